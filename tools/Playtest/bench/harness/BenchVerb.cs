using System.CommandLine;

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
            }

            bool passed = bench is { Rows.Count: > 0, Errors: 0 } && bench.Rows.Values.All(row => row.Value <= row.Budget);
            return Verdict.Give(passed,
                bench.Rows.ToDictionary(row => row.Key, row => new { value = row.Value.Value, budget = row.Value.Budget }));
        });
        return command;
    }
}
