/*
 * Checks music, voices, volumes and vibration by reading the mixer's state and the haptic
 * requests. Each SoundManagerTests test gets its own GameRig, calls SoundManager and runs the host
 * to let fades and voices move on. MusicChangeTests instead goes from a lobby into a battle while
 * a Listener node logs the playlist and volume of each frame, and then examines the log as a
 * whole.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Data;

public sealed class SoundManagerTests : IDisposable
{
    readonly GameRig _rig = new();

    /// <summary>
    /// Read afresh on each use, so a test that restarts the game does not hold on to an earlier
    /// instance.
    /// </summary>
    static SoundManager Sound => SoundManager.Instance;

    static Mixer Mixer => Sound.Mixer;

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Volumes_step_down_to_silence_survive_a_restart_and_wrap_to_full()
    {
        // Each call takes a quarter off: four bring music from 1 to 0, one brings SFX to 0.75, two
        // bring voice to 0.5. The fifth music call wraps to 1.
        for (var i = 0; i < 4; i++)
            Sound.SetVolumeIndex_BGM();
        Sound.SetVolumeIndex_SFX();
        Sound.SetVolumeIndex_Voice();
        Sound.SetVolumeIndex_Voice();
        _rig.Restart();

        // The single SFX step must show on three buses: SFX, Loop and SkillSFX.
        string[] buses = ["Music", "SFX", "Loop", "SkillSFX", "Voice"];
        Assert.Equal([0, 0.75f, 0.75f, 0.75f, 0.5f], buses.Select(bus => Mixer.FindBus(bus)!.Volume));
        Sound.SetVolumeIndex_BGM();
        Assert.Equal(1, Mixer.Music.Volume);
    }

    [Fact]
    public void Muting_all_silences_everything_and_unmuting_brings_it_back_to_full_whatever_the_buses_hold()
    {
        // Lowered first, so that 0.75 after unmuting shows that only the master volume was
        // touched.
        Sound.SetVolumeIndex_SFX();
        Sound.MuteAll();
        Assert.Equal(0, Mixer.MasterVolume);

        Sound.UnMuteAll();
        Assert.Equal((1, 0.75f), (Mixer.MasterVolume, Mixer.FindBus("SFX")!.Volume));
    }

    [Fact]
    public void Music_ducks_while_time_is_stopped_and_the_next_faded_change_restores_it()
    {
        Sound.PlayBGM("BGM_Boss", isFade: false);
        Time.Scale = 0;
        Sound.SetBGMVolumeDown();
        _rig.Host.RunFor(0.5f);
        // The duck falls by equal ratios over a second: halfway from 1 to 0.3 it reads the square
        // root of 0.3, about 0.55. A straight line would read 0.65 and miss the tolerance.
        Assert.Equal(MathF.Sqrt(0.3f), Mixer.PlaylistVolume, 0.03f);
        _rig.Host.RunFor(0.6f);
        Assert.Equal(0.3f, Mixer.PlaylistVolume);

        Time.Scale = 1;
        Sound.PlayBGM("BGM_Lobby", isFade: true);
        _rig.Host.RunFor(0.25f);
        // Half of the ducked 0.3: the old track fades out from where it stood, without first
        // rising to 1.
        Assert.Equal(0.15f, Mixer.PlaylistVolume, 0.02f);
        _rig.Host.RunFor(0.4f);
        Assert.Null(Mixer.Playlist);
        _rig.Host.RunFor(0.6f);
        Assert.Equal(("BGM_Lobby", 1f), (Mixer.Playlist, Mixer.PlaylistVolume));
    }

    [Fact]
    public void Only_the_first_four_normal_stages_have_a_fixed_track()
    {
        Assert.Equal(["BGM_NormalStage_3"], TracksHeardOn(GameMode.NormalStage, 3));
        Assert.Equal(4, TracksHeardOn(GameMode.NormalStage, 7).Count);
        Assert.Equal(4, TracksHeardOn(GameMode.StarQuest, 3).Count);

        // A fixed track leaves one entry in the set. If four tracks are equally likely, 40 picks
        // miss one of them about 4 times in 100,000.
        static HashSet<string?> TracksHeardOn(GameMode mode, int stage) =>
            [.. Enumerable.Range(0, 40).Select(_ => SoundManager.PickStageTrack(mode, stage))];
    }

    [Theory]
    [InlineData("VO_CharacterWin", false, false)]
    [InlineData("VO_CharacterWin", true, true)]
    [InlineData("VO_WaveClear", true, true)]
    [InlineData("VO_ItemGet_Hp", true, false)]
    public void Only_a_forced_voice_that_matters_as_much_interrupts(string voice, bool isForce, bool interrupts)
    {
        Sound.PlayVoice("VO_Start");
        Sound.PlayVoice(voice, isForce);
        Assert.Equal((interrupts, !interrupts), (Mixer.IsPlaying(voice), Mixer.IsPlaying("VO_Start")));
    }

    [Fact]
    public void Hit_voices_keep_a_second_of_quiet_between_them()
    {
        _rig.Host.RunFor(1);
        Sound.PlayVoice("VO_CharacterHit_1");
        _rig.Host.RunUntil(() => !Mixer.IsBusPlaying(SoundManager.VoiceBus));
        // The quiet is counted from the end of the first voice: at 0.9 seconds even a forced one
        // is refused, at 1.1 an unforced one plays. The refusal does not restart the wait.
        _rig.Host.RunFor(0.9f);
        Sound.PlayVoice("VO_CharacterHit_2", isForce: true);
        Assert.False(Mixer.IsBusPlaying(SoundManager.VoiceBus));
        _rig.Host.RunFor(0.2f);
        Sound.PlayVoice("VO_CharacterHit_2");
        Assert.True(Mixer.IsBusPlaying(SoundManager.VoiceBus));
    }

    [Fact]
    public void Each_vibration_obeys_its_own_switch()
    {
        var felt = new List<Impact>();
        UserDataManager.Instance.LocalSettingData.Settings_Vibration_1 = 0;
        Haptics.Requested += felt.Add;
        foreach (var preset in (string[])["UI", "UI_Big", "BossBreak", "CharacterHit", "Unknown"])
            Sound.SetDeviceVibration(preset);
        // The event is static and outlives the rig, so the handler comes off before an assertion
        // can throw.
        Haptics.Requested -= felt.Add;
        Assert.Equal([Impact.Medium, Impact.Light], felt);
    }
}

public sealed class MusicChangeTests
{
    [Fact]
    public void TheLobbysMusicAndThenTheStageTrackFadeOutAndTheNextTrackFadesInFromSilence()
    {
        // Two cleared stages lead to stage 3, whose track is fixed; a later stage would pick at
        // random and make the expected list unpredictable.
        using var lobby = new LobbyRig(cleared: 2);
        lobby.Host.RunFor(1.5f);
        // Kept under Director.KeepAlive so that it goes on listening across the change from lobby
        // to battle.
        var heard = Director.KeepAlive.Add(new Listener());
        using var battle = new BattleRig(lobby.Game, stage: 3);
        battle.SkipToWave(battle.Run.Wave_Max + 1);
        battle.RunUntil(() => battle.Run.GameState == GameState.Battle);
        battle.RunFor(1);
        heard.Destroy();

        // Keeps a frame only where the playlist differs from the frame before, so each stretch
        // counts once and null marks the silence between tracks.
        var tracks = heard.Frames.Select(frame => frame.Playlist)
            .Where((track, i) => i == 0 || track != heard.Frames[i - 1].Playlist);
        Assert.Equal(["BGM_Lobby", null, "BGM_NormalStage_3", null, "BGM_Boss"], tracks);
        var steps = heard.Frames.Zip(heard.Frames.Skip(1), (before, after) => MathF.Abs(after.Volume - before.Volume));
        // The upper bound rules out a sudden jump in volume; the lower one proves that it moved at
        // all.
        Assert.InRange(steps.Max(), 0.001f, 0.1f);
        Assert.All(heard.Frames.Where(frame => frame.Playlist == null), frame => Assert.Equal(0, frame.Volume));
        Assert.Equal(1, heard.Frames[^1].Volume);
    }

    /// <summary>Writes down, after each frame, the playlist and its own volume.</summary>
    sealed class Listener : Node
    {
        public List<(string? Playlist, float Volume)> Frames { get; } = [];

        protected override void OnLateUpdate()
        {
            var mixer = SoundManager.Instance.Mixer;
            Frames.Add((mixer.Playlist, mixer.PlaylistVolume));
        }
    }
}
