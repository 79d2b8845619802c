using Ostrune.Common;

namespace Ostrune.Content;

/// <summary>An enemy's eyes and the fan that shows them: pale while it is calm, red while it holds the hero.</summary>
internal static class ViewCone
{
    /// <summary>Above the floor's pebbles and tufts.</summary>
    private const float Lift = 0.07f;

    /// <summary>Where the bright band at the far end begins, as a share of the cone's length.</summary>
    private const float RimFrom = 0.93f;

    /// <summary>How much of the rim's colour the two sides take.</summary>
    private const float SideStrength = 0.6f;

    private const float SideWidth = 0.012f;

    private static readonly Material Calm = Fan(Color.Hex(0xFFFFF0, 0.72f), Color.Hex(0xFFF8C8, 0.5f), Color.Hex(0xFFB52E, 1));
    private static readonly Material CalmOnWhite =
        Fan(Color.Hex(0xFFC828, 0.7f), Color.Hex(0xFFD040, 0.52f), Color.Hex(0xC87400, 1));
    private static readonly Material Alarmed =
        Fan(Color.Hex(0xFF3B30, 0.62f), Color.Hex(0xF0302C, 0.42f), Color.Hex(0xFF2A20, 0.95f));

    /// <summary>On snow, salt and marble, where a pale fan would be lost, the calm one is yellow.</summary>
    public static FieldOfView Build(float radius, Place place)
    {
        Material calm = place is Place.SnowMonastery or Place.SaltMine or Place.MoonPalace ? CalmOnWhite : Calm;
        var eyes = new FieldOfView
        {
            _radius = radius,
            _targetMask = Layers.Player | Layers.Grid,
            _obstacleMask = Layers.Obstacle,
            _rayOffsetY = 0.5f,
            _meshResolution = 0.3f,
            _edgeResolveIterations = 5,
            _edgeDeltaDistThreshold = 0.3f,
            _updateInterval = 0.03f,
            _autoChangeMat = false,
            _mat_Default = calm,
            _mat_InTarget = Alarmed,
            _col = Trigger.Sphere(radius),
            _render = new MeshRenderer(material: calm) { CastsShadow = false },
        };
        new Node("Eyes", Layers.Sensor).At(0, Lift, 0).With(eyes._col, eyes._render, eyes);
        return eyes;
    }

    /// <summary>
    /// The far end is a band that brightens toward the edge rather than a hard line, and the sides are fainter still, so that
    /// where cones cross, the fill shows the overlap and the edges do not draw a web of lines over it.
    /// </summary>
    private static Material Fan(Color near, Color far, Color rim) => Material.Unlit(Color.White, Blend.Alpha,
        Texture.Paint(128, 128, uv =>
        {
            Color fill = Color.Lerp(near, far, uv.Y);
            float edge = MathF.Max(Maths.SmoothStep(Maths.InverseLerp(RimFrom, 1, uv.Y)), OnSide(uv) * SideStrength);
            return Color.Lerp(fill, rim, edge);
        }));

    /// <summary>1 along the cone's two sides, in a band that is equally wide near and far.</summary>
    private static float OnSide(Vector2 uv) =>
        Maths.InverseLerp(SideWidth * 1.5f, SideWidth, (0.5f - MathF.Abs(uv.X - 0.5f)) * uv.Y);
}
