namespace Ozmo.Game.BattleUI;

/// <summary>The road through a stage: a stop for each wave to come, larger for a big one, and the boss at the end.</summary>
public sealed class WaveTrack : Gauge
{
    const float Thickness = 30;

    float _velocity;

    public WaveTrack() : base(Theme.Gold, Thickness)
    {
        (Width, Margin) = (520, new(10, 16, 30, 16));
        Add(new Image("icon_boss", 76) { Floats = true, Anchor = Anchors.Right, X = 48 });
    }

    protected override void OnUpdate() => FillAmount =
        Maths.SmoothDamp(FillAmount, ShareAt(GameManager.Instance.Wave), ref _velocity, 0.3f, Time.UnscaledDeltaTime);

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var run = GameManager.Instance;
        for (var wave = 1; wave <= run.Wave_Max; wave++)
        {
            var isBig = wave % Splash_Wave.BigWaveInterval == 0;
            if (wave < run.Wave && !isBig)
                continue;

            var size = wave == run.Wave ? 32 + 3 * MathF.Sin((float)Time.RealNow * 5) : isBig ? 28 : 14;
            var stop = Rect.Around(new(Area.Width * ShareAt(wave), Area.Center.Y), new(size));
            var ahead = isBig ? Theme.Coral : Theme.Dusk.Light;
            painter.FillEllipse(stop.Inset(-5), Theme.Ink);
            painter.FillEllipse(stop, wave == run.Wave ? Color.White : wave < run.Wave ? Theme.Sun : ahead);
        }
    }

    static float ShareAt(int wave) =>
        float.Lerp(0.03f, 0.98f, Maths.Clamp01((wave - 1f) / Math.Max(1, GameManager.Instance.Wave_Max)));
}
