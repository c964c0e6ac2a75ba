/*
 * Drives the equipment merge popup by taps and checks what it lists, uses up, adds to the
 * inventory and reveals. A test gives the player pieces or stones and picks the highest rarity to
 * merge, either with the arrows or in the local settings before the popup opens. A tap on the
 * merge button then turns each complete group into one piece of the next rarity, which the result
 * popup shows. The group size depends on the rarity: four at rarities 1 to 3, three at 5 and two
 * at 7. The reveal is also tested alone, with rewards built from pieces already owned.
 */
namespace Ozmo.Game.Tests;

public sealed class MergeTests : ItemScreenTest
{
    static EquipmentMergePopup Merge => Popups._EquipmentMergePopup;

    /// <summary>
    /// With rarity 3 chosen, the seven commons make one group of four and leave three, the three of
    /// rarity 2 are one short, the four of rarity 3 make one group, and rarity 4 lies above the
    /// choice. The new piece of rarity 2 completes a group there, yet the same press must not merge
    /// it.
    /// </summary>
    [Fact]
    public void CompleteGroupsUpToTheChosenRarityMergeOnce()
    {
        var commons = Give(rarity: 1, 7);
        Give(rarity: 2, 3);
        Give(rarity: 3, 4);
        Give(rarity: 4, 4);
        Tap(Lobby.Open<InventoryView_Equipment>()._button_Menu_View_Sub_EquipmentMerge);
        // The rarity steps between 1 and 9: down from 2 reaches 1, and nothing goes past either end.
        Tap(Merge._button_Before, Merge._button_Next, Merge._button_Before);
        Assert.Equal(1, User.LocalSettingData.EquipmentMergeRarity);
        // Nine steps up from 1 would come to 10, so the last one tests the upper end. Six steps
        // down from 9 then leave 3, the rarity that the rest of the test counts on.
        for (var step = 0; step < 9; step++)
            Tap(Merge._button_Next);
        Assert.Equal(9, User.LocalSettingData.EquipmentMergeRarity);
        for (var step = 0; step < 6; step++)
            Tap(Merge._button_Before);
        Rig.Faults.IsOffline = true;
        // AssertOnlyRefuses would also demand that the button look unavailable beforehand. Here
        // just the toast and the unchanged belongings are checked.
        AssertRefused(Merge._button_Popup_Merge, "simplemessage_networkerror");
        Rig.Faults.IsOffline = false;
        Assert.True(Merge._button_Popup_Merge.IsAvailable && Merge._button_Popup_Merge._noti.Active);
        Assert.Equal(
            [(ResultOf(rarity: 4), "x1"), (ResultOf(rarity: 2), "x1")],
            Merge._simplePopupInfoSlot_EquipmentMergeResult.Shown.Select(row => (row._label_Name.Text, row._label_Value.Text)));
        TapAndAssertDotsRelit(Merge._button_Popup_Merge);

        // The group of rarity 3 is merged before the commons, in the order of the preview: its new
        // 4 follows the four old ones, and the new 2 comes last.
        Assert.Equal([1, 1, 1, 2, 2, 2, 4, 4, 4, 4, 4, 2], User.EquipmentInventory.Select(item => item.Row.Rarity));
        // A group takes the pieces given first, so the last three commons stay, in their old
        // order.
        Assert.Equal(commons[4..], User.EquipmentInventory[..3]);
        // What is left is shown at once: the four of rarity 2, one of them new, make the next group.
        Assert.Equal(4, Merge._loopGridView.Count);
        // Both counters rise by one for each group merged, not for each press: one press, two
        // groups.
        Assert.Equal(
            (2, 2), (User.AchievementData.EquipmentMergeCount, User.MissionData.DailyMissionProgress.GetValueOrDefault(7001006)));
        AssertKeptOverRestart();
        // The chosen rarity belongs to the local settings, which AssertKeptOverRestart does not
        // compare.
        Assert.Equal(3, User.LocalSettingData.EquipmentMergeRarity);
    }

    [Fact]
    public void TheMaterialsAtRestShowWholeRows()
    {
        Give(rarity: 1, 40);
        Popups.ShowEquipmentMergePopup();
        // Nothing is tapped here, so the frames that Tap would run are run by hand before the
        // cells' bounds are read.
        Rig.Host.Step(2);
        var grid = Merge._loopGridView;
        var inner = grid.CanvasBounds;
        var seen = grid.ShownCells.Select(cell => cell.CanvasBounds).ToList();
        // Half of the 40 pieces are in view. The count also keeps the check below from passing on
        // an empty list, and its 0.5 allows for rounding.
        Assert.Equal(20, seen.Count);
        Assert.All(seen, place => Assert.True(place.Y >= inner.Y - 0.5f && place.Max.Y <= inner.Max.Y + 0.5f, $"{place} in {inner}"));
    }

