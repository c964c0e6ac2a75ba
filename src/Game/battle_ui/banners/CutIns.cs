/*
 * Gives each cut-in its colour, emblem, title and timing, while the shared CutIn.Init plays them.
 * Timeline holds start times in real seconds, and a banner is over at Fade plus Beat.
 * OnTitleLanded runs at the moment the title appears, which is where sounds and bursts are set
 * off.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Opens the run.</summary>
public sealed class Splash_BattleStart(Dim dim) : CutIn(Theme.Blue, "icon_sword", dim)
{
    /// <summary>
    /// The emblem spins for the 0.4 seconds before the title, so from 0.6 to 1, and the banner ends
    /// at 1.4 + 0.2 = 1.6.
    /// </summary>
    protected override (float Band, float Title, float Fade) Timeline => (0.2f, 1, 1.4f);
    protected override string Title => Localize.Get("gamescene_battlestart");

    protected override void OnTitleLanded()
    {
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("SplashTop");
    }
}

/// <summary>The boss arrives.</summary>
public sealed class Splash_Boss(Dim dim) : CutIn(Theme.Red, "icon_boss", dim)
{
    protected override (float Band, float Title, float Fade) Timeline => (0.2f, 1, 1.4f);
    protected override string Title => Localize.Get("gamescene_bossappeared");

    protected override void OnTitleLanded() => SoundManager.Instance.PlaySFX("BossWaveStart");
}

/// <summary>The last monster of a wave has fallen.</summary>
public sealed class Splash_WaveClear(Dim dim) : CutIn(Theme.Green, emblem: null, dim)
{
    protected override (float Band, float Title, float Fade) Timeline => (0, 0.2f, 0.9f);
    protected override string Title => Localize.Get("gamescene_waveclear");

    protected override void OnTitleLanded()
    {
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("WaveClear");
    }
}

/// <summary>The boss's guard is broken. Its bar makes way for a moment.</summary>
public sealed class Splash_BossBreak(HpBar_Boss bossBar) : CutIn(Theme.Violet, emblem: null)
{
    /// <summary>
    /// Band and title start at once, and the banner ends after 0.5 + 0.15 = 0.65 seconds.
    /// </summary>
    protected override (float Band, float Title, float Fade) Timeline => (0, 0, 0.5f);
    protected override float Beat => 0.15f;
    protected override string Title => Localize.Get("gamescene_bossbreak");

    public override void Init()
    {
        // Undone in Finish. A second Init before the end drops the first run's Finish, so the bar
        // stays hidden until the later run is done.
        bossBar.Scale = Vector2.Zero;
        base.Init();
    }

    protected override void Finish()
    {
        base.Finish();
        bossBar.Scale = Vector2.One;
    }
}

/// <summary>Three scatters in the lucky-coin shop.</summary>
public sealed class Splash_Scatter() : CutIn(Theme.Gold, "icon_star")
{
    protected override (float Band, float Title, float Fade) Timeline => (0, 0.8f, 1.3f);
    protected override string Title => Localize.Get("gamescene_scatter");

    public override void Init()
    {
        base.Init();
        SoundManager.Instance.PlaySFX("PopupOpenLuckyCoinShop");
    }

    protected override void OnTitleLanded()
    {
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("SplashTop");
    }
}
