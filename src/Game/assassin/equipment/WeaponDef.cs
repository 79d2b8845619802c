using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>A weapon as the hero uses it.</summary>
public sealed class WeaponDef(Weapon row, WeaponAbilityGroup? abilityGroup) : EquipmentDef<WeaponAbilityGroup>(row, abilityGroup)
{
    public override string Name { get; } = row.prefab_path.Split('/')[^1];
    public WeaponType WeaponType { get; } = (WeaponType)row.weapon_type;
    public float Degree { get; } = row.attack_degree;
    public float Interval { get; } = row.attack_interval;
    public float Radius { get; } = row.attack_radius;
    public int TargetCount { get; } = row.attack_targetCount;
    public float DashRadius { get; } = row.dash_radius;
    public float DashStopDistance { get; } = row.dash_stopDistance;
    public float KnockCondition { get; } = row.knock_condition;
    public float KnockPower { get; } = row.knock_power;
    public float NoiseRadius { get; } = row.noise_radius;
    public float NoiseFactor { get; } = row.noise_factor;
    public string PrefabPath { get; } = row.prefab_path;
}
