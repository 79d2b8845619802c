using System.Globalization;

namespace Ostrune.Engine;

/// <summary>One call to an outside service.</summary>
public sealed record JournalEntry(string Service, string Call, IReadOnlyList<EventParameter> Values)
{
    /// <summary>The call on one line, as in "events level_start level_name=007".</summary>
    public override string ToString() =>
        string.Join(
            ' ', [Service, Call, .. Values.Select(v => string.Create(CultureInfo.InvariantCulture, $"{v.Name}={v.Value}"))]);
}
