namespace Ozmo.Game.Tests;

public sealed class BagTests : ItemScreenTest
{
    [Theory]
    [InlineData(ResType.SelectTicket_Equipment_7, 3, 6, 3001007)]
    [InlineData(ResType.SelectTicket_Artifact_5, 1, 20, 6005002)]
    public void ATicketBuysTheOneItemThatIsTicked(ResType ticket, int held, int candidates, int second)
    {
        Rewards.GetRes(ticket, held);
        // A kind that was held once and is all spent shows nothing.
        User.ResItem[ResType.SelectTicket_Equipment_3] = 0;
        Tap(Lobby.Scene.View_Lobby._button_Menu_Sub_Bag);
        var bag = Shown<BagPopup>();
        Assert.True(bag.Tabs[1]._noti.Active);
        Tap(bag.Tabs[1]);
        Assert.Equal(held, bag._loopGridView.Count);
        Tap(bag._loopGridView.CellAt(held - 1)!._button_Slot);
        var select = Shown<ItemSelectPopup>();
        string Guide() => select.FindAll<Frame_Guide>().Single()._label_Guide.Text;
        var cells = select._rewardSlot_ItemSelect.Shown.ToList();
        Assert.Equal((candidates, Localize.Get("itemselect_selectguide", 0, 1)), (cells.Count, Guide()));
        Tap(cells[0]);
        Assert.Equal(Localize.Get("itemselect_selectguide", 1, 1), Guide());
        AssertRefused(cells[1], "simplemessage_itemselectmaxcount");
        Tap(cells[0]);
        Assert.Equal(Localize.Get("itemselect_selectguide", 0, 1), Guide());
        AssertRefused(select._button_Popup_Select, "simplemessage_itemselectpleaseselect");
        Tap(cells[1], select._button_Popup_Select);

        Shown<RewardGetPopup>();
        Assert.False(select.Active);
        // The last ticket spent takes the tab's dot with it.
        Assert.Equal((held - 1, held > 1), (bag._loopGridView.Count, bag.Tabs[1]._noti.Active));
        Assert.Equal(
            [second], User.EquipmentInventory.Select(item => item.Id).Concat(User.ArtifactInventory.Select(item => item.Id)));
        AssertKeptOverRestart();
    }

    [Fact]
    public void ABookCellPaysOnceAndOtherwiseOpensTheCard()
    {
        const int Index = 3000007;
        var cell = SceneRoot.Current.Interface.Add(new EquipmentSlot_Book());
        cell.Init(Index);
        Tap(cell._button_Slot, Card.CommonFrame._button_Close);
        GiveItem(Index);
        cell.Init(Index);
        Tap(cell._button_Slot);
        Shown<RewardGetPopup>().Close();
        Tap(cell._button_Slot);
        Assert.Equal((700, 11, true), (Held(ResType.Gem), User.Book_Equipment[Index], cell._tag_Checked.Active));
        Assert.Null(Shown<EquipmentPopup>()._equipmentData);
    }
}
