using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Ostrune.Playtest;

/// <summary>
/// Measures the game against its budgets. Each benchmark runs in a fresh process of its own, so that its rows measure a
/// game as a player starts it, with nothing that an earlier benchmark left behind.
/// </summary>
internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        Option<string> only = Discovery.OnlyOption();
        var alone = new Option<string>("--alone")
        {
            Description = "Measure only the benchmark of this name, here, and end with its rows and errors.",
            Hidden = true,
        };
        var command = new Command("bench", "Measure the game against its budgets.") { only, alone };
        command.SetAction(given => given.GetValue(alone) is { } name ? MeasureHere(name) : MeasureEach(given.GetValue(only)));
        return command;
    }

    private static int MeasureEach(string? only)
    {
        OrderedDictionary<string, (double Value, double Budget)> rows = [];
        int errors = 0;
        foreach (Type benchmark in Discovery.Types<IBenchmark>(only))
        {
            try
            {
                JsonElement closing = OwnProcess.Run(["bench", "--alone", benchmark.Name]);
                errors += closing.GetProperty("errors").GetInt32();

                // A row that more than one benchmark gives, such as the rehearsal at each one's start, keeps its worst.
                foreach ((string name, double value, double budget) in OwnProcess.Rows(closing.GetProperty("rows")))
                {
                    rows[name] = rows.TryGetValue(name, out var before) && before.Value > value ? before : (value, budget);
                }
            }
            catch (Exception exception) when (exception is PlaytestException or JsonException or KeyNotFoundException)
            {
                errors++;
                Console.WriteLine($"  FAILED {benchmark.Name}: {exception.Message}");
            }
        }

        bool passed = rows.Count > 0 && errors == 0 && rows.Values.All(row => row.Value <= row.Budget);
        return Verdict.Give(passed, Table(rows));
    }

    private static int MeasureHere(string name)
    {
        using var bench = new Bench();
        foreach (IBenchmark benchmark in Discovery.All<IBenchmark>().Where(benchmark => benchmark.GetType().Name == name))
        {
            bench.Attempt(name, () => benchmark.Measure(bench));
            using var process = Process.GetCurrentProcess();
            Console.WriteLine($"  the process holds {process.WorkingSet64 / 1e6:0} MB after it");
        }

        Console.WriteLine(JsonSerializer.Serialize(new { rows = Table(bench.Rows), errors = bench.Errors }));
        return 0;
    }

    private static Dictionary<string, object> Table(IEnumerable<KeyValuePair<string, (double Value, double Budget)>> rows) =>
        rows.ToDictionary(row => row.Key, object (row) => new { value = row.Value.Value, budget = row.Value.Budget });
}
