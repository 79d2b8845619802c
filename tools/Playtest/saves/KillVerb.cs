/*
 * Checks that a game killed in the middle of its saves still balances what was given and got when
 * it starts again. Run prepares one start folder for each kind of event, then plays its rounds in
 * parallel, each on a copy of such a folder. In KillOnce a child process plays the events and
 * reports "go" and "saved" on its output, waiting for an answer after "saved". Once it is dead,
 * Check boots a game on the folder in this process and reads a tally, to be compared with the one
 * from the start folder. The rounds are then summed up as figures and a verdict.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Ostrune.Playtest;

/// <summary>
/// Kills the game at random moments while it saves, each kind of event in turn, starts it again on what it left, and checks
/// that what the player gave and what he got still agree.
/// </summary>
internal sealed class KillVerb : IVerb
{
    // A kill falls at a random moment within this many times the span from "go" to the end of the saves.
    private const double Reach = 1.5;
    /// <summary>
    /// Counted from the start of a child over all its events together, not for each event.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    public Command Describe()
    {
        var rounds =
            new Option<int>("--rounds") { Description = "Kills in all, shared among the kinds.", DefaultValueFactory = _ => 300 };
        string kinds = string.Join(", ", SaveKind.All.Select(k => k.Name));
        var kind = new Option<string?>("--kind") { Description = $"Only this kind: {kinds}." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var jobs = new Option<int>("--jobs") { Description = "Games killed side by side.", DefaultValueFactory = _ => 4 };
        var command = new Command("kill", "Kill the game while it saves, and check that coins and purchases agree.")
        {
            rounds, kind, seed, jobs,
        };
        command.SetAction(given =>
        {
            SaveKind[] kinds = given.GetValue(kind) is { } only ? [SaveKind.Named(only)] : SaveKind.All;
            return Run(kinds, given.GetValue(rounds), given.GetValue(seed), given.GetValue(jobs));
        });
        return command;
    }

    private static int Run(SaveKind[] kinds, int rounds, int seed, int jobs)
    {
        using var scratch = new Scratch();
        // The tally taken here is the "before" of every round of the kind, so the start folders
        // must stay as they are once the rounds begin.
        Dictionary<SaveKind, (string Folder, SaveKind.Tally Before)> starts =
            kinds.ToDictionary(kind => kind, kind => Prepare(kind, scratch.Make($"{kind.Name}-start")));
        var results = new ConcurrentBag<Round>();
        Parallel.For(0, rounds, new ParallelOptions { MaxDegreeOfParallelism = jobs }, number =>
        {
            // The kinds take turns by number: 300 rounds over six kinds give 50 to each.
            SaveKind kind = kinds[number % kinds.Length];
            // The generator depends on the seed and the round's number alone, so the order in
            // which the threads take up rounds does not change its draws. Seed 1 and round 7 give
            // 100010.
            var rng = new Rng(seed * 100_003 + number);
            string folder = scratch.Make($"{kind.Name}-{number}");
            foreach (string file in Directory.GetFiles(starts[kind].Folder))
            {
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
            }

            Round round = KillOnce(kind, folder, rng, starts[kind].Before);
            results.Add(round);
            if (!round.IsSound) Console.WriteLine($"{kind.Name} round {number}: {round}");
            Directory.Delete(folder, recursive: true);
        });

        // Each kind needs at least one round, as done[0] names it. The three moments do not have
        // to add up to the kills: a kill that left a journal and lost its event counts both as
        // before and as during the saves. The window is the median, the upper of the two middle
        // ones when their number is even.
        var figures = kinds.Select(kind => results.Where(round => round.Kind == kind).ToArray()).Select(done => new
        {
            kind = done[0].Kind.Name,
            kills = done.Count(round => round.WasKilled),
            beforeItsSaves = done.Count(round => round.WasKilled && round.Landed == round.Target),
            whileItSaved = done.Count(round => round.WasKilled && round.HadJournal),
            afterItsSaves = done.Count(round => round.WasKilled && round.Landed == round.Target + 1 && !round.HadJournal),
            eventsSaved = done.Sum(round => round.Landed),
            windowMs = done.Select(round => round.Window).Order().ElementAt(done.Length / 2),
            chargedWithoutGrant = done.Count(round => round.Got < round.Given),
            grantedWithoutCharge = done.Count(round => round.Got > round.Given),
            failed = done.Count(round => round.Fault is not null),
        }).ToArray();
        bool passed = results.All(round => round.IsSound)
            && figures.Sum(kind => kind.kills) == rounds;
        return Verdict.Give(passed, new { kills = figures.Sum(kind => kind.kills), kinds = figures });
    }

    /// <summary>A folder with the saves that the event starts from, and what they hold.</summary>
    private static (string, SaveKind.Tally) Prepare(SaveKind kind, string folder)
    {
        // The game is disposed before Check opens the folder, so the tally holds what reached the
        // disk and not what was only in memory.
        using (var game = new GameDriver(kind.Options with { DataPath = folder }))
        {
            game.SkipIntro();
            kind.Prepare(game);
        }

        return (folder, Check(kind, folder).Tally);
    }

    /// <summary>
    /// Read goes through the game's static state, so it has to happen while this driver is alive.
    /// The errors are looked at last, to include those that booting and reading raise.
    /// </summary>
    private static (SaveKind.Tally Tally, string? Fault) Check(SaveKind kind, string folder)
    {
        using var game = new GameDriver(kind.Options with { DataPath = folder });
        game.SkipIntro();
        SaveKind.Tally tally = kind.Read();
        return (tally, game.Errors.Select(error => error.Headline).FirstOrDefault());
    }

    private static Round KillOnce(SaveKind kind, string folder, Rng rng, SaveKind.Tally before)
    {
        // Event 0 is left out because the child only times it: its "saved" line gives the span
        // from which the first possible kill is drawn.
        int target = rng.Range(1, kind.Events);
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(KillVerb).Assembly.Location);
        }
        foreach (string word in (string[])["kill-child", "--kind", kind.Name, "--data-dir", folder]) start.ArgumentList.Add(word);

        using var child = Process.Start(start)!;
        // Errors are drained in the background, since a child that fills an unread pipe would
        // block while this side waits for its output.
        var complaints = new ConcurrentQueue<string>();
        child.ErrorDataReceived += (_, line) => { if (line.Data is { Length: > 0 } text) complaints.Enqueue(text); };
        child.BeginErrorReadLine();

        (int goes, double span, bool killed) = (0, 0, false);
        var deadline = Stopwatch.StartNew();
        while (child.StandardOutput.ReadLine() is { } line && deadline.Elapsed < Patience)
        {
            // Compares before it counts, so a target of 2 passes over two "go" lines and kills on
            // the third.
            if (line == KillChildVerb.Go && goes++ == target)
            {
                // The span is that of the event before this one. With 4 ms the kill falls within
                // 6.5 ms, so it can also come after the saves; the child then still waits for its
                // answer and cannot begin another event.
                SpinFor(rng.Range(0, (float)(span * Reach) + 0.5f));
                child.Kill();
                killed = true;
                break;
            }

            if (line.StartsWith(KillChildVerb.Saved, StringComparison.Ordinal))
            {
                span = double.Parse(line[(KillChildVerb.Saved.Length + 1)..], CultureInfo.InvariantCulture);
                // Lets the child go on to its next event.
                child.StandardInput.WriteLine();
            }
        }

        if (!killed) child.Kill();
        // Also waits for the error stream to end, so that the complaints are complete when they
        // are read below.
        child.WaitForExit();
        // Has to come before Check, which starts a game on the same folder and could change what
        // the kill left there.
        bool hadJournal = File.Exists(Path.Combine(folder, Engine.DataFolder.JournalName));
        (SaveKind.Tally after, string? fault) = Check(kind, folder);
        // An error of the restarted game goes first, then the child's own first complaint.
        if (!killed) fault ??= complaints.FirstOrDefault() ?? "the game ended before it could be killed";
        (long given, long got) = kind.Compare(before, after);
        return new Round(
            kind, killed, hadJournal, target, kind.Count(before, after), Math.Round(span * Reach, 2), given, got, fault);
    }

    /// <summary>Waits without sleeping, since a sleep is far coarser than the moments of a save.</summary>
    private static void SpinFor(float milliseconds)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalMilliseconds < milliseconds) Thread.SpinWait(20);
    }

    /// <param name="Target">The event in which the kill was due, counted from 0: so many events were over before it.</param>
    /// <param name="Landed">The events that the saves hold after the restart.</param>
    /// <param name="Window">The span after its "go" within which the kill fell, in milliseconds.</param>
    private sealed record Round(
        SaveKind Kind, bool WasKilled, bool HadJournal, int Target, long Landed, double Window, long Given, long Got,
        string? Fault)
    {
        /// <summary>
        /// With target 2, events 0 and 1 were over, so the saves must hold 2 events if the kill
        /// undid the third, or 3 if it went through. Anything else means that a finished event was
        /// lost or one was counted twice.
        /// </summary>
        public bool IsSound => WasKilled && Given == Got && Fault is null && Landed - Target is 0 or 1;

        public override string ToString() =>
            $"killed {WasKilled} in event {Target} within {Window} ms, journal {HadJournal}, {Landed} events saved"
            + $", gave {Given}, got {Got}"
            + (Fault is null ? "" : $", {Fault}");
    }

    private sealed class Scratch : IDisposable
    {
        private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("ostrune-kill-");

        public string Make(string name) => _root.CreateSubdirectory(name).FullName;

        public void Dispose() => _root.Delete(recursive: true);
    }
}
