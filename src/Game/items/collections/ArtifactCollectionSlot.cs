/*
 * Draws one collection in the list, with its rarity, name, level out of the maximum, and a mark
 * when it can be registered. The list tab calls Init again on each refresh and sets the click
 * handler itself.
 */
namespace Ozmo.Game.Items;

/// <summary>A collection's row: its rarity, its name and how far it is registered.</summary>
public sealed class ArtifactCollectionSlot : KitButton
{
    static readonly Surface SelectedPlate = Theme.PaperCard with { Fill = Theme.Cream, Outline = Theme.Gold.Main, Stroke = 9 };
    static readonly TextStyle LevelStyle = Theme.HeadingOnPaper with { Size = 44 };

    readonly Tag_Rarity _tag_Rarity = new() { MinSize = new(170, 0) };
    readonly Label _label_Name = new(Theme.OnPaper.Left()) { Width = Length.Fill, Wraps = false };

    public ArtifactCollectionSlot()
    {
        (Width, Height, Padding) = (Length.Fill, 104, Insets.Symmetric(24, 0));
        Add(new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_tag_Rarity, _label_Name, _label_Level] }, _noti);
    }

    /// <summary>
    /// Lets the list tab find the row of a given collection after a redraw.
    /// </summary>
    public int Index { get; private set; }
    public Label _label_Level { get; } = new(LevelStyle) { Wraps = false };
    public Noti _noti { get; } = new();

    public static string NameOf(ArtifactCollectionTableData collection) =>
        Localize.Get($"ArtifactCollection/artifactcollection_name_{collection.Index}");

    public void Init(ArtifactCollectionTableData collection, bool isSelected)
    {
        // A collection never registered has no entry and counts as level 0.
        var level = UserDataManager.Instance.ArtifactCollectionData.Collection.GetValueOrDefault(collection.Index);
        var isMax = level >= collection.Maxlevel;
        (Index, Skin, _label_Name.Text) = (collection.Index, isSelected ? SelectedPlate : Theme.PaperCard, NameOf(collection));
        _tag_Rarity.Init(collection.Rarity, isSetColor: true, isEquipment: false);
        (_label_Level.Text, _label_Level.Style) = ($"{level}/{collection.Maxlevel}", isMax ? Theme.Number : LevelStyle);
        // With a maximum of 5, level 5 is highlighted, level 0 is faint, and levels 1 to 4 take
        // the style's colour, which also undoes an earlier state.
        _label_Level.Color = isMax ? ColorManager.Color_UI_Point_1 : level == 0 ? Color.Black with { A = 100 } : LevelStyle.Color;
        _noti.Init(CommonClass.CheckArtifactCollectionRegisterable(Index));
    }
}
