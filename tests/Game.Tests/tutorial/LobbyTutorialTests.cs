/*
 * Drives the lobby's tutorials through a LobbyRig and checks that each leads to its content,
 * survives being interrupted and never leaves the player stuck. Enter takes a tutorial off the
 * stored list and opens the lobby at the stage count that unlocks it, so that it starts by itself;
 * Follow then taps what a player would tap until the tutorial ends or a condition stops it.
 * Popups, user data and the tutorial manager are shared singletons, so whatever a test needs in
 * place is prepared inside the rig's callback, before the lobby opens. OpenPopupStack lists the
 * topmost popup first.
 */
using Ozmo.Dev;
using static Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Tests;

public sealed class LobbyTutorialTests
{
    static PopupManager Popups => PopupManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static TutorialManager_MainScene Tutorials => TutorialManager_MainScene.Instance;

    [Theory]
    [InlineData(LevelUp, 3, 9, "QuestPopup")]
    [InlineData(Inventory_Equipment, 5, 7, null)]
    [InlineData(Ability_Normal, 2, 7, null)]
    [InlineData(Patrol, 1, 6, "PatrolPopup")]
    [InlineData(Vault, 2, 6, "InfoPopup_Common")]
    [InlineData(Quest_Normal, 2, 5, "QuestPopup")]
    [InlineData(Mission, 1, 5, "MissionPopup")]
    [InlineData(Pass, 1, 5, "PassPopup")]
    [InlineData(Book, 1, 4, "BookPopup")]
    [InlineData(Event, 2, 4, "EventPopup_DailyReward")]
    [InlineData(Event_Giftcode, 3, 5, "EventPopup")]
    [InlineData(Ranking, 1, 6, "RankingPopup")]
    [InlineData(Equipment_Merge, 2, 6, "EquipmentMergePopup")]
    [InlineData(Character_Promotion, 2, 5, null)]
    [InlineData(Review, 0, 2, "SimpleYesOrNoPopup")]
    [InlineData(Inventory_Artifact, 6, 7, null)]
    [InlineData(Challenge_StarQuest, 2, 6, "ChallengeEnterPopup_StarQuest")]
    [InlineData(DailyShop, 1, 5, "DailyShopPopup")]
    [InlineData(Challenge_Dungeon_Equipment, 3, 5, "ChallengeEnterPopup_Dungeon")]
    [InlineData(Challenge_Dungeon_Artifact, 3, 5, "ChallengeEnterPopup_Dungeon")]
    [InlineData(Equipment_Upgrade, 3, 6, "EquipmentUpgradePopup")]
    [InlineData(Equipment_Refinement, 3, 6, "EquipmentRefinementPopup")]
    [InlineData(Ability_Random, 4, 7, "GachaResultPopup_AbilityRandom")]
    [InlineData(Artifact_Upgrade, 4, 6, "ArtifactUpgradePopup")]
    [InlineData(Artifact_Evolution, 4, 5, "ArtifactEvolutionPopup")]
    [InlineData(Artifact_Collection, 3, 6, "ArtifactCollectionPopup")]
    public void ATutorialLeadsByTapsToWhatItIntroduces(TutorialType_MainScene type, int presses, int lines, string? endsIn)
    {
        var (voices, linesShown) = (0, 0);
        using var lobby = Enter(type, () =>
        {
            Stock(type, gems: 1000);
            // Hooked during preparation, before the lobby opens, so that a voice played right at
            // the tutorial's start is counted.
            SoundManager.Instance.Mixer.Started += name => voices += name == "VO_UI_TutorialStart" ? 1 : 0;
        });
        var shown = "";
        lobby.Host.Stepped += () =>
        {
            // A line counts when its text differs from the last one seen while typing, because
            // this handler runs on every step of the same line. Two equal lines in a row would
            // count as one.
            if (Popups._TalkPopup is { IsTyping: true } talk && talk._label_Talk.Text != shown)
                (shown, linesShown) = (talk._label_Talk.Text, linesShown + 1);
        };

        Assert.Equal(presses, Follow(lobby));
        Assert.Equal(lines, linesShown);

        Assert.Contains($"{type}", User.TutorialData);
        Assert.Equal(1, voices);
        // A null in the table means that the popup at the end is not checked, not that none may be
        // open.
        if (endsIn != null)
            Assert.Equal(endsIn, Popups.OpenPopupStack.FirstOrDefault()?.Name);
        Assert.Empty(lobby.Host.Warnings);
    }

