using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>One bonus of a piece of equipment.</summary>
public abstract class AbilityDef(AbilityRow row)
{
    public long ID { get; } = row.id;
    public int Group_ID { get; } = row.ability_group;
    public AbilityType Ability { get; } = (AbilityType)row.ability_id;
    public float Value { get; } = row.value;
}
