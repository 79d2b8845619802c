using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>The catalogue of weapons, built from the tables on first use.</summary>
public sealed class WeaponManager() : EquipmentCatalogue<WeaponAbilityDef, WeaponAbilityGroup, WeaponDef>(
    DataBase.GetValues<WeaponAbility>().Select(row => new WeaponAbilityDef(row)),
    DataBase.GetValues<Weapon>(),
    (row, group) => new WeaponDef((Weapon)row, group))
{
    public static WeaponManager Instance => Runtime.Current.Get<WeaponManager>();

    public static WeaponDef? GetWeapon(long id) => Instance.Find(id);

    public static IReadOnlyList<WeaponDef> GetWeaponAll() => Instance.All;

    public static WeaponAbilityGroup? GetAbilityGroup(int groupId) => Instance.FindGroup(groupId);
}
