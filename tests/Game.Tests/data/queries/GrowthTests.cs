/*
 * Checks the growth rules behind CommonClass: what a cleared stage opens, and when an upgrade,
 * evolution, promotion, merge or collection level is due. Each test writes the player's state
 * through User, or grants things through Rewards, GiveItem and GiveArtifact, and then asks a
 * static query that reads this same shared state. The setup therefore has to come before the
 * question, and later steps of a test build on the earlier ones. Many cases come in pairs, one
 * that just meets a requirement and one that is a single unit short of it.
 */
namespace Ozmo.Game.Tests.Data;

public class GrowthTests : PlayerStateTest
{
    [Fact]
    public void ContentsOpenAtTheirExactStage_AndSomeNever()
    {
        // No stage is cleared yet. Open joins the open types in enum order, so the expected texts
        // pin that order too.
        Assert.Equal("Start Quest_Guide", Open());
        ClearStage(2);
        Assert.Equal("Start LevelUp Quest_Guide Diary Inventory_Equipment Shop_Gacha Shop_Package Shop_Resources", Open());
        Assert.Equal([0, 1, 2, 6], new[] { 10, 11, 12, 60 }
            .Select(stage => At(stage, CommonClass.CalculateArtifactDeckSlotMaxCount)));
        // The stage goes from 60 back to 15 here, which works only because ClearStage sets the
        // stage and doesn't merely raise it.
        Assert.Equal([1, 2, 5], new[] { 15, 16, 70 }.Select(stage => At(stage, CommonClass.CheckNormalQuestSlotUnlockCondition)));

        var atTheEnd = At(300, Open);
        // With the flag on, stage 0 has to give the same 43 types as stage 300 without it, so a
        // type still closed at stage 300 stays closed under the flag.
        ResourceManager.Instance._isAllUnlock = true;
        Assert.Equal((atTheEnd, 43), (At(0, Open), atTheEnd.Split(' ').Length));

        static string Open() =>
            string.Join(' ', Enum.GetValues<TutorialType_MainScene>().Where(TutorialManager_MainScene.CheckStageClearCondition));

        static T At<T>(int stage, Func<T> ask)
        {
            ClearStage(stage);
            return ask();
        }
    }

    [Theory]
    [InlineData(6100001, 2, 25, 2)]
    [InlineData(6100005, 2, 45, 3)]
    [InlineData(6100007, 1, 25, 2)]
    [InlineData(6100009, 3, 105, 6)]
    public void EachLevelOfACollectionAddsTheExperienceOfItsRarity(int collection, int level, int exp, int collectionLevel)
    {
        User.ArtifactCollectionData.Collection[collection] = level;

        // The switch gives the result a name, so the query runs once and its third part, the
        // experience of the next level, can be dropped.
        Assert.Equal((collectionLevel, exp), CommonClass.CalculateArtifactCollectionProgress() switch { var p => (p.Level, p.Exp) });
    }

    // Both are capped at level 30 here (a grade 3 item; a grade 2 artifact evolved once). From level 29 the next level
    // costs an item 339 stones and 3,750 gold and an artifact 426 stones and 6,530 gold; from 0, 10 and 108 against
    // 15 and 164. Each row holds as many stones of each kind.
    [Theory]
    [InlineData(29, 338, 1_000_000, false, false)]
    [InlineData(29, 339, 3749, false, false)]
    [InlineData(29, 339, 3750, true, false)]
    [InlineData(29, 340, 3751, true, false)]
    [InlineData(29, 425, 6530, true, false)]
    [InlineData(29, 426, 6529, true, false)]
    [InlineData(29, 426, 6530, true, true)]
    [InlineData(29, 5000, 50_000, true, true)]
    [InlineData(30, 1_000_000, 1_000_000, false, false)] // At the cap of the grade.
    [InlineData(0, 10, 107, false, false)]
    [InlineData(0, 10, 108, true, false)]
    [InlineData(0, 15, 163, true, false)]
    [InlineData(0, 15, 164, true, true)]
    public void AnUpgradeNeedsBothCostsOfTheNextLevel_AndStopsAtTheCapOfTheGrade(
        int level, int stones, int gold, bool isItemDue, bool isArtifactDue)
    {
        // An item's level is kept per body part in PartLv, not on the item, while an artifact
        // carries its own Lv. Both have to be set for one row to test the two.
        var (item, artifact) = (GiveItem(3001003), GiveArtifact(6002001));
        (User.CharData.PartLv[1], artifact.EvLv, artifact.Lv) = (level, 1, level);
        foreach (var (res, count) in new[]
            { (ResType.Gold, gold), (ResType.EquipmentUpgradeStone, stones), (ResType.ArtifactUpgradeStone, stones) })
        {
            // Emptying the balance first makes the row's count the exact holding. Anything left
            // from the start would shift a boundary that is one stone or one coin wide.
            Rewards.ConsumeRes(res, Held(res));
            Rewards.GetRes(res, count);
        }

        Assert.Equal(
            (isItemDue, isArtifactDue),
            (CommonClass.CheckEquipmentUpgradeAvailable(item.Uid), CommonClass.CheckArtifactUpgradeAvailable(artifact.Id)));
    }

    [Theory]
    [InlineData(1, 15, 500, true)]
    [InlineData(1, 14, 500, false)]
    [InlineData(1, 15, 499, false)]
    [InlineData(5, 9999, 9999, false)] // Its last evolution.
    [InlineData(7, 9999, 9999, false)]
    public void EvolutionNeedsCopiesAndGems(int level, int copies, int gems, bool isAvailable)
    {
        var artifact = GiveArtifact(6002001);
        (artifact.EvLv, artifact.Cnt) = (level, copies);
        // The gems go on top of the balance without emptying it, so 499 is one short only as long
        // as the player starts with none.
        Rewards.GetRes(ResType.Gem, gems);

        Assert.Equal(isAvailable, CommonClass.CheckArtifactEvolutionAvailable(artifact.Id));
    }

