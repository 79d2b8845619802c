/*
 * Joins a table row to its bonus group, icon and name, and exposes the columns that all equipment
 * has; subclasses read their own columns through _rawData.
 */
using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>What the definitions of weapons and costumes share.</summary>
public abstract class EquipmentDef<TRow, TGroup>(TRow row, TGroup? abilityGroup, string name)
    where TRow : ItemRow
    where TGroup : class
{
    private protected readonly TRow _rawData = row;

    private readonly TGroup? _abilityGroup = abilityGroup;
    /// <summary>
    /// Looked up once, at construction; without an image row IconPath is null.
    /// </summary>
    private readonly ImageResource? _icon = DataBase.Get<ImageResource>(row.icon);
    private readonly string _name = name;

    public long ID => _rawData.id;
    public string Name => _name;
    public SkinAbilityType SkinAbilityType => (SkinAbilityType)_rawData.state_type;
    public float SkinAbilityValue => _rawData.state_value;
    public string? IconPath => _icon?.resourcePath;
    public TGroup? AbilityGroup => _abilityGroup;
}
