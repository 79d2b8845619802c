namespace Ostrune.Engine;

/// <summary>
/// The air of a scene: its shade, rim light, fog and sky. A camera takes the newest atmosphere and sun that it can see,
/// preferring those of its own scene.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>Multiplies colours where the sun does not reach.</summary>
    public Color Shade { get; set; } = new(0.52f, 0.54f, 0.76f, 1);

    /// <summary>The light along silhouettes and bevels; alpha is its strength.</summary>
    public Color Rim { get; set; } = new(1, 0.84f, 0.6f, 0.6f);

    /// <summary>The colour of the far distance; alpha is how thick the fog gets.</summary>
    public Color Fog { get; set; }

    public float FogStart { get; set; } = 40;

    public float FogEnd { get; set; } = 120;

    public Color SkyTop { get; set; } = new(0.14f, 0.13f, 0.27f, 1);

    public Color SkyBottom { get; set; } = new(0.14f, 0.13f, 0.27f, 1);

    /// <summary>How far the corners of the screen sink into the shade colour, 0 to 1.</summary>
    public float Vignette { get; set; } = 0.45f;

    /// <summary>How far from the camera shadows reach. Unset, <see cref="RenderWorld.ShadowDistance"/> holds.</summary>
    public float? ShadowDistance { get; set; }

    protected override void OnEnable() => RenderWorld.Current.Atmospheres.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Atmospheres.Remove(this);
}
