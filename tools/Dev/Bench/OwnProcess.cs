using System.Diagnostics;
using System.Globalization;

namespace Ozmo.Dev.Bench;

/// <summary>The bench started again in a process of its own, in a role that holds only the game.</summary>
public static class OwnProcess
{
    /// <returns>The numbers of the first line that it printed that is numbers alone.</returns>
    public static double[] Run(params string[] role)
    {
        string[] arguments = [typeof(OwnProcess).Assembly.Location, "bench", .. role];
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // What the sound device has to say on a machine without one is not the bench's business.
        _ = game.StandardError.ReadToEndAsync();
        var said = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        foreach (var line in said.Split('\n'))
        {
            var words = line.Trim().Split(' ');
            var numbers = words.Select(Number).ToArray();
            if (words is not [""] && !numbers.Any(double.IsNaN))
                return numbers;
        }
        throw new InvalidOperationException($"The bench's own process {string.Join(' ', role)} said no figures: {said}");
    }

    static double Number(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;
}
