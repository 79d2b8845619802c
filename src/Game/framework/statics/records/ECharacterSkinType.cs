/*
 * Gives each look an explicit number for a costume's skin_type column to name; a number not listed
 * here reads as Tovrik_HanBok_Purple through Costume.SkinTypeEnum.
 */
namespace Quorvex.Statics;

/// <summary>The hero's looks, numbered by hundreds for each character.</summary>
public enum ECharacterSkinType
{
    Tovrik_HanBok_Black = 101,
    Tovrik_HanBok_Purple = 102,
    Tovrik_HanBok_Blue = 103,
    King_Basic = 201,
    Halsen_Basic = 301,
    Perwin_Basic = 401,
    Dorvel_Zombie = 502,
    Kestan_Basic = 601,
    Mirabod_Basic = 701,
    Mask_Basic = 801,
    Queen_Basic = 901,
    Red_Man_Basic = 1001,
    Grumba_Loo_Baisc = 1101,
    Ninja_Basic = 1201,
    Knight_Basic = 1301,
    Martial_Artist_Basic = 1401,
    Assassin_Basic = 1501,
}
