/*
 * Times undrawn frames of a level written here as text, in which four copies of one block of town
 * hold four enemies each, 4 * 4 = 16.
 */
using Ostrune.Assassin.PlayerInfo;
using Ostrune.Content;
using Quorvex.Core;

namespace Ostrune.Playtest;

/// <summary>Sixteen enemies on their rounds among walls, each with its cone drawn.</summary>
internal sealed class EnemiesBenchmark : IBenchmark
{
    /// <summary>
    /// The empty last line makes the text end with a line break, so that repeated copies start on
    /// rows of their own.
    /// </summary>
    private const string Block = """
        . A . . . . . . B . . . . .
        . . # # . . & . . . # # . .
        . . # # . . . . . . # # C .
        . . . . . D . . = = . . . .
        . . . . . . . . . . . . . .

        """;

    public void Measure(Bench bench)
    {
        string level = $"""
            idea  A crowded town.
            win   kill
            A     shambler
            B     guard
            C     sentry
            D     biter
            map
            {string.Concat(Enumerable.Repeat(Block, 4))}
            = = = = = = = = = = = = = .
            . . . . . . . . . . . . . .
            . = = = = = = = = = = = = =
            . . . . . . . . . . . . . @
            """;
        bench.UndrawnFrames("sixteen_enemies", () =>
        {
            GameDriver game = bench.Start("Assassin", () => User.Stage = 2, new GameOptions().WithOnlyLevel(level));
            // The hero starts asleep; running on until that state ends keeps the opening out of
            // the timed frames.
            game.RunUntil(() => Scenes.Find<Player>()!.State != Player.MainState.Sleep);
        }, median: 0.5);
    }
}
