/*
 * Photographs the tutorials, one unarmed defeat and the developer panel. Visit first walks the
 * stages whose level file holds tutorial steps and lets ShowSteps fill one shared contact sheet,
 * which is closed before the single snapshots begin. SeenUnarmed then plays stage 1 up to a chosen
 * step and puts the hero in an enemy's sight. Each of these parts begins with its own studio.Start
 * and its own User.Stage.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Assassin.Tutorial;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Each step of each tutorial, and the developer panel.</summary>
internal sealed class FirstStepsStop : ITourStop
{
    public void Visit(Studio studio)
    {
        using (ContactSheet sheet = studio.Sheet("tutorials", columns: 5, cellWidth: 360))
        {
            foreach (int stage in LevelFiles.Stages.Where(stage => LevelFiles.Load(stage).Tutorial.Count > 0))
            {
                ShowSteps(studio, sheet, stage);
            }
        }

        SeenUnarmed(studio);

        GameDriver game = studio.Start("Assassin", () => User.Stage = 5, new GameOptions { Dev = true });
        // The taps wait until the hero stands idle, so that they reach a level that is ready to
        // play.
        game.RunUntil(() => Scenes.Find<Player>()!.State == Player.MainState.Idle);
        game.Tap("Developer");
        game.Tap("Developer");
        game.Run(0.5f);
        studio.Snap("developer-panel");
        game.Tap("Weapon list");
        studio.Snap("developer-panel-list");
    }

    /// <summary>The card that ends the first level when the shambler sees the hero before he has found the blade.</summary>
    private static void SeenUnarmed(Studio studio)
    {
        GameDriver game = studio.Start("Assassin", () => User.Stage = 1);
        PlayLevel level = GameManager.PlayLevel!;
        // Index 2 of the step list is the moment wanted here: the bot must stop as that step
        // becomes active, before it plays on past it.
        new LevelBot(game).Play(stopWhen: () => level.Tutorial!._stepList[2]!.Node.IsActive);
        Node shambler = level.EnemyList[0].Node;
        // Puts the hero 2.5 units straight ahead of the first enemy, along its own forward
        // direction, whatever way it faces.
        Scenes.Find<Player>()!.Node.Position = shambler.Position + shambler.Forward * 2.5f;
        game.RunUntil(() => Scenes.Find<UIManager>()!.ShowsGameOver);
        game.Run(1.5f);
        studio.Snap("tutorial-seen-unarmed");
    }

    private static void ShowSteps(Studio studio, ContactSheet sheet, int stage)
    {
        GameDriver game = studio.Start("Assassin", () => User.Stage = stage);
        foreach (TutorialStep step in GameManager.PlayLevel!.Tutorial!._stepList.OfType<TutorialStep>())
        {
            // The steps share one running game, so each new bot plays on from where the last one
            // stopped, and the steps must be taken in list order.
            new LevelBot(game).Play(stopWhen: () => step.Node.IsActive);
            game.Run(0.75f);
            sheet.Snap($"{stage}: {step.Type}");
            // The two drag steps get a second cell, taken 0.75 + 1.5 = 2.25 seconds after the step
            // became active; the others go straight on.
            if (step.Type is not (TutorialStep.ActionType.PlayerMove_Drag or TutorialStep.ActionType.PlayerAttack_Drag)) continue;

            game.Run(1.5f);
            sheet.Snap($"{stage}: the player's turn");
        }
    }
}
