using Ostrune.Content;
using Ostrune.CrowdDefense;

namespace Ostrune.Playtest;

/// <summary>One match against each formation.</summary>
internal sealed class DefenceTrial : IMinigameTrial
{
    public IEnumerable<MatchRecord> Play(int seed)
    {
        using var game = new GameDriver(new GameOptions { Seed = seed });
        game.SkipIntro();
        var bot = new DefenceBot(game);
        HashSet<int> met = [];
        while (met.Count < Formations.All.Count)
        {
            int earlierErrors = game.Errors.Count();
            bot.OpenWith(met.Add);
            float start = Time.Now;
            bool won = bot.Play();

            EnemySpawner tally = bot.Match.EnemySpawner;
            string note = $"{Time.Now - start:0} s, {tally.DeathEnemyCount} killed, {tally.SurviveEnemyCount} got through";
            game.RunUntil(() => game.CanTap(won ? "Collect" : "Back"));
            yield return new MatchRecord($"defence {Formations.All[tally.CurRound].Name}", won, note,
                [.. game.Errors.Skip(earlierErrors)]);
        }
    }
}
