/*
 * Goes through the lobby, the missions and the talents in each language and looks for text that is
 * cut off or lacks a glyph, then checks where numbers stand in a sentence and whether the pictures
 * exist. The first test changes stage, mission or coins and calls Look after each change, which
 * adds the faulty texts to one set. That set is compared only at the end, so a single run names
 * all of them.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Ostrune.Mission;
using Ostrune.Playtest;
using Ostrune.Talent.UI;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Tests;

public sealed class LobbyTextTests
{
    /// <summary>
    /// One case for each entry in Languages.All, so a new language is covered as soon as it is
    /// listed there.
    /// </summary>
    public static TheoryData<Language> AllLanguages => [.. Languages.All.Select(entry => entry.Language)];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_text_of_the_lobby_the_missions_and_the_talents_fits(Language language)
    {
        using var game = TestGame.Booted(LobbySaves.AllChapters with { Language = language });
        HashSet<string> clipped = [];
        LobbySaves.Veteran(stage: 20, coins: 0, upgrades: 45);
        foreach (int stage in (int[])[5, 17, 35, 55, 85, 105, 125, 149])
        {
            User.Stage = stage;
            game.Open("MainLobby");
            Look();
        }

        game.Tap("Missions");
        // Ids without a definition yield null, and OfType drops them.
        foreach (MissionDef mission in DataBase.GetIds<MissionData>().Select(MissionManager.GetDef).OfType<MissionDef>())
        {
            List<MissionListItem> rows = Scenes.Find<MissionList>()!._items;
            // Two rows of the list are reused for each mission, one without progress and one with
            // the condition met, because the texts of both states have to fit. The list must
            // therefore have at least two rows.
            rows[0].Refresh(new MissionManager.MissionInfo(mission));
            rows[1].Refresh(new MissionManager.MissionInfo(mission, mission.Condition));
            Look();
        }

        game.Tap("Close");
        User.Stage = 2;
        game.Open("Talent");
        Look();
        AbilityItem_PopUp popup = TalentManager.Instance!.UIMain.ItemAbilPopUp;
        popup.ShowAt(new Vector3(Screen.Size / 2, 0));
        foreach (ITalentInfo talent in TalentAbility.AllAbilityItems.Concat<ITalentInfo>(TalentSkill.AllSkillItems))
        {
            // The popup is filled once without coins and once with plenty, so that the texts for
            // both balances are seen.
            foreach (int coins in (int[])[0, 9999])
            {
                User.Coin = coins;
                popup.Init(talent);
                Look();
            }
        }

        Assert.Empty(clipped);

        void Look()
        {
            // The step comes first, so that the labels are laid out with their new text before
            // they are judged.
            game.Step();
            clipped.UnionWith(Scenes.FindAll<Label>().Where(label => label.IsClipped || label.LacksGlyph)
                .Select(label => label.Text));
        }
    }

    /// <summary>
    /// Word order, the thousands mark and the spaces differ by language. German puts the number
    /// before the verb and writes 1.234 with a point.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Chapter 2", "CHAPTER 1", "Level 12", "Get  1,234")]
    [InlineData(Language.ChineseSimplified, "第2章", "第1章", "第12关", "领取  1,234")]
    [InlineData(Language.Japanese, "第2章", "第1章", "ステージ12", " 1,234 獲得")]
    [InlineData(Language.German, "Kapitel 2", "KAPITEL 1", "Level 12", " 1.234 abholen")]
    public void A_number_stands_where_the_language_puts_it(
        Language language, string chapter, string skillChapter, string level, string reward)
    {
        GameOptions options = LobbySaves.AllChapters with { Language = language };
        // The block ends the first game before the second one boots, since both work on the same
        // static User and Scenes.
        using (var lobby = TestGame.InScene("MainLobby", () => User.Stage = 12, options))
        {
            Assert.True(lobby.Shows(chapter));
            // Stage 12 lies in chapter 2, so the stage is lowered for a talent heading that names
            // chapter 1.
            User.Stage = 2;
            lobby.Open("Talent");
            Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == skillChapter);
        }

        using var game = TestGame.InScene("Assassin", () => User.Stage = 12, options);
        // The level text is checked only once the hero has left the Sleep state.
        game.RunUntil(() => game.Hero.State != Player.MainState.Sleep);
        Assert.True(game.Shows(level));
        // Called directly, so that no level has to be won. The reward is above 999 to bring out
        // the thousands mark.
        Scenes.Find<UIManager>()!.ShowComplete(12, 1234);
        game.Run(1);
        Assert.True(game.Shows(reward));
        Assert.True(game.Shows(level));
    }

    [Fact]
    public void Every_upgrade_and_talent_key_has_its_picture()
    {
        using var game = TestGame.Booted();
        string[] keys = [.. DataBase.GetKeys<ImageResource>().Where(key => key.Split('_')[0] is "DUMMY" or "TALENT" or "LOBBY")];

        // OfType drops keys without a picture and Distinct merges shared ones, so either would
        // bring the count below 30. The number has to change along with the table.
        Assert.Equal(30, keys.Select(ImageResourceUtil.GetImageResourceSprite).OfType<Sprite>().Distinct().Count());
    }
}
