/*
 * Numbers the weapon families, melee from 1 and ranged from 100.
 */
namespace Ostrune.Assassin;

/// <summary>The weapon families.</summary>
public enum WeaponType
{
    Melee_ShortSword = 1,
    Melee_Sword = 2,
    Melee_Spear = 3,
    Range_Bow = 100,
    Range_Gun = 101,
}