    [Theory]
    [InlineData("https://example.com/review", null)]
    [InlineData("", "simplemessage_linknotset")]
    public void TheReviewTutorialsYesOpensTheReviewPage_WhenOneIsSet(string page, string? refusal)
    {
        using var game = GameRig.WithPopups();
        // The settings file is written while the game is closed, so that the next start reads the
        // page from it.
        game.Restart(whileClosed: () => new Settings { ReviewPage = page }.WriteTo(Path.Combine(game.DataFolder, Settings.FileName)));
        game.Host.RunUntil(() => Popups._isLoadCompleted);
        var lobby = new LobbyRig(
            game, TutorialManager_MainScene.GetStageClearCondition(Review), () => User.TutorialData.Remove($"{Review}"));
        Follow(lobby);

        // The prompt stays over a tap beside it; only its close button or its answer ends it.
        var prompt = Assert.IsType<SimpleYesOrNoPopup>(Popups.OpenPopupStack.Single());
        // The canvas has its origin in the centre, so 0.45 of its height lies close to the edge,
        // away from the prompt.
        lobby.Host.TapAt(new Vector2(0, Screen.CanvasSize.Y * 0.45f));
        lobby.Host.Step(3);
        Assert.Same(prompt, Popups.OpenPopupStack.Single());
        Assert.True(HeadlessHost.CanTap(prompt.CommonFrame._button_Close));

        lobby.Tap(prompt._button_Popup);
        lobby.Host.Step(3);

        // With a page set, exactly that one link is opened and no toast shows; without one, no
        // link is opened and the toast gives the refusal.
        Assert.Equal(refusal == null ? [new Uri(page)] : [], lobby.Host.OpenedLinks);
        Assert.Equal(refusal == null ? "" : Localize.Get(refusal), lobby.Toast);
        Assert.Empty(Popups.OpenPopupStack);
    }

