namespace Ozmo.Game.Lobby;

/// <summary>The hero on the canvas, on a lit plinth, for the inventory and the promotion.</summary>
public sealed class Character_MainScene_UI : Widget
{
    const float DropHeight = 300;
    const float DropTime = 0.3f;

    readonly Image _shadow = new("fx_shadow") { Size = new(260, 70), Mode = ImageMode.Stretch, Anchor = Anchors.Bottom, Y = 50 };

    public Character_MainScene_UI()
    {
        Size = new(440, 540);
        Add(
            new Image("fx_glow", 820) { Floats = true, Color = Theme.Blue.Light.WithAlpha(0.4f) },
            new Image("plinth") { Size = new(440, 150), Anchor = Anchors.Bottom, Y = -20 },
            _shadow,
            _pos);
    }

    public FigureView _pos { get; } = new("hero") { Size = new(420), Anchor = Anchors.Bottom, Margin = new(Bottom: 78) };

    public void SetCharacterAnimation(string animation) => _pos.Animator!.SetTrigger(animation);

    /// <summary>Falls onto the plinth, and after a pause does something else.</summary>
    public void Drop(float pause, Action then)
    {
        Rest();
        SetCharacterAnimation("fall");
        (_pos.Y, _shadow.Scale) = (DropHeight, Vector2.Zero);
        _pos.Sequence()
            .Append(_pos.TweenY(0, DropTime).SetEase(Ease.InExpo))
            .Join(_shadow.TweenScale(1, DropTime).SetEase(Ease.InExpo))
            .AppendCallback(() => SetCharacterAnimation("landing"))
            .AppendInterval(pause)
            .AppendCallback(then);
    }

    /// <summary>Ends whatever he was doing, and stands him where he belongs.</summary>
    public void Rest()
    {
        _pos.KillTweens();
        (_pos.Position, _pos.Scale, _shadow.Scale) = (Vector2.Zero, Vector2.One, Vector2.One);
    }

    protected override void OnDisable() => Rest();
}
