/*
 * Moves gauges between a free and a lent list. Init fills the free list, ActiveUI lends the first
 * gauge that still exists, and OnLateUpdate makes the lent ones follow their enemies and frees
 * those whose TryUpdate answers false.
 */
using Ostrune.Common;

namespace Ostrune.Assassin.EnemyInfo;

/// <summary>Lends a fixed set of life gauges to enemies, and takes each back when its enemy dies.</summary>
public sealed class EnemyUIManager : BehaviourBase
{
    internal List<EnemyUI> _list = [];

    private readonly LinkedList<EnemyUI> _actiavtedList = [];
    private readonly LinkedList<EnemyUI> _deactivatedList = [];

    public void Init()
    {
        _actiavtedList.Clear();
        _deactivatedList.Clear();
        foreach (EnemyUI gauge in _list)
        {
            // Parks a gauge that has no enemy.
            gauge.TryUpdate();
            _deactivatedList.AddLast(gauge);
        }
    }

    public void ActiveUI(Enemy enemy)
    {
        while (_deactivatedList.First is { } free)
        {
            _deactivatedList.Remove(free);
            // A destroyed gauge is already unlinked here and so drops out of both lists.
            if (free.Value.IsDestroyed) continue;

            free.Value.SetTarget(enemy);
            _actiavtedList.AddLast(free);
            return;
        }

        Log.Warning("[EnemyUIManager - ActiveUI] EnemyUI is not enough !");
    }

    protected override void OnLateUpdate()
    {
        LinkedListNode<EnemyUI>? next = _actiavtedList.First;
        while (next is { } entry)
        {
            // Read before the entry can be removed, because removal clears its Next.
            next = entry.Next;
            if (!entry.Value.IsDestroyed && entry.Value.TryUpdate()) continue;

            _actiavtedList.Remove(entry);
            if (!entry.Value.IsDestroyed) _deactivatedList.AddLast(entry);
        }
    }
}
