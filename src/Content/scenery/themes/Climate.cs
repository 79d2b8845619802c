namespace Ostrune.Content;

/// <summary>The light and weather of a place.</summary>
/// <param name="Shade">Multiplies colours where the sun does not reach.</param>
/// <param name="Weather">Streams of particles, each with its rate for an area of <see cref="WeatherArea"/> cells.</param>
internal sealed record Climate(Color Sun, Color Shade, Color SkyTop, Color SkyBottom, params Emitter[] Weather)
{
    public const float WeatherArea = 250;

    public float SunPitch { get; init; } = 48;
    public float SunYaw { get; init; } = 68;
    public Color Rim { get; init; } = new(1, 0.84f, 0.6f, 0.6f);
    public Color Lantern { get; init; } = 0xFFA848;
    public float LanternPower { get; init; } = 1;

    /// <summary>Leaves or petals that tumble down the wind.</summary>
    public static Emitter Falling(float rate, params Color[] colors) => Snow(rate) with
    {
        Stamp = Stamp.Spark,
        Size = (0.3f, 0.42f),
        Angle = (0, 360),
        Spin = (-120, 120),
        Variety = new Gradient(colors),
    };

    public static Emitter Snow(float rate) => new()
    {
        Rate = rate,
        Life = (3, 5),
        Direction = Vector3.Normalize(new Vector3(1, -0.7f, -0.5f)),
        Spread = 15,
        Speed = (0.7f, 1.3f),
        Wander = 0.5f,
        Floor = 0.08f,
        Size = (0.07f, 0.16f),
        Stamp = Stamp.Disc,
        Colors = Gradient.Swell(Color.White),
    };

    /// <summary>Fireflies, dust or, with some speed, sparks that rise.</summary>
    public static Emitter Motes(float rate, Color color, float speed = 0.1f) => new()
    {
        Rate = rate,
        Life = (2, 4),
        Spread = 40,
        Speed = speed,
        Wander = 0.45f,
        Size = (0.22f, 0.42f),
        Stamp = Stamp.Glow,
        Blend = Blend.Additive,
        Colors = Gradient.Swell(color),
    };

    public static Emitter Rain(float rate) => new()
    {
        Rate = rate,
        Life = 0.35f,
        Direction = Vector3.Normalize(new Vector3(0.3f, -1, -0.45f)),
        Speed = 9,
        Size = 0.16f,
        Stamp = Stamp.Spark,
        Facing = ParticleFacing.Stretched,
        Stretch = 0.12f,
        Colors = Gradient.Swell(Color.Hex(0xE0F4FF, 0.8f)),
    };
}
