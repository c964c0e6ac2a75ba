/*
 * Stands between the game and the Mixer. OnCreate notes the mixer's own music and voice volumes as
 * bases; Init, which UserDataManager calls once the records are loaded, reads the saved indices
 * and applies them. Each volume button steps its index, saves it and then updates its buses.
 * Voices go through PlayVoice, which remembers the last voice group and the end of the last hit
 * voice to decide whether a new one may speak.
 */
namespace Ozmo.Game.Data;

/// <summary>Plays music, effects and voices by name, keeps the three volume settings, and vibrates the device.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const string LoopBus = "Loop";
    public const string SkillBus = "SkillSFX";
    public const string VoiceBus = "Voice";

    const string HitVoicePrefix = "VO_CharacterHit";
    const float HitVoiceGap = 1;
    const int SilentIndex = 4;

    static readonly string[] SFXBuses = ["SFX", LoopBus, SkillBus];

    float _bgmVolume_Base;
    /// <summary>
    /// Stays 1 when the mixer has no voice bus.
    /// </summary>
    float _voiceVolume_Base = 1;
    string _playingVoiceGroup = "";
    double _hitVoiceEndTime;

    public Mixer Mixer { get; } = new(SoundBank.Shipped, () => Time.RealNow, AudioOutput.Current);

    public int VolumeIndex_BGM { get; private set; }
    public int VolumeIndex_SFX { get; private set; }
    public int VolumeIndex_Voice { get; private set; }

    static LocalSettingData Settings => UserDataManager.Instance.LocalSettingData;

    /// <summary>
    /// Index 0 is full volume, then 0.75, 0.5 and 0.25; 4 and anything out of range give silence.
    /// </summary>
    public static float IndexToVolume(int index) => index is >= 0 and < SilentIndex ? 1 - (float)index / SilentIndex : 0;

    public void Init()
    {
        VolumeIndex_BGM = Settings.Settings_BGM;
        VolumeIndex_SFX = Settings.Settings_SFX;
        VolumeIndex_Voice = Settings.Settings_Voice;
        UpdateBGMVolume();
        UpdateSFXVolume();
        UpdateVoiceVolume();
    }

    public void SetVolumeIndex_BGM()
    {
        // The new index goes to the property and the settings together, so the update below
        // already sees it.
        Store(settings => settings.Settings_BGM = VolumeIndex_BGM = NextIndex(VolumeIndex_BGM));
        UpdateBGMVolume();
    }

    public void SetVolumeIndex_SFX()
    {
        Store(settings => settings.Settings_SFX = VolumeIndex_SFX = NextIndex(VolumeIndex_SFX));
        UpdateSFXVolume();
    }

    public void SetVolumeIndex_Voice()
    {
        Store(settings => settings.Settings_Voice = VolumeIndex_Voice = NextIndex(VolumeIndex_Voice));
        UpdateVoiceVolume();
    }

    public void PlaySFX(string sfxGroup) => Mixer.Play(sfxGroup);

    public void StopSFX(string sfxGroup) => Mixer.Stop(sfxGroup);

    /// <summary>One voice speaks at a time. A forced one cuts off another that is no more important.</summary>
    public void PlayVoice(string voiceGroup, bool isForce = false)
    {
        var isHit = voiceGroup.StartsWith(HitVoicePrefix, StringComparison.Ordinal);
        // Even a forced hit voice waits. A clip of 0.8 seconds started at 10 holds back the next
        // until 11.8.
        if (isHit && Time.RealNow < _hitVoiceEndTime + HitVoiceGap)
            return;
        if (Mixer.IsBusPlaying(VoiceBus))
        {
            // A forced voice of equal importance still cuts in; an unforced one gives way to
            // whatever is speaking.
            if (!isForce || IsOutranked(voiceGroup))
                return;
            StopVoice();
        }
        // When nothing was played, the remembered group and end time stay as they were.
        if (Mixer.Play(voiceGroup) is not { } clip)
            return;
        _playingVoiceGroup = voiceGroup;
        if (isHit)
            _hitVoiceEndTime = Time.RealNow + clip.Seconds;
    }

    public void StopVoice() => StopBus(VoiceBus);

    public void MuteAll() => Mixer.MasterVolume = 0;

    public void UnMuteAll() => Mixer.MasterVolume = 1;

    public void MuteBus(string busName) => Mixer.FindBus(busName)?.IsMuted = true;

    public void UnmuteBus(string busName) => Mixer.FindBus(busName)?.IsMuted = false;

    public void StopBus(string busName) => Mixer.StopBus(busName);

    /// <summary>Ends the sounds of a fight and lifts the mute that a popup or a game over left on them.</summary>
    public void ResetBattleBuses()
    {
        // The plain SFX bus is left out, so its sounds carry on through a scene change.
        foreach (var bus in (ReadOnlySpan<string>)[LoopBus, SkillBus])
        {
            StopBus(bus);
            UnmuteBus(bus);
        }
    }

    public void SetDeviceVibration(string vibrationType)
    {
        var (setting, impact) = vibrationType switch
        {
            "CharacterHit" or "CharacterHit_Boss" => (Settings.Settings_Vibration_0, Impact.Light),
            "BattleOver" or "WaveClear" or "BossBreak" => (Settings.Settings_Vibration_0, Impact.Medium),
            "UI" => (Settings.Settings_Vibration_1, Impact.Light),
            "UI_Big" => (Settings.Settings_Vibration_1, Impact.Medium),
            _ => default,
        };
        // An unknown type gets a setting of 0 from the default case, and so does not vibrate.
        if (setting >= 1)
            Haptics.Play(impact);
    }

    protected override void OnCreate()
    {
        // Must be read before the first volume update. Read afterwards, the base would already
        // hold the player's setting, which would then count twice.
        _bgmVolume_Base = Mixer.Music.Volume;
        _voiceVolume_Base = Mixer.FindBus(VoiceBus)?.Volume ?? _voiceVolume_Base;
    }

    /// <summary>
    /// Goes round 0, 1, 2, 3, 4 and back to 0, so a press on silent returns to full volume.
    /// </summary>
    static int NextIndex(int index) => index >= SilentIndex ? 0 : index + 1;

    static void Store(Action<LocalSettingData> change)
    {
        var settings = Settings;
        change(settings);
        // The object is changed in place, then assigned back so that the change passes through
        // UserDataManager too.
        UserDataManager.Instance.LocalSettingData = settings;
    }

    void UpdateBGMVolume() => Mixer.Music.Volume = IndexToVolume(VolumeIndex_BGM) * _bgmVolume_Base;

    void UpdateSFXVolume()
    {
        // These buses take the setting as it is, with no base volume, unlike music and voice.
        foreach (var bus in SFXBuses)
            Mixer.FindBus(bus)?.Volume = IndexToVolume(VolumeIndex_SFX);
    }

    void UpdateVoiceVolume() => Mixer.FindBus(VoiceBus)?.Volume = IndexToVolume(VolumeIndex_Voice) * _voiceVolume_Base;

    /// <summary>
    /// False when the remembered voice has ended or the new group is not in the bank. Importance 1
    /// against a playing 2 is outranked; 2 against 2 is not.
    /// </summary>
    bool IsOutranked(string voiceGroup) =>
        Mixer.IsPlaying(_playingVoiceGroup)
        && Mixer.Bank.Groups.TryGetValue(voiceGroup, out var group)
        && group.Importance < Mixer.Bank.Groups[_playingVoiceGroup].Importance;
}
