namespace Ozmo.Game.Lobby;

/// <summary>The one road from the lobby into a battle: load behind a send-off, then swap scenes.</summary>
public static class BattleDeparture
{
    /// <summary>The send-off, and then the fade, each last this long, however soon the battle has loaded.</summary>
    public const float Beat = 0.5f;

    /// <param name="sendOff">What plays in the half second before the fade.</param>
    /// <param name="onFailed">The battle could not be loaded, and the lobby is back as it was.</param>
    public static void Start(GameMode mode, Action? sendOff, Action onFailed)
    {
        MainScene.Instance.InputEnabled = false;
        SceneLoadingManager.Instance._enterGameMode = mode;
        SceneLoadingManager.Instance.LoadScene(SceneType.GameScene);
        MainScene.Instance.StartRoutine(Leave(sendOff, onFailed));
    }

    static IEnumerator Leave(Action? sendOff, Action onFailed)
    {
        var (scenes, camera) = (SceneLoadingManager.Instance, CameraController_MainScene.Instance);
        if (sendOff != null)
        {
            sendOff();
            yield return Wait.Seconds(Beat);
        }
        MMManager_MainScene.Instance.SetSimpleFadeOut();
        camera.SetEnvironmentCamera(false);
        yield return Wait.Seconds(Beat);
        yield return scenes.WaitForLoad;
        if (scenes._isLoadSceneCompleted)
        {
            scenes._isSceneTransitionSequence = true;
            PopupManager.Instance.RemoveAllPopupStack();
            yield return scenes.ActivateScene();
            yield break;
        }
        MMManager_MainScene.Instance.SetSimpleFadeIn();
        camera.SetEnvironmentCamera(true);
        MainScene.Instance.InputEnabled = true;
        onFailed();
        Toast.Refuse("simplemessage_battleloadfailed");
    }
}
