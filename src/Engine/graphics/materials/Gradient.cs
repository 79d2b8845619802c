namespace Ostrune.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Color[] colors)
{
    public static implicit operator Gradient(Color color) => new(color);

    /// <summary>Starts whole and fades away.</summary>
    public static Gradient FadeOut(Color color) => new(color, color with { A = 0 });

    /// <summary>Stays whole for two thirds of the way, then fades.</summary>
    public static Gradient Linger(Color color) => new(color, color, color, color with { A = 0 });

    /// <summary>Fades in, stays, and fades out.</summary>
    public static Gradient Swell(Color color) => new(color with { A = 0 }, color, color, color with { A = 0 });

    public Color At(float progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }
}
