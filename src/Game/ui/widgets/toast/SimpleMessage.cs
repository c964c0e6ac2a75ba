namespace Ozmo.Game.UI;

/// <summary>The toast: a line that pops up, rises and fades. A new one replaces the one on screen.</summary>
public sealed class SimpleMessage : Widget
{
    const float RestY = 260;
    const float Rise = 100;

    readonly Label _label_Message;
    readonly UIEffect_Burst _burst;
    Tween? _sequence;

    public SimpleMessage()
    {
        (Active, Skin) = (false, Theme.Pill with { Radius = 56 });
        (Margin, Padding) = (Insets.Symmetric(40, 0), Insets.Symmetric(52, 26));
        Add(_burst = new UIEffect_Burst(), _label_Message = new Label(Theme.OnPaper));
    }

    public string Text => _label_Message.Text;

    public void Init(string message, Color color, bool isBurstEffect)
    {
        _sequence?.Kill(complete: true);
        (Active, Scale, Y, Alpha) = (true, new(1.2f), RestY, 1);
        _label_Message.Text = message;
        _label_Message.Color = Readable(color);
        if (isBurstEffect)
            _burst.Init();
        _sequence = this.Sequence()
            .Append(this.TweenScale(1, 0.2f))
            .AppendInterval(0.5f)
            .Append(this.TweenY(RestY + Rise, 0.5f).SetEase(Ease.Linear))
            .Join(this.TweenAlpha(0, 0.5f).SetEase(Ease.Linear))
            .Unscaled()
            .OnComplete(() => Active = false);
        if (color == Color.Red)
            SoundManager.Instance.PlaySFX("SimpleMessageDeny");
    }

    // Pure red and green say what kind of toast it is; on night they are drawn in the theme's own red and green.
    public static Color Readable(Color color) =>
        color.A == 0 ? ColorManager.Color_DamageLabel_Normal : color == Color.Red ? Theme.Coral : color == Color.Green ? Theme.Mint : color;
}

/// <summary>The two everyday toasts, in whichever scene is showing.</summary>
public static class Toast
{
    public static void Refuse(string key, params ReadOnlySpan<object?> arguments) =>
        SceneRoot.Current.ShowSimpleMessage(Localize.Get(key, arguments), Color.Red);

    public static void Done(string key, params ReadOnlySpan<object?> arguments) =>
        SceneRoot.Current.ShowSimpleMessage(Localize.Get(key, arguments), Color.Green);
}
