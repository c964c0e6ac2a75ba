namespace Ozmo.Game.Items;

/// <summary>A lit night plate that shows off an item, or an item and what it becomes.</summary>
public sealed class ItemStage : Widget
{
    public const float SlotSize = 210;

    public ItemStage(Widget item, Widget? outcome = null)
    {
        (Width, Height, Skin, PassesTouches) = (Length.Fill, 300, Theme.Card, true);
        var light = new Rays(900) { Alpha = 0.3f };
        Add(
            new Widget { Stretch = true, Margin = Theme.Stroke, Clips = true, ClipRadius = Theme.Radius, Children = [light] },
            new Row { Gap = 56, Children = outcome == null ? [item] : [item, new Image("icon_arrow_right", 90), outcome] });
    }
}
