using System.Collections.Concurrent;

namespace Ozmo.Engine;

/// <summary>Turns what a <see cref="Mixer"/> is playing into samples. Only a host with a sound device makes one.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const float Ceiling = 0.89f;

    // Stops, mutes and volume steps take 10 ms, because a jump would click.
    const float GainStepPerFrame = 1 / (0.01f * SampleRate);

    // The music's volume moves with the game's frames, a step at each, and a slow frame makes a big step. So a change of
    // it is spread over the time since the one before, as much as a tenth of a second: a fade comes out as a slope.
    const int ShortestGlide = SampleRate / 100;
    const int LongestGlide = SampleRate / 10;

    readonly ConcurrentDictionary<SoundClip, float[]> _decoded = [];
    readonly ConcurrentQueue<Playback> _started = [];
    readonly ConcurrentDictionary<string, int> _heard = [];
    readonly List<Channel> _channels = [];
    float[] _scratch = [];
    Mixer? _mixer;

    /// <summary>The device's output, set by the host before the game starts. Null when there is no device.</summary>
    public static AudioOutput? Current { get; set; }

    /// <summary>Ends when every effect is in memory. One that is asked for sooner is not heard.</summary>
    public Task Decoding { get; private set; } = Task.CompletedTask;

    /// <summary>How many times each group has begun to sound, by name, on a bus that could be heard.</summary>
    public IReadOnlyDictionary<string, int> Heard => _heard;

    public Limiter Limiter { get; } = new(Ceiling);

    /// <summary>Fills the buffer with the next interleaved stereo samples. May be called from the device's own thread.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        if (_scratch.Length < stereo.Length)
            _scratch = new float[stereo.Length];
        while (_started.TryDequeue(out var playback))
            Log.Guard(playback, Open);

        for (var i = _channels.Count - 1; i >= 0; i--)
        {
            if (MixInto(stereo, _channels[i]))
                continue;
            _channels[i].Source.Dispose();
            _channels.RemoveAt(i);
        }
        Limiter.Apply(stereo);
    }

    internal void Connect(Mixer mixer)
    {
        _mixer = mixer;
        var effects = mixer.Bank.Groups.Values.Where(group => group.Bus != SoundBank.MusicBus);
        Decoding = Task.Run(() =>
        {
            foreach (var effect in effects.SelectMany(group => group.Clips))
                Log.Guard(effect, clip => _decoded[clip] = OggFile.Decode(clip.Path));
        });
    }

    internal void Add(Playback playback) => _started.Enqueue(playback);

    void Open(Playback playback)
    {
        if (playback.Group.Bus == SoundBank.MusicBus)
            _channels.Add(new(playback, new StreamedSource(playback.Clip.Path)) { Gain = 0, IsMusic = true });
        else if (_decoded.TryGetValue(playback.Clip, out var samples))
            _channels.Add(new(playback, new DecodedSource(samples, playback.Group.Loops)) { Gain = StartGain(playback) });
        else
            return;
        // Played on a muted bus, it is not heard. A playlist's own fade does not count: it starts at nothing.
        if (_mixer != null && _mixer.MasterVolume * playback.Bus.Gain > 0)
            _heard.AddOrUpdate(playback.Group.Name, 1, static (_, count) => count + 1);
    }

    // A loop's first sample is the middle of a sound, so it has to fade in.
    float StartGain(Playback playback) => playback.Group.Loops ? 0 : TargetGain(playback);

    float TargetGain(Playback playback)
    {
        if (playback.IsStopped || _mixer == null)
            return 0;
        return _mixer.MasterVolume * playback.Bus.Gain * (playback.Bus == _mixer.Music ? _mixer.PlaylistVolume : 1);
    }

    /// <returns>Whether the channel has more to play.</returns>
    bool MixInto(Span<float> stereo, Channel channel)
    {
        var count = channel.Source.Read(_scratch.AsSpan(0, stereo.Length));
        var (gain, target) = (channel.Gain, TargetGain(channel.Playback));
        var step = channel.IsMusic ? channel.Glide(gain, target, count / Channels) : GainStepPerFrame;
        for (var i = 0; i < count; i += Channels)
        {
            gain += Math.Clamp(target - gain, -step, step);
            stereo[i] += _scratch[i] * gain;
            stereo[i + 1] += _scratch[i + 1] * gain;
        }
        channel.Gain = gain;
        return count == stereo.Length && !(channel.Playback.IsStopped && gain == 0);
    }

    sealed record Channel(Playback Playback, ISampleSource Source)
    {
        float _lastTarget;
        int _framesSinceChange = LongestGlide;
        float _step = GainStepPerFrame;

        public float Gain { get; set; }

        public bool IsMusic { get; init; }

        /// <returns>How far the gain may move in each frame of these.</returns>
        public float Glide(float gain, float target, int frames)
        {
            if (target != _lastTarget)
            {
                _step = Math.Abs(target - gain) / Math.Clamp(_framesSinceChange, ShortestGlide, LongestGlide);
                (_lastTarget, _framesSinceChange) = (target, 0);
            }
            _framesSinceChange += frames;
            return _step;
        }
    }
}
