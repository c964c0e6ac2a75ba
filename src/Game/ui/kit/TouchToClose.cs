namespace Ozmo.Game.UI;

/// <summary>The softly pulsing hint under a popup that any tap closes.</summary>
public sealed class TouchToClose : Widget
{
    readonly Label _label = new LocalizedLabel(Theme.Number.In(Theme.Cream), "phrase_touchtoclose");

    public TouchToClose() => Add(_label);

    protected override void OnUpdate() => _label.Alpha = 0.75f + 0.25f * (float)Math.Cos(Time.RealNow * 4);
}
