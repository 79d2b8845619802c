/*
 * Checks what a cone of sight detects and what shape it draws, with the eyes at the origin and one
 * wall ahead to the right. Eyes and Wall build that setting. Detection is read from the target
 * flag, the enter and exit events and the material, while the drawn shape is read from the
 * vertices of the mesh.
 */
using Ostrune.Common;

namespace Ostrune.Tests;

public sealed class FieldOfViewTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_target_is_seen_only_in_range_inside_the_cone_and_with_nothing_between()
    {
        FieldOfView eyes = Eyes();
        Node target = new Node("Target", Layers.Player).With(Collider.Sphere(0.3f)).Spawn();
        Wall();
        int entries = 0;
        // Counting up on entry and down on exit gives 1 while the target is seen and 0 otherwise,
        // so a missed or doubled event shows at the next spot.
        eyes.OnTargetEnter += _ => entries++;
        eyes.OnTargetExit += _ => entries--;

        (float, float, bool)[] spots =
            [(-1, 3, true), (1, 3, false), (-1, 4, true), (-3, 3, false), (-1, 3, true), (-1, 6, false)];
        foreach ((float x, float z, bool seen) in spots)
        {
            target.At(x, 0, z);
            _game.Run(0.1f);
            Assert.Equal((seen, seen ? 1 : 0), (eyes.HasInTargets, entries));
            Assert.Same(seen ? eyes._mat_InTarget : eyes._mat_Default, eyes._render!.Material);
        }
    }

    [Fact]
    public void The_drawn_cone_stops_at_a_wall_and_finds_its_corner()
    {
        FieldOfView eyes = Eyes();
        eyes._meshResolution = 0.1f;
        Wall();

        _game.Run(0.2f);

        // The cone's tip is at the origin and is left out, so only points on the rim remain.
        Vector3[] rim =
            [.. eyes._render!.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position).Where(point => point != Vector3.Zero)];
        Assert.All(
            rim, point => Assert.True(point is { X: > 0.24f, Z: > 1.99f and < 2.21f } || MathF.Abs(point.Length() - 5) < 0.01f));
        // The wall's left side runs from (0.25, 2) to (0.25, 2.2), about 0.64 degrees as seen from
        // the eyes. Within 0.7 degrees of its far corner there must be one point that passes the
        // wall and reaches 5, then one that stops on it at about 2.
        Vector3[] atCorner = [.. rim.Where(point => Vector3.Angle(point, new Vector3(0.25f, 0, 2.2f)) < 0.7f)];
        Assert.Equal([5, 2], atCorner.Select(point => Maths.Round(point.Length())));
        eyes.SetShow(false);
        _game.Run(0.2f);
        Assert.Equal(0, eyes._render.Mesh.Vertices.Length);
    }

    [Fact]
    public void Queued_cones_are_drawn_ten_to_a_frame()
    {
        FieldOfView[] all = [.. Enumerable.Range(0, 11).Select(_ => Eyes())];
        foreach (FieldOfView eyes in all) eyes._useFrameDivision = true;
        int Drawn() => all.Count(eyes => eyes._render!.Mesh!.Vertices.Length > 0);

        _game.RunUntil(() => Drawn() > 0, 1);
        // RunUntil stops at the first frame that draws anything, so this counts a single frame's
        // share; the eleventh cone has to wait for the next.
        Assert.Equal(10, Drawn());
        _game.Step();
        Assert.Equal(11, Drawn());
    }

    /// <summary>Its near face lies at z = 2, from x = 0.25 to the right.</summary>
    private static void Wall() =>
        new Node("Wall", Layers.Obstacle).At(1.75f, 0, 2.1f).With(Collider.Box(new Vector3(3, 2, 0.2f))).Spawn();

    private static FieldOfView Eyes()
    {
        var eyes = new FieldOfView
        {
            _col = Trigger.Sphere(1),
            _render = new MeshRenderer(),
            _targetMask = Layers.Player,
            _obstacleMask = Layers.Obstacle,
            _mat_Default = new Material("Calm"),
            _mat_InTarget = new Material("Alarmed"),
        };
        new Node("Eyes", Layers.Sensor).With(eyes._col, eyes._render, eyes).Spawn();
        // Initialize comes after the spawn, when the trigger and the renderer are already on the
        // same node.
        eyes.Initialize(show: true);
        return eyes;
    }
}
