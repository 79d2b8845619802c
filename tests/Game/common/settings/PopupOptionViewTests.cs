/*
 * Drives the options popup by taps on its named widgets and checks stored settings, open scenes
 * and opened pages. Each test boots its own game, since one of them needs a changed catalogue. The
 * popup is opened on top of the empty scene, so closing it can be told apart from unloading
 * everything.
 */
using Ostrune.Common;
using Ostrune.Common.LoadingUI;
using Ostrune.Content;
using Quorvex.BuildTools;

namespace Ostrune.Tests;

public sealed class PopupOptionViewTests
{
    private const string Popup = "PopupOption";

    [Fact]
    public void A_switch_is_stored_at_once_and_shown_as_it_was_left_after_a_restart()
    {
        using var game = TestGame.Booted();
        game.Open(Popup, SceneMode.Additive);

        game.Tap("Music");
        game.Tap("Sounds");
        game.Tap("Sounds");
        game.Tap("Vibration");
        game.Run(0.1f);
        // A knob stands at 40 when its switch is off and at -40 when it is on. Music was tapped
        // once and is off, Sounds twice and is on again, Vibration once and is on.
        AssertKnobsAt(40, -40, -40);

        game.Restart();
        game.Open(Popup, SceneMode.Additive);
        Assert.Equal((false, true, true), (UserData.Settings.BGM, UserData.Settings.SFX, UserData.Settings.Vibration));
        AssertKnobsAt(40, -40, -40);
    }

    [Fact]
    public void Closing_locks_the_switches_and_unloads_only_the_popup()
    {
        using var game = TestGame.Booted();
        game.Open(Popup, SceneMode.Additive);

        game.Tap("Close");
        // The popup is still closing when this tap comes, so the music setting must stay on.
        game.Tap("Music");
        game.Run(0.3f);

        Assert.True(UserData.Settings.BGM);
        Assert.Equal([TestGame.EmptyScene], Scenes.Open.Select(scene => scene.Name));
    }

    [Fact]
    public void Only_a_button_with_a_web_address_is_there_to_press()
    {
        var setting = new BuildSetting { _followUsPages = ["", "https://example.org/news", "file:///etc/passwd"] };
        using var game = TestGame.Booted(
            new GameOptions { ChangeContent = content => content.Add(BuildSetting.ResourcePath, () => setting) });
        List<string> opened = [];
        game.Runtime.Get<Host>().Browser = page => opened.Add(page.AbsoluteUri);
        game.Open(Popup, SceneMode.Additive);

        // Buttons count from 1, so Page2 belongs to the second entry. The empty entry and the file
        // address leave theirs out of reach.
        game.Tap("Page2");

        Assert.Equal(["https://example.org/news"], opened);
        Assert.False(game.CanTap("Page1") || game.CanTap("Page3"));
    }

    private static void AssertKnobsAt(params int[] places) =>
        Assert.Equal(places,
            Scenes.Find<PopupOptionView>()!.LIST_CLS_Setting.Select(row => Maths.Round(row.RTF_ToggleAlign.Offset.X)));
}
