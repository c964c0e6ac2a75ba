using Ozmo.Dev;
using static Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.Tests;

public sealed class LobbyTutorialTests
{
    static PopupManager Popups => PopupManager.Instance;
    static UserDataManager User => UserDataManager.Instance;
    static TutorialManager_MainScene Tutorials => TutorialManager_MainScene.Instance;

    [Theory]
    [InlineData(LevelUp, 3, "QuestPopup")]
    [InlineData(Inventory_Equipment, 5, null)]
    [InlineData(Ability_Normal, 2, null)]
    [InlineData(Patrol, 1, "PatrolPopup")]
    [InlineData(Vault, 2, "InfoPopup_Common")]
    [InlineData(Quest_Normal, 2, "QuestPopup")]
    [InlineData(Mission, 1, "MissionPopup")]
    [InlineData(Pass, 1, "PassPopup")]
    [InlineData(Book, 1, "BookPopup")]
    [InlineData(Event, 2, "EventPopup_DailyReward")]
    [InlineData(Event_Giftcode, 3, "EventPopup")]
    [InlineData(Ranking, 1, "RankingPopup")]
    [InlineData(Equipment_Merge, 2, "EquipmentMergePopup")]
    [InlineData(Character_Promotion, 2, null)]
    [InlineData(Review, 0, "SimpleYesOrNoPopup")]
    [InlineData(Inventory_Artifact, 6, null)]
    [InlineData(Challenge_StarQuest, 2, "ChallengeEnterPopup_StarQuest")]
    [InlineData(DailyShop, 1, "DailyShopPopup")]
    [InlineData(Challenge_Dungeon_Equipment, 3, "ChallengeEnterPopup_Dungeon")]
    [InlineData(Challenge_Dungeon_Artifact, 3, "ChallengeEnterPopup_Dungeon")]
    [InlineData(Equipment_Upgrade, 3, "EquipmentUpgradePopup")]
    [InlineData(Equipment_Refinement, 3, "EquipmentRefinementPopup")]
    [InlineData(Ability_Random, 4, "GachaResultPopup_AbilityRandom")]
    [InlineData(Artifact_Upgrade, 4, "ArtifactUpgradePopup")]
    [InlineData(Artifact_Evolution, 4, "ArtifactEvolutionPopup")]
    [InlineData(Artifact_Collection, 3, "ArtifactCollectionPopup")]
    public void ATutorialLeadsByTapsToWhatItIntroduces(TutorialType_MainScene type, int presses, string? endsIn)
    {
        using var lobby = Enter(type, () =>
        {
            RewardManager.Instance.GetRes(ResType.Gem, 1000);
            User.EventContentsData.Add(new(nameof(EventContentsType.DailyReward)) { Value0 = 1, Value1 = 1 });
            if (type <= Inventory_Artifact)
                return;
            HeroGrowth.GrowFor(TutorialManager_MainScene.GetStageClearCondition(type) + 1);
            var artifact = DataTableManager.Instance.ArtifactTable.dataArray[0].Index;
            RewardManager.Instance.GetTargetIndexArtifact(artifact);
            CommonClass.GetArtifactDeckFromPresetIndex().Add(artifact);
        });

        Assert.Equal(presses, Follow(lobby));

        Assert.Contains($"{type}", User.TutorialData);
        if (endsIn != null)
            Assert.Equal(endsIn, Popups.OpenPopupStack.FirstOrDefault()?.Name);
        Assert.Empty(lobby.Host.Warnings);
    }

