namespace Ozmo.Game.Lobby;

/// <summary>An inventory tab: a deck in two columns beside the hero, and under it everything owned.</summary>
public abstract class InventoryView<TCell> : SubView where TCell : Widget
{
    protected const int DeckSize = 6;
    protected const float DeckCellSize = 176;
    protected const float CellSize = 172;

    readonly Column grid_Left = DeckColumn(Anchors.TopLeft);
    readonly Column grid_Right = DeckColumn(Anchors.TopRight);
    readonly Widget _stage;

    readonly Action<TCell>? _fillBlank;

    /// <param name="fillBlank">Makes a cell an empty place, so that a tab with few items still reads as a grid.</param>
    protected InventoryView(ButtonType_Menu_View kind, Func<TCell> createCell, Action<TCell>? fillBlank = null) : base(kind)
    {
        _fillBlank = fillBlank;
        _grid = new(createCell) { Columns = 5, Gap = new(16, 22), Padding = 26, Skin = Theme.Well, ClipRadius = Theme.Radius };
        Body.Gap = Theme.GapSmall;
        Body.Add(
            _stage = new Widget { Width = Length.Fill, Height = View_Inventory.StageHeight, Children = [grid_Left, grid_Right] },
            new Row { Width = Length.Fill, Padding = new(Left: 10), Children = [_label_Count, SideAction] },
            new Widget { Stretch = true, Children = [_grid, _label_Empty] });
    }

    public RecyclingList<TCell> _grid { get; }
    public Label _label_Count { get; } = new(Theme.Number.Left()) { Width = Length.Fill };
    public Label _label_Empty { get; } = new LocalizedLabel(Theme.OnNight.In(Theme.Haze), "inventory_empty");

    protected Button_Menu_View_Sub SideAction { get; } = new();

    /// <summary>Lays each deck cell over its socket: the first half to the hero's left, the rest to his right.</summary>
    protected void AddDeck(Widget[] sockets, Widget[] cells)
    {
        for (var i = 0; i < sockets.Length; i++)
            (i < sockets.Length / 2 ? grid_Left : grid_Right)
                .Add(new Widget { Children = [sockets[i], .. cells.Skip(i).Take(1)] });
    }

    protected void AddUnderHero(Widget badge)
    {
        badge.Anchor = Anchors.Bottom;
        _stage.Add(badge);
    }

    /// <param name="owned">How many of the cells hold something, when not all of them do.</param>
    protected void ShowItems<TItem>(IReadOnlyList<TItem> items, Action<TCell, TItem> fill, int? owned = null)
    {
        Shade?.Init_Inventory();
        // An empty tab says so plainly, on no grid.
        _grid.FillBlank = items.Count == 0 ? null : _fillBlank;
        _grid.SetItems(items, fill, keepScroll: true);
        (_label_Count.Text, _label_Empty.Active) = ($"{Localize.Get("word_own")} ({owned ?? items.Count})", items.Count == 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SlideIn(grid_Left, grid_Right);
    }

    protected static T[] Several<T>(int count, Func<T> create) => [.. Enumerable.Range(0, count).Select(_ => create())];

    static Column DeckColumn(Vector2 corner) => new() { Anchor = corner, Margin = new(Left: 30, Top: 20, Right: 30), Gap = 28 };
}
