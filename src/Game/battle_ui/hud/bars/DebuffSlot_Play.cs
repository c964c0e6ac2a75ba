namespace Ozmo.Game.BattleUI;

/// <summary>One kind of debuff under a unit's bar, with how many of it there are.</summary>
public sealed class DebuffSlot_Play : Widget
{
    const int MostShown = 3;

    readonly Image _image_Icon;
    (DebuffType Type, int Count) _shown;

    public DebuffSlot_Play()
    {
        (Size, Active) = (new(68, 48), false);
        Add(
            _image_Icon = new Image(null, 48) { Anchor = Anchors.Left },
            _label_Count = new Label(Theme.Outlined(TextStyle.SmallestSize))
            {
                Floats = true,
                Anchor = Anchors.BottomRight,
                Position = new(-4, -4),
            });
    }

    public Label _label_Count { get; }

    public void Init(DebuffType debuffType, int count)
    {
        // Every unit calls this on every frame.
        if (_shown == (debuffType, count))
            return;

        (_shown, Active) = ((debuffType, count), count > 0);
        _image_Icon.Sprite = ResourceManager.GetSprite($"icon_debuff_{StringClass.KeyOf(debuffType)}");
        _label_Count.Text = $"{Math.Min(count, MostShown)}";
    }
}
