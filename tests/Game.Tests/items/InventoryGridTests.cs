namespace Ozmo.Game.Tests;

/// <summary>The inventory's grids, whose empty places are blanks that the list recycles for items and back.</summary>
public sealed class InventoryGridTests : ItemScreenTest
{
    // More than a row, fewer than the view holds.
    const int Owned = 12;

    [Fact]
    public void APieceInACellThatWasABlankShowsWholeAndOpens()
    {
        var pieces = Tables.EquipmentTable.dataArray.Take(Owned).Select(row => row.Index).ToList();
        AssertBlanksComeBackWhole<InventoryView_Equipment, EquipmentSlot>(
            () => GiveItem(pieces[0]),
            () => pieces.Skip(1).ToList().ForEach(index => GiveItem(index)),
            cell => cell.Uid == DeckData.EmptySlot,
            cell => Free(new EquipmentSlot(), twin => twin.Init_Uid(cell.Uid)),
            cell =>
            {
                Tap(cell);
                Assert.Equal(cell.Uid, Shown<EquipmentPopup>()._equipmentData?.Uid);
            });
    }

    [Fact]
    public void AnArtifactInACellThatWasABlankShowsWholeAndOpensFromItsIconAndItsGauge()
    {
        var artifacts = Tables.ArtifactTable.dataArray.Take(Owned).Select(row => row.Index).ToList();
        AssertBlanksComeBackWhole<InventoryView_Artifact, ArtifactSlot_Inventory>(
            () => GiveArtifact(artifacts[0]),
            () => artifacts.Skip(1).ToList().ForEach(index => GiveArtifact(index)),
            cell => cell.Index == 0,
            cell => Free(new ArtifactSlot_Inventory(Theme.SlotSize), twin => twin.Init(cell.Index)),
            cell =>
            {
                foreach (var target in (Widget[])[cell._artifactSlot, cell._image_Gauge])
                {
                    Tap(target);
                    Assert.Equal(cell.Index, Shown<ArtifactPopup>().Index);
                    Popups.OpenPopupStack[0].Close();
                }
            });
    }

    [Fact]
    public void ACellThatHeldAnItemAndGoesBlankShowsOnlyItsSocketAndAnswersNoTap()
    {
        GiveArtifact(6005003);
        var piece = GiveItem(3000003);
        (Widget Cell, Widget Blank)[] cases =
        [
            (Free(new EquipmentSlot(), cell => { cell.Init_Uid(piece.Uid); cell.Init_Blank(); }),
                Free(new EquipmentSlot(), cell => cell.Init_Blank())),
            (Free(new ArtifactSlot_Inventory(Theme.SlotSize), cell => { cell.Init(6005003); cell.Init_Blank(); }),
                Free(new ArtifactSlot_Inventory(Theme.SlotSize), cell => cell.Init_Blank())),
        ];
        Rig.Host.Step(2);
        foreach (var (cell, blank) in cases)
        {
            Assert.Equal(ShownParts(blank), ShownParts(cell));
            Assert.All(cell.FindAll<Button>(), button => Assert.True(button.OnClick.IsEmpty, $"{button} is still bound"));
        }
    }

    /// <summary>
    /// Opens a tab that owns nothing, which says so on no grid; then one that owns one item, so that the rest of its grid is
    /// blanks; then gives it more: the blanks that now hold items must look like fresh cells of the same items and answer a
    /// tap as they do.
    /// </summary>
    void AssertBlanksComeBackWhole<TView, TCell>(
        Action giveOne, Action giveMore, Func<TCell, bool> isBlank, Func<TCell, TCell> twinOf, Action<TCell> assertOpens)
        where TView : InventoryView<TCell> where TCell : Widget
    {
        var view = Lobby.Open<TView>();
        Assert.Equal((0, true), (view._grid.ShownCells.Count(), view._label_Empty.Active));

        giveOne();
        view = Reopen<TView>();
        Assert.False(view._label_Empty.Active);
        var blanks = view._grid.ShownCells.Where(isBlank).ToHashSet();
        Assert.Equal(view._grid.ShownCells.Count() - 1, blanks.Count);

        giveMore();
        view = Reopen<TView>();
        var refilled = view._grid.ShownCells.Where(cell => blanks.Contains(cell) && !isBlank(cell)).ToList();
        Assert.NotEmpty(refilled);
        foreach (var cell in refilled)
        {
            var twin = twinOf(cell);
            Rig.Host.Step();
            Assert.Equal(ShownParts(twin), ShownParts(cell));
            twin.Destroy();
        }
        assertOpens(refilled[^1]);
    }

    /// <summary>Opens the tab again from the other, which fills it anew.</summary>
    TView Reopen<TView>() where TView : SubView
    {
        Lobby.Open<InventoryView_Equipment>();
        Lobby.Open<InventoryView_Artifact>();
        return Lobby.Open<TView>();
    }

    /// <summary>A cell of its own on the screen, outside any list.</summary>
    static T Free<T>(T cell, Action<T> init) where T : Widget
    {
        init(SceneRoot.Current.Interface.Add(cell));
        return cell;
    }

    /// <summary>What of a cell is drawn: each shown widget by its path of child numbers, and whether it wears a skin.</summary>
    static List<string> ShownParts(Widget cell)
    {
        var parts = new List<string>();
        Visit(cell, "");
        return parts;

        void Visit(Widget widget, string path)
        {
            if (!widget.Active)
                return;
            parts.Add(widget.Skin == null ? path : $"{path} on {widget.Skin}");
            foreach (var (number, child) in widget.Children.Index())
            {
                if (child is Widget part)
                    Visit(part, $"{path}/{number}");
            }
        }
    }
}
