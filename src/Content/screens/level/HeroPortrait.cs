using Ostrune.Assassin.PlayerInfo;

namespace Ostrune.Content;

/// <summary>The hero's display model on a small lit stage of its own, and the picture in which a screen shows it.</summary>
public sealed class HeroPortrait
{
    /// <param name="acting">What the hero does, in place of showing his weapon off.</param>
    public HeroPortrait(Vector2 size, AnimatorController? acting)
    {
        var texture = new RenderTexture((int)size.X, (int)size.Y);
        Picture = Ui.Picture(null, name: "Portrait");
        Picture.Texture = texture;
        Statue = new PlayerStatue { _modelRoot = new Node("Model").Turned(yaw: 195), _overrideAnim = acting };

        Light sun = Light.Sun(0xFFF4E0, 1.05f);
        sun.CastsShadows = false;
        var camera =
            new Camera { Target = texture, CullingMask = Layers.Display, FieldOfView = 26, Near = 2, Far = 12, Order = -1 };
        Stage = new Node("Portrait stage").With(
            new Node("Statue").With(Statue).With(Statue._modelRoot),
            Sparks.FloorMark(Stamp.Dot, Palette.Night.WithAlpha(0.75f), 1.9f).At(Vector3.Zero),
            new Node("Sun").Turned(35, 25).With(sun, new Atmosphere { Shade = 0xA8A4D8 }),
            new Node("Camera").At(0, 2.3f, -6.2f).Turned(11).With(camera)).OnLayer(Layers.Display);
    }

    /// <summary>Show it together with the picture: its camera draws for as long as it is shown.</summary>
    public Node Stage { get; }

    public Image Picture { get; }
    public PlayerStatue Statue { get; }
}
