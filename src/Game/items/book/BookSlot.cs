/*
 * Lays out one row of a book tab, a coloured band over a grid of cells. A subclass gives the
 * constructor its cell factory, and its Init turns a row number into table indices. These reach
 * the grid through Show, either directly or by way of ShowRarity.
 */
namespace Ozmo.Game.Items;

/// <summary>A row of the collection book: the entries of one element or rarity, under a band in its colour.</summary>
public abstract class BookSlot : Column
{
    protected const float CellSize = 172;

    readonly Image _image_Icon = new(null, 60);
    readonly Label _label_Header = new(Theme.Number) { Wraps = false };
    readonly Row _band;

    protected BookSlot(Func<BookCell> createCell)
    {
        (Width, Skin, Padding, Gap) = (Length.Fill, Theme.Card, new(Bottom: 30), Theme.Gap);
        Add(
            _band = new Row { Width = Length.Fill, Height = 88, Gap = Theme.GapSmall, Children = [_image_Icon, _label_Header] },
            Cells = new(createCell, columns: 4) { Gap = new(30, Theme.Gap) });
    }

    public SlotGrid<BookCell> Cells { get; }

    protected static DataTableManager Tables => DataTableManager.Instance;

    /// <param name="row">Its place in the tab, from 0.</param>
    public abstract void Init(int row);

    /// <summary>
    /// The list recycles its slots, so one slot may show several rows in turn; this sets the
    /// header, colour, icon and column count each time. A null icon hides the image and clears its
    /// sprite.
    /// </summary>
    protected void Show(string header, Color color, string? icon, IEnumerable<int> entries, int columns)
    {
        (_label_Header.Text, _band.Skin, Cells.Columns) = (header, Theme.Card with { Fill = color }, columns);
        (_image_Icon.Active, _image_Icon.Sprite) = (icon != null, icon == null ? null : ResourceManager.GetSprite(icon));
        Cells.Show(entries.ToList(), (cell, index) => cell.Init(index));
    }

    /// <summary>
    /// Rarity rows pass no icon, so their band shows the header alone.
    /// </summary>
    protected void ShowRarity(int rarity, bool isEquipment, IEnumerable<int> entries, int columns) => Show(
        $"{StringClass.SetRarityString(rarity, isSetColor: false, isEquipment, isShort: false)} {Localize.Get("word_rarity")}",
        ColorManager.SetRarityColor(rarity, 255, isEquipment), icon: null, entries, columns);
}
