/*
 * Tests sight and path finding by eye on one small courtyard. Visit builds it once for each Place,
 * adds two watchers with their view cones and files the picture on a sheet; ShowPath then builds
 * it again and draws one smoothed route across a visible grid. Both go through ArrangeCourtyard,
 * which sets up the scenery and the camera.
 */
using Ostrune.Common;
using Ostrune.Common.Astar;
using Ostrune.Content;
using Ostrune.Map;

namespace Ostrune.Playtest;

/// <summary>View cones cut by walls on every floor, and a smoothed path over the authoring grid.</summary>
internal sealed class NavigationStop : ITourStop
{
    /// <summary>
    /// Ten tiles wide and twelve deep. The watchers' positions and the middle waypoint are fixed
    /// numbers chosen for this layout, so a change to the walls may call for new ones.
    /// </summary>
    private const string Courtyard = """
        idea  Corners to look and walk round.
        win   goal
        map
        % % , , . . . * , ,
        , , . . . . . . . ,
        , . . # # . . . . .
        . . . # # . . & . .
        . . . . . . . . . .
        . . . . . . . . . i
        = = = = . . . . . .
        . . . . . . . # . .
        . . & . . . . . . .
        . . . . . . . . . ,
        , . . . . . . . , ,
        , @ . . . . , , % %
        """;

    public void Visit(Studio studio)
    {
        using (ContactSheet floors = studio.Sheet("view-cones", columns: 4, cellWidth: 450))
        {
            foreach (Place place in Enum.GetValues<Place>())
            {
                GameDriver game = ArrangeCourtyard(studio, LevelParser.Parse(Courtyard, place: place));
                Watch(game, EnemyKind.Guard, new Vector3(1.5f, 0, 1.5f), yaw: 10, alarmed: false);
                Watch(game, EnemyKind.Shambler, new Vector3(2.5f, 0, 10.5f), yaw: -110, alarmed: true);
                game.Run(0.2f);
                floors.Snap($"{place}", ContactSheet.Middle(720, 860));
            }
        }

        ShowPath(studio);
    }

    private static GameDriver ArrangeCourtyard(Studio studio, LevelPlan plan)
    {
        // The camera must be turned before its Forward is read: it is then moved 18 units back
        // along its own line of sight, which keeps the centre of the map in the middle of the
        // picture.
        Node camera = new Node("Camera").Turned(75).With(new Camera());
        return studio.Arrange(camera.At(plan.Map.CentreOf(plan.Map.Whole) - camera.Forward * 18), Scenery.Build(plan));
    }

    /// <summary>
    /// The cone hangs under the watcher's node and so takes its position and turn. It is
    /// initialized only after the spawn, when it stands in the scene with the walls, and then gets
    /// its alarmed or calm material.
    /// </summary>
    private static void Watch(GameDriver game, EnemyKind kind, Vector3 position, float yaw, bool alarmed)
    {
        FieldOfView eyes = ViewCone.Build(5, Place.HarvestVillage);
        game.Spawn(new Node("Watcher").At(position).Turned(yaw: yaw).With(Figures.Enemy(kind).Node, eyes.Node));
        eyes.Initialize(show: true);
        eyes.ChangeMat(alarmed);
    }

    private static void ShowPath(Studio studio)
    {
        LevelPlan plan = LevelParser.Parse(Courtyard);
        GameDriver game = ArrangeCourtyard(studio, plan);
        // This grid is only for show, while the Astar_Grid below does the planning. Both take
        // their size from the plan and start from z 0, not the centre, so the drawn squares match
        // the nodes. The path is drawn at 0.08, just above this sheet at 0.05.
        var paper =
            new Map_Grid { TileCountX = plan.Map.Width, TileCountZ = plan.Map.Depth, UseGridCenterZ = false, GridZeroY = 0.05f };
        var grid = new Astar_Grid { _unwakableMask = Layers.Obstacle | Layers.LowObstacle };
        var line = new LineRenderer { LiesFlat = true, Colors = Color.Hex(0x3FA7F5), SortingOrder = 1 };
        var agent = new Astar_Agent
        {
            _curveType = Astar_Agent.CurveType.Beizer,
            _curveAngleFactor = 0.5f,
            _curveDistFactor = 0.4f,
            _pathDrawer = new Astar_PathDrawer { _lineRender = line, _yOffset = 0.08f },
        };
        // This node is not spawned; only the mesh that Draw returns goes into the scene, on the
        // Grid node.
        new Node("Paper").With(paper);
        game.Spawn(
            new Node("Grid").With(grid, line, new MeshRenderer(paper.Draw(), Material.Translucent)),
            new Node("Walker").At(plan.Hero.Position).With(agent).With(Figures.Villager(0).Node));

        // The order counts: the scenery and nodes are in the scene first, then the grid is built,
        // then the agent joins it, and only then can it be given waypoints. A node radius of 0.5
        // makes each node one tile wide.
        grid.Init(useCenterX: true, useCenterZ: false, plan.Map.Width, plan.Map.Depth, nodeRadius: 0.5f, useCollider: false);
        agent.BelongGrid(grid);
        // The route is bent through a middle point, so there is a corner to smooth. Goal has to be
        // set: a map without one would throw here.
        agent.SetWaypoints(
            [plan.Hero.Position, new Vector3(-3.5f, 0, 8.5f), plan.Goal!.Value], specialHateKey: -1, useSimplify: true);
        studio.Snap("smoothed-path");
    }
}
