namespace Ozmo.Engine.Tests;

public class MixerTests
{
    const string Loop = "Skill_5205";

    double _now;

    [Fact]
    public void A_sound_plays_for_its_length_on_the_clock_and_a_loop_until_stopped()
    {
        var mixer = new Mixer(SoundBank.Shipped, () => _now);
        var clip = mixer.Play("MonsterHit")!;
        mixer.Play(Loop);
        Assert.Null(mixer.Play("MonsterHit"));
        Assert.Null(mixer.Play("no such sound"));

        _now = clip.Seconds - 0.01;
        Assert.True(mixer.IsBusPlaying("SFX"));
        _now = 100;
        Assert.False(mixer.IsBusPlaying("SFX"));
        Assert.NotEqual(clip, mixer.Play("MonsterHit"));
        Assert.Null(mixer.Play(Loop));

        mixer.StopBus("Loop");
        Assert.False(mixer.IsPlaying(Loop));
        Assert.True(mixer.IsPlaying("MonsterHit"));
    }

    [Fact]
    public async Task The_output_follows_volumes_mutes_and_stops_and_never_clips()
    {
        var output = new AudioOutput();
        var mixer = new Mixer(SoundBank.Shipped, () => _now, output);
        await output.Decoding;
        var (bus, lap) = (mixer.FindBus("Loop")!, mixer.Play(Loop)!.Seconds);

        var full = PeakOfNext(output, lap);
        Assert.InRange(full, 0.05f, AudioOutput.Ceiling);
        Assert.Equal((1, 0L), (output.Heard[Loop], output.Limiter.Cuts));
        bus.Volume = 0.5f;
        Assert.Equal(full / 2, PeakOfNext(output, lap), 0.001f);
        bus.IsMuted = true;
        mixer.FindBus("SFX")!.IsMuted = true;
        mixer.Play("MonsterHit");
        Assert.Equal(0, PeakOfNext(output, lap));
        Assert.False(output.Heard.ContainsKey("MonsterHit"));
        (bus.IsMuted, bus.Volume) = (false, 30);
        Assert.Equal(AudioOutput.Ceiling, PeakOfNext(output, lap), 0.001f);
        Assert.True(output.Limiter.Cuts > 0 && output.Limiter.FramesDown > lap * AudioOutput.SampleRate / 2);
        bus.Volume = 1;
        mixer.Stop(Loop);
        PeakOfNext(output, 1);
        Assert.Equal(0, PeakOfNext(output, lap));
    }

    [Fact]
    public void Music_starts_over_on_the_very_next_sample()
    {
        var track = SoundBank.Shipped.Groups["BGM_NormalStage_3"].Clips[0];
        var once = OggFile.Decode(track.Path);
        var streamed = new float[once.Length + 5000];
        using var source = new StreamedSource(track.Path);
        for (var at = 0; at < streamed.Length; at += 2048)
            source.Read(streamed.AsSpan(at, Math.Min(2048, streamed.Length - at)));

        Assert.Equal(track.Seconds, (float)once.Length / AudioOutput.Channels / AudioOutput.SampleRate, 0.001f);
        Assert.Equal(once[^5000..].Concat(once[..5000]), streamed[^10000..]);
    }

    /// <summary>Skips the moment in which a changed volume is still on its way.</summary>
    static float PeakOfNext(AudioOutput output, float seconds)
    {
        output.Render(new float[2000]);
        var samples = new float[(int)(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        output.Render(samples);
        return samples.Max(MathF.Abs);
    }
}
