namespace Ozmo.Game.BattleUI;

/// <summary>What turning a shop card costs: a lucky coin or, when those are gone and the artifact allows it, health.</summary>
static class CardPrice
{
    const int Coins = GameRule.LuckyCoinShop_OpenCostLuckyCoin;

    static bool HasCoins => GameManager.Instance.LuckyCoin >= Coins;

    static EquippedArtifact? BloodPrice => HasCoins ? null : ArtifactManager.Instance.Equipped(SpecialArtifact.BloodPrice);

    public static void Show(ResourceSlot_Cost slot) =>
        slot.Init(BloodPrice == null ? ResType.LuckyCoin : ResType.Hp, BloodPrice?.Effect0 ?? Coins);

    /// <summary>Pays for one card, or tells the player why not.</summary>
    public static bool TryPay()
    {
        if (BloodPrice is var (artifact, hpShare, uses, _))
            return TryPayWithHp(artifact, hpShare, uses);
        if (!HasCoins)
        {
            Redraws.RefuseForLackOf(ResType.LuckyCoin);
            return false;
        }
        RewardManager.Instance.ConsumeRes(ResType.LuckyCoin, Coins);
        return true;
    }

    static bool TryPayWithHp(Artifact artifact, float hpShare, float uses)
    {
        var hero = GameManager.Instance.Character;
        if (artifact.Value_0 >= uses)
        {
            Toast.Refuse("simplemessage_allused");
            return false;
        }
        if (hero.Hp / hero.HpMax <= hpShare)
        {
            Redraws.RefuseForLackOf(ResType.Hp);
            return false;
        }
        artifact.Value_0++;
        RewardManager.Instance.ConsumeRes(ResType.Hp, (long)(hpShare * hero.HpMax));
        return true;
    }
}
