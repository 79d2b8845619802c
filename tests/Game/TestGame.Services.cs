namespace Ostrune.Tests;

public sealed partial class TestGame
{
    public OfflineAdNetwork Adverts => (OfflineAdNetwork)Services.Adverts;

    /// <summary>A list that gets a line for every call to an outside service from now on.</summary>
    public List<string> RecordServiceCalls()
    {
        List<string> calls = [];
        Services.Journal.Appended += entry => calls.Add(entry.ToString());
        return calls;
    }

    /// <summary>Goes to the background, and comes back some seconds later.</summary>
    public void LeaveFor(float seconds)
    {
        Runtime.SetPaused(true);
        Runtime.Clock.ShiftDate(TimeSpan.FromSeconds(seconds));
        Runtime.SetPaused(false);
    }
}
