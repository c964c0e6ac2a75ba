/*
 * Changes the music and moves its volume over time. PlayBGM starts a playlist at once or runs
 * FadeTo, which fades out, pauses and fades in; SetBGMVolumeDown lowers the volume through the
 * same MoveVolume. They work on Mixer.PlaylistVolume, apart from the player's setting, which goes
 * to Mixer.Music.Volume.
 */
namespace Ozmo.Game.Data;

public sealed partial class SoundManager
{
    const float FadeOutSeconds = 0.5f;
    const float SilenceSeconds = 0.3f;
    const float FadeInSeconds = 0.3f;
    const float DuckSeconds = 1;
    const float DuckedVolume = 0.3f;
    const float _minVolumeDb = -80;

    static readonly string[] StageTracks = ["BGM_NormalStage", "BGM_NormalStage_2", "BGM_NormalStage_3", "BGM_NormalStage_4"];

    /// <summary>
    /// The cut-off keeps zero away from the logarithm and leaves no jump, since 0.0001 is itself
    /// -80 dB.
    /// </summary>
    public static float LinearVolumeToDecibel(float linear) => linear > 0.0001f ? 20 * MathF.Log10(linear) : _minVolumeDb;

    public static float DecibelToLinearVolume(float db) => MathF.Pow(10, db / 20);

    public void PlayBGM(string bgm, bool isFade)
    {
        // The first track's name stands for any stage track. With no GameManager the mode is null,
        // so the pick is random.
        if (bgm == StageTracks[0])
            bgm = PickStageTrack(GameManager.InstanceOrNull?.GameMode, GameManager.InstanceOrNull?.Stage ?? 0);
        if (isFade)
            StartRoutine(FadeTo(bgm));
        else
            Mixer.StartPlaylist(bgm);
    }

    /// <summary>Lets the music fall back behind the end of a run. The next faded change brings it up again.</summary>
    public void SetBGMVolumeDown()
    {
        // The slide is even in decibels: from 1 to 0.3 is 0 to about -10.5 dB, so halfway gives
        // about 0.55.
        var (start, target) = (LinearVolumeToDecibel(Mixer.PlaylistVolume), LinearVolumeToDecibel(DuckedVolume));
        StartRoutine(MoveVolume(DuckSeconds, DuckedVolume, unscaled: true,
            progress => DecibelToLinearVolume(float.Lerp(start, target, progress * progress * (3 - 2 * progress)))));
    }

    /// <summary>The first four stages each introduce one track; after that it is chance.</summary>
    public static string PickStageTrack(GameMode? mode, int stage) =>
        mode == GameMode.NormalStage && stage >= 1 && stage <= StageTracks.Length
            ? StageTracks[stage - 1]
            : StageTracks[Rng.Cosmetic.Range(0, StageTracks.Length)];

    IEnumerator FadeTo(string bgm)
    {
        // Read once, so that a ducked volume fades from where it is.
        var start = Mixer.PlaylistVolume;
        yield return MoveVolume(FadeOutSeconds, 0, unscaled: false, progress => start * (1 - progress));
        Mixer.StopPlaylist();
        yield return YieldInstructionCache.WaitForSeconds(SilenceSeconds);
        Mixer.StartPlaylist(bgm);
        yield return MoveVolume(FadeInSeconds, 1, unscaled: false, progress => progress);
    }

    IEnumerator MoveVolume(float seconds, float end, bool unscaled, Func<float, float> volumeAt)
    {
        for (var time = Time.Delta(unscaled); time < seconds; time += Time.Delta(unscaled))
        {
            Mixer.PlaylistVolume = volumeAt(time / seconds);
            yield return null;
        }
        // The loop stops short of full progress, so the exact end is set here.
        Mixer.PlaylistVolume = end;
    }
}
