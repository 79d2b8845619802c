/*
 * Tests the wagon run: gates that change the crowd, steering, zombies, missiles, obstacles, the
 * order of stages and how a run ends. Most cases build a small course and open the runner scene on
 * it through one helper, then act on the wagon or the enemy controller directly. Others need no
 * scene and spawn single parts in an empty game. The wagon sets out with three archers, so the
 * crowd sizes here are three more than the number added.
 */
using Ostrune.Content;
using Ostrune.Minigame.UIScene;
using Ostrune.Minigame.Wendrakul;
using Ostrune.Playtest;
using Quorvex.Statics;
using static Ostrune.Minigame.Wendrakul.EPlayerIncreaseStyle;
using Outcome = Ostrune.Minigame.Result.UIMain.OpenParam;

namespace Ostrune.Tests;

public sealed class RunnerTests
{
    private static GameManager Run => GameManager.NullableInstance!;
    private static Vehicle Wagon => Run.Vehicle!;
    private static Course Road => new(Place.HarvestVillage, speed: 12);

    /// <summary>
    /// Division rounds up, so 9 by 2 gives 5. Multiplying by 0 leaves the crowd as it is, and
    /// subtracting 5 from 3 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(10, Division, 2, 5)]
    [InlineData(9, Division, 2, 5)]
    [InlineData(9, Division, 3, 3)]
    [InlineData(9, Multiply, 0, 9)]
    [InlineData(60, Multiply, 2, 120)]
    [InlineData(3, Subtract, 5, 0)]
    public void A_gate_changes_the_crowd(int before, EPlayerIncreaseStyle style, int amount, int after)
    {
        using TestGame game = On(Road);
        // Brings the crowd from the three it starts with to the wanted size; for a case of 3 this
        // adds nobody.
        Wagon.AddPlayer(Plus, before - 3);

        Wagon.AddPlayer(style, amount);

        Assert.Equal((after, after), (Wagon.LivePlayersCount, Wagon.AllPlayers.Count(archer => archer.IsLive)));
        // This count includes archers held in reserve: it stays at 100 for small crowds and grows
        // to 120 when that many live.
        Assert.Equal(int.Max(after, 100), Wagon.AllPlayersCount);
    }

    [Fact]
    public void Each_archer_of_the_crowd_aims_and_looks_its_own_way()
    {
        using TestGame game = On(Road);
        Wagon.AddPlayer(Plus, 20);
        game.Run(0.1f);

        Player[] crowd = [.. Wagon.AllPlayers.Where(archer => archer.IsLive)];
        Assert.Equal(23, crowd.Length);
        // No two archers may share a firing offset, whereas for the tint two different values in
        // the crowd are enough.
        Assert.Equal(crowd.Length, crowd.Select(archer => archer._missileFireEnd.LocalPosition.X).Distinct().Count());
        Assert.True(crowd.Select(archer => archer._aniInst.Tint).Distinct().Count() > 1);
    }

    [Fact]
    public void A_crowd_astride_two_gates_gets_one_of_them_once()
    {
        using TestGame game = On(Road.Gates(new(Plus, 10), new(Multiply, 2)));
        Wagon.AddPlayer(Plus, 27);
        game.Tap(Screen.Centre);

        game.RunUntil(() => Wagon.IsUnloading);

        // Thirty archers become 40 by the first gate or 60 by the second. Taking both would give
        // 80 or 70, and taking one twice 50 or 120.
        Assert.True(Wagon.LivePlayersCount is 40 or 60, $"{Wagon.LivePlayersCount} archers");
    }

    [Fact]
    public void A_drag_steers_within_the_rails_and_the_crowd_spreads_on_the_deck()
    {
        using TestGame game = On(Road.Ride(100));
        Wagon.AddPlayer(Plus, 97);

        game.Drag(new Vector2(10, 300), new Vector2(710, 300));
        game.Run(2);

        // The drag of 700 pixels asks for more than the deck allows, so the pivot stops at 0.8 of
        // the way to the right turning point.
        Assert.Equal(0.8f * Wagon.TurnRightPivot.Position.X, Wagon.CharacterPivot.Position.X, 0.01f);
        Assert.True(game.OnScreen(Wagon.CharacterPivot.Position).X > Screen.Centre.X);
        float[] places = [.. Wagon.AllPlayers.Select(archer => archer.Node.Position.X)];
        // The outermost archer must stay on the deck, yet the crowd of 100 has to be at least 2
        // units wide and not stand in a heap.
        Assert.InRange(places.Max(), places.Min() + 2, DragonWagon.HalfWidth);
    }

