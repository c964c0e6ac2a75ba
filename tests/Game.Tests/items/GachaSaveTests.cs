/*
 * Plays shop draws, a merge, a paid reset, an evolution and a ticket through the screens and
 * checks whether the changed data is still waiting to be saved. The evidence is User.DataSaveList:
 * a name still in it means the save was left for later, a missing name that it was forced. Each
 * test enters the game, grants what the action costs, presses the button and reads the list,
 * closing open popups before a further action.
 */
using Ozmo.Game.Tests.Online;

namespace Ozmo.Game.Tests;

/// <summary>Which draws, merges and resets reach the server at once, so that restoring an older copy cannot undo them.</summary>
public sealed class GachaSaveTests : AccountScreenTest
{
    const int Single = 2, Ten = 3;

    /// <summary>
    /// Ten pieces of equipment force a save, ten artifacts from a count of 0 do not, and one
    /// artifact does once the count stands at ArtifactGachaRewardCount: there the prize decides,
    /// not the number drawn.
    /// </summary>
    [Theory]
    [InlineData(true, Ten, 0, true)]
    [InlineData(false, Ten, 0, false)]
    [InlineData(false, Single, GameRule.ArtifactGachaRewardCount, true)]
    public void ManyPiecesOfEquipmentOrAnyGrandPrizeForceASave(bool isEquipment, int position, int artifactDraws, bool isForced)
    {
        Enter(cleared: 30);
        User.AchievementData.ArtifactGachaCount = artifactDraws;
        RewardManager.Instance.GetRes(ResType.Gem, 10_000);
        Tap(MainScene.Instance.MenuButton(ButtonType_Menu.Shop));
        var shop = MainScene.Instance.Find<ShopView_Gacha>()!;
        Tap(shop.FindAbove<TabbedView>()!.TabOf(shop.Kind));
        Rig.Host.RunFor(0.5f);

        Tap((isEquipment ? shop._gachaSlot_Equipment : shop._gachaSlot_Artifact)._button_Gacha[position]);

        Assert.NotNull(Popups.FindOpen<GachaResultPopup>());
        Assert.Equal(isForced, !User.DataSaveList.Contains(nameof(User.AchievementData)));
    }

    [Fact]
    public void TenPiecesOfEquipmentAlwaysForceASave_OnePieceOnlySometimes()
    {
        Enter(cleared: 30);
        RewardManager.Instance.GetRes(ResType.Gem, 100_000);
        Tap(MainScene.Instance.MenuButton(ButtonType_Menu.Shop));
        var shop = MainScene.Instance.Find<ShopView_Gacha>()!;
        Tap(shop.FindAbove<TabbedView>()!.TabOf(shop.Kind));

        // The presses add 5 * 10 + 60 = 110 pieces, below the 200 at which equipment draws are
        // refused. Of the 60 single draws about 18 should force a save, and the range allows 9
        // either way.
        Assert.Equal(5, Forced(Ten, presses: 5));
        // About three in ten.
        Assert.InRange(Forced(Single, presses: 60), 9, 27);

        int Forced(int position, int presses) => Enumerable.Range(0, presses).Count(_ =>
        {
            Tap(shop._gachaSlot_Equipment._button_Gacha[position]);
            var reveal = Shown<GachaResultPopup>();
            // Read before the reveal runs on and the popups close, so that the answer belongs to
            // this press.
            var isForced = !User.DataSaveList.Contains(nameof(User.AchievementData));
            Rig.Host.RunUntil(() => reveal.IsRevealed);
            while (Popups.OpenPopupStack.Count > 0)
                Rig.Host.Press(Key.Back);
            Rig.Host.Step(2);
            return isForced;
        });
    }

    [Fact]
    public void AMergeAndAPaidUpgradeResetForceASave()
    {
        Enter(cleared: 30);
        for (var piece = 0; piece < 4; piece++)
            RewardManager.Instance.GetTargetIndexEquipment(3000001);
        Popups.ShowEquipmentMergePopup();
        Tap(Popups._EquipmentMergePopup._button_Popup_Merge);
        Assert.DoesNotContain(nameof(User.EquipmentInventory), User.DataSaveList);

        var reveal = Shown<EquipmentMergeResultPopup>();
        Rig.Host.RunUntil(() => reveal.IsRevealed);
        while (Popups.OpenPopupStack.Count > 0)
            Rig.Host.Press(Key.Back);
        var item = User.EquipmentInventory[0];
        User.CharData.PartLv[item.Row.Part] = 3;
        // Changing an entry inside PartLv does not go through the setter of CharData; assigning
        // the object to itself does.
        User.CharData = User.CharData;
        RewardManager.Instance.GetRes(ResType.Gem, 10_000);
        Popups.ShowEquipmentPopup(item.Uid, isBook: false, 0);
        Popups.ShowEquipmentUpgradePopup(item.Uid);
        Tap(Popups._EquipmentUpgradePopup.CommonFrame._button_Reset);
        Tap(Popups._SimpleYesOrNoPopup._button_Popup);
        Assert.Equal(0, User.CharData.PartLv[item.Row.Part]);
        Assert.DoesNotContain(nameof(User.CharData), User.DataSaveList);
    }

    [Fact]
    public void AnEvolutionAndATicketRedeemedForceASave()
    {
        Enter(cleared: 60);
        const int Common = 6001001;
        for (var copy = 0; copy < 5; copy++)
            RewardManager.Instance.GetTargetIndexArtifact(Common);
        RewardManager.Instance.GetRes(ResType.Gem, 10_000);
        Popups.ShowArtifactEvolutionPopup(Common);
        Tap(Shown<ArtifactEvolutionPopup>()._button_Popup_Evolve);
        // Level 1 shows that the five copies and the gems were enough, so the save checked next
        // follows a real evolution.
        Assert.Equal(1, User.ArtifactInventoryDic[Common].EvLv);
        Assert.DoesNotContain(nameof(User.ArtifactInventory), User.DataSaveList);

        while (Popups.OpenPopupStack.Count > 0)
            Rig.Host.Press(Key.Back);
        RewardManager.Instance.GetRes(ResType.SelectTicket_Equipment_3, 1);
        Popups.ShowItemSelectPopup(ItemSelectType.SelectTicket_Equipment_3);
        var select = Shown<ItemSelectPopup>();
        Tap(select._rewardSlot_ItemSelect.Shown.First());
        Tap(select._button_Popup_Select);
        // Nothing earlier in this test grants equipment, so the single piece is the one the ticket
        // gave.
        Assert.Single(User.EquipmentInventory);
        Assert.DoesNotContain(nameof(User.EquipmentInventory), User.DataSaveList);
    }
}
