/*
 * Checks the rules that NotiManager uses to light the lobby's dots, mostly by setting the player's
 * records and reading what a check returns. The test framework creates a new instance for each
 * case, so the constructor darkens its groups of dots before each one and a test lights just what
 * it needs. While _isAllUnlock is true the stage gates are open; tests about gates or slot counts
 * turn it off. Tests that look at the widgets themselves build a LobbyRig on the Rig inherited
 * from the base class, and so share its records.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>
/// The lobby's red dots, asked of the records alone: each case starts from a player with every content open and
/// nothing waiting in the missions, the pass, the ranking or the challenges.
/// </summary>
public sealed class NoticeDotTests : PlayerStateTest
{
    static NotiManager Dots => NotiManager.Instance;

    public NoticeDotTests()
    {
        // Opens all content whatever stage is cleared, so that a case about points or prices is
        // not decided by a locked screen.
        ResourceManager.Instance._isAllUnlock = true;
        var missions = User.MissionData;
        missions.DailyMissionProgress.Clear();
        (missions.DailyExp, missions.DailyRewardClaim, missions.WeeklyExp, missions.WeeklyRewardClaim) = (0, 0, 0, 0);
        // Eighty claimed cells are the whole pass, so both tracks have nothing left to give.
        User.AchievementData.StageNormalRewardProgress = User.AchievementData.StagePassRewardProgress = 80;
        var challenges = User.ChallengeData;
        // Entry counts go up with use, so the maximum means that no try is left today. The two
        // dungeons below are used up in the same way.
        challenges.StarQuestEnterCount = GameRule.DungeonEnterCount_StarQuest_Max;
        (challenges.StarQuestExp, challenges.StarQuestRewardClaim) = (0, 0);
        challenges.DungeonEquipment_EnterCount = GameRule.DungeonEnterCount_Equipment_Max;
        challenges.DungeonArtifact_EnterCount = GameRule.DungeonEnterCount_Artifact_Max;
    }

    // Daily tiers are mission progress rows 1-4 (25, 50, 75, 100 points), weekly ones rows 5-8 (150, 300, 450, 600).
    [Theory]
    [InlineData(0, 24, 0, 0, false)]
    [InlineData(0, 25, 0, 0, true)]
    [InlineData(1, 49, 0, 0, false)]
    [InlineData(1, 50, 0, 0, true)]
    [InlineData(4, 1000, 0, 0, false)] // Every daily tier is claimed.
    [InlineData(0, 0, 0, 149, false)] // Enough for a daily tier, but the week's first asks for 150.
    [InlineData(0, 0, 0, 150, true)]
    [InlineData(0, 0, 1, 299, false)]
    [InlineData(0, 0, 3, 600, true)]
    [InlineData(0, 0, 4, 10000, false)]
    public void AMissionTierLightsItsDotOnceItsPointsAreEarned(
        int dailyClaimed, int dailyExp, int weeklyClaimed, int weeklyExp, bool isOn)
    {
        // The number of claimed tiers picks the next one to ask about. With one daily tier claimed
        // the next asks for 50 points, so 49 leaves the dot off and 50 lights it.
        var missions = User.MissionData;
        (missions.DailyRewardClaim, missions.DailyExp) = (dailyClaimed, dailyExp);
        (missions.WeeklyRewardClaim, missions.WeeklyExp) = (weeklyClaimed, weeklyExp);
        // One dot serves both tracks, so a row sets the other track to zero points to keep it out
        // of the result.
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Lobby_Mission());
    }

    /// <summary>
    /// Progress counts up to the mission's target, here 2, and claiming replaces the count with -1.
    /// A claimed mission must not light the dot again.
    /// </summary>
    [Theory]
    [InlineData(7001002, 2, true)]
    [InlineData(7001002, 1, false)]
    [InlineData(7001001, -1, false)] // Claimed already.
    public void ADailyMissionLightsTheDotWhenItsTargetIsMet(int mission, int progress, bool isOn)
    {
        // The constructor cleared the dictionary, so this mission is the one entry that can light
        // the dot.
        User.MissionData.DailyMissionProgress[mission] = progress;
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Lobby_Mission());
    }

    // The first three cells of the pass ask for stages 2, 5 and 7.
    [Theory]
    [InlineData(2, 0, 80, true)]
    [InlineData(1, 0, 80, false)]
    [InlineData(4, 1, 1, false)]
    [InlineData(5, 1, 80, true)]
    [InlineData(5, 80, 1, true)] // The pass track's own cell.
    [InlineData(5, 2, 80, false)]
    [InlineData(300, 80, 80, false)]
    public void APassCellLightsItsDotOnceItsStageIsCleared(int cleared, int normalClaimed, int passClaimed, bool isOn)
    {
        // A track's next cell follows its claimed count. With one claimed the next cell asks for
        // stage 5: stage 4 is too early and stage 5 lights the dot. A track at 80 has no next
        // cell.
        ClearStage(cleared);
        (User.AchievementData.StageNormalRewardProgress, User.AchievementData.StagePassRewardProgress) =
            (normalClaimed, passClaimed);
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Lobby_Pass());
    }

    // Tier 2 asks for 450 points and 400 gems.
    [Theory]
    [InlineData(1, 450, 400, true)]
    [InlineData(1, 449, 400, false)]
    [InlineData(1, 450, 399, false)]
    [InlineData(0, 200, 200, true)]
    [InlineData(10, int.MaxValue, 1_000_000, false)] // The top tier has none above it.
    public void TheRankingDotAsksForTheNextTiersScoreAndPrice(int tier, int score, int gems, bool isOn)
    {
        (User.UserData.RankingTier, User.UserData.RankingScore) = (tier, score);
        // Emptied first, since giving gems adds to those held and the rows differ by a single gem.
        Rewards.ConsumeRes(ResType.Gem, Held(ResType.Gem));
        Rewards.GetRes(ResType.Gem, gems);
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Lobby_Ranking());
    }

    // The first two star rewards ask for 3 and 6 stars.
    [Theory]
    [InlineData(0, 3, 10, true, true)]
    [InlineData(0, 2, 10, false, false)]
    [InlineData(1, 5, 10, false, false)]
    [InlineData(40, 1000, 10, false, false)]
    [InlineData(0, 0, 9, false, true)] // A try is left today.
    public void AStarQuestLightsItsTabForATryLeftAndItsButtonForAReward(
        int claimed, int stars, int entered, bool isRewardDue, bool isTabOn)
    {
        // The claimed count picks the next reward: with one claimed it asks for 6 stars, so 5 are
        // not enough. With all 40 claimed even 1,000 stars light nothing.
        var challenges = User.ChallengeData;
        (challenges.StarQuestRewardClaim, challenges.StarQuestExp, challenges.StarQuestEnterCount) = (claimed, stars, entered);
        // The tab lights for a due reward or for a try left, the button for the reward alone. The
        // last row tells them apart: 9 of 10 tries used and no stars.
        Assert.Equal(
            (isRewardDue, isTabOn),
            (Dots.CheckNoti_MainScene_Challenge_StarQuest_Reward(), Dots.CheckNoti_MainScene_Challenge_StarQuest()));
    }

    /// <summary>
    /// Each dungeon has three entries a day, and one left in either of them is enough for the
    /// shared tab.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 2, true)]
    public void ADungeonLightsItsTabWhileATryIsLeft(int equipmentEntered, int artifactEntered, bool isOn)
    {
        (User.ChallengeData.DungeonEquipment_EnterCount, User.ChallengeData.DungeonArtifact_EnterCount) =
            (equipmentEntered, artifactEntered);
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Challenge_Dungeon());
    }

    // A day gives two free equipment draws and one artifact draw; a box held is a draw too. The package, resources and
    // altar tabs never light.
    [Theory]
    [InlineData(2, 0, 1, 0, false)]
    [InlineData(1, 0, 1, 0, true)]
    [InlineData(2, 1, 1, 0, true)]
    [InlineData(2, 0, 0, 0, true)]
    [InlineData(2, 0, 1, 1, true)]
    public void TheDrawTabLightsForAFreeDrawOrABoxOfEitherKind(
        int equipmentDraws, int equipmentBoxes, int artifactDraws, int artifactBoxes, bool isOn)
    {
        (User.PurchaseData_Daily[1401004], User.PurchaseData_Daily[1402004]) = (equipmentDraws, artifactDraws);
        // Boxes held at the start are removed, because a single one would light the tab in a row
        // that expects it dark.
        foreach (var (box, count) in new[] { (ResType.EquipmentBox, equipmentBoxes), (ResType.ArtifactBox, artifactBoxes) })
        {
            Rewards.ConsumeRes(box, Held(box));
            if (count > 0)
                Rewards.GetRes(box, count);
        }
        // The three other tabs are checked in the same row, so that a box or a free draw cannot
        // light them by mistake.
        Assert.Equal(
            (isOn, false, false, false),
            (Dots.CheckNoti_MainScene_Shop_Gacha(), Dots.CheckNoti_MainScene_Shop_Package(),
                Dots.CheckNoti_MainScene_Shop_Resources(), Dots.CheckNoti_MainScene_Inventory_Altar()));
    }

    [Theory]
    [InlineData(0, 0, true)] // The first awakening is free.
    [InlineData(1, 2, false)]
    [InlineData(1, 3, true)]
    public void TheAwakeningTabAsksForStonesOnlyAfterTheFirst(int awakenings, int stones, bool isOn)
    {
        // At zero awakenings the price does not matter. From the first one on it is 3 stones, so 2
        // leave the tab dark and 3 light it.
        User.AbilityData.AbilityRandomAwakeningCount = awakenings;
        Rewards.ConsumeRes(ResType.AbilityStone, Held(ResType.AbilityStone));
        Rewards.GetRes(ResType.AbilityStone, stones);
        Assert.Equal(isOn, Dots.CheckSubNoti_MainScene_Character_Ability_Random());
    }

    // The first tree ability asks for 1 stone; the first awakening is free, and tier 0 allows six.
    [Theory]
    [InlineData(0, true, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(0, false, false, true)]
    [InlineData(1, false, true, true)]
    [InlineData(100_000, true, true, false)] // No stones buy an awakening past the cap.
    public void TheAbilityTabLightsForATreeAbilityOrAnAwakeningThatCanBeTakenNow(
        int stones, bool isAwakeningCapped, bool isTreeDue, bool isAwakeningDue)
    {
        Rewards.ConsumeRes(ResType.AbilityStone, Held(ResType.AbilityStone));
        Rewards.GetRes(ResType.AbilityStone, stones);
        // At the cap neither the free awakening nor any number of stones counts. At zero
        // awakenings the free one is due even without a stone.
        User.AbilityData.AbilityRandomAwakeningCount =
            isAwakeningCapped ? CommonClass.CalculateAbilityRandomAwakeningMaxCount() : 0;
        // The tab's own dot has to be the or of its two inner dots, and each of those must light
        // for its own reason.
        Assert.Equal(
            (isTreeDue || isAwakeningDue, isTreeDue, isAwakeningDue),
            (Dots.CheckNoti_MainScene_Character_Ability(), Dots.CheckSubNoti_MainScene_Character_Ability_Normal(),
                Dots.CheckSubNoti_MainScene_Character_Ability_Random()));
    }

    // The first promotion asks for stage 9 and 2,000 gold.
    [Theory]
    [InlineData(9, 2000, 0, true)]
    [InlineData(9, 1999, 0, false)]
    [InlineData(8, 2000, 0, false)]
    [InlineData(300, 100_000_000, GameRule.CharacterPromotion_MaxLevel, false)]
    public void ThePromotionTabAsksForTheNextPromotionsStageAndPrice(int cleared, int gold, int promotions, bool isOn)
    {
        // Stage and price must both be met: 1,999 gold at stage 9 fails, and so does stage 8 with
        // the full 2,000. In the last row there is no further promotion, whatever is held.
        ClearStage(cleared);
        User.CharData.EvLv = promotions;
        Rewards.ConsumeRes(ResType.Gold, Held(ResType.Gold));
        Rewards.GetRes(ResType.Gold, gold);
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Character_Promotion());
    }

    // Guide quest 1801001 asks for stage 2 from the start; 1801002 asks for hero level 5 once stage 1 is cleared.
    [Theory]
    [InlineData(1801001, 1, 1, false)]
    [InlineData(1801001, 2, 1, true)]
    [InlineData(1801002, 1, 5, true)]
    [InlineData(1801002, 1, 4, false)]
    [InlineData(1801002, 0, 5, false)]
    public void AGuideQuestLightsTheQuestDotOnceItIsOpenAndItsTargetIsMet(int quest, int cleared, int heroLevel, bool isOn)
    {
        // The gates are closed again, because a guide quest opens with a stage and one row has its
        // target met before that stage is cleared.
        ResourceManager.Instance._isAllUnlock = false;
        ClearStage(cleared);
        User.CharData.Lv = heroLevel;
        // All other guide quests are marked done, so the quest under test is the only one left to
        // light the dot.
        User.QuestData.Guide_Clear = [.. Tables.GuideQuestTable.dataArray.Select(row => row.Index).Where(row => row != quest)];
        // Zero says that the reward for the whole guide has not been taken. It does not light the
        // dot here, since one quest is still missing from the list.
        User.QuestData.Guide_IsAllClear = 0;
        Assert.Equal(isOn, Dots.CheckSubNoti_MainScene_Lobby_Quest_GuideQuest());
    }

    // Stage 13 opens one quest slot, stage 16 a second.
    [Theory]
    [InlineData(15, 0, true)]
    [InlineData(15, 1, false)]
    [InlineData(16, 1, true)]
    [InlineData(16, 1, false, 0)] // A free slot without a scroll to fill it.
    public void AQuestScrollLightsTheQuestDotOnlyWhileASlotIsFree(int cleared, int active, bool isOn, int scrolls = 1)
    {
        // With everything unlocked the number of slots would no longer follow the cleared stage,
        // which is what these rows are about.
        ResourceManager.Instance._isAllUnlock = false;
        ClearStage(cleared);
        // Leaves exactly the scrolls of the row, so that zero really means an empty hand.
        Rewards.ConsumeRes(ResType.QuestScroll, Held(ResType.QuestScroll));
        Rewards.GetRes(ResType.QuestScroll, scrolls);
        // The running quests are fresh ones, not finished, so they take up slots without lighting
        // the dot themselves. At stage 15 one quest fills the single slot; at 16 a second slot is
        // free beside it.
        User.QuestData.QuestList_Active =
            [.. Tables.QuestTableDic.Keys.Take(active).Select(index => new QuestData_Active(index))];
        Assert.Equal(isOn, Dots.CheckSubNoti_MainScene_Lobby_Quest_NormalQuest());
    }

    /// <summary>
    /// The number of stones needed depends on their grade: three of the lower one shown here, but
    /// two of the higher.
    /// </summary>
    [Theory]
    [InlineData(ResType.EquipmentMergeStone_5, 3)]
    [InlineData(ResType.EquipmentMergeStone_7, 2)]
    public void MergeStonesEnoughForAMergeOfTheirOwnLightTheMergeDot(ResType stone, int count)
    {
        User.EquipmentInventory.Clear();
        // Read with an empty inventory before the stones are given, which shows that the stones
        // alone turn the dot on.
        var isOnBefore = Dots.CheckNoti_MainScene_Inventory_Equipment_Merge();
        Rewards.GetRes(stone, count);
        Assert.Equal((false, true), (isOnBefore, Dots.CheckNoti_MainScene_Inventory_Equipment_Merge()));
    }

    [Theory]
    [InlineData(0, true)] // Every guide quest is done, and the last reward waits.
    [InlineData(1, false)]
    public void TheQuestDotWaitsForTheGuidesLastReward(int isAllClear, bool isOn)
    {
        User.QuestData.Guide_Clear = [.. Tables.GuideQuestTable.dataArray.Select(row => row.Index)];
        // With the list complete, 0 means the last reward is still waiting and 1 that it has been
        // taken.
        User.QuestData.Guide_IsAllClear = isAllClear;
        Assert.Equal(isOn, Dots.CheckSubNoti_MainScene_Lobby_Quest_GuideQuest());
    }

    [Fact]
    public void AnEmptySlotLightsTheEquipmentDotOnceAnItemForItIsHeld()
    {
        // The deck stores the uid of the worn item, and the text "0" marks an empty slot. Index 0
        // is the weapon's slot.
        User.DeckData.EquipmentDeck[0] = "0";
        User.EquipmentInventory.Clear();
        var isOnBefore = Dots.CheckNoti_MainScene_Inventory_Equipment();
        GiveItem(3000001);
        Assert.Equal((false, true), (isOnBefore, Dots.CheckNoti_MainScene_Inventory_Equipment()));
    }

    // Items 3000001-3000003 are weapons of rarities 1 to 3.
    [Theory]
    [InlineData(3000002, 3000003, true)]
    [InlineData(3000002, 3000001, false)]
    [InlineData(3000003, 3000002, false)]
    public void AHeldItemRarerThanTheWornOneLightsTheEquipmentDot(int worn, int held, bool isOn)
    {
        User.EquipmentInventory.Clear();
        // The deck needs the uid of this very copy and not its table index, so the worn item has
        // to be created first.
        User.DeckData.EquipmentDeck[0] = GiveItem(worn).Uid;
        // The second item stays unworn. It lights the dot when its rarity is higher: 3 over a worn
        // 2 does, 1 under a worn 2 does not.
        GiveItem(held);
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Inventory_Equipment());
    }

    // A worn grade 3 armour whose part is at level 29 upgrades for 339 stones and 3,750 gold; level 30 is its cap. The
    // tab's dot and the armour's own cell in the worn row light together.
    [Theory]
    [InlineData(29, 338, 3750, false)]
    [InlineData(29, 339, 3749, false)]
    [InlineData(29, 339, 3750, true)]
    [InlineData(29, 1000, 10_000, true)]
    [InlineData(30, 1000, 10_000, false)]
    public void AWornItemThatCanBeUpgradedNowLightsTheEquipmentDot(int partLevel, int stones, int gold, bool isOn)
    {
        User.EquipmentInventory.Clear();
        // All slots are emptied so that no other worn item can be ready for an upgrade. The armour
        // then goes into slot 1.
        User.DeckData.EquipmentDeck = [.. User.DeckData.EquipmentDeck.Select(_ => "0")];
        var armour = GiveItem(3001003).Uid;
        User.DeckData.EquipmentDeck[1] = armour;
        // The level belongs to the part of the body and not to the item, so it is set on the hero
        // at the same index as the armour's slot.
        User.CharData.PartLv[1] = partLevel;
        (User.ResBase[ResType.EquipmentUpgradeStone], User.ResBase[ResType.Gold]) = (stones, gold);
        // The cell is built without a lobby, and only after the records are complete, because its
        // dot is read straight after Init_Uid.
        var cell = new EquipmentSlot();
        cell.Init_Uid(armour, isEquipmentDeckSlot: true);
        // Both must agree in each row. With 339 stones and 3,750 gold both light; one stone or one
        // gold less, or a part at level 30, keeps both dark.
        Assert.Equal((isOn, isOn), (Dots.CheckNoti_MainScene_Inventory_Equipment(), cell._noti.Active));
    }

    [Fact]
    public void TheBagVaultAndDiaryDotsLightForWhatWaitsThere()
    {
        User.ResItem.Clear();
        // An entry that remains with a count of zero must not be taken for an item in the bag.
        User.ResItem[ResType.EquipmentBox] = 0; // Used up.
        User.DiaryData.Clear();
        (User.UserData.VaultTier, User.UserData.VaultGem_Available) = (CommonClass.NextStage.Numchapter, 0);
        Assert.Equal(
            (false, false, false),
            (Dots.CheckNoti_MainScene_Lobby_Bag(), Dots.CheckNoti_MainScene_Lobby_Vault(), Dots.CheckNoti_MainScene_Lobby_Diary()));

        // A chapter cleared whose vault tier is not yet raised.
        User.UserData.VaultTier--;
        // The vault holds no gems at this point, so the tier lagging one chapter behind is what
        // lights the dot.
        Assert.True(Dots.CheckNoti_MainScene_Lobby_Vault());
        // The tier is put back level with the chapter, so that the gems set below are the vault's
        // one reason to light.
        User.UserData.VaultTier++;

        User.ResItem[ResType.EquipmentBox] = 1;
        User.UserData.VaultGem_Available = 1;
        User.DiaryData.Add(new DiaryData { Status = 0 });
        Assert.Equal(
            (true, true, true),
            (Dots.CheckNoti_MainScene_Lobby_Bag(), Dots.CheckNoti_MainScene_Lobby_Vault(), Dots.CheckNoti_MainScene_Lobby_Diary()));
    }

    [Fact]
    public void ADiaryEntryWrittenInTheLobbyLightsItsDotThere()
    {
        // Passing Rig builds the lobby on the game already running, so User still points at the
        // records that this lobby shows.
        using var lobby = new LobbyRig(Rig, cleared: 300);
        User.DiaryData.Clear();
        // The diary was emptied directly, and its dot has to be brought up to date before it can
        // be seen to be off.
        Dots.CheckNoti_MainScene_All();
        var diary = lobby.Scene.View_Lobby._button_Menu_Sub_Diary._noti;
        Assert.False(diary.Active);

        // True means the entry was really written. Nothing asks for a check afterwards, so the
        // writing itself has to light the dot.
        Assert.True(CommonClass.GetDiary(DiaryIndex.FirstDefeat));
        Assert.True(diary.Active);
    }

    [Theory]
    [InlineData(599, false)]
    [InlineData(600, true)]
    public void ThePatrolDotWaitsForTenMinutesOfPatrolAndForTheLobby(int seconds, bool isOn)
    {
        User.UserData.PatrolLastDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddSeconds(-seconds));
        // Expected off even in the row with 600 seconds, because the patrol dot needs a lobby to
        // stand in.
        Assert.False(Dots.CheckNoti_MainScene_Lobby_Patrol()); // No lobby, no dots yet.

        using var lobby = new LobbyRig(Rig, cleared: 300);
        // Set again, so that the seconds are counted from now and not from before the lobby was
        // built.
        User.UserData.PatrolLastDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddSeconds(-seconds));
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Lobby_Patrol());
        Assert.Equal(isOn, lobby.Scene.View_Lobby._button_Menu_Core_Patrol._noti.Active);
    }

    // Each menu button follows the dots of its own group.
    [Fact]
    public void EachMenuButtonLightsForAnyDotOfItsGroup()
    {
        using var lobby = new LobbyRig(Rig, cleared: 300);
        // One thing is made ready for each group: the box for the lobby's bag, gold for the hero's
        // growth, an artifact for the inventory, an unused dungeon try for the challenges and a
        // free draw for the shop.
        User.ResItem[ResType.EquipmentBox] = 1;
        Rewards.GetRes(ResType.Gold, 1_000_000);
        User.ArtifactInventory.Clear();
        GiveArtifact(6001001);
        User.ChallengeData.DungeonEquipment_EnterCount = 0;
        // With no entry for the product, none of the day's free equipment draws counts as used.
        User.PurchaseData_Daily.Remove(1401004);
        Dots.CheckNoti_MainScene_All();

        ButtonType_Menu[] menus =
            [ButtonType_Menu.Lobby, ButtonType_Menu.Character, ButtonType_Menu.Inventory, ButtonType_Menu.Challenge,
                ButtonType_Menu.Shop];
        Assert.All(menus, menu => Assert.True(lobby.Scene.MenuButton(menu)._noti.Active, $"{menu}"));
    }

    // The deck opens one slot at stage 11, a second at 12, a third at 18 and the sixth at 60. The artifacts given are
    // one of each collection, so that none can be entered in the book's collections.
    [Theory]
    [InlineData(60, 0, 0, false)]
    [InlineData(60, 1, 0, true)]
    [InlineData(12, 1, 1, false)]
    [InlineData(12, 3, 1, true)]
    [InlineData(12, 2, 2, false)]
    [InlineData(12, 3, 2, false)] // The deck is full, with an artifact to spare.
    [InlineData(11, 2, 1, false)]
    [InlineData(18, 3, 2, true)]
    [InlineData(17, 3, 2, false)]
    [InlineData(60, 7, 5, true)]
    [InlineData(60, 7, 6, false)]
    public void AnOwnedArtifactThatAnOpenSlotCouldHoldLightsTheArtifactDot(int cleared, int owned, int inDeck, bool isOn)
    {
        // The order matters: the artifacts owned and those in the deck are both taken from the
        // front, so the deck never holds one that the player lacks as long as inDeck is not above
        // owned.
        int[] oneOfEachCollection = [6001001, 6001003, 6002001, 6002003, 6003001, 6003003, 6004001];
        ClearStage(cleared);
        User.ArtifactInventory.Clear();
        foreach (var artifact in oneOfEachCollection.Take(owned))
            GiveArtifact(artifact);
        // The list is emptied and refilled in place, so the test relies on getting the preset's
        // own list here.
        var deck = CommonClass.GetArtifactDeckFromPresetIndex();
        deck.Clear();
        deck.AddRange(oneOfEachCollection.Take(inDeck));
        // The dot needs a free open slot and an owned artifact outside the deck. At stage 17 two
        // slots are open and both are filled, so the third artifact waits; at 18 the third slot
        // opens and it lights.
        Assert.Equal(isOn, Dots.CheckNoti_MainScene_Inventory_Artifact());
    }

    [Fact]
    public void OneDotOfAGroupLightsItsMenuButtonAndNoOther()
    {
        // With the gates closed and no stage cleared few contents are open, so one dot can be
        // followed on its own.
        ResourceManager.Instance._isAllUnlock = false;
        using var lobby = new LobbyRig(Rig, cleared: 0);
        User.ResItem.Clear();
        NotiManager.Instance.CheckNoti_MainScene_All();
        // ToList takes the state now. A lazy query would be read after the change below and would
        // compare the buttons with themselves.
        var menu = lobby.Scene._button_Menu.Select(button => button._noti.Active).ToList();
        // The lobby button has to start dark, or the change below would prove nothing.
        Assert.False(lobby.Scene.MenuButton(ButtonType_Menu.Lobby)._noti.Active);

        User.ResItem[ResType.EquipmentBox] = 1; // Something in the bag, which is open from the start.
        NotiManager.Instance.CheckNoti_MainScene_All();

        Assert.True(lobby.Scene.View_Lobby._button_Menu_Sub_Bag._noti.Active);
        // Each button is expected to keep its earlier state, with the lobby's own forced to on, so
        // a dot that spreads to another menu fails here.
        Assert.Equal(
            menu.Select((isOn, i) => isOn || lobby.Scene._button_Menu[i] == lobby.Scene.MenuButton(ButtonType_Menu.Lobby)),
            lobby.Scene._button_Menu.Select(button => button._noti.Active));
        Assert.True(lobby.Scene.MenuButton(ButtonType_Menu.Lobby)._noti.Active);
    }

    // Something waits for each of the book, event, merge, normal quest, daily shop and draw dots; each stays off until the
    // stage that opens its content is cleared: 5, 6, 7, 13 and 19, and 2 for the draw while a free equipment draw is left.
    // With the day's equipment draws used up, the draw dot waits for the artifact draw, which opens at stage 11.
    [Theory]
    [InlineData(1, true, "000000")]
    [InlineData(2, true, "000001")]
    [InlineData(4, false, "000000")]
    [InlineData(5, false, "100000")]
    [InlineData(6, false, "110000")]
    [InlineData(7, false, "111000")]
    [InlineData(10, false, "111000")]
    [InlineData(11, false, "111001")]
    [InlineData(12, false, "111001")]
    [InlineData(13, false, "111101")]
    [InlineData(18, false, "111101")]
    [InlineData(19, false, "111111")]
    public void AWaitingDotLightsOnlyOnceTheStageThatOpensItsContentIsCleared(
        int cleared, bool isEquipmentDrawLeft, string bookEventMergeQuestShopDraw)
    {
        // The cleared stage alone has to decide, since everything below is made ready in each row.
        ResourceManager.Instance._isAllUnlock = false;
        ClearStage(cleared);
        User.Book_Skill = new() { [5101] = BookValue.Obtained };
        // An entry of this type may already exist, so it is removed first and the one added below
        // is the only one the check can find.
        User.EventContentsData.RemoveAll(entry => entry.EventContentsType == nameof(EventContentsType.DailyReward));
        User.EventContentsData.Add(new(nameof(EventContentsType.DailyReward)) { Value0 = 1, Value1 = 1 });
        // An empty inventory and an empty deck leave the identical weapons added below as the one
        // possible merge.
        User.EquipmentInventory.Clear();
        User.DeckData.EquipmentDeck = [.. User.DeckData.EquipmentDeck.Select(_ => "0")];
        // The number comes from the game's rule, so there are just enough pieces for a merge even
        // if the rule changes.
        for (var i = 0; i < GameRule.EquipmentMergeMaterialCountByRarity[2]; i++)
            GiveItem(3000001);
        var quest = new QuestData_Active(Tables.QuestTableDic.Keys.First());
        // A quest whose value equals its target is finished, so it lights the dot without a free
        // slot or a scroll.
        quest.Value = quest.Target();
        User.QuestData.QuestList_Active = [quest];
        User.DailyShopData.ProductList_Ad = [new(1601001)];
        // No entry leaves all free equipment draws; a count at the product's maximum leaves none.
        // In the second case the tab depends on the artifact draw, which is left unused in each
        // row.
        if (isEquipmentDrawLeft)
            User.PurchaseData_Daily.Remove(1401004);
        else
            User.PurchaseData_Daily[1401004] = Tables.ShopProductTableDic[1401004].Maxcount;
        User.PurchaseData_Daily.Remove(1402004);
        // A box counts as a draw too and would light the shop's dot for another reason than the
        // free draws.
        foreach (var box in new[] { ResType.EquipmentBox, ResType.ArtifactBox })
            Rewards.ConsumeRes(box, Held(box));

        // The order here is that of the digits in the expected text: book, event, merge, quest,
        // daily shop, draw.
        bool[] dots =
        [
            Dots.CheckNoti_MainScene_Lobby_Book(), Dots.CheckNoti_MainScene_Lobby_Event(),
            Dots.CheckNoti_MainScene_Inventory_Equipment_Merge(), Dots.CheckSubNoti_MainScene_Lobby_Quest_NormalQuest(),
            Dots.CheckNoti_MainScene_Lobby_DailyShop(), Dots.CheckNoti_MainScene_Shop_Gacha(),
        ];
        // Joining the flags lets a failure show all six at once. At stage 11 that is 111001: the
        // first three are open, the quest waits for 13, the daily shop for 19, and the artifact
        // draw has just opened.
        Assert.Equal(bookEventMergeQuestShopDraw, string.Concat(dots.Select(isOn => isOn ? 1 : 0)));
    }

    [Fact]
    public void ALockedContentLightsNoDotWhateverIsWaitingThere()
    {
        ResourceManager.Instance._isAllUnlock = false;
        ClearStage(0);
        // A thousand points would pay for all daily tiers, and the unused tries below would light
        // the challenge tabs, if these contents were open.
        User.MissionData.DailyExp = 1000;
        User.ChallengeData.StarQuestEnterCount = 0;
        User.ChallengeData.DungeonEquipment_EnterCount = 0;
        Assert.Equal(
            (false, false, false, false),
            (Dots.CheckNoti_MainScene_Lobby_Mission(), Dots.CheckNoti_MainScene_Lobby_Pass(),
                Dots.CheckNoti_MainScene_Challenge_StarQuest(), Dots.CheckNoti_MainScene_Challenge_Dungeon()));
    }
}
