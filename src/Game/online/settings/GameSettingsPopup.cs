/*
 * Binds each row of the settings popup to a volume of the sound manager or to a switch in the
 * local settings. A tap changes the value and then calls Init again, which reads the values back
 * and binds the rows anew. The two reminder switches also have PushManager schedule the reminders
 * afresh.
 */
namespace Ozmo.Game.Online;

/// <summary>The volumes and switches of this device. A tap takes effect, and is stored, at once.</summary>
public sealed partial class GameSettingsPopup : CommonPopup
{
    const int VolumeSteps = 4;

    public void Init()
    {
        Open(Localize.Get("contents_gamesettings"));
        var (sound, settings) = (SoundManager.Instance, _userDataManager.LocalSettingData);
        BindVolume(_slot_Bgm, "word_bgm", sound.VolumeIndex_BGM, sound.SetVolumeIndex_BGM);
        BindVolume(_slot_Sfx, "word_sfx", sound.VolumeIndex_SFX, sound.SetVolumeIndex_SFX);
        BindVolume(_slot_Voice, "word_voice", sound.VolumeIndex_Voice, sound.SetVolumeIndex_Voice);
        BindSwitch(_slot_BattleVibration, "gamesettings_vibration_game",
            settings.Settings_Vibration_0, value => settings.Settings_Vibration_0 = value);
        BindSwitch(_slot_InterfaceVibration, "gamesettings_vibration_interface",
            settings.Settings_Vibration_1, value => settings.Settings_Vibration_1 = value);
        BindSwitch(_slot_ScreenShaking, "gamesettings_screenshaking",
            settings.Settings_ScreenShaking, value => settings.Settings_ScreenShaking = value);
        BindSwitch(_slot_HitShow, "gamesettings_hitshow", settings.Settings_HitShow, value => settings.Settings_HitShow = value);
        BindSwitch(_slot_Push, "gamesettings_localpush_all",
            settings.Settings_LocalPush_All, value => settings.Settings_LocalPush_All = value, reschedules: true);
        BindSwitch(_slot_NightPush, "gamesettings_localpush_night",
            settings.Settings_LocalPush_Night, value => settings.Settings_LocalPush_Night = value, reschedules: true);
    }

    /// <summary>
    /// The sound manager counts its steps down from the loudest, while the lamps count up from
    /// silence, so the number is turned round.
    /// </summary>
    void BindVolume(SettingsSlot_Level slot, string key, int step, Action stepDown)
    {
        // Step 0 gives level 4 and 100%, step 1 gives level 3 and 75%, step 4 gives level 0 and
        // 0%.
        var level = VolumeSteps - step;
        // A step outside 0 to 4 leaves the row without a text rather than showing an impossible
        // percentage.
        slot.Init(level is >= 0 and <= VolumeSteps ? $"{Localize.Get(key)} {100 * level / VolumeSteps}%" : "", level, () =>
        {
            stepDown();
            Init();
        });
    }

    /// <summary>
    /// The action holds the state as it was when bound. Init has to follow each tap, or the next
    /// tap would set the same value again.
    /// </summary>
    void BindSwitch(SettingsSlot_Level slot, string key, int value, Action<int> set, bool reschedules = false)
    {
        var isOn = value >= 1;
        slot.Init(Localize.Get(key) + (isOn ? " ON" : " OFF"), value, () =>
        {
            set(isOn ? 0 : 1);
            // The setter above changed a field inside the object; assigning the property to itself
            // is what runs the property's own setter.
            _userDataManager.LocalSettingData = _userDataManager.LocalSettingData;
            Init();
            // Comes after the new value is set, because the scheduling reads both reminder
            // switches from these settings.
            if (reschedules)
                PushManager.Instance.ClearAndResetLocalPush();
        });
    }
}
