/*
 * Puts the hero beside one enemy at a time and waits for telling moments to photograph. Enter
 * builds a level around the given cast line and returns the game with its first enemy; Visit uses
 * it for each kind's attack and for the spawners, and ShowSigns takes one guard from a noise to
 * its fall. The waits follow the enemy's own state, and the short runs after them let the picture
 * develop.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Each kind of enemy noticing the hero and attacking him, and the spawners at work.</summary>
internal sealed class EnemiesStop : ITourStop
{
    private static Player Hero => Scenes.Find<Player>()!;

    public void Visit(Studio studio)
    {
        using (ContactSheet sheet = studio.Sheet("enemies-attacking", columns: 4, cellWidth: 400))
        {
            foreach (EnemyKind kind in Enum.GetValues<EnemyKind>())
            {
                (GameDriver game, Enemy enemy) = Enter(studio, $"{kind} east still");
                // Placed 3 to the enemy's east, the way it faces, and slightly aside, to be
                // noticed and attacked at once.
                Hero.Node.Position = enemy.Node.Position + new Vector3(3, 0, -0.8f);
                game.RunUntil(() => IsAtTheBlow(enemy._anim!));
                game.Run(0.1f);
                sheet.Snap($"{kind}", Around((enemy.Node.Position + Hero.Node.Position) / 2));
            }
        }

        using ContactSheet signs = studio.Sheet("enemies-signs", columns: 3, cellWidth: 440);
        ShowSigns(studio, signs);
        foreach (EnemyKind kind in (EnemyKind[])[EnemyKind.Shambler, EnemyKind.Guard])
        {
            (GameDriver game, Enemy first) = Enter(studio, $"spawner {kind} 2");
            // Waits until the enemy has moved more than 1.5 from its parent node, so that the two
            // stand apart in the picture.
            game.RunUntil(() => Vector3.Distance(first.Node.Position, first.Node.Parent!.Position) > 1.5f);
            signs.Snap($"{kind} spawner", Around(first.Node.Position));
        }
    }

    /// <summary>
    /// The four signs come from one guard in one game, so their order matters: each step starts
    /// from the state the last one left.
    /// </summary>
    private static void ShowSigns(Studio studio, ContactSheet sheet)
    {
        (GameDriver game, Enemy guard) = Enter(studio, "guard east still");
        Hero.Node.Position = guard.Node.Position - Vector3.Forward * 4;
        guard.Question();
        game.Run(0.6f);
        sheet.Snap("A noise", Around(guard.Node.Position));

        game.RunUntil(() => guard.IsAware);
        game.Run(0.2f);
        sheet.Snap("Seen", Around(guard.Node.Position));

        guard.TakeDamage(Hero, guard.MaxHP * 0.4f);
        game.Run(0.25f);
        sheet.Snap("Wounded", Around(guard.Node.Position));

        // This blow asks for the whole of MaxHP, more than the 60% that a blow of 40% leaves a
        // fresh guard.
        guard.TakeDamage(Hero, guard.MaxHP);
        game.Run(0.7f);
        sheet.Snap("Fallen", Around(guard.Node.Position));
    }

    /// <summary>
    /// True from the swing onwards in whichever attack state the figure uses; the name must match
    /// too, as any other state also passes SwingAt.
    /// </summary>
    private static bool IsAtTheBlow(Animator figure) =>
        figure is
        {
            StateName: EnemyAnimation.Attack or EnemyAnimation.Howl or "Bite1",
            NormalizedTime: >= EnemyAnimation.SwingAt,
        };

    private static Rect Around(Vector3 point)
    {
        const float Side = 440;
        Vector3 centre = Camera.Main!.WorldToScreen(point);
        // Slides the square sideways to stay on the screen: a centre at X = 100 would start at
        // -120 and starts at 0 instead. The height is not held in. The screen must be at least 440
        // wide, or Clamp throws.
        return new Rect(float.Clamp(centre.X - Side / 2, 0, Screen.Width - Side), centre.Y - Side / 2, Side, Side);
    }

    /// <summary>
    /// The cast text becomes the definition of A, the mark in the middle of the map, so it must be
    /// valid level syntax.
    /// </summary>
    private static (GameDriver Game, Enemy Enemy) Enter(Studio studio, string cast)
    {
        string level = $"""
            idea  Meet one enemy.
            win   kill
            A     {cast}
            map
            % , , . . : . . , , %
            , , . . . : . . . , ,
            , . . . . : . . . & ,
            . . . . . A . . . . .
            . . . . . : . . . . .
            . i . . . : . . . . .
            . . . . . : . . . . .
            . . . . . : . . . . .
            , . . . . : . . . . ,
            , . . . = = = . . . ,
            , , . . . : . . . , ,
            % , , . . @ . . , , %
            """;
        GameDriver game = studio.Start("Assassin", () => User.Stage = 2, new GameOptions().WithOnlyLevel(level));
        game.RunUntil(() => Hero.State != Player.MainState.Sleep);
        game.Run(1.2f);
        // Without this the hero could strike by himself and spoil the moment being waited for.
        Hero.UseAutoAttack = false;
        return (game, GameManager.PlayLevel!.EnemyList[0]);
    }
}
