namespace Ozmo.Game.UI;

/// <summary>A flat tab that takes its share of a row and lights up when chosen.</summary>
public abstract class TabButton : LockableButton
{
    protected TabButton(float height, TextStyle style) : base(Theme.Blue)
    {
        (Width, Height, Padding) = (Length.Fill, height, Insets.Symmetric(16, 8));
        (_label_Name.Style, _image_Lock.Size) = (style, new(height * 0.56f));
    }

    public bool IsSelected { get; private set; }

    protected override Surface Plate => IsLocked ? Theme.Socket : IsSelected ? Tone.Flat : Theme.Card;

    protected void Select(bool isSelected)
    {
        IsSelected = isSelected;
        (Skin, _label_Name.Color) = (Plate, isSelected ? ColorManager.Color_UI_Header : Theme.Haze);
    }
}
