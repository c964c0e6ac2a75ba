/*
 * Builds the sound bank in one run. Run reads the scripts, gathers the patches they share and
 * turns the other blocks into recordings, which Publish renders, encodes and inspects in parallel.
 * A clip is judged by what comes back from its encoded file, not by the samples that went in. The
 * workers share the patches, which they only read, and a concurrent bag of problems. A clip that
 * fails with InvalidDataException lands in that bag while the others go on, and the returned rows
 * become the index file.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ozmo.Dev.Sounds;

/// <summary>Renders the scripts beside this file into the sound bank. Needs oggenc, from vorbis-tools.</summary>
public sealed class SoundsCommand() : DevCommand("sounds", "Render the scores and patches to assets/sound and measure them.")
{
    const long SizeLimit = 25_000_000;

    static readonly string Folder = AssetFiles.PathOf("sound");

    protected override Outcome Run(ParseResult arguments)
    {
        if (!HasEncoder())
            return new("no sounds rendered", ["oggenc is missing: install vorbis-tools"]);
        var scripts = AssetFiles.Below("../tools/Dev/Sounds/Scripts", "*.txt").Select(ScriptLine.Read).ToList();
        // Patches are keyed by name across all scripts, so two of the same name make ToDictionary
        // throw.
        var patches = scripts.SelectMany(blocks => blocks).Where(block => block.Word == "patch")
            .ToDictionary(block => block.Text);
        var recordings = scripts.SelectMany(RecordingsOf).ToList();
        var problems = new ConcurrentBag<string>();
        Directory.CreateDirectory(Folder);
        // Parallel work may come back in any order; the ordinal sort below keeps the index the
        // same from run to run.
        var rows = recordings.AsParallel().Select(recording => Publish(recording, patches, problems)).ToList();
        File.WriteAllLines(AssetFiles.PathOf(SoundBank.IndexFile),
            ["group,bus,importance,limit,loops,seconds", .. rows.Order(StringComparer.Ordinal)]);

        // Counts what lies in the folder, which includes clips left there by earlier runs.
        var files = Directory.GetFiles(Folder, "*.ogg");
        var size = files.Sum(file => new FileInfo(file).Length);
        if (size > SizeLimit)
            problems.Add($"the sounds take more than {SizeLimit / 1e6} MB");
        return new($"{recordings.Count} groups, {files.Length} clips, {size / 1e6:0.0} MB", [.. problems.Order()]);
    }

    /// <summary>Asked first, so that a machine without it hears why, and no sound is half written.</summary>
    static bool HasEncoder()
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("oggenc", "--version") { RedirectStandardOutput = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws this when it cannot find or start the program.
            return false;
        }
    }

    /// <summary>
    /// A track gets the sections of its own script only, whereas patches are shared by all scripts.
    /// </summary>
    static IEnumerable<Recording> RecordingsOf(List<ScriptLine> script) =>
        script.Where(block => block.Word is not ("patch" or "section")).Select(block => block.Word == "track"
            ? (Recording)new Track(block, script.FindAll(other => other.Word == "section"))
            : new Effect(block));

    /// <returns>The group's row in the bank.</returns>
    static string Publish(Recording recording, Dictionary<string, ScriptLine> patches, ConcurrentBag<string> problems)
    {
        var lengths = new List<string>();
        for (var variant = 0; variant < recording.Variants; variant++)
        {
            var name = SoundBank.ClipName(recording.Name, variant);
            try
            {
                var channels = recording.Render(patches, variant);
                var decoded = Encode(channels, Path.Combine(Folder, name + ".ogg"));
                foreach (var fault in Inspection.FindFaults(decoded, recording.Kind))
                    problems.Add($"{name} {fault}");
                // The index gives the rendered length, so the file must hold just as many samples.
                if (decoded[0].Length != channels[0].Length)
                    problems.Add($"{name} changed its length in encoding");
                lengths.Add($"{(float)channels[0].Length / Signal.Rate:0.###}");
            }
            catch (InvalidDataException fault)
            {
                // The variant's length stays out of the row, which is still written.
                problems.Add(fault.Message);
            }
        }
        var kind = recording.Kind;
        return $"{recording.Name},{kind.Bus},{recording.Importance},{kind.Limit},{kind.Loops},{string.Join(' ', lengths)}";
    }

    /// <returns>The channels as they come back out of the file.</returns>
    static float[][] Encode(float[][] channels, string path)
    {
        var count = channels.Length;
        // Interleaves the channels, which must be equally long: in stereo, pcm[5] is frame 2 of
        // channel 1.
        var pcm = new short[channels[0].Length * count];
        for (var i = 0; i < pcm.Length; i++)
            pcm[i] = (short)MathF.Round(channels[i % count][i / count] * short.MaxValue);

        // A fixed serial number keeps an unchanged sound's file unchanged.
        string[] options = ["-Q", "-r", "-C", $"{count}", "-R", $"{Signal.Rate}", "-q", "5", "--serial", "1", "-o", path, "-"];
        using var encoder = Process.Start(new ProcessStartInfo("oggenc", options) { RedirectStandardInput = true })!;
        encoder.StandardInput.BaseStream.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        // Closing the input tells oggenc that the sound is complete; without it the wait below
        // would not end.
        encoder.StandardInput.Close();
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new InvalidDataException($"oggenc could not write {path}");

        var decoded = OggFile.Decode(path);
        return [.. Enumerable.Range(0, count).Select(side => decoded.Where((_, i) => i % count == side).ToArray())];
    }
}
