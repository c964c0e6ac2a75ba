/*
 * Shows a combo that its owner drives: Init for a new count, UpdateGauge as the time runs down,
 * SetDisable at the end.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The running combo, over the time left to keep it going.</summary>
public sealed class Splash_Combo : Column
{
    readonly Gauge _gauge;

    public Splash_Combo()
    {
        (Width, Rotation, Active) = (290, 5, false);
        Add(
            _label_Combo = new Label(Theme.Outlined(60).In(Theme.Sun)) { Width = Length.Fill, Height = 80, Wraps = false },
            _gauge = new Gauge(Theme.Gold, 24) { Width = 210 });
    }

    public Label _label_Combo { get; }

    public void Init(int comboCount)
    {
        Active = true;
        // A count of 1 is no combo yet, so it shows the waiting text in cream; from 2 on the
        // number appears.
        _label_Combo.Text = comboCount == 1 ? Localize.Get("word_combo_wait") : Localize.Get("word_combo", comboCount);
        _label_Combo.Color = comboCount == 1 ? Theme.Cream : Theme.Sun;
        TweenManager.SetTween_SimpleScale(_label_Combo, 1.2f, isIgnoreTimeScale: false);
    }

    public void UpdateGauge(float ratio) => _gauge.FillAmount = ratio;

    public void SetDisable() => Active = false;
}