    [Fact]
    public void The_wagon_takes_both_bends_and_the_run_is_won_in_formation()
    {
        // Road makes a new course at each read, so this one is kept to ask for its end after the
        // run.
        Course course = Road.BendRight().BendLeft();
        using TestGame game = On(course);
        Wagon.AddPlayer(Plus, 17);
        game.Tap(Screen.Centre);

        game.RunUntil(() => Wagon.Node.Position.X > 20);
        // The wagon has moved toward +x by now, yet Forward.X is -1: the node's forward points
        // against its travel.
        Assert.Equal(-1, Wagon.Node.Forward.X, 0.01f);
        game.RunUntilScene("MinigameResult");

        Assert.True(Outcome.IsSuccess);
        Assert.Equal(course.End.Z + RunnerStage.FrontLine, Wagon.AllPlayers[11].Node.Position.Z, 0.01f);
        Assert.Equal(0.62f, Vector3.Distance(Wagon.AllPlayers[0].Node.Position, Wagon.AllPlayers[12].Node.Position), 0.01f);
    }

    [Fact]
    public void The_pool_holds_half_the_zombies_and_each_comes_back_once_it_has_worn_out()
    {
        using TestGame game = On(Road.Wave(10).Wave(6).Goal(horde: 4));
        // Without arrows, and with the zombies 300 units off, only their own age can remove them.
        Wagon.StopFire();
        EnemyController zombies = Run.EnemyController!;

        // The course calls for 10 + 6 + 4 = 20 zombies, so the pool holds 10 and a request for 12
        // yields just those. They are still alive at 17.2 seconds and gone by 17.8.
        zombies.TrySpawn([new(12, new Node("Far off").At(0, 0, 300))]);
        game.Run(17.2f);
        Assert.Equal(10, zombies.LiveEnemiesCount);

        game.Run(0.6f);
        Assert.Equal(0, zombies.LiveEnemiesCount);
    }

    [Fact]
    public void A_zombie_that_reaches_the_crowd_falls_with_those_it_touches()
    {
        using TestGame game = On(Road.Goal(horde: 2));
        Wagon.StopFire();
        Run.EnemyController!.TrySpawn([new(1, new Node("Near").At(0, 0, 5))]);

        // Fire is off, so the zombie can fall only by touching the crowd, and fewer than three
        // archers means that it did.
        game.RunUntil(() => Wagon.LivePlayersCount < 3, seconds: 3);

        Assert.False(Scenes.Find<Enemy>()!.IsLive);
    }

    [Fact]
    public void A_missile_that_hits_two_goes_back_once()
    {
        using var game = TestGame.Booted();
        Missile arrow = RunnerCast.Arrow().Spawn();
        int returns = 0;
        arrow.Fire(Vector3.Zero, Vector3.Forward, 1, _ => returns++);

        arrow.CrashEnemy();
        // The second hit comes after the missile has gone back; another return would put the same
        // missile into its pool twice.
        arrow.CrashEnemy();

        Assert.Equal(1, returns);
    }

    [Fact]
    public void Without_a_template_nothing_is_fired()
    {
        using var game = TestGame.Booted();
        game.ExpectError("style: Basic");
        // With no templates left, Init logs the expected error, and firing afterwards must be
        // harmless and leave the quiver empty.
        WDKMissileSettings.Instance!._missileDataList.Clear();
        var quiver = new Node("Quiver");
        var missiles = new MissileController();
        missiles.Init(EMissileStyle.Basic, missileSpeed: 3, quiver, capacity: 5);

        missiles.Fire(Vector3.Zero, Vector3.Forward);

        Assert.Empty(quiver.Children);
    }

