/*
 * Numbers the kinds of bonus in blocks. AbilityDef casts a row's ability_id straight to this enum,
 * so renumbering a member changes what existing rows mean, and a number without a member passes
 * through unnamed.
 */
namespace Ostrune.Assassin;

/// <summary>What a weapon, a costume or a talent can raise. The tables name these by number.</summary>
public enum AbilityType
{
    None = -1,

    /// <summary>
    /// These seven name no weapon family; their last digits, 0 to 6, recur in each family's block
    /// below.
    /// </summary>
    Attack_Radius = 10000,
    Attack_RadiusMultiplier = 10001,
    Attack_Degree = 10002,
    Attack_Damge = 10003,
    Attack_DamageMultiplier = 10004,
    Attack_Interval = 10005,
    Attack_TargetCount = 10006,

    /// <summary>
    /// A family's number is its block plus the offset: 10304 is 10300 for the spear plus 4 for the
    /// damage multiplier. Blocks don't follow WeaponType's numbers: the bow is 10400 here but 100
    /// there.
    /// </summary>
    ShortSword_Attack_Radius = 10100,
    ShortSword_Attack_RadiusMultiplier = 10101,
    ShortSword_Attack_Degree = 10102,
    ShortSword_Attack_Damge = 10103,
    ShortSword_Attack_DamageMultiplier = 10104,
    ShortSword_Attack_Interval = 10105,
    ShortSword_Attack_TargetCount = 10106,

    Sword_Attack_Radius = 10200,
    Sword_Attack_RadiusMultiplier = 10201,
    Sword_Attack_Degree = 10202,
    Sword_Attack_Damge = 10203,
    Sword_Attack_DamageMultiplier = 10204,
    Sword_Attack_Interval = 10205,
    Sword_Attack_TargetCount = 10206,

    Spear_Attack_Radius = 10300,
    Spear_Attack_RadiusMultiplier = 10301,
    Spear_Attack_Degree = 10302,
    Spear_Attack_Damge = 10303,
    Spear_Attack_DamageMultiplier = 10304,
    Spear_Attack_Interval = 10305,
    Spear_Attack_TargetCount = 10306,

    Bow_Attack_Radius = 10400,
    Bow_Attack_RadiusMultiplier = 10401,
    Bow_Attack_Degree = 10402,
    Bow_Attack_Damge = 10403,
    Bow_Attack_DamageMultiplier = 10404,
    Bow_Attack_Interval = 10405,
    Bow_Attack_TargetCount = 10406,

    Gun_Attack_Radius = 10500,
    Gun_Attack_RadiusMultiplier = 10501,
    Gun_Attack_Degree = 10502,
    Gun_Attack_Damge = 10503,
    Gun_Attack_DamageMultiplier = 10504,
    Gun_Attack_Interval = 10505,
    Gun_Attack_TargetCount = 10506,

    Dash_Radius = 15000,
    Dash_TargetDistance = 15001,
    Critical_Chance = 15100,
    Critical_Multiplier = 15101,
    Knock_ConditionDistance = 15200,
    Knock_Distance = 15201,
    /// <summary>
    /// In the noise entries a multiplier comes directly after its plain value, as 15301 after
    /// 15300.
    /// </summary>
    Noise_Radius = 15300,
    Noise_RadiusMultiplier = 15301,
    Noise_Factor = 15302,
    Noise_FactorMultiplier = 15303,

    HitPoint = 20000,
    MoveSpeed = 20001,
    Evasion = 20002,
    Armor = 20003,
    /// <summary>
    /// Multipliers here sit ten above their plain values: Armor is 20003, ArmorMultiplier 20013.
    /// </summary>
    HitPointMultiplier = 20010,
    MoveSpeedMultiplier = 20011,
    EvasionMultiplier = 20012,
    ArmorMultiplier = 20013,

    Resistance_Slow = 21000,
    Resistance_Bleeding = 21001,
    Resistance_Poision = 21002,

    AdditionalDropCoin = 30000,
}
