/*
 * Photographs the lobby under many different saves. Chapters fills one sheet with a cell for each
 * sample stage, Screens takes a new and a late player through missions, upgrade and talents, and
 * Pictures lays out a group of image keys in a grid. Each of them starts the studio afresh, so a
 * save does not carry over by design of the steps. Inside Screens a single game is tapped from
 * screen to screen, so the order of the steps there matters.
 */
using Ostrune.Content;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;
using static Ostrune.Content.Ui;

namespace Ostrune.Playtest;

/// <summary>The lobby of every chapter, and its missions, talents and settings for a new and a late save.</summary>
internal sealed class LobbyStop : ITourStop
{
    private static readonly int[] StageInChapter = [2, 15, 33, 50, 78, 104, 121, 149];

    public void Visit(Studio studio)
    {
        Chapters(studio);

        // The first level of a chapter, to play next: its number stays, with the chapter's flag on its corner.
        studio.Start("MainLobby", () => (User.Stage, User.Coin) = (10, 400));
        studio.Game.Run(1);
        studio.Snap("lobby-next-chapter");
        Screens(studio, "new", () => (User.Stage, User.Coin) = (2, 165), talentOrder: 0);
        Screens(studio, "late", () => LobbySaves.Veteran(stage: 128, coins: 12480, upgrades: 40), talentOrder: 47);
        Pictures(studio);

        GameDriver game = studio.Start("MainLobby", options: new GameOptions { Dev = true });
        game.Tap("Options");
        game.Run(0.5f);
        game.Tap("Level");
        studio.Snap("lobby-developer-settings");
    }

    private static void Chapters(Studio studio)
    {
        using ContactSheet sheet = studio.Sheet("lobby-chapters", columns: 4, cellWidth: 440);
        foreach (int stage in StageInChapter)
        {
            // Coins and upgrades grow with the stage: stage 33 gets 33 * 12 + 60 = 456 coins and
            // 11 upgrades. The division drops the remainder, so stage 2 gets none.
            studio.Start("MainLobby", () => LobbySaves.Veteran(stage, coins: stage * 12 + 60, upgrades: stage / 3),
                LobbySaves.AllChapters);

            // The weather waits until it is first looked at.
            studio.DrawFrame();
            studio.Game.Run(1);
            sheet.Snap($"stage {stage}");
        }
    }

    /// <summary>
    /// Runs the same walk for any save. The player text only names the pictures, while talentOrder
    /// is an index into AllAbilityItems and must lie within that list.
    /// </summary>
    private static void Screens(Studio studio, string player, Action save, int talentOrder)
    {
        GameDriver game = studio.Start("MainLobby", () =>
        {
            // The caller's save runs first, so that the three missions set after it stand whatever
            // it wrote.
            save();
            LobbySaves.Missions(
                (MissionType.Watch_Ad, 0), (MissionType.Assassin_Kill_Enemies, 999), (MissionType.Assassin_Level_Clear, 2));
        }, LobbySaves.AllChapters);
        game.Run(1);
        studio.Snap($"lobby-{player}-missions");
        // The missions are already open when the lobby has started, as the first picture needs no
        // tap; they must be closed before the lobby itself can be snapped and tapped.
        game.Tap("Close");
        studio.Snap($"lobby-{player}");
        game.Tap("Attack");
        game.Run(0.25f);
        studio.Snap($"lobby-{player}-upgrade");

        game.Tap("Talents");
        game.Run(1);
        studio.Snap($"lobby-{player}-talents");

        // At the top of the tree its last talent stands wholly below the header.
        ScrollView list = Scenes.FindAll<ScrollView>().Single();
        float opened = list.Position;
        list.Position = 1;
        game.Run(0.5f);
        studio.Snap($"lobby-{player}-talents-top");
        // Puts the list back where the screen opened it, so that the bot looks for its talent from
        // the usual place and not from the top.
        list.Position = opened;
        game.Run(0.5f);
        new LobbyBot(game).OpenTalent(TalentAbility.AllAbilityItems[talentOrder]);
        studio.Snap($"lobby-{player}-talent-offer");
    }

    private static void Pictures(Studio studio)
    {
        studio.Start();
        // The query is lazy: keys are read and sprites looked up only when the grid below takes
        // its nodes. Only keys whose first word, up to the underscore, is one of the three are
        // kept.
        IEnumerable<Node> icons =
            from key in DataBase.GetKeys<ImageResource>()
            where key.Split('_')[0] is "DUMMY" or "TALENT" or "LOBBY"
            select Picture(Skins.Parchment).Place(Anchor.Centre, 0, 0, 132, 140)
                .Holding(Picture(ImageResourceUtil.GetImageResourceSprite(key)).Fill(14)).Node;
        studio.Arrange(Canvas("Pictures").Holding(Backdrop(), Row("Grid", spacing: 8, columns: 5).With(icons)));
        studio.Snap("lobby-pictures");
    }
}
