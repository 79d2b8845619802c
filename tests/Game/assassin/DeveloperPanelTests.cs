/*
 * Drives the developer panel through its controls and checks the effect on the hero, the stage,
 * the stored settings and the data folder. Nearly all tests start a level with the Dev option; one
 * leaves it out to show that the panel is then absent. Tests that need the panel open it through
 * one helper, and the test of the switches reads them all as a single tuple, before and after they
 * are flipped and again after a restart.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.UI;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed class DeveloperPanelTests
{
    private static readonly GameOptions Dev = new() { Dev = true };

    [Fact]
    public void A_release_build_has_no_developer_control()
    {
        using var game = TestGame.InLevel(Fixtures.Lane);

        Assert.Equal(["Lobby"], game.TappableControls.Select(control => control.Node.Name));
    }

    [Fact]
    public void Every_switch_has_its_effect_and_is_remembered()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie, stage: 3, options: Dev);
        // The state before any tap. AssertFlipped expects each of the seven flags inverted and the
        // noise factor halved from 1 to 0.5.
        Assert.Equal((false, true, false, true, true, true, true, 1), Switches(game));
        Open(game);
        // Copied into an array first, so the taps that follow cannot disturb the search.
        Control[] switches = [.. game.TappableControls.Where(control => control.Node.Find<Common.UI.CheckButton>() is not null)];
        foreach (Control control in switches) game.Tap(control);

        Choose("Weapon list", "short_sword_03");
        Choose("Skin list", "Halsen_Basic");
        game.Tap("Apply");
        AssertFlipped();

        // After the restart nothing is tapped in the panel, so the second check passes only if the
        // choices were stored.
        game.Restart();
        User.Stage = 3;
        game.Open("Assassin");
        AssertFlipped();

        void Choose(string list, string option)
        {
            game.Tap(list);
            // Single demands exactly one visible label with this text, so a list that did not open
            // fails here.
            game.Tap(game.VisibleLabels.Single(label => label.Text == option));
        }

        void AssertFlipped()
        {
            Assert.Equal((true, false, true, false, false, false, false, 0.5f), Switches(game));
            Assert.Equal("short_sword_03", game.Hero.Weapon!.Node.Name);
            // Single also proves that the earlier model has left the hero.
            Assert.Contains("Halsen", game.Hero._modelRoot.Children.Single().Name);
        }
    }

    [Fact]
    public void Life_never_exceeds_what_the_costume_allows()
    {
        using var game = TestGame.InLevel(Fixtures.Lane, options: Dev);
        CostumeDef[] costumes = [.. CostumeManager.GetCostumeAll()!];
        // LifeIn puts each costume on the hero to measure it, so the search ends with the last one
        // worn, not the best. The best is therefore put on again, and Revive fills the life up to
        // its limit.
        game.Hero.SetCostume(costumes.MaxBy(LifeIn), isLobby: false);
        game.Hero.Revive();
        float most = game.Hero.Hp;

        game.Hero.SetCostume(costumes.MinBy(LifeIn), isLobby: false);

        // Without a real difference between the costumes the next check would prove nothing.
        Assert.True(game.Hero.MaxHp < most);
        Assert.Equal(game.Hero.MaxHp, game.Hero.Hp);

        float LifeIn(CostumeDef costume)
        {
            game.Hero.SetCostume(costume, isLobby: false);
            return game.Hero.MaxHp;
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_stored_index_out_of_range_falls_back_to_the_first_weapon(int index)
    {
        using var game = TestGame.InLevel(Fixtures.Lane, stage: 3, options: Dev, save: () =>
        {
            // The index is stored together with the switch that turns the override on. One case
            // lies below the first index, the other beyond the last.
            Preferences.Set("_useOverrideWeapon", 1);
            Preferences.Set("_overrideWeaponIndex", index);
        });

        Assert.Equal("short_sword_01", game.Hero.Weapon!.Node.Name);
    }

    [Fact]
    public void Erasing_empties_the_data_folder_and_follows_no_link_out_of_it()
    {
        using var game = TestGame.InLevel(Fixtures.Lane, options: Dev);
        string outside = Directory.CreateDirectory(Path.Combine(game.DataPath, "..", "outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "precious"), "");
        // The link sits inside the data folder but leads to a sibling of it. A deletion that
        // walked through it would take the file "precious" along.
        Directory.CreateSymbolicLink(Path.Combine(game.DataPath, "link"), outside);
        Open(game);
        game.Tap("Erase");

        Assert.True(game.Runtime.QuitRequested);
        Assert.Empty(Directory.GetFiles(game.DataPath));
        Assert.Single(Directory.GetFiles(outside));
    }

    [Fact]
    public void The_level_buttons_change_the_stage()
    {
        using var game = TestGame.InLevel(Fixtures.Lane, stage: 5, options: Dev);
        PlayLevel first = game.Level;
        game.Tap("Next level");
        // The scene is called "Assassin" before and after, so its name cannot show the change; the
        // end of the old level does.
        game.RunUntil(() => first.IsDestroyed);

        Assert.Equal((6, "Assassin"), (User.Stage, game.Scene));
    }

    [Fact]
    public void The_panel_button_keeps_clear_of_the_buttons_of_the_game_over_and_result_panels()
    {
        using var game = TestGame.InLevel(Fixtures.OneSleepingZombie, options: Dev);
        UIManager screens = Scenes.Find<UIManager>()!;
        // Measured once, before either panel appears, and compared with the buttons of both.
        Rect show = Scenes.Find<DevSettings>()!._btnShow.Rect.ScreenBounds;
        game.Hero.TakeDamage(null, 1e6f);
        game.RunUntil(() => screens.ShowsGameOver);
        game.Run(1.5f);
        Assert.All<Button>(
            [screens._btnRevive, screens._btnLoseIt], button => Assert.False(button.Rect.ScreenBounds.Overlaps(show)));

        screens.HideGameOver();
        screens.ShowComplete(2, 100);
        game.Run(1.5f);
        Assert.All<Button>(
            [screens._btnCollect, screens._btnCollect_Ads], button => Assert.False(button.Rect.ScreenBounds.Overlaps(show)));
    }

    /// <summary>
    /// The first tap must leave the frame hidden and only the second opens it. Half a second then
    /// passes before a test uses the controls.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Tap("Developer");
        Assert.False(Scenes.Find<DevSettings>()!._frame.Shown);
        game.Tap("Developer");
        game.Run(0.5f);
    }

    /// <summary>
    /// Needs a level with at least one enemy, because the display of the field of view is read from
    /// the first one. The order of the values must match the tuples in the test of the switches.
    /// </summary>
    private static (bool, bool, bool, bool, bool, bool, bool, float) Switches(TestGame game)
    {
        Player hero = game.Hero;
        return (hero.UseInvincible, hero.UseAutoAttack, hero._attackRange.IsShowing, game.Enemies[0]._fov!.IsShowing,
            hero.UseCamFx,
            hero.UseTimeScaleFx, Scenes.Find<GameManager>()!.UseBuffTimer, hero.NoiseRadiusMultiplier);
    }
}
