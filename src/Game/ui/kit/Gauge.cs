namespace Ozmo.Game.UI;

/// <summary>A rounded bar that fills from the left, with a text over it.</summary>
public class Gauge : Widget, IColored
{
    const float Rim = 6;

    public Gauge(Tone tone, float height = 48)
    {
        (Color, Width, Height, Skin) = (tone.Main, Length.Fill, height, Theme.Pill with { Fill = Theme.NightDeep });
        Label = Add(new Label(Theme.Caption) { Width = Length.Fill, Margin = Insets.Symmetric(14, 0), Wraps = false });
    }

    public Color Color { get; set; }
    public float FillAmount { get; set; }

    /// <summary>A paler bar behind the fill, for what has just been lost or is about to be gained.</summary>
    public float TrailAmount { get; set; }

    public Color TrailColor { get; set; } = Color.White;
    public Label Label { get; }

    /// <summary>Shows "value/target" and fills to match.</summary>
    public void SetProgress(long value, long target)
    {
        FillAmount = target > 0 ? (float)value / target : 1;
        Label.Text = $"{value}/{target}";
    }

    protected override void Draw(Painter painter)
    {
        var track = Area.Inset(Math.Min(Rim, Area.Height / 5));
        if (TrailAmount > FillAmount)
            painter.FillRect(Share(track, TrailAmount), TrailColor, track.Height);
        if (FillAmount <= 0)
            return;
        var fill = Share(track, FillAmount);
        painter.FillRect(fill, Color, track.Height);
        var inset = track.Height * 0.14f;
        painter.FillRect(
            fill.Inset(new(2 * inset, inset, 2 * inset, track.Height * 0.54f)), Color.White.WithAlpha(0.38f), track.Height);
    }

    // A sliver would lose its rounded ends.
    static Rect Share(Rect track, float amount) =>
        track with { Width = Math.Max(track.Height * 0.6f, track.Width * Math.Min(amount, 1)) };
}
