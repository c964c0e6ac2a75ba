/*
 * Plays through the settings and profile popups as a player would, by taps and typing, and checks
 * what is shown, stored and sent to the backend. A test enters the home scene first, after
 * RestartWith where it needs its own support address or terms page, and enters again where a value
 * must outlive the session. Failures come from Rig.Faults or Rig.Host, so a refusal can be
 * followed by a second try that succeeds. The deletion test for Apple also reads and writes the
 * backend's database directly, through Logins.
 */
using Microsoft.Data.Sqlite;

namespace Ozmo.Game.Tests.Online;

public sealed class SettingsTests : AccountScreenTest
{
    [Fact]
    public void VolumesStepRoundAndSwitchesFlip_AndBothOutliveARestart()
    {
        Enter();
        var popup = Open<GameSettingsPopup>(OpenSettings()._slot_GameSettings);
        // The volume starts at 100% and drops by 25 a tap; the tap after 0 goes back to 100, so
        // the sixth gives 75 again. The label has its highlight colour while the share is above 0.
        foreach (var share in (int[])[75, 50, 25, 0, 100, 75])
        {
            Tap(popup._slot_Bgm);
            Assert.Equal($"Music {share}%", popup._slot_Bgm._label_Name.Text);
            Assert.Equal(share > 0, popup._slot_Bgm._label_Name.Color == ColorManager.Color_UI_Point_1);
        }
        Tap(popup._slot_ScreenShaking);
        Tap(popup._slot_NightPush);
        Assert.EndsWith(" OFF", popup._slot_ScreenShaking._label_Name.Text);

        Reenter();
        // Read after entering again, so the values come from what was saved. The 75% reached above
        // is kept as 1, screen shaking went to 0 and night push to 1, while the untouched HitShow
        // is still 1.
        var kept = User.LocalSettingData;
        Assert.Equal((1, 0, 1, 1),
            (kept.Settings_BGM, kept.Settings_ScreenShaking, kept.Settings_LocalPush_Night, kept.Settings_HitShow));
    }

    [Fact]
    public void TheUidIsMaskedAtEachOpening_AndLockedRowsRefuse()
    {
        Enter();
        var settings = OpenSettings();
        var uid = settings.Account._settingsSlot_Uid;
        AssertAnswers(uid._button_Function_Simple_UidCopy, "simplemessage_uidcopied");
        Tap(uid._button_Function_Simple_UidVisible);
        // The copy was made while the row was masked, yet the clipboard holds the whole id and not
        // the mask.
        Assert.Equal((User.AccountData.Id_Backend, User.AccountData.Id_Backend), (Rig.Host.Clipboard, uid._label_Value.Text));
        Tap(settings.CommonFrame._button_Close);
        OpenSettings();
        // The row is the object taken at the first opening, so this relies on the popup being
        // reused, and shows that opening it puts the mask back over an id that was made visible.
        Assert.Equal(new string('#', 17), uid._label_Value.Text);

        AssertAnswers(settings._slot_Language, "simplemessage_locked");
        AssertAnswers(settings._slot_Terms, "simplemessage_linknotset");
        // The popup on top is still the settings, so the locked row opened nothing and answered
        // with the stage that unlocks it.
        Open<SettingsPopup>(settings._slot_Giftcode);
        Assert.Contains("1-14", SceneRoot.Current._simpleMessage.Text);
        Assert.False(settings.CommonFrame._button_Info.Active);
        Assert.Equal(("icon_lock", "icon_lock"), Icons(settings));

        Reenter(cleared: 14);
        // Clearing stage 14 changes the gift code row's icon alone; the language row stays locked.
        Assert.Equal(("icon_lock", "icon_giftcode"), Icons(OpenSettings()));

        static (string?, string?) Icons(SettingsPopup popup) =>
            (popup._slot_Language._image_Icon.Sprite?.Name, popup._slot_Giftcode._image_Icon.Sprite?.Name);
    }

