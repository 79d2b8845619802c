/*
 * Measures pacing in a window of its own and passes only if every row is within its budget, a
 * value equal to it included.
 */
using System.CommandLine;

namespace Ostrune.Playtest;

/// <summary>Times frames in a real window on the display that DISPLAY names.</summary>
internal sealed class PacingVerb : IVerb
{
    public Command Describe()
    {
        var command = new Command("pace", "Time a level in a real window: how evenly frames come, and how fast a click shows.");
        command.SetAction(_ =>
        {
            Dictionary<string, (double Value, double Budget)> rows;
            using (var pacing = new OnScreenPacing()) rows = pacing.Measure();
            // The tuples become objects with named properties because the JSON serializer leaves
            // out fields by default, and a tuple has only fields.
            return Verdict.Give(rows.Values.All(row => row.Value <= row.Budget),
                rows.ToDictionary(row => row.Key, row => new { value = row.Value.Value, budget = row.Value.Budget }));
        });
        return command;
    }
}
