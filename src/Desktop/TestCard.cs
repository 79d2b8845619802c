using Ostrune.Content;
using static Ostrune.Content.Shapes;
using static Ostrune.Content.Ui;

namespace Ostrune.Desktop;

/// <summary>
/// A tiny set of every kind of surface that the scenes show, lit by the sun and a lantern, filmed into a picture that
/// nobody sees while the logo comes up. A graphics driver without a card builds its drawing code for each kind the first
/// time it is drawn; here that happens before any scene needs it, one kind a frame, so that no frame waits long. Only a
/// window has it: a game without one draws nothing.
/// </summary>
internal sealed class TestCard : Component
{
    /// <summary>Once all is in, the shadows of still things are drawn in one frame and kept for the next.</summary>
    private const int FramesFilmedWhole = 2;

    private static readonly Lazy<Mesh> Block = new(() => Box(1, 1, 1).Paint(0xC8B8A0).ToMesh("Test block"));

    // Its triangles are long enough for a surface to be lit at each pixel.
    private static readonly Lazy<Mesh> Floor = new(() => Sheet(12, 12).Paint(0x8AA060).ToMesh("Test floor"));

    private Node? _set;
    private Node? _sample;

    /// <summary>Puts the card into the scene behind the logo, once the window shows its first picture.</summary>
    public static void Spawn() => Build().Spawn();

    /// <summary>The card, hidden at first; the interface sample waits for the last surface.</summary>
    private static Node Build()
    {
        var card = new TestCard { _sample = InterfaceSample().Hidden() };
        card._set = new Node("Set").Hidden()
            .With(new Node("Camera").At(0, 3, -6).Turned(pitch: 20).With(new Camera
            {
                IsMain = false,
                Target = new RenderTexture(8, 8),
                HasSkyInTarget = true,
            }))
            .With(new Node("Sun").Turned(pitch: 50, yaw: 30).With(Light.Sun(Color.White)))
            .With(new Node("Air").With(new Atmosphere { SkyTop = Color.Black, SkyBottom = Color.White }))
            .With(new Node("Lantern").At(-3, 1, 0).With(Light.Point(0xFFB060, range: 3)))
            .With(Thing(Floor.Value, Material.Default, 0, 0))
            .With(LitKinds())
            .With(Thing(Block.Value, new Material("Test figure") { Rim = Color.White, OutlineWidth = 0.02f }, -1.5f, 1))
            .With(UnlitKinds());
        return new Node("Test card").With(card).With(card._set, card._sample);
    }

    /// <summary>
    /// Every style of text and kind of panel, seen through a fade, as the interface painter draws them: it too builds its
    /// drawing code for each the first time. The sample lies under everything else, and the logo's sky covers it whole.
    /// </summary>
    private static Node InterfaceSample()
    {
        TextStyle[] styles = [TextStyles.Body, TextStyles.Small, TextStyles.Heading, TextStyles.Title, TextStyles.Coins,
            TextStyles.Quiet, TextStyles.Ink];
        Node column = Row("Texts", spacing: 8, columns: 1).Place(Anchor.TopLeft, 0, 0, 600, 700)
            .Holding(styles.Select(style => (Placing.Placed)Text("Ostrune 123", style).Place(Anchor.TopLeft, 0, 0, 600, 80)));
        return Canvas("Interface sample", int.MinValue).With(new CanvasGroup { Alpha = 0.5f }).Holding(
            Picture(Skins.Backdrop, name: "Backdrop"),
            Panel().Place(Anchor.Centre, 0, 0, 400, 300),
            Picture(Skins.Rounded(2), Palette.Gold).Place(Anchor.Bottom, 0, 0, 96, 4),
            Picture(null, Palette.Night).Place(Anchor.AlongTop, 0, 0, 0, 96),
            TextButton("Sample", Palette.Blue, Text("Ostrune", TextStyles.Body)).Place(Anchor.Bottom, 0, 120, 300, 100),
            column);
    }

    /// <summary>The card goes on filming when the boot scene makes way for the intro, a few frames in.</summary>
    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        Run(Film());
    }

    /// <summary>
    /// A lit surface is drawn in one of eight ways: in the lantern's light or out of its reach, grainy or smooth, and in small
    /// triangles or large. Things may stand in each other: what counts is that each is drawn. No scene has a lit picture,
    /// and each kind costs memory for as long as the program runs, so none is filmed.
    /// </summary>
    private static IEnumerable<Node> LitKinds()
    {
        foreach (bool isLanternLit in (bool[])[true, false])
        {
            float x = isLanternLit ? -2.5f : 2.5f;
            foreach (float grain in (float[])[0, 1])
            {
                float z = grain * 2 - 1;
                yield return Thing(Block.Value, new Material("Test solid") { Grain = grain }, x, z);

                // A block as big as a house is made of triangles long enough to be lit at each pixel.
                yield return Thing(Block.Value, new Material("Test wall") { Grain = grain }, x, z).Scaled(4.5f);
            }
        }
    }

    /// <summary>Unlit surfaces are plain and solid, or see-through or glowing, with a picture or without.</summary>
    private static IEnumerable<Node> UnlitKinds()
    {
        Texture texture = Stamps.Texture(Stamp.Dot);
        yield return Thing(Quads.Upright, Material.Unlit(Color.White, Blend.Opaque), -1.5f, -1);
        foreach (Blend blend in (Blend[])[Blend.Alpha, Blend.Additive])
        {
            float x = blend == Blend.Alpha ? -0.5f : 0.5f;
            yield return Thing(Quads.Upright, Material.Unlit(Color.White.WithAlpha(0.5f), blend), x, -1);
            yield return Thing(Quads.Flat, Material.Unlit(Color.White.WithAlpha(0.5f), blend, texture), x, -1.5f);
        }
    }

    private static Node Thing(Mesh mesh, Material material, float x, float z) =>
        new Node(material.Name).At(x, 0.5f, z).With(new MeshRenderer(mesh, material));

    private IEnumerator<Wait> Film()
    {
        if (_set is not null)
        {
            Node[] things = [.. _set.Children.Where(child => child.Find<MeshRenderer>() is not null)];
            foreach (Node thing in things) thing.Hide();
            yield return Wait.Frame;

            _set.Show();
            foreach (Node thing in things)
            {
                thing.Show();
                yield return Wait.Frame;
            }

            _sample?.Show();
            for (int frame = 0; frame < FramesFilmedWhole; frame++) yield return Wait.Frame;
        }

        Node.Destroy();
    }
}