    [Fact]
    public void ANameIsCheckedThenShownEverywhere_UntilTheChangesRunOut()
    {
        Enter();
        var profile = Open<UserInfoPopup>(MainScene.Instance._button_User);
        var row = profile.Account._settingsSlot_Nickname;
        var popup = Open<NicknamePopup>(row._button_Function_Simple_NicknameChange);
        AssertAnswers(popup._button_Popup_Change, "nickname_insertnickname");
        foreach (var (refused, reason) in (ValueTuple<string, string>[])[
            ("ab", "nickname_refusal_length"), ("two words", "nickname_refusal_letters"),
            ("myGUEST", "nickname_refusal_guest"), ("Ｇｕｅｓｔ12", "nickname_refusal_guest"),
            ("Gu\u0435st12", "nickname_refusal_guest"), ("GU\u0415S\u0422", "nickname_refusal_guest"),
            ("G\u03C5est", "nickname_refusal_guest"), ("\u0261uest777", "nickname_refusal_guest"),
            ("مرحبا", "nickname_refusal_font"), ("\uFEE3\uFEAE\uFEA3\uFE92\uFE8E", "nickname_refusal_font"),
            ("\u0412obby", "nickname_refusal_scripts"), ("Bobb\u03C5", "nickname_refusal_scripts")])
        {
            // Setting Text goes round the filter that typing passes through, so even letters that
            // cannot be drawn reach the check behind the button.
            popup._inputField_Nickname.Text = refused;
            // Clears the last message, or the one from the row before could satisfy the check.
            SceneRoot.Current.ShowSimpleMessage("");
            Tap(popup._button_Popup_Change);
            Assert.Equal(
                $"{Localize.Get("simplemessage_nicknamenotavailable")}\n{Localize.Get(reason)}", SceneRoot.Current._simpleMessage.Text);
        }

        // What the game cannot draw, and what is past the longest name, never gets into the field, and the field says so.
        foreach (var (typed, kept, reason) in (ValueTuple<string, string, string>[])[
            ("fox🦊tail", "foxtail", "nickname_refusal_font"), ("ab مرحبا", "ab ", "nickname_refusal_font"),
            ("sixteencharacter", "sixteencha", "nickname_refusal_length")])
        {
            SceneRoot.Current.ShowSimpleMessage("");
            Type(popup._inputField_Nickname, typed);
            // The sixteen letters of "sixteencharacter" are cut to the first ten.
            Assert.Equal(kept, popup._inputField_Nickname.Text);
            AssertToast(reason);
        }
        // None of the refused names may have used up a change.
        Assert.Equal(0, User.PurchaseData.GetValueOrDefault(GameRule.ShopProductIndex_NicknameChanage));
        var product = DataTableManager.Instance.ShopProductTableDic[GameRule.ShopProductIndex_NicknameChanage];
        // Leaves exactly one change, so the rename below uses the last and the button must vanish.
        User.PurchaseData[product.Index] = product.Maxcount - 1;
        Type(popup._inputField_Nickname, "여우꼬리");
        Open<UserInfoPopup>(popup._button_Popup_Change);
        Assert.Equal(("여우꼬리", "여우꼬리"), (row._label_Value.Text, MainScene.Instance._label_Nickname.Text));
        Assert.False(row._button_Function_Simple_NicknameChange.Active);
    }

    // The server cannot ask the fonts, so it keeps a list of what they draw; were the two to differ, a name would pass one
    // and not the other.
    [Fact]
    public void TheServerKnowsEveryLetterThatTheFontsDraw()
    {
        Enter();
        // Walks the 65,536 UTF-16 units. Each is tripled because a name of two characters is
        // refused for its length, and units refused as letters are passed over, since no name can
        // hold them. What remains is listed as code points, such as U+0041 for "A", so a failure
        // names the letters that differ.
        var differing = Enumerable.Range(0, char.MaxValue + 1).Select(unit => (char)unit)
            .Where(unit => DisplayNames.Refusal($"{unit}{unit}{unit}") is not NameRefusal.Letters)
            .Where(unit => DisplayNames.IsDrawn(unit) != Fonts.CanDraw(unit))
            .Select(unit => $"U+{(int)unit:X4}");
        Assert.Empty(differing);
    }

    [Fact]
    public void AGuestLinksFromTheSettings()
    {
        Enter();
        var settings = OpenSettings();
        Tap(settings._button_Link_Google);
        Rig.Answer();
        Rig.Host.RunUntil(() => User.AccountData.AccountType == AccountData.GoogleAccount);
        Assert.Equal(Localize.Get("phrase_google_linkcomplete"), settings._button_Link_Google._label_Name.Text);
        // Once linked, another tap leaves the settings on top instead of asking to link again.
        Open<SettingsPopup>(settings._button_Link_Google);
    }

    [Fact]
    public void TheSupportMailCarriesTheUid_AndItsDialogCanStillBeClosed()
    {
        RestartWith(new() { SupportAddress = "help@example.com" });
        Enter();
        var dialog = Open<SimpleYesOrNoPopup>(OpenSettings()._slot_ContactUs);
        Tap(dialog._button_Popup);
        var link = Assert.Single(Rig.Host.OpenedLinks).AbsoluteUri;
        Assert.StartsWith(
            $"mailto:help@example.com?subject=Ozmo Ridare CS (UID: {User.AccountData.Id_Backend})&body=Account Info\n",
            Uri.UnescapeDataString(link));
        // Unescaping does not turn a plus into a space, so a plus in the link would show up in the
        // mail as it stands; spaces have to be percent-encoded.
        Assert.DoesNotContain('+', link);
        // The dialog is still waiting after the mail link was opened, and closing it must work in
        // that state.
        Assert.True(dialog.IsWaiting);
        Open<SettingsPopup>(dialog.CommonFrame._button_Close);
    }

