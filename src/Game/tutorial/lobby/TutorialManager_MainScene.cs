using static Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Tutorial;

/// <summary>Introduces each content once: at every entry to the lobby, the earliest that is open and not yet seen.</summary>
public sealed partial class TutorialManager_MainScene : TutorialManager<TutorialManager_MainScene>
{
    const float NoticeDelay = 0.2f;

    public static readonly IReadOnlyList<TutorialType_MainScene> _tutorialTypeList_ContentsUnlock =
    [
        Start, LevelUp, Inventory_Equipment, Ability_Normal, Patrol, Book, Event, Equipment_Merge, Vault, Character_Promotion,
        Review, Inventory_Artifact, Quest_Normal, Event_Giftcode, Mission, Challenge_StarQuest, DailyShop, ChapterClear,
        Equipment_Upgrade, Challenge_Dungeon_Equipment, Equipment_Refinement, Pass, Ability_Random, Artifact_Upgrade,
        Challenge_Dungeon_Artifact, Artifact_Evolution, Artifact_Collection, Ranking,
    ];

    protected override TutorialFocusObject Pointer => Scene._tutorialFocusObject;

    static MainScene Scene => MainScene.Instance;

    /// <summary>Whether a tutorial, or a one-time notice, has been seen.</summary>
    public static bool CheckBoolCondition(TutorialType_MainScene tutorialType) => User.TutorialData.Contains($"{tutorialType}");

    public static void SetTutorialData(TutorialType_MainScene tutorialType) =>
        User.TutorialData = [.. User.TutorialData.Union([$"{tutorialType}"])];

    public void CheckAndSetAllTutorial_MainScene()
    {
        if (_tutorialTypeList_ContentsUnlock.FirstOrDefault(IsPending, Null) is var earliest and not Null)
            SetTargetTutorial(earliest);
    }

    public void CheckAndSetTargetTutorial(TutorialType_MainScene tutorialType)
    {
        if (IsPending(tutorialType))
            SetTargetTutorial(tutorialType);
    }

    /// <summary>The tutorial that runs now, if any.</summary>
    public TutorialType_MainScene? Running => IsRunning ? _running : null;

    TutorialType_MainScene _running = Null;

    public void SetTargetTutorial(TutorialType_MainScene tutorialType)
    {
        _running = tutorialType;
        Play(StepsOf(tutorialType) is { } steps ? Sequence_Tutorial(tutorialType, steps) : null);
    }

    static bool IsPending(TutorialType_MainScene type) => CheckStageClearCondition(type) && !CheckBoolCondition(type);

    // A script's grant is its last step, so it shares a frame with the storing and a restarted script never grants twice.
    static IEnumerator Sequence_Tutorial(TutorialType_MainScene tutorialType, IEnumerator steps)
    {
        if (tutorialType == LevelUp)
            AnalyticsManager.Instance.ReportTutorialBegin_Start();
        if (tutorialType is not (Start or Review or ChapterClear))
            yield return ShowContentsUnlockPopupAndCheckClose(tutorialType);
        yield return steps;
        SetTutorialData(tutorialType);
        if (tutorialType == Start)
            AnalyticsManager.Instance.ReportTutorialComplete_Start();
        else if (tutorialType == LevelUp)
            AnalyticsManager.Instance.ReportTutorialComplete_LevelUp();
    }

    // The notice takes the input over: it gives it back 0.3 s after it opens, and again when it closes. A script
    // stopped before the notice opened, or a notice that could not open, gives it back here.
    static IEnumerator ShowContentsUnlockPopupAndCheckClose(TutorialType_MainScene tutorialType)
    {
        ContentsUnlockPopup? notice = null;
        Scene.InputEnabled = false;
        try
        {
            yield return Wait.RealSeconds(NoticeDelay);
            Popups.ShowContentsUnlockPopup(tutorialType);
            notice = Popups.FindOpen<ContentsUnlockPopup>();
        }
        finally
        {
            if (notice == null)
                Scene.InputEnabled = true;
        }
        if (notice != null)
            yield return Wait.While(() => notice.Active);
    }

    static Wait PopupsClosed() => Wait.Until(() => TopPopup == null);

    /// <summary>A button opens its popup within the click, unless it first has to ask the server.</summary>
    IEnumerator Focus(Button? button)
    {
        yield return ShowFocusAndCheckTouch(button);
        yield return Wait.While(() => TopPopup is ServerLoadingPopup);
    }

    IEnumerator FocusMenu(ButtonType_Menu menu) => Focus(Scene.MenuButton(menu));

    IEnumerator FocusTab(TabbedView view, ButtonType_Menu_View tab) => Focus(view.TabOf(tab));

    /// <summary>Passed over when the press before it did not open the popup.</summary>
    IEnumerator FocusIn<TPopup>(Func<TPopup, Button?> target) where TPopup : CommonPopup =>
        Focus(TopPopup is TPopup popup ? target(popup) : null);
}
