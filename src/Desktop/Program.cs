/*
 * Connects the terminal before anything can write, then plays; a CannotStartException becomes exit
 * code 1.
 */
using Ostrune.Desktop;

Terminal.Connect();
try
{
    return CommandLine.Run(args, options => DesktopGame.Play(options));
}
catch (CannotStartException problem)
{
    Terminal.CannotStart(problem.Message);
    return 1;
}
