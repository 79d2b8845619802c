using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>A costume as the hero wears it.</summary>
public sealed class CostumeDef(Costume row, CostumeAbilityGroup? abilityGroup) : EquipmentDef<CostumeAbilityGroup>(row, abilityGroup)
{
    public ECharacterSkinType CostumeType { get; } = (ECharacterSkinType)row.skin_type;

    public override string Name => CostumeType.ToString().Replace("COSTUME_", "", StringComparison.Ordinal);
}