    [Fact]
    public void APageOrMailThatTheComputerCannotOpenSaysSo_AndTheMailDialogDoesNotWaitForIt()
    {
        RestartWith(new() { SupportAddress = "help@example.com", TermsPage = "https://example.org/terms" });
        Enter();
        Rig.Host.CanOpenLinks = false;
        var settings = OpenSettings();
        AssertAnswers(settings._slot_Terms, "simplemessage_linknobrowser");

        var dialog = Open<SimpleYesOrNoPopup>(settings._slot_ContactUs);
        AssertAnswers(dialog._button_Popup, "simplemessage_linknomailclient");
        Assert.False(dialog.IsWaiting);
        // A link is recorded even when the computer cannot open it, so this shows that both were
        // tried, the page first.
        Assert.Equal(["https", "mailto"], Rig.Host.OpenedLinks.Select(link => link.Scheme));
    }

    [Fact]
    public void DeletingTheAccountWipesNothingUntilTheBackendAgrees()
    {
        Enter();
        ExpectErrors();
        var oldId = User.AccountData.Id_Backend;
        OpenSettings().ButtonWithdrawal_iOS();
        Rig.Host.Step(2);
        var yes = Shown<SimpleYesOrNoPopup>()._button_Popup;
        // Fails one call, so the first yes is refused and the second, on the same dialog, goes
        // through.
        Rig.Faults.Fail(nameof(IBackend.UnlinkCustomId));
        AssertAnswers(yes, "simplemessage_withdrawalfail");
        // After the refusal the local account must still be there, or the player would lose a game
        // that the backend still holds.
        Assert.True(Rig.Services.Store.HasKey(nameof(AccountData)));

        Tap(yes);
        Rig.Host.RunUntil(() => Rig.Host.HasQuit);
        // The protected store forgets the account and the guest's id with the rest.
        var kept = File.ReadAllText(Path.Combine(Rig.Services.ProfileFolder, "credentials.json"));
        Assert.DoesNotContain(oldId, kept);
        Assert.DoesNotContain(Platform.DeviceId, kept);
        Reenter();
        // With the ids forgotten on the device and unlinked at the backend, entering again makes a
        // new account.
        Assert.NotEqual(oldId, User.AccountData.Id_Backend);
    }

    [Fact]
    public void DeletingAnAccountLinkedToAppleUnlinksAppleFirst_AndARefusalThereKeepsEverything()
    {
        Enter();
        ExpectErrors();
        var player = User.AccountData.Id_Backend;
        // An Apple sign-in that another client made: this one has none.
        Logins("INSERT INTO logins VALUES ('apple', 'subject', $player)", player);
        OpenSettings().ButtonWithdrawal_iOS();
        Rig.Host.Step(2);
        var yes = Shown<SimpleYesOrNoPopup>()._button_Popup;
        Rig.Faults.Fail(nameof(IBackend.UnlinkApple));
        AssertAnswers(yes, "simplemessage_withdrawalfail");
        // A count of zero proves the order: Apple is unlinked first, and its refusal stops the
        // deletion before the guest's id is touched.
        Assert.Equal(0, Rig.Faults.CountOf(nameof(IBackend.UnlinkCustomId)));
        Assert.True(Rig.Services.Store.HasKey(nameof(AccountData)));

        Tap(yes);
        Rig.Host.RunUntil(() => Rig.Host.HasQuit);

        // Apple was asked twice, refused and then granted; the guest's id once, after the grant.
        Assert.Equal((2, 1), (Rig.Faults.CountOf(nameof(IBackend.UnlinkApple)), Rig.Faults.CountOf(nameof(IBackend.UnlinkCustomId))));
        Assert.Equal(0L, Logins("SELECT COUNT(*) FROM logins WHERE player_id = $player", player));
    }

    /// <summary>
    /// Runs one statement on the backend's own database, with the player bound as a parameter. It
    /// returns the first column of the first row, a long for COUNT, and nothing of use for an
    /// INSERT. Pooling is off so that disposing of the connection lets go of the file, which the
    /// running backend uses too.
    /// </summary>
    object? Logins(string sql, string player)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(Rig.DataFolder, "backend", "backend.db")};Pooling=False");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddWithValue("$player", player);
        return command.ExecuteScalar();
    }
}
