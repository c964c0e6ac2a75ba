namespace Ozmo.Game.BattleUI;

/// <summary>The price of a shuffle, a reroll or a refresh: the first few of a run are free, the rest cost lucky coins.</summary>
public sealed class Redraws(GameRuleValue freeCount, int coins)
{
    int? _freeLeft;

    /// <summary>Read from the rules once, when first shown, and from then on only spent.</summary>
    public int FreeLeft => _freeLeft ??= ChoicePopup.Rule(freeCount);

    public static void RefuseForLackOf(ResType resource) =>
        Toast.Refuse("simplemessage_notenoughresources", StringClass.SetResString_Name(resource));

    public void ShowPrice(ResourceSlot_Cost slot, bool isShowInfo, bool isIgnoreTween = false) =>
        slot.Init(FreeLeft > 0 ? ResType.Free : ResType.LuckyCoin, FreeLeft > 0 ? 0 : coins, 0, isShowInfo, isIgnoreTween);

    /// <summary>Pays for one, or tells the player why not.</summary>
    public bool TryPay()
    {
        if (FreeLeft > 0)
        {
            _freeLeft--;
        }
        else if (GameManager.Instance.LuckyCoin >= coins)
        {
            RewardManager.Instance.ConsumeRes(ResType.LuckyCoin, coins);
        }
        else
        {
            RefuseForLackOf(ResType.LuckyCoin);
            return false;
        }
        SoundManager.Instance.PlayVoice("VO_Battle_SpecialFunction");
        return true;
    }
}
