using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrune.Engine;

public abstract partial class Component
{
    private static readonly ConcurrentDictionary<Type, TouchHooks> TouchHooksByType = new();

    /// <summary>The notices whose hooks this component overrides.</summary>
    internal TouchHooks HeardTouches => TouchHooksByType.GetOrAdd(GetType(), static type => Enum.GetValues<TouchHooks>()
        .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])
            is { } method && method.DeclaringType != typeof(Component))
        .Aggregate(TouchHooks.None, (all, hook) => all | hook));

    /// <summary>A collider of this node has begun to overlap another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every fixed step of an overlap, the first one included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>The overlap has ended, also because the other collider was disabled or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid collider of this node has bumped into another, and at least one of the two has a dynamic body.</summary>
    protected virtual void OnContactEnter(Collider other) { }

    internal void Hear(TouchHooks notice, Collider other)
    {
        try
        {
            switch (notice)
            {
                case TouchHooks.TriggerEnter: OnTriggerEnter(other); break;
                case TouchHooks.TriggerStay: OnTriggerStay(other); break;
                case TouchHooks.TriggerExit: OnTriggerExit(other); break;
                case TouchHooks.ContactEnter: OnContactEnter(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