    [Fact]
    public void PromotionCountsOnlyClaimedBookEntries()
    {
        // The row must ask for skills, or taking back a claimed skill below would change nothing.
        var row = Tables.CharacterPromotionTable.dataArray.First(row => row.Condition_Skill > 0);
        ClearStage(row.Condition_Stage);
        (User.Book_Skill, User.Book_Equipment, User.Book_Artifact) =
            (Claimed(row.Condition_Skill), Claimed(row.Condition_Equipment), Claimed(row.Condition_Artifact));
        Assert.True(CommonClass.CheckCharacterPromotionCondition(row.Index));

        // The entry stays in the book but no longer counts, which leaves Condition_Skill - 1
        // claimed ones.
        User.Book_Skill[0] = BookValue.Obtained;
        Assert.False(CommonClass.CheckCharacterPromotionCondition(row.Index));

        // The keys are just 0, 1, 2 and so on, not indexes from a table, so the promotion check
        // has to go by the values.
        static Dictionary<int, int> Claimed(int count) => Enumerable.Range(0, count).ToDictionary(index => index, _ => 11);
    }

    /// <summary>
    /// Stones and items together are used in threes. 2 stones and 7 items make 9, and all go.
    /// Without stones, 6 of the 7 items go. 1 stone and 7 items make 8, of which 6 go: the stone
    /// first, then 5 items.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 2)]
    [InlineData(0, 6, 0)]
    [InlineData(1, 5, 1)]
    public void AMergeUsesStonesFirst_AndSparesWornAndLockedItems(int stones, int itemsUsed, int stonesUsed)
    {
        // These three must not turn up among the materials: a worn item, a locked one, and a
        // 3000004, which a merge for 5 passes over.
        User.DeckData.EquipmentDeck[0] = GiveItem(3000005).Uid;
        User.LockData.EquipmentLock.Add(GiveItem(3000005).Uid);
        GiveItem(3000004);
        var free = Enumerable.Range(0, 7).Select(_ => GiveItem(3001005)).ToList();
        Rewards.GetRes(ResType.EquipmentMergeStone_5, stones);

        // This call fills used, so it has to run before the next assertion. The items are expected
        // in the order they were given.
        Assert.Equal(free[..itemsUsed], CommonClass.FindEquipmentMergeMaterials(5, out var used));
        Assert.Equal(stonesUsed, used);
    }

    [Fact]
    public void ACollectionRegistersWhenEveryMaterialIsReady_AndItsLevelsAddUp()
    {
        var sets = Tables.ArtifactCollectionTable.dataArray.Where(row => row.Rarity == 1).ToList();
        var set = sets[0];
        User.ArtifactCollectionData.Collection = new() { [set.Index] = 2, [sets[1].Index] = 1 };
        // ToList gives each artifact once. A lazy query would give them again every time it is
        // read.
        var materials = set.Materialindex.Select(GiveArtifact).ToList();
        // The requirement arrays are indexed by the level to reach: the set is at level 2, so
        // index 3 applies.
        materials.ForEach(artifact =>
            (artifact.EvLv, artifact.Lv) = (set.Materialevolutionlevel[3], set.Materialupgradelevel[3]));
        Assert.True(CommonClass.CheckArtifactCollectionRegisterable(set.Index));
        materials[^1].Lv--;
        Assert.False(CommonClass.CheckArtifactCollectionRegisterable(set.Index));

        // Experience is a running total, and next is the total at which the following level
        // begins, so exp must lie between the level's own total and next - 1.
        var (level, exp, next) = CommonClass.CalculateArtifactCollectionProgress();
        Assert.Equal((35, Tables.ArtifactCollectionLevelTableDic[level + 1].Exp), (exp, next));
        Assert.InRange(exp, Tables.ArtifactCollectionLevelTableDic[level].Exp, next - 1);

        // The last level registers, and nothing past it.
        var top = set.Maxlevel;
        User.ArtifactCollectionData.Collection[set.Index] = top - 1;
        materials.ForEach(artifact =>
            (artifact.EvLv, artifact.Lv) = (set.Materialevolutionlevel[top], set.Materialupgradelevel[top]));
        Assert.True(CommonClass.CheckArtifactCollectionRegisterable(set.Index));
        User.ArtifactCollectionData.Collection[set.Index] = top;
        Assert.False(CommonClass.CheckArtifactCollectionRegisterable(set.Index));
    }

    [Fact]
    public void AWeaponSkillHasTheLevelOfItsAbility()
    {
        Rewards.GetAbility_Normal(Tables.CharacterSkillToAbilityIndexDic[9201]);
        Rewards.GetAbility_Normal(Tables.CharacterSkillToAbilityIndexDic[9201]);

        // 9201 was granted twice. 9101 has level 1 without any grant here, so it comes from the
        // player's starting state.
        Assert.Equal([1, 2, 0], new[] { 9101, 9201, 9202 }.Select(CommonClass.GetCharacterSkillLevel));
    }

    [Fact]
    public void OneCoinShortOfAHugeCostIsStillShort()
    {
        // A float can't hold 99,999,999 and rounds it to 100,000,000, so a comparison made in
        // floats would let the second payment through.
        Rewards.GetRes(ResType.Gold, 99_999_999);

        Assert.Equal((true, false), (CommonClass.CanPay("gold", 99_999_999), CommonClass.CanPay("gold", 100_000_000)));
    }
}