    /// <summary>
    /// With one point the mace never sets out and stays at 0. Two points at 4 bring it there and
    /// hold it, and between 4 and 6 it is at 5 after three seconds.
    /// </summary>
    [Theory]
    [InlineData(new[] { 4f }, 0)]
    [InlineData(new[] { 4f, 4f }, 4)]
    [InlineData(new[] { 4f, 6f }, 5)]
    public void An_obstacle_patrols_to_and_fro_unless_its_route_is_one_point(float[] route, float after3Seconds)
    {
        using var game = TestGame.Booted();
        var mace = new Node("Mace");
        Node[] points = [.. route.Select(x => new Node("Point").At(x, 0, 0))];
        var obstacle =
            new Obstracles { _style = EObstraclesStyle.Patrol, _mainObject = mace, _patrolTracks = points, _patrolDelay = 0 };
        game.Spawn([mace, .. points, new Node("Obstacle").With(obstacle)]);

        game.Run(3);

        Assert.Equal(after3Seconds, mace.Position.X, tolerance: 0.1f);
    }

    /// <summary>
    /// Past the end the count goes back to index 1, not 0: with three stages, index 3 gives stage 1
    /// and index 4 gives stage 2. A single stage just repeats.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0, 0, 0)]
    [InlineData(3, 0, 1, 2, 1, 2, 1)]
    public void Stages_come_round_again_without_the_first(int count, params int[] expected)
    {
        using var game = TestGame.Booted();
        WDKStageSettings settings = RunnerScene.Settings(Courses.All[..count]);

        Assert.Equal(expected, expected.Select((_, index) => settings._stageList.IndexOf(settings.GetStage(index)!)));
    }

    [Fact]
    public void From_the_third_stage_on_a_ride_without_steering_is_lost()
    {
        for (int stage = 3; stage <= Courses.All.Length; stage++)
        {
            // Each stage gets a game of its own, so nothing from one defeat carries over into the
            // next.
            using var game = TestGame.InScene(RunnerScene.Name, RunnerSaves.AtStage(stage));
            game.Tap(Screen.Centre);

            game.RunUntilScene("MinigameResult", seconds: 70);

            Assert.False(Outcome.IsSuccess, $"stage {stage}");
            Assert.False(string.IsNullOrEmpty(Outcome.Cause), $"stage {stage} was lost without a word of what lost it");
        }
    }

    [Fact]
    public void The_defeat_names_the_gate_that_took_the_last_of_the_crowd_or_what_struck_it_down()
    {
        using (TestGame game = On(Road))
        {
            game.Tap(Screen.Centre);
            Wagon.AddPlayer(Subtract, 9);
            game.RunUntilScene("MinigameResult", seconds: 2);
            // The cause names the gate's full amount, -9, although only three archers were there
            // to lose.
            Assert.Contains("-9", Outcome.Cause);
            game.Run(0.1f);
            Assert.Equal(Outcome.Cause, Scenes.Find<Minigame.Result.DefeatView>()!.LBL_Cause.Text);
        }

        using (TestGame game = On(Road.Goal(horde: 2)))
        {
            game.Tap(Screen.Centre);
            // Leaves one archer standing, so the zombie and not this subtraction ends the run, and
            // the cause must say so.
            Wagon.AddPlayer(Subtract, 2);
            Wagon.StopFire();
            Run.EnemyController!.TrySpawn([new(1, new Node("Near").At(0, 0, 5))]);
            game.RunUntilScene("MinigameResult", seconds: 4);
            Assert.Equal(LocaleKey.MINIGAME_DEFEAT_BY_DEAD.Locale(), Outcome.Cause);
        }
    }

    [Fact]
    public void A_ride_from_the_list_is_won_collected_and_leads_back()
    {
        using var game = TestGame.InScene("MINIGAME");
        MinigameCacheManager.Instance.PlayMinigame(GameManager.MinigameId, isNextLobbyScene: false);
        game.RunUntilScene(RunnerScene.Name);
        game.Run(1);

        var bot = new RunnerBot(game);
        bot.SetOff();
        // The condition never comes true, so the bot steers until the run itself is over.
        bot.RideUntil(() => false);
        game.Release();
        game.Tap("Collect");
        game.RunUntilScene("MINIGAME");

        Assert.Equal(2, MinigameCacheManager.Instance.GetLevel(GameManager.MinigameId));
        // Leaving the scene must clear the instance, or the next run would find the old manager.
        Assert.Null(GameManager.NullableInstance);
    }

    /// <summary>
    /// Replaces the stage list in the shared settings with one made from the given course alone, so
    /// the scene has no other stage to load.
    /// </summary>
    private static TestGame On(Course course) =>
        TestGame.InScene(RunnerScene.Name, () => WDKStageSettings.Instance!._stageList = RunnerScene.Settings(course)._stageList);
}
