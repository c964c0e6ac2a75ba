/*
 * Shows the player's ranking tier and lets them buy the next one. Init draws the page from the
 * live user data and picks one of three states: highest tier, score too low, or price shown. A tap
 * goes through ButtonTierUp, which checks the same conditions and pays, and then RaiseTier, which
 * raises the tier and has the popup draw itself again.
 */
namespace Ozmo.Game.Online;

/// <summary>The next ranking tier: what it gives, the score that it asks for and its price.</summary>
public sealed partial class RankingTab_Tier : Column
{
    static UserDataManager User => UserDataManager.Instance;
    static int Tier => User.UserData.RankingTier;
    static int Score => User.UserData.RankingScore;
    static bool IsHighest => Tier >= GameRule.Ranking_MaxTier;
    /// <summary>
    /// At the highest tier this is the current row again, since RowOf stops at the top. Callers
    /// therefore ask IsHighest first where the difference matters.
    /// </summary>
    static RankingTierTableData Next => RowOf(Tier + 1);

    public void Init()
    {
        ShowHeader();
        ShowEffects();
        // Both are hidden first, because they share one space and the branches below bring back
        // just one.
        _frame_Guide_Popup.Active = _resourceSlot_Cost.Active = false;
        if (IsHighest)
            _frame_Guide_Popup.Init(Localize.Get("phrase_maxtier"));
        else if (Score < Next.Conditionscore)
            _frame_Guide_Popup.Init(
                Localize.Get("ranking_rankingscorecondition", Score, Next.Conditionscore), Frame_Guide.Negative);
        else
            _resourceSlot_Cost.Init(
                CommonClass.SetResStringToEnum(Next.Costtype), Next.Costvalue, isShowInfo: true, isIgnoreTween: true);
        _button_Popup_TierUp.Init(Localize.Get("ranking_tierup"), ButtonTierUp);
        // The price is active only if neither refusal above applied, so its state stands for both
        // checks here.
        var canRise = _resourceSlot_Cost.Active && CommonClass.CanPay(Next.Costtype, Next.Costvalue);
        _button_Popup_TierUp._noti.Init(canRise);
        _button_Popup_TierUp.IsAvailable = canRise;
    }

    static RankingTierTableData RowOf(int tier) =>
        DataTableManager.Instance.RankingTierTableDic[Math.Min(tier, GameRule.Ranking_MaxTier)];

    /// <summary>
    /// Asks again at the moment of the tap, in the same order as Init. Payment comes last, so a
    /// refusal for tier or score costs nothing.
    /// </summary>
    static void ButtonTierUp()
    {
        if (IsHighest)
            Toast.Refuse("simplemessage_maxtier");
        else if (Score < Next.Conditionscore)
            Toast.Refuse("simplemessage_notenoughrankingscore");
        else if (LobbyAction.TryPay(Next.Costtype, Next.Costvalue))
            RaiseTier();
    }

    /// <summary>
    /// Must run only after the price is paid. Tier reads the user data live, so the diary and the
    /// analytics below get the new tier, not the old one.
    /// </summary>
    static void RaiseTier()
    {
        User.UserData.RankingTier++;
        // The increment changes the object in place; assigning the property to itself is what runs
        // its setter.
        User.UserData = User.UserData;
        CommonClass.GetDiary(DiaryIndex.RankingTier, Tier);
        SoundManager.Instance.PlaySFX("LevelUp");
        LobbyAction.Finish(changesStats: true, isForce: true);
        PopupManager.Instance._RankingPopup.Init();
        AnalyticsManager.Instance.ReportRankingTierUp(Tier);
    }

    void ShowHeader()
    {
        _popupIconFrame.Init(
            Tier == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_tier", Tier),
            IsHighest ? Localize.Get("phrase_maxtier") : Localize.Get("ranking_nexttiercondition", Score, Next.Conditionscore),
            isAnimation: false);
        if (Tier == 0)
            _popupIconFrame._label_Header.Color = Color.White.WithAlpha(100 / 255f);
        _popupIconFrame._image_Icon.Sprite = ResourceManager.GetSprite($"rankingtier_{Tier}");
        // At tier 3 the badges at indexes 0 to 2 are opaque and the rest are faint. At tier 0 the
        // whole ladder is faint.
        foreach (var (index, badge) in _ladder.Index())
            badge.Alpha = index < Tier ? 1 : 0.3f;
    }

    void ShowEffects()
    {
        // At the highest tier this row and Next are the same, so the slots are told of the maximum
        // rather than left to show a change of nothing.
        var now = RowOf(Tier);
        _effectSlot_Delta[0].Init(
            StatsType_Character.DamageRate, now.Effectvalue_0, Next.Effectvalue_0, isAddPlus: true, isMaxLevel: IsHighest);
        _effectSlot_Delta[1].Init(
            StatsType_Character.HpMaxRate, now.Effectvalue_1, Next.Effectvalue_1, isAddPlus: true, isMaxLevel: IsHighest);
        _effectSlot_Delta[2].Init_Value2(
            IsHighest ? "-" : Localize.Get("ranking_tierupeffect_randomability"), isPointColor: !IsHighest);
    }
}
