/*
 * Fights the star quest and the two dungeons, each only if it is unlocked and its enter count is
 * still zero. OpenChallenge goes from the lobby to the right tab, Fight sees a battle through and
 * clears the lobby again, and the next challenge relies on that clear lobby. Quick clears then use
 * up the dungeon's other entries.
 */
namespace Ozmo.Dev;

// Once a day the player fights each open challenge, and quick-clears what entries the dungeons have left.
public sealed partial class Player
{
    /// <summary>
    /// One mode for each battle fought; quick clears add nothing.
    /// </summary>
    public List<GameMode> ChallengeRuns { get; } = [];

    static ChallengeData Challenges => UserDataManager.Instance.ChallengeData;

    void PlayChallenges()
    {
        // Errands may end with the stage card open. The challenges then wait until a later stage.
        if (TopPopup != null)
            return;
        if (ContentLock.Of(TutorialType_MainScene.Challenge_StarQuest).IsOpen && Challenges.StarQuestEnterCount == 0)
            PlayStarQuest();
        if (ContentLock.Of(TutorialType_MainScene.Challenge_Dungeon_Equipment).IsOpen
            && Challenges.DungeonEquipment_EnterCount == 0)
            PlayDungeon(0, Dungeon.Of(ChallengeType.Dungeon_Equipment));
        if (ContentLock.Of(TutorialType_MainScene.Challenge_Dungeon_Artifact).IsOpen
            && Challenges.DungeonArtifact_EnterCount == 0)
            PlayDungeon(1, Dungeon.Of(ChallengeType.Dungeon_Artifact));
    }

    void PlayStarQuest()
    {
        var view = OpenChallenge<ChallengeView_StarQuest>();
        // A target stage that already has progress is passed by a single step to the next.
        if (Challenges.StarQuestProgress.ContainsKey(view._targetStage))
            Tap(view._button_Next);
        Tap(view._button_Main_StarQuestEnter);
        Fight(((ChallengeEnterPopup_StarQuest)TopPopup!)._button_Popup_ChallengeStart);
        // The battle replaced the lobby scene, so the view is looked up again and the old one is
        // not reused.
        Try(OpenChallenge<ChallengeView_StarQuest>()._button_Menu_View_Sub_StarQuestReward, within: null);
    }

    /// <summary>
    /// The slot must belong to the same dungeon, since the slot picks the card and the dungeon only
    /// counts the entries.
    /// </summary>
    void PlayDungeon(int slot, Dungeon dungeon)
    {
        var card = OpenCard();
        Tap(card._button_Next);
        Fight(card._button_Popup_Small_ChallengeStart);
        // The count is read once, after the fight, so the loop ends even if a quick clear uses no
        // entry.
        for (var left = dungeon.Entries.Left; left > 0; left--)
        {
            card = OpenCard();
            // Passing the card as the popup to stay within keeps Try from exploring the card
            // itself; only what opens over it is gone through and closed.
            Try(card._button_Popup_Small_QuickClear, card);
            Leave(card);
        }

        ChallengeEnterPopup_Dungeon OpenCard()
        {
            Tap(OpenChallenge<ChallengeView_Dungeon>()._dungeonSlot[slot]);
            return (ChallengeEnterPopup_Dungeon)TopPopup!;
        }
    }

    T OpenChallenge<T>() where T : SubView
    {
        var (lobby, view) = (MainScene.Instance, MainScene.Instance.Find<T>()!);
        Tap(lobby.MenuButton(ButtonType_Menu.Challenge));
        Tap(lobby.View_Challenge.TabOf(view.Kind));
        return view;
    }

    void Fight(Button start)
    {
        Saw?.Invoke("challenge");
        Host.Tap(start);
        Host.RunUntil(() => Director.Scene is GameScene);
        ChallengeRuns.Add(SceneLoadingManager.Instance._enterGameMode);
        Until(() => Director.Scene is MainScene, AnswerBattle);
        Host.RunFor(2.5f);
        // Must come before the tutorial is followed, as it notes which tutorial this entry began
        // while that one is still running.
        ArriveInLobby();
        FollowTutorial();
        // The stage card stays open, because PlayNextStage can start from it.
        while (TopPopup is { } notice and not StageEnterPopup)
            Leave(notice);
    }
}
