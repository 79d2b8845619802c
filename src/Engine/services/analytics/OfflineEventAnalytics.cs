/*
 * Turns each event or user property into one journal entry under the service name "events", with
 * the event's own name as the call.
 */
namespace Ostrune.Engine;

/// <summary>Event analytics that only writes to the journal.</summary>
public sealed class OfflineEventAnalytics(ServiceJournal journal) : IEventAnalytics
{
    private const string Service = "events";

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Append(Service, name, [.. parameters]);

    public void SetUserProperty(string name, string value) =>
        journal.Append(Service, "user_property", new EventParameter(name, value));
}
