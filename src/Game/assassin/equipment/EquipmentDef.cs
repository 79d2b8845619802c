using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>What the definitions of weapons and costumes share.</summary>
public abstract class EquipmentDef<TGroup>(ItemRow row, TGroup? abilityGroup)
    where TGroup : class
{
    public long ID { get; } = row.id;
    public abstract string Name { get; }
    public SkinAbilityType SkinAbilityType { get; } = (SkinAbilityType)row.state_type;
    public float SkinAbilityValue { get; } = row.state_value;
    public string? IconPath { get; } = DataBase.Get<ImageResource>(row.icon)?.resourcePath;
    public TGroup? AbilityGroup { get; } = abilityGroup;
}
