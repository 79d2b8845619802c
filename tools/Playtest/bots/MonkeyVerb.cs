/*
 * Runs random play for a set of seeds in parallel and merges the results into one verdict. The
 * command's action settles the seeds, Play gives each its own game and Monkey and sums the run up
 * in an Outcome, and Judge adds the outcomes together once they are all in.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Shakes the game with a <see cref="Monkey"/> for each seed, side by side.</summary>
internal sealed class MonkeyVerb : IVerb
{
    /// <summary>No button leads to these.</summary>
    private static readonly string[] OutOfReach = [ShopScenes.Earlier, MinigameScreens.AutoEntryScene];

    public Command Describe()
    {
        var seed = new Option<int?>("--seed") { Description = "Play this seed alone. An even one plays the developer build." };
        var round = new Option<int>("--round") { Description = $"Which {Monkey.SeedsInARound} seeds to play otherwise, from 0." };
        var minutes =
            new Option<float>("--minutes") { Description = "Of game time, for each seed.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Press and drag at random, and look for errors and stalls.") { seed, round, minutes };
        command.SetAction(given =>
        {
            // The option is nullable so that seed 0 can be asked for. Rounds lie end to end: round
            // 2 plays seeds 48 to 71.
            int[] seeds = given.GetValue(seed) is { } only
                ? [only]
                : [.. Enumerable.Range(given.GetValue(round) * Monkey.SeedsInARound, Monkey.SeedsInARound)];
            // Load balancing hands out seeds as workers come free. Outcomes may arrive out of seed
            // order, which the sums and unions in Judge don't mind.
            Outcome[] outcomes =
                [.. Partitioner.Create(seeds, loadBalance: true).AsParallel().Select(n => Play(n, given.GetValue(minutes)))];
            return Judge(outcomes, mustReachEverything: seeds.Length > 1);
        });
        return command;
    }

    private static Outcome Play(int seed, float minutes)
    {
        // Parity picks the build while Monkey picks the save by the seed's remainder by 3, so six
        // seeds in a row meet each kind of save in both builds.
        using var game = new GameDriver(new GameOptions { Seed = seed, Dev = seed % 2 == 0 });
        var monkey = new Monkey(game, seed);
        monkey.Play(minutes);

        string[] lines =
        [
            $"Seed {seed}: {monkey.Frames} frames, {monkey.Visited.Count} scenes, {monkey.Stages.Count} stages",
            .. monkey.Stalls.Select(stall => $"Stall in {stall}"),
            .. monkey.Faults.Select(fault => $"Fault in {fault}"),
            .. game.Errors.DistinctBy(error => error.Message).Select(error => error.ToString()),
        ];
        // The report goes out in a single write, so that seeds running side by side don't mix
        // their lines.
        Console.WriteLine(string.Join("\n  ", lines));
        // Counts repeated errors that the report printed once. The scene names are copied out
        // here, before the game is disposed.
        return new Outcome(monkey, game.Errors.Count() + monkey.Faults.Count, [.. game.Runtime.Options.Catalogue.SceneNames]);
    }

    private static int Judge(Outcome[] outcomes, bool mustReachEverything)
    {
        StringComparer anyCase = StringComparer.OrdinalIgnoreCase;
        var scenes = new SortedSet<string>(outcomes.SelectMany(outcome => outcome.Monkey.Visited), anyCase);
        var figures = new
        {
            seeds = outcomes.Length,
            hours = Math.Round(outcomes.Sum(outcome => outcome.Monkey.Seconds) / 3600, 1),
            frames = outcomes.Sum(outcome => outcome.Monkey.Frames),
            stages = outcomes.SelectMany(outcome => outcome.Monkey.Stages).Distinct().Count(),
            scenes,
            missed = outcomes[0].AllScenes.Except(OutOfReach).Except(scenes, anyCase).ToArray(),
            errors = outcomes.Sum(outcome => outcome.Errors),
            stalls = outcomes.Sum(outcome => outcome.Monkey.Stalls.Count),
        };
        // Missed scenes are reported either way, but fail only a run of several seeds, as one seed
        // starts from just one kind of save.
        return Verdict.Give(figures is { errors: 0, stalls: 0 } && (figures.missed is [] || !mustReachEverything), figures);
    }

    private sealed record Outcome(Monkey Monkey, int Errors, string[] AllScenes);
}
