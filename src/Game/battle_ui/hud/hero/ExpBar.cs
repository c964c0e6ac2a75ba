/*
 * Draws experience as a share of what the current level needs. SetDataUpdate moves the fill at
 * once and restarts the trail's flash, while OnLateUpdate eases the trail towards the fill on
 * unscaled time.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The hero's experience: the colour shows a gain at once, and a pale trail, flashing white, follows it.</summary>
public sealed class ExpBar : Gauge
{
    const float CatchUpTime = 0.2f;

    readonly Color _trailColor;
    float _velocity;

    public ExpBar() : base(Theme.Blue, 58) =>
        (Color, TrailColor) = (Theme.Water.Main, _trailColor = Theme.Water.Light.Lighter(0.5f));

    public void SetDataUpdate()
    {
        var hero = GameManager.Instance.Character;
        var needed = DataTableManager.Instance.CharacterLevelExpDic[hero.Level];
        // With 30 of 120 points the bar fills to 0.25.
        FillAmount = hero.Exp / needed;
        Label.Text = StringClass.Format("{0:f0}/{1:f0} XP", hero.Exp, needed);
        Label.Pop();
        // Taken from the colour now on screen, so a gain during a flash carries on without a jump;
        // the flash ends on _trailColor.
        var from = TrailColor;
        this.KillTweens(channels: TweenChannel.Value);
        this.Sequence(TweenChannel.Value)
            .Append(this.TweenValue(0, 1, 0.1f, t => TrailColor = Color.Lerp(from, Color.White, t)))
            .Append(this.TweenValue(0, 1, 0.1f, t => TrailColor = Color.Lerp(Color.White, _trailColor, t)))
            .Unscaled();
    }

    protected override void OnLateUpdate()
    {
        if (TrailAmount != FillAmount)
            TrailAmount = Maths.SmoothDamp(TrailAmount, FillAmount, ref _velocity, CatchUpTime, Time.UnscaledDeltaTime);
    }
}
