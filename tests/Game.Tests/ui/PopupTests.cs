/*
 * Checks how popups stack, close, answer and survive scene changes, by pressing and tapping
 * through a headless host. The constructor waits until the popups have loaded, and the tests then
 * open them through PopupManager and compare the stack, written as names with the top one first.
 * Dialog buttons write to _answers, so a test can tell a popup that was closed from one that was
 * answered. Tests that restart the rig lose the loaded state and must wait again if they need it.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class PopupTests : PlayerStateTest
{
    /// <summary>
    /// A point near the screen's edge, used to tap beside a popup instead of on it.
    /// </summary>
    static readonly Vector2 Corner = new(-600, -1100);

    readonly List<string> _answers = [];

    /// <summary>
    /// Without this wait the first Show call could come before its popup exists.
    /// </summary>
    public PopupTests() => Rig.Host.RunUntil(() => Popups._isLoadCompleted);

    static PopupManager Popups => PopupManager.Instance;
    static string Stack => string.Join(' ', Popups.OpenPopupStack.Select(popup => popup.Name));

    /// <summary>
    /// A dialog shown with isDimButtonDisable ignores both a tap beside it and the back key, which
    /// opens the quit popup on top instead. The loading popup swallows the key and only its own
    /// Close ends it. Showing the dialog again while it is open moves it to the top, not into the
    /// stack twice, and this time Back may close it.
    /// </summary>
    [Fact]
    public void TheBackKeyClosesTheTopPopupAndAsksToQuitWhenItMayNot()
    {
        (Action Act, string Stack)[] steps =
        [
            (Popups.ShowFirstIAPPurchasePopup, "FirstIAPPurchasePopup"),
            (Back, ""),
            (() =>
                Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.Notice, Request(), isDimButtonDisable: true), "SimpleYesOrNoPopup"),
            (() => Rig.Host.TapAt(Corner), "SimpleYesOrNoPopup"),
            (Back, "QuitPopup SimpleYesOrNoPopup"),
            (Back, "SimpleYesOrNoPopup"),
            (() => Popups.ShowServerLoadingPopup("Normal"), "ServerLoadingPopup SimpleYesOrNoPopup"),
            (Back, "ServerLoadingPopup SimpleYesOrNoPopup"),
            (() => Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.YesAndNo, Request()), "SimpleYesOrNoPopup ServerLoadingPopup"),
            (Back, "ServerLoadingPopup"),
            (Popups._ServerLoadingPopup.Close, ""),
            (Back, "QuitPopup"),
        ];
        // The steps run here in order, each relying on the stack the last one left. The loading
        // popup's Close was bound when the array was built, so that popup must already be loaded
        // by then.
        foreach (var (act, stack) in steps)
        {
            act();
            Assert.Equal(stack, Stack);
        }
        // Closing a dialog with the back key must not count as answering no.
        Assert.Empty(_answers);
        Rig.Host.Tap(Popups._QuitPopup._button_Popup_Small_Quit);
        Assert.True(Rig.Host.HasQuit);
    }

    [Fact]
    public void TheDialogsButtonsAnswerWithoutClosingItAndANewRequestEndsAWait()
    {
        var dialog = Popups._SimpleYesOrNoPopup;
        Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.YesAndNo, Request());
        Rig.Host.Tap(dialog._button_Popup_Small_No);
        // The wait is left over from the first request; if the second did not clear it, the tap on
        // yes could go unanswered.
        dialog.IsWaiting = true;
        Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.Cost, Request());
        Rig.Host.Tap(dialog._button_Popup);
        Assert.Equal(["no", "yes"], _answers);
        Assert.True(dialog.Active);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(50)]
    public void ALayoutTheDialogDoesNotKnowShowsOnlyItsHeader(int type)
    {
        var dialog = Popups._SimpleYesOrNoPopup;
        // The texts are filled in so that a missing description or button is due to the layout and
        // not to an empty request.
        var request = Request();
        (request.String_Header, request.String_Description, request.String_Yes) = ("Header", "Text", "Yes");
        Popups.ShowSimpleYesOrNoPopup(type, request);
        Rig.Host.Step(3);
        Assert.True(dialog.Active);
        Assert.False(dialog._label_Description.IsLive);
        Assert.All(new Widget[] { dialog._button_Popup, dialog._button_Popup_Small_Yes, dialog._button_Popup_Small_No, dialog._resourceSlot_Cost },
            widget => Assert.False(widget.IsLive));
        Assert.Empty(_answers);
    }

    // The bubble's base stands 140 above the middle of what was tapped. Near a side it slides in to stay 20 from the
    // screen's edge (the canvas here is 1262.6 wide), and its tail still points straight down at what was tapped.
    [Theory]
    [InlineData(0, -300, 1, "middle")]
    [InlineData(400, 250, 1, "middle")]
    [InlineData(400, 250, 4, "right")]
    [InlineData(-560, 0, 2, "left")]
    public void ARewardBubbleStandsJustAboveWhatWasTappedAndWhollyOnTheScreen(float x, float y, int rewards, string side)
    {
        var target = SceneRoot.Current.Interface.Add(new Image("icon_gift", 150) { Position = new(x, y) });
        Rig.Host.Step(1);
        List<RewardData> list = [.. Enumerable.Range(0, rewards).Select(i => new RewardData(ResType.Gold, 100 + i))];
        Popups.ShowSimpleRewardListPopup(target, list);
        Rig.Host.RunFor(1);

        var bubble = Popups.Find<SimpleRewardListPopup>()!;
        // The tail's parent is the bubble's body, whose bounds are compared with the tapped point.
        var body = ((Widget)bubble._tail.Parent!).CanvasBounds;
        Assert.Equal(y + 140, body.Min.Y, 0.01f);
        Assert.Equal(x, bubble._tail.CanvasPosition.X, 0.01f);
        // Half the canvas less the margin is 631.3 - 20 = 611.3. At x = 400 one reward still fits
        // centred, while four would pass that edge and the body stops there.
        var edge = 1262.6f / 2 - 20;
        switch (side)
        {
            case "middle":
                Assert.Equal(x, body.Center.X, 0.01f);
                break;
            case "right":
                Assert.Equal(edge, body.Max.X, 0.1f);
                break;
            default:
                Assert.Equal(-edge, body.Min.X, 0.1f);
                break;
        }
    }

    /// <summary>
    /// Closing and reopening with no frame between them must not let the earlier close take the
    /// popup away. The scene change then empties the stack, yet the same popup has to open again
    /// and take a tap.
    /// </summary>
    [Fact]
    public void ATemplatePopupSurvivesBeingReopenedAtOnceAndItsScene()
    {
        Popups.ShowQuitPopup();
        Popups._QuitPopup.Close();
        Popups.ShowQuitPopup();
        Rig.Host.Step(3);
        Assert.True(HeadlessHost.CanTap(Popups._QuitPopup._button_Popup_Small_Cancel));

        new BattleRig(Rig, stage: 3).RunToWave(1);
        Assert.Equal("", Stack);
        Back();
        Rig.Host.Tap(Popups._QuitPopup._button_Popup_Small_Cancel);
    }

    /// <summary>
    /// PausePopup is open when the load begins, and a back key that still worked would take it off
    /// the stack.
    /// </summary>
    [Fact]
    public void TheBackKeyRestsFromTheStartOfALoadUntilTheNextScene()
    {
        new BattleRig(Rig, stage: 3).RunToWave(1);
        Popups.ShowPausePopup();
        SceneLoadingManager.Instance.LoadScene(SceneType.GameScene);
        Rig.Host.RunUntil(() => SceneLoadingManager.Instance._isLoadSceneCompleted);
        Back();
        Assert.Equal("PausePopup", Stack);
    }

    [Fact]
    public void APopupThatIsNotLoadedIsReportedAndStopsNothing()
    {
        Rig.Restart();
        // The restarted game has not loaded its popups yet, so Back finds no quit popup to show
        // and leaves a warning.
        Back();
        Assert.Equal("", Stack);
        Assert.Contains(Rig.Host.Warnings, warning => warning.Contains(nameof(QuitPopup)));

        Rig.Restart();
        Rig.Host.Expects = error => error.Contains(nameof(QuitPopup));
        // Registered before any frame runs, so that loading meets the failing factory. The load
        // must still complete, with the failure logged as an expected error.
        Templates.Register(nameof(QuitPopup), () => throw new InvalidDataException(nameof(QuitPopup)));
        Rig.Host.RunUntil(() => Popups._isLoadCompleted);
        Assert.Contains("Failed to load popup QuitPopup", Rig.Host.ExpectedErrors);
    }

    [Fact]
    public void BattleTimeStandsFromTheFirstPopupUntilTheLastHasClosed()
    {
        new BattleRig(Rig, stage: 3).RunToWave(1);
        var loops = SoundManager.Instance.Mixer.FindBus(SoundManager.LoopBus)!;
        Popups.ShowPausePopup();
        Popups.ShowSimpleInfoPopup("a", "b");
        // This closes only the upper popup, so time and the looping sounds must stay stopped for
        // the one beneath.
        Rig.Host.TapAt(Corner);
        Assert.Equal(("PausePopup", 0, true), (Stack, Time.Scale, loops.IsMuted));
        Back();
        Assert.Equal(("", 1, false), (Stack, Time.Scale, loops.IsMuted));
    }

    [Fact]
    public void AClaimBlocksInputAMomentAndThenAnnouncesEachNewItem()
    {
        RewardManager.Instance.NewItemIndexList.AddRange([3000001, 3001002]);
        Popups.ShowRewardGetPopup([new(ResType.Gold, 5)]);
        Assert.False(Popups._RewardGetPopup._frame_Header.Active);
        Rig.Host.Step();
        Assert.True(Popups._RewardGetPopup._frame_Header.Active);
        // This tap lands while input is still blocked and must close nothing: RewardGetPopup is
        // still on the stack further down.
        Rig.Host.TapAt(Corner);
        Rig.Host.RunFor(0.5f);
        // Confirm moves on from the first new item to the second, whose name the description must
        // then show.
        Rig.Host.Tap(Popups._NewItemGetPopup._button_Popup_Confirm);
        Assert.Contains(Localize.Get("Equipment/equipment_name_3001002"), Popups._NewItemGetPopup._label_Description.Text);
        Rig.Host.TapAt(Corner);
        Assert.Equal("RewardGetPopup", Stack);
        Rig.Host.TapAt(Corner);
        Assert.Equal(("", 0), (Stack, RewardManager.Instance.NewItemIndexList.Count));

        Popups.ShowRewardGetPopup([new(ResType.Gold, 5)]);
        // Back comes straight after the claim, and the input block must not outlive it.
        Back();
        Assert.True(Director.Scene.InputEnabled);
    }

    [Fact]
    public void TheQuestRewardChoiceIsKept()
    {
        Popups.ShowInfoPopup_Common("QuestInfo");
        Rig.Host.Tap(Popups._InfoPopup_Common._info_Quest._rewardSlot_ItemSelect[2]);
        // Nothing here saves between the tap and the restart, so choosing the reward has to store
        // it.
        Rig.Restart(kill: true);
        Assert.Equal(2, User.QuestData.QuestTargetRewardTypeIndex);
    }

    /// <summary>
    /// The artifact button needs stage 11 or the unlock-all switch, and at stage 10 it names 1-11
    /// as what is missing. The hunting zone refuses even at stage 300 with everything unlocked.
    /// </summary>
    [Theory]
    [InlineData(ButtonType_Menu_View.Inventory_Artifact, 10, false, "1-11")]
    [InlineData(ButtonType_Menu_View.Inventory_Artifact, 11, false, null)]
    [InlineData(ButtonType_Menu_View.Inventory_Artifact, 0, true, null)]
    [InlineData(ButtonType_Menu_View.Challenge_HuntingZone, 300, true, "이용할 수 없")]
    public void ALockedButtonSaysWhatOpensIt(ButtonType_Menu_View kind, int stage, bool isAllUnlocked, string? refusal)
    {
        ClearStage(stage);
        ResourceManager.Instance._isAllUnlock = isAllUnlocked;
        var button = SceneRoot.Current.Interface.Add(new Button_Menu_View());
        // A second Init must replace the first handler; if it were added instead, "stale" would
        // turn up among the answers.
        button.Init(kind, () => _answers.Add("stale"));
        button.Init(kind, () => _answers.Add("open"));
        Rig.Host.Tap(button);
        Assert.Equal(refusal == null ? ["open"] : [], _answers);
        Assert.Contains(refusal ?? "", SceneRoot.Current._simpleMessage.Text);
    }

    void Back() => Rig.Host.Press(Key.Back);

    /// <summary>
    /// Both actions only note their answer, so the order of taps can be compared afterwards.
    /// </summary>
    SimpleYesOrNoPopupData Request() => new() { Action_Yes = () => _answers.Add("yes"), Action_No = () => _answers.Add("no") };
}
