namespace Ozmo.Game.UI;

/// <summary>A title on a ribbon with folded tails.</summary>
public sealed class Ribbon : Widget
{
    const string Tail = "M30 30H-68L-38 84L-68 138H30Z";
    const string Fold = "M30 110V138L0 110Z";

    public Ribbon(float width = 640)
    {
        Size = new(width, 120);
        Label = Add(new Label(Theme.Title) { Stretch = true, Margin = new(30, 0, 30, 6), Wraps = false });
    }

    public Label Label { get; }
    public Tone Tone { get; set; } = Theme.Red;

    protected override void Draw(Painter painter)
    {
        DrawTail(painter);
        using (painter.Within(Matrix3x2.CreateScale(-1, 1, Area.Center)))
            DrawTail(painter);
        (Tone.Flat with { Stroke = 8 }).Draw(painter, Area);
    }

    void DrawTail(Painter painter)
    {
        painter.Path(Tail, Tone.Dark);
        painter.Path(Fold, Tone.Dark.Darker(0.4f));
        painter.Path(Tail, Theme.Ink, strokeWidth: 8);
    }
}
