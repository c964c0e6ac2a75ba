namespace Ozmo.Game.UI;

/// <summary>Whether a button's content is open yet, and what a tap says while it is not.</summary>
public readonly record struct ContentLock(int UnlockStage, bool IsCleared)
{
    public static readonly ContentLock None = new(0, true);
    public static readonly ContentLock Always = new(TutorialManager_MainScene.NeverUnlocked, false);

    /// <summary>For a kind that no screen uses: only the developer switch opens it.</summary>
    public static readonly ContentLock Unlisted = new(0, false);

    public bool IsOpen =>
        IsCleared || ResourceManager.Instance._isAllUnlock && UnlockStage < TutorialManager_MainScene.NeverUnlocked;

    public static ContentLock Of(TutorialType_MainScene content) =>
        new(
            TutorialManager_MainScene.GetStageClearCondition(content),
            TutorialManager_MainScene.CheckStageClearCondition(content));

    /// <summary>Says in a red toast what opens the button of this kind.</summary>
    public void Explain(Enum kind)
    {
        if (UnlockStage is 0 or TutorialManager_MainScene.NeverUnlocked)
            Toast.Refuse("simplemessage_locked");
        else
            Toast.Refuse(
                "lobby_contentsunlockguide", StringClass.SetStageString(UnlockStage), Localize.Get($"contents_{kind.KeyName()}"));
    }
}
