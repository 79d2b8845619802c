using Ostrune.Assassin.Level;
using Ostrune.Content;
using Ostrune.Mission;
using Quorvex.Core;
using Quorvex.Statics;

namespace Ostrune.Playtest;

/// <summary>Progress for tests and pictures to start from.</summary>
public static class LobbySaves
{
    /// <summary>
    /// A campaign of the real chapter lengths in which every stage is the first level, whatever level files there are.
    /// </summary>
    public static GameOptions AllChapters { get; } = new()
    {
        ChangeContent = catalogue => catalogue.Add(Campaign.SettingsPath, () => Campaign.Settings(
            from place in Enum.GetValues<Place>()
            let levels = LevelFiles.StagesOf(place).Select(_ => LevelBuilder.TemplateOf(() => LevelFiles.Load(1)))
            select new ChapterSettings { _levelList = [.. levels] })),
    };

    /// <summary>A player at a stage, with the first rows of every upgrade chain and every talent of the earlier stages.</summary>
    public static void Veteran(int stage, int coins, int upgrades)
    {
        (User.Stage, User.Coin) = (stage, int.MaxValue);
        IEnumerable<IUpgradeInfo>[] chains =
            [UpgradeAttack.AllUpgradeAttacks, UpgradeHealth.AllUpgradeHealthes, UpgradeSpeed.AllUpgradeSpeeds];
        foreach (IUpgradeInfo row in chains.SelectMany(chain => chain.Take(upgrades)))
        {
            Lobby.Upgrade.PurchaseManager.Instance.TryBuy(row, null);
        }

        string talents = $$"""{"ab": [{{Owned(TalentAbility.AllAbilityItems)}}], "sk": [{{Owned(TalentSkill.AllSkillItems)}}]}""";
        FileSaveUtil.Save(Talent.PurchaseManager.FILE_NAME, talents, true, true);
        Talent.PurchaseManager.Instance.Load();
        User.Coin = coins;
        User.Save();

        string Owned(IEnumerable<ITalentInfo> chain) => string.Join(',', chain.Where(row => row.AllowLevel < stage)
            .Select(row => $$"""{"i": "{{row.Id}}", "c": "{{row.Cost}}", "v": "{{row.Cost}}"}"""));
    }

    /// <summary>Fills the three slots, each with the mission of a type that asks for the most, and some progress.</summary>
    public static void Missions(params (MissionType Type, int Progress)[] slots)
    {
        IEnumerable<string> members =
            slots.Select((slot, index) => $"\"{index}.id\": \"{IdOf(slot.Type)}\", \"{index}.value\": \"{slot.Progress}\"");
        FileSaveUtil.Save(MissionManager.SAVE_FILE_NAME, $"{{{string.Join(',', members)}}}", true, true);
        Runtime.Current.Set(new MissionManager());

        static int IdOf(MissionType type) =>
            DataBase.GetValues<MissionData>().Where(row => row.mission_type_id == (int)type).MaxBy(row => row.value)!.id;
    }
}
