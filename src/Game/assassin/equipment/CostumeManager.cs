/*
 * Builds all costume definitions in the constructor and then only answers lookups. The static
 * methods forward to the instance that Runtime hands out, and an unknown costume or group id gives
 * null.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>The catalogue of costumes, built from the tables on first use and in their order.</summary>
public sealed class CostumeManager : EquipmentCatalogue<CostumeAbilityDef, CostumeAbilityGroup>
{
    private readonly OrderedDictionary<long, CostumeDef> _dict_Costume = [];

    public CostumeManager() => Init();

    public static CostumeManager Instance => Runtime.Current.Get<CostumeManager>();

    public static CostumeDef? GetCostume(long id) => Instance.OnGetCostume(id);

    public static IReadOnlyList<CostumeDef> GetCostumeAll() => Instance.OnGetCostumeAll();

    public static CostumeAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public CostumeDef? OnGetCostume(long id) => _dict_Costume.GetValueOrDefault(id);

    public IReadOnlyList<CostumeDef> OnGetCostumeAll() => _dict_Costume.Values;

    private void Init()
    {
        // The order matters: groups are formed from the stored bonuses, and each costume fetches
        // its group when created, so costumes built earlier would keep a null group.
        Init_Ability(DataBase.GetValues<CostumeAbility>().Select(row => new CostumeAbilityDef(row)));
        Init_AbilityGroup();
        Init_Costume();
    }

    private void Init_Costume()
    {
        foreach (Costume row in DataBase.GetValues<Costume>())
        {
            // A repeated id makes Add throw.
            _dict_Costume.Add(row.id, new CostumeDef(row, OnGetAbilityGroup(row.ability_group)));
        }
    }
}
