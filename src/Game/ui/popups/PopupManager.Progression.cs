namespace Ozmo.Game.UI;

// TODO(#12): open the new chapter's notice.
public sealed partial class PopupManager
{
    public void ShowChapterPopup() { }

    public void ShowContentsUnlockPopup(TutorialType_MainScene tutorialType) { }
}