    [Fact, Trait("Speed", "Slow")]
    public void APlayerWhoOwnsNothingIsShownEveryTutorialOneAVisitAndIsNeverTrapped()
    {
        using var game = GameRig.WithPopups();
        List<string> seen = [$"{Start}"];
        foreach (var type in TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.Skip(1))
        {
            var lobby = new LobbyRig(game, cleared: 39, () => User.TutorialData = [.. seen]);
            Follow(lobby);
            lobby.Host.RunUntil(() => lobby.Scene.InputEnabled);

            seen.Add($"{type}");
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
        Assert.Empty(Popups.OpenPopupStack);

        while (Tutorials._targetTutorialButton == null)
            lobby.Host.Press(Key.Back);
        lobby.Scene.UpdateView();
        lobby.Host.RunFor(0.5f);
        Assert.Equal([lobby.Scene.View_Lobby._button_StageEnter], lobby.Scene.FindAll<Button>().Where(HeadlessHost.CanTap));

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
        Follow(lobby, until: () => Tutorials._targetTutorialButton is Button_Menu);
        var (before, seen) = (CommonClass.SetResTypeToUserResData(gift), User.TutorialData);

        Follow(new LobbyRig(lobby.Game, Player.Cleared, () => User.TutorialData = seen));

        Assert.Equal(before + amount, CommonClass.SetResTypeToUserResData(gift));
    }

    [Fact]
    public void TheWelcomeCodesAreRegisteredOnceAndARepeatPassesOverTheHiddenBanner()
    {
        using var lobby = Enter(Event_Giftcode);
        Follow(lobby);
        Popups.FindOpen<EventPopup>()!.Close();

        Tutorials.SetTargetTutorial(Event_Giftcode);

        Assert.Equal(1, Follow(lobby));
        Assert.Equal(["plomkaz1", "plomkaz2", "plomkaz3"], User.OperationData.GiftcodeList.Select(code => code.Uid));
    }

    [Fact]
    public void TheQuestTabIsPassedOverOnceTheGuideIsDoneAndTheTabsAreGone()
    {
        using var lobby = Enter(Quest_Normal, () => User.QuestData.Guide_IsAllClear = 1);

        Assert.Equal(1, Follow(lobby));
    }

    [Theory]
    [InlineData(ChapterClear, "ChapterPopup")]
    [InlineData(Patrol, "ContentsUnlockPopup ChapterPopup")]
    public void TheTalkWaitsUntilEveryNoticeIsClosed(TutorialType_MainScene type, string notices)
    {
        using var lobby = Enter(type, () => SceneLoadingManager.Instance._isChapterClear = true);
        lobby.Host.RunFor(1);
        lobby.Host.Press(Key.Back);
        Assert.Equal(notices.Split(' '), Popups.OpenPopupStack.Select(popup => popup.Name));

        Follow(lobby, until: () => Popups._TalkPopup.Active);

        Assert.Equal([Popups._TalkPopup], Popups.OpenPopupStack);
    }

    [Fact]
    public void EveryAffordableLevelIsAskedFor()
    {
        using var lobby = Enter(LevelUp, () => RewardManager.Instance.GetRes(ResType.Gold, 400));

        Follow(lobby);

        Assert.True(User.CharData.Lv > 2);
        Assert.False(NotiManager.Instance.CheckNoti_MainScene_Character_LevelUp());
    }

    [Fact]
    public void TheItemDrawnEndsUpWorn()
    {
        using var lobby = Enter(Inventory_Equipment, () => RewardManager.Instance.GetRes(ResType.Gem, 1000));

        Follow(lobby);

        Assert.Single(User.DeckData.EquipmentDeck, uid => uid != DeckData.EmptySlot);
    }

    [Fact]
    public void TheFirstWornItemThatCanBeRefinedGainsDurability()
    {
        EquipmentData Wear(int part, int rarity)
        {
            var row = DataTableManager.Instance.EquipmentTable.dataArray.First(row => (row.Part, row.Rarity) == (part, rarity));
            var uid = User.DeckData.EquipmentDeck[part] = RewardManager.Instance.GetTargetIndexEquipment(row.Index)!;
            return CommonClass.GetEquipmentDataFromEquipmentUid(uid)!;
        }
        EquipmentData[] worn = [];
        using var lobby = Enter(Equipment_Refinement, () => worn = [Wear(part: 0, rarity: 2), Wear(part: 3, rarity: 3)]);
        var (plain, rare) = (worn[0].Drb, worn[1].Drb);

        Follow(lobby);

        Assert.Equal((plain, rare + 3), (worn[0].Drb, worn[1].Drb));
    }

    [Fact]
    public void ATalkTypesCompletesAndClosesAndIgnoresTheBackKeyWhileItOpens()
    {
        using var lobby = new LobbyRig();
        var talk = Popups._TalkPopup;
        for (var conversation = 0; conversation < 2; conversation++)
        {
            Popups.ShowTalkPopup([($"<color=#9F3C3C>{new string('a', 40)}</color>", Speaker.Hero), ("Bye!", Speaker.Cheer)]);
            lobby.Host.Press(Key.Back);
            Assert.False(HeadlessHost.CanTap(talk._button_Talk));
            lobby.Host.RunFor(0.65f + 0.6f);
            Assert.InRange(talk._label_Talk.VisibleCharacters, 18, 22);

            lobby.Host.Tap(talk._button_Talk);
            Assert.Equal((0, 40, true), (talk._talkIndex, talk._label_Talk.VisibleCharacters, talk._image_Deco.Active));
            lobby.Host.Press(Key.Back);
            lobby.Host.RunFor(0.25f);
            Assert.Equal(("Bye!", false), (talk._label_Talk.Text, talk.IsTyping));
            lobby.Host.Tap(talk._button_Talk);
            Assert.Empty(Popups.OpenPopupStack);
        }
    }

    static LobbyRig Enter(TutorialType_MainScene type, Action? prepare = null) =>
        new(TutorialManager_MainScene.GetStageClearCondition(type), () =>
        {
            User.TutorialData.Remove($"{type}");
            prepare?.Invoke();
        });

    /// <returns>How many buttons were pointed at.</returns>
    static int Follow(LobbyRig lobby, Func<bool>? until = null)
    {
        var presses = 0;
        for (var deadline = Time.RealNow + 60; Tutorials.IsRunning && until?.Invoke() != true; lobby.Host.Step())
        {
            Assert.True(Time.RealNow < deadline, $"Trapped under {Popups.OpenPopupStack.FirstOrDefault()}.");
            if (Player.NextTutorialTap() is not { } button || !HeadlessHost.CanTap(button))
                continue;
            presses += button == Tutorials._targetTutorialButton ? 1 : 0;
            lobby.Host.Tap(button);
        }
        return presses;
    }
}
