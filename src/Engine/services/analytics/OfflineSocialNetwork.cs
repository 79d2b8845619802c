/*
 * Journals every call under "social" and answers at once, with no network involved.
 */
namespace Ostrune.Engine;

/// <summary>A social network that only writes to the journal.</summary>
public sealed class OfflineSocialNetwork(ServiceJournal journal) : ISocialNetwork
{
    private const string Service = "social";

    public bool IsInitialised { get; private set; }

    public void Initialise(Action done)
    {
        journal.Append(Service, "initialise");
        // Set before the callback runs, so that code in it already sees the network as
        // initialised; the callback runs inside this call.
        IsInitialised = true;
        done();
    }

    public void ActivateApp() => journal.Append(Service, "activate");

    public void SetAdvertiserTracking(bool enabled) =>
        journal.Append(Service, "tracking", new EventParameter("enabled", enabled));

    public void LogAppEvent(string name) => journal.Append(Service, name);
}
