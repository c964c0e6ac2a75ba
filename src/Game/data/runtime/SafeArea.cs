namespace Ozmo.Game.Data;

/// <summary>Fills its parent, less a cut-out at the top of the display. The sides and the bottom are not inset.</summary>
public sealed class SafeArea : Widget
{
    public SafeArea() => Stretch = true;

    public void ApplySafeAreaPosition() =>
        Margin = new(Top: Math.Clamp(Screen.TopInset, 0, Screen.Pixels.Y) / Screen.PixelsPerUnit);

    protected override void OnCreate() => ApplySafeAreaPosition();
}
