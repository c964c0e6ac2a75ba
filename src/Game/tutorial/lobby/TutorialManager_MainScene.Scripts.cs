/*
 * Picks the coroutine that teaches a content, and holds the scripts that begin at the home view or
 * the challenge menu. SetTargetTutorial asks StepsOf for the steps and wraps them in
 * Sequence_Tutorial, which shows the unlock notice where one is due and records the content as
 * seen afterwards. The scripts are put together from Talk and TalkOn for lines, Focus for a press,
 * and FocusIn for a press inside the popup on top. Greet, Tour, OpenEvent and VisitDungeon hold
 * the sequences that several of them share.
 */
using static Ozmo.Game.Tutorial.Speaker;
using static Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Tutorial;

// Which script each content has, and the scripts of what the home view opens.
public sealed partial class TutorialManager_MainScene
{
    const int NormalQuestTab = 1;

    /// <summary>
    /// Redeemed by the gift code lesson itself, before it says its first line.
    /// </summary>
    static readonly string[] WelcomeCodes = ["plomkaz1", "plomkaz2", "plomkaz3"];

    static View_Lobby Home => Scene.View_Lobby;

    // The three contents that never open, so nothing starts these.
    public IEnumerator Sequence_Tutorial_Altar(TutorialType_MainScene tutorialType) =>
        Sequence_Tutorial(tutorialType, Mention("altar"));

    public IEnumerator Sequence_Tutorial_Challenge_HuntingZone(TutorialType_MainScene tutorialType) =>
        Sequence_Tutorial(tutorialType, Mention("challenge_huntingzone"));

    public IEnumerator Sequence_Tutorial_Challenge_Dungeon_Gold(TutorialType_MainScene tutorialType) =>
        Sequence_Tutorial(tutorialType, Mention("challenge_dungeon_gold"));

    /// <summary>
    /// Null means that a content has no script, as with ArtifactSlot_2 or Shop_Package, and
    /// SetTargetTutorial then passes null on to Play. Calling an arm merely creates its coroutine;
    /// the talk and presses begin when it is stepped. A content listed in
    /// _tutorialTypeList_ContentsUnlock needs an arm here, or it is chosen as pending without ever
    /// being recorded as seen.
    /// </summary>
    IEnumerator? StepsOf(TutorialType_MainScene type) => type switch
    {
        Start => Sequence_Tutorial_Start(),
        LevelUp => Sequence_Tutorial_LevelUp(),
        Inventory_Equipment => Sequence_Tutorial_Inventory_Equipment(),
        Ability_Normal => Sequence_Tutorial_Ability_Normal(),
        Patrol => Sequence_Tutorial_Patrol(),
        Book => Sequence_Tutorial_Book(),
        Event => Sequence_Tutorial_Event(),
        Equipment_Merge => Sequence_Tutorial_Equipment_Merge(),
        Vault => Sequence_Tutorial_Vault(),
        Character_Promotion => Sequence_Tutorial_Character_Promotion(),
        Review => Sequence_Tutorial_Review(),
        Inventory_Artifact => Sequence_Tutorial_Inventory_Artifact(),
        Quest_Normal => Sequence_Tutorial_Quest_Normal(),
        Event_Giftcode => Sequence_Tutorial_Event_Giftcode(),
        Mission => Sequence_Tutorial_Mission(),
        Challenge_StarQuest => Sequence_Tutorial_Challenge_StarQuest(),
        DailyShop => Sequence_Tutorial_DailyShop(),
        ChapterClear => Sequence_Tutorial_ChapterClear(),
        Equipment_Upgrade => Sequence_Tutorial_Equipment_Upgrade(),
        Challenge_Dungeon_Equipment => Sequence_Tutorial_Challenge_Dungeon_Equipment(),
        Equipment_Refinement => Sequence_Tutorial_Equipment_Refinement(),
        Pass => Sequence_Tutorial_Pass(),
        Ability_Random => Sequence_Tutorial_Ability_Random(),
        Artifact_Upgrade => Sequence_Tutorial_Artifact_Upgrade(),
        Challenge_Dungeon_Artifact => Sequence_Tutorial_Challenge_Dungeon_Artifact(),
        Artifact_Evolution => Sequence_Tutorial_Artifact_Evolution(),
        Artifact_Collection => Sequence_Tutorial_Challenge_Artifact_Collection(),
        Ranking => Sequence_Tutorial_Ranking(),
        _ => null,
    };

    /// <summary>The usual opening: the hero wonders, and the fox has an answer.</summary>
    IEnumerator Greet(string family) => Talk(family, Hero, Cheer);

    /// <summary>
    /// Two lines and no press. Its callers wrap it in Sequence_Tutorial themselves, because StepsOf
    /// has no arm for their contents.
    /// </summary>
    IEnumerator Mention(string family) => Talk(family, Hero, Hero);

    /// <summary>Opens a popup, and talks about it.</summary>
    IEnumerator Tour(string family, Button entrance, params Speaker[] inside)
    {
        yield return Greet(family);
        yield return Focus(entrance);
        yield return TalkOn(family, inside);
    }

    /// <summary>
    /// The entrance button is an argument, so it is read when StepsOf builds the script, before the
    /// notice and the greeting; the home view must exist by then.
    /// </summary>
    IEnumerator Sequence_Tutorial_Patrol() => Tour("patrol", Home._button_Menu_Core_Patrol, Hero, Explain, Explain, Cheer);

    IEnumerator Sequence_Tutorial_Book() => Tour("book", Home._button_Menu_Core_Book, Hero, Cheer);

    IEnumerator Sequence_Tutorial_Mission() => Tour("mission", Home._button_Menu_Core_Mission, Explain, Explain, Cheer);

