/*
 * Gathers every verb that Discovery finds into one command line and runs the one named in the
 * arguments, whose result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Ostrune.Desktop;
using Ostrune.Playtest;

// Set before any verb runs, so that numbers print with a decimal point on every machine.
CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var playtest = new RootCommand("Bots, pictures and timings. Each verb ends with a line of JSON, and fails when it falls short.");
foreach (IVerb verb in Discovery.All<IVerb>()) playtest.Add(verb.Describe());

try
{
    return CommandLine.Invoke(playtest, args);
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
