namespace Ozmo.Game.Tests;

public sealed class BagTests : ItemScreenTest
{
    [Theory]
    [InlineData(ResType.SelectTicket_Equipment_7, 6, 3001007)]
    [InlineData(ResType.SelectTicket_Artifact_5, 20, 6005002)]
    public void ATicketBuysTheOneItemThatIsTicked(ResType ticket, int candidates, int second)
    {
        Rewards.GetRes(ticket, 3);
        Tap(Lobby.Scene.View_Lobby._button_Menu_Sub_Bag);
        var bag = Shown<BagPopup>();
        Tap(bag.Tabs[1]);
        Tap(bag._loopGridView.CellAt(2)!._button_Slot);
        var select = Shown<ItemSelectPopup>();
        var cells = select._rewardSlot_ItemSelect.Shown.ToList();
        Assert.Equal(candidates, cells.Count);
        Tap(cells[0]);
        AssertRefused(cells[1], "simplemessage_itemselectmaxcount");
        Tap(cells[0]);
        AssertRefused(select._button_Popup_Select, "simplemessage_itemselectpleaseselect");
        Tap(cells[1], select._button_Popup_Select);

        Shown<RewardGetPopup>();
        Assert.False(select.Active);
        Assert.Equal(2, bag._loopGridView.Count);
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
