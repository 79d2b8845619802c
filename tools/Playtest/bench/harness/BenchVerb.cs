using System.CommandLine;
using System.Diagnostics;

namespace Ostrune.Playtest;

/// <summary>Measures the game against its budgets.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Describe()
    {
        Option<string> only = Discovery.OnlyOption();
        var command = new Command("bench", "Measure the game against its budgets.") { only };
        command.SetAction(given =>
        {
            using var bench = new Bench();
            foreach (IBenchmark benchmark in Discovery.All<IBenchmark>(given.GetValue(only)))
            {
                bench.Attempt(benchmark.GetType().Name, () => benchmark.Measure(bench));

                // The rows share a process, and what one leaves behind counts in the memory of those after it.
                using var process = Process.GetCurrentProcess();
                Console.WriteLine($"  the process holds {process.WorkingSet64 / 1e6:0} MB after it");
            }

            bool passed = bench is { Rows.Count: > 0, Errors: 0 } && bench.Rows.Values.All(row => row.Value <= row.Budget);
            return Verdict.Give(passed,
                bench.Rows.ToDictionary(row => row.Key, row => new { value = row.Value.Value, budget = row.Value.Budget }));
        });
        return command;
    }
}
