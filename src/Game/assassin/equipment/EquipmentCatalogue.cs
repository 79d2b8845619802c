/*
 * Stores bonuses by id and sorts them into groups. A subclass must call Init_Ability before
 * Init_AbilityGroup, which reads what the first has stored.
 */
namespace Ostrune.Assassin;

/// <summary>What the two catalogues share: a table of bonuses, sorted into the groups that pieces of equipment name.</summary>
public abstract class EquipmentCatalogue<TAbility, TGroup>
    where TAbility : AbilityDef
    where TGroup : AbilityGroup<TAbility>, new()
{
    private readonly OrderedDictionary<long, TAbility> _dict_Ability = [];
    private readonly Dictionary<int, TGroup> _dict_AbilityGroup = [];

    public TGroup? OnGetAbilityGroup(int groupId) => _dict_AbilityGroup.GetValueOrDefault(groupId);

    protected void Init_Ability(IEnumerable<TAbility> abilities)
    {
        // A repeated id throws.
        foreach (TAbility ability in abilities) _dict_Ability.Add(ability.ID, ability);
    }

    protected void Init_AbilityGroup()
    {
        foreach (TAbility ability in _dict_Ability.Values)
        {
            // The first bonus with a group number creates the group and later ones join it, so a
            // group is never empty.
            TGroup group = OnGetAbilityGroup(ability.Group_ID) ?? new TGroup { Group_ID = ability.Group_ID };
            group.Add(ability);
            _dict_AbilityGroup[group.Group_ID] = group;
        }
    }
}
