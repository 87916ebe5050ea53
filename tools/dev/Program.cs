/*
 * Offers every command in the catalogue, runs the one that the arguments name, and returns its
 * exit code, or 1 after an exception.
 */
using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Dev;

var root = new RootCommand("Quorvane's developer tools.");
foreach (var command in Catalogue.Of<Command>().OrderBy(command => command.Name))
{
    root.Subcommands.Add(command);
}

try
{
    // With the library's own handler off, exceptions reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
{
    Console.Error.WriteLine(failure is StartupException or AssetException ? failure.Message : failure.ToString());
    return 1;
}
