namespace Ozmo.Game.BattleUI;

/// <summary>The hero's experience: a gain shows pale at once, and the colour runs up to it.</summary>
public sealed class ExpBar : Gauge
{
    const float CatchUpTime = 0.2f;

    float _velocity;

    public ExpBar() : base(Theme.Blue, 58) => (Color, TrailColor) = (Theme.Water.Main, Theme.Water.Light.Lighter(0.5f));

    public void SetDataUpdate()
    {
        var hero = GameManager.Instance.Character;
        var needed = DataTableManager.Instance.CharacterLevelExpDic[hero.Level];
        TrailAmount = hero.Exp / needed;
        Label.Text = StringClass.Format("{0:f0}/{1:f0} XP", hero.Exp, needed);
        Label.Pop();
        this.Flash(Color.White, Theme.Water.Main, 0.1f, 0.1f).Unscaled();
    }

    protected override void OnLateUpdate() =>
        FillAmount = Maths.SmoothDamp(FillAmount, TrailAmount, ref _velocity, CatchUpTime, Time.UnscaledDeltaTime);
}
