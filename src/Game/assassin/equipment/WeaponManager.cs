/*
 * Fills the weapon catalogue once, during construction, and serves lookups by id, by group or as a
 * whole list. Static callers go through Instance, and a missing id gives null rather than an
 * exception.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>The catalogue of weapons, built from the tables on first use and in their order.</summary>
public sealed class WeaponManager : EquipmentCatalogue<WeaponAbilityDef, WeaponAbilityGroup>
{
    private readonly OrderedDictionary<long, WeaponDef> _dict_Weapon = [];

    public WeaponManager() => Init();

    public static WeaponManager Instance => Runtime.Current.Get<WeaponManager>();

    public static WeaponDef? GetWeapon(long id) => Instance.OnGetWeapon(id);

    public static IReadOnlyList<WeaponDef> GetWeaponAll() => Instance.OnGetWeaponAll();

    public static WeaponAbilityGroup? GetAbilityGroup(int groupId) => Instance.OnGetAbilityGroup(groupId);

    public WeaponDef? OnGetWeapon(long id) => _dict_Weapon.GetValueOrDefault(id);

    public IReadOnlyList<WeaponDef> OnGetWeaponAll() => _dict_Weapon.Values;

    private void Init()
    {
        // Each step reads what the one before it stored: bonuses, then groups, then the weapons
        // that point to them.
        Init_Ability(DataBase.GetValues<WeaponAbility>().Select(row => new WeaponAbilityDef(row)));
        Init_AbilityGroup();
        Init_Weapon();
    }

    private void Init_Weapon()
    {
        foreach (Weapon row in DataBase.GetValues<Weapon>())
        {
            // A weapon whose group number no bonus carries gets a null group; a repeated weapon id
            // throws.
            _dict_Weapon.Add(row.id, new WeaponDef(row, OnGetAbilityGroup(row.ability_group)));
        }
    }
}