    /// <summary>
    /// Four commons are exactly one group, so taking one away leaves three, which merge into
    /// nothing, and the list drops from 4 to 0 rather than to 3. An equipped piece is no material
    /// either, which is why the merge button ends up refusing.
    /// </summary>
    [Fact]
    public void LockingAMaterialFromItsCardTakesItOffTheList()
    {
        Give(rarity: 1, 4);
        Popups.ShowEquipmentMergePopup();
        Rig.Host.Step(2);
        // Both targets are looked up before the first tap, so the card's lock button must exist
        // before the card is opened.
        Tap(Merge._loopGridView.CellAt(0)!._button_Slot, Card._button_Popup_Sub_Lock);
        Assert.Equal((0, Localize.Get("simplemessage_equipmentlocked")), (Merge._loopGridView.Count, Lobby.Toast));
        Tap(Card._button_Popup_Sub_Unlock);
        Assert.Equal((4, Localize.Get("simplemessage_equipmentunlocked")), (Merge._loopGridView.Count, Lobby.Toast));
        Tap(Card._button_Popup_Small_Equip);
        Assert.False(Merge._button_Popup_Merge.IsAvailable || Merge._button_Popup_Merge._noti.Active);
        AssertOnlyRefuses(Merge._button_Popup_Merge, "simplemessage_notenoughmergematerials");
    }

    [Fact]
    public void ARarityMadeOfStonesAloneComesAfterThoseWithItems()
    {
        // In English the uncommon and the legendary have short names too, which this screen does not use.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        Give(rarity: 1, 4);
        Rewards.GetRes(ResType.EquipmentMergeStone_7, 2);
        User.LocalSettingData.EquipmentMergeRarity = 7;
        Popups.ShowEquipmentMergePopup();
        Rig.Host.Step(2);
        // Here the lower result comes first, unlike among groups that contain items, where the
        // higher rarity leads: the group of rarity 7 is stones alone and goes to the end. The
        // inventory and the reveal below keep the same order.
        Assert.Equal(
            [(ResultOf(rarity: 2), "x1"), (ResultOf(rarity: 8), "x1")],
            Merge._simplePopupInfoSlot_EquipmentMergeResult.Shown.Select(row => (row._label_Name.Text, row._label_Value.Text)));
        var condition = Localize.Get("equipmentmerge_condition", "Legendary");
        Assert.Contains(Merge.FindAll<Label>(), label => label.IsLive && label.Text == condition);
        // Four pieces and two stones, which show as one icon.
        Assert.Equal(5, Merge._loopGridView.Count);
        var header = $"{Localize.Get("equipmentmerge_materials")} (6)";
        Assert.Contains(Merge.FindAll<Label>(), label => label.IsLive && label.Text == header);

        Tap(Merge._button_Popup_Merge);
        Assert.Equal([2, 8], User.EquipmentInventory.Select(item => item.Row.Rarity));
        Assert.Equal(
            [2, 8],
            Shown<EquipmentMergeResultPopup>()._rewardDataList.Select(result => User.EquipmentInventoryDic[result.Uid].Row.Rarity));
    }

