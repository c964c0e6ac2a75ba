namespace Ozmo.Game.BattleUI;

/// <summary>The road through a stage: a stop for each wave to come, larger for a big one, and the boss at the end.</summary>
public sealed class WaveTrack : Widget
{
    const float Thickness = 30;
    static readonly Insets Edges = new(10, 16, 30, 16);

    public WaveTrack()
    {
        var road = new Road { Margin = Edges };
        // Apart from the road, which stands still between waves, so that the road can be shown as one image.
        Add(road, new CurrentStop(road) { Floats = true, Stretch = true, Margin = Edges });
    }

    static float ShareAt(int wave) =>
        float.Lerp(0.03f, 0.98f, Maths.Clamp01((wave - 1f) / Math.Max(1, GameManager.Instance.Wave_Max)));

    static void DrawStop(Painter painter, Rect road, int wave, float size, Color color)
    {
        var stop = Rect.Around(new(road.Width * ShareAt(wave), road.Center.Y), new(size));
        painter.FillEllipse(stop.Inset(-5), Theme.Ink);
        painter.FillEllipse(stop, color);
    }

    /// <summary>The gauge, the stops passed and to come, and the boss.</summary>
    sealed class Road : Gauge
    {
        // Close enough to the wave's share to stop there: else the gauge would creep on unseen for ever.
        const float Settled = 0.0005f;

        float _velocity;

        public Road() : base(Theme.Gold, Thickness)
        {
            (Width, IsStill) = (520, true);
            Add(new Image("icon_boss", 76) { Floats = true, Anchor = Anchors.Right, X = 48 });
        }

        protected override void OnUpdate()
        {
            var goal = ShareAt(GameManager.Instance.Wave);
            FillAmount = MathF.Abs(goal - FillAmount) < Settled
                ? goal
                : Maths.SmoothDamp(FillAmount, goal, ref _velocity, 0.3f, Time.UnscaledDeltaTime);
        }

        protected override void Draw(Painter painter)
        {
            base.Draw(painter);
            var run = GameManager.Instance;
            for (var wave = 1; wave <= run.Wave_Max; wave++)
            {
                var isBig = wave % Splash_Wave.BigWaveInterval == 0;
                if (wave != run.Wave && (wave >= run.Wave || isBig))
                    DrawStop(painter, Area, wave, isBig ? 28 : 14, wave < run.Wave ? Theme.Sun : isBig ? Theme.Coral : Theme.Dusk.Light);
            }
        }
    }

    /// <summary>The wave now, beating.</summary>
    sealed class CurrentStop(Road road) : Widget
    {
        protected override void Draw(Painter painter)
        {
            var wave = GameManager.Instance.Wave;
            if (road.Active && wave >= 1 && wave <= GameManager.Instance.Wave_Max)
                DrawStop(painter, Area, wave, 32 + 3 * MathF.Sin((float)Time.RealNow * 5), Color.White);
        }
    }
}
