/*
 * Works the options popup of the lobby by tapping its controls as a player would, with the
 * developer options switched on. The tests read the outcome from the recorded service calls, the
 * log, the saved user values and the popup's own fields. Each test starts in a fresh lobby and has
 * to open the popup itself.
 */
using Ostrune.Content;
using Ostrune.UI.Lobby.Option;
using Quorvex.Core;
using Quorvex.Core.Audio;

namespace Ostrune.Tests;

public sealed class DeveloperOptionsTests : IDisposable
{
    private readonly TestGame _game = TestGame.InScene("MainLobby", options: new GameOptions { Dev = true });

    /// <summary>
    /// Looked up at each use, because the popup is closed and opened again within a test and a kept
    /// reference could be stale.
    /// </summary>
    private static PopupOption Popup => Scenes.Find<PopupOption>()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_switches_are_kept_and_closing_reports_the_notification_choice()
    {
        List<string> calls = _game.RecordServiceCalls();
        _game.Tap("Options");
        _game.Tap("Close");
        // The choice is reported on closing, so the last call is read only after that tap. Without
        // any change it is "accept".
        Assert.Contains("accept", calls[^1]);

        _game.Tap("Options");
        _game.Run(0.5f);
        _game.Tap("Notification");
        _game.Tap("Sound");
        _game.Tap("Close");
        Assert.Contains("deny", calls[^1]);
        Assert.True(AudioManager.IsMuteBGM && AudioManager.IsMuteSFX);

        _game.Restart();
        _game.Open("MainLobby");
        _game.Tap("Options");
        _game.Run(0.5f);
        // Haptic was not touched and must still be on, which shows that the switches are kept
        // separately.
        Assert.True(Popup.BTN_PushOff.IsLive && Popup.IMG_SoundOff.IsLive && Popup.BTN_HapticOn.IsLive);
    }

    [Fact]
    public void The_picker_lists_a_chapters_levels_and_the_coin_button_pays()
    {
        _game.Tap("Options");
        _game.Run(0.5f);
        _game.Tap("Add coins");
        Pick("3");
        // Chapter 3 covers levels 30 to 49.
        Assert.Equal(Enumerable.Range(30, 20).Select(level => $"{level}"), Popup.TDRD_Level.Options);
        _game.Tap("Apply");
        Pick("9");
        // Chapter 9 has no levels: the list empties, but the label keeps the 30 chosen before, and
        // the jump below goes there.
        Assert.Equal((0, "30"), (Popup.TDRD_Level.Options.Count, Popup.LBL_Level.Text));

        _game.Tap("Jump");

        Assert.Contains(_game.LogLines, line => line.Message == " Jump to 30 Level");
        Assert.Equal((100000, 100000, 1), (User.Coin, User.Score, User.Stage));
        Assert.False(Scenes.IsOpen(OptionPopup.SCENE_NAME));
    }

    [Fact]
    public void An_open_level_list_leaves_the_buttons_free_and_a_press_elsewhere_closes_it()
    {
        _game.Tap("Options");
        _game.Run(0.5f);
        Pick("2");
        _game.Tap("Level");
        _game.Step();

        Assert.True(Popup.TDRD_Level.List.IsActive);
        // The open list must not cover or block these controls, or the player would have to close
        // it first.
        Assert.All<Control>([Popup.BTN_Apply, Popup.BTN_Jump, Popup.BTN_AddCoin, Popup.TDRD_Chapter],
            control => Assert.True(_game.CanTap(control)));

        _game.Tap("Outside");
        _game.Step();
        Assert.False(Popup.TDRD_Level.List.IsActive);
        Assert.Equal("10", Popup.LBL_Level.Text);
    }

    private void Pick(string chapter)
    {
        _game.Tap("Chapter");
        _game.Step();
        // The rows are there only after the step above. Single fails if no row or more than one
        // carries the text.
        _game.Tap(Popup.TDRD_Chapter.Rows.AllBelow<Label>().Single(option => option.Text == chapter));
    }
}
