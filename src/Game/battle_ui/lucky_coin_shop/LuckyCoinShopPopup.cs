/*
 * Runs the shop from opening to leaving. Init sets up the buttons and starts FadeInAndDeal, which
 * goes on to SetGacha: clear the table, turn the free cards, show the paying lines, then pay.
 * After that the player may buy a card, which turns it and runs the payout again, refresh for a
 * whole new deal, or leave. The list of open cards is the state these paths share: Deal empties
 * it, Turn fills it, and the draw, the win checks and the prices read it.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The card game after every fifth wave: nine cards face down, a few turned for free, the rest for coins.</summary>
public sealed partial class LuckyCoinShopPopup : ChoicePopup
{
    /// <summary>
    /// Refreshes during this visit, which choose the scripted tutorial deals. The limit uses the
    /// count kept in Run, which Init does not reset.
    /// </summary>
    int _refreshCount;

    public Redraws Refreshes { get; } =
        new(GameRuleValue.LuckyCoinShop_RefreshFreeCount, GameRule.LuckyCoinShop_RefreshCostLuckyCoin);

    protected override IEnumerable<Widget> Cards => _luckyCoinShopSlot_Select;

    static int RefreshesLeft => Rule(GameRuleValue.LuckyCoinShop_RefreshMaxCount) - Run.Result_LuckyCoinShop_RefreshCount;

    IEnumerable<LuckyCoinShopSlot_Select> FaceDownCards => _luckyCoinShopSlot_Select.Except(_luckyCoinShopSlotList_Open);

    TutorialType_GameScene? Lesson => StoryPoint switch
    {
        (1, 5) => TutorialType_GameScene.G_LuckyCoinShop1,
        (1, 10) when _refreshCount == 0 => TutorialType_GameScene.G_LuckyCoinShop2,
        _ => null,
    };

    /// <summary>
    /// True if the coins cover a refresh that is still allowed, or a card that is still face down.
    /// It looks at the coin price of a refresh only; ButtonComplete asks about free ones first.
    /// </summary>
    bool HasCoinsToSpend =>
        RefreshesLeft > 0 && Run.LuckyCoin >= GameRule.LuckyCoinShop_RefreshCostLuckyCoin
        || FaceDownCards.Any() && Run.LuckyCoin >= GameRule.LuckyCoinShop_OpenCostLuckyCoin;

    public void Init()
    {
        Open(Localize.Get("gamescene_luckycoinshop"));
        _button_Refresh.Init(Localize.Get("luckycoinshop_refresh"), ButtonRefresh);
        _button_Complete.Init(Localize.Get("luckycoinshop_complete"), ButtonComplete);
        SetUIInitialize();
        ShowScatterBonus(false);
        // Must be zero before the routine starts, because the opening order, the scripted products
        // and the lesson depend on it.
        _refreshCount = 0;
        UpdateResourceData(isIgnoreTween: false);
        StartRoutine(FadeInAndDeal());
    }

    public void UpdateAllCostData(bool isIgnoreTween)
    {
        UpdateResourceData(isIgnoreTween);
        _battleInfo.SetBaseData();
    }

    protected override void Fidget()
    {
        foreach (var card in FaceDownCards)
            Shake(card);
    }

    void UpdateResourceData(bool isIgnoreTween)
    {
        Refreshes.ShowPrice(_resourceSlot_Cost_Refresh, isShowInfo: true, isIgnoreTween);
        _noti_Count_Refresh.Init(RefreshesLeft);
    }

    void SetUIInitialize()
    {
        TakeControl();
        // Stays hidden until Deal has turned the cards face down again, so the old deal is not
        // seen.
        _grid.Active = false;
        _label_Progress.Text = Localize.Get("gamescene_productsetting");
        foreach (var mark in _payLineMarks)
            mark.Hide();
    }

    /// <summary>
    /// The two confetti effects take turns, and the progress strip belongs to the bonus alone.
    /// </summary>
    void ShowScatterBonus(bool isOn) =>
        (_confetti_Top.Active, _confetti_Scatter.Active, _frame_Guide.Active) = (!isOn, isOn, isOn);

    IEnumerator FadeInAndDeal()
    {
        yield return _dim.Init_Blur(isFadeIn: true);
        yield return SetGacha();
    }

    IEnumerator SetGacha()
    {
        SetUIInitialize();
        yield return Deal(Rule(GameRuleValue.LuckyCoinShop_BaseCardCount), pace: 0.15f, isScatter: false);
        // Comes before the payout because a hidden mark that wins gets its beam but no coloured
        // arrows. Diagonals are left out unless the run has the rule that makes them pay.
        foreach (var mark in _payLineMarks.Where(mark => mark.Line.Pays))
            mark.Show();
        yield return Wait.RealSeconds(0.15f);
        yield return WinResultSequence(isOpen: false);
        Teach(Lesson);
    }

    IEnumerator Deal(int freeCards, float pace, bool isScatter)
    {
        // Must happen before the first Turn: the number of open cards is the position in the
        // tutorial script, and the open products count towards each product's limit.
        _luckyCoinShopSlotList_Open.Clear();
        _winResult_Symbol_Total.Clear();
        _skillCardCount = 0;
        _grid.Active = true;
        foreach (var card in _luckyCoinShopSlot_Select)
            card.Init(() => Buy(card));
        var order = OpeningOrder(isScatter);
        yield return Wait.RealSeconds(pace);
        // The cards beyond the free ones stay face down for sale. A count above nine simply turns
        // all nine.
        foreach (var place in order.Take(freeCards))
        {
            Turn(_luckyCoinShopSlot_Select[place], isScatter);
            Sound.PlaySFX("TalkTyping");
            yield return Wait.RealSeconds(pace);
        }
    }

    void Buy(LuckyCoinShopSlot_Select card)
    {
        // The check for an open card comes first, so that tapping one never takes coins.
        if (_luckyCoinShopSlotList_Open.Contains(card) || !CardPrice.TryPay())
            return;
        Run.Result_LuckyCoinShop_FlipCount++;
        CountForQuests("LuckyCoinShop_FlipCount");
        Turn(card, isScatter: false);
        Sound.PlaySFX("TalkTyping");
        StartRoutine(WinResultSequence(isOpen: true));
    }

    void ButtonRefresh()
    {
        if (!Refreshes.TryPay())
            return;
        Sound.PlaySFX("SplashLeft");
        // Both counts go up before the new deal and the price update. At story point 1-10 this
        // step from 0 to 1 selects the second scripted deal, and the badge shows one refresh
        // fewer.
        _refreshCount++;
        Run.Result_LuckyCoinShop_RefreshCount++;
        CountForQuests("LuckyCoinShop_RefreshCount");
        StartRoutine(SetGacha());
        UpdateAllCostData(isIgnoreTween: false);
    }

    void ButtonComplete()
    {
        // Only the last shop asks before leaving. An unused free refresh is mentioned ahead of
        // unspent coins, and only one question is asked.
        var isLastShop = Run.Wave >= Run.Wave_Max;
        if (isLastShop && Refreshes.FreeLeft > 0)
            AskFirst("luckycoinshop_guide_refresh", Leave);
        else if (isLastShop && HasCoinsToSpend)
            AskFirst("luckycoinshop_guide_luckycoin", Leave);
        else
            Leave();

        void Leave() => StartRoutine(ButtonExit());
    }

    IEnumerator ButtonExit()
    {
        TakeControl();
        yield return Wait.RealSeconds(0.15f);
        Sound.PlaySFX("SplashLeft");
        ResumeRun();
        Run.Character.SetStats();
    }
}
