/*
 * Checks the life of the app object: the order of start-up, logging to the crash service, sessions
 * after a pause, the stored language and the removal of a second app. Tests that look at start-up
 * itself use a launched game and step it frame by frame, while the others begin with a booted one.
 * Much of the state read here is static, and Restart is used to see what survives in the
 * preferences.
 */
using Ostrune.Content;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class AppTests
{
    [Fact]
    public void Services_come_up_one_a_frame_and_the_logo_plays_after_them()
    {
        using var game = TestGame.Launched();
        List<string> calls = [];
        Services.Journal.Appended += entry => calls.Add($"{Time.Frame} {entry.Service} {entry.Call}");

        game.RunUntil(() => App.IsInitialized);
        int initialisedAt = Time.Frame;
        game.RunUntilScene(StartScenes.Intro);
        float introAt = Time.Now;
        game.RunUntil(() => Loader.IsDone);

        // Each entry begins with its frame number, so both order and frame are checked. Calls not
        // in this list are filtered out and may come in between.
        string[] order =
            ["1 social initialise", "1 social activate", "4 social tracking", "5 progression initialise",
                "8 crashes check_dependencies"];
        Assert.Equal(order, calls.Where(order.Contains));
        // Initialisation is complete one frame before the crash service is asked about its
        // dependencies, so it does not wait for that answer.
        Assert.Equal(7, initialisedAt);
        Assert.Equal(2.5, Time.Now - introAt, tolerance: 0.04);
        Assert.Equal(60, Platform.FrameRate);
        Assert.NotEmpty(DataBase.GetKeys<RemoteConfig>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_errors_reach_the_crash_service_and_only_developers_see_warnings(bool dev)
    {
        using var game = TestGame.Launched(new GameOptions { Dev = dev });
        game.SkipIntro();
        List<string> calls = game.RecordServiceCalls();
        game.ExpectError("broken");

        Log.Warning("odd");
        Log.Exception(new InvalidOperationException("broken"));

        // Assert.Single also proves that the warning did not reach the crash service in either
        // mode.
        Assert.StartsWith("crashes log text=InvalidOperationException: broken", Assert.Single(calls));
        Assert.Equal(dev, game.LogLines.Any(line => line.Message == "odd"));
    }

    [Theory]
    [InlineData(5, true, false)]
    [InlineData(6, true, true)]
    [InlineData(600, false, false)]
    public void A_long_pause_begins_a_new_session_once_the_app_is_up(float seconds, bool isUp, bool activates)
    {
        using var game = TestGame.Launched();
        // The app is up at frame 7, so ten steps are enough and three are not. Until then even a
        // pause of 600 seconds starts no session.
        game.Step(isUp ? 10 : 3);
        List<string> calls = game.RecordServiceCalls();

        game.LeaveFor(seconds);

        Assert.Equal(activates, calls.Contains("social activate"));
    }

    /// <summary>
    /// 99 and -1 fall back to English, while 36, 30 and 42 are taken over as they stand.
    /// </summary>
    [Theory]
    [InlineData(99, Language.English)]
    [InlineData(-1, Language.English)]
    [InlineData(36, Language.Thai)]
    [InlineData(30, (Language)30)]
    [InlineData(42, Language.Unknown)]
    public void The_stored_language_is_read_back_if_it_is_one(int stored, Language expected)
    {
        using var game = TestGame.Booted();
        Preferences.Set("sa_l", stored);

        game.Restart();

        Assert.Equal(expected, App.Language);
    }

    [Fact]
    public void A_language_given_at_launch_is_stored()
    {
        using var game = TestGame.Booted(new GameOptions { Language = Language.Korean });

        Assert.Equal(23, Preferences.Get("sa_l"));
    }

    [Fact]
    public void A_crash_service_that_is_slow_or_unfit_does_not_hold_the_start_up()
    {
        // Boot has to finish although the dependency check has not been answered. The answer then
        // comes from another thread, and Join makes sure it was delivered before the next frame.
        var crashes = new SlowCrashReports();
        using var game = TestGame.Booted(new GameOptions { BeforeBoot = runtime => runtime.Set<ICrashReports>(crashes) });
        game.ExpectError("Could not resolve all Firebase dependencies Outdated");

        var worker = new Thread(() => crashes.Answer!(DependencyStatus.Outdated));
        worker.Start();
        worker.Join();
        game.Step();
    }

    [Fact]
    public void A_second_app_removes_itself()
    {
        using var game = TestGame.Booted();
        var second = new App();
        List<string> calls = game.RecordServiceCalls();

        game.Spawn(new Node("App").With(second));
        // Ten frames outlast a whole start-up of seven, so a second app that began its own would
        // show up among the calls.
        game.Step(10);

        Assert.True(second.IsDestroyed);
        Assert.True(App.IsInitialized);
        Assert.Empty(calls);
    }

    private sealed class SlowCrashReports : ICrashReports
    {
        public Action<DependencyStatus>? Answer { get; private set; }

        /// <summary>
        /// Keeps the callback instead of calling it, which lets the test choose when and on which
        /// thread to answer.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> done) => Answer = done;

        public void Log(string text)
        {
        }
    }
}