    // Half-way is after about half of the presses: for the draws, once the gems are spent.
    [Theory]
    [InlineData(Start, 2)]
    [InlineData(LevelUp, 3)]
    [InlineData(Inventory_Equipment, 5)]
    [InlineData(Ability_Normal, 2)]
    [InlineData(Patrol, 1)]
    [InlineData(Book, 1)]
    [InlineData(Event, 2)]
    [InlineData(Equipment_Merge, 2)]
    [InlineData(Vault, 2)]
    [InlineData(Character_Promotion, 2)]
    [InlineData(Review, 0)]
    [InlineData(Inventory_Artifact, 6)]
    [InlineData(Quest_Normal, 2)]
    [InlineData(Event_Giftcode, 3)]
    [InlineData(Mission, 1)]
    [InlineData(Challenge_StarQuest, 2)]
    [InlineData(DailyShop, 1)]
    [InlineData(ChapterClear, 0)]
    [InlineData(Equipment_Upgrade, 3)]
    [InlineData(Challenge_Dungeon_Equipment, 3)]
    [InlineData(Equipment_Refinement, 3)]
    [InlineData(Pass, 1)]
    [InlineData(Ability_Random, 4)]
    [InlineData(Artifact_Upgrade, 4)]
    [InlineData(Challenge_Dungeon_Artifact, 3)]
    [InlineData(Artifact_Evolution, 4)]
    [InlineData(Artifact_Collection, 3)]
    [InlineData(Ranking, 1)]
    public void AGameEndedHalfWayThroughATutorialLetsThePlayerGoOn(TutorialType_MainScene type, int presses)
    {
        using var game = GameRig.WithPopups();
        // The two draw tutorials get exactly the price of one draw. Once it is made no gems are
        // left, so the tutorial started over after the restart has to manage without a second
        // draw.
        var gems = type switch
        {
            Inventory_Equipment => DataTableManager.Instance.ShopProductTableDic[1401001].Costvalue,
            Inventory_Artifact => DataTableManager.Instance.ShopProductTableDic[1402001].Costvalue,
            _ => 1000,
        };
        var before = new LobbyRig(game, TutorialManager_MainScene.GetStageClearCondition(type), () =>
        {
            Stock(type, gems);
            SceneLoadingManager.Instance._isChapterClear = type == ChapterClear;
            // Assigns a new list instead of removing the name in place, so the change passes
            // through the property's setter.
            User.TutorialData = [.. User.TutorialData.Where(name => name != $"{type}")];
            StoreEveryRecord();
        });
        // Rounds up: 5 presses stop after 3, 1 after 1, and 0 stops at the first talk or button.
        // The stop also waits for a talk or a target, so the game is ended while the tutorial is
        // showing something.
        var halfWay = (presses + 1) / 2;
        Follow(before, until: pressed => pressed >= halfWay && (Popups._TalkPopup.Active || Tutorials._targetTutorialButton != null));
        Assert.True(Tutorials.IsRunning);

        game.Restart(kill: true);
        game.Host.RunUntil(() => Popups._isLoadCompleted);
        // No preparation this time: the lobby has to start the tutorial again from what was stored
        // before the game was killed.
        var after = new LobbyRig(game);
        Assert.True(Tutorials.IsRunning);
        Follow(after);
        after.Host.RunUntil(() => Director.Scene.InputEnabled);

        Assert.Contains($"{type}", User.TutorialData);
        Assert.Empty(after.Host.Warnings);
        // The opening tutorial leads into a battle, so there is no lobby left to check.
        if (type == Start)
        {
            after.Host.RunUntil(() => Director.Scene is GameScene);
            return;
        }
        Assert.False(after.Scene._tutorialFocusObject.Active);
        // Closes whatever the tutorial left open, one tap each. The limit of five turns a popup
        // that will not close into a failure instead of an endless loop.
        for (var popups = 0; Popups.OpenPopupStack.Count > 0; popups++)
        {
            Assert.True(popups < 5, $"{Popups.OpenPopupStack[0]} cannot be closed.");
            after.Tap(Player.NextTutorialTap()!);
        }
        // With the popups gone, a menu button must answer taps again; a leftover block on the
        // lobby's input would show here.
        Assert.True(HeadlessHost.CanTap(after.Scene.MenuButton(ButtonType_Menu.Character)));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(540, 1200)]
    public void EveryRingSitsOnItsButtonWhereATapReachesItAndEveryFingerWhollyOnTheScreen(int width, int height)
    {
        using var game = GameRig.WithPopups(pixels: new(width, height));
        // Centred on the origin like the canvas and one unit larger, so that a finger just
        // touching the edge still counts as inside.
        var screen = Rect.Around(Vector2.Zero, Screen.CanvasSize + new Vector2(1));
        List<string> astray = [];

        // The first tutorial ends in a battle, so it comes last.
        foreach (var type in TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.Skip(1).Append(Start))
        {
            var lobby = new LobbyRig(game, TutorialManager_MainScene.GetStageClearCondition(type), () =>
            {
                User.TutorialData.Remove($"{type}");
                Stock(type, gems: 1000);
            });
            Follow(lobby, beforePress: button =>
            {
                // Half a second passes before measuring, so the ring and the finger are not judged
                // on the frame in which they are placed.
                lobby.Host.RunFor(0.5f);
                var (ring, finger) = (lobby.Scene._tutorialFocusObject._image_Focus, lobby.Scene._tutorialFocusObject._image_Finger);
                if (Vector2.Distance(ring.CanvasPosition, button.CanvasPosition) > 0.5f)
                    astray.Add($"{type}: the ring is off its {button.GetType().Name}");
                // The first check compares positions; this one asks what a tap there would really
                // hit, which also catches something lying over the button.
                if (Input.ButtonAt(ring.CanvasPosition) != button)
                    astray.Add($"{type}: a tap in the ring misses its {button.GetType().Name}");
                if (finger.CanvasBounds is var bounds && !(screen.Contains(bounds.Min) && screen.Contains(bounds.Max)))
                    astray.Add($"{type}: the finger leaves the screen at its {button.GetType().Name}");
            });
        }
        // Faults are gathered over the whole loop and reported together, so one run names every
        // tutorial that is astray.
        Assert.Empty(astray);
    }

    [Fact, Trait("Speed", "Slow")]
    public void APlayerWhoOwnsNothingIsShownEveryTutorialOneAVisitAndIsNeverTrapped()
    {
        using var game = GameRig.WithPopups();
        List<string> seen = [$"{Start}"];
        foreach (var type in TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.Skip(1))
        {
            // Every visit has 39 stages cleared and all earlier tutorials marked as seen, so the
            // next in the list is due. The list is copied, or the game's own additions would
            // change the expected one.
            var lobby = new LobbyRig(game, cleared: 39, () => User.TutorialData = [.. seen]);
            Follow(lobby);
            lobby.Host.RunUntil(() => lobby.Scene.InputEnabled);

            seen.Add($"{type}");
            // Exactly one name may be added per visit and in the list's order: a second tutorial
            // in the same visit, or one skipped, breaks the equality.
            Assert.Equal(seen, User.TutorialData);
            Assert.True(lobby.Scene.Interface.Interactable && lobby.Scene._canvas_Popup.Interactable);
        }
        Assert.Empty(game.Host.Warnings);
    }

