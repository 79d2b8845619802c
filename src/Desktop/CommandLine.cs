/*
 * Turns the program's arguments into a PlayOptions and hands it to the caller's play action. Run
 * builds the root command, and Invoke parses the arguments and runs it, so play is reached only if
 * parsing finds no error. Bad arguments and unknown language tags both end in a
 * CannotStartException, which the caller has to catch.
 */
using System.CommandLine;

namespace Ostrune.Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private static string LanguageTags => string.Join(", ", Languages.All.Select(entry => entry.Tag));

    /// <summary>Answers --help and --version, or plays. Gives the exit code.</summary>
    public static int Run(string[] args, Action<PlayOptions> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep saves in a folder named ostrune under this one, not under your application data.",
            HelpName = "folder",
        };
        dataDir.Validators.Add(given =>
        {
            // Otherwise a forgotten folder would turn the next option into one.
            if (given.GetValueOrDefault<string>() is ['-', ..] folder)
            {
                given.AddError($"--data-dir needs a folder, not \"{folder}\"");
            }
        });
        var dev = new Option<bool>("--dev") { Description = "Run with developer menus and the full log." };
        Option<string> language = LanguageOption();

        var command = new RootCommand("Ostrune: draw a path, stay unseen, strike from behind.") { dataDir, language, dev };
        // The tag is looked up only here, after parsing, so an unknown one throws before play is
        // called.
        command.SetAction(given =>
            play(new PlayOptions(given.GetValue(dataDir), ToLanguage(given.GetValue(language)), given.GetValue(dev))));
        return Invoke(command, args);
    }

    public static Option<string> LanguageOption() => new("--language")
    {
        Description = $"Switch to one of these languages: {LanguageTags}.",
        HelpName = "tag",
    };

    public static Language? ToLanguage(string? tag) => tag is null
        ? null
        : Languages.FromTag(tag)
            ?? throw new CannotStartException($"There is no language \"{tag}\"; choose from {LanguageTags}.");

    /// <summary>Runs a command, with one sentence in place of the library's page of help when the arguments are wrong.</summary>
    public static int Invoke(Command command, string[] args)
    {
        ParseResult given = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (given.Errors.Count > 0)
        {
            // Only the first error is told, its full stop trimmed so that the sentence can go on.
            throw new CannotStartException($"{given.Errors[0].Message.TrimEnd('.')}; --help lists the options.");
        }

        // With the library's handler off, a CannotStartException thrown by the action reaches the
        // caller. With no timeout, the library leaves Ctrl+C to the system.
        return given.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }
}
