/*
 * Drives one crowd defence game through DefenceBot and snaps it at chosen moments. The steps build
 * on each other: the first match is aimed, fired, shot through a ring and played out, then
 * reopened to be lost, and last reopened once for each formation.
 */
using Ostrune.Content;
using Ostrune.CrowdDefense;

namespace Ostrune.Playtest;

/// <summary>A won and a lost match of the crowd defence, and its ten formations.</summary>
internal sealed class DefenceStop : ITourStop
{
    public void Visit(Studio studio)
    {
        GameDriver game = studio.Start(DefenceScene.Name);
        var bot = new DefenceBot(game);
        game.Run(1.3f);
        studio.Snap("defence-hint");

        bot.Start();
        game.Run(4);
        bot.Aim();
        game.Run(1);
        studio.Snap("defence-aim");

        game.Release();
        // The count is read just after the release, so the wait ends at the next kill and not at
        // an earlier one.
        int killed = bot.Match.EnemySpawner.DeathEnemyCount;
        game.RunUntil(() => bot.Match.EnemySpawner.DeathEnemyCount > killed);
        game.Run(0.25f);
        studio.Snap("defence-blast");

        ShootThroughRing(studio, bot);
        bot.Play();
        game.Run(2);
        studio.Snap("defence-won");

        bot.OpenWith(_ => true);
        // The press stays down, 90 to the left of the grip, until more than 20 enemies are alive.
        game.Press(DefenceBot.Grip + new Vector2(-90, 0));
        game.RunUntil(() => bot.Match.EnemySpawner.SurviveEnemyCount > 20, seconds: 60);
        studio.Snap("defence-overrun");
        game.Release();
        game.RunUntil(() => bot.IsOver);
        game.Run(2);
        studio.Snap("defence-lost");

        using ContactSheet sheet = studio.Sheet("defence-formations", columns: 5);
        foreach ((int index, Formations.Formation formation) in Formations.All.Index())
        {
            // The predicate accepts just the round whose number is this formation's index in
            // Formations.All.
            bot.OpenWith(round => round == index);
            game.Run(1);
            sheet.Snap(formation.Name);
        }
    }

    private static void ShootThroughRing(Studio studio, DefenceBot bot)
    {
        GameDriver game = studio.Game;
        bot.Aim();
        Multiplier ring = Scenes.Find<Multiplier>()!;
        bot.SteerThrough(ring);
        game.Run(0.5f);
        studio.Snap("defence-ring");

        game.Release();
        // The ring going out of play marks the hit; the two later pictures are timed from that
        // moment.
        game.RunUntil(() => !ring.IsLive, seconds: 3);
        game.Run(0.3f);
        studio.Snap("defence-split");
        game.Run(1.05f);
        studio.Snap("defence-volley");
    }
}
