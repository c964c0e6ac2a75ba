/*
 * Fills the inventory tab for artifacts. The constructor lays the deck cells over their sockets
 * and puts the preset button under the hero. Refresh then updates the collection button, the
 * preset's name, the deck and the grid, in which the deck's artifacts come first.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The artifacts of the preset in use, and every one that is owned.</summary>
public sealed class InventoryView_Artifact : InventoryView<ArtifactSlot_Inventory>
{
    readonly ArtifactSlot_Empty[] _artifactSlot_Empty = Several(DeckSize, () => new ArtifactSlot_Empty(DeckCellSize));

    public InventoryView_Artifact() : base(ButtonType_Menu_View.Inventory_Artifact, () => new(CellSize), cell => cell.Init_Blank())
    {
        AddDeck(_artifactSlot_Empty, _artifactSlot);
        AddUnderHero(_frame_Preset);
    }

    public ArtifactSlot[] _artifactSlot { get; } = Several(DeckSize, () => new ArtifactSlot(DeckCellSize));
    public Button_Menu_View_Sub _button_Menu_View_Sub_ArtifactCollection => SideAction;

    public RaisedButton _frame_Preset { get; } =
        new(Theme.Blue) { Size = new(420, 104), Icon = "icon_preset", _label_Name = { Style = Theme.Number, IsPlain = true } };

    protected override ResType Currency => ResType.ArtifactUpgradeStone;

    protected override void Refresh()
    {
        SideAction.Init(ButtonType_Menu_View_Sub.Artifact_Collection, Popups.ShowArtifactCollectionPopup);
        // The effect check runs only when the list check returns false.
        if (!NotiManager.Instance.CheckNoti_MainScene_Inventory_Artifact_Collection_List())
            NotiManager.Instance.CheckNoti_MainScene_Inventory_Artifact_Collection_Effect();

        _frame_Preset.Init(
            ArtifactPresetSlot.NameOf(_userDataManager.DeckData.ArtifactPresetIndex), Popups.ShowArtifactPresetPopup);
        TweenManager.SetTween_SimpleScale(_frame_Preset, 1.1f, isIgnoreTimeScale: false);

        // The deck is a list without gaps, so a place is filled when it is below the count: with 4
        // artifacts, cells 0 to 3 show and cells 4 and 5 hide, leaving their sockets in view.
        var deck = CommonClass.GetArtifactDeckFromPresetIndex();
        foreach (var (place, cell) in _artifactSlot.Index())
        {
            _artifactSlot_Empty[place].Init(place);
            cell.Active = place < deck.Count;
            if (cell.Active)
                cell.Init(deck[place]);
        }

        // Descending puts true before false, so artifacts in the deck lead, then the higher
        // rarities. The sort is stable, and ties keep their inventory order.
        var artifacts = from artifact in _userDataManager.ArtifactInventory
                        orderby deck.Contains(artifact.Id) descending,
                        _dataTableManager.ArtifactTableDic[artifact.Id].Rarity descending
                        select artifact.Id;
        ShowItems([.. artifacts], (cell, index) => cell.Init(index));
    }
}
