/*
 * Keeps one list of components per frame hook and calls them in the order they were added. Add
 * files a component under the hooks its type overrides and queues its start. Run drains that
 * queue, then walks one list, skipping entries whose session number no longer matches and sweeping
 * them out afterwards.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Ostrune.Engine;

/// <summary>Calls the per-frame hooks of live components, in the order in which they were enabled.</summary>
internal sealed class HookRunner(LogBook log)
{
    private static readonly ConcurrentDictionary<Type, FrameHook[]> HooksByType = new();

    /// <summary>
    /// Indexed by the hook's numeric value, which works because FrameHook counts up from 0 without
    /// gaps.
    /// </summary>
    private readonly List<Entry>[] _entries = [.. Enum.GetValues<FrameHook>().Select(_ => new List<Entry>())];
    private readonly Queue<Component> _starting = new();

    public void Add(Component component)
    {
        if (!component.HasStarted) _starting.Enqueue(component);
        foreach (FrameHook hook in HooksByType.GetOrAdd(component.GetType(), OverriddenHooks))
        {
            _entries[(int)hook].Add(new Entry(component, component.Session));
        }
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out Component? component)) component.Start();
    }

    /// <summary>Components enabled while a pass runs join the next one, after their start.</summary>
    public void Run(FrameHook hook)
    {
        RunStarts();
        List<Entry> entries = _entries[(int)hook];
        bool anyStale = false;
        // The count is fixed before the loop, so an entry that a hook adds waits for the next
        // pass; removal waits too, as it would shift the indices.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsStale) anyStale = true;
            else Call(entries[i].Component, hook);
        }

        if (anyStale) entries.RemoveAll(static entry => entry.IsStale);
    }

    /// <summary>
    /// GetMethod finds the most derived version, so a hook that the type leaves alone reports
    /// Component as its declarer and is dropped.
    /// </summary>
    private static FrameHook[] OverriddenHooks(Type type) => [.. Enum.GetValues<FrameHook>().Where(hook =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component))];

    private void Call(Component component, FrameHook hook)
    {
        try
        {
            component.Call(hook);
        }
        catch (Exception exception)
        {
            log.Write(exception);
        }
    }

    private readonly record struct Entry(Component Component, int Session)
    {
        public bool IsStale => Component.Session != Session;
    }
}
