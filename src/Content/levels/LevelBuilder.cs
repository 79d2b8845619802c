/*
 * Builds the node tree of a playable level from its parsed plan. TemplateOf wraps Build in a
 * callback, so the plan is fetched when the template calls it. Build fills in the PlayLevel first,
 * then writes the tutorial and cinematics against its enemies, and finally hangs all parts under
 * one root.
 */
using Ostrune.Assassin;
using Ostrune.Common.Astar;
using Quorvex.Core;
using static Ostrune.Assassin.PlayLevel;

namespace Ostrune.Content;

/// <summary>Turns the plan of a level into the level that is played.</summary>
public static class LevelBuilder
{
    /// <summary>The level of a plan, with the enemies of its own chapter or of the one given.</summary>
    public static Template<PlayLevel> TemplateOf(Func<LevelPlan> plan, Place? enemiesOf = null) =>
        new(() => Build(plan(), enemiesOf));

    private static Node Build(LevelPlan plan, Place? enemiesOf)
    {
        // The rank decides enemies and spawners alone; scenery, map and pickups still follow the
        // plan. This lets a repeated early stage have late enemies.
        Place rank = enemiesOf ?? plan.Place;
        var level = new PlayLevel
        {
            _condition = plan.Win switch
            {
                WinCondition.Kill => CompleteCondition.AllKill,
                WinCondition.Goal => CompleteCondition.GoalIn,
                _ => CompleteCondition.AllKill_and_GoalIn,
            },
            _grid = Grid(plan.Map),
            _playerSpawnPoint = new Node("Start").At(plan.Hero.Position).Turned(yaw: plan.Hero.Yaw),
            _goalArea = plan.Goal is { } goal ? Pickups.Goal(goal) : null,
            _enemyList = [.. plan.Enemies.Select(enemy => Enemies.Place(enemy, rank))],
            _spawnerList = [.. plan.Spawners.Select(spawner => Enemies.Spawner(spawner, rank))],
            _spawnIntervalMin = 3,
            _spawnIntervalMax = 5,
        };

        // The scripts receive the enemies and the level itself, so both must exist by now. Intro
        // and outro share one Extras, whose node joins the tree once.
        var cast = new LevelCast(plan, level._enemyList);
        var extras = new Extras(plan);
        level._tutorial = TutorialScript.Build(cast);
        level._projector_Intro = new CinematicScript(cast, level, extras).Build(plan.Intro);
        level._projector_Outro = new CinematicScript(cast, level, extras).Build(plan.Outro);

        // Any of these may be null, such as the goal of a plan without one; OfType drops the nulls
        // before their nodes are read.
        Component?[] optional = [level._goalArea, level._tutorial, level._projector_Intro, level._projector_Outro];
        return new Node(plan.Name)
            .With(Scenery.Build(plan), level._grid.Node, level._playerSpawnPoint, extras.Node)
            .With(plan.Pickups.Select(Pickups.Build))
            .With(level._enemyList.Select(enemy => enemy.Node.Root))
            .With(level._spawnerList.Select(spawner => spawner.Node.Root))
            .With(optional.OfType<Component>().Select(part => part.Node))
            .With(level);
    }

    /// <summary>
    /// Low obstacles block walking just as full ones do. A radius of 0.5 makes a node 1 unit
    /// across.
    /// </summary>
    private static Astar_Grid Grid(LevelMap map) => new Node("Grid").Add(new Astar_Grid
    {
        _useCenterZ = false,
        _gridWorldSizeX = map.Width,
        _gridWorldSizeZ = map.Depth,
        _nodeRadius = 0.5f,
        _unwakableMask = Layers.Obstacle | Layers.LowObstacle,
    });
}
