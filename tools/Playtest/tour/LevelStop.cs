using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>A level in play: a path being drawn, a fight, the result and the game over.</summary>
internal sealed class LevelStop : ITourStop
{
    private const int Stage = 7;
    private const int GoalStage = 6;

    private static Player Hero => Scenes.Find<Player>()!;

    public void Visit(Studio studio)
    {
        GameDriver game = Enter(studio);
        studio.Snap("level-start");

        Vector2 hero = Camera.Main!.WorldToScreen(Hero.Node.Position).AsVector2();
        game.Press(hero);
        foreach (Vector2 offset in (Vector2[])[new(0, 120), new(-150, 220), new(-150, 420), new(40, 520)])
        {
            game.Slide(hero + offset);
        }
        game.Run(0.4f);
        studio.Snap("level-drawing");

        game = Enter(studio);
        new LevelBot(game).Play(stopWhen: () => Hero.IsAttacking);
        using (ContactSheet sheet = studio.Sheet("level-kill", columns: 4, cellWidth: 440))
        {
            foreach (float wait in (float[])[0.1f, 0.1f, 0.08f, 0.08f, 0.1f, 0.2f, 0.4f, 0.6f])
            {
                game.Run(wait);
                sheet.Snap("");
            }
        }

        // What a fight leaves on the floor, once the hero has gone on to the next.
        game.Run(1);
        new LevelBot(game).Play(stopWhen: () => Hero.IsAttacking);
        game.Run(1.5f);
        studio.Snap("level-aftermath");

        new LevelBot(game).Play();
        game.Run(1.2f);
        studio.Snap("level-result");

        game = Enter(studio);
        Hero.TakeDamage(null, Hero.MaxHp * 0.4f);
        game.Run(0.1f);
        studio.Snap("level-hurt");
        Hero.TakeDamage(null, Hero.MaxHp);
        game.Run(6);
        studio.Snap("level-game-over");

        // In the first level the hero has yet to find his blade, and the card shows him without one.
        game = studio.Start("Assassin", () => User.Stage = 1);
        game.Run(3);
        Hero.TakeDamage(null, Hero.MaxHp);
        game.Run(6);
        studio.Snap("level-first-game-over");

        // A blow by the top of the screen: its number stays under the bar.
        game = Enter(studio);
        Ray ray = Camera.Main!.ScreenRay(new Vector2(Screen.Width * 0.3f, Screen.Height - 40));
        Vector3 ground = ray.Origin + (ray.Direction * (-ray.Origin.Y / ray.Direction.Y));
        if (FxPool.Get<FxText>(FxType.Player_Damage_Critical) is { } number)
        {
            number.SetPosition(ground);
            number.SetText("125");
            number.Play();
        }

        game.Run(0.3f);
        studio.Snap("level-number-at-the-top");

        // A level won by killing everyone and then reaching the goal, when only the goal is left.
        game = studio.Start("Assassin", () => User.Stage = GoalStage);
        game.RunUntil(() => Hero.State == Player.MainState.Idle);
        foreach (Enemy enemy in Scenes.FindAll<Enemy>().ToArray()) enemy.TakeDamage(Hero, 1e6f);
        game.Run(1.2f);
        studio.Snap("level-only-the-goal-left");
    }

    private static GameDriver Enter(Studio studio)
    {
        GameDriver game = studio.Start("Assassin", () => User.Stage = Stage);
        game.RunUntil(() => Hero.State == Player.MainState.Idle);
        game.Run(0.6f);
        return game;
    }
}
