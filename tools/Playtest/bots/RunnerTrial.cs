/*
 * Rides each runner stage in a game of its own and reports it as a match record. Play numbers the
 * stages from 1, Tries repeats a lost stage for a person, and Ride carries one attempt through to
 * its result.
 */
using Ostrune.Content;
using Ostrune.Minigame.Wendrakul;
using ResultScreen = Ostrune.Minigame.Result.UIMain;

namespace Ostrune.Playtest;

/// <summary>Rides every runner stage.</summary>
internal sealed class RunnerTrial : IMinigameTrial
{
    /// <summary>
    /// Deferred: a stage is ridden only when the caller enumerates to it, and enumerating again
    /// rides it again.
    /// </summary>
    public IEnumerable<MatchRecord> Play(int seed, Manner? person) =>
        Enumerable.Range(1, Courses.All.Length).Select(stage => Tries(stage, seed, person));

    private static MatchRecord Tries(int stage, int seed, Manner? person)
    {
        for (int tries = 1; ; tries++)
        {
            // The third try from seed 7 rides with 209.
            MatchRecord ride = Ride(stage, seed + (tries - 1) * 101, person) with { Tries = tries };
            // Without a person the first ride stands, won or lost.
            if (ride.Won || person is null || tries == CampaignBot.MostTries) return ride;
        }
    }

    private static MatchRecord Ride(int stage, int seed, Manner? person)
    {
        using var game = new GameDriver(new GameOptions { Seed = seed });
        game.SkipIntro();
        RunnerSaves.AtStage(stage)();
        game.Open(RunnerScene.Name);
        Vehicle wagon = GameManager.NullableInstance!.Vehicle!;
        float began = Time.Now;

        var bot = new RunnerBot(game) { Person = person, Seed = seed };
        bot.SetOff();
        // The next line must read the count and time before the ride goes on.
        bot.RideUntil(() => wagon.IsUnloading);
        (int arrived, float ride) = (wagon.LivePlayersCount, Time.Now - began);
        // This condition never holds, so only RideUntil itself can end the ride.
        bot.RideUntil(() => false);
        game.Release();

        // With no result screen open, the ride counts as not won.
        bool won = Scenes.IsOpen("MinigameResult") && ResultScreen.OpenParam.IsSuccess;
        string note =
            $"{arrived} archers at the goal after {ride:0} s, {wagon.LivePlayersCount} left after {Time.Now - began:0} s";
        return new MatchRecord($"runner stage {stage}", won, note, [.. game.Errors]);
    }
}
