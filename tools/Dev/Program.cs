using System.CommandLine;
using Ozmo.Dev;

var root = new RootCommand("The team's tools for Ozmo Ridare.");
foreach (var command in Discover.All<DevCommand>())
    root.Add(command);
return root.Parse(args).Invoke();
