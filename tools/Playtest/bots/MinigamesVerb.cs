using System.CommandLine;

namespace Ostrune.Playtest;

/// <summary>Plays every runner stage and every defence layout.</summary>
internal sealed class MinigamesVerb : IVerb
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        Option<string> only = Discovery.OnlyOption();
        var command = new Command("minigames", "Play every runner stage and every defence layout.") { seed, only };
        command.SetAction(given =>
        {
            List<MatchRecord> matches = [];
            foreach (MatchRecord match in Discovery.All<IMinigameTrial>(given.GetValue(only))
                .SelectMany(trial => trial.Play(given.GetValue(seed))))
            {
                matches.Add(match);
                Console.WriteLine($"{match.Name,-24}{(match.Won ? "won" : "LOST"),-6}{match.Note}");
                foreach (LogEntry error in match.Errors.DistinctBy(error => error.Message)) Console.WriteLine(error);
            }

            var figures = new
            {
                matches = matches.Count,
                won = matches.Count(match => match.Won),
                errors = matches.Sum(match => match.Errors.Count),
            };
            return Verdict.Give(figures.matches > 0 && figures.won == figures.matches && figures.errors == 0, figures);
        });
        return command;
    }
}
