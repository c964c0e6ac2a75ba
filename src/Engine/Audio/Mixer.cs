namespace Ozmo.Engine;

/// <summary>A volume and a mute switch shared by several groups.</summary>
public sealed class SoundBus
{
    public float Volume { get; set; } = 1;

    public bool IsMuted { get; set; }

    internal float Gain => IsMuted ? 0 : Volume;
}

/// <summary>One playing of a clip.</summary>
internal sealed class Playback(SoundGroup group, SoundClip clip, SoundBus bus, double startTime)
{
    public SoundGroup Group => group;

    public SoundClip Clip => clip;

    public SoundBus Bus => bus;

    public double StartTime => startTime;

    public bool IsStopped { get; set; }

    public bool IsPlayingAt(double time) => !IsStopped && (group.Loops || time < startTime + clip.Seconds);
}

/// <summary>
/// Decides what is playing and how loud. It goes by the given real-time clock, never by the device, so the game behaves
/// the same with no <see cref="AudioOutput"/> at all.
/// </summary>
public sealed class Mixer
{
    // Twenty monsters hit in one frame should sound like one hit, not like one twenty times as loud.
    const double RetriggerSeconds = 0.045;

    readonly Func<double> _clock;
    readonly AudioOutput? _output;
    readonly Dictionary<string, SoundBus> _buses;
    readonly Dictionary<string, int> _lastVariants = [];
    readonly List<Playback> _playbacks = [];
    Playback? _music;

    public Mixer(SoundBank bank, Func<double> clock, AudioOutput? output = null)
    {
        (Bank, _clock, _output) = (bank, clock, output);
        _buses = bank.Groups.Values.Select(group => group.Bus).Append(SoundBank.MusicBus).Distinct()
            .ToDictionary(name => name, _ => new SoundBus());
        output?.Connect(this);
    }

    public SoundBank Bank { get; }

    /// <summary>Scales everything that is heard.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>The bus of the playlists: its volume is the music's master volume.</summary>
    public SoundBus Music => _buses[SoundBank.MusicBus];

    /// <summary>The playlist's own volume, under <see cref="Music"/>. Fades and ducks move this one.</summary>
    public float PlaylistVolume { get; set; } = 1;

    public string? Playlist => _music?.Group.Name;

    public SoundBus? FindBus(string name) => _buses.GetValueOrDefault(name);

    /// <summary>A group has begun to play, by its name; a play that was refused does not count.</summary>
    public event Action<string>? Started;

    /// <summary>Plays a variant of the group. Null when the name is unknown, or the group has only just started.</summary>
    public SoundClip? Play(string name)
    {
        if (!Bank.Groups.TryGetValue(name, out var group))
            return null;
        var now = _clock();
        _playbacks.RemoveAll(playback => !playback.IsPlayingAt(now));
        var sounding = _playbacks.FindAll(playback => playback.Group.Name == name);
        if (sounding.Count > 0 && (group.Loops || now - sounding[^1].StartTime < RetriggerSeconds))
            return null;
        if (sounding.Count >= group.Limit)
            sounding[0].IsStopped = true;

        var started = Start(group);
        _playbacks.Add(started);
        Started?.Invoke(name);
        return started.Clip;
    }

    public bool IsPlaying(string group) => IsAnyPlaying(playback => playback.Group.Name == group);

    public bool IsBusPlaying(string bus) => IsAnyPlaying(playback => playback.Group.Bus == bus);

    public void Stop(string group) => StopAll(playback => playback.Group.Name == group);

    public void StopBus(string bus) => StopAll(playback => playback.Group.Bus == bus);

    /// <summary>Starts a playlist from its beginning in place of the current one. An unknown name leaves silence.</summary>
    public void StartPlaylist(string name)
    {
        StopPlaylist();
        if (Bank.Groups.TryGetValue(name, out var group))
            _music = Start(group);
    }

    public void StopPlaylist()
    {
        _music?.IsStopped = true;
        _music = null;
    }

    Playback Start(SoundGroup group)
    {
        var playback = new Playback(group, PickVariant(group), _buses[group.Bus], _clock());
        _output?.Add(playback);
        return playback;
    }

    /// <summary>Any variant but the one heard last.</summary>
    SoundClip PickVariant(SoundGroup group)
    {
        var count = group.Clips.Count;
        var variant = (_lastVariants.GetValueOrDefault(group.Name) + Rng.Cosmetic.Range(1, count)) % count;
        _lastVariants[group.Name] = variant;
        return group.Clips[variant];
    }

    bool IsAnyPlaying(Predicate<Playback> matches) =>
        _playbacks.Exists(playback => matches(playback) && playback.IsPlayingAt(_clock()));

    void StopAll(Predicate<Playback> matches) => _playbacks.FindAll(matches).ForEach(playback => playback.IsStopped = true);
}
