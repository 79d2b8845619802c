/*
 * Tests each campaign stage for being playable and the whole set for being complete and varied.
 * The per-stage test opens the Assassin scene with the loaded plan, waits for the hero to wake,
 * and only then runs the checks, since those for reach and pools read the live grid, level and
 * effects. It then lets the hero stand idle to see whether anyone spots him. The other two tests
 * need no scene and work on stage numbers and plans alone.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Common.Astar;
using Ostrune.Content;
using Ostrune.Playtest;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

/// <summary>Every level file of the campaign, through the real loader and in the real scene.</summary>
public sealed class ShippedLevelTests
{
    private const float SafeSeconds = 3;

    /// <summary>Two maps of one size that agree in this share of their cells are one layout.</summary>
    private const float SameLayout = 0.9f;

    public static TheoryData<int> Stages => [.. LevelFiles.Stages];

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_level_can_be_played_and_starts_safely(int stage)
    {
        // The same plan object goes to the game and to the checks, so both speak of one level.
        LevelPlan plan = LevelFiles.Load(stage);
        using TestGame game = TestGame.InScene("Assassin", () => User.Stage = stage, new GameOptions().WithOnlyLevel(() => plan));
        game.FrameSeconds = Clock.LongestFrame;
        // The seconds of safety count from the hero's waking, not from the opening of the scene.
        game.RunUntil(() => game.Hero.State != Player.MainState.Sleep);
        PlayLevel level = GameManager.PlayLevel!;

        CheckReach(plan, level.Grid);
        CheckPools(plan, level);
        CheckCaptions(plan);

        // Either sign is enough: an enemy already aware, or one whose field of view holds
        // something on the player's layer. It is asked again after the run to name the culprit.
        Enemy? Watcher() => level.EnemyList.FirstOrDefault(enemy =>
            enemy.IsAware || enemy._fov!.RangeInTargets.Exists(target => target.Layer == Layers.Player));
        // Running out of time is the good outcome here; the condition coming true fails the level.
        if (game.TryRunUntil(() => Watcher() is not null, SafeSeconds))
        {
            Node watcher = Watcher()!.Node;
            Assert.Fail($"{plan.Name}: the {watcher.Name} at {plan.Map.CellAt(watcher.Position)} sees the hero at the start.");
        }
    }

    [Fact]
    public void No_stage_is_missing() => Assert.Equal(Enumerable.Range(1, LevelFiles.Stages.Count), LevelFiles.Stages);

    [Fact]
    public void No_two_levels_share_an_idea_or_a_layout()
    {
        LevelPlan[] plans = [.. LevelFiles.Stages.Select(LevelFiles.Load)];

        // Each plan is compared with the earlier ones only, so a pair is judged once: three plans
        // give 0-1, 0-2 and 1-2. The pairs that clash are listed by name in the failure.
        Assert.Empty(
            from index in Enumerable.Range(0, plans.Length)
            from earlier in plans.Take(index)
            where earlier.Idea == plans[index].Idea || Likeness(earlier.Map, plans[index].Map) >= SameLayout
            select $"{earlier.Name} and {plans[index].Name}");
    }

    /// <summary>Asks the grid that the scenery's colliders made, which the parser knows nothing of.</summary>
    private static void CheckReach(LevelPlan plan, Astar_Grid grid)
    {
        // Each enemy's own spot is added to its route, so one with an empty route is checked too.
        // A plan without a goal adds nothing.
        Vector3[] places =
        [
            .. plan.Enemies.SelectMany(enemy => enemy.Route.Append(enemy.Spot.Position)),
            .. plan.Spawners.Select(spawner => spawner.Position),
            .. plan.Pickups.Select(pickup => pickup.Position),
            .. plan.Goal is { } goal ? [goal] : Array.Empty<Vector3>(),
        ];
        Assert.All(places, place =>
        {
            List<Vector3>? way =
                Astar_PathFinding.FindPath_Vector(grid, plan.Hero.Position, place, null, null, -1, useSimplify: false);
            Cell cell = plan.Map.CellAt(place);
            // The pattern refuses both a null and an empty path, and the cell comparison refuses
            // one that ends short of the place.
            Assert.True(way is [.., var end] && plan.Map.CellAt(end) == cell, $"{plan.Name}: the hero cannot walk to {cell}.");
        });
    }

    /// <summary>
    /// Everyone may be alive and strike at the same time, and all who stand there at the start may fall together.
    /// </summary>
    private static void CheckPools(LevelPlan plan, PlayLevel level)
    {
        Assert.InRange(level.TotalEnemyCount, 0, Scenes.Find<EnemyUIManager>()!._list.Count);
        Assert.InRange(plan.Enemies.Count, 0, Effects.CopiesOf(FxType.Pile_of_Jewels));

        // Spawners count in full, and kinds that share an effect are added up: two archers and a
        // spawner of three need five copies of H_Range_Attack_01.
        IEnumerable<EnemyKind> everyone = plan.Enemies.Select(enemy => enemy.Kind)
            .Concat(plan.Spawners.SelectMany(spawner => Enumerable.Repeat(spawner.Kind, spawner.Count)));
        Assert.All(everyone.CountBy(AttackOf), attack =>
            Assert.True(
                attack.Value <= Effects.CopiesOf(attack.Key), $"{plan.Name}: {attack.Value} enemies share {attack.Key}."));
    }

    /// <summary>
    /// Archer and Spitter are picked out first; the remaining kinds are told apart only by whether
    /// their breed is undead.
    /// </summary>
    private static FxType AttackOf(EnemyKind kind) => kind switch
    {
        EnemyKind.Archer => FxType.H_Range_Attack_01,
        EnemyKind.Spitter => FxType.Z_Range_Attack_01,
        _ => Breed.Of(kind).IsUndead ? FxType.Z_Default_Attack_01 : FxType.H_Default_Attack_01,
    };

    /// <summary>
    /// Except leaves the keys that have no Locale entry, each once, so the failure shows just what
    /// is missing.
    /// </summary>
    private static void CheckCaptions(LevelPlan plan) => Assert.Empty(plan.Intro.Concat(plan.Outro)
        .Where(line => line[1].Keyword == "say")
        .Select(line => line[2].Text)
        .Except(DataBase.GetKeys<Locale>()));

    /// <summary>
    /// The share of cells that are open in both maps or blocked in both, in the mirroring where it is greatest.
    /// </summary>
    private static float Likeness(LevelMap one, LevelMap other)
    {
        // Maps of different size have no cell-by-cell match, so they count as wholly unlike.
        if (one.Width != other.Width || one.Depth != other.Depth) return 0;

        // The index runs along the rows: at width 10, index 23 is cell (3, 2). Only the other map
        // is mirrored.
        int Agreeing(bool flipsX, bool flipsZ) => Enumerable.Range(0, one.Width * one.Depth)
            .Select(index => new Cell(index % one.Width, index / one.Width))
            .Count(cell => one[cell].IsWalkable
                == other[new Cell(flipsX ? one.Width - 1 - cell.X : cell.X, flipsZ ? one.Depth - 1 - cell.Z : cell.Z)]
                    .IsWalkable);

        int[] counts = [Agreeing(false, false), Agreeing(true, false), Agreeing(false, true), Agreeing(true, true)];
        // Without the cast the division would be of integers and give 0 for anything short of a
        // full match. On a 10 × 16 map, 144 agreeing cells give 0.9, just enough to count as the
        // same layout.
        return counts.Max() / (float)(one.Width * one.Depth);
    }
}
