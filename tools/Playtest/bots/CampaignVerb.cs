/*
 * Defines the "campaign" command and what it does when invoked. The action launches one game, lets
 * a CampaignBot play the asked range of stages in it, and only then reads the bot's records and
 * the game's errors for the chapter table, the optional CSV and the closing figures. Those figures
 * also decide the verdict that ends the command.
 */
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
        // Seeds the game, and with a person playing also each try: the bot mixes it with stage and
        // try, so seed 1, stage 12, try 2 gives 1122.
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var spend =
            new Option<string>("--spend") { Description = "With none, it buys nothing.", DefaultValueFactory = _ => "all" };
        spend.AcceptOnlyFromAmong("all", "none");
        var player = new Option<string>("--player")
        {
            Description = "exact reads the cones and ways as the game has them; novice and headlong see only the screen, "
                + "react late and tap off the mark, and headlong never goes round a cone.",
            DefaultValueFactory = _ => "exact",
        };
        player.AcceptOnlyFromAmong("exact", "novice", "headlong");
        var chart = new Option<string?>("--chart") { Description = "Also write how each stage went to this file, as CSV." };
        var command = new Command("campaign", "Play and shop from a fresh save.") { to, from, seed, spend, player, chart };
        command.SetAction(given =>
        {
            // Held until the action returns, because the errors are still read from it after the
            // play.
            using var game = new GameDriver(new GameOptions { Seed = given.GetValue(seed) });
            // A null manner makes the bot play with LevelBot instead of PersonBot; of the accepted
            // values only "exact" comes to that case.
            Manner? manner = given.GetValue(player) switch
            {
                "novice" => Manner.Novice,
                "headlong" => Manner.Headlong,
                _ => null,
            };
            var bot = new CampaignBot(game)
            {
                Spends = given.GetValue(spend) == "all", Manner = manner, Seed = given.GetValue(seed), Report = Console.WriteLine,
            };
            (int first, int last) = (given.GetValue(from), given.GetValue(to));
            // Ends early at the first stage not won, so there may be fewer records than stages
            // asked for. A first stage above 1 sets the save's stage and coins: starting at 3
            // gives 176 + 178 = 354 coins.
            bot.Play(first, last);

            foreach (string line in bot.ChapterTable()) Console.WriteLine(line);
            if (given.GetValue(chart) is { } file) File.WriteAllLines(file, StageChart.Lines(bot.Records));
            // Prints one entry per message, while the errors figure below counts repeats too.
            foreach (LogEntry error in game.Errors.DistinctBy(error => error.Message)) Console.WriteLine(error);
            // Here stages is the number asked for, not played: from 3 to 7 is 5, and a final loss
            // at stage 5 leaves won at 2.
            var figures = new
            {
                stages = last - first + 1,
                won = bot.Records.Count(record => record.Won),
                deaths = bot.Records.Sum(record => record.Deaths),
                most_tries = bot.Records.Max(record => record.Tries),
                longest_wait = bot.LongestWait,
                errors = game.Errors.Count(),
                kills_from_behind = bot.Records.Sum(record => record.FromBehind),
                kills_from_the_front = bot.Records.Sum(record => record.FromTheFront),
                chapters = bot.Chapters.Select(chapter => new
                {
                    place = chapter.Key.ToString(),
                    stages = chapter.Count(),
                    won = chapter.Count(record => record.Won),
                    deaths = chapter.Sum(record => record.Deaths),
                    kills_from_behind = chapter.Sum(record => record.FromBehind),
                    kills_from_the_front = chapter.Sum(record => record.FromTheFront),
                    seconds_a_level = MathF.Round(chapter.Average(record => record.Seconds), 1),
                    coins_earned = chapter.Sum(record => record.Earned),
                    coins_spent = chapter.Sum(record => record.Spent),
                }).ToArray(),
            };
            // A stage never reached counts against the run just as a lost one does, and a single
            // logged error fails it even with every stage won.
            return Verdict.Give(figures.won == figures.stages && figures.errors == 0, figures);
        });
        return command;
    }
}
