/*
 * Plays through the bag popup and the book's equipment cell by tapping widgets and reading what is
 * then shown. Rewards.GetRes fills the save held in User, the lobby's bag button opens BagPopup,
 * and a ticket leads on to the item choice, the reward popup and the inventories. The state is set
 * before the screen is opened, and the dots and counts are read again once the reward has been
 * paid.
 */
namespace Ozmo.Game.Tests;

public sealed class BagTests : ItemScreenTest
{
    [Theory]
    [InlineData(ResType.SelectTicket_Equipment_3, 3, 6, 3001003)]
    [InlineData(ResType.SelectTicket_Equipment_7, 2, 6, 3001007)]
    [InlineData(ResType.SelectTicket_Artifact_4, 1, 5, 6004002)]
    [InlineData(ResType.SelectTicket_Artifact_5, 2, 20, 6005002)]
    public void ATicketBuysTheOneItemThatIsTicked(ResType ticket, int held, int candidates, int second)
    {
        Rewards.GetRes(ticket, held);
        // A kind that was held once and is all spent shows nothing.
        User.ResItem[ResType.SelectTicket_Equipment_10] = 0;
        Tap(Lobby.Scene.View_Lobby._button_Menu_Sub_Bag);
        var bag = Shown<BagPopup>();
        Assert.True(bag.Tabs[1]._noti.Active);
        Tap(bag.Tabs[1]);
        // The grid gives a cell to each ticket, not to each kind: three tickets make three cells,
        // and held - 1 is the last of them.
        Assert.Equal(held, bag._loopGridView.Count);
        Tap(bag._loopGridView.CellAt(held - 1)!._button_Slot);
        var select = Shown<ItemSelectPopup>();
        string Guide() => select.FindAll<Frame_Guide>().Single()._label_Guide.Text;
        var cells = select._rewardSlot_ItemSelect.Shown.ToList();
        Assert.Equal((candidates, Localize.Get("itemselect_selectguide", 0, 1)), (cells.Count, Guide()));
        Tap(cells[0]);
        Assert.Equal(
            (Localize.Get("itemselect_selectguide", 1, 1), true, true),
            (Guide(), cells[0].IsSelected, select._button_Popup_Select.IsAvailable));
        // One item is the limit, so a second tick is refused while the first stands; cells[0] has
        // to be unticked before cells[1] can be taken.
        AssertRefused(cells[1], "simplemessage_itemselectmaxcount");
        Assert.False(cells[1].IsSelected);
        Tap(cells[0]);
        Assert.Equal((Localize.Get("itemselect_selectguide", 0, 1), false), (Guide(), cells[0].IsSelected));
        AssertOnlyRefuses(select._button_Popup_Select, "simplemessage_itemselectpleaseselect");
        var inventory = Lobby.Scene.MenuButton(ButtonType_Menu.Inventory)._noti;
        Assert.False(inventory.Active);
        Tap(cells[1], select._button_Popup_Select);

        Shown<RewardGetPopup>();
        Assert.False(select.Active);
        // The last ticket spent takes the tab's dot with it.
        // The piece picked is one to wear, and the lobby says so at once.
        Assert.True(inventory.Active);
        // With one ticket held this is (0, false, false); with three it is (2, true, true),
        // because two tickets still wait.
        Assert.Equal(
            (held - 1, held > 1, held > 1),
            (bag._loopGridView.Count, bag.Tabs[1]._noti.Active, Lobby.Scene.View_Lobby._button_Menu_Sub_Bag._noti.Active));
        // Both inventories are joined into one list, so an extra piece in either would fail this
        // too.
        Assert.Equal(
            [second], User.EquipmentInventory.Select(item => item.Id).Concat(User.ArtifactInventory.Select(item => item.Id)));
        AssertKeptOverRestart();
    }

    [Fact]
    public void AResourceInTheBagIsExplainedByATap()
    {
        Rewards.GetRes(ResType.Gold, 5);
        Tap(Lobby.Scene.View_Lobby._button_Menu_Sub_Bag);
        var bag = Shown<BagPopup>();
        Tap(bag.Tabs[0], bag._loopGridView.CellAt(0)!._button_Slot);
        var name = StringClass.SetResString_Name(User.ResBase.First().Key);
        Assert.Contains(Shown<SimpleInfoPopup>().FindAll<Label>(), label => label.IsLive && label.Text == name);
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
        // The tap before the item was held paid nothing. The first tap after it paid 700 gems and
        // moved the entry to 11, and the one after that left both alone.
        Assert.Equal((700, 11, true), (Held(ResType.Gem), User.Book_Equipment[Index], cell._tag_Checked.Active));
        Assert.Null(Shown<EquipmentPopup>()._equipmentData);
    }
}
