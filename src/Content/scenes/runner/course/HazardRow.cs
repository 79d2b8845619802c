/*
 * Builds a gantry with its hanging obstacles, to be placed and turned by the caller. Posts, beam
 * and mace meshes are made once and shared, while each log is made to its width. Hanging reads the
 * kind of obstacle from the plan: a width means a log, a speed above zero means a patrol.
 */
using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>Maces and spiked logs that hang from a beam, just high enough for the deck to pass beneath.</summary>
internal static class HazardRow
{
    private const float MaceRadius = 0.85f;
    private const float Height = DragonWagon.DeckHeight + 0.4f;

    private static readonly Color Warning = Palette.Red.WithAlpha(0.7f);
    private static readonly Lazy<Mesh> Posts = new(() => RoadProps.GantryPosts().ToMesh("Gantry posts"));
    private static readonly Lazy<Mesh> Beam = new(() => RoadProps.GantryBeam().ToMesh("Gantry beam"));
    private static readonly Lazy<Mesh> Mace = new(() => RoadProps.Mace().ToMesh("Mace"));

    public static Node Build(Course.Hazard[] hazards, Vehicle vehicle)
    {
        // BeamFade rewrites this material as the wagon nears, so each row needs its own; a shared
        // one would fade the beams of other rows too.
        var material = new Material("Gantry beam");
        return new Node("Hazards").With(new MeshRenderer(Posts.Value))
            .With(new Node("Beam").With(new MeshRenderer(Beam.Value, material), new BeamFade(vehicle, material)))
            .With(hazards.Select(Hanging));
    }

    private static Node Hanging(Course.Hazard hazard)
    {
        Node body = (hazard.Width > 0 ? SpikedLog(hazard.Width) : SpinningMace()).At(hazard.Offset, 0, 0);
        var obstacle = new Obstracles
        {
            _style = hazard.Speed > 0 ? EObstraclesStyle.Patrol : EObstraclesStyle.Static,
            _mainObject = body,
            _rotaionSelf = hazard.Width == 0,
            _rotationSpeed = 260,
            _patrolTracks = hazard.Speed > 0
                ? [new Node("From").At(hazard.Offset, 0, 0), new Node("To").At(hazard.To, 0, 0)]
                : [],
            _patrolSpeed = hazard.Speed,
            _patrolDelay = 0.9f,
        };
        // The patrol's end points are siblings of the body, not children, so they stay put while
        // it moves between them.
        return new Node("Obstacle").With(obstacle).With(body).With(obstacle._patrolTracks);
    }

    private static Node SpinningMace() => new Node("Mace", Layers.Minigame_Obstracles)
        .With(Collider.Sphere(MaceRadius, Vector3.Up * Height), new MeshRenderer(Mace.Value, Material.Figure))
        .With(Sparks.FloorMark(Stamp.Ring, Warning, 2.6f));

    /// <summary>
    /// The collider is 0.3 narrower than the log: Log(-2.2, 4.4) blocks from -4.25 to -0.15 and
    /// leaves the right half open. The drawn height comes from RoadProps, so change both together.
    /// </summary>
    private static Node SpikedLog(float width) => new Node("Log", Layers.Minigame_Obstracles)
        .With(Collider.Box(new Vector3(width - 0.3f, 1.2f, 0.8f), Vector3.Up * Height))
        .With(new MeshRenderer(RoadProps.SpikedLog(width).ToMesh("Log"), Material.Figure))
        .With(Sparks.FloorMark(Stamp.Dot, Warning, 1).Scaled(new Vector3(width * 1.3f, 1, 2.4f)));
}
