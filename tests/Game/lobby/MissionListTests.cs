/*
 * Drives the lobby's mission list with presses and simulated time, then checks its rows and the
 * player's coins. InLobby writes the mission slots into the save before MainLobby opens and then
 * lets half a second pass. Rows reads the items of the list in the running game, and its indexes
 * match the order of the slots passed in. A finished mission in the save makes the list open by
 * itself; without one the test presses Missions first.
 */
using Ostrune.Lobby.UI;
using Ostrune.Mission;
using Ostrune.Playtest;
using Quorvex.Core;
using static Ostrune.Mission.MissionType;

namespace Ostrune.Tests;

public sealed class MissionListTests
{
    private const float VideoSeconds = 5;

    private static List<MissionListItem> Rows => Scenes.Find<MissionList>()!._items;

    [Fact]
    public void A_finished_mission_opens_the_list_and_pays_once_however_often_it_is_pressed()
    {
        using TestGame game = InLobby((Clear_Mission, 0), (Assassin_Kill_Enemies, 70), (Assassin_Level_Clear, 4));
        Assert.False(game.Shows("Start") || game.CanTap(Rows[2]._btnCollect));
        Assert.Equal(("4 / 10", 0.4f), (Rows[2]._panelMulti_Count.Text, Rows[2]._panelMulti_Mask.Fill));

        game.Tap(Rows[1]._btnCollect);
        Assert.DoesNotContain(game.TappableControls, control => control.Node.IsUnder(Rows[1].Node));
        game.Tap(Rows[1]._btnCollect);
        // Collecting is itself progress for Clear_Mission, so that row goes from 0 to 1 of 5,
        // while the paid row keeps its old 70 / 70 until the swap is through.
        Assert.True(game.Shows("1 / 5") && game.Shows("70 / 70"));

        game.Run(1);
        Assert.False(game.Shows("70 / 70"));
        Assert.True(game.Shows(MissionManager.GetMissionInfo(1).Def!.Dsec_Locale!));
        game.Restart();
        Assert.Equal((340, 0), (User.Coin, MissionManager.HasCompleteMissionCount(includeAd: false)));
    }

    [Fact]
    public void Closing_the_list_in_the_middle_of_a_swap_leaves_no_row_hidden()
    {
        using TestGame game = InLobby((Assassin_Revive, 1), (Assassin_Kill_Enemies, 3), (Assassin_Level_Clear, 4));
        game.Tap(Rows[0]._btnCollect);
        // Stops inside the row's swap, so that Close interrupts it before alpha and scale are back
        // at 1.
        game.Run(0.15f);
        game.Tap("Close");
        Assert.True(game.Shows("Start"));

        game.Tap("Missions");
        game.Run(0.5f);

        Assert.All(Rows, row => Assert.Equal((1, 1), (row.Node.Get<CanvasGroup>().Alpha, row.Node.LocalScale.X)));
    }

    [Fact]
    public void A_mission_of_two_videos_takes_both_and_one_closed_early_counts_for_nothing()
    {
        using TestGame game = InLobby((Watch_Ad, 0), (Assassin_Kill_Enemies, 0), (Assassin_Level_Clear, 0));
        // The badge counts the video mission although all three values are 0.
        Assert.Equal("1", Scenes.Find<LobbyUIMain>()!.LBL_NewCount_Mission!.Text);
        game.Tap("Missions");
        game.Tap("Watch");
        game.Tap("CloseVideo");
        game.RunUntil(() => game.CanTap("Watch"));
        Assert.True(game.Shows("0 / 2"));

        WatchWhilePressing(game);
        Assert.True(game.Shows("1 / 2"));

        game.Restart();
        game.Open("MainLobby");
        game.Tap("Missions");
        WatchWhilePressing(game);
        Assert.Equal(300, User.Coin);
        game.Tap("Close");
    }

    [Fact]
    public void Replacing_all_rows_shows_three_fresh_missions()
    {
        using TestGame game = InLobby((Assassin_Revive, 1), (Assassin_Kill_Enemies, 3), (Assassin_Level_Clear, 4));

        Scenes.Find<MissionList>()!.ReplaceAll();
        game.Run(1);

        // The Assassin_Revive row was finished and could be collected, so a first row that cannot
        // be is a new one.
        Assert.False(game.Shows("3 / 70") || game.CanTap(Rows[0]._btnCollect));
    }

    private static void WatchWhilePressing(TestGame game)
    {
        // The presses on the row and on Close fall while the video plays and must neither start a
        // second one nor shut the list.
        game.Tap("Watch");
        game.Tap(Rows[0]._btnCollect_Ads);
        game.Tap(Scenes.Find<MissionList>()!._btnClose);
        game.Run(VideoSeconds);
    }

    private static TestGame InLobby(params (MissionType, int)[] slots)
    {
        var game = TestGame.InScene("MainLobby", () => LobbySaves.Missions(slots));
        game.Run(0.5f);
        return game;
    }
}
