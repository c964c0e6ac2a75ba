/*
 * Drives the player-facing server calls (nickname, account link, rankings, gift codes, session,
 * push token) against the rig's backend. Each test starts signed in as a guest of the default
 * profile, and those that need another player switch profile on the same rig, which keeps the
 * server's data. Calls answer only while the host runs, so a test makes a call, runs the host,
 * then reads the managers' state or the count of backend calls.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

public sealed class PlayerServiceTests : LaunchTest
{
    public PlayerServiceTests() => Rig.SignIn();

    [Fact]
    public void ANameChangeIsCountedAndSaved_UnlessTheNameIsTakenOrInvalid()
    {
        Rename("Ozmo", "simplemessage_nicknamechangecomplete");
        Assert.Equal(("Ozmo", 1),
            (User.AccountData.Nickname, CommonClass.GetPurchaseCount(GameRule.ShopProductIndex_NicknameChanage)));
        // Rename saves only before the change, so an empty list here means that the change was
        // saved without another request.
        Assert.Empty(User.DataSaveList);

        SwitchTo("second");
        Rig.SignIn();
        ExpectErrors();
        // The first profile holds "Ozmo", so "OZMO" is refused although only its case differs.
        Rename("OZMO", "simplemessage_nicknamenotavailable");
        Rename("<b>Oz</b>", "simplemessage_nicknamechangefail");
        Assert.True(DisplayNames.IsGenerated(User.AccountData.Nickname));

        void Rename(string name, string toast)
        {
            // Earlier changes are flushed first, so that whatever is pending afterwards comes from
            // the rename.
            Save();
            Server.SetNickname(name, isNicknameChange: true, retryCount: 0);
            Assert.True(PopupManager.Instance._ServerLoadingPopup.Active);
            Rig.Host.RunFor(0.3f);
            AssertToast(toast);
            Assert.False(PopupManager.Instance._ServerLoadingPopup.Active);
        }
    }

    [Fact]
    public void ACancelledOrRefusedLinkLeavesAGuest()
    {
        // The owner profile takes the computer's account first, which is why the guest's later
        // attempt finds it already linked.
        SwitchTo("owner");
        Rig.SignIn(asGuest: false);
        SwitchTo(PlatformServices.DefaultProfile);
        Rig.SignIn();
        ExpectErrors();

        // Declining comes first and leaves the guest free to try again; agreeing then reaches the
        // server, which refuses.
        foreach (var (agrees, toast) in new[] { (false, "failtolink_googleplaygames"), (true, "alreadylinkedaccount") })
        {
            Server.LinkToGoogle();
            Rig.Answer(agrees);
            Rig.Host.RunFor(0.3f);
            AssertToast($"simplemessage_{toast}");
            Assert.Equal(AccountData.GuestAccount, User.AccountData.AccountType);
        }
    }

    [Fact]
    public void TheNewbieBoardTakesScoresForSevenDays_AndAFailedReadKeepsTheOldBoard()
    {
        // After six days both boards take 100. One day later the top board moves to 200, while the
        // newbie board stays at 100.
        Rig.Clock.Advance(TimeSpan.FromDays(6));
        Assert.Equal((100, 100), Post(100));
        Rig.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal((200, 100), Post(200));

        ExpectErrors();
        Rig.Faults.Fail(nameof(IBackend.GetLeaderboardAroundPlayer));
        // The player's own entry still shows 200 because its read failed, but the top list below
        // holds 300: the score itself was posted.
        Assert.Equal((200, 100), Post(300));
        Assert.Equal(300, Assert.Single(User.TopRankingData).StatValue);
    }

    [Theory]
    [InlineData(30, "GEMSTAGE30", false)]
    [InlineData(40, "GOLDSTAGE40", true)]
    public void AClearPostsToTheBoardsOnceTheyAreOpen_AndHandsOverTheStagesGiftCode(int stage, string code, bool isOpen)
    {
        // The battle is for the next stage, so winning it is a first clear: 29 becomes 30, or 39
        // becomes 40.
        User.StageData.NormalStage_Clear = stage - 1;
        User.StageData = User.StageData;
        using var battle = new BattleRig(Rig, stage);
        battle.RunToWave(1);
        PopupManager.Instance.ShowResultPopup_Normal(true);

        Assert.Equal(isOpen ? [stage] : [], Board("StageRanking"));
        Assert.Equal(isOpen ? [User.UserData.RankingScore] : [], Board("TopRanking_001"));
        // The score is positive at stage 30 too, so its empty boards come from their being closed
        // and not from a lack of score.
        Assert.True(User.UserData.RankingScore > 0);
        Assert.Contains(code, User.OperationData.GiftcodeList.Select(giftcode => giftcode.Uid));
    }

    [Fact]
    public void ADeveloperPostsNoScore_AndWithRankingOffNothingIsRead()
    {
        // The config is read at launch, so it is written before the restart, with this player's
        // own id in the list.
        WriteConfig($$"""{"Flag_Ranking":false,"WhiteUserIdList":["{{User.AccountData.Id_Backend}}"]}""");
        Rig.Restart();
        Rig.SignIn();
        Post(100);

        Assert.Equal(0, Rig.Faults.CountOf(nameof(IBackend.UpdateStatistics))
            + Rig.Faults.CountOf(nameof(IBackend.GetLeaderboard)));
        Assert.Equal("", User.UserData.RankingLastUpdateDate);
    }

    [Theory]
    [InlineData("1.6", "1.5", true)]
    [InlineData("1.7", "", true)]
    [InlineData("1.6", "1.6", false)]
    [InlineData("1.5", "", false)]
    public void APlayerFromBeforeTheStageCodesGetsTheBestFour(string client, string server, bool isGranted)
    {
        var stageCodes = DataTableManager.Instance.GiftcodeTable.dataArray
            .Where(row => row.Giftcodetype.StartsWith("StageClear")).OrderBy(row => row.Specialvalue).ToList();
        // Clearing up to the fifth-lowest stage code puts five codes within reach, one more than
        // are granted; the table needs at least five such rows.
        User.StageData.NormalStage_Clear = stageCodes[4].Specialvalue;

        Server.SetVersionSpecialData(client, server);

        // The range 1..5 takes indexes 1 to 4, leaving out the lowest code, and the reversal
        // expects the highest stage first.
        Assert.Equal(
            isGranted ? stageCodes[1..5].Select(row => row.Giftcodeuid).Reverse() : [],
            User.OperationData.GiftcodeList.Select(code => code.Uid));
    }

    [Fact]
    public void ResumingReadsTheClockAgain_AndAsksAboutTheSessionUntilItHasExpired()
    {
        // The game's time is put five hours behind, so only a fresh read on resuming can bring it
        // level with the rig's clock.
        TimeManager.Instance.SetSyncTime(Rig.Clock.UtcNow.AddHours(-5));
        Resume();
        Assert.Equal((Rig.Clock.UtcNow, false), (TimeManager.Instance.UtcTime, Server._isSessionExpired));

        ExpectErrors();
        Rig.Services.Backend.ExpireSessions();
        Resume();
        Resume();
        // Three resumes make two reads: one before the expiry and one that discovers it. The last
        // asks nothing.
        Assert.Equal((true, 2), (Server._isSessionExpired, Rig.Faults.CountOf(nameof(IBackend.GetTime))));

        void Resume()
        {
            Director.SetPaused(false);
            Rig.Host.RunFor(0.2f);
        }
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ThePushTokenIsRegisteredOnce_AndOnlyWithPermission(bool isAllowed, int registrations)
    {
        // The profile and its settings must be in place before sign-in, since the constructor has
        // already signed in the default profile.
        Rig.Profile = "second";
        RestartWith(new Settings { AllowNotifications = isAllowed });
        Rig.SignIn();
        Rig.Host.RunFor(0.2f);
        // Handing over the same token a second time must not raise the count above the one made at
        // sign-in.
        PushManager.Instance.RegisterPushNotificationToken(User.AccountData.PushToken);

        Assert.Equal(registrations, Rig.Faults.CountOf(nameof(IBackend.RegisterPushToken)));
        Assert.Equal(isAllowed, User.AccountData.PushToken != "");
        Assert.Single(Platform.Notifications.Scheduled);
    }

    List<int> Board(string statistic)
    {
        // Null means that no answer has come yet, so an empty board still ends the wait; an error
        // fails the test.
        List<int>? values = null;
        Platform.Backend.GetLeaderboardAroundPlayer(
            statistic, 1, rows => values = [.. rows.Select(row => row.StatValue)], error => Assert.Fail(error.Report));
        Rig.Host.RunUntil(() => values != null);
        return values!;
    }

    (int Top, int Newbie) Post(int score)
    {
        User.UserData.RankingScore = score;
        Server.SetScoreRanking();
        Server.GetRankingData();
        // Posting and reading both finish in the background, so the player's entries are read only
        // once the refresh has ended. If a read fails, they keep their earlier values.
        Rig.Host.RunUntil(() => !Server.IsRefreshingRanking);
        return (User.TopRankingData_Me.StatValue, User.NewbieRankingData_Me.StatValue);
    }
}