    IEnumerator Sequence_Tutorial_DailyShop() => Tour("dailyshop", Home._button_Menu_Core_DailyShop, Hero, Explain, Cheer);

    IEnumerator Sequence_Tutorial_Pass() => Tour("pass", Home._button_Menu_Sub_Pass, Hero, Explain, Cheer);

    IEnumerator Sequence_Tutorial_Ranking() => Tour("ranking", Home._button_Menu_Sub_Ranking, Hero, Explain, Explain, Cheer);

    IEnumerator Sequence_Tutorial_Start()
    {
        // Start gets no unlock notice, which would otherwise hold the input first, so the script
        // holds it itself.
        yield return HoldInput(2);
        yield return Talk("start", Hero, Hero, Cheer);
        yield return Focus(Home._button_StageEnter);
        yield return FocusIn<StageEnterPopup>(card => card._button_StageStart);
    }

    IEnumerator Sequence_Tutorial_Vault()
    {
        yield return Tour("vault", Home._button_Menu_Sub_Vault, Hero, Explain, Explain, Cheer);
        // Tour has ended with its talk by now; the vault popup must still be on top for its info
        // button to be found.
        yield return FocusIn<VaultPopup>(vault => vault.CommonFrame._button_Info);
    }

    IEnumerator Sequence_Tutorial_Quest_Normal()
    {
        yield return Greet("quest_normal");
        yield return Focus(Home._questSlot_Lobby);
        // The tab is taken by its index in the popup that the quest slot opened, so reordering the
        // quest tabs means changing NormalQuestTab too.
        yield return FocusIn<QuestPopup>(quests => quests.Tabs[NormalQuestTab]);
        yield return TalkOn("quest_normal", Explain, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Event()
    {
        yield return Greet("event");
        yield return OpenEvent(EventContentsType.DailyReward);
        yield return TalkOn("event", Hero, Cheer);
    }

    IEnumerator Sequence_Tutorial_Event_Giftcode()
    {
        // The codes are redeemed and the save requested before the first line. The marks and the
        // home view's gift code display are refreshed next, so the lobby is up to date when the
        // script points at it.
        foreach (var code in WelcomeCodes)
            CommonClass.CheckAndGetGiftcode(code);
        User.RequestSave(isForce: true);
        NotiManager.Instance.CheckNoti_MainScene_All();
        Home.SetGiftCodeInfo();
        yield return Greet("event_giftcode");
        yield return OpenEvent(EventContentsType.Giftcode);
        yield return TalkOn("event_giftcode", Hero, Explain, Cheer);
        yield return FocusIn<EventPopup_Giftcode>(offer => offer._button_Popup_Giftcode);
    }

    /// <summary>
    /// Looks the slot up by its kind, not its position, so the events can be reordered freely. If
    /// no slot has that kind, the target is null and the press is passed over.
    /// </summary>
    IEnumerator OpenEvent(EventContentsType kind)
    {
        yield return Focus(Home._button_Menu_Sub_Event);
        yield return FocusIn<EventPopup>(events =>
            events._eventTab_Event._eventSlot.FirstOrDefault(card => card._eventContentsType == kind));
    }

    IEnumerator Sequence_Tutorial_ChapterClear()
    {
        // ChapterClear also goes without an unlock notice; instead it waits for open popups to
        // close before it talks.
        yield return PopupsClosed();
        yield return Talk("chapterclear", Hero, Explain, Cheer);
    }

    /// <summary>
    /// Ends as soon as the question is shown, without waiting for the answer. The lesson is
    /// therefore recorded as seen whether or not the player agrees to review.
    /// </summary>
    IEnumerator Sequence_Tutorial_Review()
    {
        yield return HoldInput(0.5f);
        yield return Greet("review");
        var prompt = new SimpleYesOrNoPopupData
        {
            String_Header = Localize.Get("review_header"),
            String_Description = Localize.Get("review_guide"),
            String_Yes = Localize.Get("review_review"),
            Action_Yes = () =>
            {
                // The question is closed first, so it is gone when the review request is made.
                Dialog.Close();
                CommonClass.RequestAppReview();
            },
        };
        Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.Notice, prompt, isDimButtonDisable: true);
        // The dim background is disabled as a way out, so the frame's close button is switched on
        // to let the player leave without agreeing.
        Popups._SimpleYesOrNoPopup.CommonFrame._button_Close.Active = true;
    }

    IEnumerator Sequence_Tutorial_Challenge_StarQuest()
    {
        yield return Greet("challenge_starquest");
        yield return FocusMenu(ButtonType_Menu.Challenge);
        yield return TalkOn("challenge_starquest", Hero, Explain, Explain, Cheer);
        yield return Focus(Scene.View_Challenge._challengeView_StarQuest._button_Main_StarQuestEnter);
    }

    IEnumerator Sequence_Tutorial_Challenge_Dungeon_Equipment() => VisitDungeon("challenge_dungeon_equipment", card: 0);

    IEnumerator Sequence_Tutorial_Challenge_Dungeon_Artifact() => VisitDungeon("challenge_dungeon_artifact", card: 1);

    /// <summary>
    /// The card is an index into _dungeonSlot: 0 for equipment, 1 for artifacts. The menu has to
    /// come before the tab and the tab before the slot, since each press brings up what the next
    /// one points at. The script ends with the press on the slot.
    /// </summary>
    IEnumerator VisitDungeon(string family, int card)
    {
        yield return Greet(family);
        yield return FocusMenu(ButtonType_Menu.Challenge);
        yield return FocusTab(Scene.View_Challenge, ButtonType_Menu_View.Challenge_Dungeon);
        yield return TalkOn(family, Hero, Explain, Cheer);
        yield return Focus(Scene.View_Challenge._challengeView_Dungeon._dungeonSlot[card]);
    }
}
