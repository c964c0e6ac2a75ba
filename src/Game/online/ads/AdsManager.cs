namespace Ozmo.Game.Online;

/// <summary>Grants the offers that stand where an advertisement would. None is shown.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    public void ShowRewardedAd(Action action, bool isGachaProduct) => action();
}