    [Fact]
    public void TheBackKeyAloneLeadsANewPlayerIntoBattleWhileOtherButtonsAreOff()
    {
        using var lobby = Enter(Start);
        lobby.Host.Press(Key.Back);
        // The back key must not bring up a quit prompt, or any other popup, while the opening is
        // still in its pause.
        Assert.Empty(Popups.OpenPopupStack);

        while (Tutorials._targetTutorialButton == null)
            lobby.Host.Press(Key.Back);
        // Refreshing the view could switch buttons back on, so it is done on purpose before
        // checking that the stage button is the only one a tap reaches.
        lobby.Scene.UpdateView();
        lobby.Host.RunFor(0.5f);
        Assert.Equal([lobby.Scene.View_Lobby._button_StageEnter], lobby.Scene.FindAll<Button>().Where(HeadlessHost.CanTap));

        // The back key stands in for a tap on the button pointed at; the second press, two steps
        // later, carries on into the battle.
        lobby.Host.Press(Key.Back);
        lobby.Host.Step(2);
        lobby.Host.Press(Key.Back);
        lobby.Host.RunUntil(() => Director.Scene is GameScene);
        Assert.Contains($"{Start}", User.TutorialData);
    }

    [Theory]
    [InlineData(Ability_Normal, ResType.AbilityStone, 1)]
    [InlineData(Equipment_Upgrade, ResType.EquipmentUpgradeStone, 50)]
    [InlineData(Artifact_Upgrade, ResType.ArtifactUpgradeStone, 50)]
    public void ATutorialLeftHalfWayStartsOverAndGrantsOnce(TutorialType_MainScene type, ResType gift, int amount)
    {
        using var lobby = Enter(type);
        // Follow tests its condition before it taps, so the first visit stops with the menu button
        // pointed at but not pressed.
        Follow(lobby, until: _ => Tutorials._targetTutorialButton is Button_Menu);
        var (before, seen) = (CommonClass.SetResTypeToUserResData(gift), User.TutorialData);

        Follow(new LobbyRig(lobby.Game, Player.Cleared, () => User.TutorialData = seen));

        // The amount was read after the first visit stopped, so the repeat has to add one gift and
        // no more: 50 stones on top, not 0 or 100.
        Assert.Equal(before + amount, CommonClass.SetResTypeToUserResData(gift));
    }

    // The stone given makes the first ability affordable, and the menu, the tab and the cards it can buy say so at once, not
    // at the next visit.
    [Fact]
    public void TheAbilityTutorialsStoneLightsTheDotsOfWhatItPaysFor()
    {
        using var lobby = Enter(Ability_Normal);
        var dots = new[]
        {
            lobby.Scene.MenuButton(ButtonType_Menu.Character)._noti,
            lobby.Scene.View_Character.TabOf(ButtonType_Menu_View.Character_Ability)._noti,
        };
        var tree = lobby.Scene.View_Character._characterView_Ability._abilityTab_Normal;
        // Stops at the talk that follows the second press, a point where the stone has not yet lit
        // anything; the dots are checked before and after to show that the gift is the cause.
        Follow(lobby, until: pressed => pressed == 2 && Popups._TalkPopup.Active);
        Assert.All(dots, dot => Assert.False(dot.Active));
        Assert.DoesNotContain(tree.FindAll<AbilitySlot>(), slot => slot.Active && slot._image_Recommend.Active);

        Follow(lobby);

        Assert.All(dots, dot => Assert.True(dot.Active));
        var marked = tree.FindAll<AbilitySlot>().Where(slot => slot.Active && slot._image_Recommend.Active).ToList();
        Assert.NotEmpty(marked);

        // One stone buys a card only where a card above it is learnt: none further down the tree is marked.
        var learnt = UserDataManager.Instance.AbilityData.Ability_Normal.Where(pair => pair.Value > 0).Select(pair => pair.Key);
        Assert.All(
            marked,
            slot => Assert.Contains(
                DataTableManager.Instance.AbilityTableDic[slot.Index].Conditionindex,
                above => above == 0 || learnt.Contains(above)));
    }

