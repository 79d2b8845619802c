namespace Ostrune.Engine;

/// <summary>The screen as the game sees it, whatever the window's size. The origin is bottom left.</summary>
public static class Screen
{
    public const float Width = 720;
    public const float Height = 1280;
    public const float Aspect = Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>The part of the screen that no notch or bar covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
