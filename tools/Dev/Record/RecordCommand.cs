/*
 * Runs one command in two processes. Called plainly, it starts itself again with the hidden option
 * and with SDL set to write its sound to a file, waits for that child to end, turns the raw
 * samples into a WAV file and judges them. Called with the hidden option, it is the child: it
 * plays in the window and leaves its Hearing as JSON. The two share only files in a temporary
 * folder, so the parent reads nothing until the child has exited or been killed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Ozmo.Dev.Sounds;

namespace Ozmo.Dev.Record;

/// <summary>Records real play through the disk audio driver, and says what was heard and how loud.</summary>
public sealed class RecordCommand : DevCommand
{
    const string EffectsBus = "SFX";

    // Quieter than the softest tick of the game's own sounds, and far under any music.
    const float SilenceLoudness = -45;
    /// <summary>
    /// A share of the length asked for, to which the check adds one second: a run of 60 s passes
    /// between 53 s and 67 s.
    /// </summary>
    const double LengthTolerance = 0.1;
    /// <summary>
    /// Allowed on top of the play itself before the child is killed, so a run of 60 s may take 180
    /// s.
    /// </summary>
    const double StartAndStopSeconds = 120;

    /// <summary>
    /// Counts are matched to these rows by position. A required kind that was never heard is a
    /// problem; skill effects may be missing, since not every run need use a skill.
    /// </summary>
    static readonly (string Kind, string[] Buses, bool IsRequired)[] Kinds =
    [
        ("music", [SoundBank.MusicBus], true),
        ("effects", [EffectsBus], true),
        ("skill effects", [SoundManager.SkillBus, SoundManager.LoopBus], false),
        ("voices", [SoundManager.VoiceBus], true),
    ];

    readonly Option<int> _seconds = new("--seconds") { Description = "How long to play.", DefaultValueFactory = _ => 60 };
    readonly Option<FileInfo> _out = new("--out")
    {
        Description = "The WAV file to write.",
        DefaultValueFactory = _ => new(Path.Combine(Path.GetTempPath(), "ozmo-record.wav")),
    };
    readonly Option<DirectoryInfo> _data = new("--data")
    {
        Description = "Play a copy of this grown save (from ./dev playthrough --data) in place of a new account.",
    };
    /// <summary>
    /// Its presence makes this process the child; the value is where the JSON goes.
    /// </summary>
    readonly Option<FileInfo> _hearing = new("--hearing") { Hidden = true };

    public RecordCommand()
        : base(
            "record",
            "Play a minute in the game's window through the disk audio driver, and say what was heard and how loud.")
    {
        Add(_seconds);
        Add(_out);
        Add(_data);
        Add(_hearing);
    }

    public static Outcome Record(int seconds, FileInfo wave, DirectoryInfo? save = null)
    {
        if (seconds < 1)
            return new("nothing recorded", ["Play for a second at least."]);
        if (save is { Exists: false })
            return new("nothing recorded", [$"{save.FullName} does not exist."]);
        var folder = Directory.CreateTempSubdirectory("ozmo-record-");
        try
        {
            var device = Path.Combine(folder.FullName, "device.raw");
            Hearing hearing;
            try
            {
                // Throws when there is neither Xvfb nor a display, which ends the command with
                // that message alone.
                hearing = PlayWithTheDiskDriver(seconds, save, folder, device);
            }
            catch (InvalidOperationException noDisplay)
            {
                return new("nothing recorded", [noDisplay.Message]);
            }
            // With no samples there is nothing to judge, so the child's own problems are the
            // answer. If samples exist, they are judged even when the child failed, and Listen
            // carries its problems along.
            if (!File.Exists(device))
                return new("nothing recorded", hearing.Problems is [] ? ["The disk driver wrote nothing."] : hearing.Problems);

            var stereo = WaveFile.ReadRaw(device);
            Directory.CreateDirectory(wave.DirectoryName!);
            WaveFile.Write(wave.FullName, stereo, AudioOutput.Channels, AudioOutput.SampleRate);
            return Listen(hearing, stereo, seconds, wave);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var (seconds, save) = (arguments.GetValue(_seconds), arguments.GetValue(_data));
        if (arguments.GetValue(_hearing) is not { } heard)
            return Record(seconds, arguments.GetRequiredValue(_out), save);

        // The parent passes a data folder for a new account too, so the value is there to be
        // required.
        var hearing = RealGame.Play(seconds, arguments.GetRequiredValue(_data).FullName);
        File.WriteAllText(heard.FullName, JsonSerializer.Serialize(hearing));
        return new($"{hearing.Frames} frames shown", hearing.Problems);
    }

    /// <summary>Plays in another process, since the driver is chosen by the environment that the game starts in.</summary>
    static Hearing PlayWithTheDiskDriver(int seconds, DirectoryInfo? save, DirectoryInfo folder, string device)
    {
        var heard = Path.Combine(folder.FullName, "heard.json");
        List<string> arguments =
            [typeof(RecordCommand).Assembly.Location, "record", "--seconds", $"{seconds}", "--hearing", heard];
        // A new account starts from an empty folder. A save is copied, so that play leaves the
        // given one as it was; the copy lies outside the temporary folder and needs its own
        // deletion below.
        var data = save == null ? folder.CreateSubdirectory("new account") : DataFolder.CopyOf(save);
        try
        {
            arguments.AddRange(["--data", data.FullName]);
            return PlayIn(arguments, device, heard, seconds);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static Hearing PlayIn(List<string> arguments, string device, string heard, int seconds)
    {
        // The disk driver announces itself on the error stream; that is worth showing only when something fails.
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        (start.Environment["SDL_AUDIO_DRIVER"], start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", device);
        // Declared before the game, so it is disposed after it and the window keeps its display to
        // the end. Null means that the child inherits the DISPLAY already set.
        using var display = VirtualDisplay.Open();
        if (display != null)
            start.Environment["DISPLAY"] = display.Name;
        using var game = Process.Start(start)!;
        // Both streams are drained while the game runs, since a full pipe would block the child
        // and the wait would run out.
        var (said, complained) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        if (!game.WaitForExit(TimeSpan.FromSeconds(seconds + StartAndStopSeconds)))
        {
            game.Kill();
            return Hearing.Failed($"The game was still playing {StartAndStopSeconds} s after its time was up.");
        }
        // The child writes this file only once play has returned, so its absence means that it
        // stopped early.
        return File.Exists(heard)
            ? JsonSerializer.Deserialize<Hearing>(File.ReadAllText(heard))!
            : Hearing.Failed($"The game stopped without saying what it heard:\n{said.Result}{complained.Result}".Trim());
    }

    static Outcome Listen(Hearing hearing, float[] stereo, int seconds, FileInfo wave)
    {
        var problems = new List<string>(hearing.Problems);
        // The list makes the printing happen once, though the counts are read twice below.
        var counts = Kinds.Select(kind => PrintHeard(hearing.Heard, kind.Kind, kind.Buses)).ToList();
        problems.AddRange(
            from kind in Kinds.Zip(counts)
            where kind.First.IsRequired && kind.Second == 0
            select $"No {kind.First.Kind} were heard.");

        var recorded = (double)stereo.Length / AudioOutput.Channels / AudioOutput.SampleRate;
        if (Math.Abs(recorded - seconds) > LengthTolerance * seconds + 1)
            problems.Add(
                $"The device wrote {recorded:0.0} s for {seconds} s of play: it is not taking 32-bit float stereo at "
                + $"{AudioOutput.SampleRate} Hz, or it stalled.");
        // Max throws on an empty array, hence the zero.
        var peak = stereo.Length == 0 ? 0 : stereo.Max(MathF.Abs);
        if (peak >= 1)
            problems.Add($"The recording reaches full scale: its peak is {peak:0.000}.");
        var (loudness, loudest) = Loudness(Mono(stereo));
        // Written as a negation so that NaN counts as silent too, as does the negative infinity of
        // an empty recording.
        if (!(loudness > SilenceLoudness))
            problems.Add($"The recording is all but silent: {loudness:0.0} dB.");

        // Frames over the rate give seconds: 3 s held down in a recording of 60 s prints as 5.0%.
        var heldDown = (double)hearing.FramesDown / AudioOutput.SampleRate;
        return new(
            $"{recorded:0.0} s recorded to {wave.FullName}: peak {Signal.Decibels(peak):0.00} dB, "
            + $"loudness {loudness:0.0} dB as ./dev sounds weighs it (loudest 0.4 s at {loudest:0.0} dB), "
            + $"cuts by the limiter {hearing.Cuts}, holding the sound down for {heldDown:0.0} s ({heldDown / recorded:p1}), "
            + $"sounds begun {string.Join(", ", Kinds.Zip(counts, (kind, count) => $"{count} {kind.Kind}"))}, "
            + $"{hearing.Frames} frames shown ({hearing.Frames / recorded:0} a second)",
            problems);
    }

    /// <summary>Prints the groups of a kind that were heard, and returns how many times they began.</summary>
    static int PrintHeard(Dictionary<string, int> heard, string kind, string[] buses)
    {
        // Groups that the sound bank lacks, or that play on other buses, are left out. Ties go by
        // name, which keeps the printed order steady.
        var groups = heard
            .Where(group => SoundBank.Shipped.Groups.TryGetValue(group.Key, out var known) && buses.Contains(known.Bus))
            .OrderByDescending(group => group.Value).ThenBy(group => group.Key, StringComparer.Ordinal).ToList();
        var names = groups.Count == 0 ? "none" : string.Join(", ", groups.Select(group => $"{group.Key} x{group.Value}"));
        Console.WriteLine($"{kind}: {names}");
        return groups.Sum(group => group.Value);
    }

    /// <summary>Over the whole recording, leaving out its rests, and at its loudest.</summary>
    static (float Mean, float Loudest) Loudness(float[] mono) =>
        mono.Length == 0 ? (float.NegativeInfinity, float.NegativeInfinity) : (mono.MeanLoudness(), mono.Loudness(0.4f).Max());

    /// <summary>
    /// Averages left and right, so it holds only for two interleaved channels: 0.5 and -0.5 cancel
    /// to 0.
    /// </summary>
    static float[] Mono(float[] stereo)
    {
        var mono = new float[stereo.Length / AudioOutput.Channels];
        for (var i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) / 2;
        return mono;
    }
}