    // With no artifact worn there is no card to open: the tutorial talks on the artifact view and ends there.
    [Theory]
    [InlineData(Artifact_Upgrade, 50)]
    [InlineData(Artifact_Evolution, 0)]
    public void AnArtifactToolTutorialWithAnEmptyDeckPointsAtNoSlot(TutorialType_MainScene type, int stones)
    {
        using var lobby = Enter(type, () => CommonClass.GetArtifactDeckFromPresetIndex().Clear());
        List<Button> pointed = [];

        // Two presses instead of the four these tutorials take with an artifact worn, because the
        // steps through the slot and its popup fall away.
        Assert.Equal(2, Follow(lobby, beforePress: pointed.Add));

        Assert.DoesNotContain(pointed, button => button.FindAbove<ArtifactSlot>() != null || button is ArtifactSlot);
        // The upgrade tutorial still gives its 50 stones although there is nothing to use them on;
        // the evolution tutorial gives none.
        Assert.Equal(stones, CommonClass.SetResTypeToUserResData(ResType.ArtifactUpgradeStone));
        Assert.Empty(Popups.OpenPopupStack);
        Assert.Contains($"{type}", User.TutorialData);
    }

    // A player with a long inventory may have left it scrolled: the first item is brought back whole under the ring.
    [Fact]
    public void TheFirstItemIsScrolledIntoViewWhenTheListWasLeftPartWayDown()
    {
        var row = DataTableManager.Instance.EquipmentTable.dataArray[0].Index;
        using var lobby = Enter(Inventory_Equipment, () =>
        {
            Stock(Inventory_Equipment, gems: 1000);
            // Forty copies make the list longer than its view, without which it could not be left
            // scrolled.
            for (var i = 0; i < 40; i++)
                RewardManager.Instance.GetTargetIndexEquipment(row);
        });
        var grid = lobby.Scene.View_Inventory._inventoryView_Equipment._grid;
        Follow(lobby, until: pressed => pressed == 3 && Popups._TalkPopup.Active);
        grid.Offset = 120;
        // Confirms that the offset was taken as set. In a list too short to scroll that far, the
        // rest of the test would prove nothing.
        Assert.Equal(120, grid.Offset);

        var (first, cellFirst, underRing) = ((Button?)null, (Button?)null, (Button?)null);
        var (view, cell) = (default(Rect), default(Rect));
        Follow(lobby, until: _ => first != null, beforePress: button =>
        {
            (first, cellFirst, view, cell) = (button, grid.CellAt(0), grid.CanvasBounds, button.CanvasBounds);
            underRing = Input.ButtonAt(lobby.Scene._tutorialFocusObject._image_Focus.CanvasPosition);
        });

        Assert.Equal(cellFirst, first);
        Assert.True(view.Contains(cell.Min) && view.Contains(cell.Max), $"{cell} is cut off by {view}");
        Assert.Equal(first, underRing);
    }

    [Fact]
    public void TheWelcomeCodesAreRegisteredOnceAndARepeatPassesOverTheHiddenBanner()
    {
        using var lobby = Enter(Event_Giftcode);
        Follow(lobby);
        Popups.FindOpen<EventPopup>()!.Close();

        // Starts the same tutorial again within the same visit, although it is already stored as
        // seen.
        Tutorials.SetTargetTutorial(Event_Giftcode);

        // One press instead of the usual three, since the codes are registered already and the
        // banner to point at is hidden. The three codes must still be listed once each.
        Assert.Equal(1, Follow(lobby));
        Assert.Equal(["plomkaz1", "plomkaz2", "plomkaz3"], User.OperationData.GiftcodeList.Select(code => code.Uid));
    }

    [Fact]
    public void TheWelcomeCodesLightTheEventButtonsDotBeforeItIsPointedAt()
    {
        using var lobby = Enter(Event_Giftcode);
        var dot = lobby.Scene.View_Lobby._button_Menu_Sub_Event._noti;
        Assert.False(dot.Active);

        // Ends at the first talk, before any button is pressed, so the codes have to be registered
        // and the dot refreshed by then.
        Follow(lobby, until: _ => Popups._TalkPopup.Active);

        Assert.True(dot.Active);
    }

    [Fact]
    public void TheQuestTabIsPassedOverOnceTheGuideIsDoneAndTheTabsAreGone()
    {
        using var lobby = Enter(Quest_Normal, () => User.QuestData.Guide_IsAllClear = 1);

        // Two presses lead here while the guide is unfinished; with the tabs gone, the press on
        // the quest tab is left out.
        Assert.Equal(1, Follow(lobby));
    }

