using System.CommandLine;
using System.Diagnostics;

namespace Ostrune.Playtest;

/// <summary>
/// The game that <see cref="KillVerb"/> kills: it sets one kind of saving event off again and again, and says "go" on its
/// output a few frames before each event saves, and "saved" with the milliseconds since then once all of it is saved; then it
/// waits for a line on its input.
/// </summary>
internal sealed class KillChildVerb : IVerb
{
    public const string Go = "go";
    public const string Saved = "saved";
    public const string End = "end";

    // How many frames before the one that saves the "go" comes, once the first event has shown which frame that is.
    private const int LeadFrames = 2;
    private const int MostFrames = 3600;

    public Command Describe()
    {
        var kind = new Option<string>("--kind") { Required = true };
        var folder = new Option<string>("--data-dir") { Required = true };
        var command = new Command("kill-child", "The game that the kill verb kills.") { kind, folder };
        command.Hidden = true;
        command.SetAction(given => Play(SaveKind.Named(given.GetValue(kind)!), given.GetValue(folder)!));
        return command;
    }

    private static int Play(SaveKind kind, string folder)
    {
        using var game = new GameDriver(kind.Options with { DataPath = folder });
        game.SkipIntro();
        kind.Reach(game);
        int framesToSave = -1;
        for (int index = 0; index < kind.Events; index++)
        {
            if (index > 0) kind.Between(game, index);
            kind.Aim(game, index);

            bool isEarly = framesToSave < 0 || framesToSave <= LeadFrames;
            var clock = Stopwatch.StartNew();
            if (isEarly) Console.WriteLine(Go);

            Func<bool> isSaved = kind.Trigger(game, index);
            int approach = 0;
            for (; !kind.IsNear() && !isSaved(); approach++)
            {
                if (approach >= MostFrames) throw new PlaytestException($"The {kind.Name} event {index} never came near.");
                game.Step();
            }

            // An event that saves while it is set off is timed from before; one that plays something first, from near its end.
            if (framesToSave < 0 && approach > 0) clock.Restart();
            List<double> frameStarts = [clock.Elapsed.TotalMilliseconds];
            for (int frames = 0; !isSaved(); frames++)
            {
                if (frames >= MostFrames) throw new PlaytestException($"The {kind.Name} event {index} never saved.");
                if (!isEarly && frames == framesToSave - LeadFrames)
                {
                    clock.Restart();
                    Console.WriteLine(Go);
                }

                game.Step();
                frameStarts.Add(clock.Elapsed.TotalMilliseconds);
            }

            // The first event is not killed: it shows how long the moments from "go" to the end of its saves take.
            double span = clock.Elapsed.TotalMilliseconds;
            if (framesToSave < 0)
            {
                framesToSave = frameStarts.Count - 1;
                if (framesToSave > LeadFrames) span -= frameStarts[framesToSave - LeadFrames];
            }

            // The killer answers before the game goes on, so that no later event runs into the moments meant for this one.
            Console.WriteLine(FormattableString.Invariant($"{Saved} {span:0.###}"));
            if (Console.ReadLine() is null) break;
        }

        foreach (LogEntry error in game.Errors) Console.Error.WriteLine(error.Headline);
        Console.WriteLine(End);
        return game.Errors.Any() ? 1 : 0;
    }
}
