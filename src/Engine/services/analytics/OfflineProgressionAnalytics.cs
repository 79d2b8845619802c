/*
 * Writes each progression call to the journal as a named entry and measures timers itself. All
 * calls but the timers go through Append, which leaves out values that are null. Timers live only
 * in memory, keyed by name, and write nothing; StopTimer hands the seconds to the caller.
 */
namespace Ostrune.Engine;

/// <summary>Progression analytics that only writes to the journal.</summary>
public sealed class OfflineProgressionAnalytics(ServiceJournal journal) : IProgressionAnalytics
{
    /// <summary>
    /// Counted holds the seconds banked before the current stretch; RunningSince is null while the
    /// timer is paused.
    /// </summary>
    private readonly Dictionary<string, (float Counted, float? RunningSince)> _timers = [];

    public void UseAppVersionAsBuild() => Append("build", ("version", Platform.Version));

    public void Initialise() => Append("initialise");

    /// <summary>
    /// Each call adds another handler, so following the same network twice journals each impression
    /// twice.
    /// </summary>
    public void FollowImpressions(IAdNetwork network) =>
        network.Impression += impression => Append("impression", ("unit", impression?.AdUnit));

    public void SetDimension(string value) => Append("dimension01", ("value", value));

    public void Progression(ProgressionStatus status, string name, string? step = null, int? score = null) =>
        Append("progression", ("status", status), ("name", name), ("step", step), ("score", score));

    public void Design(string name) => Append("design", ("name", name));

    public void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Append("resource", ("flow", flow), ("currency", currency), ("amount", amount), ("type", itemType), ("id", itemId));

    public void Advert(AdOutcome outcome, AdKind kind, string network, string placement, NoAdReason? reason, float? seconds) =>
        Append(
            "advert",
            ("outcome", outcome), ("kind", kind), ("network", network), ("placement", placement),
            ("reason", reason), ("seconds", seconds));

    public void StartTimer(string key) => _timers[key] = (0, Time.RealNow);

    public void PauseTimer(string key)
    {
        if (_timers.ContainsKey(key)) _timers[key] = (Elapsed(key), null);
    }

    public void ResumeTimer(string key)
    {
        // Banking the elapsed time first means that resuming a running timer loses nothing.
        if (_timers.ContainsKey(key)) _timers[key] = (Elapsed(key), Time.RealNow);
    }

    public float StopTimer(string key)
    {
        var seconds = Elapsed(key);
        _timers.Remove(key);
        return seconds;
    }

    /// <summary>
    /// The subtraction binds before the ??, so a paused timer adds 0. Started at 10, paused at 14,
    /// resumed at 20 and read at 23, it gives 4 + 3 = 7.
    /// </summary>
    private float Elapsed(string key) =>
        _timers.TryGetValue(key, out var timer) ? timer.Counted + (Time.RealNow - timer.RunningSince ?? 0) : 0;

    private void Append(string call, params (string Name, object? Value)[] values) =>
        journal.Append("progression", call,
            [.. values.Where(v => v.Value != null).Select(v => new EventParameter(v.Name, v.Value!))]);
}
