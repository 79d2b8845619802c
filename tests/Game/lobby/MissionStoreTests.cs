/*
 * Checks how MissionManager draws, advances, pays and stores missions, without going through the
 * list's screen. GameWith boots a game on a small mission table, where ids follow the argument
 * order from 1. Tests then call the manager directly or write the "mission" save themselves, and
 * restart so that the state is read back from storage. Slots count from 0 and difficulties from 1.
 */
using Ostrune.Content;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;
using static Ostrune.Mission.MissionManager;

namespace Ostrune.Tests;

public sealed class MissionStoreTests
{
    private const MissionType Kills = MissionType.Assassin_Kill_Enemies;

    [Fact]
    public void Draws_match_their_slot_and_avoid_the_types_in_play()
    {
        using var game = TestGame.Booted();
        // Draws are random, so one good set proves little; each round checks the set in play and
        // then rerolls it.
        for (int round = 0; round < 50; round++)
        {
            MissionDef[] missions = [.. Enumerable.Range(0, GetMissionCount()).Select(slot => GetMissionInfo(slot).Def!)];
            Assert.Equal([1, 2, 3], missions.Select(def => def.Difficulty));
            Assert.Distinct(missions.Select(def => def.MissionType));
            Reroll();
        }
    }

    [Fact]
    public void The_first_mission_of_a_type_advances_pays_once_and_counts_as_cleared()
    {
        using TestGame game = GameWith((1, Kills), (2, MissionType.Clear_Mission), (3, Kills));
        Assert.False(TryAddMissionValue(MissionType.Assassin_Revive, 1));
        Assert.True(TryAddMissionValue(Kills, 9));
        Assert.False(TryCompleteMission(0));

        // 9 + 9 would be 18, but the value stops at the 10 asked for. Slot 2 has the same type and
        // stays at 0, because only the first match advances.
        TryAddMissionValue(Kills, 9);
        game.Restart();
        Assert.Equal((10, 1), (GetMissionInfo(0).Value, HasCompleteMissionCount(false)));

        Assert.True(TryCompleteMission(0));
        Assert.False(TryCompleteMission(0));
        game.Restart();
        Assert.Equal(70, User.Coin);
        // Slot 0 draws id 1 again, the only row of its difficulty, with its value back at 0.
        // Paying it moved the Clear_Mission in slot 1 to 1.
        Assert.Equal(
            """{"0.id":"1","0.value":"0","1.id":"2","1.value":"1","2.id":"3","2.value":"0"}""",
            FileSaveUtil.Load("mission", true, true));
    }

    [Fact]
    public void A_retired_mission_is_redrawn_and_a_difficulty_without_rows_stays_empty()
    {
        using TestGame game = GameWith((0, Kills), (7, MissionType.Watch_Ad));
        FileSaveUtil.Save("mission", """{"0.id":"1","0.value":"12","2.id":"55","2.value":"3"}""", true, true);
        game.Restart();

        // The stored 12 is cut to 10. Id 55 is not in the table, so slot 2 is redrawn and loses
        // its 3. Difficulties 0 and 7 serve the first and last slots, which leaves the middle one
        // empty.
        Assert.Equal([new(GetDef(1), 10), default, new(GetDef(2), 0)], Enumerable.Range(0, 3).Select(GetMissionInfo));
        // The video mission in slot 2 adds to the count only when ads are included, and collecting
        // all leaves it out.
        Assert.Equal((1, 2), (HasCompleteMissionCount(false), HasCompleteMissionCount(true)));
        Assert.True(TryCompleteMissionAll(out List<int> collected));
        Assert.Equal([0], collected);
    }

    [Fact]
    public void A_file_that_cannot_be_parsed_counts_as_none()
    {
        using var game = TestGame.Booted();
        game.ExpectError("could not be read and was kept as");
        // The text breaks off inside the last value, so parsing fails on restart; the error has to
        // be announced as expected before that.
        FileSaveUtil.Save("mission", """{"0.id":"1","0.value":"1""", true, true);
        game.Restart();

        Assert.All(Enumerable.Range(0, 3).Select(GetMissionInfo), slot => Assert.True(slot is { IsValid: true, Value: 0 }));
    }

    /// <summary>A game with only these missions, numbered from 1. Each asks for 10 and pays 70.</summary>
    private static TestGame GameWith(params (int Difficulty, MissionType Type)[] missions)
    {
        // With two dollar signs, single braces are literal JSON and doubled ones insert a value.
        IEnumerable<string> rows = missions.Select((mission, index) => $$"""
            {"id":{{index + 1}},"difficulty":{{mission.Difficulty}},"mission_type_id":{{(int)mission.Type}},
             "value":10,"reward_count":70,"use":true}
            """);
        string table = $$"""[{"id":""},{{string.Join(',', rows)}}]""";
        return TestGame.Booted(
            new GameOptions { ChangeContent = content => content.Add(Helper.Folder + "MissionData_1", () => table) });
    }
}
