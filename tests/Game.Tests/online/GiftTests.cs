/*
 * Covers what the game gives away: mail, gift codes and daily rewards, along with the event that
 * opens the community page. Most tests walk from the lobby to a popup, note Gems, tap the claim
 * button and compare. Time moves in two ways: Pass lets it run while popups stay open, and
 * Rig.Clock.Advance shifts the clock before Reenter starts a new session. Faults and kills are
 * placed around the save to check that a claim and its payment are kept together.
 */
namespace Ozmo.Game.Tests.Online;

public sealed class GiftTests : AccountScreenTest
{
    /// <summary>
    /// The codes' condition is not yet met at this stage and is met one clear later, so tests that
    /// want a usable code enter with GiftcodeStage + 1.
    /// </summary>
    const int GiftcodeStage = 14;

    [Fact]
    public void AMailPaysOnce_EvenWhenItsSaveFails()
    {
        Enter();
        ExpectErrors();
        var (settings, before) = (OpenSettings(), Gems);
        Assert.True(settings._slot_Mail._noti.Active);
        var box = Open<MailPopup>(settings._slot_Mail);
        var mail = Open<MailContentsPopup>(box.List.Rows.CellAt(0)!);
        // One subject goes to every player, so it must sit on the ribbon in one line.
        var (header, subject) = (mail.CommonFrame._label_Header, mail.CommonFrame._label_Header.Text);
        // Measured before "W" replaces the subject, since that letter gives the height of one
        // line. A factor of 1.2 allows for taller glyphs, while a second line would bring it near
        // 2.
        var height = header.TextBounds.Height;
        header.Text = "W";
        Rig.Host.Step();
        Assert.True(height <= header.TextBounds.Height * 1.2f, $"{subject} takes {height} where one line takes {header.TextBounds.Height}");
        header.Text = subject;
        // Offline, the claim is refused outright and the mail stays open, so the same button can
        // be tapped again below.
        Rig.Faults.IsOffline = true;
        AssertAnswers(mail._button_Popup, "simplemessage_networkerror");
        Rig.Faults.IsOffline = false;
        // Here only the save fails: the player still gets the rewards and the mail leaves the
        // list.
        Rig.Faults.Fail(nameof(IBackend.UpdatePlayerData));
        Tap(mail._button_Popup);
        CloseRewards();
        Assert.True(Shown<MailPopup>().List._frame_Empty.Active);
        Assert.False(settings._slot_Mail._noti.Active || Home._button_Menu_Sub_Settings._noti.Active);

        Reenter();
        // Read back in a new session, so the claim must have reached the server after the failed
        // save, and 300 must have been paid just once.
        Assert.Equal(before + 300, Gems);
        Assert.Empty(CommonClass.WaitingMail);
    }

    // A kill while the claim is being saved, or just after, must find it paid if it finds it claimed.
    [Theory]
    [InlineData(false, 0.05f)]
    [InlineData(false, 0.2f)]
    [InlineData(true, 0.15f)]
    [InlineData(true, 0.3f)]
    public void AClaimAndItsPaymentOutliveAKillTogether(bool isCode, float killedAfter)
    {
        Rig.Services.Backend.TitleData.Write(TitleDataFolder.GiftcodeKey, """["OZMOFRIENDS"]""");
        Enter(GiftcodeStage + 1);
        var before = Gems;
        if (isCode)
        {
            CommonClass.CheckAndGetGiftcode("OZMOFRIENDS");
            var tab = Open<EventPopup>(OpenSettings()._slot_Giftcode)._eventTab_Giftcode;
            Rig.Host.Tap(Open<GiftcodePopup>(tab.List.Rows.CellAt(0)!)._button_Popup);
        }
        else
        {
            var box = Open<MailPopup>(OpenSettings()._slot_Mail);
            Rig.Host.Tap(Open<MailContentsPopup>(box.List.Rows.CellAt(0)!)._button_Popup);
        }
        // Counted from the tap, this decides how far the save has got when the kill comes.
        Rig.Host.RunFor(killedAfter);
        Rig.Restart(kill: true);
        Enter(GiftcodeStage + 1);

        // A used code stays in the list with its UseDate filled in, while a claimed mail stops
        // waiting. The next line demands both claim and payment, so losing the two together would
        // fail as well.
        var isClaimed = isCode ? User.OperationData.GiftcodeList.Single().UseDate != "" : !CommonClass.WaitingMail.Any();
        Assert.Equal((true, before + (isCode ? 1000 : 300)), (isClaimed, Gems));
    }

