namespace Ozmo.Game.UI;

/// <summary>A title on a ribbon with folded tails.</summary>
public sealed class Ribbon : Widget
{
    // How far a tail reaches out past the ribbon's side, and down from its top.
    const float TailReach = 68, TailBottom = 138;
    const float TailStroke = 8;

    static readonly string Tail = $"M30 30H-{TailReach}L-38 84L-{TailReach} {TailBottom}H30Z";
    static readonly string Fold = $"M30 110V{TailBottom}L0 110Z";

    public Ribbon(float width = 640)
    {
        Size = new(width, 120);
        // The tails are shapes with a notch, which a driver without a graphics card fills through a multisampled layer of
        // its own in every frame: the cloth is printed once for each tone and width, and after that drawn as an image.
        var reach = TailReach + TailStroke;
        Add(new Stamp(() => Tone)
        {
            Stretch = true,
            Bleed = new(reach, 0, reach, Bottom: TailBottom + TailStroke - Size.Y),
            Children = [new Cloth(this) { Stretch = true }],
        });
        Label = Add(new Label(Theme.Title) { Stretch = true, Margin = new(30, 0, 30, 6), Wraps = false });
    }

    public Label Label { get; }
    public Tone Tone { get; set; } = Theme.Red;

    sealed class Cloth(Ribbon ribbon) : Widget
    {
        protected override void Draw(Painter painter)
        {
            DrawTail(painter);
            using (painter.Within(Matrix3x2.CreateScale(-1, 1, Area.Center)))
                DrawTail(painter);
            (ribbon.Tone.Flat with { Stroke = TailStroke }).Draw(painter, Area);
        }

        void DrawTail(Painter painter)
        {
            painter.Path(Tail, ribbon.Tone.Dark);
            painter.Path(Fold, ribbon.Tone.Dark.Darker(0.4f));
            painter.Path(Tail, Theme.Ink, strokeWidth: TailStroke);
        }
    }
}
