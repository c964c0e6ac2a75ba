namespace Ozmo.Game.BattleUI;

/// <summary>Time running out: a gauge with a clock at its end and the seconds left written on it.</summary>
public class ClockGauge : Gauge
{
    public ClockGauge(float height) : base(Theme.Gold, height)
    {
        Add(new Image("icon_clock", height * 1.35f) { Floats = true, Anchor = Anchors.Left, X = -height * 0.6f });
        Seconds = new(Label);
    }

    SecondsText Seconds { get; }

    public void Show(float secondsLeft, float secondsWhenFull)
    {
        FillAmount = Maths.Clamp01(secondsLeft / secondsWhenFull);
        Seconds.Show(secondsLeft);
    }
}

/// <summary>Writes "12.3s" on a label, never below zero, and only when the tenth changes.</summary>
sealed class SecondsText(Label label)
{
    float _tenths = -1;

    public void Show(float seconds)
    {
        var tenths = MathF.Round(Math.Max(0, seconds) * 10);
        if (tenths != _tenths)
            label.Text = StringClass.Format("{0:f1}s", (_tenths = tenths) / 10);
    }
}
