using Ostrune.Assassin;
using Ostrune.Common;
using Quorvex.Statics;

namespace Ostrune.Content;

/// <summary>What the hero wears in a cutscene: his costume, and the weapon that he carries if he has one.</summary>
internal readonly record struct HeroLook(ECharacterSkinType Costume, WeaponDef? Weapon)
{
    /// <summary>What he wears as the cutscene opens.</summary>
    public static HeroLook Equipped => new(
        CostumeManager.GetCostume(UserData.Equipped.CostumeId)?.CostumeType ?? default,
        WeaponManager.GetWeapon(UserData.Equipped.WeaponId));
}
