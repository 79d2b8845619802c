using Ostrune.Desktop;

try
{
    return CommandLine.Run(args, DesktopGame.Play);
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
