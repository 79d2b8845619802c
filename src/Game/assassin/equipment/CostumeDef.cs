/*
 * Wraps a costume row and takes its name from its skin type.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>A costume as the hero wears it.</summary>
public sealed class CostumeDef(Costume row, CostumeAbilityGroup? abilityGroup)
    : EquipmentDef<Costume, CostumeAbilityGroup>(row, abilityGroup, NameOf((ECharacterSkinType)row.skin_type))
{
    public ECharacterSkinType CostumeType => (ECharacterSkinType)_rawData.skin_type;

    /// <summary>
    /// A number without an enum member yields its digits as the name.
    /// </summary>
    private static string NameOf(ECharacterSkinType type) => type.ToString().Replace("COSTUME_", "", StringComparison.Ordinal);
}
