/*
 * Builds one row of gates as a MultiplyMachine, with a trigger, a curtain mesh and a sign for each
 * gate. Build divides the span evenly, lets Curtain make each gate, and hangs them all under the
 * arch's node. The caller gets the machine and reaches the scene nodes through it.
 */
using Ostrune.Minigame.Wendrakul;
using static Ostrune.Content.Shapes;

namespace Ostrune.Content;

/// <summary>Curtains of light under a lacquered arch: blue adds to the crowd, red takes from it.</summary>
internal static class GateRow
{
    private const float Span = 10.4f;
    private const float Top = 3.9f;

    private static readonly Lazy<Mesh> Arch = new(() => RoadProps.Arch().ToMesh("Gate arch"));

    public static Color ColorOf(Course.Gate gate) => gate.IsGood ? 0x28B4FF : 0xFF3A48;

    public static MultiplyMachine Build(Course.Gate[] gates, Vector3 position, float yaw)
    {
        // Two gates are 5.2 wide with centres at -2.6 and 2.6; three are about 3.47 wide, the
        // middle one at 0. The row needs at least one gate, since the drop below watches the
        // first.
        float width = Span / gates.Length;
        var machine = new MultiplyMachine
        {
            _gateList = [.. gates.Select((gate, index) => Curtain(gate, width, (index + 0.5f) * width - Span / 2))],
        };
        // The curtains are children of the arch, so GateDrop lowers the whole row by moving this
        // one node. It sets a local position, which is why the row's place and yaw belong to the
        // parent node.
        Node arch = new Node("Arch").With(new MeshRenderer(Arch.Value), new GateDrop(machine._gateList[0]))
            .With(machine._gateList.Select(gate => gate.Node));
        new Node("Gates").At(position).Turned(yaw: yaw).With(machine).With(arch);
        return machine;
    }

    private static MultiplyGate Curtain(Course.Gate plan, float width, float offset)
    {
        Color color = ColorOf(plan);
        var gate = new MultiplyGate
        {
            _increaseStyle = plan.Style,
            _increaseValue = plan.Value,
            _collder = Trigger.Box(new Vector3(width, Top, 0.3f), Vector3.Up * Top / 2).Meeting(Layers.Minigame_Player),
            _text = new WorldText("", TextStyles.Heading with { OutlineColor = color.Deepened(0.6f) })
            {
                Size = float.Min(width * 0.44f, 2),
                FacesCamera = true,
                SortingOrder = 1,
            },
        };
        // The trigger has the full width, so neighbours leave no gap between them, while the veil
        // stops 0.12 short on each side to keep the curtains visibly apart.
        new Node("Gate").At(offset, 0, 0).With(gate, gate._collder)
            .With(new MeshRenderer(Veil(color, width / 2 - 0.12f).ToMesh("Curtain"), Material.Translucent))
            .With(new Node("Sign").At(0, Top * 0.55f, -0.3f).With(gate._text));
        return gate;
    }

    private static Shape Veil(Color color, float half)
    {
        Color edge = color.Lighter(0.6f);
        return Pane(-half, half, 0, Top).Paint(color.Lighter(0.15f).WithAlpha(0.5f), color.Shade(0.85f).WithAlpha(0.92f))
            + Pane(half - 0.14f, half, 0, Top).Paint(edge).PairX()
            + Pane(-half, half, 0, 0.2f).Paint(edge)
            + Sheet(half * 2, 2.5f).Paint(color.WithAlpha(0), color.WithAlpha(0.55f), Vector3.Forward)
                .At(0, Sparks.FloorHeight, -1.25f);

        static Shape Pane(float left, float right, float bottom, float top) =>
            Face(new(left, bottom, 0), new(left, top, 0), new(right, top, 0), new(right, bottom, 0));
    }
}
