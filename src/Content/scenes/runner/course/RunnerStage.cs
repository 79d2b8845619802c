/*
 * Assembles the playable stage from a Course: legs become ground segments, waves become spawners,
 * and gate and hazard rows become placed nodes. The vehicle comes first, because the zombie
 * prefab, the camera and the hazards all refer to it. The Stage component is then wired to these
 * parts, and at the end their nodes are gathered under one root. The helpers return components,
 * whose nodes Build reaches through their Node property.
 */
using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Content;

/// <summary>Turns a course into a stage.</summary>
internal static class RunnerStage
{
    /// <summary>From the end of the track to the first row of the formation.</summary>
    public const float FrontLine = 17;

    private const float MissileSpeed = 28;
    private const float FormationWidth = 7.5f;
    private const int BatchSize = 2;

    public static Node Build(Course course)
    {
        Ground[] track = [.. course.Legs.Select(Segment)];
        Vehicle vehicle = DragonWagon.Build();
        vehicle._moveSpeed = course.Speed;
        vehicle._groundList = [.. track];

        // The horde at the goal is one more spawner after the waves. Its trigger lies 8 past the
        // end of the course and its lead is 32, so its zombies start 40 past the end, which is 23
        // beyond the formation's front line.
        EnemySpawner[] spawners =
        [
            .. course.Waves.Select(wave => Spawner(wave.Position, wave.Yaw, wave.Count, wave.Offset, wave.Width)),
            Spawner(course.End + Vector3.FromYaw(course.EndYaw) * 8, course.EndYaw, course.Horde, offset: 1.5f, width: 8,
                lead: 32),
        ];
        var stage = new Stage
        {
            _vehicle = vehicle,
            _multiplyMachines = [.. course.GateRows.Select(row => GateRow.Build(row.Gates, row.Position, row.Yaw))],
            _missileSpeed = MissileSpeed,
            _enemyRoot = new Node("Enemies"),
            _enemyController = new EnemyController
            {
                _enemySpawnerList = [.. spawners],
                _prefab = RunnerCast.Zombie(vehicle, course.ZombieHealth),
            },
            _goal = Formation(course),
            _vfxController = RunnerCast.DeathEffects(),
        };
        vehicle.CharacterPivot.Add(GateCheer.Build(stage));
        vehicle.Node.Add(ChaseCamera.Build(vehicle, course.Place));

        return new Node("Stage").With(stage, stage._enemyController, stage._vfxController)
            .With(Roadside.Build(course), vehicle.Node, stage._enemyRoot, stage._goal.Node, stage._vfxController._vfxRoot)
            .With(track.Select(ground => ground.Node))
            .With(spawners.Select(spawner => spawner.Node))
            .With(stage._multiplyMachines.Select(machine => machine.Node))
            .With(course.HazardRows.Select(row => HazardRow.Build(row.Hazards, vehicle).At(row.Position).Turned(yaw: row.Yaw)));
    }

    private static Ground Segment(Course.Leg leg)
    {
        // The Track node stays at the origin, so the leg's points can be used unchanged as the
        // positions of its children. Only the sign of Turn picks the style.
        var ground = new Ground
        {
            _groundStyle = leg.Turn switch
            {
                0 => EGroundStyle.GoBack,
                > 0 => EGroundStyle.TurnLeft,
                _ => EGroundStyle.TurnRight,
            },
            _beginPoint = new Node("Begin").At(leg.Begin),
            _endPoint = new Node("End").At(leg.End),
            _rotationPivot = new Node("Pivot").At(leg.Pivot),
        };
        new Node("Track").With(ground).With(ground._beginPoint, ground._endPoint, ground._rotationPivot);
        return ground;
    }

    /// <summary>A wave comes in pairs, scattered over a patch of road that is the deeper the more they are.</summary>
    private static EnemySpawner Spawner(
        Vector3 line, float yaw, int count, float offset, float width, float lead = Course.WaveLead)
    {
        // Seeding with the count makes a wave of a given size scatter the same way on each build.
        var dice = new Dice(count);
        // Every batch stands deeper by the index of its first zombie. Eight zombies at width 5
        // form four pairs, the last starting at index 6 and so at 36 + 6 * 0.9 / 5 = 37.08; an odd
        // count ends with a batch of one.
        var spawner = new EnemySpawner
        {
            _collider = Trigger.Box(new Vector3(Roadside.RoadWidth, 4, 1)).Meeting(Layers.Minigame_Player),
            _spawnDatas = [.. Enumerable.Range(0, count).Chunk(BatchSize).Select(batch => new EnemySpawnData(
                batch.Length, new Node("Spawn point").At(offset + dice.Spread(width / 2), 0, lead + batch[0] * 0.9f / width)))],
        };
        new Node("Wave").At(line).Turned(yaw: yaw).With(spawner, spawner._collider)
            .With(spawner._spawnDatas.Select(batch => batch.SpawnPoint));
        return spawner;
    }

    private static Goal Formation(Course course)
    {
        // The goal's node sits this far past the end of the track, so distances measured from the
        // end, such as FrontLine, have it subtracted to become local.
        const float RollOn = 1;
        var goal = new Goal
        {
            _gatePoint = new Node("Foot of the ramp").At(0, 0.3f, DragonWagon.HalfLength + 1),
            _leftSide = new Node("Left").At(0.3f - FormationWidth / 2, 0, FrontLine - RollOn),
            _rightSide = new Node("Right").At(0.3f + FormationWidth / 2, 0, FrontLine - RollOn),
            _spacing = 0.62f,
        };
        new Node("Goal").At(course.End + Vector3.FromYaw(course.EndYaw) * RollOn).Turned(yaw: course.EndYaw)
            .With(goal, new ChunkRenderer(() => [RoadProps.GoalPosts(FrontLine - RollOn + 1).ToMesh("Goal")]))
            .With(goal._gatePoint, goal._leftSide, goal._rightSide);
        return goal;
    }
}
