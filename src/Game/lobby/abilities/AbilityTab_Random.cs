/*
 * Shows the player's random abilities and runs the two ways to draw them. Init repaints the tab
 * from the current ability data. An awakening pays stones and draws once, while a shuffle pays its
 * shop price, clears what is owned and repeats as many awakenings as were made. Both pay before
 * they change the ability data, then go through Awaken, which grants the draws, and Reveal, which
 * passes the finished lists to the result popup.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Awakens random abilities, three or four at a time, and draws them all again for a price.</summary>
public sealed partial class AbilityTab_Random : Column
{
    const int _shopProductIndex_AbilityRandomShuffle = 1409006;
    const int FewestRows = 8;

    static AbilityData Owned => UserDataManager.Instance.AbilityData;
    static ShopProductTableData ShufflePrice =>
        DataTableManager.Instance.ShopProductTableDic[_shopProductIndex_AbilityRandomShuffle];

    public void Init()
    {
        _button_Menu_View_Sub_AbilityRandomShuffle.Init(
            ButtonType_Menu_View_Sub.Ability_Random_Shuffle, ButtonAbilityRandomShuffle);
        _button_Main_Awaken.Init(ButtonType_Main.Awaken, ButtonAwaken);
        _label_Level.Text = $"LV. {Owned.AbilityRandomAwakeningCount}/{CommonClass.CalculateAbilityRandomAwakeningMaxCount()}";
        _label_Level.Color = AbilityRules.IsAwakeningCapped ? ColorManager.Color_UI_Point_1 : _label_Level.Style.Color;
        TweenManager.SetTween_SimpleScale(_label_Level, 1.2f, isIgnoreTimeScale: false);
        _label_Header_Count.Text = $"{Localize.Get("word_own")} ({Owned.Ability_Random.Values.Sum()})";

        var abilities = Owned.Ability_Random.Keys.OrderByDescending(CommonClass.GetAbilityLevel_Random).ToList();
        // Pads a short list to eight lines: with 3 abilities owned, indexes 3 to 7 fall past the
        // end and ElementAtOrDefault passes 0 to the line.
        _list.SetCount(
            Math.Max(FewestRows, abilities.Count),
            (line, index) => line.Init(abilities.ElementAtOrDefault(index)),
            keepScroll: true);
        var cost = AbilityRules.AwakeningCost;
        _resourceSlot_Cost.Init(cost > 0 ? ResType.AbilityStone : ResType.Free, cost, isShowInfo: cost > 0);
        // The same conditions that ButtonAwaken goes through on a tap, where they are taken one by
        // one to pick the message.
        _button_Main_Awaken.IsAvailable = !AbilityRules.IsAwakeningCapped && HasAbilityToDraw
            && CommonClass.CanPay(ResType.AbilityStone, cost);
    }

    static void ButtonInfo() => PopupManager.Instance.ShowProbabilityPopup(ProbabilityPopupType.Ability_Random);

    static void ButtonAwaken()
    {
        if (AbilityRules.IsAwakeningCapped)
            Toast.Refuse("simplemessage_awakeningcountmax");
        else if (!HasAbilityToDraw)
            Toast.Refuse("simplemessage_noabilitytodraw");
        else if (LobbyAction.TryPay(ResType.AbilityStone, AbilityRules.AwakeningCost))
            Reveal([Awaken()], isShuffle: false);
    }

    /// <summary>
    /// Checked before stones are taken, because a pool without a positive weight has nothing to
    /// give for them.
    /// </summary>
    static bool HasAbilityToDraw => GachaManager.RandomAbilityPool().Any(entry => entry.Weight > 0);

    static void ButtonAbilityRandomShuffle() => Dialog.Offer(
        Localize.Get("abilityrandomshuffle_header"), Localize.Get("abilityrandomshuffle_guide"),
        Localize.Get("abilityrandomshuffle_shuffle"),
        ShufflePrice, Shuffle, isAnswerable: Owned.AbilityRandomAwakeningCount > 0);

    static void Shuffle()
    {
        // Kept before the reset, which sets the count to 0. With 12 awakenings made, twelve Awaken
        // calls follow, each adding 1, so the count ends at 12 again.
        var awakenings = Owned.AbilityRandomAwakeningCount;
        if (awakenings == 0)
        {
            Toast.Refuse("simplemessage_noabilityrandomcount");
            return;
        }
        if (!LobbyAction.TryPay(ShufflePrice.Costtype, ShufflePrice.Costvalue))
            return;
        (Owned.Ability_Random, Owned.AbilityRandomAwakeningCount) = ([], 0);
        CommonClass.SetPurchaseData(_shopProductIndex_AbilityRandomShuffle, 1, isDaily: false);
        Dialog.Close();
        Reveal([.. Enumerable.Range(0, awakenings).Select(_ => Awaken())], isShuffle: true);
    }

    /// <summary>Each draw is granted at once, so the next one sees the raised level.</summary>
    static List<int> Awaken()
    {
        var draws = GameRule.Ability_Random_GetAbilityCount
            + (Rng.Chance(GameRule.Ability_Random_BigSuccess_ChanceRate) ? GameRule.Ability_Random_BigSuccess_AddCount : 0);
        List<int> roll = [];
        // Stops early once the draw returns Nothing, so a roll can be shorter than draws, or even
        // empty. The pattern both tests the result and names it.
        while (roll.Count < draws && GachaManager.Instance.GachaAbiilty_Random() is not WeightedDraw.Nothing and var ability)
        {
            RewardManager.Instance.GetAbility_Random(ability);
            roll.Add(ability);
        }
        Owned.AbilityRandomAwakeningCount++;
        UserDataManager.Instance.AbilityData = Owned;
        return roll;
    }

    static void Reveal(List<List<int>> rolls, bool isShuffle)
    {
        PopupManager.Instance.ShowGachaResultPopup_AbilityRandom(rolls, isShuffle);
        LobbyAction.Finish(changesStats: true, isForce: true);
        if (!isShuffle)
            SoundManager.Instance.SetDeviceVibration("UI");
    }
}
