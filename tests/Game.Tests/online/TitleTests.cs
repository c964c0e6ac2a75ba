/*
 * Drives the game headlessly from launch to the title and the lobby, and checks what a launch
 * leaves behind: the account, the log, the language, developer mode, the clock and the opened
 * links. Each test steers the inherited Rig, which signs in, answers dialogs and restarts, then
 * reads the global state of User, Server, Localize and TimeManager. RunToPrompt goes only as far
 * as the title waits for the player, while EnterLobby goes on into the lobby. The tests that need
 * an answering time server get one from ServeDate, whose address must be in Settings before the
 * launch under test.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

public sealed class TitleTests : LaunchTest
{
    [Theory]
    [InlineData(true, AccountData.GuestAccount)]
    [InlineData(false, AccountData.GoogleAccount)]
    public void AFirstLaunchReachesTheLobby_AndARelaunchKeepsEverythingUnasked(bool asGuest, int accountType)
    {
        // The handler is attached only for the first entry and removed straight after, so the log
        // holds the sign-in, where the device id must not be printed, and nothing of the relaunch.
        List<string> log = [];
        void Keep(LogLevel level, string line) => log.Add(line);
        Log.Written += Keep;
        Rig.EnterLobby(asGuest);
        Log.Written -= Keep;

        var (id, name) = (User.AccountData.Id_Backend, User.AccountData.Nickname);
        Assert.Equal(accountType, User.AccountData.AccountType);
        Assert.True(DisplayNames.IsGenerated(name));
        Assert.Equal(DataTableManager.Instance.ChapterTableDic[1].Vaultgem, User.UserData.VaultGem_Remain);
        Assert.NotEmpty(Server._serverMailData);
        Assert.All(Server._serverGiftcodeData, code => Assert.Contains(code, DataTableManager.Instance.GiftcodeTableDic));
        Assert.DoesNotContain(log, line => line.Contains(Platform.DeviceId));

        RewardManager.Instance.GetRes(ResType.Gold, 70);
        Rig.Restart();
        // No dialog is answered after the restart, so being ready to start proves that the
        // relaunch asked for nothing.
        Rig.RunToPrompt();
        Assert.True(IsReadyToStart);
        Rig.EnterLobby();

        // The 70 gold given before the restart is the whole balance, which shows both that a new
        // account starts with none and that the gift was saved.
        Assert.Equal((id, name, 70L), (User.AccountData.Id_Backend, User.AccountData.Nickname, Gold));
        Assert.Equal((1, 1),
            (User.AchievementData.LoginCount, CommonClass.GetEventContentsData(EventContentsType.DailyReward)!.Value1));
        Assert.Single(User.DiaryData, entry => entry.Id == DiaryIndex.FirstLogin);
        // The first_ events stand once although the game started twice; app_end comes from the
        // restart, between the two app_start events.
        Assert.Equal(
            ["app_install", "app_start", "first_active", "first_starttap", "app_end", "app_start"],
            Rig.Services.Tracker.Events.Read().Select(line => (string)line["event"]!)
                .Where(e => e.StartsWith("app") || e.StartsWith("first")));
    }

    [Fact]
    public void TheGaugeWalksFiveStages_AndTheFoxBlinksOnce()
    {
        Rig.RunToPrompt();
        Rig.Answer();
        List<string> shown = [];
        Rig.Host.RunUntil(() =>
        {
            // The condition doubles as a probe: it notes the text on each check before it says
            // whether to stop, so Distinct later gives the texts in the order they first appeared.
            shown.Add(Rig.Title._label_Loading.Text);
            return IsReadyToStart;
        });

        // The empty suffix gives the bare key, shown before the five named stages.
        string[] stages = ["", "_login", "_checkuserdata", "_dataload", "_rankingdataload", "_completed"];
        Assert.Equal(stages.Select(stage => Localize.Get($"loading_loading{stage}")), shown.Distinct());
        Assert.True(Rig.Title._picture.IsAwake);
        Rig.Host.RunFor(1);
        Assert.False(Rig.Title._picture.IsAwake);
    }

    [Fact]
    public void TheLanguageCanBeChangedOverTheFirstDialog_AndOutlivesTheWipeAndAServerCopy()
    {
        Rig.Profile = "korean";
        Rig.Relaunch();
        Rig.RunToPrompt();
        Assert.Equal(Language.Korean, Localize.Language);

        // Tapped while the first dialog is open, so the dialog's header must change in place.
        Rig.Host.Tap(Rig.Title._languageBar[Language.Chinese]);
        Assert.Equal("本机账号", Rig.OpenDialog!.Data!.String_Header);
        Rig.SignIn(asGuest: false);
        Assert.Equal("点击屏幕开始", Rig.Title._frame_TouchToClose.Find<Label>()!.Text);
        Save();

        // The save was made in Chinese, so English after the restart shows that this profile's
        // choice was not replaced by it.
        SwitchTo("english");
        Rig.SignIn(asGuest: false);
        Rig.Answer();
        Rig.RunToPrompt();
        Rig.Restart();
        Assert.Equal(Language.English, Localize.Language);
    }

    [Fact]
    public void WhatWasBuiltBeforeALateChangeOfLanguageKeepsNoneOfTheOldOne()
    {
        Rig.Relaunch("ko");
        Rig.SignIn();
        Rig.Host.RunFor(1);
        Rig.Host.Tap(Rig.Title._languageBar[Language.English]);
        Rig.EnterLobby();

        // Plain labels count even when not live, localized ones only when live; any Hangul
        // syllable marks a text left from Korean. Joining the finds makes a failure print them.
        var stale = Director.FindAll<Label>()
            .Where(label => (label is not LocalizedLabel || label.IsLive) && label.Text.Any(unit => unit is >= '가' and <= '힣'))
            .Select(label => $"{label}: {label.Text}");
        Assert.Equal("", string.Join('\n', stale));
    }

    [Fact]
    public void ALobbyThatFailsToLoadIsLoadedAgainAtTheNextTap()
    {
        Rig.Host.Expects = _ => true;
        Templates.Register(nameof(MainScene), () => throw new IOException("The lobby is missing."));
        Rig.SignIn();
        Rig.Host.Tap(Rig.Title._frame_TouchToClose);
        Rig.RunToPrompt();
        AssertToast("simplemessage_lobbyloadfailed");

        // Registering under the same name replaces the failing factory, so the next tap can
        // succeed.
        Templates.Register(nameof(MainScene), () => new MainScene());
        Rig.EnterLobby();
        Assert.IsType<MainScene>(Director.Scene);
    }

    [Theory]
    [InlineData("nobody", false)]
    [InlineData("device", true)]
    [InlineData("account", true)]
    public void OnlyAListedDeviceOrAccountGetsDeveloperMode(string listed, bool isDeveloper)
    {
        // Signing in comes first because the account's id is needed to write the list.
        Rig.SignIn();
        if (listed == "account")
            WriteConfig($$"""{"WhiteUserIdList":["{{User.AccountData.Id_Backend}}"]}""");
        RestartWith(
            new Settings { DeveloperDevices = listed == "device" ? [Secrets.Hash(Platform.DeviceId).ToLowerInvariant()] : [] });
        Rig.RunToPrompt();
        Assert.False(Server._isDevModeActivated);

        Rig.Host.Tap(Rig.Title._button_Version);

        Assert.Equal((isDeveloper, isDeveloper), (Server._isDevModeActivated, HeadlessHost.CanTap(DebugConsole.Instance.Tab)));
    }

    // The game then goes by this computer's clock, kept within the years that the records can hold.
    [Theory]
    [InlineData(null)]
    [InlineData(1990)]
    [InlineData(2150)]
    public void ATimeServerThatNeverAnswersOnlyDelaysTheTitle(int? computersYear)
    {
        if (computersYear is { } year)
            Rig.Clock.UtcNow = new DateTime(year, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        var read = Rig.Clock.UtcNow;
        RestartWith(new Settings { TimeServer = "http://127.0.0.1:1/" });
        Rig.Host.Expects = error => error.StartsWith("Error getting server time");
        Rig.SignIn();

        Assert.True(IsReadyToStart);
        Assert.Equal(10, Rig.Host.ExpectedErrors.Count);
        var clock = read < TimeManager.Earliest ? TimeManager.Earliest : read > TimeManager.Latest ? TimeManager.Latest : read;
        // The game's time starts at the clamped reading and may run ahead of it by no more than
        // the rig's clock has moved since that reading was taken.
        Assert.InRange(TimeManager.Instance.UtcTime - clock, TimeSpan.Zero, Rig.Clock.UtcNow - read);
        if (computersYear == null)
            Assert.Equal(Rig.Clock.UtcNow, TimeManager.Instance.UtcTime);
    }

    // Such a date is refused as a failed read, and the game goes on, and saves, by this computer's clock.
    [Theory]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT")]
    [InlineData("Thu, 01 Jan 2099 00:00:00 GMT")]
    [InlineData("Mon, 01 Jan 0001 00:00:00 GMT")]
    public void ATimeServerWithAnAbsurdDateNeitherStopsTheClockNorTheSaves(string date)
    {
        using var server = ServeDate(date);
        RestartWith(new Settings { TimeServer = $"http://{server.LocalEndpoint}/" });
        Rig.Host.Expects = error => error.StartsWith("Error getting server time");
        Rig.EnterLobby();
        RewardManager.Instance.GetRes(ResType.Gold, 70);
        Rig.Host.RunFor(3);
        Save();

        Assert.Equal(10, Rig.Host.ExpectedErrors.Count);
        Assert.InRange(TimeManager.Instance.UtcTime - Rig.Clock.UtcNow, TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
        Assert.Equal(Rig.Clock.UtcNow.Date, RecordDate.Parse(User.UserData.LoginLastDate).Date);
        Assert.Empty(User.DataSaveList);
    }

    // The server's time wins over this computer's, at launch and again on resume after the computer's clock was moved.
    [Fact]
    public void TheTimeServersDateWinsOverThisComputersClock()
    {
        var served = new DateTime(2030, 1, 10, 8, 0, 0, DateTimeKind.Utc);
        using var server = ServeDate(served.ToString("R"));
        RestartWith(new Settings { TimeServer = $"http://{server.LocalEndpoint}/" });
        Rig.EnterLobby();

        Assert.InRange(TimeManager.Instance.UtcTime - served, TimeSpan.Zero, TimeSpan.FromMinutes(1));
        Assert.Equal(served.Date, RecordDate.Parse(User.UserData.LoginLastDate).Date);

        // The server still answers 10 January, so a game that took the moved clock on resume would
        // be five days ahead, far outside the minute allowed.
        Rig.Clock.UtcNow = served.AddDays(5);
        Director.SetPaused(false);
        Rig.Host.RunFor(0.5f);
        Assert.InRange(TimeManager.Instance.UtcTime - served, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    // A web server on this machine whose every answer carries the date given.
    static TcpListener ServeDate(string date)
    {
        // Port 0 lets the system pick a free one, which callers read from LocalEndpoint. Disposing
        // the listener makes the waiting accept throw, which ends the loop.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        _ = Task.Run(() =>
        {
            while (true)
            {
                using var client = server.AcceptTcpClient();
                // One line is enough, as the answer does not depend on the request; the client is
                // closed at the end of each turn.
                _ = new StreamReader(client.GetStream()).ReadLine();
                client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nDate: {date}\r\nContent-Length: 0\r\n\r\n"));
            }
        });
        return server;
    }

    [Theory]
    [InlineData("", "simplemessage_linknotset")]
    [InlineData("file:///etc/passwd", "simplemessage_linkinvalid")]
    [InlineData("/bin/sh -c true", "simplemessage_linkinvalid")]
    [InlineData("https://example.org/review", null)]
    public void OnlyASetAndSafeAddressIsOpened(string address, string? toast)
    {
        RestartWith(new Settings { ReviewPage = address });
        Rig.RunToPrompt();
        CommonClass.RequestAppReview();
        Rig.Host.Step();

        // Without a toast exactly this one link must be opened, otherwise none.
        Assert.Equal(toast == null ? [new Uri(address)] : [], Rig.Host.OpenedLinks);
        if (toast != null)
            AssertToast(toast);
    }
}
