using System.Collections;

namespace Ostrune.Assassin;

/// <summary>The bonuses that share a group number, in table order.</summary>
public abstract class AbilityGroup<TAbility> : IEnumerable<TAbility>
    where TAbility : AbilityDef
{
    private readonly List<TAbility> _list = [];
    private readonly int _group_ID = -1;

    public int Group_ID { get => _group_ID; init => _group_ID = value; }

    public int Count => _list.Count;

    /// <summary>Null outside the group.</summary>
    public TAbility? this[int index] => _list.ElementAtOrDefault(index);

    public IEnumerator<TAbility> GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(TAbility ability) => _list.Add(ability);
}
