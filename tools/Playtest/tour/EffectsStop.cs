/*
 * Photographs combat effects in a small practice level with one enemy, which Enter starts afresh.
 * Visit takes three sheets: a row of attack frames for each weapon, one picture for each FxType,
 * and one for each buff. The effect pictures share a single game, so ShowEffect clears the pool
 * after each; the weapons and the buffs get a new game each time. Around cuts out the part of the
 * screen to keep.
 */
using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.Fx;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Each weapon family at work, each pooled effect, and the hero's powers.</summary>
internal sealed class EffectsStop : ITourStop
{
    private const string Yard = """
        idea  A place to practise.
        win   kill
        A     brute north still
        map
        , , . . . . . . . , ,
        , . . . . . . . . . ,
        . . . . . A . . . . .
        . . . . . : . . . . .
        . . . . . : . . . . .
        . . . . . : . . . . .
        . . . . . : . . . . .
        . . . . . : . . . . .
        . . . . . : . . . . .
        . } . + . : . ! . $ .
        . . . . . : . . . . .
        , . . . . @ . . . . ,
        """;

    /// <summary>
    /// Looked up on each use, since every Enter starts a new level and a stored hero would belong
    /// to the old one.
    /// </summary>
    private static Player Hero => GameManager.PlayLevel!.Hero;

    public void Visit(Studio studio)
    {
        using (ContactSheet sheet = studio.Sheet("weapons-at-work", columns: 5))
        {
            foreach (int weapon in (int[])[101, 205, 308, 401, 509]) ShowAttack(studio, sheet, weapon);
        }

        GameDriver game = Enter(studio);
        using (ContactSheet sheet = studio.Sheet("effects", columns: 9, cellWidth: 200))
        {
            foreach (FxType type in Enum.GetValues<FxType>()) ShowEffect(game, sheet, type);
        }

        using ContactSheet powers = studio.Sheet("powers", columns: 4);
        powers.Snap("pickups", Around(new Vector3(0, 0, 2.5f), 480));
        foreach (PlayerBuffType buff in Enum.GetValues<PlayerBuffType>())
        {
            // A new level for each buff keeps the earlier ones from showing in the picture.
            game = Enter(studio);
            Hero.AddBuff(buff);
            game.Tap(new Vector3(0, 0, 6));
            game.Run(0.6f);
            powers.Snap(buff.ToString(), Around(Hero.Node.Position, 360));
        }
    }

    private static GameDriver Enter(Studio studio, int weapon = 101)
    {
        GameDriver game = studio.Start("Assassin", () => (User.Stage, UserData.Equipped.WeaponId) = (2, weapon),
            new GameOptions().WithOnlyLevel(Yard));
        // The hero must be idle before a caller taps; the further 1.5 seconds let the scene
        // settle.
        game.RunUntil(() => Hero.State == Player.MainState.Idle);
        game.Run(1.5f);
        return game;
    }

    private static void ShowAttack(Studio studio, ContactSheet sheet, int weapon)
    {
        GameDriver game = Enter(studio, weapon);
        Enemy enemy = GameManager.PlayLevel!.EnemyList[0];
        game.Tap(new Vector3(-1, 0, 5));
        game.Run(0.5f);
        game.Tap(enemy);
        // Waits for the first playing effect whose type comes before Z_Default_Attack_01. This
        // relies on the order of FxType, and on the parent node of each playing effect bearing an
        // FxType name, as Enum.Parse throws otherwise.
        game.RunUntil(() => Scenes.FindAll<FxBase>()
            .Any(fx => fx.IsPlaying && Enum.Parse<FxType>(fx.Node.Parent!.Name) < FxType.Z_Default_Attack_01));
        // The steps add up: the pictures fall 1, 3, 6, 12 and 26 frames after the effect is first
        // seen.
        foreach (int frames in (int[])[1, 2, 3, 6, 14])
        {
            game.Step(frames);
            sheet.Snap(Hero.Weapon!.Node.Name, Around((Hero.Node.Position + enemy.Node.Position) / 2, 400));
        }
    }

    private static void ShowEffect(GameDriver game, ContactSheet sheet, FxType type)
    {
        var spot = new Vector3(-2, 0, 5);
        FxBase effect = FxPool.Get(type)!;
        (effect as FxText)?.SetText("128");
        (effect as FxPile_of_Jewels)?.SetDropCount(200);
        // Effects before Z_Default_Attack_01 and projectiles play 0.8 above the ground, the others
        // on it.
        effect.SetPosition(spot + Vector3.Up * (type < FxType.Z_Default_Attack_01 || effect is FxProjectile ? 0.8f : 0));
        effect.Play();
        // The listed effects get half a second to develop; the rest are caught after 0.07 seconds.
        game.Run(effect is FxPile_of_Jewels || type is FxType.Revive or FxType.Blood_Ground_Human or FxType.Blood_Ground_Zombie
            ? 0.5f
            : 0.07f);
        // A number stands beside the one struck, so its picture is taken around the number.
        sheet.Snap(type.ToString(), Around(effect is FxText text ? text._contents.Position : spot + Vector3.Forward, 300));
        FxPool.StopAll();
    }

    private static Rect Around(Vector3 point, float size)
    {
        // The size is in screen units, not world units: 400 reaches 200 to each side of the
        // projected point.
        Vector2 centre = Camera.Main!.WorldToScreen(point).AsVector2();
        return Rect.Between(centre - new Vector2(size / 2), centre + new Vector2(size / 2));
    }
}