    [Fact]
    public void AMailCountsDown_AndOneThatExpiresIsRemovedUnpaid()
    {
        Enter();
        // With 90 seconds to live, the first Pass of 60 leaves just under 30, hence the "00:00:2"
        // prefix, and the second takes the mail past its expiry.
        var expiry = RecordDate.Format(TimeManager.Instance.UtcTime.AddSeconds(90));
        User.OperationData.MailList_Private.Add(
            new() { Uid = "p1", Subject = "<b>{0}", ExpiredDate = expiry, ResType = "gem", ResValue = 5 });
        var (slot, before) = (Open<MailPopup>(OpenSettings()._slot_Mail).List.Rows.CellAt(0)!, Gems);
        var mail = Open<MailContentsPopup>(slot);
        // The tag and the placeholder must show as typed, so a subject is neither read as markup
        // nor used as a format string.
        Assert.Equal(("<b>{0}", "<b>{0}"), (slot._label_Name.ShownText, mail.CommonFrame._label_Header.ShownText));
        Pass(TimeSpan.FromSeconds(60));
        Assert.All([slot._label_Time, mail._label_Time], label => Assert.StartsWith("00:00:2", label.Text));
        Pass(TimeSpan.FromSeconds(60));
        Assert.False(slot._noti.Active || mail._button_Popup._noti.Active);

        AssertAnswers(mail._button_Popup, "simplemessage_mailexpired");
        // The row that remains is the mail a new account already has. The expired one leaves no
        // history entry, since it was not claimed.
        Assert.Equal((1, before), (Shown<MailPopup>().List.Rows.Count, Gems));
        Assert.Empty(User.OperationData.MailHistoryList);
    }

    [Fact]
    public void PrivateMailThatCouldPayForEverOrHasNoExpiryIsLeftOut()
    {
        // Entries are dropped while the record is read. x1 has the same expiry as p2, so its Uid
        // alone rules it out; the others fail on an empty Uid, a null entry and an expiry that is
        // no date.
        var record = RecordJson.Read<OperationData>("""
            {"MailList_Private": [
                {"Uid": "x1", "ExpiredDate": "2099-12-31 23:59:59"}, {"Uid": "", "ExpiredDate": "2099-12-31 23:59:59"}, null,
                {"Uid": "p1", "ExpiredDate": "soon"}, {"Uid": "p2", "ExpiredDate": "2099-12-31 23:59:59"}]}
            """);
        Assert.Equal("p2", Assert.Single(record.MailList_Private).Uid);
    }

    [Fact]
    public void ATypedCodeIsRegisteredOnce_AndPaysWhenItsConditionIsMet()
    {
        // NOTINTABLE is on the server's list and is still refused, so being listed is not enough
        // to register a code.
        Rig.Services.Backend.TitleData.Write(TitleDataFolder.GiftcodeKey, """["OZMOFRIENDS", "NOTINTABLE"]""");
        Enter(GiftcodeStage);
        var tab = Open<EventPopup>(OpenSettings()._slot_Giftcode)._eventTab_Giftcode;
        Open<GiftcodeRegisterPopup>(tab._button_Register);
        Register("ozmofriends", "simplemessage_giftcodeinvalid");
        Register("NOTINTABLE", "simplemessage_giftcodefail");
        // A full-width space in front and a plain one behind are trimmed, but letter case is not
        // forgiven, as the first attempt shows.
        Register("\u3000OZMOFRIENDS ", "simplemessage_giftcoderegistercomplete");

        var (code, before) = (Open<GiftcodePopup>(tab.List.Rows.CellAt(0)!), Gems);
        AssertAnswers(code._button_Popup, "simplemessage_giftcodeuseconditionnotmet");
        // One more cleared stage meets the condition, and the popup that has just refused now
        // pays.
        User.StageData.NormalStage_Clear++;
        Tap(code._button_Popup);
        CloseRewards();
        Assert.Equal((before + 1000, 0), (Gems, tab.List.Rows.Count));
        Open<GiftcodeRegisterPopup>(tab._button_Register);
        // The used code has left the list on screen but is still remembered, so it cannot be
        // registered again.
        Register("OZMOFRIENDS", "simplemessage_giftcodealreadyget");

        void Register(string text, string answer)
        {
            Type(Shown<GiftcodeRegisterPopup>()._inputField_Code, text);
            AssertAnswers(Shown<GiftcodeRegisterPopup>()._button_Popup_Register, answer);
        }
    }

