using System.Text.Json;

namespace Ostrune.Playtest;

/// <summary>How every verb ends.</summary>
internal static class Verdict
{
    /// <summary>Prints the closing line of JSON and gives the exit code.</summary>
    public static int Give(bool passed, object figures)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return passed ? 0 : 1;
    }
}