    /// <summary>
    /// The result counts lie on both sides of two limits: a parade of single cards starts at 3
    /// results, and a grid replaces the row above 5. The group argument must match the stone's
    /// rarity, or the count of results will not come out.
    /// </summary>
    [Theory]
    [InlineData(5, ResType.EquipmentMergeStone_5, 3, 2)]
    [InlineData(5, ResType.EquipmentMergeStone_5, 3, 3)]
    [InlineData(5, ResType.EquipmentMergeStone_5, 3, 4)]
    [InlineData(5, ResType.EquipmentMergeStone_5, 3, 5)]
    [InlineData(5, ResType.EquipmentMergeStone_5, 3, 120)]
    [InlineData(7, ResType.EquipmentMergeStone_7, 2, 3)]
    public void StonesStandInForItemsAndEachNewKindIsTaggedOnceThenAnnounced(int rarity, ResType stone, int group, int results)
    {
        Give(rarity, 1);
        // One item plus these stones fill the groups exactly: with groups of 3 and 2 results, 5
        // stones and 1 item make 6. Nothing may be left over.
        Rewards.GetRes(stone, group * results - 1);
        User.LocalSettingData.EquipmentMergeRarity = rarity;
        Popups.ShowEquipmentMergePopup();
        Rig.Host.Step(2);
        Assert.Equal(2, Merge._loopGridView.Count);
        Tap(Merge._button_Popup_Merge);
        var reveal = Shown<EquipmentMergeResultPopup>();
        Assert.False(Director.Scene.InputEnabled);
        // From three results on, each first passes alone on the large card.
        var large = reveal.FindAll<PrizeCard>().MaxBy(card => card.Size.X)!;
        var paraded = false;
        // The large card is live only during the reveal, so it is sampled each time the condition
        // is polled; a look afterwards would miss it.
        Rig.Host.RunUntil(() =>
        {
            paraded |= large.IsLive;
            return reveal.IsRevealed;
        });
        Rig.Host.Step(2);
        Assert.Equal(results >= 3, paraded);
        // Up to five lie in a row; more go into a grid.
        Assert.Equal(results > 5, reveal.FindAll<RewardSlot>().Any(slot => slot.IsLive && slot.Parent is not PrizeCard));
        Assert.DoesNotContain(reveal.FindAll<Frame_Guide>(), guide => guide.IsLive);

        Assert.Equal((results, 0), (User.EquipmentInventoryDic.Count, Held(stone)));
        Assert.All(User.EquipmentInventory, item => Assert.Equal(rarity + 1, item.Row.Rarity));
        var icons = reveal.FindAll<EquipmentSlot>().Where(slot => slot.IsLive).ToList();
        if (results <= 5)
            Assert.Equal(results, icons.Count);
        else
            Assert.NotEmpty(icons);
        // Distinct keeps the first of each kind in order, so this fails on a second tag for a kind
        // as well as on a missing one: icons of kinds a, b, a must give tags a, b.
        Assert.Equal(
            icons.Select(slot => slot.Index).Distinct(),
            icons.Where(slot => slot._tag_New.Active).Select(slot => slot.Index));
        // A result is shown as drawn: without the inventory's dot, whether it lies in the row or the grid.
        Assert.DoesNotContain(icons, slot => slot._noti.Active);
        if (results > 5)
        {
            // An icon scrolled away and back keeps its tag.
            var grid = reveal.FindAll<RecyclingList<RewardSlot>>().Single();
            // Copied into an array now, because Tagged is a lazy query and would otherwise be read
            // only after the scrolling.
            int[] tagged = [.. Tagged()];
            Assert.NotEmpty(tagged);
            grid.ScrollTo(results - 1);
            Rig.Host.Step(2);
            grid.ScrollTo(0);
            Rig.Host.Step(2);
            Assert.Equal(tagged, Tagged());

            IEnumerable<int> Tagged() =>
                grid.ShownCells.Where(cell => cell._equipmentSlot._tag_New.Active).Select(cell => cell._equipmentSlot.Index).Order();
        }
        // Called for its assertion alone: the announcement must now be the popup at index 0 of the
        // stack.
        Shown<NewItemGetPopup>();
        Assert.True(Director.Scene.InputEnabled);
    }

    [Fact]
    public void TheNextRevealTagsOnlyItsOwnNewItems()
    {
        int[] kinds = [3000001, 3000002, 3000003];
        var first = Reveal([.. kinds.Select(GiveItem)]);
        Assert.Equal(3, Tagged(first));
        first.Close();
        // The same kinds again are no longer new.
        var second = Reveal([.. kinds.Select(GiveItem)]);
        Assert.Equal(0, Tagged(second));
        second.Close();

        // Kinds first met at the far end of a long grid, never scrolled to, are not new in the next reveal either.
        int[] later = [3000004, 3000005];
        // Thirty known pieces come before the two new kinds, so those start out of view. Closing
        // without a scroll must still count them as seen.
        Reveal([.. Enumerable.Range(0, 30).Select(_ => GiveItem(kinds[0])), .. later.Select(GiveItem)]).Close();
        Assert.Equal(0, Tagged(Reveal([.. later.Select(GiveItem)])));

        EquipmentMergeResultPopup Reveal(List<EquipmentData> items)
        {
            Popups.ShowEquipmentMergeResultPopup([.. items.Select(item => new RewardData(ResType.TargetEquipmentUid, 0, item.Uid))]);
            var reveal = Shown<EquipmentMergeResultPopup>();
            var large = reveal.FindAll<PrizeCard>().MaxBy(card => card.Size.X)!;
            // While the results pass one by one, nothing of an earlier reveal shows beside them.
            Rig.Host.RunUntil(() =>
            {
                // This runs on every poll, so a single frame with a second live slot fails the
                // test.
                if (large.IsLive)
                    Assert.Single(reveal.FindAll<RewardSlot>(), slot => slot.IsLive);
                return reveal.IsRevealed;
            });
            Rig.Host.Step(2);
            return reveal;
        }

        static int Tagged(EquipmentMergeResultPopup reveal) =>
            reveal.FindAll<EquipmentSlot>().Count(slot => slot.IsLive && slot._tag_New.Active);
    }

    /// <summary>
    /// Takes the rarity of the result, one above that of the group, and asks for the long form of
    /// its name.
    /// </summary>
    static string ResultOf(int rarity) => Localize.Get(
        "equipmentmerge_rarityresult", StringClass.SetRarityString(rarity, isSetColor: false, isEquipment: true, isShort: false));

    /// <summary>
    /// Relies on the piece with index 3000000 + rarity having that rarity, such as 3000004 for 4.
    /// The list keeps the order of giving, which the first test uses to tell which pieces were
    /// spent.
    /// </summary>
    static List<EquipmentData> Give(int rarity, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => GiveItem(3000000 + rarity))];
}
