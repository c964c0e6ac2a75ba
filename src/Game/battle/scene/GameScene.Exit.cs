/*
 * Leaves the battle by loading the lobby behind a fade, then either activates it or, if the load
 * failed, undoes each step and hands the battle back.
 */
namespace Ozmo.Game.Battle;

public sealed partial class GameScene
{
    const float ExitFadeTime = 0.5f;

    /// <summary>The open popups stay on the screen with time stopped. If the lobby fails to load, they work again.</summary>
    public void ReturnToLobby()
    {
        // Copied before the stack is emptied, and reversed so that adding them again restores
        // their order.
        List<CommonPopup> bottomFirst = [.. Enumerable.Reverse(PopupManager.Instance.OpenPopupStack)];
        InputEnabled = false;
        PopupManager.Instance.RemoveAllPopupStack();
        SceneLoadingManager.Instance.LoadScene(SceneType.MainScene);
        StartRoutine(LeaveBehindFade(bottomFirst));
    }

    IEnumerator LeaveBehindFade(List<CommonPopup> bottomFirst)
    {
        var scenes = SceneLoadingManager.Instance;
        MMManager_GameScene.Instance.SetSimpleFadeOut();
        CameraController_GameScene.Instance.SetEnvironmentCamera(false);
        // Real seconds, because open popups have stopped the game's time.
        yield return Wait.RealSeconds(ExitFadeTime);
        yield return scenes.WaitForLoad;
        if (scenes._isLoadSceneCompleted)
        {
            scenes._isSceneTransitionSequence = true;
            yield return scenes.ActivateScene();
            yield break;
        }
        MMManager_GameScene.Instance.SetSimpleFadeIn();
        CameraController_GameScene.Instance.SetEnvironmentCamera(true);
        // A popup that went inactive during the wait is not put back.
        foreach (var popup in bottomFirst.Where(popup => popup.Active))
            PopupManager.Instance.AddOpenPopupStack(popup);
        InputEnabled = true;
        Toast.Refuse("simplemessage_lobbyloadfailed");
    }
}
