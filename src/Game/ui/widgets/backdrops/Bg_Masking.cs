namespace Ozmo.Game.UI;

/// <summary>Shades a backdrop above and below a soft-edged window, which each screen places by its preset.</summary>
public sealed class Bg_Masking : Widget, IColored
{
    const float ReferenceAspect = 0.45f;
    const float TweenTime = 0.5f;

    static readonly Vector3 Usual = new(0.65f, 0.6f, 0.35f);
    static readonly Vector3 Narrow = new(0.6f, 0.55f, 0.35f);

    Tween? _tweenFade;
    Tween? _tweenPosition;
    Vector3 _currentFade;
    float _currentPositionYOffset;

    public Bg_Masking() => Stretch = true;

    /// <summary>The shade; its alpha scales the whole effect.</summary>
    public Color Color { get; set; } = Theme.NightDeep;

    /// <summary>The window's reach from its centre, the depth of the shade beyond it, and the width of its soft edge.</summary>
    public Vector3 Fade { get; private set; }

    /// <summary>The window's centre above the bottom. Lengths here are in widths of the backdrop.</summary>
    public float FadingPosition { get; private set; }

    static float Tallness => ReferenceAspect * Screen.Pixels.Y / Screen.Pixels.X;

    public void Init_LoadingScene(bool isTween = true) => Apply(-0.05f, Usual with { X = 0.7f }, isTween);

    public void Init_MainScene(bool isTween = true) => Apply(0, Usual, isTween);

    public void Init_MainScene_CharacterView_LevelUp(bool isTween = true) => Apply(0.15f, Usual, isTween);

    public void Init_MainScene_CharacterView_Ability() => Apply(0, Usual);

    public void Init_MainScene_CharacterView_Promotion() => Apply(0.25f, Narrow);

    public void Init_MainScene_CharacterView_Promotion_Sub() => MoveCentre(0.25f, isTween: false);

    public void Init_Inventory() => Apply(0.2f, Narrow);

    public void Init_MainScene_ChallengeView() => Apply(0, Usual);

    public void Init_MainScene_ChallengeView_StarQuest() => Apply(0.3f, Usual);

    public void Init_MainScene_ShopView() => Apply(0, Usual);

    public void Init_GameScene(bool isTween = true) => Apply(0, Usual with { Z = 0.4f }, isTween);

    public void Init_Popup() => Apply(0, new(1, 0.7f, 0.5f));

    public void Init_Popup_GachaDim() => Apply(0, new(0.85f, 0.8f, 0.5f));

    /// <summary>Applies the last preset again, for a screen that has changed its shape.</summary>
    public void ApplyCurrentAspect() => Apply(_currentPositionYOffset, _currentFade);

    // Four plain bands, and nothing at all over the window: cheap without a graphics card.
    protected override void Draw(Painter painter)
    {
        if (Fade.Y <= 0)
            return;
        var (centre, reach, edge) = (Area.Height - FadingPosition * Area.Width, Fade.X * Area.Width, Fade.Z * Area.Width);
        var (shade, clear) = (Color.Faded(Fade.Y), Color.WithAlpha(0));
        using var _ = painter.Clip(Area);
        Band(0, centre - reach, shade);
        Band(centre - reach, centre - reach + edge, Brush.Vertical(shade, clear));
        Band(centre + reach - edge, centre + reach, Brush.Vertical(clear, shade));
        Band(centre + reach, Area.Height, shade);

        void Band(float top, float bottom, Brush brush)
        {
            if (bottom > top)
                painter.FillRect(new(0, top, Area.Width, bottom - top), brush);
        }
    }

    void Apply(float offset, Vector3 fade, bool isTween = false)
    {
        _currentFade = fade;
        var (from, to) = (Fade, fade * Math.Min(1, MathF.Pow(Tallness, Screen.HeightMatch)));
        Animate(ref _tweenFade, isTween, progress => Fade = Vector3.Lerp(from, to, progress));
        MoveCentre(offset, isTween);
    }

    void MoveCentre(float offset, bool isTween)
    {
        _currentPositionYOffset = offset;
        var (from, to) = (FadingPosition, 1.25f * Tallness + offset);
        Animate(ref _tweenPosition, isTween, progress => FadingPosition = float.Lerp(from, to, progress));
    }

    void Animate(ref Tween? running, bool isTween, Action<float> show)
    {
        running?.Kill();
        running = isTween ? this.TweenValue(0, 1, TweenTime, show).Unscaled() : null;
        if (!isTween)
            show(1);
    }
}
