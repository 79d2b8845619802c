namespace Ostrune.Playtest;

public partial class GameDriver
{
    /// <summary>Screen pixels a second at which the hand drags, unless told otherwise.</summary>
    public const float DragSpeed = 1200;

    /// <summary>Puts the pointer down and runs a frame.</summary>
    public void Press(Vector2 point)
    {
        Runtime.Pointer.Press(point);
        Step();
    }

    /// <summary>Moves the pointer in one frame.</summary>
    public void Move(Vector2 point)
    {
        Runtime.Pointer.Move(point);
        Step();
    }

    /// <summary>Moves the pointer along a straight line, over as many frames as a hand needs.</summary>
    public void Slide(Vector2 point, float speed = DragSpeed)
    {
        Vector2 from = Runtime.Pointer.Position;
        int frames = Math.Max(1, Maths.Ceiling(Vector2.Distance(from, point) / (speed * FrameSeconds)));
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, point, (float)i / frames));
    }

    /// <summary>Lifts the pointer where it is and runs a frame.</summary>
    public void Release()
    {
        Runtime.Pointer.Release(Runtime.Pointer.Position);
        Step();
    }

    /// <summary>
    /// Presses and lets go. A control that has only just appeared under a pointer that stayed where it was refuses presses
    /// for a moment, so the hand waits for it first, as a player waits to see what came up.
    /// </summary>
    public void Tap(Vector2 point)
    {
        TryRunUntil(() => !UiSystem.RefusesPress(point), seconds: 1);
        Press(point);
        Release();
    }

    /// <summary>Taps the screen where the main camera shows a point of the world.</summary>
    public void Tap(Vector3 worldPoint) => Tap(OnScreen(worldPoint));

    /// <summary>Drags through the places where the main camera shows points of the world; it may move meanwhile.</summary>
    public void Drag(params ReadOnlySpan<Vector3> worldPoints)
    {
        Press(OnScreen(worldPoints[0]));
        foreach (Vector3 point in worldPoints[1..]) Slide(OnScreen(point));
        Release();
    }

    public Vector2 OnScreen(Vector3 worldPoint)
    {
        Vector3 point = (Camera.Main ?? throw Stuck("There is no main camera.")).WorldToScreen(worldPoint);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Presses at the first screen point, slides through the others and lets go.</summary>
    public void Drag(params ReadOnlySpan<Vector2> points)
    {
        Press(points[0]);
        foreach (Vector2 point in points[1..]) Slide(point);
        Release();
    }

    /// <summary>Turns the wheel over a point; positive is away from the user.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Runtime.Pointer.Scroll(notches);
        Move(point);
    }
}
