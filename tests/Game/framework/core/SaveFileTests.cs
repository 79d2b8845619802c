/*
 * Checks that the game's six save files survive damage, odd content, failed writes and foreign
 * system locales. The files hold JSON in base64 and lie in the data folder under their stored
 * names, which are also the keys of Saves. Tests usually call MakeProgress, which moves the
 * reading of each save, tamper with the files, restart the game and compare ReadProgress with what
 * it gave before. Readings come from the live objects, so a restart is needed before they say
 * anything about the files.
 */
using System.Globalization;
using Ostrune.Common;
using Ostrune.Minigame.UIScene;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;
using Quorvex.Util;
using Shop = Ostrune.EquipShop.PurchaseManager;
using Talents = Ostrune.Talent.PurchaseManager;
using Upgrades = Ostrune.Lobby.Upgrade.PurchaseManager;

namespace Ostrune.Tests;

public sealed class SaveFileTests
{
    private const string Profile = "VQBzAGUAcgBEAGEAdABhAA==";
    private const int Runner = 20001;

    /// <summary>The six saves by stored name, each with a reading of the progress that it holds.</summary>
    private static readonly Dictionary<string, Func<int>> Saves = new()
    {
        [Profile] = () => User.Stage,
        ["RQBxAHUAaQBwAFMAaABvAHAAUABEAGEAdABhAA=="] = () => Shop.Instance.WeaponRandomCost,
        ["dQBwAGcAcgBhAGQAZQBfAHAAYwBtAA=="] = () => Upgrades.Instance.AttackLastOrder,
        ["dABhAGwAZQBuAHQAXwBwAGMAbQA="] = () => Talents.Instance.AbilityInfoSet.Count,
        ["bQBpAHMAcwBpAG8AbgA="] = () => MissionManager.GetMissionInfo(0).Value,
        ["bQBpAGcAYQBjAGEA"] = () => MinigameCacheManager.Instance.GetLevel(Runner),
    };

    /// <summary>
    /// Runs the damage test once per save, with that one as the victim.
    /// </summary>
    public static TheoryData<string> StoredNames => [.. Saves.Keys];

    [Fact]
    public void A_first_run_writes_the_profile_and_only_a_change_writes_it_again()
    {
        using var game = TestGame.Booted();
        string path = Path.Combine(game.DataPath, Profile);
        Assert.StartsWith(
            """{"score":0,"last_ranking":0,"fb_id":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""",
            File.ReadAllText(path).DecodeFromBase64());

        File.Delete(path);
        // Nothing has changed since the last write, so Save must not bring the deleted file back.
        User.Save();
        Assert.False(File.Exists(path));

        List<int> balances = [];
        User.OnChangedCoinEvent.AddListener(balances.Add);
        // A negative balance is raised to 0 and still announced, hence the 0 that listeners
        // receive first.
        User.Coin = -5;
        User.Coin = 40;
        User.NickName = "달빛";
        User.IncreaseSkinCnt(150, 2);
        User.Save();
        game.Restart();

        Assert.Equal([0, 40], balances);
        Assert.Equal((40, "달빛", 2, 0), (User.Coin, User.NickName, User.GetSkinCnt(150), User.GetSkinCnt(200)));
    }

