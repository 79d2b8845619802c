/*
 * Builds the command that runs the chosen minigame trials and judges them together. Its action
 * turns the options into one seed and one manner of play, hands both to each trial, and prints and
 * keeps the matches that come back. When the trials are through, the kept list is reduced to the
 * figures on which the verdict rests.
 */
using System.CommandLine;

namespace Ostrune.Playtest;

/// <summary>Plays every runner stage and every defence layout.</summary>
internal sealed class MinigamesVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Option<string> only = Discovery.OnlyOption();
        var player = new Option<string>("--player")
        {
            Description = "exact aims and steers as the game has it; novice and headlong see only the screen, "
                + "late and off the mark, "
                + "and headlong takes what comes nearest.",
            DefaultValueFactory = _ => "exact",
        };
        player.AcceptOnlyFromAmong("exact", "novice", "headlong");
        var command = new Command("minigames", "Play every runner stage and every defence layout.") { seed, only, player };
        command.SetAction(given =>
        {
            // Null means exact play, as it does for RunnerBot.Person. The option accepts three
            // words only, so the last arm stands for "exact".
            Manner? person = given.GetValue(player) switch
            {
                "novice" => Manner.Novice,
                "headlong" => Manner.Headlong,
                _ => null,
            };
            List<MatchRecord> matches = [];
            foreach (MatchRecord match in Discovery.All<IMinigameTrial>(given.GetValue(only))
                .SelectMany(trial => trial.Play(given.GetValue(seed), person)))
            {
                matches.Add(match);
                Console.WriteLine($"{match.Name,-24}{(match.Won ? "won" : "LOST"),-6}tries {match.Tries}  {match.Note}");
                // A message that repeats within a match is printed once, yet the errors figure
                // below counts each repeat.
                foreach (LogEntry error in match.Errors.DistinctBy(error => error.Message)) Console.WriteLine(error);
            }

            var figures = new
            {
                matches = matches.Count,
                won = matches.Count(match => match.Won),
                errors = matches.Sum(match => match.Errors.Count),
                stages = matches
                    .Select(match => new { name = match.Name, wins = match.Won ? 1 : 0, losses = match.Losses }).ToArray(),
            };
            // Without the first test an empty run would pass, since 0 wins equal 0 matches.
            return Verdict.Give(figures.matches > 0 && figures.won == figures.matches && figures.errors == 0, figures);
        });
        return command;
    }
}
