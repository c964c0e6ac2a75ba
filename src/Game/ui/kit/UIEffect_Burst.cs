/*
 * Plays a particle flash and, for one burst type, throws coin images that scatter, wait, then fly
 * to a target or fade. Init starts both; each coin is a child that its own tween sequence moves
 * and finally destroys. A count of coins in flight keeps IsPlaying true after the flash has died.
 * The attractor only passes each arrival on as an event.
 */
namespace Ozmo.Game.UI;

public enum UIEffectBurstType { Null, LuckyCoin, MissionExp }

/// <summary>The place, in the middle of its parent, that the coins of a burst fly to.</summary>
public sealed class UIParticleAttractor : Widget
{
    public UIParticleAttractor() => Floats = true;

    public event Action? Arrived;

    public void Receive() => Arrived?.Invoke();
}

/// <summary>
/// A flash, a ring and a spray of stars over the middle of its parent, and for lucky coins the coins themselves.
/// </summary>
public sealed class UIEffect_Burst : WorldView
{
    const float CoinSize = 72;

    readonly Particles _flash;
    int _checkCount;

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
                    Burst = 14, Speed = (2.5f, 6), Drag = 5, Size = (0.16f, 0.34f), EndScale = 0.3f, Spin = (-240, 240),
                    Lifetime = (0.4f, 0.7f),
                },
            ],
        });
        // Must come after _flash is built, since the setter works through it.
        Color = Theme.Sun;
    }

    public Color Color
    {
        get => _flash.Color;
        set
        {
            foreach (var part in _flash.FindAll<Particles>())
                part.Color = value;
        }
    }

    public bool IsPlaying => _flash.IsAlive || _checkCount > 0;

    /// <summary>
    /// Types other than LuckyCoin ignore count and play the flash alone. A second call during a
    /// burst adds its coins to those still in flight.
    /// </summary>
    public void Init(UIEffectBurstType type = UIEffectBurstType.Null, int count = 0, UIParticleAttractor? attractor = null)
    {
        Active = true;
        _flash.Play();
        // The wait grows with the index, so coins end one after another: the third waits 0.1 s and
        // arrives 0.25 + 0.1 + 0.4 = 0.75 s after the throw.
        for (var i = 0; type == UIEffectBurstType.LuckyCoin && i < count; i++)
            ThrowCoin(attractor, delay: 0.05f * i);
    }

    void ThrowCoin(UIParticleAttractor? attractor, float delay)
    {
        _checkCount++;
        var coin = Add(new Image("res_luckycoin", CoinSize) { Floats = true });
        var scattered = Maths.Direction(Rng.Cosmetic.Range(0f, 360f)) * Rng.Cosmetic.Range(70f, 150f);
        // The target is the attractor's offset from this widget, the coin's parent. It is worked
        // out at the throw, so an attractor that moves later is not followed.
        var ending = attractor == null
            ? coin.TweenAlpha(0, 0.3f)
            : coin.TweenPosition(attractor.CanvasPosition - CanvasPosition, 0.4f).SetEase(Ease.InCubic);
        coin.Sequence()
            .Append(coin.TweenPosition(scattered, 0.25f)).AppendInterval(delay).Append(ending).Unscaled().OnComplete(() =>
        {
            // Lowered before Receive, so a handler of Arrived that reads IsPlaying no longer finds
            // this coin counted.
            _checkCount--;
            coin.Destroy();
            attractor?.Receive();
        });
    }
}
