using Quorvex.Statics;

namespace Ostrune.Assassin;

/// <summary>Joins a table of equipment to its table of bonuses, keeping the order of both.</summary>
public abstract class EquipmentCatalogue<TAbility, TGroup, TDef>
    where TAbility : AbilityDef
    where TGroup : AbilityGroup<TAbility>, new()
    where TDef : EquipmentDef<TGroup>
{
    private readonly Dictionary<int, TGroup> _groups = [];
    private readonly OrderedDictionary<long, TDef> _definitions = [];

    protected EquipmentCatalogue(IEnumerable<TAbility> abilities, IEnumerable<ItemRow> rows, Func<ItemRow, TGroup?, TDef> define)
    {
        foreach (TAbility ability in abilities)
        {
            TGroup group = _groups[ability.Group_ID] = FindGroup(ability.Group_ID) ?? new TGroup { Group_ID = ability.Group_ID };
            group.Add(ability);
        }

        foreach (ItemRow row in rows)
        {
            _definitions.Add(row.id, define(row, FindGroup(row.ability_group)));
        }
    }

    protected IReadOnlyList<TDef> All => _definitions.Values;

    protected TDef? Find(long id) => _definitions.GetValueOrDefault(id);

    protected TGroup? FindGroup(int groupId) => _groups.GetValueOrDefault(groupId);
}
