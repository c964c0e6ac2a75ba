namespace Ozmo.Game.Data;

public enum SceneType { LoadingScene, MainScene, GameScene }

/// <summary>Changes scene in two halves, so that the next one loads while the current one plays its exit.</summary>
public sealed class SceneLoadingManager : MonoSingleton<SceneLoadingManager>
{
    SceneLoad? _currentSceneHandle;
    SceneLoad? _previousSceneHandle;
    SceneLoad? _shownSceneHandle;

    /// <summary>Written by the root of each scene as it is created.</summary>
    public SceneType CurrentSceneType { get; set; }

    public bool _isLoadSceneCompleted => _currentSceneHandle is { Succeeded: true };

    /// <summary>A victory has just finished a chapter, and the lobby has yet to say so.</summary>
    public bool _isChapterClear { get; set; }

    public GameMode _enterGameMode { get; set; }

    /// <summary>
    /// From just before activation until the new scene's root clears it: closing popups leave the old scene alone.
    /// </summary>
    public bool _isSceneTransitionSequence { get; set; }

    /// <summary>From the start of a load until that scene is shown or the load fails.</summary>
    public bool IsChangingScene =>
        _currentSceneHandle != _shownSceneHandle && _currentSceneHandle is not { IsDone: true, Succeeded: false };

    public static bool IsBattle => InstanceOrNull?.CurrentSceneType == SceneType.GameScene;

    /// <summary>Ends when the load does, for better or worse: check <see cref="_isLoadSceneCompleted"/> afterwards.</summary>
    public Wait WaitForLoad => Wait.While(() => _currentSceneHandle is { IsDone: false });

    public void LoadScene(SceneType sceneType, bool activateOnLoad = false)
    {
        _previousSceneHandle = _shownSceneHandle;
        _currentSceneHandle = new SceneLoad(sceneType.ToString());
        StartRoutine(Load(sceneType, activateOnLoad));
    }

    /// <summary>The caller's own routine ends with its scene, so the work runs here.</summary>
    public IEnumerator ActivateScene()
    {
        yield return StartRoutine(Activate(_currentSceneHandle!));
    }

    public static void KillSceneTweens()
    {
        foreach (var tween in Tweens.Playing.Where(tween => tween.Target?.IsUnder(Director.KeepAlive) != true))
            tween.Kill();
    }

    IEnumerator Load(SceneType sceneType, bool activateOnLoad)
    {
        yield return WaitForLoad;
        if (!_isLoadSceneCompleted)
        {
            Log.Error($"Failed to load scene {sceneType}");
            yield break;
        }
        Log.Info($"Scene {sceneType} loaded!");
        if (activateOnLoad)
            yield return ActivateScene();
    }

    IEnumerator Activate(SceneLoad scene)
    {
        KillSceneTweens();
        SoundManager.Instance.ResetBattleBuses();
        var oldAssets = ResourceManager.Instance.TakeLoadedAssets();
        scene.Activate();
        yield return Wait.Until(() => scene.IsActive);
        _shownSceneHandle = scene;
        // Dropped too, so that the scene that has gone down is not kept in memory through its load.
        _previousSceneHandle?.Release();
        _previousSceneHandle = null;
        ResourceManager.UnloadAssets(oldAssets);
        Director.ReleaseUnused();
    }
}
