/*
 * Holds a device's language, sound, vibration, display and push choices as plain values. The
 * initial values are the defaults of a device that has saved nothing yet.
 */
namespace Ozmo.Game.Data;

/// <summary>This device's settings. They are never uploaded.</summary>
public sealed class LocalSettingData
{
    public string LanguageSetting = "";
    public int Settings_BGM;
    public int Settings_SFX;
    public int Settings_Voice;
    public int Settings_Vibration_0 = 1;
    public int Settings_Vibration_1 = 1;
    public int Settings_ScreenShaking = 1;
    public int Settings_HitShow = 1;
    public int Settings_LocalPush_All = 1;
    public int Settings_LocalPush_Night;
    public int EquipmentMergeRarity = 1;
}
