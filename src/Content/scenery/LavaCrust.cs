using Ostrune.Assassin;

namespace Ostrune.Content;

/// <summary>
/// A sheet of slag just over the molten pools, which closes over them when the lanterns of the place go out, as when a
/// cinematic puts the fires out. Land stands above it and hides it everywhere else.
/// </summary>
internal sealed class LavaCrust(Material material, MeshRenderer sheet) : Component
{
    /// <summary>Lanterns at this power or above leave the pools bare.</summary>
    private const float Warm = 1;

    private const float Cold = 0.1f;
    private const float MostCover = 0.88f;

    private IngameLight[]? _lanterns;

    public static Node Build(Color crust, Vector3 centre, float width, float depth)
    {
        var material = new Material("Crust") { Blend = Blend.Alpha, Tint = Color.White.WithAlpha(0) };
        Mesh mesh = Shapes.Sheet(width, depth).Paint(crust.Shade(0.8f), crust).ToMesh("Crust");
        var sheet = new MeshRenderer(mesh, material) { CastsShadow = false, Enabled = false };
        return new Node("Crust").At(centre with { Y = Site.WaterLevel + 0.02f }).With(sheet, new LavaCrust(material, sheet));
    }

    protected override void OnUpdate()
    {
        _lanterns ??= [.. (Node.Parent ?? Node).AllBelow<IngameLight>()];
        if (_lanterns.Length == 0) return;

        float power = _lanterns.Max(lantern => lantern.Power);
        float cover = Maths.Clamp01((Warm - power) / (Warm - Cold)) * MostCover;
        sheet.Enabled = cover > 0;
        material.Tint = Color.White.WithAlpha(cover);
    }
}
