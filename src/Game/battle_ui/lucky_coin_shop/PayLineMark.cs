/*
 * Draws the arrows and the winning beam of one pay line over the whole grid. Hide, Show and
 * LightUp only set or tween the colour, the beam's reach and its alpha, and Draw paints whatever
 * these hold at the moment. Hide clears a mark for a new deal, Show brings up its arrows, and
 * LightUp plays a win whether or not the arrows are showing.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The arrows at both ends of a pay line, doubled when it pays extra, and the beam of a win.</summary>
public sealed class PayLineMark : Widget, IColored
{
    const string Arrow = "M-13 -27L15 0L-13 27Z";
    const float ArrowOutset = 30;
    const float DoubleSpacing = 9;

    static readonly Color Rest = Theme.Gold.Main;

    bool _isDouble;
    float _beamReach;
    float _beamAlpha;

    public PayLineMark(PayLine line) => (Line, Stretch, Floats) = (line, true, true);

    public PayLine Line { get; }
    public Color Color { get; set; }

    public void Hide()
    {
        // A tween still running would bring back the colour or the beam just after they are
        // cleared.
        this.KillTweens();
        (Color, _beamAlpha) = (Color.Clear, 0);
    }

    public void Show()
    {
        (_isDouble, Color) = (Line.Picks > 1, ColorManager.Color_UI_Blink);
        this.TweenColor(Rest, 0.3f).Unscaled();
    }

    public void LightUp()
    {
        (_beamReach, _beamAlpha) = (0, 1);
        // In a scatter bonus the marks stay hidden, so a win there shows the beam without arrows.
        if (Color.A > 0)
            Color = ColorManager.Color_UI_Point_1;
        // The beam grows for 0.15 s, stays for 0.3 s and fades for 0.3 s.
        this.Sequence()
            .Append(this.TweenValue(0, 1, 0.15f, reach => _beamReach = reach))
            .AppendInterval(0.3f)
            .Append(this.TweenValue(1, 0, 0.3f, alpha => _beamAlpha = alpha))
            .Unscaled();
    }

    protected override void Draw(Painter painter)
    {
        var (from, to) = (EndAt(Line.Places[0]), EndAt(Line.Places[^1]));
        if (_beamAlpha > 0)
        {
            // Three strokes from wide and faint to narrow and white make the beam glow.
            var tip = Vector2.Lerp(from, to, _beamReach);
            painter.Line(from, tip, Theme.Sun.WithAlpha(0.35f * _beamAlpha), 64);
            painter.Line(from, tip, Theme.Sun.WithAlpha(_beamAlpha), 28);
            painter.Line(from, tip, Color.White.WithAlpha(_beamAlpha), 12);
        }
        if (Color.A == 0)
            return;
        // Each end's arrows point inwards, towards the other end.
        DrawArrows(painter, from, to - from);
        DrawArrows(painter, to, from - to);
    }

    // Just outside the grid, on the side or at the corner where the line leaves it.
    Vector2 EndAt(int place)
    {
        // For place 0 of the top row the cell is (-1, -1) and the line's middle (0, -1), so
        // outward is (-1, 0). The end lies 270 + 128 + 30 = 428 left of the centre and 314 above
        // it.
        var (cell, middle) = (CellOf(place), CellOf(Line.Places[1]));
        var outward = cell - middle;
        var cardMiddle = Area.Center + cell * (LuckyCoinShopSlot_Select.CardSize + new Vector2(LuckyCoinShopPopup.CardGap));
        // A diagonal is pushed out on both axes, so each gets 18 instead of 30, about 25 along the
        // line.
        var outset = outward.X != 0 && outward.Y != 0 ? ArrowOutset * 0.6f : ArrowOutset;
        return cardMiddle + outward * (LuckyCoinShopSlot_Select.CardSize / 2 + new Vector2(outset));

        static Vector2 CellOf(int place) => new(place % 3 - 1, place / 3 - 1);
    }

    void DrawArrows(Painter painter, Vector2 at, Vector2 direction)
    {
        var turn = Matrix3x2.CreateRotation(MathF.Atan2(direction.Y, direction.X)) * Matrix3x2.CreateTranslation(at);
        foreach (var shift in _isDouble ? (ReadOnlySpan<float>)[DoubleSpacing, -DoubleSpacing] : [0])
        {
            // The shift comes before the rotation, so doubled arrows sit 9 either side along the
            // line's own direction.
            using (painter.Within(Matrix3x2.CreateTranslation(shift, 0) * turn))
            {
                painter.Path(Arrow, Color);
                painter.Path(Arrow, Theme.Ink, strokeWidth: 4);
            }
        }
    }
}
