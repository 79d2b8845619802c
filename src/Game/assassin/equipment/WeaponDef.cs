/*
 * Exposes a weapon row's columns under typed names, on top of what EquipmentDef holds. The name is
 * the last part of the prefab path: "a/b/Knife" gives "Knife", and a path without a slash is used
 * whole.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>A weapon as the hero uses it.</summary>
public sealed class WeaponDef(Weapon row, WeaponAbilityGroup? abilityGroup)
    : EquipmentDef<Weapon, WeaponAbilityGroup>(row, abilityGroup, name: row.prefab_path.Split('/')[^1])
{
    /// <summary>
    /// The cast is unchecked, so a number outside WeaponType gives a value without a name.
    /// </summary>
    public WeaponType WeaponType => (WeaponType)_rawData.weapon_type;
    public float Degree => _rawData.attack_degree;
    public float Interval => _rawData.attack_interval;
    public float Radius => _rawData.attack_radius;
    public int TargetCount => _rawData.attack_targetCount;
    public float DashRadius => _rawData.dash_radius;
    public float DashStopDistance => _rawData.dash_stopDistance;
    public float KnockCondition => _rawData.knock_condition;
    public float KnockPower => _rawData.knock_power;
    public float NoiseRadius => _rawData.noise_radius;
    public float NoiseFactor => _rawData.noise_factor;
    public string PrefabPath => _rawData.prefab_path;
}
