/*
 * Shows the screens around the player's account: settings, nickname, mail, events, gift codes,
 * ranking and the developer popups. In wraps an arrangement in a lobby with a fixed guest account,
 * and Tier and Board build on In for the ranking. The arrangements write straight into the user
 * data and then open a popup, in that order, so that the popup finds the data when it fills
 * itself. SendMail and GiveCodes supply lists from which some exhibits pick an entry by its index.
 */
namespace Ozmo.Dev.Gallery;

public sealed class AccountExhibits : IExhibitSet
{
    /// <summary>
    /// Mixes Latin, Korean and Chinese names, with ten wide letters to strain the column. Board
    /// takes entry 4 as the player, so at least five names are needed.
    /// </summary>
    static readonly string[] Rivals = ["Moonblade", "여우꼬리", "风之剑客", "WWWWWWWWWW", "Pebble", "별빛기사", "小火苗"];

    public IEnumerable<Exhibit> Exhibits =>
    [
        In("SettingsPopup", _ =>
        {
            SendMail();
            Popups.ShowSettingsPopup();
        }),
        In("SettingsPopup-linked", _ =>
        {
            (User.AccountData.AccountType, ServerManager.Instance._isDevModeActivated) = (AccountData.GoogleAccount, true);
            Popups.ShowSettingsPopup();
        }),
        In("GameSettingsPopup", _ =>
        {
            SoundManager.Instance.SetVolumeIndex_BGM();
            Popups.ShowGameSettingsPopup();
        }),
        In("LanguagePopup", _ => Popups.ShowLanguagePopup()),
        In("NicknamePopup", _ => Popups.ShowNicknamePopup()),
        In("NicknamePopup-refused", lobby =>
        {
            Popups.ShowNicknamePopup();
            // The popup has to be open before it can be found. The name is typed in directly, but
            // the button is tapped as a player would, so the popup's own check gives the answer.
            // The picture follows after 0.3 seconds instead of the default 0.6.
            var popup = Popups.FindOpen<NicknamePopup>()!;
            popup._inputField_Nickname.Text = "Guest";
            lobby.Tap(popup._button_Popup_Change);
        }) with { Settle = 0.3f },
        In("UserInfoPopup", _ => Popups.ShowUserPopup()),
        In("MailPopup-empty", _ => Popups.ShowMailPopup()),
        In("MailPopup", _ =>
        {
            SendMail();
            Popups.ShowMailPopup();
        }),
        In("MailContentsPopup", _ => Popups.ShowMailContentsPopup(SendMail()[0])),
        In("MailContentsPopup-long", _ => Popups.ShowMailContentsPopup(SendMail()[3])),
        In("EventPopup", _ => Popups.ShowEventPopup()),
        In("FirstIAPPurchasePopup", _ => Popups.ShowFirstIAPPurchasePopup()),
        In("EventTab_Giftcode", lobby =>
        {
            // The codes come first so that the tab has something to list, and the tap comes last
            // because the tab belongs to the open popup.
            GiveCodes();
            Popups.ShowEventPopup();
            lobby.Tap(Popups._EventPopup.GiftcodeTab);
        }),
        In("EventPopup_DailyReward", _ => Popups.ShowEventPopup_DailyReward()),
        In("EventPopup_Giftcode", _ => Popups.ShowEventPopup_Giftcode()),
        In("GiftcodePopup", _ => Popups.ShowGiftcodePopup(GiveCodes()[3])),
        In("GiftcodeRegisterPopup", _ => Popups.ShowGiftcodeRegisterPopup()),
        Tier("RankingTab_Tier-none", tier: 0, score: 120),
        Tier("RankingTab_Tier", tier: 3, score: 1240),
        Tier("RankingTab_Tier-highest", GameRule.Ranking_MaxTier, score: 4200),
        Board("RankingTab_Board", tab: 1),
        Board("RankingTab_Board-empty", tab: 2),
        In("DevPopup", _ => Popups.ShowDevPopup()),
        In("DevPopup_DataOverride", _ => Popups.ShowDevPopup_DataOverride()),
    ];

