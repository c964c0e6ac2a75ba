/*
 * Gathers the DevCommand classes under one root command and returns the invoked one's exit code.
 */
using System.CommandLine;
using Ozmo.Desktop;
using Ozmo.Dev;

NativeMemory.Settle();
var root = new RootCommand("The team's tools for Ozmo Ridare.");
foreach (var command in Discover.All<DevCommand>())
    root.Add(command);
return root.Parse(args).Invoke();
