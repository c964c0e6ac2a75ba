namespace Ozmo.Game.Online;

/// <summary>All that the first scene does: it loads the title.</summary>
/// <param name="language">One chosen on the command line, which replaces the stored one.</param>
public sealed class PreLoadingScene(Language? language) : Node
{
    protected override void OnCreate() => StartRoutine(LoadTitle());

    IEnumerator LoadTitle()
    {
        yield return Wait.Until(() => UserDataManager.Instance._isLocalInitCompleted);
        if (language != null)
            Localize.SetLanguageChange(language.SystemLanguage, isFirstInit: true);
        SceneLoadingManager.Instance.LoadScene(SceneType.LoadingScene, activateOnLoad: true);
    }
}
