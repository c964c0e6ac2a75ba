/*
 * Follows rewards from the moment they are granted or spent to the player's records, the store and
 * the lobby's display. Grants go through the reward manager, and the tests then read the user data
 * that should have changed. Where storage matters, Rig.Restart comes between the change and the
 * check, so the values read afterwards are the ones that were saved. The remaining tests cover
 * unique item ids, first copies, option rolls, empty draws and quest rewards.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Data;

public class RewardTests : PlayerStateTest
{
    [Fact]
    public void EachKindOfRewardLandsInItsRecord()
    {
        ClearStage(25);
        // The plain hour and stage-clear rewards are worked out from the cleared stage's row, 25,
        // while the TargetNormalStage kinds use row 19.
        var (cleared, shop) = (Tables.StageTableDic[25], Tables.StageTableDic[19]);
        // Each kind of stone has a value of its own for the day.
        (User.DailyShopData.TargetEquipmentUpgradeStoneValue, User.DailyShopData.TargetArtifactUpgradeStoneValue) = (30, 50);
        (ResType Granted, Func<long> Read, long Gain)[] routes =
        [
            (ResType.AbilityStone, () => Held(ResType.AbilityStone), 2),
            (ResType.GoldHour, () => Held(ResType.Gold), 12 * cleared.Patrolrewardvalue_Gold),
            (ResType.GoldHour_TargetNormalStage, () => Held(ResType.Gold), 12 * shop.Patrolrewardvalue_Gold),
            (ResType.Gold_StageClear, () => Held(ResType.Gold), (long)(2 * cleared.Rewardvalue_0 * 0.7f)),
            (ResType.Gem_StageClear, () => Held(ResType.Gem), 400),
            (ResType.UserExpHour, () => User.UserData.Exp, 12 * cleared.Patrolrewardvalue_Userexp),
            (ResType.UserExpHour_TargetNormalStage, () => User.UserData.Exp, 12 * shop.Patrolrewardvalue_Userexp),
            (ResType.ArtifactUpgradeStone_TargetValue, () => Held(ResType.ArtifactUpgradeStone), 100),
            (ResType.EquipmentUpgradeStone_TargetValue, () => Held(ResType.EquipmentUpgradeStone), 60),
            (ResType.MissionExp, () => User.MissionData.DailyExp + User.MissionData.WeeklyExp, 4),
            (ResType.SelectTicket_Equipment_3, () => User.ResItem.GetValueOrDefault(ResType.SelectTicket_Equipment_3), 2),
            (ResType.SelectTicket_Artifact_5, () => User.ResItem.GetValueOrDefault(ResType.SelectTicket_Artifact_5), 2),
        ];

        // Every route is granted an amount of 2. An hour kind pays six times the patrol value per
        // unit, hence 12; the stones pay 2 * 50 and 2 * 30; mission experience goes to both the
        // daily and the weekly total, 2 + 2. Several routes pay into the same record, so the gain
        // is measured as a difference.
        foreach (var (granted, read, gain) in routes)
        {
            var before = read();
            Rewards.GetRes(granted, 2);
            Assert.Equal((granted, gain), (granted, read() - before));
        }
        // The 400 gems granted above do not cover this. ConsumeRes still takes the full amount,
        // leaving 400 - 450 = -50, so it does not stop at zero.
        Rewards.ConsumeRes(ResType.Gem, 450);

        Rig.Restart();
        Assert.Equal((-50, 450), (Held(ResType.Gem), User.AchievementData.TotalGemUse));
        // Converted kinds such as GoldHour leave no key of their own, and the tickets are kept in
        // ResItem. The keys come back in the order they were first granted.
        Assert.Equal(
            [ResType.AbilityStone, ResType.Gold, ResType.Gem, ResType.ArtifactUpgradeStone, ResType.EquipmentUpgradeStone],
            User.ResBase.Keys);
    }

    [Fact]
    public void UidsStayUniqueThroughALargeMerge_ARestartAndAClockSetBack()
    {
        var start = Rig.Clock.UtcNow;
        var uids = Enumerable.Range(0, 102).Select(_ => GiveItem(3000001).Uid).ToList();
        // The ending counts items and moves on by 100 a second. The 102 items of the first second
        // run past 99 up to 101, so the next second continues at 102 instead of repeating 100, and
        // the one after starts afresh at 200.
        Assert.Equal(["e30010712000000", "e30010712000002", "e30010712000101"], [uids[0], uids[2], uids[101]]);

        Rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("e30010712000102", GiveItem(3000001).Uid);
        Rig.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("e30010712000200", GiveItem(3000001).Uid);
        Rig.Restart();
        // With the clock back at the start, an id made from the time alone would repeat the very
        // first one.
        Rig.Clock.UtcNow = start;
        GiveItem(3000001);

        Rig.Restart();
        // The dictionary is keyed by uid, so a repeated id could not add an entry: 102 + 1 + 1 + 1
        // = 105.
        Assert.Equal(105, User.EquipmentInventoryDic.Count);
    }

    [Fact]
    public void TheFirstCopyOfAnItemIsNew_AndAtRarityThreeShowsItsPartsSpecial()
    {
        Assert.Equal([3164001], GiveItem(3002003).Opt);
        // Later copies roll their options, so at least one of five should differ from the first
        // copy's fixed special.
        Assert.Contains(Enumerable.Range(0, 5).Select(_ => GiveItem(3002003)).ToList(), item => item.Opt is not [3164001]);
        Assert.Equal([3002003], Rewards.NewItemIndexList);

        Rewards.GetRes(ResType.TargetArtifactIndex, 6001002);
        // Moves the book entry off the value a first copy gives it, 10, so that a second copy
        // resetting it would show. It must still be 11 afterwards.
        User.Book_Artifact[6001002]++;
        Rewards.GetRes(ResType.TargetArtifactIndex, 6001002);

        // Two copies give a count of 1, because the first is the artifact itself and just the
        // further ones are counted.
        Assert.Equal((1, 11, 10),
            (CommonClass.GetArtifactCount(6001002), User.Book_Artifact[6001002], User.Book_Equipment[3002003]));
        // The last grant brought nothing new, so this list is empty again, while the tag list
        // keeps both first copies.
        Assert.Empty(Rewards.NewItemIndexList);
        Assert.Equal([3002003, 6001002], Rewards.NewItemIndexList_Tag);
        Assert.Equal(6001002, Assert.Single(Rewards.SetTempRewardDataToRewardData()).Value);

        Rewards.GetRes(ResType.TargetEquipmentIndex, 3002003);
        // The newest item is at the end of the inventory, and the reward entry must name that very
        // copy by its uid.
        Assert.Equal(User.EquipmentInventory[^1].Uid, Assert.Single(Rewards.SetTempRewardDataToRewardData()).Uid);
    }

    [Fact]
    public void EveryItemRollsWithinItsRow()
    {
        foreach (var row in Tables.EquipmentTable.dataArray)
        {
            // Marks the item as already obtained, since a first copy of rarity three would get its
            // fixed special instead of a roll.
            User.Book_Equipment[row.Index] = BookValue.Obtained;
            var item = GiveItem(row.Index);
            var options = item.Opt.ConvertAll(index => Tables.EquipmentOptionTableDic[index]);

            Assert.InRange(item.Drb, 0, row.Durability);
            Assert.InRange(options.Count, row.Equipmentoptioncount_Min, row.Equipmentoptioncount_Max);
            Assert.Distinct(options.Select(option => option.Effecttype));
            Assert.All(options, option => Assert.Contains(row.Part, option.Targetpart));
        }
    }

    [Fact]
    public void AnEmptyDrawIsNeverStored()
    {
        // Rows without weight cannot be drawn, so this is how many draws it takes to use up the
        // quests.
        var quests = Tables.QuestTable.dataArray.Count(row => row.Weight > 0);
        for (var i = 0; i < quests; i++)
            Assert.NotEqual(0, Rewards.GetRandomQuest());
        // Emptied after the real draws, so anything found in it later was put there by the empty
        // ones.
        User.DataSaveList = [];

        Assert.Equal(0, Rewards.GetRandomQuest());
        // No item is drawn for 11, and the empty result is passed on as a caller would; the grant
        // must ignore it.
        Rewards.GetRes(ResType.TargetEquipmentIndex, GachaManager.Instance.GachaEquipment(11));
        Rewards.GetRes(ResType.TargetArtifactIndex, GachaManager.Instance.GachaArtifact(11));
        Rewards.GetAbility_Random(0);

        Assert.Empty(User.DataSaveList);
        Assert.Equal(quests, User.QuestData.QuestList_Active.DistinctBy(quest => quest.Index).Count());
    }

    [Fact]
    public void ANewQuestKeepsThePlayersRewardChoiceAndTheStageItWasGivenAt()
    {
        ClearStage(25);
        // Five quests under choice 1, five under 0 and fifteen under 2. Choices 0 and 1 are kept
        // as they are; under 2 each quest gets one of 0, 1 or 2.
        var choices = new[] { 1, 1, 1, 1, 1, 0, 0, 0, 0, 0 }.Concat(Enumerable.Repeat(2, 15)).ToList();
        foreach (var choice in choices)
        {
            User.QuestData.QuestTargetRewardTypeIndex = choice;
            Rewards.GetRandomQuest();
        }

        var given = User.QuestData.QuestList_Active.ConvertAll(quest => quest.RewardTypeIndex);
        Assert.Equal(choices[..10], given[..10]);
        Assert.Equal([0, 1, 2], given[10..].Distinct().Order());
        // The value is the cleared stage, 25, at the time the quest was given.
        Assert.All(User.QuestData.QuestList_Active, quest => Assert.Equal(25, quest.RewardTypeValue));
        Assert.Equal(choices.Count, User.AchievementData.NormalQuestGetCount);
    }

    [Fact]
    public void WhatIsSpentAndBoughtIsStored()
    {
        var (kept, merged) = (GiveItem(3000005), GiveItem(3001001));
        // Kept as a number, so the expected value stays put when the item's durability is spent.
        var durability = kept.Drb;
        GiveArtifact(6001001).Cnt = 4;

        Rewards.ConsumeTargetEquipment(merged.Uid);
        Rewards.ConsumeEquipmentDurability(kept.Uid, 1);
        // Spends all four extra copies. The count falls to 0 but the artifact itself stays owned.
        Rewards.ConsumeTargetArtifact(6001001, 4);
        CommonClass.SetPurchaseData(1409002, 1, isDaily: true);
        CommonClass.SetPurchaseData(1409002, 2, isDaily: false);
        Rig.Restart();

        Assert.Equal((kept.Uid, durability - 1), (User.EquipmentInventory.Single().Uid, User.EquipmentInventory[0].Drb));
        Assert.Equal((true, 0), (CommonClass.CheckArtifactOwn(6001001), CommonClass.GetArtifactCount(6001001)));
        // The book still lists the item that was consumed.
        Assert.Equal([3000005, 3001001], User.Book_Equipment.Keys.Order());
        Assert.Equal([6001001], User.Book_Artifact.Keys);
        // Both purchases count toward the total, 1 + 2 = 3, but just the first was marked daily.
        Assert.Equal((3, 1), (CommonClass.GetPurchaseCount(1409002), CommonClass.GetPurchaseCount_Daily(1409002)));
    }

    // The lobby's gem and gold counters show a grant at once, in what it was paid in, and so does the level gauge.
    [Fact]
    public void TheLobbyShowsAGrantAtOnce()
    {
        using var lobby = new LobbyRig(Rig, cleared: 25);
        var (gems, gold) = (lobby.Scene._resourceSlot_Info[0], lobby.Scene._resourceSlot_Info[1]);
        (ResType Granted, ResourceSlot_Info Counter, ResType PaidIn)[] grants =
        [
            (ResType.Gem, gems, ResType.Gem),
            (ResType.Gem_StageClear, gems, ResType.Gem),
            (ResType.GoldHour, gold, ResType.Gold),
            (ResType.Gold_StageClear, gold, ResType.Gold),
        ];
        foreach (var (granted, counter, paidIn) in grants)
        {
            // Kept to prove that the text really changes: a counter that never refreshed, or a
            // grant too small to show, fails below.
            var before = counter._label_Value.Text;
            Rewards.GetRes(granted, 1);
            Assert.Equal(
                (granted, StringClass.SetResAmountString(paidIn, Held(paidIn))), (granted, counter._label_Value.Text));
            Assert.NotEqual(before, counter._label_Value.Text);
        }

        var gauge = lobby.Scene._image_Gauge_UserLevelExp;
        // The gauge is measured against the next level's row. It is read once before the loop, so
        // the grants here must not raise the level.
        var perLevel = Tables.UserLevelTableDic[User.UserData.Lv + 1].Exp;
        foreach (var granted in new[] { ResType.UserExp, ResType.UserExpHour })
        {
            Rewards.GetRes(granted, 1);
            Assert.Equal((float)User.UserData.Exp / perLevel, gauge.FillAmount, 0.0001f);
        }
        // The first grant gives 1, so anything above that shows the hour kind added experience
        // too.
        Assert.True(User.UserData.Exp > 1);
    }
}
