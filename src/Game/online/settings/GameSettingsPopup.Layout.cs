/*
 * Lays out the game settings in three sections: sound, feedback and reminders. All rows are of the
 * same kind and differ in their number of lamps, which tells a volume from a switch. Their names,
 * values and actions come from Init in the other half of the class.
 */
namespace Ozmo.Game.Online;

public sealed partial class GameSettingsPopup
{
    public GameSettingsPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Gap = Theme.GapSmall,
        Children =
        [
            new SectionHeader("gamesettings_section_sound"), _slot_Bgm, _slot_Sfx, _slot_Voice,
            new SectionHeader("gamesettings_section_feedback"),
            _slot_BattleVibration, _slot_InterfaceVibration, _slot_ScreenShaking, _slot_HitShow,
            new SectionHeader("gamesettings_section_reminders"), _slot_Push, _slot_NightPush,
        ],
    };

    /// <summary>
    /// The lamps must match VolumeSteps, for BindVolume hands over a level from 0 to that number.
    /// </summary>
    public SettingsSlot_Level _slot_Bgm { get; } = new("icon_music", VolumeSteps);
    public SettingsSlot_Level _slot_Sfx { get; } = new("icon_sound", VolumeSteps);
    public SettingsSlot_Level _slot_Voice { get; } = new("icon_voice", VolumeSteps);
    /// <summary>
    /// A single lamp makes the row a switch: lit at 1, dark at 0.
    /// </summary>
    public SettingsSlot_Level _slot_BattleVibration { get; } = new("icon_sword", 1);
    public SettingsSlot_Level _slot_InterfaceVibration { get; } = new("icon_vibration", 1);
    public SettingsSlot_Level _slot_ScreenShaking { get; } = new("icon_target", 1);
    public SettingsSlot_Level _slot_HitShow { get; } = new("icon_heart", 1);
    public SettingsSlot_Level _slot_Push { get; } = new("icon_notification", 1);
    public SettingsSlot_Level _slot_NightPush { get; } = new("icon_clock", 1);
}
