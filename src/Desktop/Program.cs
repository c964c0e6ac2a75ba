/*
 * Reads the command line and either plays the game or, given the hidden option, shows the driver
 * the popups; the result is the exit code. Settle must stay first, since on Linux it may start the
 * program afresh and lose anything done before it.
 */
using System.CommandLine;
using Ozmo.Desktop;

NativeMemory.Settle();
var language = new Option<string>("--language") { Description = "The language to play in; it is remembered." };
language.AcceptOnlyFromAmong("en", "ko", "zh-Hans");
// DoNotVerify returns the path even if that folder does not exist yet; otherwise it would be empty
// and the default relative to the working directory.
var data = new Option<DirectoryInfo>("--data")
{
    Description = "The folder for saves, settings and logs.",
    DefaultValueFactory = _ => new(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OzmoRidare")),
};
var profile = new Option<string>("--profile")
{
    Description = "Which device's saves in the data folder to use.",
    DefaultValueFactory = _ => Ozmo.Services.PlatformServices.DefaultProfile,
};

// The game starts itself so, in the background, to have the graphics driver shown its popups.
var readyDriver = new Option<int?>(DriverWarmUp.Argument) { Hidden = true };

var command = new RootCommand("Ozmo Ridare: run, pick skills, grow, and run again.") { language, data, profile, readyDriver };
command.SetAction(given => given.GetValue(readyDriver) is { } game
    ? DriverWarmUp.Run(game)
    : Launcher.Run(given.GetRequiredValue(data).FullName, given.GetRequiredValue(profile), given.GetValue(language)));
return command.Parse(args).Invoke();
