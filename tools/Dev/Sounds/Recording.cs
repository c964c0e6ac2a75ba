namespace Ozmo.Dev.Sounds;

/// <summary>Sounds of one kind share a bus, a loudness in dB, and how many of one group may overlap.</summary>
public sealed record SoundKind(string Bus, float Loudness, int Limit, bool Loops = false)
{
    public static readonly SoundKind Music = new(SoundBank.MusicBus, -24, 1, Loops: true);

    public static readonly Dictionary<string, SoundKind> ByName = new()
    {
        ["tick"] = new("SFX", -22, 3),
        ["interface"] = new("SFX", -19, 2),
        ["jingle"] = new("SFX", -15, 2),
        ["death"] = new("SFX", -19.5f, 2),
        ["weapon"] = new("SkillSFX", -18.5f, 2),
        ["skill"] = new("SkillSFX", -17, 3),
        ["loop"] = new("Loop", -22.5f, 1, Loops: true),
        ["voice"] = new("Voice", -17, 1),
    };

    public float Measure(float[] samples) => Loops ? samples.MeanLoudness() : samples.PeakLoudness();
}

/// <summary>A group of the bank as its script describes it.</summary>
public abstract class Recording(ScriptLine script, SoundKind kind)
{
    // Leaves room under -1 dB for the overshoot that encoding adds.
    const float Ceiling = 0.74f;

    public string Name => Script.Text;

    public SoundKind Kind => kind;

    public int Variants => (int)Script.Number("variants", 1);

    public int Importance => (int)Script.Number("importance");

    protected ScriptLine Script => script;

    /// <summary>The channels of one variant, at the loudness of its kind.</summary>
    public float[][] Render(IReadOnlyDictionary<string, ScriptLine> patches, int variant)
    {
        var channels = Perform(new(patches, SoundBank.ClipName(Name, variant)), variant);
        var gain = Signal.Gain(kind.Loudness - channels.Average(kind.Measure));
        return [.. channels.Select(channel => channel.Scaled(gain).Softened(Ceiling))];
    }

    protected abstract float[][] Perform(Synthesiser synthesiser, int variant);
}

/// <summary>A mono effect or call: its layers played once, or round and round for <c>seconds</c> when it loops.</summary>
public sealed class Effect(ScriptLine script) : Recording(script, SoundKind.ByName[script.Word])
{
    const float LongestSeconds = 5;
    const float LeadInSeconds = 0.006f;

    // Variants step up and down from the written pitch: 0, +1, -1, +2 ...
    const float VariantSemitones = 0.9f;

    protected override float[][] Perform(Synthesiser synthesiser, int variant)
    {
        var dry = new float[Signal.Samples(Script.Number("seconds", LongestSeconds))];
        var shift = Pitch.Ratio((variant + 1) / 2 * (variant % 2 == 1 ? VariantSemitones : -VariantSemitones));
        foreach (var line in Script.Children)
            synthesiser.Play(line, new(LeadInSeconds, 0.2f, Shift: shift), dry);
        return [Kind.Loops ? dry.Lapped(Finish) : Trim(Finish(dry))];
    }

    static float[] Trim(float[] samples)
    {
        var floor = samples.Max(MathF.Abs) * Signal.Gain(-50);
        var fade = Signal.Samples(0.03);
        var kept = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + fade)];
        for (var i = 0; i < fade; i++)
            kept[^(i + 1)] *= (float)i / fade;
        return kept;
    }

    float[] Finish(float[] dry)
    {
        dry.Add(dry.Reverb(0.72f), Script.Number("room", 0.08f));
        return dry.Between(35, 8000);
    }
}
