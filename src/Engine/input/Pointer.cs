namespace Ostrune.Engine;

/// <summary>The primary pointer (first mouse button or touch) in this frame, in <see cref="Screen"/> pixels.</summary>
public static class Pointer
{
    public static Vector2 Position => Runtime.Current.Pointer.Position;
    public static bool IsDown => Runtime.Current.Pointer.IsDown;
    public static bool WentDown => Runtime.Current.Pointer.WentDown;
    public static bool WentUp => Runtime.Current.Pointer.WentUp;

    /// <summary>Notches that the wheel turned in this frame; positive is away from the user.</summary>
    public static float Wheel => Runtime.Current.Pointer.Wheel;
}
