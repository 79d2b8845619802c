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

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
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