    static PopupManager Popups => PopupManager.Instance;
    static UserDataManager User => UserDataManager.Instance;

    /// <summary>
    /// Reading Exhibits merely builds records. The lobby, the account setup and the arrangement all
    /// wait inside Arrange, when the exhibit's own game is running. The lobby is complete before
    /// the arrangement receives it.
    /// </summary>
    static Exhibit In(string name, Action<LobbyRig> arrange) => new(name, game => arrange(new(game, cleared: 44, () =>
    {
        var account = User.AccountData;
        (account.Nickname, account.Id_Backend, account.AccountType) =
            ("Guest7kQ2mXwa", "5F3A9C0D71B2E648", AccountData.GuestAccount);
        // Dates are counted from the rig's fixed start and not from the real clock, so the
        // pictures stay the same from day to day.
        account.SignInDate = RecordDate.Format(GameRig.DefaultStart.AddDays(-3));
        User.EventContentsData = [new(nameof(EventContentsType.DailyReward)) { Value0 = 1, Value1 = 4, Value2 = 3 }];
        RewardManager.Instance.GetRes(ResType.Gem, 1350);
    })));

    static Exhibit Tier(string name, int tier, int score) => In(name, _ =>
    {
        (User.UserData.RankingTier, User.UserData.RankingScore) = (tier, score);
        Popups.ShowRankingPopup();
    });

    static Exhibit Board(string name, int tab) => In(name, lobby =>
    {
        // Places count from 0 and the scores fall evenly: 3900 for the first, 2260 for place 4 and
        // 1440 for place 6.
        User.TopRankingData =
            [.. Rivals.Select((rival, place) =>
                new LeaderboardEntry { DisplayName = rival, Position = place, StatValue = 3900 - 410 * place })];
        // The player's own entry is taken from the list, so the name, place and score shown for
        // both agree.
        User.TopRankingData_Me = User.TopRankingData[4];
        User.UserData.RankingLastUpdateDate = TimeManager.Instance.GetUtcTimeString();
        Popups.ShowRankingPopup();
        lobby.Tap(Popups._RankingPopup.Tabs[tab]);
    });

    /// <summary>
    /// Redeems the first six codes of the table through the game's own call and returns the
    /// player's list. GiftcodePopup shows entry 3, so at least four must end up there.
    /// </summary>
    static List<GiftcodeData> GiveCodes()
    {
        foreach (var row in DataTableManager.Instance.GiftcodeTable.dataArray.Take(6))
            CommonClass.CheckAndGetGiftcode(row.Giftcodeuid);
        return User.OperationData.GiftcodeList;
    }

    static List<MailData> SendMail()
    {
        // Replaces the private mail instead of adding to it, so a second call does not pile up
        // copies. The order matters to the callers: entry 0 runs out 30 hours after the start and
        // entry 3 has the long subject. Entry 2 ran out an hour before the start, which puts an
        // expired mail in the list.
        return User.OperationData.MailList_Private =
        [
            Mail("Thank you for waiting", RecordDate.Format(GameRig.DefaultStart.AddHours(30))),
            Mail("Welcome!", GiftcodeData.NoExpiry),
            Mail("Last week's gift", RecordDate.Format(GameRig.DefaultStart.AddHours(-1))),
            Mail("A long subject line for the weekend festival of the ridge", GiftcodeData.NoExpiry),
        ];

        // The id is made from the subject, so two mails with the same subject would share one.
        static MailData Mail(string subject, string expiry) => new()
        {
            Uid = $"p{subject}",
            Subject = subject,
            Body = "The repairs took longer than we had planned. Please accept these gems, and enjoy the road ahead!",
            ExpiredDate = expiry,
            ResType = nameof(ResType.Gem),
            ResValue = 300,
        };
    }
}
