using System.CommandLine;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Shakes the game with a <see cref="Monkey"/>.</summary>
internal sealed class MonkeyVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { Description = "An even one plays the developer build.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 30 };
        var command = new Command("monkey", "Press and drag at random, and look for errors and stalls.") { seed, minutes };
        command.SetAction(given =>
        {
            int number = given.GetValue(seed);
            using var game = new GameDriver(new GameOptions { Seed = number, Dev = number % 2 == 0 });
            var monkey = new Monkey(game, number);
            monkey.Play(given.GetValue(minutes));

            foreach (string stall in monkey.Stalls) Console.WriteLine($"Stall in {stall}");
            foreach (LogEntry error in game.Errors.DistinctBy(error => error.Message)) Console.WriteLine(error);
            var figures = new { frames = monkey.Frames, scenes = monkey.Visited, errors = game.Errors.Count(), stalls = monkey.Stalls.Count };
            return Verdict.Give(figures is { errors: 0, stalls: 0 }, figures);
        });
        return command;
    }
}
