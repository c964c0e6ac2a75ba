/*
 * Fills one row of the help panel with a stack's icon, its localized name and its count. Init
 * reads the companion afresh and nothing here redraws later, so the row shows the counts as they
 * stood at that call.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One kind of stack in the help panel, with its count out of the most that can be held.</summary>
public sealed class ElementStackSlot_Long : Row
{
    readonly Image _image_Icon;
    readonly Label _label_Name;

    public ElementStackSlot_Long()
    {
        (Width, Height, Skin, Padding, Gap) = (Length.Fill, 116, Theme.Card, Insets.Symmetric(Theme.Gap, 0), Theme.Gap);
        Add(
            _image_Icon = new Image(null, 80),
            _label_Name = new Label(Theme.OnNight.Left()) { Width = Length.Fill },
            _label_Count = new Label(Theme.Number));
    }

    public Label _label_Count { get; }

    public void Init(ElementStackType elementStackType)
    {
        var fox = GameManager.Instance.Fox;
        var count = fox.CountOf(elementStackType);
        (Active, _image_Icon.Sprite) = (true, ElementStacks.IconOf(elementStackType));
        _label_Name.Text = Localize.Get($"word_elementstack_{StringClass.KeyOf(elementStackType)}");
        // Holding 2 of at most 5 gives "2/5"; at 5 the colour below changes as well.
        _label_Count.Text = $"{count}/{fox.MaxCountOf(elementStackType)}";
        _label_Count.Color = ElementStacks.ColorOf(elementStackType, count);
    }
}
