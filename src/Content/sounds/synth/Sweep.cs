namespace Ostrune.Content;

/// <summary>A frequency over a sound's length: steady, gliding between two values, or passing through three.</summary>
internal readonly record struct Sweep(float From, float Middle, float To)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz, hertz);

    public static implicit operator Sweep((float From, float To) glide) =>
        new(glide.From, MathF.Sqrt(glide.From * glide.To), glide.To);

    public static implicit operator Sweep((float From, float Middle, float To) arc) => new(arc.From, arc.Middle, arc.To);

    /// <summary>The frequency at a fraction of the length.</summary>
    public float At(float along) =>
        along < 0.5f ? From * MathF.Pow(Middle / From, along * 2) : Middle * MathF.Pow(To / Middle, along * 2 - 1);
}
