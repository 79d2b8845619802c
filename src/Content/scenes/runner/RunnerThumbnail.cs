/*
 * Paints layered landscape strips, then a gate icon, then a picture of a loaded wagon, so later
 * layers cover earlier ones. Gate and wagon are each painted into a 100 by 100 square that Placed
 * moves and enlarges. The wagon is real 3D geometry, turned by one view matrix and flattened by
 * ModelPicture.
 */
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>The runner's picture in the list of minigames: the wagon full of archers, on its way to a gate.</summary>
internal static class RunnerThumbnail
{
    private const int Archers = 26;
    private const float GoldenAngle = 137.5f;

    public static Sprite Paint() => new(MinigameScreens.ThumbnailSize, canvas =>
    {
        canvas.Fill("M0 0H600V300H0Z", 0xFF6FA8DC, 0xFFFFDCA0, 0xFFFFDCA0);
        canvas.Fill("M0 120L70 50L130 95L220 28L320 105L400 60L480 100L550 44L600 84V300H0Z", 0xFF8C90C8, 0xFFE8D0B0);
        canvas.Fill("M0 130Q140 92 300 124T600 112V300H0Z", 0xFFA8C858, 0xFF5E9044);
        canvas.Fill("M0 236L440 122L600 126V170L400 300H0Z", 0xFFE4CC98, 0xFFC9A66B);
        canvas.Placed(372, -4, 2.2f, () => Gate().Paint(canvas, SkiaSharp.SKRect.Create(100, 100)));
        Sprite wagon = ModelPicture.Of(LoadedWagon, outline: 0.8f);
        canvas.Placed(14, -48, 4.2f, () => wagon.Paint(canvas, SkiaSharp.SKRect.Create(100, 100)));
    });

    private static Sprite Gate() => IconPen.Icon(pen => pen
        .Patch("M18 28H84V82H18Z", Palette.Blue.WithAlpha(0.9f))
        .Stroke("M18 26V84M84 26V84", Palette.Red, 5).Stroke("M7 19Q51 30 95 19", 0x3A4884, 7)
        .Stroke("M30 50L44 66M44 50L30 66M55 48Q58 39 66 41Q76 46 68 55L56 68H73", Color.White, 5));

    private static Mesh LoadedWagon()
    {
        Matrix4x4 view =
            Matrix4x4.CreateRotationY(float.DegreesToRadians(128)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-27));
        Shape arrows = Repeat(3, index => RunnerCast.ArrowShape().Scale(1.8f).At(index * 2 - 2.6f, 2.2f, 4.6f + index % 2));
        Mesh mesh = (DragonWagon.Model() + arrows).Transform(view).ToMesh("Thumbnail");
        for (int index = 0; index < Archers; index++)
        {
            // Turning by the golden angle and stepping out by the square root of the index spreads
            // the archers evenly without rows. Index 0 stands in the centre; index 25 is 5 steps
            // out, at most 3.5 along x or 2.5 along z.
            Vector3 place = Vector3.FromYaw(index * GoldenAngle) * MathF.Sqrt(index) * new Vector3(0.7f, 0, 0.5f);
            Matrix4x4 pose =
                Matrix4x4.CreateScale(1.2f) * Matrix4x4.CreateTranslation(place with { Y = DragonWagon.DeckHeight }) * view;
            // The mesh already has the view applied, so each figure's pose must end with the same
            // view or the crowd would stand off the deck.
            mesh.Append(CrowdFigures.Archer[0].FrameAt(0), pose);
            mesh.Append(CrowdFigures.Bow.ToMesh(), pose);
        }

        return mesh;
    }
}
