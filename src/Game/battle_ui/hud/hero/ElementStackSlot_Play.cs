/*
 * Draws one stack kind as an icon with a number in the corner, and pops when the number differs
 * from the one shown before.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One stack counter: faint while empty, and lit when full.</summary>
public sealed class ElementStackSlot_Play : Widget
{
    readonly Image _image_Icon;
    int _lastValue;

    public ElementStackSlot_Play()
    {
        Size = new(98, 70);
        Add(
            _image_Icon = new Image(null, 64),
            _label_Count = new Label(Theme.Number) { Floats = true, Anchor = Anchors.BottomRight, Y = -6 });
    }

    public Label _label_Count { get; }

    public void Init(ElementStackType elementStackType, int count)
    {
        // Compared before the new count is stored. The field starts at 0, so a first Init with 0
        // stays still while one with 3 pops.
        if (count != _lastValue)
            this.Pop(1.5f);
        (Active, _lastValue) = (true, count);
        (_image_Icon.Sprite, _image_Icon.Alpha) = (ElementStacks.IconOf(elementStackType), count > 0 ? 1 : 0.4f);
        (_label_Count.Active, _label_Count.Text) = (count > 0, $"{count}");
        _label_Count.Color = ElementStacks.ColorOf(elementStackType, count);
    }
}
