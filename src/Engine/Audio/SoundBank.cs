using nietras.SeparatedValues;

namespace Ozmo.Engine;

/// <summary>One Ogg file. Its length is listed in the bank, so that nothing is decoded to learn it.</summary>
public sealed record SoundClip(string Path, float Seconds);

/// <summary>A sound that is asked for by name and plays one of its variants, at most <c>Limit</c> at a time.</summary>
public sealed record SoundGroup(string Name, string Bus, int Importance, int Limit, bool Loops, IReadOnlyList<SoundClip> Clips);

/// <summary>Every sound that can be played. A playlist is a group on <see cref="MusicBus"/>.</summary>
public sealed class SoundBank(IEnumerable<SoundGroup> groups)
{
    public const string MusicBus = "Music";
    public const string IndexFile = "sound/bank.csv";

    static readonly Lazy<SoundBank> ShippedBank = new(() => Load(AssetFiles.PathOf(IndexFile)));

    public static SoundBank Shipped => ShippedBank.Value;

    public IReadOnlyDictionary<string, SoundGroup> Groups { get; } = groups.ToDictionary(group => group.Name);

    /// <summary>The name, without its extension, of the file that holds a group's variant.</summary>
    public static string ClipName(string group, int variant) => variant == 0 ? group : $"{group}.{variant + 1}";

    static SoundBank Load(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var groups = new List<SoundGroup>();
        using var reader = Sep.New(',').Reader().FromFile(path);
        foreach (var row in reader)
        {
            var name = row["group"].ToString();
            var clips = row["seconds"].ToString().Split(' ').Select((seconds, variant) =>
                new SoundClip(Path.Combine(folder, ClipName(name, variant) + ".ogg"), float.Parse(seconds)));
            groups.Add(new(name, row["bus"].ToString(), row["importance"].Parse<int>(), row["limit"].Parse<int>(),
                row["loops"].Parse<bool>(), [.. clips]));
        }
        return new(groups);
    }
}
