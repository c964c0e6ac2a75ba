/*
 * Init picks icon, tone and lock from the kind, then Bind shows the open or locked face and sets
 * the tap. Equipment_Lock and Equipment_Unlock share one icon, as do ArtifactPreset_Use and
 * ArtifactPreset_Active, so only the tone tells each pair apart.
 */
using static Ozmo.Game.UI.ButtonType_Popup_Sub;

namespace Ozmo.Game.UI;

public enum ButtonType_Popup_Sub
{
    Equipment_Lock, Equipment_Unlock, Equipment_Refinement, Equipment_Durability, Equipment_Transcendence, Equipment_Melt,
    ArtifactPreset_Use, ArtifactPreset_Reset, ArtifactPreset_Rename, ArtifactPreset_Active,
}

/// <summary>A tool of an item card or a preset, shown by its icon. One that is switched on is green.</summary>
public sealed class Button_Popup_Sub : LockableButton
{
    /// <summary>
    /// A side of 104 gives an icon of 62.4 and a padlock of 52.
    /// </summary>
    public Button_Popup_Sub() : base(Theme.Blue) => MakeSquare(104);

    public void Init(ButtonType_Popup_Sub type, Action? action)
    {
        if (IconOf(type) is { } icon)
            Icon = icon;
        // Set before Bind, which repaints with the lock in mind; the Tone setter alone would leave
        // a locked button coloured.
        Tone = type is Equipment_Unlock or ArtifactPreset_Active ? Theme.Green : Theme.Blue;
        Bind(type, LockOf(type), action);
    }

    static string? IconOf(ButtonType_Popup_Sub type) => type switch
    {
        Equipment_Lock or Equipment_Unlock => "icon_pin",
        Equipment_Refinement => "icon_refinement",
        Equipment_Durability => "icon_durability",
        Equipment_Transcendence => "icon_transcendence",
        Equipment_Melt => "icon_melt",
        ArtifactPreset_Use or ArtifactPreset_Active => "icon_check",
        ArtifactPreset_Reset => "icon_reset",
        ArtifactPreset_Rename => "icon_edit",
        _ => null,
    };

    /// <summary>
    /// Durability opens together with refinement; transcendence and melt stay shut even under the
    /// developer switch.
    /// </summary>
    static ContentLock LockOf(ButtonType_Popup_Sub type) => type switch
    {
        Equipment_Refinement or Equipment_Durability => ContentLock.Of(TutorialType_MainScene.Equipment_Refinement),
        Equipment_Transcendence or Equipment_Melt => ContentLock.Always,
        _ => OpenIfDefined(type),
    };
}
