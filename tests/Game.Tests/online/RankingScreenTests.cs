/*
 * Drives the ranking popup from the home menu and checks its tier tab and its boards. The tests
 * enter at RankingStage, write tier, score or gems straight into User, and then open the popup.
 * For the board tests the score must also go to the server, through SetScoreRanking, before the
 * popup opens. Backend calls are made to fail, and are counted, through Rig.Faults, while the
 * language tests set the language before they enter.
 */
namespace Ozmo.Game.Tests.Online;

public sealed class RankingScreenTests : AccountScreenTest
{
    const int RankingStage = 39;

    [Fact]
    public void ATierNeedsItsScoreAndItsPrice_AndTheTenthIsTheLast()
    {
        Enter(RankingStage);
        // The player stands one tier below the last, one point and one gem short of what its row
        // asks, so each missing half can be supplied alone.
        var last = DataTableManager.Instance.RankingTierTableDic[GameRule.Ranking_MaxTier];
        (User.UserData.RankingTier, User.UserData.RankingScore) = (last.Index - 1, last.Conditionscore - 1);
        User.ResBase[ResType.Gem] = last.Costvalue - 1;
        var tab = Open<RankingPopup>(Home._button_Menu_Sub_Ranking)._rankingTab_Tier;
        Assert.False(tab._resourceSlot_Cost.Active);
        // Both halves are short here, and the answer names the score: the score is looked at
        // before the price.
        AssertAnswers(tab._button_Popup_TierUp, "simplemessage_notenoughrankingscore");
        User.UserData.RankingScore++;
        Tap(tab._button_Popup_TierUp);
        // The score now suffices and one gem is missing, so the tap must leave the tier as it was.
        Assert.Equal(last.Index - 1, User.UserData.RankingTier);

        User.ResBase[ResType.Gem]++;
        var power = CommonClass.CalculatePower();
        Tap(tab._button_Popup_TierUp);
        // The balance was exactly Costvalue, so zero gems left shows that the whole price was
        // taken, and once.
        Assert.Equal((last.Index, 0L), (User.UserData.RankingTier, Gems));
        Assert.True(CommonClass.CalculatePower() > power);
        AssertAnswers(tab._button_Popup_TierUp, "simplemessage_maxtier");
    }

    // Tier 2 asks for 450 points and 400 gems, tier 1 for 200 and 200; the tenth has none above it.
    [Theory]
    [InlineData(1, 449, 400, false)]
    [InlineData(1, 450, 399, false)]
    [InlineData(1, 450, 400, true)]
    [InlineData(1, 451, 401, true)]
    [InlineData(1, 600, 250, false)]
    [InlineData(1, 600, 5000, true)]
    [InlineData(0, 200, 200, true)]
    [InlineData(10, 9999, 99_999, false)]
    public void TheTierUpButtonsDotAndPlateAskForTheNextTiersScoreAndPrice(int tier, int score, int gems, bool isOn)
    {
        Enter(RankingStage);
        (User.UserData.RankingTier, User.UserData.RankingScore) = (tier, score);
        User.ResBase[ResType.Gem] = gems;
        var popup = Open<RankingPopup>(Home._button_Menu_Sub_Ranking);
        var tierUp = popup._rankingTab_Tier._button_Popup_TierUp;
        // The button's dot, its plate and the dot on the first tab must agree. With 600 points and
        // 250 gems at tier 1 they stay off: 250 would cover tier 1's price of 200, but tier 2 asks
        // 400.
        Assert.Equal((isOn, isOn, isOn), (tierUp._noti.Active, tierUp.IsAvailable, popup.Tabs[0]._noti.Active));
    }

    [Fact]
    public void TheBoardsAreReadOncePerHalfDay_AndAFailedReadStillEndsTheWait()
    {
        Enter(RankingStage);
        ExpectErrors();
        User.UserData.RankingScore = 321;
        Server.SetScoreRanking();
        User.UserData.RankingLastUpdateDate = "";
        var popup = Open<RankingPopup>(Home._button_Menu_Sub_Ranking);
        Assert.Equal(Localize.Get("ranking_updateavailable"), popup._label_Time.Text);
        // The skip lets the first board's read through and fails the second, so one opening shows
        // a filled board and an empty one.
        Rig.Faults.Fail(nameof(IBackend.GetLeaderboard), skip: 1);
        Open<RankingPopup>(popup.Tabs[1]);

        var board = popup._rankingTab_TopRanking;
        Assert.Equal((100, "321"), (board.Rows.Count, board.Rows.CellAt(0)!._label_Score.Text));
        // The countdown has just begun from twelve hours although one of the reads failed.
        Assert.Contains("11:59:", popup._label_Time.Text);
        // Counted before the other tab is shown, so an equal count afterwards proves that changing
        // tabs reads nothing anew.
        var reads = Rig.Faults.CountOf(nameof(IBackend.GetLeaderboard));
        Tap(popup.Tabs[2]);
        Assert.True(popup._rankingTab_NewbieRanking._frame_Empty.Active);
        Assert.Equal(reads, Rig.Faults.CountOf(nameof(IBackend.GetLeaderboard)));
    }

    // The player's own row under a board marks the name in the player's language.
    [Theory]
    [InlineData(SystemLanguage.English, "{0} (Me)")]
    [InlineData(SystemLanguage.Korean, "{0} (나)")]
    [InlineData(SystemLanguage.ChineseSimplified, "{0}（我）")]
    public void TheOwnRowUnderABoardMarksTheNameInThePlayersLanguage(SystemLanguage language, string mark)
    {
        Localize.SetLanguageChange(language, isFirstInit: true);
        Enter(RankingStage);
        User.UserData.RankingScore = 321;
        Server.SetScoreRanking();
        var popup = Open<RankingPopup>(Home._button_Menu_Sub_Ranking);
        Open<RankingPopup>(popup.Tabs[1]);

        var own = popup._rankingTab_TopRanking._rankingSlot_Me;
        Assert.Equal(string.Format(mark, User.AccountData.Nickname), own._label_Nickname.Text);
    }

    // The tier card names the tier with the word its button and its next-tier line use.
    [Theory]
    [InlineData(SystemLanguage.English, "Tier 1", "Next tier: 236/450 points", "Tier Up")]
    [InlineData(SystemLanguage.Korean, "1단계", "다음 단계까지 236/450점", "단계 승급")]
    [InlineData(SystemLanguage.ChineseSimplified, "第1阶", "距下一阶 236/450分", "晋阶")]
    public void TheTierCardCallsTheTierByOneWord(SystemLanguage language, string header, string next, string button)
    {
        Localize.SetLanguageChange(language, isFirstInit: true);
        Enter(RankingStage);
        (User.UserData.RankingTier, User.UserData.RankingScore) = (1, 236);
        var tab = Open<RankingPopup>(Home._button_Menu_Sub_Ranking)._rankingTab_Tier;
        var frame = tab._popupIconFrame;
        Assert.Equal(
            (header, next, button),
            (frame._label_Header.Text, frame._label_SubHeader.Text, tab._button_Popup_TierUp._label_Name.Text));
    }
}
