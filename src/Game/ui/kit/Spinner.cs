/*
 * Draws a ring of dots that stand still while size and colour run round them once a second, worked
 * out from the real clock alone.
 */
namespace Ozmo.Game.UI;

/// <summary>A ring of chasing dots: something is being waited for.</summary>
public sealed class Spinner : Widget
{
    const int Dots = 8;

    public Spinner(float size) => Size = new(size);

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Dots; i++)
        {
            // Dot i reaches 1 when the second's fraction is i / 8, then fades: at 0.25 s dot 2 has
            // 1 and dot 0 has 0.75.
            var freshness = 1 - (float)((Time.RealNow + 1 - (float)i / Dots) % 1);
            var dot = Rect.Around(
                Area.Center + Maths.Direction(360f * i / Dots) * Area.Width * 0.38f, Area.Size * (0.1f + 0.14f * freshness));
            painter.FillEllipse(dot.Inset(-4), Theme.Ink);
            painter.FillEllipse(dot, Color.Lerp(Color.White, Theme.Sun, freshness));
        }
    }
}
