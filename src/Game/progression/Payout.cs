namespace Ozmo.Game.Progression;

/// <summary>How a claim hands over its rewards.</summary>
public static class Payout
{
    public static RewardData Of(string type, int value) => new(CommonClass.SetResStringToEnum(type), value);

    /// <summary>Grants the rewards and shows them.</summary>
    /// <param name="headerKey">The text over them, if not the usual one.</param>
    public static void Give(List<RewardData> rewards, string? headerKey = null)
    {
        foreach (var reward in rewards)
            RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        PopupManager.Instance.ShowRewardGetPopup(rewards, headerKey == null ? null : Localize.Get(headerKey));
    }
}
