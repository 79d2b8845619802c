using System.CommandLine;
using Ostrune.Content;

namespace Ostrune.Playtest;

/// <summary>Plays the campaign from a fresh save, by pointer alone.</summary>
internal sealed class CampaignVerb : IVerb
{
    public Command Describe()
    {
        var to = new Option<int>("--to") { Description = "The last stage to win.", Required = true };
        var from =
            new Option<int>("--from") { Description = "Start on a save as a player has it there.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var spend =
            new Option<string>("--spend") { Description = "With none, it buys nothing.", DefaultValueFactory = _ => "all" };
        spend.AcceptOnlyFromAmong("all", "none");
        var command = new Command("campaign", "Play and shop from a fresh save.") { to, from, seed, spend };
        command.SetAction(given =>
        {
            using var game = new GameDriver(new GameOptions { Seed = given.GetValue(seed) });
            var bot = new CampaignBot(game) { Spends = given.GetValue(spend) == "all", Report = Console.WriteLine };
            (int first, int last) = (given.GetValue(from), given.GetValue(to));
            bot.Play(first, last);

            foreach (string line in bot.ChapterTable()) Console.WriteLine(line);
            foreach (LogEntry error in game.Errors.DistinctBy(error => error.Message)) Console.WriteLine(error);
            var figures = new
            {
                stages = last - first + 1,
                won = bot.Records.Count(record => record.Won),
                deaths = bot.Records.Sum(record => record.Deaths),
                most_tries = bot.Records.Max(record => record.Tries),
                longest_wait = bot.LongestWait,
                errors = game.Errors.Count(),
            };
            return Verdict.Give(figures.won == figures.stages && figures.errors == 0, figures);
        });
        return command;
    }
}
