using Ostrune.Assassin;

namespace Ostrune.Content;

/// <summary>
/// A sheet of slag just over the molten pools, which closes over them when the lanterns of the place go out, as when a
/// cinematic puts the fires out. Land stands above it and hides it everywhere else.
/// </summary>
internal sealed class LavaCrust(Material material, MeshRenderer sheet, Func<Mesh> slag) : Component
{
    /// <summary>Lanterns at this power or above leave the pools bare.</summary>
    private const float Warm = 1;

    private const float Cold = 0.1f;
    private const float MostCover = 0.88f;

    private IngameLight[]? _lanterns;

    public static Node Build(Color crust, Vector3 centre, float width, float depth)
    {
        var material = new Material("Crust") { Blend = Blend.Alpha, Tint = Color.White.WithAlpha(0) };
        var sheet = new MeshRenderer(null, material) { CastsShadow = false, Enabled = false };

        // Most visits never see the fires go out, so the slag is modelled only when it is first needed.
        return new Node("Crust").At(centre with { Y = Site.WaterLevel + 0.02f })
            .With(sheet, new LavaCrust(material, sheet, () => Slag(crust, width, depth).ToMesh("Crust")));
    }

    /// <summary>Mottled slag, with the last embers showing through it here and there.</summary>
    private static Shape Slag(Color crust, float width, float depth)
    {
        const float Cell = 1.5f;
        Color ember = 0xC8401A;
        return Shapes.Surface(
            (int)(width / Cell), (int)(depth / Cell), (u, v) => new Vector3((u - 0.5f) * width, 0, (v - 0.5f) * depth))
            .Map(vertex =>
            {
                float grain = Dice.Noise(29, vertex.Position.X * 0.7f, vertex.Position.Z * 0.7f);
                float heat = float.Max(0, Dice.Noise(31, vertex.Position.X * 0.35f, vertex.Position.Z * 0.35f) - 0.72f) / 0.28f;
                Color slag = Color.Lerp(crust.Shade(0.7f), crust.Lighter(0.1f), grain);
                return vertex with { Color = Color.Lerp(slag, ember, heat), Glow = heat * 0.8f };
            });
    }

    protected override void OnUpdate()
    {
        _lanterns ??= [.. (Node.Parent ?? Node).AllBelow<IngameLight>()];
        if (_lanterns.Length == 0) return;

        float power = _lanterns.Max(lantern => lantern.Power);
        float cover = Maths.Clamp01((Warm - power) / (Warm - Cold)) * MostCover;
        sheet.Enabled = cover > 0;
        if (cover > 0) sheet.Mesh ??= slag();
        material.Tint = Color.White.WithAlpha(cover);
    }
}
