namespace Ostrune.Engine;

/// <summary>
/// Takes pointer events from a window or a bot and hands them to the game, at most one press or release a frame,
/// so that a click shorter than a frame is still seen.
/// </summary>
public sealed class PointerFeed
{
    private readonly Queue<(Change Change, Vector2 Position)> _pending = new();
    private float _pendingWheel;

    private enum Change { Move, Press, Release }

    public Vector2 Position { get; private set; } = new(-1, -1);
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }
    public float Wheel { get; private set; }

    public void Move(Vector2 position) => _pending.Enqueue((Change.Move, position));

    public void Press(Vector2 position) => _pending.Enqueue((Change.Press, position));

    public void Release(Vector2 position) => _pending.Enqueue((Change.Release, position));

    public void Scroll(float notches) => _pendingWheel += notches;

    internal void BeginFrame()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && _pending.TryDequeue(out var next))
        {
            Position = next.Position;
            WentDown = next.Change == Change.Press && !IsDown;
            WentUp = next.Change == Change.Release && IsDown;
            if (WentDown || WentUp) IsDown = WentDown;
        }
    }
}
