namespace Ozmo.Game.UI;

/// <summary>Confetti that falls over the middle of its parent for as long as it is shown.</summary>
public sealed class Confetti : WorldView
{
    /// <param name="rate">Pieces a second.</param>
    public Confetti(string sprite = "fx_confetti", float rate = 14) => Add(new Particles(sprite)
    {
        IsUnscaled = true,
        Loops = true,
        Burst = 30,
        Rate = rate,
        Y = 2.6f,
        Area = new(7, 2),
        Direction = (230, 310),
        Speed = (0.5f, 1.4f),
        Gravity = new(0, -1.1f),
        Size = (0.13f, 0.22f),
        Angle = (0, 360),
        Spin = (-260, 260),
        Lifetime = (2, 3),
        Fade = (0.1f, 0.3f),
        Palette = [Theme.Sun, Theme.Coral, Theme.Mint, Theme.Water.Light, Theme.Violet.Light],
    });
}
