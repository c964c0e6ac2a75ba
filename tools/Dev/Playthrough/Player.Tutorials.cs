namespace Ozmo.Dev;

// The lobby tutorial that each entry to the lobby began, so that one left unfinished, met twice, met out of turn or never
// met shows.
public sealed partial class Player
{
    TutorialType_MainScene? _teaching;

    /// <summary>The lobby tutorials in the order they were finished.</summary>
    public List<TutorialType_MainScene> LobbyTutorials { get; } = [];

    /// <summary>What went wrong with the lobby tutorials so far.</summary>
    public List<string> TutorialProblems { get; } = [];

    /// <summary>Finishes the tutorial of the last lobby entry, and names those that could have started and did not.</summary>
    public void EndTutorials()
    {
        ArriveInLobby();
        FollowTutorial();
        ArriveInLobby();
        TutorialProblems.AddRange(TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.Where(IsPending)
            .Select(type => $"The {type} tutorial had opened and was never met."));
    }

    /// <summary>Settles what the previous entry began, and notes what this one begins.</summary>
    void ArriveInLobby()
    {
        if (_teaching is { } previous)
        {
            if (!TutorialManager_MainScene.CheckBoolCondition(previous))
                TutorialProblems.Add($"The {previous} tutorial was left unfinished, to be met again.");
            else if (LobbyTutorials.Contains(previous))
                TutorialProblems.Add($"The {previous} tutorial was met again after it had been finished.");
            else
                LobbyTutorials.Add(previous);
        }
        _teaching = TutorialManager_MainScene.Instance.Running;
        if (_teaching is { } begun && IsPending(begun)
            && TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.First(IsPending) is var earliest && begun != earliest)
            TutorialProblems.Add($"The {begun} tutorial began before the {earliest} tutorial.");
    }

    static bool IsPending(TutorialType_MainScene type) =>
        TutorialManager_MainScene.CheckStageClearCondition(type) && !TutorialManager_MainScene.CheckBoolCondition(type);
}