    [Theory]
    [MemberData(nameof(StoredNames))]
    public void A_damaged_save_starts_afresh_is_kept_aside_and_costs_the_others_nothing(string name)
    {
        using var game = TestGame.Booted();
        game.ExpectError("could not be read and was kept as");
        Dictionary<string, int> fresh = ReadProgress();
        MakeProgress();
        Dictionary<string, int> expected = ReadProgress();
        // Guards the test itself: a reading that did not move could not tell a kept save from a
        // lost one.
        Assert.All(Saves.Keys, save => Assert.NotEqual(fresh[save], expected[save]));
        // The damaged save alone is expected to fall back to its fresh reading.
        expected[name] = fresh[name];

        string path = Path.Combine(game.DataPath, name);
        string whole = File.ReadAllText(path);
        // Each entry fails at another point: nothing at all, valid base64 with its content cut
        // short (40 is a multiple of 4), a length that is not valid base64, characters outside the
        // alphabet, text that is not JSON, and JSON that is not an object.
        string[] damages = ["", whole[..40], whole[..41], "not base64 ☃", "noise".EncodeToBase64(), "[1,2]".EncodeToBase64()];
        foreach (string damage in damages)
        {
            File.WriteAllText(path, damage);
            game.Restart();
            Assert.Equal(expected, ReadProgress());
        }

        // An empty file has nothing worth keeping, so the first damage is skipped. The other five
        // must each have a copy of their own, and both sides are sorted because directory order is
        // not fixed.
        Assert.Equal(
            damages.Skip(1).Order(), Directory.GetFiles(game.DataPath, name + ".damaged*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData(
        """{"coin":"many","pd":5,"at":{"i":1},"ab":[null,3,[]],"0.id":[],"ls":"x","fps":[{"i":20001,"y":2026,"m":2,"d":30}]}""",
        true)]
    [InlineData(
        """{"coin":1e99,"pd":[{"i":1,"v":2147483647}],"at":[{"i":1e99}],"0.id":101,"0.value":-2147483648,"ls":["""
        + """{"i":20001,"l":2147483647}]}""",
        true)]
    [InlineData("""{"coin":2147483647,"stage":2147483647,"item":2147483647,"skin":-9,"pd":[{"i":1,"v":-2147483648}]}""", false)]
    [InlineData(
        """{"stage":-4,"country":null,"skin_find":null,"skin_unlock":[],"banner_total_cnt":["""
        + """1,2],"banner_daily_cnt":null,"banner_daily_time":[]}""",
        false)]
    [InlineData("""{"banner_total_cnt":[],"ls":[{"i":"\ud800"}],"\ud800":1,"0.id":"\udc00"}""", true)]
    public void Saves_of_a_wrong_shape_or_with_extreme_numbers_still_play(string json, bool isKeptAside)
    {
        using var game = TestGame.Booted();
        if (isKeptAside) game.ExpectError("could not be read and was kept as");
        // The same JSON goes into all six files, and each save picks out the keys it knows. One
        // row can therefore test several readers at once.
        foreach (string name in Saves.Keys) File.WriteAllText(Path.Combine(game.DataPath, name), json.EncodeToBase64());
        game.Restart();

        // The first row records a free play on 30 February, a date that does not exist, and the
        // token must still be available.
        Assert.True(MinigameCacheManager.Instance.HasFreePlayToken(Runner));
        Assert.NotNull(UserData.Equipped.Weapon);
        Assert.NotNull(UserData.Equipped.Costume);
        User.IncreaseBannerCount(1);
        User.SetSkinFound(3);
        MakeProgress();

        // The banner lists arrive as null, empty or too short in some rows, yet the first banner
        // of the day has to count as 1.
        Assert.Equal(1, User.GetDailyBannerCount(1));
        Assert.True(User.Coin > 1000);
        // The third row starts coin and stage at 2147483647, so the additions in MakeProgress go
        // beyond the range of int. The results must still be positive.
        Assert.All(ReadProgress().Values, progress => Assert.True(progress > 0));
    }

    [Fact]
    public void A_purchase_whose_ledger_could_not_be_written_is_charged_only_with_its_row()
    {
        using var game = TestGame.Booted();
        game.ExpectError("Could not write");
        User.Coin = 5000;
        // Puts 5000 coins on disk before the purchase, so a lost charge would show after the
        // restarts.
        User.Save();
        string ledger = Path.Combine(game.DataPath, "dQBwAGcAcgBhAGQAZQBfAHAAYwBtAA==");
        // A directory at the file's path makes writing the ledger fail. This works without a
        // delete because the ledger has no file before the first purchase.
        Directory.CreateDirectory(ledger);
        Upgrades.Instance.TryBuy(UpgradeAttack.AllUpgradeAttacks[0], null);
        int coins = User.Coin;
        Assert.True(coins < 5000);

        // Quit while the ledger still cannot be written, then start again once it can.
        game.Restart();
        Directory.Delete(ledger);
        game.Restart();
        // Charge and row have to arrive together: coins alone would mean paying for nothing, the
        // row alone a free upgrade.
        Assert.Equal((coins, 1), (User.Coin, Upgrades.Instance.AttackLastOrder));
    }

    [Fact]
    public void Saves_that_could_not_be_written_are_written_with_the_next_save_or_at_the_end()
    {
        using var game = TestGame.Booted();
        game.ExpectError("Could not write");
        string[] blocked = [.. Saves.Keys.Select(name => Path.Combine(game.DataPath, name))];
        // The files go first, because a directory cannot be created where a file of the same name
        // exists.
        Array.ForEach(blocked, File.Delete);
        Array.ForEach(blocked, path => Directory.CreateDirectory(path));
        MakeProgress();
        Dictionary<string, int> expected = ReadProgress();

        Array.ForEach(blocked, Directory.Delete);
        // With the paths free again, shutting down is the last chance to write the six saves.
        game.Restart();
        Assert.Equal(expected, ReadProgress());
    }

    /// <summary>
    /// German writes a decimal comma, Thai counts years in the Buddhist calendar (2026 becomes
    /// 2569) and Swedish may use a minus sign other than the ASCII hyphen.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("th-TH")]
    [InlineData("sv-SE")]
    public void Numbers_and_dates_do_not_depend_on_the_system_locale(string culture) =>
        Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), PlayUnder(CultureInfo.GetCultureInfo(culture)));

    /// <summary>
    /// Plays the same short game under the given culture and returns the weapon's JSON and the six
    /// decoded saves for comparison. The previous culture is restored even on failure, since the
    /// thread may go on to run other tests.
    /// </summary>
    private static string[] PlayUnder(CultureInfo culture)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = TestGame.Booted();
            MakeProgress();
            // A negative number brings the culture's minus sign into play.
            MissionManager.TrySetMissionValue(MissionManager.GetMissionInfo(1).Def!.MissionType, -1200);
            MinigameCacheManager.Instance.PlayMinigame(Runner, false);
            string weapon = DataBase.Get<Weapon>(305)!.EncodeToJsonClass().ToJsonString();
            string[] files =
                [.. Saves.Keys.Select(name => File.ReadAllText(Path.Combine(game.DataPath, name)).DecodeFromBase64())];
            // The profile is the first entry of Saves, and nothing is ever removed there, so it
            // comes out as files[0].
            Assert.Contains("\"createTime\":\"3/14/2026 12:00:00 PM\"", files[0]);
            Assert.Contains("\"attack_radius\":\"3.3\"", weapon);
            return [weapon, .. files];
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static Dictionary<string, int> ReadProgress() => Saves.ToDictionary(save => save.Key, save => save.Value());

    private static void MakeProgress()
    {
        // The coins are added before the purchases because a fresh profile has none to pay with.
        User.Stage += 11;
        User.Coin += 5000;
        Upgrades.Instance.TryBuy(UpgradeAttack.AllUpgradeAttacks[0], null);
        Talents.Instance.TryBuy(TalentAbility.AllAbilityItems[0], null);
        Shop.Instance.TryBuy(DataBase.Get<EquipShopItem>(1102)!, null);
        MissionManager.TrySetMissionValue(MissionManager.GetMissionInfo(0).Def!.MissionType, 1);
        MinigameCacheManager.Instance.LevelUpMinigame(Runner);
    }
}
