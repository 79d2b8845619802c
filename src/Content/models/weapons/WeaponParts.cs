using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>
/// The pieces that weapons share. All stand upright: the grip at the origin, the point along y, the flat across x.
/// </summary>
internal static class WeaponParts
{
    private const float BladeThickness = 0.05f;

    extension(WeaponFinish finish)
    {
        /// <summary>A blade from its outline: a bright edge around a darker heart.</summary>
        public Shape BladeOf(params (float X, float Y)[] outline)
        {
            Shape edge = Extrude(BladeThickness * 0.6f, BladeThickness, outline).Paint(finish.Edge).Glow(finish.Glow);
            (float X, float Y)[] heart =
                [.. outline.Select(point => (point.X * 0.62f, outline[0].Y + (point.Y - outline[0].Y) * 0.9f))];
            return edge + Extrude(BladeThickness, 0, heart)
                .Paint(finish.Blade.Darker(0.15f), finish.Blade.Lighter(0.15f)).Glow(finish.Glow / 2);
        }

        /// <summary>A flat ornament in the metal of the fittings.</summary>
        public Shape Plate(float depth, params (float X, float Y)[] outline) =>
            Extrude(depth, 0, outline).Paint(finish.Fitting.Darker(0.2f), finish.Fitting.Lighter(0.1f));

        public Shape Band(float radius, float y, float height = 0.04f) =>
            Cylinder(radius, height, 6).Up(y - height / 2).Paint(finish.Fitting);

        public Shape Gem(float radius, float y) =>
            Sphere(radius, 4, 2).Scale(1, 1.25f, 1.3f).Flat().Up(y).Paint(finish.Jewel).Glow(0.6f);

        /// <summary>A wrapped grip with a pommel, hanging down from a height.</summary>
        public Shape Hilt(float top, float length) =>
            Cylinder(0.036f, length, 6).Up(top - length).Paint(finish.Grip.Darker(0.2f), finish.Grip)
            + Cylinder(0.042f, 0.022f, 6).Paint(finish.Grip.Lighter(0.35f)).Roll(14).Row(2, 0, length * 0.28f)
                .Up(top - length * 0.52f)
            + (finish.Rank < 5
                ? Sphere(0.052f, 6, 3).Up(top - length).Paint(finish.Fitting)
                : finish.Gem(0.055f, top - length - 0.02f));

        /// <summary>A cord that swings out from the pommel, with a bead and a brush of silk.</summary>
        public Shape Tassel(float y)
        {
            Color silk = finish.Rank == 4 ? Palette.Red : finish.Jewel;
            Shape brush = Sphere(0.026f, 5, 2).Paint(finish.Fitting)
                + Cone(0.042f, 0.13f, 5, topRadius: 0.018f).Up(-0.14f).Paint(silk, silk.Darker(0.25f));
            Shape cord = Tube(0.01f, 3, new(0, y, 0), new(-0.05f, y - 0.03f, 0), new(-0.09f, y - 0.03f, 0)).Paint(silk);
            return cord + brush.Roll(-50).At(-0.1f, y - 0.03f, 0);
        }

        /// <summary>A guard that grows with the rank: a disc, a bar, horns, then wings.</summary>
        public Shape Guard(float y, float span) => finish.Rank switch
        {
            1 or 4 => Cylinder(span * 0.6f, 0.035f, 8).Scale(1, 1, 0.7f).Up(y - 0.02f).Paint(finish.Fitting),
            2 or 3 => Box(span * 1.8f, 0.055f, 0.08f, 0.02f).Up(y).Paint(finish.Fitting),
            < 9 => finish.Plate(
                0.075f, (0, -0.05f), (span * 0.7f, -0.03f), (span * 1.15f, 0.09f), (span * 0.55f, 0.03f), (0, 0.05f))
                .PairX().Up(y) + finish.Gem(0.045f, y),
            _ => finish.Plate(0.08f, (0, -0.06f), (span * 0.9f, -0.08f), (span * 0.8f, -0.01f), (span * 1.35f, 0.02f),
                (span * 1.05f, 0.07f), (span * 1.45f, 0.2f), (span * 0.55f, 0.08f), (0, 0.08f)).PairX().Up(y)
                + finish.Gem(0.06f, y + 0.01f),
        };
    }

    /// <summary>A whole outline from its right half, listed from the foot to the point.</summary>
    public static (float X, float Y)[] Mirrored(params (float X, float Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];
}
