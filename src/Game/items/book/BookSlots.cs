/*
 * Lays out the rows of the three book tabs: a shared base draws the band and the grid, and one
 * subclass per book decides what goes in them. BookTab calls Init with a row number, the subclass
 * turns it into table indices, and Show passes each index to a cell. Skills and equipment get
 * their indices by arithmetic, artifacts by a table search.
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
    /// Everything that differs between rows is set here, because a recycled slot still carries the
    /// look of its previous row.
    /// </summary>
    protected void Show(string header, Color color, string? icon, IEnumerable<int> entries, int columns)
    {
        (_label_Header.Text, _band.Skin, Cells.Columns) = (header, Theme.Card with { Fill = color }, columns);
        (_image_Icon.Active, _image_Icon.Sprite) = (icon != null, icon == null ? null : ResourceManager.GetSprite(icon));
        // The sequences arrive lazy, so they are turned into a list before the grid takes them.
        Cells.Show(entries.ToList(), (cell, index) => cell.Init(index));
    }

    protected void ShowRarity(int rarity, bool isEquipment, IEnumerable<int> entries, int columns) => Show(
        $"{StringClass.SetRarityString(rarity, isSetColor: false, isEquipment, isShort: false)} {Localize.Get("word_rarity")}",
        ColorManager.SetRarityColor(rarity, 255, isEquipment), icon: null, entries, columns);
}

/// <summary>The skills of an element, or those that have none.</summary>
public sealed class BookSlot_Skill() : BookSlot(() => new SkillSlot_Book(CellSize))
{
    public const int Rows = 5;

    public override void Init(int row)
    {
        // The last row departs from the others in both its icon and its index pattern.
        var (element, isLast) = (row + 1, row == Rows - 1);
        // Each element starts 100 above the one before: element 1 at 5101, element 2 at 5201.
        var first = 5001 + element * 100;
        Show(
            $"{StringClass.SetElementString(element)} {Localize.Get("word_element")}",
            Theme.OfElement(element).Main,
            isLast ? "icon_star" : $"element_{element}",
            isLast ? Enumerable.Range(first, 24) : Enumerable.Range(first, 6).Concat(Enumerable.Range(first + 10, 6)),
            columns: 4);
    }
}

/// <summary>Each part's equipment of a rarity.</summary>
public sealed class BookSlot_Equipment() : BookSlot(() => new EquipmentSlot_Book(CellSize))
{
    public const int Rows = 10;
    /// <summary>
    /// The index of the first part at rarity 1; the row number is added for higher rarities.
    /// </summary>
    const int FirstIndex = 3000001;
    const int IndicesPerPart = 1000;
    const int Parts = 6;

    /// <summary>
    /// Row 9, the last, is rarity 10 and runs from 3000010 to 3005010 in steps of 1000.
    /// </summary>
    public override void Init(int row) => ShowRarity(
        row + 1, isEquipment: true, Enumerable.Range(0, Parts).Select(part => FirstIndex + row + part * IndicesPerPart), columns: 3);
}

/// <summary>The artifacts of a rarity.</summary>
public sealed class BookSlot_Artifact() : BookSlot(() => new ArtifactSlot_Book(CellSize))
{
    /// <summary>
    /// Rarities 1 to 5 get a row; an artifact of another rarity would not be listed.
    /// </summary>
    public const int Rows = 5;
    const int NarrowRarity = 3;

    public override void Init(int row)
    {
        var rarity = row + 1;
        var entries = Tables.ArtifactTable.dataArray.Where(artifact => artifact.Rarity == rarity).Select(artifact => artifact.Index);
        // Sorting by index keeps the cells in a fixed order, whatever the order of the table.
        ShowRarity(rarity, isEquipment: false, entries.Order(), columns: rarity == NarrowRarity ? 3 : 4);
    }
}
