using System.Diagnostics;
using System.Text.Json;

namespace Ostrune.Playtest;

/// <summary>This tool run again in a process of its own, for work that must not share the process that asks for it.</summary>
internal static class OwnProcess
{
    /// <summary>
    /// Runs the tool with <paramref name="arguments"/> and prints what it prints as it comes, all but its closing line of
    /// JSON, which it gives. What it writes to its error output goes straight to ours.
    /// </summary>
    public static JsonElement Run(IEnumerable<string> arguments, Action<ProcessStartInfo>? prepare = null)
    {
        string tool = typeof(OwnProcess).Assembly.Location;
        var start = new ProcessStartInfo(DotnetHost(), [tool, .. arguments]) { RedirectStandardOutput = true };
        prepare?.Invoke(start);

        using Process child = Process.Start(start)!;
        string? last = null;
        for (string? line; (line = child.StandardOutput.ReadLine()) is not null; last = line)
        {
            if (line is not ['{', ..]) Console.WriteLine(line);
        }

        child.WaitForExit();
        if (last is not ['{', ..])
        {
            throw new PlaytestException(
                $"`{string.Join(' ', arguments)}` ended with code {child.ExitCode} before its closing line.");
        }

        using var closing = JsonDocument.Parse(last);
        return closing.RootElement.Clone();
    }

    /// <summary>Rows of a table of budgets as <see cref="Verdict.Give"/> writes them.</summary>
    public static IEnumerable<(string Name, double Value, double Budget)> Rows(JsonElement table) =>
        table.EnumerateObject().Select(row =>
            (row.Name, row.Value.GetProperty("value").GetDouble(), row.Value.GetProperty("budget").GetDouble()));

    /// <summary>The program that runs this one: the same host, when it was started through one.</summary>
    private static string DotnetHost() =>
        Environment.ProcessPath is { } host && Path.GetFileNameWithoutExtension(host) == "dotnet" ? host : "dotnet";
}
