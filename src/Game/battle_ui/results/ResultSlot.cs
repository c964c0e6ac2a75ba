/*
 * Shows one name and value as a row that Init fills and SetAnimation later makes stand out, on
 * unscaled time so that a stopped time scale does not hold it up.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One figure of a hunt, which lights up in its turn.</summary>
public sealed class ResultSlot : FactRow
{
    const float FlashTime = 0.15f;

    readonly Label _label_Name = new(NameStyle) { Width = Length.Fill };
    readonly Label _label_Value = new(ValueStyle);

    public ResultSlot() => Line.Add(_label_Name, _label_Value);

    public void Init(string name, string value)
    {
        Show(action: null);
        (_label_Name.Text, _label_Value.Text) = (name, value);
    }

    public void SetAnimation()
    {
        TweenManager.SetTween_SimpleScale(_label_Value, 1.5f, isIgnoreTimeScale: true);
        // Ends on the style's own colour, 0.3 s after the start.
        _label_Value.Sequence(TweenChannel.Color)
            .Append(_label_Value.TweenColor(ColorManager.Color_UI_Point_1, FlashTime))
            .Append(_label_Value.TweenColor(ValueStyle.Color, FlashTime))
            .Unscaled();
    }
}
