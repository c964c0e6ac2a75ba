namespace Ozmo.Game.Battle;

public sealed partial class GameScene
{
    const float ExitFadeTime = 0.5f;

    /// <summary>Leaves from a popup, which stays on the screen with time stopped. If the lobby fails to load, it can be tried again.</summary>
    public void ReturnToLobby(CommonPopup from)
    {
        InputEnabled = false;
        PopupManager.Instance.RemoveAllPopupStack();
        SceneLoadingManager.Instance.LoadScene(SceneType.MainScene);
        StartRoutine(LeaveBehindFade(from));
    }

    IEnumerator LeaveBehindFade(CommonPopup from)
    {
        var scenes = SceneLoadingManager.Instance;
        MMManager_GameScene.Instance.SetSimpleFadeOut();
        CameraController_GameScene.Instance.SetEnvironmentCamera(false);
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
        if (from.Active)
            PopupManager.Instance.AddOpenPopupStack(from);
        InputEnabled = true;
        Toast.Refuse("simplemessage_lobbyloadfailed");
    }
}
