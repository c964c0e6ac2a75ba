namespace Ozmo.Game.UI;

/// <summary>A red badge with a count, on the top right corner of its parent.</summary>
public sealed class Noti_Count : Tag
{
    public Noti_Count() : base(Theme.Red)
    {
        (Skin, Padding, MinSize) = (Theme.Red.Tag with { Radius = 100 }, Insets.Symmetric(14, 6), new(58));
        (Anchor, Position, Floats, Active) = (Anchors.TopRight, new(14, 18), true, false);
    }

    public void Init(int count) => (Active, Text) = (count > 0, $"{count}");
}
