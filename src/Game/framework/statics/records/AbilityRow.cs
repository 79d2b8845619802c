namespace Quorvex.Statics;

/// <summary>One bonus in a group of bonuses that other rows name by the group's number.</summary>
public abstract class AbilityRow : Data
{
    public int ability_group;
    public int ability_id;
    public float value;
}
