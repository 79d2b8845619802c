using Ostrune.Content;
using Ostrune.CrowdDefense;

namespace Ostrune.Playtest;

/// <summary>One match against each formation.</summary>
internal sealed class DefenceTrial : IMinigameTrial
{
    /// <summary>
    /// The first match is the one a fresh save meets; each formation is played until it is won, three times at most.
    /// </summary>
    public IEnumerable<MatchRecord> Play(int seed, Manner? person)
    {
        using var game = new GameDriver(new GameOptions { Seed = seed });
        game.SkipIntro();
        var bot = new DefenceBot(game) { Person = person, Sloppiness = person is null ? 0 : PersonSloppiness };
        HashSet<int> met = [];
        while (met.Count < Formations.All.Count)
        {
            int earlierErrors = game.Errors.Count();
            bot.OpenWith(met.Add);
            for (int tries = 1; ; tries++)
            {
                float start = Time.Now;
                bool won = bot.Play();
                EnemySpawner tally = bot.Match.EnemySpawner;
                int round = tally.CurRound;
                string note = $"{Time.Now - start:0} s, {tally.DeathEnemyCount} killed, {tally.SurviveEnemyCount} got through";
                game.RunUntil(() => game.CanTap(won ? "Collect" : "Back"));
                if (won || person is null || tries == CampaignBot.MostTries)
                {
                    string name = $"defence {Formations.All[round].Name}";
                    yield return new MatchRecord(name, won, note, [.. game.Errors.Skip(earlierErrors)])
                    {
                        Tries = tries,
                    };
                    break;
                }

                bot.OpenWith(next => next == round);
            }
        }
    }

    /// <summary>How far off, in units of the bridge, a person's aim lands.</summary>
    private const float PersonSloppiness = 1;
}
