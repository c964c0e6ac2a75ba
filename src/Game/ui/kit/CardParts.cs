namespace Ozmo.Game.UI;

/// <summary>The top of a card: a picture, and a few rows of facts beside it.</summary>
public sealed class CardHead : Row
{
    public CardHead(Widget picture, Widget[] facts)
    {
        (Width, Gap) = (Length.Fill, Theme.Gap);
        Add(picture, new Column { Width = Length.Fill, Gap = 8, Children = facts });
    }
}

/// <summary>A description on a night plate, where the highlights that texts carry can be read.</summary>
public sealed class CardText : Label
{
    public CardText() : base(Theme.OnNight) =>
        (Width, MinSize, Skin, Padding) = (Length.Fill, new(0, 160), Theme.Card, Insets.Symmetric(36, 28));
}

/// <summary>Rows on a raised night card, the way a group of facts stands apart from its panel.</summary>
public sealed class FactCard : Column
{
    public FactCard(params Widget[] rows) =>
        (Width, Skin, Padding, Gap, Children) =
            (Length.Fill, Theme.Showcase, new(Left: 22, Top: 20, Right: 22, Bottom: 36), 10, rows);
}
