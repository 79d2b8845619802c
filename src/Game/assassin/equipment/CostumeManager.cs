using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>The catalogue of costumes, built from the tables on first use.</summary>
public sealed class CostumeManager() : EquipmentCatalogue<CostumeAbilityDef, CostumeAbilityGroup, CostumeDef>(
    DataBase.GetValues<CostumeAbility>().Select(row => new CostumeAbilityDef(row)),
    DataBase.GetValues<Costume>(),
    (row, group) => new CostumeDef((Costume)row, group))
{
    public static CostumeManager Instance => Runtime.Current.Get<CostumeManager>();

    public static CostumeDef? GetCostume(long id) => Instance.Find(id);

    public static IReadOnlyList<CostumeDef> GetCostumeAll() => Instance.All;

    public static CostumeAbilityGroup? GetAbilityGroup(int groupId) => Instance.FindGroup(groupId);
}
