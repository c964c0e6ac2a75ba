namespace Ozmo.Game.UI;

/// <summary>
/// A button that answers: it lights up under the pointer and shrinks while held. Give it any skin and children.
/// </summary>
public class KitButton : Button
{
    public static readonly Color HoverLight = Color.White.WithAlpha(0.16f);

    public KitButton() => Animation = Add(new ButtonAnimation(this));

    public ButtonAnimation Animation { get; }

    public bool IsLit => IsHovered && Animation.Enabled && !OnClick.IsEmpty;

    protected override void OnPointerDown()
    {
        // One that would do nothing promises nothing.
        if (!OnClick.IsEmpty)
            Animation.Press();
    }

    protected override void OnPointerUp() => Animation.Release();

    protected override void Draw(Painter painter)
    {
        if (IsLit && Skin is Surface surface)
            painter.FillRect(Area.Inset(surface.Stroke), HoverLight, surface.Radius - surface.Stroke / 2);
    }
}

/// <summary>The shrink of a pressed button. Disable it for a row that can be tapped but should keep still.</summary>
public sealed class ButtonAnimation(Button uiButton) : Node
{
    Vector2 originalScale = Vector2.One;
    bool isPointerDown;

    public float animationDuration { get; set; } = 0.1f;
    public float targetScaleFactor { get; set; } = 0.93f;

    public void SetInitialize()
    {
        if (!isPointerDown && uiButton.Scale == originalScale)
            return;
        isPointerDown = false;
        uiButton.KillTweens(channels: TweenChannel.Transform);
        uiButton.Scale = originalScale;
    }

    public void Press()
    {
        if (!isPointerDown)
            Animate(isDown: true);
    }

    public void Release()
    {
        if (isPointerDown)
            Animate(isDown: false);
    }

    protected override void OnCreate() => originalScale = uiButton.Scale;

    protected override void OnEnable() => SetInitialize();

    void Animate(bool isDown)
    {
        if (!Enabled)
            return;
        isPointerDown = isDown;
        uiButton.KillTweens(channels: TweenChannel.Transform);
        uiButton.TweenScale(originalScale * (isDown ? targetScaleFactor : 1), animationDuration).Unscaled();
    }
}

public static class ButtonBinding
{
    /// <summary>Gives a button its action in the middle of a layout.</summary>
    public static T Does<T>(this T button, Action action) where T : Button
    {
        button.OnClick.Set(action);
        return button;
    }
}
