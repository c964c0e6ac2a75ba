/*
 * Builds the pieces that the cut-in banners animate: rays, a tilted band, an emblem on a turning
 * square, a burst and the title. The constructor only lays them out and keeps them in fields; Init
 * sets their starting state and runs the timeline over them. Band draws its streaks from the real
 * clock, so they move without a tween.
 */
namespace Ozmo.Game.BattleUI;

public abstract partial class CutIn
{
    readonly Tone _tone;
    /// <summary>
    /// Without an emblem name the widget is still built, and Init uses this flag to keep it hidden.
    /// </summary>
    readonly bool _hasEmblem;
    readonly Band _band;
    readonly Image _rays;
    readonly Widget _emblem;
    /// <summary>
    /// Separate from _emblem, so that the square can spin while the picture on it stays upright.
    /// </summary>
    readonly Widget _square;

    protected CutIn(Tone tone, string? emblem, Dim? dim = null) : base(200)
    {
        const float tilt = 4;

        (_tone, _hasEmblem, _dim) = (tone, emblem != null, dim);
        Add(
            _rays = new Image("fx_rays", 760)
            {
                Floats = true,
                Y = _hasEmblem ? 90 : 0,
                Color = tone.Light.WithAlpha(0.7f),
                Blend = Blend.Add,
            },
            _band = new Band { Stretch = true, Margin = Insets.Symmetric(-40, 0), Rotation = tilt, Color = tone.Main },
            _emblem = new Widget
            {
                Floats = true,
                Position = new(-10, 170),
                Children =
                [
                    _square = new Widget { Size = new(170), Skin = Theme.Card with { Stroke = 12, Outline = tone.Light } },
                    new Image(emblem, 136),
                ],
            },
            _uIEffect_Burst = new() { UnitSize = 380 },
            _label_Name = new Label(Theme.Outlined(124).In(tone.Light.Lighter(0.75f)))
            {
                Width = 960,
                Wraps = false,
                Rotation = tilt,
            });
    }

    public Label _label_Name { get; }
    protected UIEffect_Burst _uIEffect_Burst { get; }

    /// <summary>A dark strip between two bright lines, with streaks of light racing along it.</summary>
    sealed class Band : Widget, IColored
    {
        const int Streaks = 9;
        const float LineWidth = 12;

        public Color Color { get; set; }

        protected override void Draw(Painter painter)
        {
            painter.FillRect(Area.Inset(-7), Theme.Ink.WithAlpha(0.92f));
            painter.FillRect(Area, Brush.Vertical(Color.WithAlpha(0.1f), Color.WithAlpha(0.6f)));
            for (var i = 0; i < Streaks; i++)
            {
                // Steps of the golden ratio scatter the streaks without a pattern.
                var scatter = i * 0.618f % 1;
                // A streak makes 1.2 + scatter passes a second: for i = 1 scatter is 0.618, which
                // makes about 1.8.
                var along = (float)((Time.RealNow * (1.2f + scatter) + scatter * 3) % 1);
                // As along goes from 0 to 1, the middle moves from 1.2 to -0.2 widths, right to
                // left, so the jump back to the start happens beyond the edges.
                var middle = new Vector2(Area.Width * (1.2f - 1.4f * along), Area.Height * (i + 1) / (Streaks + 1));
                painter.FillRect(Rect.Around(middle, new(140 + 220 * scatter, 7)), Color.Lighter(0.5f).WithAlpha(0.4f), 4);
            }

            painter.FillRect(Area with { Height = LineWidth }, Color.Lighter(0.25f));
            painter.FillRect(Area.Inset(new(Top: Area.Height - LineWidth)), Color.Lighter(0.25f));
        }
    }
}
