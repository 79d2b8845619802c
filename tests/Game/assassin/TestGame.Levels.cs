using Ostrune.Assassin;
using Ostrune.Assassin.EnemyInfo;
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Common;
using Ostrune.Content;
using Ostrune.Playtest;
using Quorvex.Core;

namespace Ostrune.Tests;

public sealed partial class TestGame
{
    public Player Hero => Scenes.Find<Player>()!;
    public PlayLevel Level => GameManager.PlayLevel!;
    public IReadOnlyList<Enemy> Enemies => Level.EnemyList;

    /// <summary>A game in which every stage is the given level, at the moment the hero can move.</summary>
    /// <param name="stage">The first stage is played unarmed.</param>
    public static TestGame InLevel(string level, int stage = 2, Action? save = null, GameOptions? options = null)
    {
        options = (options ?? new GameOptions()).WithOnlyLevel(level);
        TestGame game = InScene("Assassin", () => { User.Stage = stage; save?.Invoke(); }, options);
        game.RunUntil(() => game.Hero.State != Player.MainState.Sleep);
        return game;
    }

    /// <summary>A map in which every letter is a zombie that looks away, with a hero who strikes only when told to.</summary>
    public static TestGame AmongSleepers(string[] rows, int weapon = 101)
    {
        string map = string.Join('\n', rows);
        string cast = string.Join('\n', map.Where(char.IsLetter).Select(letter => $"{letter} shambler north still"));
        TestGame game = InLevel($"idea Strike.\nwin kill\n{cast}\nmap\n{map}", save: () => UserData.Equipped.WeaponId = weapon);
        game.Hero.UseAutoAttack = false;
        return game;
    }

    public void Tap(Enemy enemy) => Tap(enemy.Node.Position + Vector3.Up * 0.8f);
}