    [Fact]
    public void TheLobbyFlagsACodeInItsLastDayUntilItIsUsed()
    {
        Enter(GiftcodeStage + 1);
        CommonClass.CheckAndGetGiftcode("GEMSTAGE15");
        // The code was registered without the popup, so the refresh is called by hand before the
        // tag is read.
        Popups.RefreshGiftPopups();
        Assert.False(Home._tag_GiftcodeInfo.Active);
        // Half a day short of a week, the code has entered its last day but can still be used
        // below.
        Pass(TimeSpan.FromDays(6.5));
        Assert.True(Home._tag_GiftcodeInfo.Active);

        var tab = Open<EventPopup>(OpenSettings()._slot_Giftcode)._eventTab_Giftcode;
        Tap(Open<GiftcodePopup>(tab.List.Rows.CellAt(0)!)._button_Popup);
        CloseRewards();
        Assert.False(Home._tag_GiftcodeInfo.Active);
    }

    [Fact]
    public void ACodeThatExpiresWhileOpenPaysNothing()
    {
        Enter(GiftcodeStage + 1);
        CommonClass.CheckAndGetGiftcode("GEMSTAGE15");
        // The code just registered is the last in the list. Its expiry is moved to a minute away,
        // before any popup shows it, so two minutes are enough to outlast it.
        User.OperationData.GiftcodeList[^1].ExpiredDate = RecordDate.Format(TimeManager.Instance.UtcTime.AddMinutes(1));
        var events = Open<EventPopup>(Home._button_Menu_Sub_Event);
        Tap(Open<EventPopup_Giftcode>(events._eventTab_Event._eventSlot[1])._button_Popup_Giftcode);
        var (code, before) = (Open<GiftcodePopup>(events._eventTab_Giftcode.List.Rows.CellAt(0)!), Gems);
        Pass(TimeSpan.FromMinutes(2));
        AssertAnswers(code._button_Popup, "simplemessage_giftcodeexpired");
        Assert.Equal((before, 0), (Gems, Shown<EventPopup>()._eventTab_Giftcode.List.Rows.Count));
    }

    [Theory]
    [InlineData("https://example.com/community", null)]
    [InlineData("", "simplemessage_linknotset")]
    [InlineData("http://example.com/community", "simplemessage_linkinvalid")]
    public void TheCommunityEventOpensTheCommunityPage_OnlyWhenOneSafeIsSet(string page, string? refusal)
    {
        RestartWith(new() { CommunityPage = page });
        Enter(GiftcodeStage);
        var events = Open<EventPopup>(Home._button_Menu_Sub_Event);
        var community = events._eventTab_Event._eventSlot.Single(slot => slot._eventContentsType == EventContentsType.Community);

        // A null refusal marks the one page that should open. The http address differs from it
        // only in its scheme and is refused.
        if (refusal == null)
        {
            Tap(community);
            Assert.Equal([new Uri(page)], Rig.Host.OpenedLinks);
        }
        else
        {
            AssertAnswers(community, refusal);
            Assert.Empty(Rig.Host.OpenedLinks);
        }
    }

    [Theory]
    [InlineData(1, 500)]
    [InlineData(2, 200)]
    public void DailyRewardsAreClaimedOneTapEach_InDayOrder(int cycle, int firstDayGems)
    {
        Enter(GiftcodeStage);
        // Value0 selects the reward cycle, and it is set before the day reset so that the reset
        // and the popup both work with it.
        CommonClass.GetEventContentsData(EventContentsType.DailyReward)!.Value0 = cycle;
        TimeManager.Instance.ResetDayContents();
        var banner = Open<EventPopup>(Home._button_Menu_Sub_Event)._eventTab_Event._eventSlot[0];
        var (days, before) = (Open<EventPopup_DailyReward>(banner), Gems);
        // Entering opened one day and ResetDayContents another, so two claims are possible at
        // once.
        foreach (var claimed in (int[])[1, 2])
        {
            Assert.True(banner._noti.Active && days._button_Popup_Claim.IsAvailable);
            Tap(days._button_Popup_Claim);
            CloseRewards();
            Assert.Equal(claimed, days._rewardSlot_DailyReward.Count(day => day._rewardSlot._tag_Claimed_Small.Active));
            // The expected sum is the same on both passes because the second day pays no gems.
            Assert.Equal(before + firstDayGems, Gems);
        }
        // Claimed for today, it looks as refused as it is.
        Assert.False(days._button_Popup_Claim.IsAvailable);
        AssertAnswers(days._button_Popup_Claim, "simplemessage_availabletomorrow");
        Assert.False(banner._noti.Active);
    }

