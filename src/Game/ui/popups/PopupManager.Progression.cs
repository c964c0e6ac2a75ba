namespace Ozmo.Game.UI;

// TODO(#12): open the errands and the new chapter's notice.
public sealed partial class PopupManager
{
    public void ShowPatrolPopup() { }

    public void ShowMissionPopup() { }

    public void ShowVaultPopup() { }

    public void ShowPassPopup() { }

    public void ShowDiaryPopup() { }

    public void ShowChapterPopup() { }

    public void ShowContentsUnlockPopup(TutorialType_MainScene tutorialType) { }
}
