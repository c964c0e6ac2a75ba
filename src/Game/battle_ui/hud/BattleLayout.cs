namespace Ozmo.Game.BattleUI;

/// <summary>How the battle screen is divided, in canvas units from its bottom edge.</summary>
public static class BattleLayout
{
    public const float PanelHeight = 1000;
    public const float Horizon = 1190;

    /// <summary>The middle of the big banners: in the sky, clear of the fight and of the top bar.</summary>
    public const float BannerLine = 1660;
}
