/*
 * Plays the bridge defence scene by taps and drags, and sets tallies, nodes and pools directly
 * where a case would be slow to reach by play. xUnit builds a new instance for each case and
 * disposes it afterwards, so every case has its own game. The static shortcuts read the singletons
 * of that running game and hold only while it is open. The first tap on the grip starts the match;
 * later taps shoot, but only once the launcher is ready.
 */
using Ostrune.Content;
using Ostrune.CrowdDefense;
using Ostrune.Playtest;
using static Ostrune.CrowdDefense.Enums;
using static Ostrune.CrowdDefense.GameManager;

namespace Ostrune.Tests;

public sealed class CrowdDefenceTests : IDisposable
{
    private static readonly Vector2 Grip = DefenceBot.Grip;

    private readonly TestGame _game = TestGame.InScene(DefenceScene.Name);

    private static GameManager Match => Instance!;
    private static EnemySpawner Tally => Match.EnemySpawner;
    private static ObjectPool Pool => ObjectPool.Instance!;
    private static Shooter Launcher => Match.ShooterControl.CurShooter;
    private static bool IsLoaded => Launcher.BombState == Shooter.State.Ready;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first case is one short of both limits, 255 kills and 45 survivors. The last reaches
    /// both at once, and the win takes precedence.
    /// </summary>
    [Theory]
    [InlineData(254, 44, Decision.Unknown)]
    [InlineData(255, 0, Decision.Win)]
    [InlineData(0, 45, Decision.Defeat)]
    [InlineData(255, 45, Decision.Win)]
    public void The_counts_decide_the_match_once(int killed, int survived, Decision outcome)
    {
        _game.Tap(Grip);
        Tally.DeathEnemyCount = killed;
        Tally.SurviveEnemyCount = survived;
        _game.Run(1);

        Assert.Equal(outcome, Match.Outcome);
        // A decision lays the result scene over the match, which makes two open scenes; deciding
        // twice would show up as more.
        Assert.Equal(outcome == Decision.Unknown ? 1 : 2, Scenes.Open.Count);
        Assert.Equal(outcome == Decision.Win, Minigame.Result.UIMain.OpenParam.IsSuccess);
        if (outcome == Decision.Defeat) Assert.Contains("45", Minigame.Result.UIMain.OpenParam.Cause);
    }

    [Fact]
    public void A_double_tap_before_the_first_bomb_starts_one_match_without_a_shot()
    {
        _game.Tap(Grip);
        // Kept so that the check below can tell whether the second tap started the match anew and
        // put out another ring.
        Node? ring = Match.MultiSpawner.CurMulti;
        _game.Tap(Grip);
        _game.Run(0.4f);

        Assert.Equal(GameState.OnGame, Match.GameStates);
        Assert.Same(ring, Match.MultiSpawner.CurMulti);
        Assert.Empty(Scenes.FindAll<Bomb>());
    }

    [Fact]
    public void The_ten_formations_differ_and_each_overruns_a_player_who_does_nothing()
    {
        Assert.All(Formations.All, formation => Assert.Equal(300, formation.Places.Distinct().Count()));
        // Each formation shares all 300 places with itself, so exactly one match above 250 means
        // that no two different formations overlap that far.
        Assert.All(
            Formations.All, one => Assert.Single(Formations.All, other => one.Places.Intersect(other.Places).Count() > 250));

        var bot = new DefenceBot(_game);
        HashSet<int> met = [];
        // Steps of 0.05 seconds keep a wait of up to 60 seconds to 1200 frames.
        _game.FrameSeconds = 0.05f;
        while (met.Count < EnemySpawner.LayoutCount)
        {
            // Add returns false for a layout already met, so the filter accepts only new ones, and
            // the loop ends when every layout has been lost once.
            bot.OpenWith(met.Add);
            _game.RunUntil(() => bot.IsOver, seconds: 60);
            Assert.Equal(Decision.Defeat, Match.Outcome);
        }
    }

    /// <summary>
    /// The side force mirrors the drag: 40 to the right gives -40, while 200 to the left gives only
    /// 90. A press without any drag already has a strength of -100.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, -100)]
    [InlineData(-200, -400, 90, -70)]
    [InlineData(40, 640, -40, -330)]
    public void Every_drag_is_measured_from_the_first_press(float right, float up, float side, float strength)
    {
        _game.Tap(Grip);
        _game.Press(Grip + new Vector2(right, up));

        Assert.Equal(new Vector2(side, strength), TouchControl.Instance!.NewForce);
    }

    /// <summary>
    /// The last case runs at 10 frames a second, so the landing point must not depend on fine time
    /// steps.
    /// </summary>
    [Theory]
    [InlineData(-60, 40, 60)]
    [InlineData(30, 200, 60)]
    [InlineData(0, 640, 60)]
    [InlineData(-20, 400, 10)]
    public void A_bomb_bursts_on_the_cursor(float right, float up, int framesPerSecond)
    {
        _game.FrameSeconds = 1f / framesPerSecond;
        StartOnEmptyBridge();
        // A bomb that met the ring would split into copies, and the burst found below might not be
        // the aimed one.
        Match.MultiSpawner.CurMulti!.Hide();
        Shoot(right, up);
        _game.RunUntil(() => Scenes.Find<BombEffect>() is not null, seconds: 3);

        Vector3 miss = Scenes.Find<BombEffect>()!.Node.Position - Scenes.Find<Cursor>()!.Node.Position;
        Assert.InRange(miss.Flat().Length(), 0, Bombs.BlastRadius / 2);
    }

