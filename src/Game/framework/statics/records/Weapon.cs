/*
 * Adds the columns of an attack to those of ItemRow and marks the row as a weapon.
 */
namespace Quorvex.Statics;

/// <summary>A weapon: its family, reach, pace and noise.</summary>
public sealed class Weapon : ItemRow
{
    public float attack_degree;
    public float attack_interval;
    public float attack_radius;
    public int attack_targetCount;
    public float dash_radius;
    public float dash_stopDistance;
    public float knock_condition;
    public float knock_power;
    public float noise_factor;
    public float noise_radius;
    public string prefab_path = "";
    /// <summary>
    /// Kept as the raw number; unlike grade in ItemRow, it gets no enumeration check here.
    /// </summary>
    public int weapon_type;

    public override EItemType ItemType => EItemType.Weapon;
}
