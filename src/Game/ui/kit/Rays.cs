namespace Ozmo.Game.UI;

/// <summary>Slowly turning light behind a prize. It takes up no room: put it first in the prize's parent.</summary>
public sealed class Rays : Image
{
    const float DegreesPerSecond = 18;

    public Rays(float size) : base("fx_rays", size) => (Floats, Color) = (true, Theme.Sun.WithAlpha(0.7f));

    protected override void OnUpdate() => Rotation = (Rotation - DegreesPerSecond * Time.UnscaledDeltaTime) % 360;
}
