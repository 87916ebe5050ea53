using System.CommandLine;
using Quorvane.Dev;

var root = new RootCommand("Quorvane's developer tools.");
foreach (var command in Catalogue.Of<Command>().OrderBy(command => command.Name))
{
    root.Subcommands.Add(command);
}

return root.Parse(args).Invoke();
