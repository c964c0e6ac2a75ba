/*
 * Checks playback from two sides: what the mixer counts as playing, by a clock that the test sets
 * by hand, and what samples come out. The tests of the output pull audio with Render into their
 * own buffers, so the length of a buffer decides how much sound passes while the clock stands
 * still. Looping music is compared sample by sample with a full decode of the same file.
 */
namespace Ozmo.Engine.Tests;

public class MixerTests
{
    const string Loop = "Skill_5205";

    /// <summary>
    /// The mixer reads this through a lambda, so an assignment moves its time at once.
    /// </summary>
    double _now;

    [Fact]
    public void A_sound_plays_for_its_length_on_the_clock_and_a_loop_until_stopped()
    {
        var mixer = new Mixer(SoundBank.Shipped, () => _now);
        var clip = mixer.Play("MonsterHit")!;
        mixer.Play(Loop);
        // The same sound again at the same instant is refused with null; once its length has
        // passed, further down, it plays anew.
        Assert.Null(mixer.Play("MonsterHit"));
        Assert.Null(mixer.Play("no such sound"));

        _now = clip.Seconds - 0.01;
        Assert.True(mixer.IsBusPlaying("SFX"));
        _now = 100;
        Assert.False(mixer.IsBusPlaying("SFX"));
        Assert.NotEqual(clip, mixer.Play("MonsterHit"));
        // Still refused at 100 seconds, because a loop does not run out with the clock.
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
        // A window of one whole lap holds the loop's loudest sample wherever it starts, so the
        // peaks below can be compared.
        var (bus, lap) = (mixer.FindBus("Loop")!, mixer.Play(Loop)!.Seconds);

        var full = PeakOfNext(output, lap);
        Assert.InRange(full, 0.05f, AudioOutput.Ceiling);
        // No cuts by the limiter means that this peak is the loop's own, which the halving below
        // relies on.
        Assert.Equal((1, 0L), (output.Heard[Loop], output.Limiter.Cuts));
        bus.Volume = 0.5f;
        Assert.Equal(full / 2, PeakOfNext(output, lap), 0.001f);
        bus.IsMuted = true;
        mixer.FindBus("SFX")!.IsMuted = true;
        mixer.Play("MonsterHit");
        Assert.Equal(0, PeakOfNext(output, lap));
        Assert.False(output.Heard.ContainsKey("MonsterHit"));
        (bus.IsMuted, bus.Volume) = (false, 30);
        // The peak was at least 0.05, so a volume of 30 asks for 1.5 or more and the limiter has
        // to hold it at the ceiling.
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
        // One full pass and 5000 samples more, so that the source has to wrap within the buffer.
        var streamed = new float[once.Length + 5000];
        using var source = new StreamedSource(track.Path);
        for (var at = 0; at < streamed.Length; at += 2048)
            source.Read(streamed.AsSpan(at, Math.Min(2048, streamed.Length - at)));

        Assert.Equal(track.Seconds, (float)once.Length / AudioOutput.Channels / AudioOutput.SampleRate, 0.001f);
        // The last 10000 samples must be the track's end and then its beginning, with no gap and
        // nothing dropped at the seam.
        Assert.Equal(once[^5000..].Concat(once[..5000]), streamed[^10000..]);
    }

    [Fact]
    public void The_music_glides_to_a_volume_that_a_slow_frame_moved_far_instead_of_jumping()
    {
        const int Frame = AudioOutput.Channels;
        var output = new AudioOutput();
        var mixer = new Mixer(SoundBank.Shipped, () => _now, output) { PlaylistVolume = 0 };
        mixer.StartPlaylist("BGM_NormalStage_3");
        var track = OggFile.Decode(SoundBank.Shipped.Groups["BGM_NormalStage_3"].Clips[0].Path);
        var played = new float[AudioOutput.SampleRate / 2 * Frame];
        var silence = AudioOutput.SampleRate * 3 / 10 * Frame;
        for (var at = 0; at < played.Length; at += 512 * Frame)
        {
            // The fade's next frame came a tenth of a second late, and moves the volume by a third at once.
            if (at >= silence)
                mixer.PlaylistVolume = 0.33f;
            output.Render(played.AsSpan(at, Math.Min(512 * Frame, played.Length - at)));
        }

        // The volume changes between blocks, so the glide begins at the first block boundary at or
        // after the silence: 1000 frames would round up to 1024.
        var start = (silence + 512 * Frame - 1) / (512 * Frame) * 512 * Frame;
        // The bounds fit a straight glide of about a tenth of a second: near 0.03 after 10 ms,
        // near 0.17 after 50 ms, settled by 125 ms. A jump would already read 0.33 here.
        Assert.InRange(GainAt(start + AudioOutput.SampleRate / 100 * Frame), 0.005f, 0.06f);
        Assert.InRange(GainAt(start + AudioOutput.SampleRate / 20 * Frame), 0.13f, 0.2f);
        Assert.Equal(0.33f, GainAt(start + AudioOutput.SampleRate / 8 * Frame), 0.01f);

        // Over the next five milliseconds, what was played against the track itself.
        float GainAt(int at)
        {
            // If played is g times the track, the sums divide to g. This needs both to run in step
            // from index 0, so the music must advance even while its volume is 0.
            var (sum, power) = (0.0, 0.0);
            for (var i = at; i < at + AudioOutput.SampleRate / 200 * Frame; i++)
                (sum, power) = (sum + played[i] * track[i], power + track[i] * track[i]);
            return (float)(sum / power);
        }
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
