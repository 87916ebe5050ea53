/*
 * Parses the arguments and runs the game; a StartupException becomes a printed message and exit
 * code 1.
 */
using Quorvane.Desktop;

try
{
    var options = LaunchOptions.Parse(args);
    if (options.Help)
    {
        Console.WriteLine(LaunchOptions.Usage);
        return 0;
    }

    DesktopGame.Run(options);
    return 0;
}
catch (StartupException problem)
{
    Terminal.TryWriteLine(problem.Message);
    return 1;
}
