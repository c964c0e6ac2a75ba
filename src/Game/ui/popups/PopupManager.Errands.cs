/*
 * Opens the quest, patrol, mission, vault, pass and diary popups, and exposes those instances so
 * that other code can reach them.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public QuestPopup _QuestPopup => Get<QuestPopup>();
    public PatrolPopup _PatrolPopup => Get<PatrolPopup>();
    public MissionPopup _MissionPopup => Get<MissionPopup>();
    public VaultPopup _VaultPopup => Get<VaultPopup>();
    public PassPopup _PassPopup => Get<PassPopup>();
    public DiaryPopup _DiaryPopup => Get<DiaryPopup>();

    public void ShowQuestPopup() => Show<QuestPopup>(popup => popup.Init());

    public void ShowPatrolPopup() => Show<PatrolPopup>(popup => popup.Init());

    public void ShowMissionPopup() => Show<MissionPopup>(popup => popup.Init());

    public void ShowVaultPopup() => Show<VaultPopup>(popup => popup.Init());

    public void ShowPassPopup() => Show<PassPopup>(popup => popup.Init());

    /// <summary>
    /// Every opening through here passes isResetPos as true. Code that calls Init through
    /// _DiaryPopup chooses the value for itself.
    /// </summary>
    public void ShowDiaryPopup() => Show<DiaryPopup>(popup => popup.Init(isResetPos: true));

    /// <summary>
    /// The contents popup is handed both the diary and the index of the entry within it.
    /// </summary>
    public void ShowDiaryContentsPopup(DiaryData diaryData, int diaryContentsIndex) =>
        Show<DiaryContentsPopup>(popup => popup.Init(diaryData, diaryContentsIndex));
}
