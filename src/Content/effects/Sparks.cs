namespace Ostrune.Content;

/// <summary>The bursts and glows that effects are put together from.</summary>
public static class Sparks
{
    /// <summary>Just above the floor, so that a mark never flickers with it.</summary>
    public const float FloorHeight = 0.07f;

    public static readonly Curve Shrink = Curve.Smooth((0, 1), (0.5f, 0.8f), (1, 0));
    public static readonly Curve Spread = Curve.Smooth((0, 0.15f), (0.35f, 0.8f), (1, 1));
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.2f, 1), (1, 0));

    /// <summary>A short bright flash.</summary>
    public static Emitter Flash(Color color, float size, Stamp stamp = Stamp.Glow) => new()
    {
        Burst = 1, Life = 0.2f, Size = size, SizeOverLife = Pop, Stamp = stamp, Blend = Blend.Additive,
        Colors = Gradient.Linger(color),
    };

    /// <summary>Streaks flying every way.</summary>
    public static Emitter Streaks(Color color, int count, float speed) => new()
    {
        Burst = count, Life = (0.18f, 0.36f), Speed = (speed / 2, speed), Drag = 5, Size = (0.14f, 0.24f), SizeOverLife = Shrink,
        Stamp = Stamp.Spark, Facing = ParticleFacing.Stretched, Colors = new Gradient(Color.White, color, color),
    };

    /// <summary>A ring that runs out over the floor.</summary>
    public static Emitter Ripple(Color color, float size, float life = 0.45f) => new()
    {
        Burst = 1, Life = life, Size = size, SizeOverLife = Spread, Stamp = Stamp.Ring, Facing = ParticleFacing.Flat,
        Offset = new Vector3(0, FloorHeight * 2, 0), Colors = Gradient.Linger(color),
    };

    /// <summary>Puffs that roll outward along the floor.</summary>
    public static Emitter Dust(Color color, int count, float speed) => new()
    {
        Burst = count, Shape = EmitterShape.Ring, Radius = 0.2f, Spread = 20, Offset = new Vector3(0, 0.25f, 0),
        Life = (0.35f, 0.6f),
        Speed = (speed / 2, speed), Drag = 5, Size = (0.5f, 0.9f), Angle = (-30, 30), SizeOverLife = Pop, Stamp = Stamp.Smoke,
        Colors = Gradient.Linger(color),
    };

    /// <summary>Glints that keep rising from a circle.</summary>
    public static Emitter Motes(Color color, float radius, float rate) => new()
    {
        Loops = true, Rate = rate, Shape = EmitterShape.Cone, Radius = radius, Offset = new Vector3(0, 0.2f, 0),
        Life = (0.6f, 1.1f),
        Speed = (0.8f, 1.8f), Size = (0.22f, 0.42f), SizeOverLife = Pop, Stamp = Stamp.Star,
        Colors = new Gradient(Color.White, color, color),
    };

    /// <summary>A picture that lies on the floor for as long as its node is shown.</summary>
    public static Node FloorMark(Stamp stamp, Color color, float size, Blend blend = Blend.Alpha) =>
        new Node(stamp.ToString()).At(0, FloorHeight, 0).Scaled(size)
            .With(new MeshRenderer(Quads.Flat, Stamps.Material(stamp, blend)) { Tint = color, SortingOrder = 2 });
}
