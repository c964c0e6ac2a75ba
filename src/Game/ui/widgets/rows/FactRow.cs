namespace Ozmo.Game.UI;

/// <summary>The strip that a name and its value stand on. Its texts are dark, and its skin light, on any surface.</summary>
public abstract class FactRow : KitButton
{
    protected static readonly TextStyle NameStyle = (Theme.OnPaper with { Size = 39 }).Left();
    protected static readonly TextStyle ValueStyle = (Theme.HeadingOnPaper with { Size = 42 }).Right();

    static readonly Surface Strip = Theme.PaperWell with { Radius = 22 };

    protected FactRow()
    {
        (Width, MinSize, Skin, Padding) = (Length.Fill, new(0, 76), Strip, Insets.Symmetric(26, 6));
        Line = Add(new Row { Width = Length.Fill, Gap = Theme.GapSmall });
    }

    public Button _button_Slot => this;

    protected Row Line { get; }

    protected void Show(Action? action)
    {
        (Active, Animation.Enabled) = (true, action != null);
        OnClick.Set(action);
    }
}
