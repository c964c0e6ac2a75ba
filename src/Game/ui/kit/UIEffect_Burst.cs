namespace Ozmo.Game.UI;

/// <summary>A flash, a ring and a spray of stars over the middle of its parent.</summary>
public sealed class UIEffect_Burst : WorldView
{
    readonly Particles _flash;

    public UIEffect_Burst()
    {
        Floats = true;
        _flash = Add(new Particles("fx_glow")
        {
            PlaysWhenShown = false,
            IsUnscaled = true,
            Burst = 1,
            Size = 1.6f,
            EndScale = 1.8f,
            Lifetime = 0.35f,
            Blend = Blend.Add,
            Children =
            [
                new Particles("fx_ring") { Burst = 1, Size = 0.5f, EndScale = 4, Lifetime = 0.4f, Fade = (0, 0.8f) },
                new Particles("fx_star")
                {
                    Burst = 14, Speed = (2.5f, 6), Drag = 5, Size = (0.16f, 0.34f), EndScale = 0.3f, Spin = (-240, 240), Lifetime = (0.4f, 0.7f),
                },
            ],
        });
    }

    public void Init(Color? color = null)
    {
        foreach (var part in _flash.FindAll<Particles>())
            part.Color = color ?? Theme.Sun;
        _flash.Play();
    }
}
