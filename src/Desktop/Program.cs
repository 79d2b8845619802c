using Ostrune.Desktop;

try
{
    return CommandLine.Run(args, options => DesktopGame.Play(options));
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
