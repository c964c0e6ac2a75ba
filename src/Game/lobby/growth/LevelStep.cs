/*
 * Two rows that set a value before an arrow against the value after it, one for levels and one for
 * stats. LevelStep works out its second number itself, while LevelUpEffectSlot takes finished
 * text.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A level, an arrow, and the level after it.</summary>
public sealed class LevelStep : Row
{
    public LevelStep(string icon)
    {
        Gap = Theme.Gap;
        // The labels come from property initialisers, which run before the constructor body, so
        // they already exist here.
        Add(new Image(icon, 84), _label_Level_Before, new Image("icon_arrow_right", 60), _label_Level_After);
    }

    public Label _label_Level_Before { get; } = new(Theme.Outlined(80)) { Wraps = false };
    public Label _label_Level_After { get; } = new(Theme.Outlined(80).In(ColorManager.Color_UI_Point_1)) { Wraps = false };

    /// <summary>
    /// Level 7 gives 7 and 8; with isLast the second label is a dash. Both labels play their scale
    /// tween on every call, even if the number is the same.
    /// </summary>
    public void Init(int level, bool isLast)
    {
        (_label_Level_Before.Text, _label_Level_After.Text) = ($"{level}", isLast ? "-" : $"{level + 1}");
        TweenManager.SetTween_SimpleScale(_label_Level_Before, 1.2f, isIgnoreTimeScale: false);
        TweenManager.SetTween_SimpleScale(_label_Level_After, 1.2f, isIgnoreTimeScale: false);
    }
}

/// <summary>A stat now, and after the next level.</summary>
public sealed class LevelUpEffectSlot : Row
{
    readonly Label _label_Name = new(Theme.OnNight.Left().In(Theme.Cream)) { Width = Length.Fill };

    public LevelUpEffectSlot(string icon)
    {
        (Width, Height, Skin, Padding, Gap) = (Length.Fill, 96, Theme.CardLight, Insets.Symmetric(28, 0), 18);
        Add(new Image(icon, 60), _label_Name, _label_Value_0, new Image("icon_arrow_right", 44), _label_Value_1);
    }

    public Label _label_Value_0 { get; } = new(Theme.Number) { Wraps = false };
    /// <summary>
    /// The minimum width keeps the arrow from shifting when the text is short, such as the dash at
    /// the top level.
    /// </summary>
    public Label _label_Value_1 { get; } = new(Theme.Number.In(Theme.Mint)) { Wraps = false, MinSize = new(150, 0) };

    /// <summary>
    /// The caller formats the numbers and chooses the dash.
    /// </summary>
    public void Init(string name, string value0, string value1) =>
        (_label_Name.Text, _label_Value_0.Text, _label_Value_1.Text) = (name, value0, value1);
}
