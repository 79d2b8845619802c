/*
 * Checks the loading overlay and the toasts through what a player would notice: opacity, blocked
 * taps, visible text and the moment a callback comes. Callbacks write their names into _calls, so
 * a test can check their order as well as their number. View is looked up anew on each use, which
 * lets a test read it after a scene change.
 */
using Ostrune.Common;
using Ostrune.Common.LoadingUI;

namespace Ostrune.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly TestGame _game = TestGame.Booted();
    private readonly List<string> _calls = [];

    private static LoadingView View => Scenes.Find<LoadingView>()!;
    private static bool BlocksPointer => UiSystem.Pick(Screen.Centre) is not null;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_interrupted_fade_calls_back_at_once_and_turns_round_where_it_was()
    {
        Loading.ShowFullOfScreen(1, () => _calls.Add("in"));
        // The screen is already being covered, so this request calls back at once, ahead of the
        // first one, which is still waiting for its fade.
        Loading.ShowFullOfScreen(1, () => _calls.Add("already in"));
        _game.Run(0.5f);
        Assert.True(BlocksPointer);

        Loading.HideFullOfScreen(1, () => _calls.Add("out"));
        Assert.Equal(["already in", "in"], _calls);
        Assert.False(BlocksPointer);
        _game.Run(0.5f);
        // The fade turned round at 0.5 and takes its full second from there, so half a second
        // later it is at 0.25.
        Assert.Equal(0.25f, View.CVG_FullOfScreen.Alpha, tolerance: 0.03f);

        _game.Run(0.6f);
        Assert.Equal(["already in", "in", "out"], _calls);
    }

    [Fact]
    public void A_callback_that_starts_another_fade_keeps_that_fades_callback_across_a_scene_change()
    {
        Loading.ShowFullOfScreen(0.25f, () =>
        {
            Scenes.Load(TestGame.EmptyScene);
            // This is registered while the first fade's callback is still running; clearing the
            // stored callback after that call would lose it.
            Loading.HideFullOfScreen(0.25f, () => _calls.Add("out"));
        });

        _game.Run(1);

        Assert.Equal(["out"], _calls);
        Assert.Equal(0, View.CVG_FullOfScreen.Alpha);
    }

    [Fact]
    public void The_spinner_blocks_the_pointer_and_gives_way_to_a_fade()
    {
        Loading.ShowPartOfScreen(true);
        Assert.True(BlocksPointer);

        Loading.ShowFullOfScreen(0);
        // Asked for under a full cover, the spinner must not be left behind when the cover goes.
        Loading.ShowPartOfScreen(true);
        Loading.HideFullOfScreen(0);

        Assert.False(BlocksPointer);
    }

    [Fact]
    public void Without_its_view_a_fade_still_calls_back()
    {
        _game.Runtime.Options.Catalogue.Remove(Loading.ResourcePath);
        _game.ExpectError("[Loading.CreateView]");

        Loading.ShowFullOfScreen(1, () => _calls.Add("in"));

        Assert.Equal(["in"], _calls);
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_gets_its_full_time()
    {
        ToastMessage.Show("first");
        _game.Run(2);

        ToastMessage.Show("second");
        _game.Run(2);
        // Four seconds have passed since the first toast and two since the second. A timer left
        // over from the first would have removed the second by now.
        Assert.Equal((false, true), (_game.Shows("first"), _game.Shows("second")));

        _game.Run(1);
        Assert.False(_game.Shows("second"));
    }
}
