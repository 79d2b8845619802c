using System.Runtime.InteropServices;

namespace Ostrune.Engine;

/// <summary>What one collider touches, from step to step, and the components that want to hear of the changes.</summary>
internal sealed class TouchList
{
    private readonly ColliderProxy _owner;
    private readonly Component[] _listeners;
    private readonly TouchHooks _enter, _stay, _exit;
    private List<Touch> _before = [];
    private List<Touch> _now = [];
    private int _ownerIdBefore, _ownerIdNow;

    private TouchList(ColliderProxy owner, Component[] listeners, TouchHooks heard)
    {
        _owner = owner;
        _listeners = listeners;
        _enter = heard & (TouchHooks.TriggerEnter | TouchHooks.ContactEnter);
        _stay = heard & TouchHooks.TriggerStay;
        _exit = heard & TouchHooks.TriggerExit;
    }

    public bool IsEmpty => _before.Count == 0;

    /// <summary>None when nothing on the collider's node listens for any of the notices.</summary>
    public static TouchList? For(ColliderProxy owner, TouchHooks notices)
    {
        IReadOnlyList<Component> components = owner.Collider.Node.Components;
        TouchHooks heard = TouchHooks.None;
        for (int i = 0; i < components.Count; i++) heard |= components[i].HeardTouches & notices;
        return heard == TouchHooks.None ? null : new TouchList(owner, Listeners(components, heard), heard);
    }

    public void Add(ColliderProxy other)
    {
        _ownerIdNow = _owner.Id;
        _now.Add(new Touch(other.Id, other.Collider));
    }

    /// <summary>Tells what has ended, then what has begun or goes on, each with the oldest collider first.</summary>
    public void Report()
    {
        Span<Touch> now = CollectionsMarshal.AsSpan(_now);
        now.Sort();

        // A collider that was switched off and on again meets everything anew.
        bool continues = _ownerIdBefore == _ownerIdNow;
        int cursor = 0;
        foreach (Touch touch in _before)
        {
            if (!continues || !Seek(_now, touch, ref cursor)) Tell(_exit, touch);
        }

        cursor = 0;
        foreach (Touch touch in now)
        {
            if (!_owner.Collider.IsLive || _owner.Id != _ownerIdNow) break;

            if (!continues || !Seek(_before, touch, ref cursor)) Tell(_enter, touch);
            Tell(_stay, touch);
        }

        (_before, _now, _ownerIdBefore) = (_now, _before, _ownerIdNow);
        _now.Clear();
    }

    private static Component[] Listeners(IReadOnlyList<Component> components, TouchHooks heard) =>
        [.. components.Where(component => (component.HeardTouches & heard) != 0)];

    private static bool Seek(List<Touch> sorted, Touch wanted, ref int cursor)
    {
        while (cursor < sorted.Count && sorted[cursor].Id < wanted.Id) cursor++;
        return cursor < sorted.Count && sorted[cursor].Id == wanted.Id;
    }

    private void Tell(TouchHooks notice, Touch touch)
    {
        if (notice == TouchHooks.None) return;

        foreach (Component listener in _listeners)
        {
            if (listener.IsLive) listener.Hear(notice, touch.Collider);
        }
    }

    private readonly record struct Touch(int Id, Collider Collider) : IComparable<Touch>
    {
        public int CompareTo(Touch other) => Id - other.Id;
    }
}
