namespace Ostrune.Engine;

/// <summary>The sun or a lantern. A camera uses one sun, and up to eight lanterns on any one mesh.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 4;

    /// <summary>The radius of the glow in the air around a point light; 0 for none.</summary>
    public float Halo { get; set; }

    public bool CastsShadows { get; set; } = true;

    public static Light Sun(Color color, float intensity = 1) =>
        new() { Kind = LightKind.Sun, Color = color, Intensity = intensity };

    public static Light Point(Color color, float range, float intensity = 1, float halo = 0) =>
        new() { Color = color, Range = range, Intensity = intensity, Halo = halo };

    protected override void OnEnable() => RenderWorld.Current.Lights.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lights.Remove(this);
}