    // A new chapter's notice may lie under a tutorial's own: the talk waits for the one that its script opened, and the
    // button pointed at afterwards takes the press through the chapter's.
    [Theory]
    [InlineData(ChapterClear, "ChapterPopup", "TalkPopup")]
    [InlineData(Patrol, "ContentsUnlockPopup ChapterPopup", "TalkPopup ChapterPopup")]
    public void TheTalkWaitsForTheNoticeThatItsScriptOpened(TutorialType_MainScene type, string notices, string atTheTalk)
    {
        using var lobby = Enter(type, () => SceneLoadingManager.Instance._isChapterClear = true);
        lobby.Host.RunFor(1);
        lobby.Host.Press(Key.Back);
        // Compared after the back key was pressed, so the notices must be open despite it. In the
        // Patrol row the unlock notice lies on top of the chapter's.
        Assert.Equal(notices.Split(' '), Popups.OpenPopupStack.Select(popup => popup.Name));

        Follow(lobby, until: _ => Popups._TalkPopup.Active);
        // Patrol's talk replaces the unlock notice but leaves the chapter's beneath it, while the
        // chapter tutorial has closed its own notice before it talks.
        Assert.Equal(atTheTalk.Split(' '), Popups.OpenPopupStack.Select(popup => popup.Name));

        Follow(lobby);
        Assert.Contains($"{type}", User.TutorialData);
    }

    // The opening, the review and every other tutorial each keep input off for their own pause before anything shows;
    // the unlock notice keeps it off for its first moment too.
    [Theory]
    [InlineData(Start, 2, "TalkPopup", 0)]
    [InlineData(Review, 0.5, "TalkPopup", 0)]
    [InlineData(Patrol, 0.2, "ContentsUnlockPopup", 0.3)]
    public void ATutorialHoldsInputForItsPauseBeforeItsFirstPopup(
        TutorialType_MainScene type, double pause, string first, double heldByThePopup)
    {
        using var lobby = new LobbyRig(TutorialManager_MainScene.GetStageClearCondition(type));
        var started = Time.RealNow;
        // Started by hand, as this rig was built without taking the tutorial off the stored list;
        // that way the clock begins at the exact start.
        Tutorials.SetTargetTutorial(type);

        while (Popups.OpenPopupStack.Count == 0)
        {
            Assert.False(lobby.Scene.InputEnabled);
            Assert.True(Time.RealNow - started < pause + 1, "Nothing showed.");
            lobby.Host.Step();
        }

        // The popup is noticed only at a step, so a small excess is allowed: Patrol's notice may
        // show from 0.2 to 0.3 seconds after the start.
        Assert.InRange(Time.RealNow - started, pause, pause + 0.1);
        Assert.Equal(first, Popups.OpenPopupStack.Single().Name);
        var opened = Time.RealNow;
        while (!lobby.Scene.InputEnabled)
        {
            Assert.True(Time.RealNow - opened < heldByThePopup + 1, "The input never came back.");
            lobby.Host.Step();
        }
        // Counted from the first frame that shows it, a frame after it opened.
        Assert.InRange(Time.RealNow - opened, heldByThePopup - 0.05, heldByThePopup + 0.1);
    }

    // Stopped in its pause, before its notice opens, a tutorial leaves the lobby's input on.
    [Fact]
    public void ATutorialStoppedInItsLeadInGivesTheInputBack()
    {
        using var lobby = new LobbyRig(TutorialManager_MainScene.GetStageClearCondition(Patrol));
        Tutorials.SetTargetTutorial(Patrol);
        lobby.Host.Step();
        Assert.False(lobby.Scene.InputEnabled);

        // Setting Null stops the running tutorial, and input has to be back in the same call, with
        // no step in between.
        Tutorials.SetTargetTutorial(Null);

        Assert.True(lobby.Scene.InputEnabled);
        // Well past the 0.2 seconds of Patrol's pause, so a notice still scheduled by the stopped
        // tutorial would have opened by now.
        lobby.Host.RunFor(1);
        Assert.Empty(Popups.OpenPopupStack);
    }

    [Fact]
    public void TheOpeningTalkIsTheHerosTwoLinesAndTheFoxsAnswer()
    {
        using var lobby = Enter(Start);
        List<(string, Speaker?)> lines = [];
        lobby.Host.Stepped += () =>
        {
            var talk = Popups._TalkPopup;
            // Compared with the last line recorded, so each line enters once, together with the
            // portrait shown when it began to type.
            if (talk.IsTyping && (lines.Count == 0 || lines[^1].Item1 != talk._label_Talk.Text))
                lines.Add((talk._label_Talk.Text, SpeakerShown(talk)));
        };

        Follow(lobby, until: _ => Tutorials._targetTutorialButton != null);

        Assert.Equal(
            [(Line(1), Speaker.Hero), (Line(2), Speaker.Hero), (Line(3), Speaker.Cheer)],
            lines);
        Assert.Equal(lobby.Scene.View_Lobby._button_StageEnter, Tutorials._targetTutorialButton);
    }

