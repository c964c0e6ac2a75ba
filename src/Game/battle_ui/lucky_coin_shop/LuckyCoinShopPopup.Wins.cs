/*
 * Pays out after a deal or a bought card, one stage at a time: each nested routine is yielded, so
 * it ends before the next begins. Lines add their skill picks to a shared count, which
 * TakeSkillPicks offers in one popup and resets. Three scatters start a bonus that deals the same
 * grid again several times and pays each deal by the same item and line routines. The sequence
 * switches input off at its start and hands control back at its end.
 */
namespace Ozmo.Game.BattleUI;

// Paying what the open cards have won: items first, then lines, then the scatter bonus.
public sealed partial class LuckyCoinShopPopup
{
    // Long enough for the last card to finish turning.
    const float Suspense = 0.4f;

    /// <summary>
    /// Picks won by lines but not yet offered. Two rows with a bonus of 1 give 2 picks each, so one
    /// popup offers 4.
    /// </summary>
    int _winResult_skillGetCount;

    static void Cheer(string vibration)
    {
        Sound.PlaySFX("RewardGet");
        Sound.SetDeviceVibration(vibration);
        Sound.PlayVoice("VO_LuckyCoinShop_Win");
    }

    /// <param name="isOpen">The player has just bought a card, so the top bar is in place already.</param>
    IEnumerator WinResultSequence(bool isOpen)
    {
        // A card bought during the payout would change the open cards while they are being paid.
        SetInput(false);
        yield return SetWinReward_Item();
        yield return SetWinReward_Symbol(isScatter: false);
        // Picks of the ordinary deal are taken before the bonus, which gathers its own and offers
        // them at its end.
        yield return TakeSkillPicks();
        if (CheckWin_Scatter())
            yield return SetWinReward_Scatter();
        yield return Wait.RealSeconds(0.1f);
        UpdateResourceData(isIgnoreTween: false);
        // Dealing hides the prices, so they appear only now. After a bonus these are the face-down
        // cards of its last deal.
        foreach (var card in FaceDownCards)
            card.SetCostData();
        _button_Refresh.Active = RefreshesLeft > 0 && StoryPoint != (1, 5);
        HandControlBack(isIgnoreTween: isOpen);
    }

    IEnumerator SetWinReward_Item()
    {
        // Items already taken are left out, so after a purchase only a newly turned item is paid.
        var cards = CheckWin_Item();
        if (cards.Count > 0)
            yield return Wait.RealSeconds(Suspense);
        foreach (var card in cards)
        {
            card.SetItemGet();
            yield return Wait.RealSeconds(0.15f);
        }
    }

    IEnumerator SetWinReward_Symbol(bool isScatter)
    {
        // The call also records the lines as paid; asking twice would give nothing the second
        // time.
        var lines = CheckWin_Symbol();
        if (lines.Count > 0)
            yield return Wait.RealSeconds(Suspense);
        foreach (var line in lines)
        {
            Pay(line);
            // The last line of a bonus deal waits less because the bonus loop adds its own half
            // second.
            yield return Wait.RealSeconds(isScatter && line == lines[^1] ? 0.15f : 0.4f);
        }
    }

    void Pay(PayLine line)
    {
        foreach (var place in line.Places)
            _luckyCoinShopSlot_Select[place].SetSymbolGet();
        _payLineMarks.First(mark => mark.Line == line).LightUp();
        Cheer("UI");
        // The three symbols are equal, so the first place speaks for the line. A symbol with
        // another effect gets the cheer but no picks.
        if (_luckyCoinShopSlot_Select[line.Places[0]].Product.Effecttype != "GetSkill")
            return;
        var picks = line.Picks;
        _winResult_skillGetCount += picks;
        Run.Result_LuckyCoinShop_WinCount_Skill += picks;
        CountForQuests("LuckyCoinShop_WinCount_Skill", picks);
    }

    IEnumerator TakeSkillPicks()
    {
        if (_winResult_skillGetCount == 0)
            yield break;
        PopupManager.Instance.ShowSkillSelectPopup(_winResult_skillGetCount, isLuckyCoinShop: true);
        _winResult_skillGetCount = 0;
        // Holds back the new prices and any scatter bonus until the player has finished choosing.
        yield return Wait.While(() => PopupManager.Instance._SkillSelectPopup.Active);
    }

    IEnumerator SetWinReward_Scatter()
    {
        yield return Wait.RealSeconds(Suspense);
        foreach (var card in _luckyCoinShopSlotList_Open.Where(card => card.Index == ScatterCard))
            card.SetSymbolGet();
        Run.Result_LuckyCoinShop_WinCount_Scatter++;
        CountForQuests("LuckyCoinShop_WinCount_Scatter");
        Cheer("UI_Big");
        yield return Wait.RealSeconds(0.5f);
        SetUIInitialize();
        GameScene.Instance.ShowScatterSplash();
        yield return Wait.While(() => GameScene.Instance.Hud._splash_Scatter.Active);
        ShowScatterBonus(true);
        // Each deal is paid inside the loop, since the next one clears the open cards and the won
        // lines. Picks add up over all the deals and are offered once, after the loop.
        var deals = Rule(GameRuleValue.LuckyCoinShop_ScatterCount);
        for (var deal = 1; deal <= deals; deal++)
        {
            _label_Progress.Text = Localize.Get("luckycoinshop_scatterprogress", deal, deals);
            _label_Progress.Pop();
            yield return Deal(Rule(GameRuleValue.LuckyCoinShop_BaseCardCount_Scatter), pace: 0.1f, isScatter: true);
            yield return SetWinReward_Item();
            yield return SetWinReward_Symbol(isScatter: true);
            yield return Wait.RealSeconds(0.5f);
        }
        ShowScatterBonus(false);
        yield return TakeSkillPicks();
    }
}
