namespace Ostrune.Desktop;

/// <summary>Places the game's 9:16 screen in the middle of a window of any shape.</summary>
internal static class Letterbox
{
    public static (int Left, int Top, int Width, int Height) Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / Screen.Width, windowHeight / Screen.Height);
        int width = Math.Max(1, Maths.Round(Screen.Width * scale));
        int height = Math.Max(1, Maths.Round(Screen.Height * scale));
        return ((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point under a point of the window, which counts from its top left corner.</summary>
    public static Vector2 ToScreen(Vector2 point, int windowWidth, int windowHeight)
    {
        (int left, int top, int width, int height) = Fit(windowWidth, windowHeight);
        return new Vector2((point.X - left) / width, 1 - (point.Y - top) / height) * Screen.Size;
    }

    /// <summary>The point of the window, counted from its top left corner, over a screen point.</summary>
    public static Vector2 ToWindow(Vector2 screenPoint, int windowWidth, int windowHeight)
    {
        (int left, int top, int width, int height) = Fit(windowWidth, windowHeight);
        Vector2 share = screenPoint / Screen.Size;
        return new Vector2(left + share.X * width, top + (1 - share.Y) * height);
    }
}
