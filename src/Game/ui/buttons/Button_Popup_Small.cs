/*
 * FaceOf gives the text key and the colour, LockOf gives the lock, and Bind then shows the open or
 * locked face and sets the tap. Each Init overwrites tone, text, dot and tap, so one button can be
 * given another kind later.
 */
using static Ozmo.Game.UI.ButtonType_Popup_Small;

namespace Ozmo.Game.UI;

public enum ButtonType_Popup_Small
{
    /// <summary>
    /// Order matters: LockOf opens the kinds up to Diary_Next unless it names them, so one inserted
    /// before it is open from the start, and one added after it is Unlisted until LockOf names it.
    /// </summary>
    Equipment_Equip, Equipment_Unequip, Equipment_Upgrade, EquipmentUpgrade_Upgrade, EquipmentUpgrade_UpgradeAll,
    Artifact_Equip, Artifact_Unequip, Artifact_Upgrade, ArtifactUpgrade_Upgrade, ArtifactUpgrade_UpgradeAll,
    Dungeon_QuickClear, Dungeon_ChallengeStart, Pause_Quit, Pause_Resume, Quit_Quit, Quit_Cancel,
    SimpleYesOrNo_Yes, SimpleYesOrNo_No, Diary_Before, Diary_Next,
    Rune_Equip, Rune_Unequip, Rune_Upgrade, MercenarySkill_Equip, MercenarySkill_Unequip, MercenarySkill_Upgrade,
    RuneUpgrade_UpgradeAll, RuneUpgrade_Upgrade, Mercenary_LevelUp, Mercenary_Promote,
}

/// <summary>One of two buttons that stand side by side at the foot of a popup.</summary>
public sealed class Button_Popup_Small() : LockableButton(Theme.Gold)
{
    /// <param name="str">The label of the yes and no kinds; the others have their own.</param>
    public void Init(ButtonType_Popup_Small type, Action? action, string str = "")
    {
        var (labelKey, isFirstStyle) = FaceOf(type);
        // The Tone setter paints the plate without looking at the padlock, so Bind has to come
        // later to grey a locked button.
        Tone = isFirstStyle ? Theme.Gold : Theme.Blue;
        _label_Name.Text = labelKey == null ? str : Localize.Get(labelKey);
        _noti.Init(false);
        Bind(type, LockOf(type), action);
    }

    /// <summary>
    /// The two upgrade arms stand before the range because the first match wins. Rune_Equip and the
    /// kinds after it are Unlisted.
    /// </summary>
    static ContentLock LockOf(ButtonType_Popup_Small type) => type switch
    {
        Equipment_Upgrade => ContentLock.Of(TutorialType_MainScene.Equipment_Upgrade),
        Artifact_Upgrade => ContentLock.Of(TutorialType_MainScene.Artifact_Upgrade),
        <= Diary_Next => ContentLock.None,
        _ => ContentLock.Unlisted,
    };

    /// <summary>
    /// A null key makes Init show the caller's str: SimpleYesOrNo_Yes falls to the last arm and is
    /// gold, SimpleYesOrNo_No is blue.
    /// </summary>
    static (string? LabelKey, bool IsFirstStyle) FaceOf(ButtonType_Popup_Small type) => type switch
    {
        Equipment_Equip or Artifact_Equip => ("word_equip", true),
        Equipment_Unequip or Artifact_Unequip => ("word_unequip", true),
        Equipment_Upgrade or Artifact_Upgrade => ("word_upgrade", false),
        EquipmentUpgrade_Upgrade => ("equipmentupgrade_upgrade", false),
        EquipmentUpgrade_UpgradeAll => ("equipmentupgrade_upgradeall", true),
        ArtifactUpgrade_Upgrade => ("artifactupgrade_upgrade", false),
        ArtifactUpgrade_UpgradeAll => ("artifactupgrade_upgradeall", true),
        Dungeon_QuickClear => ("word_quickclear", false),
        Dungeon_ChallengeStart => ("word_challengestart", true),
        Pause_Quit => ("pause_quit", false),
        Pause_Resume => ("pause_resume", true),
        Quit_Quit => ("word_quit", false),
        Quit_Cancel => ("word_cancel", true),
        SimpleYesOrNo_No => (null, false),
        Diary_Before => ("diary_beforepage", true),
        Diary_Next => ("diary_nextpage", true),
        _ => (null, true),
    };
}