    // A draw's reveal has to be closed before the talk about what was drawn.
    [Theory]
    [InlineData(Inventory_Equipment)]
    [InlineData(Inventory_Artifact)]
    public void TheTalkAfterADrawWaitsForTheRevealToClose(TutorialType_MainScene type)
    {
        using var lobby = Enter(type, () => Stock(type, gems: 1000));
        List<string> under = [];
        var talking = false;
        lobby.Host.Stepped += () =>
        {
            // Records only the moment a talk appears, not each step it stays up. The flag is
            // updated after the check, so the next talk counts again once this one has closed.
            if (Popups._TalkPopup.Active && !talking)
                under.Add(string.Join(" ", Popups.OpenPopupStack.Select(popup => popup.Name)));
            talking = Popups._TalkPopup.Active;
        };

        Follow(lobby);

        // Three separate talks, each alone in the stack: a reveal still open beneath one would add
        // its name to the entry.
        Assert.Equal(3, under.Count);
        Assert.All(under, stack => Assert.Equal("TalkPopup", stack));
    }

    static string Line(int n) => Localize.Get($"Tutorial/tutorial_start_{n}");

    /// <summary>
    /// The portrait's position in the array is cast to Speaker, so the frames must be in the enum's
    /// order. No portrait, or more than one at a time, gives null, which matches no expected
    /// speaker.
    /// </summary>
    static Speaker? SpeakerShown(TalkPopup talk) => talk._frame_Portrait_Tutorial.Count(frame => frame.Active) == 1
        ? (Speaker)talk._frame_Portrait_Tutorial.ToList().FindIndex(frame => frame.Active) : null;

    [Fact]
    public void EveryAffordableLevelIsAskedFor()
    {
        using var lobby = Enter(LevelUp, () => RewardManager.Instance.GetRes(ResType.Gold, 400));

        Follow(lobby);

        Assert.True(User.CharData.Lv > 2);
        // The check turns false once no further level can be paid for, so the tutorial must have
        // gone on asking until the 400 gold no longer sufficed.
        Assert.False(NotiManager.Instance.CheckNoti_MainScene_Character_LevelUp());
    }

    [Fact]
    public void TheItemDrawnEndsUpWorn()
    {
        using var lobby = Enter(Inventory_Equipment, () => RewardManager.Instance.GetRes(ResType.Gem, 1000));

        Follow(lobby);

        // Empty slots hold a marker rather than being absent, so the one slot without it is the
        // item just drawn.
        Assert.Single(User.DeckData.EquipmentDeck, uid => uid != DeckData.EmptySlot);
    }

    [Fact]
    public void TheFirstWornItemThatCanBeRefinedGainsDurability()
    {
        EquipmentData Wear(int part, int rarity)
        {
            var row = DataTableManager.Instance.EquipmentTable.dataArray.First(row => (row.Part, row.Rarity) == (part, rarity));
            // The deck is indexed by part, so the item goes straight into its own slot and
            // replaces whatever was worn there.
            var uid = User.DeckData.EquipmentDeck[part] = RewardManager.Instance.GetTargetIndexEquipment(row.Index)!;
            return CommonClass.GetEquipmentDataFromEquipmentUid(uid)!;
        }
        // Declared outside because the items can only be made inside the preparation, which runs
        // while the rig is being built.
        EquipmentData[] worn = [];
        using var lobby = Enter(Equipment_Refinement, () => worn = [Wear(part: 0, rarity: 2), Wear(part: 3, rarity: 3)]);
        var (plain, rare) = (worn[0].Drb, worn[1].Drb);

        Follow(lobby);

        // The item of rarity 2 comes first in the deck but stays as it was; the one of rarity 3
        // gains 3.
        Assert.Equal((plain, rare + 3), (worn[0].Drb, worn[1].Drb));
    }

