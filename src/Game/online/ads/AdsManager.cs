namespace Ozmo.Game.Online;

/// <summary>The free offers. This game shows no advertisement, so each is granted at once.</summary>
public sealed class AdsManager : MonoSingleton<AdsManager>
{
    /// <summary>There is nothing to prepare.</summary>
    public void Init() { }

    public void ShowRewardedAd(Action action, bool isGachaProduct) => action();
}