    [Fact]
    public void A_blast_kills_only_while_it_is_fresh_and_the_dead_never_count_as_through()
    {
        _game.Tap(Grip);
        _game.Run(1);
        Enemy[] walkers = [.. Scenes.FindAll<Enemy>().Take(2)];
        var spot = new Vector3(0, 0, 9);
        Pool.GetObj(EObjectType.BombEffect)!.Position = spot;
        walkers[0].Node.Position = spot;
        _game.Run(0.3f);
        // The second walker enters the same spot 0.3 seconds later and must live, though the
        // effect may still be showing. The dead one is then moved to the end line and must not
        // raise the survivor tally.
        walkers[1].Node.Position = spot;
        walkers[0].Node.Position = new Vector3(0, 0, DefenceScene.EndLine - 1);
        _game.Run(2);

        Assert.Equal((1, 0), (Tally.DeathEnemyCount, Tally.SurviveEnemyCount));
        Assert.Equal((false, true), (walkers[0].IsLive, walkers[1].IsAdvancing));
        // A full stock shows that the effect went back to the pool by itself.
        Assert.Equal(ObjectPool.StockPerKind, Pool.IdleCount(EObjectType.BombEffect));
    }

    [Fact]
    public void A_bomb_through_the_multiplier_becomes_its_ratio_of_copies_which_do_not_count_as_landings()
    {
        StartOnEmptyBridge();
        Multiplier ring = Scenes.Find<Multiplier>()!;
        _game.RunUntil(() => IsLoaded);
        // The finger stays down while the bot steers, since letting go is what fires; the ring
        // marks itself as the target before the release.
        _game.Press(Grip);
        new DefenceBot(_game).SteerThrough(ring);
        _game.Step();
        Assert.True(ring.target.Shown);

        _game.Release();
        _game.RunUntil(() => !ring.IsLive, seconds: 3);
        Match.MultiSpawner.CurMulti!.Hide();
        _game.Run(1.7f);

        Assert.Equal(ring.Ratio, Scenes.FindAll<BombEffect>().Count());
        Assert.Equal(0, Match.MultiSpawner.HasLaunchedCount);
        // One multiplier is out and the rest are idle, so the ring that was used up has not been
        // lost to the pool.
        Assert.Equal(ObjectPool.StockPerKind - 1, Pool.IdleCount(EObjectType.Multiplier));
    }

    [Fact]
    public void The_fifth_landing_moves_the_multiplier_and_a_bomb_in_the_river_is_no_landing()
    {
        StartOnEmptyBridge();
        Node ring = Match.MultiSpawner.CurMulti!;
        ring.Hide();
        // This shot ends in the river. With the four that follow, five bombs are fired but only
        // four land, so the ring must stay where it is.
        Shoot(90, 640);
        for (int shot = 0; shot < 4; shot++) Shoot(0, 0);
        _game.Run(2);
        Assert.Same(ring, Match.MultiSpawner.CurMulti);
        Assert.Equal(ObjectPool.StockPerKind - 1, Pool.IdleCount(Launcher.CurObjType));

        Shoot(0, 0);
        _game.Run(2);
        Assert.NotSame(ring, Match.MultiSpawner.CurMulti);
    }

    [Fact]
    public void A_reload_that_finds_the_pool_empty_tries_again()
    {
        _game.ExpectError("Canon");
        // Takes the whole stock before the launcher gets its first bomb, so its reload finds
        // nothing and logs the expected error.
        Node[] bombs = [.. Enumerable.Range(0, ObjectPool.StockPerKind).Select(_ => Pool.GetObj(EObjectType.Canon)!)];
        foreach (Node bomb in bombs) bomb.Hide();
        _game.Run(1.5f);
        Assert.False(IsLoaded);

        // Bomb 7 is handed back twice but counts once: the launcher takes it and only bomb 3 stays
        // idle. Had both returns counted, two would be left.
        foreach (Node bomb in (Node[])[bombs[7], bombs[7], bombs[3]]) Pool.ReturnObj(bomb, EObjectType.Canon);
        _game.RunUntil(() => IsLoaded, seconds: 1);

        Assert.Same(bombs[7], Launcher.RB!.Node);
        Assert.Equal(1, Pool.IdleCount(EObjectType.Canon));
    }

    [Fact]
    public void A_player_who_takes_his_time_and_aims_roughly_can_still_win()
    {
        var bot = new DefenceBot(_game) { Sloppiness = 1.5f, Hesitation = 0.5f };
        bot.Start();

        Assert.True(bot.Play());
    }

    /// <summary>
    /// Starts the match and hides the enemies of the current round, so that bombs meet none on
    /// their way.
    /// </summary>
    private void StartOnEmptyBridge()
    {
        _game.Tap(Grip);
        Tally.maps[Tally.CurRound].Hide();
    }

    /// <summary>
    /// Waits for a loaded bomb, because an earlier tap fires nothing. The offset is the aim itself,
    /// as drags are measured from the first press on the grip.
    /// </summary>
    private void Shoot(float right, float up)
    {
        _game.RunUntil(() => IsLoaded);
        _game.Tap(Grip + new Vector2(right, up));
    }
}
