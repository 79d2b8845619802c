using Ostrune.Content;
using Ostrune.Minigame.Wendrakul;

namespace Ostrune.Playtest;

/// <summary>The runner: one ride from the first press to the last stand, a lost one, and a moment of every stage.</summary>
internal sealed class RunnerStop : ITourStop
{
    private static GameManager Run => GameManager.NullableInstance!;

    public void Visit(Studio studio)
    {
        GameDriver game = studio.Start(RunnerScene.Name);
        game.Run(1.2f);
        studio.Snap("runner-ready");

        var bot = new RunnerBot(game);
        bot.SetOff();
        bot.RideUntil(() => Run.Vehicle!.LivePlayersCount > 3);
        bot.RideUntil(() => false, seconds: 0.2f);
        studio.Snap("runner-gate");
        bot.RideUntil(() => Run.Vehicle!.LivePlayersCount > 40);
        bot.RideUntil(() => false, seconds: 2.5f);
        studio.Snap("runner-wave");
        bot.RideUntil(() => Run.Vehicle!.IsUnloading);
        bot.RideUntil(() => false, seconds: 3.4f);
        studio.Snap("runner-goal");

        studio.Arrange(Ui.Canvas("Thumbnail").Holding(Ui.Picture(RunnerThumbnail.Paint()).Centre(Anchor.Centre, 0, 0, 720, 360)));
        studio.Snap("runner-thumbnail");

        // A headlong ride on the fourth stage takes the nearest gate and loses the crowd in it: the last moment, then the
        // defeat that says what lost it.
        game = studio.Start(RunnerScene.Name, RunnerSaves.AtStage(4));
        bot = new RunnerBot(game) { Person = Manner.Headlong };
        bot.SetOff();
        bot.RideUntil(() => false, seconds: 30);
        studio.Snap("runner-lost");
        game.Run(2);
        studio.Snap("runner-defeat");

        using ContactSheet sheet = studio.Sheet("runner-stages", columns: 4, cellWidth: 400);
        for (int stage = 1; stage <= Courses.All.Length; stage++)
        {
            bot = new RunnerBot(studio.Start(RunnerScene.Name, RunnerSaves.AtStage(stage)));
            bot.SetOff();
            bot.RideUntil(() => false, seconds: 10 + stage * 2.4f);
            sheet.Snap($"{stage}: {Courses.All[stage - 1].Place}");
        }
    }
}
