namespace Ostrune.Desktop;

/// <summary>Keeps the game's pointer on the game's screen, whatever the mouse does in the bars or outside the window.</summary>
internal sealed class WindowPointer(PointerFeed feed)
{
    private static readonly Vector2 Nowhere = new(-1, -1);

    private Vector2 _position = Nowhere;
    private bool _isHeld;

    public void Move(Vector2 point)
    {
        _position = _isHeld ? Vector2.Clamp(point, Vector2.Zero, Screen.Size - Vector2.One) : point;
        feed.Move(_position);
    }

    public void Press(Vector2 point)
    {
        if (_isHeld || !Screen.SafeArea.Contains(point)) return;

        (_isHeld, _position) = (true, point);
        feed.Press(point);
    }

    public void Release()
    {
        if (!_isHeld) return;

        _isHeld = false;
        feed.Release(_position);
    }

    /// <summary>The mouse has left the window: nothing is under it any more.</summary>
    public void Leave()
    {
        if (!_isHeld) Move(Nowhere);
    }
}
