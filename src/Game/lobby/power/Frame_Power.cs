/*
 * Shows the power last stored by StatsManager_MainScene, with a short scale tween. Init calculates
 * nothing, so CheckAllStatsIfChanged must run first for the number to be current.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The badge with the hero's combat power.</summary>
public sealed class Frame_Power : Row
{
    public Frame_Power()
    {
        (Skin, Padding, Gap, MinSize) = (Theme.Pill, Insets.Symmetric(36, 8), Theme.GapSmall, new(300, 0));
        Add(new Image("icon_power", 68), _label_Power = new Label(Theme.Heading.In(Theme.Sun)) { Wraps = false });
    }

    public Label _label_Power { get; }

    public void Init()
    {
        (Active, _label_Power.Text) = (true, StringClass.SetBigIntToString(StatsManager_MainScene.Instance._lastPower));
        TweenManager.SetTween_SimpleScale(this, 1.2f, isIgnoreTimeScale: false);
    }
}
