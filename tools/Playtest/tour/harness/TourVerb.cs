/*
 * Defines the tour command and its options, and on a run visits each stop that Discovery returns
 * for the given filter. The stops share one studio, so its picture and error counts cover the
 * whole tour, and the verdict is drawn from them at the end.
 */
using System.CommandLine;
using Ostrune.Desktop;

namespace Ostrune.Playtest;

/// <summary>Takes a picture of every screen and notable state.</summary>
internal sealed class TourVerb : IVerb
{
    public Command Describe()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var scale =
            new Option<float>("--scale") { Description = "1 gives pictures of 720 by 1280.", DefaultValueFactory = _ => 1 };
        Option<string> language = CommandLine.LanguageOption();
        Option<string> only = Discovery.OnlyOption();

        var command = new Command("tour", "Take a picture of every screen and notable state.") { folder, language, only, scale };
        command.SetAction(given =>
        {
            using var studio = new Studio(
                given.GetRequiredValue(folder), given.GetValue(scale), CommandLine.ToLanguage(given.GetValue(language)));
            foreach (ITourStop stop in Discovery.All<ITourStop>(given.GetValue(only)))
            {
                studio.Attempt(stop.GetType().Name, () => stop.Visit(studio));
            }

            // Read after the last stop, while the studio is still open. A tour without errors
            // still fails if it saved no picture.
            return Verdict.Give(
                studio is { Pictures: > 0, Errors: 0 }, new { pictures = studio.Pictures, errors = studio.Errors });
        });
        return command;
    }
}
