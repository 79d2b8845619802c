namespace Ostrune.Tests;

/// <summary>Small levels that show one thing each.</summary>
internal static class Fixtures
{
    public static readonly string OneSleepingZombie = Yard("shambler north still");
    public static readonly string OneWatchfulBrute = Yard("brute south still");

    /// <summary>An empty walk to a goal, past a coin and each of the three powers.</summary>
    public const string Lane = """
        idea Walk up the lane.
        win goal
        map
        . . . * . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . $ . . .
        . . . . . . .
        } . . . . . !
        . . . . . . .
        + . . @ . . .
        """;

    /// <summary>An open yard with one enemy, out of sight of the hero at the start.</summary>
    public static string Yard(string enemy) => $"""
        idea Meet one enemy.
        win kill
        A {enemy}
        map
        . . . . . . . . .
        . . . . . . . . .
        . . . . A . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . . . . . .
        . . . . @ . . . .
        """;
}
