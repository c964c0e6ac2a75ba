namespace Ozmo.Game.UI;

/// <summary>A rounded, outlined plate whose tint is split along the diagonal: the ground of slots and of icon frames.</summary>
public sealed class TwoTonePlate : UICornerCutManager
{
    const float Stroke = 6;
    const float ShadowDepth = 16;

    static readonly Color Ground = Color.Rgb(0xF2F0FF);

    public TwoTonePlate()
    {
        (Stretch, Margin) = (true, Stroke / 2);
        var shadow = new UISoftShadow
        {
            _shadowColor = Theme.Ink.WithAlpha(0.2f),
            _effectDistance = new(0, -ShadowDepth),
            _blurSteps = 4,
        };
        var tones = new UIDiagonalFill
        {
            Axis = UIDiagonalFill.DiagonalAxis.TopLeftToBottomRight,
            SplitPoint = 0.36f,
            FilledColor = Color.White.WithAlpha(0.86f),
            UnfilledColor = Color.White,
        };
        Widget[] layers =
        [
            _image_Frame = new Box { MeshEffects = [new UICornerCut(), shadow] },
            _image_Rarity = new Box { MeshEffects = [tones, new UICornerCut()] },
            _image_Shadow = new Box { Height = 22, Anchor = Anchors.Bottom, MeshEffects = [new UICornerCut()] },
            _image_Deco = new Image("fx_glow") { Stretch = true, Margin = Stroke },
            new Outline(this) { Stretch = true },
        ];
        Add(new Stamp(Look) { Stretch = true, Bleed = new(Stroke, Stroke, Stroke, Bottom: ShadowDepth), Children = layers });
        Tint(Theme.Dusk.Main);
    }

    public Box _image_Frame { get; }
    public Box _image_Rarity { get; }
    public Box _image_Shadow { get; }
    public Image _image_Deco { get; }

    /// <summary>Gives every layer its usual colour, the tinted ones this.</summary>
    public void Tint(Color color) => Paint(Ground, color with { A = 200 }, color with { A = 30 }, Color.White.WithAlpha(0.34f));

    /// <summary>Leaves a dark, see-through socket.</summary>
    public void Fade(Color frame, Color rarity = default) => Paint(frame, rarity, Color.Clear, Color.Clear);

    protected override void Draw(Painter painter)
    {
        // Keeps a faded plate, and a silhouette on it, in sight on night.
        if (_image_Frame.Color.A < byte.MaxValue)
            painter.FillRect(Area, Theme.Haze.WithAlpha(0.7f), Radius);
    }

    float Radius => Math.Min(Area.Width, Area.Height) * Settings.Rate;

    object Look() =>
        (Settings, _image_Frame.Color, _image_Rarity.Color, _image_Shadow.Color, _image_Deco.Color, _image_Deco.Active);

    void Paint(Color frame, Color rarity, Color shadow, Color deco) =>
        (_image_Frame.Color, _image_Rarity.Color, _image_Shadow.Color, _image_Deco.Color) = (frame, rarity, shadow, deco);

    /// <summary>Meshes have jagged edges; this smooth line lies over them.</summary>
    sealed class Outline(TwoTonePlate plate) : Widget
    {
        protected override void Draw(Painter painter) => painter.StrokeRect(Area, Theme.Ink, Stroke, plate.Radius);
    }
}
