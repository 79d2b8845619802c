using Ostrune.Content;

namespace Ostrune.Desktop;

/// <summary>The game as a player runs it: in a window, on the machine's clock.</summary>
internal static class DesktopGame
{
    public static void Play(PlayOptions options, Action<Catalogue>? changeContent = null)
    {
        // The window comes first and stays hidden, so that a start that fails leaves no file and flashes nothing.
        using var window = GameWindow.Open();
        using var folder = ClaimedFolder.Claim(options.DataDir);
        using var sound = new SoundOutput();
        using Runtime runtime = GameLauncher.Launch(new GameOptions
        {
            DataPath = folder.FullName,
            Language = options.Language,
            Dev = options.Dev,
            ErrorReports = options.Dev ? ErrorReportsFromEnvironment() : null,
            Seed = Environment.TickCount,
            Calendar = TimeProvider.System,
            ChangeContent = changeContent,
            BeforeBoot = runtime => Connect(runtime, window, sound, options.Dev),
        });


        // Behind the logo, the drawing code is built for every kind of surface, and the first scenes are played unseen, so
        // that the player's open without a wait.
        using var rehearsal = new Rehearsal(runtime, options.Language);
        new GameLoop(runtime, window).Run(firstPictureShown: () =>
        {
            TestCard.Spawn();
            rehearsal.Start();
        });
    }

    private static void Connect(Runtime runtime, GameWindow window, SoundOutput sound, bool dev)
    {
        // A player's log says what went wrong once; where in the code it went wrong is for developers.
        runtime.Log.Written += entry => Console.Error.WriteLine(dev ? entry.ToString() : entry.Headline);
        runtime.Drawing += () => window.Draw(runtime);
        sound.Connect(runtime);

        Host host = runtime.Get<Host>();
        host.Browser = page => SDL.SDL3.SDL_OpenURL(page.AbsoluteUri);
        host.Display = window;
    }

    private static ErrorReportTarget? ErrorReportsFromEnvironment() =>
        Setting("ADDRESS") is { } address && Setting("TOKEN") is { } token && Setting("CHANNEL") is { } channel
            ? new ErrorReportTarget(address, token, channel)
            : null;

    private static string? Setting(string name) =>
        Environment.GetEnvironmentVariable("OSTRUNE_REPORT_" + name) is { Length: > 0 } value ? value : null;
}
