/*
 * Arranges three small scenes from nodes built in code and snaps each one. The first two come
 * whole from Gallery; the third joins Stamps, Path and Portrait under one camera tipped 70
 * degrees. Portrait brings a second camera, which draws into a texture that an interface image
 * then shows.
 */
using Ostrune.Content;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>
/// What the renderer can do: light and shadow, a crowd, stamps, lines, and a camera's view inside the interface.
/// </summary>
internal sealed class GalleryStop : ITourStop
{
    public void Visit(Studio studio)
    {
        studio.Arrange(Gallery.VillageCorner()).Run(1);
        studio.Snap("gallery-village");

        studio.Arrange(Gallery.Crowd()).Run(1);
        studio.Snap("gallery-crowd");

        studio.Arrange(Stamps(), Path(), Portrait(), Gallery.Lookout(Vector3.Zero, pitch: 70, distance: 14)).Run(0.2f);
        studio.Snap("gallery-effects");
    }

    /// <summary>
    /// Lays the stamps out three to a row. Index % 3 - 1 gives -1, 0 or 1 for the column, and index
    /// / 3 the row, so index 4 stands at x 0 and z 7 - 2.9 = 4.1. A new value of Stamp finds its
    /// own place.
    /// </summary>
    private static Node Stamps() => new Node("Stamps").With(Enum.GetValues<Stamp>().Select((stamp, index) => new Node($"{stamp}")
        .At((index % 3 - 1) * 2.8f, 0, 7 - index / 3 * 2.9f)
        .With(new Particles(new Emitter { Burst = 1, Size = 2, Stamp = stamp, Colors = Color.Hex(0xFFC83D) }))
        .With(new Node("Name").At(0, 0, -1.4f).With(new WorldText($"{stamp}") { Size = 0.4f, FacesCamera = true }))));

    private static Node Path() => new Node("Path").With(new LineRenderer
    {
        Points = { new(-3, 0, -5.5f), new(-3, 0, -4), new(-2, 0, -3), new(-2, 0, -1.5f), new(3, 0, -1.5f) },
        Width = 0.3f, LiesFlat = true, Colors = new Gradient(0x3FA7F5, 0x4CD07D),
    });

    private static Node Portrait()
    {
        var picture = new RenderTexture(400, 400);
        // The model stands 100 units from the centre that the main camera looks at, which keeps it
        // out of the main view and the stamps out of the portrait.
        Vector3 booth = new(100, 0, 0);
        Node camera = Gallery.Lookout(booth + Vector3.Up * 0.9f, pitch: 10, distance: 4.5f, fieldOfView: 28);
        // The camera and the View image must hold this same texture object, or the corner would
        // not show what the camera sees.
        camera.Get<Camera>().Target = picture;
        return new Node("Portrait").With(
            camera,
            HeroSkins.Model(ECharacterSkinType.King_Basic).At(booth).Turned(yaw: 200),
            new Node("Canvas").With(new UiRect { Anchor = Anchor.Fill }, new Canvas()).With(
                new Node("View").With(
                    new UiRect { Anchor = Anchor.BottomRight, Pivot = Vector2.UnitX, Size = new Vector2(400) },
                    new Image { Texture = picture })));
    }
}
