namespace Quorvex.Statics;

/// <summary>Routes a table to the record type of the same name. Unknown names are ignored.</summary>
public sealed class Parser : IParser
{
    public void ParseStatic(string? key, string? jsonString) => ParserOf(key)?.Invoke(jsonString);

    private static Action<string?>? ParserOf(string? table) => table switch
    {
        nameof(Ability) => DataBase.Parse<Ability>,
        nameof(ChapterInfo) => DataBase.Parse<ChapterInfo>,
        nameof(Costume) => DataBase.Parse<Costume>,
        nameof(CostumeAbility) => DataBase.Parse<CostumeAbility>,
        nameof(EnemyStatus) => DataBase.Parse<EnemyStatus>,
        nameof(EnemyStatusAbility) => DataBase.Parse<EnemyStatusAbility>,
        nameof(EquipShopItem) => DataBase.Parse<EquipShopItem>,
        nameof(ImageResource) => DataBase.Parse<ImageResource>,
        nameof(Lobby) => DataBase.Parse<Lobby>,
        nameof(LobbyData) => DataBase.Parse<LobbyData>,
        nameof(Locale) => DataBase.Parse<Locale>,
        nameof(MinigameData) => DataBase.Parse<MinigameData>,
        nameof(MissionData) => DataBase.Parse<MissionData>,
        nameof(MissionTypeData) => DataBase.Parse<MissionTypeData>,
        nameof(RemoteConfig) => DataBase.Parse<RemoteConfig>,
        nameof(TalentAbility) => DataBase.Parse<TalentAbility>,
        nameof(TalentSkil) => DataBase.Parse<TalentSkil>,
        nameof(TalentSkill) => DataBase.Parse<TalentSkill>,
        nameof(UpgradeAttack) => DataBase.Parse<UpgradeAttack>,
        nameof(UpgradeHealth) => DataBase.Parse<UpgradeHealth>,
        nameof(UpgradeSpeed) => DataBase.Parse<UpgradeSpeed>,
        nameof(Weapon) => DataBase.Parse<Weapon>,
        nameof(WeaponAbility) => DataBase.Parse<WeaponAbility>,
        _ => null,
    };
}
