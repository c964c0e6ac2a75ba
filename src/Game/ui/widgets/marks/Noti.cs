namespace Ozmo.Game.UI;

/// <summary>The red notice dot, on the top right corner of its parent.</summary>
public sealed class Noti : Widget
{
    static readonly Surface Dot = Theme.Red.Flat with { Radius = 100, Stroke = 5 };

    public Noti() => (Size, Anchor, Position, Floats, Skin, Active) = (new(40), Anchors.TopRight, new(9, 9), true, Dot, false);

    public void Init(bool isOn) => Active = isOn;
}
