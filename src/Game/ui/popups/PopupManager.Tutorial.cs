/*
 * Opens the talk popup and lets an open talk, or else a running tutorial, claim the back key
 * before the popup stack sees it.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public TalkPopup _TalkPopup => Get<TalkPopup>();

    public void ShowTalkPopup(IReadOnlyList<(string Text, Speaker Speaker)> talkList) =>
        Show<TalkPopup>(popup => popup.Init(talkList));

    /// <summary>Whether a talk or a tutorial took the back key.</summary>
    bool OfferBackKeyToTutorial()
    {
        if (FindOpen<TalkPopup>() is not { } talk)
        {
            // A manager that does not exist yields null, and null == true is false, so it counts
            // as not taking the key. The game scene's is asked only if the main scene's did not
            // take it.
            return TutorialManager_MainScene.InstanceOrNull?.TakeBackKey() == true
                || TutorialManager_GameScene.InstanceOrNull?.TakeBackKey() == true;
        }
        talk.Advance();
        return true;
    }
}
