/*
 * Shows one text whose type number picks both its colour and whether it blinks, and each Init
 * clears what the previous type left behind.
 */
namespace Ozmo.Game.UI;

/// <summary>A line of advice on its own dark strip, so that its colours read on paper too.</summary>
public sealed class Frame_Guide : Widget
{
    public const int Plain = 0;
    public const int BlinkingPoint = 1;
    public const int Negative = 2;
    public const int Blinking = 3;
    public const int Point = 4;

    public Frame_Guide()
    {
        (Skin, Padding) = (Theme.Pill with { Radius = 36, Stroke = 0 }, Insets.Symmetric(36, 14));
        _label_Guide = Add(new Label(Theme.NoteOnNight));
    }

    public Label _label_Guide { get; }

    public void Init(string guideText, int type = Plain)
    {
        // A blink from an earlier Init would go on changing Alpha, so it ends before Alpha returns
        // to 1.
        _label_Guide.KillTweens();
        (Active, _label_Guide.Text, _label_Guide.Alpha) = (true, guideText, 1);
        _label_Guide.Color = type switch
        {
            BlinkingPoint or Point => ColorManager.Color_Description_Point_1,
            Negative => ColorManager.Color_UI_Negative,
            _ => _label_Guide.Style.Color,
        };
        // Fades out and back, a second each way, until the next Init kills it.
        if (type is BlinkingPoint or Blinking)
            _label_Guide.TweenAlpha(0, 1).SetEase(Ease.Linear).SetLoops(-1, yoyo: true);
    }
}