    [Fact]
    public void TurningTheClockBackAndForthPaysNoDayTwice()
    {
        Enter(GiftcodeStage);
        ClaimToday();
        Rig.Clock.Advance(TimeSpan.FromDays(1));
        Reenter(GiftcodeStage);
        ClaimToday();
        var (rewards, login, before) = (CommonClass.GetEventContentsData(EventContentsType.DailyReward)!, User.UserData.LoginLastDate, Gems);
        Rig.Clock.Advance(-TimeSpan.FromDays(1));
        Reenter(GiftcodeStage);
        // Going back a day must not pull the last login date back, or the next day would count as
        // new again.
        Assert.Equal(login, User.UserData.LoginLastDate);
        Rig.Clock.Advance(TimeSpan.FromDays(1));
        Reenter(GiftcodeStage);

        // Fetched again because the earlier reference came from a session that has since ended.
        rewards = CommonClass.GetEventContentsData(EventContentsType.DailyReward)!;
        // Value1 keeps step with the days logged in and Value2 with the days claimed. Both stay at
        // 2, although the second day was entered twice.
        Assert.Equal((2, 2, 2), (rewards.Value1, rewards.Value2, User.AchievementData.LoginCount));
        AssertAnswers(Open<EventPopup_DailyReward>(Open<EventPopup>(Home._button_Menu_Sub_Event)._eventTab_Event._eventSlot[0])
            ._button_Popup_Claim, "simplemessage_availabletomorrow");
        Assert.Equal(before, Gems);

        void ClaimToday()
        {
            var banner = Open<EventPopup>(Home._button_Menu_Sub_Event)._eventTab_Event._eventSlot[0];
            Tap(Open<EventPopup_DailyReward>(banner)._button_Popup_Claim);
            CloseRewards();
            // Closing a popup changes the stack, so the loop runs over a copy.
            foreach (var popup in Popups.OpenPopupStack.ToList())
                popup.Close();
        }
    }

    // One read years ahead turns that date over; when the clock reads right again the days go on from today, and the
    // date read ahead, once it comes, does not turn a second time.
    [Fact]
    public void AClockThatOnceReadYearsAheadStopsNoDailyReset()
    {
        Enter(GiftcodeStage);
        var ahead = TimeSpan.FromDays(5 * 365);
        Rig.Clock.Advance(ahead);
        Reenter(GiftcodeStage);
        Rig.Clock.Advance(-ahead);
        Reenter(GiftcodeStage);
        // The first entry and the one years ahead make two logins; coming back adds none.
        Assert.Equal(2, User.AchievementData.LoginCount);
        // A daily purchase is planted so that the next day's reset shows as a count of 0.
        User.PurchaseData_Daily = new() { [GameRule.ShopProductIndex_NicknameChanage] = 1 };

        Rig.Clock.Advance(TimeSpan.FromDays(1));
        Reenter(GiftcodeStage);
        var rewards = CommonClass.GetEventContentsData(EventContentsType.DailyReward)!;
        Assert.Equal((3, 3, 0), (User.AchievementData.LoginCount, rewards.Value1,
            CommonClass.GetPurchaseCount_Daily(GameRule.ShopProductIndex_NicknameChanage)));
        // One day has already passed, so this lands exactly on the date read ahead: 1 + 1824 =
        // 1825 days from the start. That date was counted then, so the totals stay at 3.
        Rig.Clock.Advance(ahead - TimeSpan.FromDays(1));
        Reenter(GiftcodeStage);
        Assert.Equal((3, 3), (User.AchievementData.LoginCount, rewards.Value1));
    }
}