    [Fact]
    public void ATalkTypesCompletesAndClosesAndIgnoresTheBackKeyWhileItOpens()
    {
        using var lobby = new LobbyRig();
        var talk = Popups._TalkPopup;
        // Run twice on the same popup, so anything left over from the first conversation, such as
        // its line index, would show in the second.
        for (var conversation = 0; conversation < 2; conversation++)
        {
            Popups.ShowTalkPopup([($"<color=#9F3C3C>{new string('a', 40)}</color>", Speaker.Hero), ("Bye!", Speaker.Cheer)]);
            lobby.Host.Press(Key.Back);
            Assert.False(HeadlessHost.CanTap(talk._button_Talk));
            // 0.65 seconds for opening, then 0.6 for typing. About 20 of the 40 letters should be
            // out, or one in 0.03 seconds; the colour tag around them does not count as letters.
            lobby.Host.RunFor(0.65f + 0.6f);
            Assert.InRange(talk._label_Talk.VisibleCharacters, 18, 22);

            // A tap during typing finishes the line instead of moving on: the index stays 0 and
            // all 40 characters show. Only the next press brings the second line.
            lobby.Host.Tap(talk._button_Talk);
            Assert.Equal((0, 40, true), (talk._talkIndex, talk._label_Talk.VisibleCharacters, talk._image_Deco.Active));
            lobby.Host.Press(Key.Back);
            // Enough for the four characters of "Bye!" at that pace, so the tap that follows
            // closes the talk rather than completing the line.
            lobby.Host.RunFor(0.25f);
            Assert.Equal(("Bye!", false), (talk._label_Talk.Text, talk.IsTyping));
            lobby.Host.Tap(talk._button_Talk);
            Assert.Empty(Popups.OpenPopupStack);
        }
    }

    /// <summary>What a player has by the time the content opens, and a daily reward to show.</summary>
    static void Stock(TutorialType_MainScene type, long gems)
    {
        RewardManager.Instance.GetRes(ResType.Gem, gems);
        User.EventContentsData.Add(new(nameof(EventContentsType.DailyReward)) { Value0 = 1, Value1 = 1 });
        // Compares the enum's order: tutorials up to Inventory_Artifact get only gems and the
        // reward, later ones also a grown hero and a worn artifact. Moving a member within the
        // enum changes what it is given.
        if (type <= Inventory_Artifact)
            return;
        HeroGrowth.GrowFor(TutorialManager_MainScene.GetStageClearCondition(type) + 1);
        var artifact = DataTableManager.Instance.ArtifactTable.dataArray[0].Index;
        RewardManager.Instance.GetTargetIndexArtifact(artifact);
        CommonClass.GetArtifactDeckFromPresetIndex().Add(artifact);
    }

    /// <summary>Writes the records changed in place, as the game would have, so that a restart finds them.</summary>
    static void StoreEveryRecord()
    {
        // Assigning each property its own value runs its setter, which in-place changes such as
        // adding to a list do not. Every uploaded key has to name a property of the class, or the
        // lookup gives null and this throws.
        foreach (var record in UserDataManager.UploadedKeys.Select(typeof(UserDataManager).GetProperty))
            record!.SetValue(User, record.GetValue(User));
    }

    /// <summary>
    /// The name is removed before the extra preparation runs, so a test can still replace the
    /// stored data there.
    /// </summary>
    static LobbyRig Enter(TutorialType_MainScene type, Action? prepare = null) =>
        new(TutorialManager_MainScene.GetStageClearCondition(type), () =>
        {
            User.TutorialData.Remove($"{type}");
            prepare?.Invoke();
        });

    /// <returns>How many buttons were pointed at.</returns>
    /// <param name="until">Stops early, given the presses so far.</param>
    /// <param name="beforePress">Looks at the button pointed at before it is pressed.</param>
    static int Follow(LobbyRig lobby, Func<int, bool>? until = null, Action<Button>? beforePress = null)
    {
        var presses = 0;
        // The condition is tested before each round and a step follows it, also after a continue.
        // Without a condition the loop ends only with the tutorial, and after 60 seconds it fails,
        // naming the popup on top.
        for (var deadline = Time.RealNow + 60; Tutorials.IsRunning && until?.Invoke(presses) != true; lobby.Host.Step())
        {
            Assert.True(Time.RealNow < deadline, $"Trapped under {Popups.OpenPopupStack.FirstOrDefault()}.");
            // Nothing to tap, or a button that is still blocked while a popup opens: wait one step
            // and look again.
            if (Player.NextTutorialTap() is not { } button || !HeadlessHost.CanTap(button))
                continue;
            // Taps that only advance a talk or close a notice are not counted. The count goes up
            // before the callback looks at the button, which is still unpressed then.
            if (button == Tutorials._targetTutorialButton)
            {
                presses++;
                beforePress?.Invoke(button);
            }
            lobby.Host.Tap(button);
        }
        return presses;
    }
}
