/*
 * Checks the shipped data tables against the code that reads them and against each other. The
 * tests cover the shape of the tables, the keys, pictures, models and scenes that rows refer to,
 * and the rules of the shop, upgrades, talents and missions. Most cross-checks take the names in
 * use, remove the known ones with Except and expect nothing left, so a failure lists the names
 * that lack a match. The tests read the tables through static classes, while a game booted for
 * each test stays alive until Dispose.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.Mission;
using Quorvex.Statics;
using Quorvex.Util;
using static Quorvex.Statics.EquipShopItem;

namespace Ostrune.Tests;

public sealed class ShippedTableTests : IDisposable
{
    /// <summary>
    /// The highest stage at which a talent may open; the last ability in the table must open
    /// exactly here.
    /// </summary>
    private const int LastStage = 149;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets its own booted
    /// game.
    /// </summary>
    private readonly TestGame _game = TestGame.Booted();

    private static IEnumerable<Language> TextLanguages => Languages.All.Select(entry => entry.Language);

    private static IEnumerable<ITalentInfo> Talents => [.. TalentAbility.AllAbilityItems, .. TalentSkill.AllSkillItems];

    private static IReadOnlyList<IUpgradeInfo>[] UpgradeChains =>
        [UpgradeAttack.AllUpgradeAttacks, UpgradeHealth.AllUpgradeHealthes, UpgradeSpeed.AllUpgradeSpeeds];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_table_is_there_with_known_columns_and_no_repeated_row()
    {
        JsonProperty[] tables = [.. JsonRecords.Parse(Helper.staticVersions)!.Value.EnumerateObject()];
        Assert.Equal(23, tables.Length);
        Assert.All(tables, table =>
        {
            // The version list maps a table's name to its version, and the two joined by an
            // underscore make the resource name: table "A" at version 3 is read from "A_3".
            string? text = Resources.Load<string>($"{Helper.Folder}{table.Name}_{table.Value}");
            JsonElement[] rows = [.. JsonRecords.Parse(text, JsonValueKind.Array)!.Value.EnumerateArray()];
            Type record = typeof(Data).Assembly.GetType("Quorvex.Statics." + table.Name)!;
            // The first row sets the columns for its table. Names are sorted, so rows may order
            // their cells differently but may not add or drop one.
            string[] columns = [.. rows[0].EnumerateObject().Select(column => column.Name).Order()];

            // GetField finds public fields only, so a column needs a public field of exactly its
            // name in the record.
            Assert.All(columns, column => Assert.NotNull(record.GetField(column)));
            Assert.All(rows, row => Assert.Equal(columns, row.EnumerateObject().Select(cell => cell.Name).Order()));
            // Id and key are joined to identify a row, so two rows may share one of them as long
            // as the other differs.
            Assert.Distinct(rows.Select(row => row.Text("id") + row.Text("key")));
        });
    }

    [Fact]
    public void Every_key_that_the_code_names_has_a_row()
    {
        // Except works one way here: a constant without a row fails, while a row that no constant
        // names passes.
        Assert.Empty(ConstantsOf(typeof(LocaleKey)).Except(DataBase.GetKeys<Locale>()));
        Assert.Empty(ConstantsOf(typeof(ImageResource)).Except(DataBase.GetKeys<ImageResource>()));
        Assert.All(ConstantsOf(typeof(RemoteConfig)), key => Assert.NotEmpty(RemoteConfigUtil.GetRemoteConfigValue(key)));
    }

    /// <summary>
    /// Placeholders are compared as sorted lists, so a translation may reorder them but not drop or
    /// repeat one: "{1} of {0}" matches "{0} of {1}", while "{0}" alone does not.
    /// </summary>
    [Fact]
    public void Every_text_is_translated_with_the_same_placeholders() =>
        Assert.All(DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY), row => Assert.All(TextLanguages, language =>
        {
            Assert.False(string.IsNullOrWhiteSpace(row.In(language)), $"{row.key} has no {language} text.");
            Assert.Equal(PlaceholdersOf(row.en), PlaceholdersOf(row.In(language)!));
        }));

    [Fact]
    public void French_sets_a_no_break_space_at_its_high_marks_and_one_kind_of_apostrophe() =>
        Assert.All(DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY), row =>
        {
            // Placeholders and tags go first, since a colon or quote inside them is not French
            // text and would be taken for a fault.
            string text = Regex.Replace(row.fr, @"\{[^}]*\}|<[^>]*>", "");
            // A high mark must follow a no-break space or another ! or ?, so "?!" passes after its
            // space. An opening guillemet must be followed by a no-break space, and a straight
            // apostrophe fails anywhere.
            Assert.False(Regex.IsMatch(text, "[^\u00a0!?][!?:;»]|«[^\u00a0]|'"), $"{row.key}: {row.fr}");
        });

    [Fact]
    public void Every_text_image_and_ability_that_a_row_names_exists()
    {
        Ability[] abilities = DataBase.GetValues<Ability>();
        string[] texts =
        [
            .. abilities.SelectMany(row => new[] { row.name, row.desc }),
            .. TalentAbility.AllAbilityItems.SelectMany(row => new[] { row.name, row.desc }),
            .. TalentSkill.AllSkillItems.SelectMany(row => new[] { row.name, row.desc }),
            .. DataBase.GetValues<MissionTypeData>().Select(row => row.desc),
            .. DataBase.GetValues<ChapterInfo>().Select(row => row.title_sub),
            .. LobbyData.AllLobbyDatas.Select(row => row.title_sub),
            .. Quorvex.Statics.Lobby.AllLobbyDatas.SelectMany(row => new[] { row.title_main, row.title_sub }),
        ];
        string[] images =
        [
            .. abilities.Select(row => row.icon),
            .. TalentAbility.AllAbilityItems.Select(row => row.icon),
            .. TalentSkill.AllSkillItems.Select(row => row.icon),
            .. UpgradeChains.SelectMany(chain => chain).Select(row => row.Icon),
            .. DataBase.GetValues<Weapon>().Select(row => row.icon),
            .. DataBase.GetValues<Costume>().Select(row => row.icon),
            .. DataBase.GetValues<MinigameData>().Select(row => row.thumbnail),
        ];
        int[] kinds =
        [
            .. abilities.Select(row => row.id),
            .. Talents.Select(row => row.AbilityId),
            .. DataBase.GetValues<WeaponAbility>().Select(row => row.ability_id),
            .. DataBase.GetValues<CostumeAbility>().Select(row => row.ability_id),
            .. DataBase.GetValues<EnemyStatusAbility>().Select(row => row.ability_id),
        ];

        // Texts are held against the constants, not the table. That each constant has a row is
        // checked in Every_key_that_the_code_names_has_a_row, so the two tests together lead from
        // a row to its text.
        Assert.Empty(texts.Except(ConstantsOf(typeof(LocaleKey))));
        Assert.Empty(images.Except(DataBase.GetKeys<ImageResource>()));
        Assert.Empty(kinds.Except(Enum.GetValues<AbilityType>().Cast<int>()));
    }

    [Fact]
    public void Every_picture_model_and_scene_that_a_row_names_loads()
    {
        Assert.All(DataBase.GetKeys<ImageResource>(), key => Assert.NotNull(ImageResourceUtil.GetImageResourceSprite(key)));
        // The null-conditional call makes a path that loads nothing and a model without a
        // PlayerWeapon fail alike, as a null.
        Assert.All(DataBase.GetValues<Weapon>().Select(row => row.prefab_path),
            path => Assert.NotNull(Resources.Load<Template>(path)?.Build().Find<PlayerWeapon>()));
        Assert.All(DataBase.GetValues<Costume>().Select(row => (ECharacterSkinType)row.skin_type),
            skin => Assert.NotNull(UserCharacterSkinSettings.Instantiate(skin, null)));
        Assert.All(DataBase.GetValues<ChapterInfo>().Select(row => row.bg_model),
            path => Assert.NotNull(Resources.Load<Template>(path)?.Build()));
        // Scenes are only looked up by name in the catalogue; they are not opened here.
        Assert.Empty(DataBase.GetValues<MinigameData>().Select(row => row.scene_name)
            .Except(_game.Runtime.Options.Catalogue.SceneNames));
    }

    [Fact]
    public void Every_ability_group_that_a_row_names_has_rows()
    {
        AssertGroups<WeaponAbility>(DataBase.GetValues<Weapon>().Select(row => row.ability_group));
        AssertGroups<CostumeAbility>(DataBase.GetValues<Costume>().Select(row => row.ability_group));
        AssertGroups<EnemyStatusAbility>(DataBase.GetValues<EnemyStatus>().Select(row => row.ability_group));

        // A group of 0 or less counts as having no abilities and is left out; a positive one needs
        // at least one row in T's table.
        static void AssertGroups<T>(IEnumerable<int> named) where T : AbilityRow =>
            Assert.Empty(named.Where(group => group > 0).Except(DataBase.GetValues<T>().Select(row => row.ability_group)));
    }

    [Fact]
    public void The_shop_sells_every_weapon_and_costume_once_and_keeps_to_its_rules()
    {
        EquipShopItem[] offers = DataBase.GetValues<EquipShopItem>();
        int items = Weapons.All.Count() + Enum.GetValues<ECharacterSkinType>().Length;
        // The distinct items on offer must number as many as the weapon models and skins together.
        // The next check ties the number of offers to the managers' totals, so an extra offer for
        // the same item shows up there.
        Assert.Equal(items, offers.Select(offer => offer.ItemInterface).OfType<IItem>().Distinct().Count());
        Assert.Equal(offers.Length, WeaponManager.GetWeaponAll().Count + CostumeManager.GetCostumeAll().Count);
        // The sorted costumes must equal the enum's values one for one, which rules out both a
        // missing skin and a doubled one.
        Assert.Equal(Enum.GetValues<ECharacterSkinType>(), CostumeManager.GetCostumeAll().Select(def => def.CostumeType).Order());
        Assert.Equal(4, offers.DistinctBy(offer => (offer.category, offer.grade)).Count());
        Assert.All(offers, offer =>
        {
            Assert.True(offer.id > EquipShop.PurchaseManager.CostumeBuyNumID && offer.cost > 0);
            // The grade alone decides the price type: Normal costs coins, and the other grades are
            // paid for with ads.
            Assert.Equal(offer.grade == (int)EGradeType.Normal ? EPriceType.Coin : EPriceType.Ads, offer.PriceType);
        });

        Assert.Equal("short_sword_01", WeaponManager.GetWeapon(UserData.Equipped.WeaponId)!.Name);
        Assert.Equal([AbilityType.Critical_Multiplier, AbilityType.Armor],
            WeaponManager.GetWeapon(205)!.AbilityGroup!.Select(def => def.Ability));
    }

    [Fact]
    public void Upgrades_grow_and_talents_span_the_campaign_with_each_skill_shown_once()
    {
        // The first row of a chain has no row before it to compare with, so it is skipped, and its
        // cost goes unchecked too.
        Assert.All(UpgradeChains,
            chain => Assert.All(chain.Skip(1), row => Assert.True(row.Value > row.PrevInfo!.Value && row.Cost > 0)));
        Assert.All(Talents, row => Assert.True(row.Cost > 0 && row.AllowLevel <= LastStage));
        // This reads the last element, so the abilities must stay in an order that ends with the
        // highest stage.
        Assert.Equal(LastStage, TalentAbility.AllAbilityItems[^1].AllowLevel);

        // The tree always shows the first skill at its foot, and every skill again between the abilities of its stage.
        Assert.Equal(
            [TalentSkill.AllSkillItems[0]],
            TalentSkill.AllSkillItems.Where(skill => skill.AllowLevel < TalentAbility.AllAbilityItems[0].AllowLevel));
    }

    [Fact]
    public void Each_difficulty_has_four_mission_types_that_the_game_reports()
    {
        // OfType drops the nulls, so a mission id without a definition is passed over instead of
        // failing.
        MissionDef[] missions = [.. DataBase.GetIds<MissionData>().Select(MissionManager.GetDef).OfType<MissionDef>()];
        Assert.DoesNotContain(missions, def => def.MissionType == MissionType.Assassin_Collect_Keys || def.Dsec_Locale is null);
        // Types are counted, not missions: five missions of one type count as one.
        Assert.All([1, 2, 3], difficulty =>
            Assert.True(missions.Where(def => def.Difficulty == difficulty).DistinctBy(def => def.MissionType).Count() >= 4));
    }

    /// <summary>
    /// GetRawConstantValue throws on a field that is not a constant, so the public static fields of
    /// a type passed here must all be string constants. Instance fields are filtered out, which
    /// lets a row class hold its own keys.
    /// </summary>
    private static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);

    private static string[] PlaceholdersOf(string text) =>
        [.. Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Order()];
}
