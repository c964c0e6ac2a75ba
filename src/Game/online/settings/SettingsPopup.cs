/*
 * Fills the settings popup and answers its buttons. Init draws the account and the link button,
 * then BindMenu ties each row to another popup, a web page, a refusal or a dialog. Contact and
 * withdrawal both go through Offer, which asks first, and then WriteToSupport, which opens a
 * prepared mail. Deleting the account inside the game takes a separate path through
 * AccountDeletion.
 */
namespace Ozmo.Game.Online;

/// <summary>The lobby's menu: the account, and the ways to the settings, the mailbox, gift codes and support.</summary>
public sealed partial class SettingsPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_settings"));
        var (server, account) = (ServerManager.Instance, _userDataManager.AccountData);
        _label_Version.Text = Localize.Get("phrase_version", server._clientVersion);
        ShowLink(isGuest: account.AccountType == AccountData.GuestAccount);
        Account.Init(account);
        CommonFrame.ShowInfoButton(PopupManager.Instance.ShowDevPopup);
        // Set after ShowInfoButton has bound the button, so that the developer popup can be
        // reached only in developer mode.
        CommonFrame._button_Info.Active = server._isDevModeActivated;
        BindMenu();
    }

    public static void ButtonCommunity() => Links.Open(Platform.Settings.CommunityPage);

    /// <summary>Deletes the account from inside the game. No control offers it.</summary>
    public void ButtonWithdrawal_iOS() =>
        Offer("withdrawal_guide_ios", "withdrawal_send_ios", () => StartRoutine(AccountDeletion.Run()));

    static void ButtonLanguage() => Toast.Refuse("simplemessage_locked");

    /// <summary>
    /// While the content is locked, a tap explains the lock and goes no further. Otherwise it opens
    /// the event popup and clicks its gift code tab, in that order, since the tab belongs to that
    /// popup.
    /// </summary>
    static void ButtonGiftcode()
    {
        var giftcodes = ContentLock.Of(TutorialType_MainScene.Event_Giftcode);
        if (!giftcodes.IsOpen)
        {
            giftcodes.Explain(TutorialType_MainScene.Event_Giftcode);
            return;
        }
        PopupManager.Instance.ShowEventPopup();
        PopupManager.Instance._EventPopup.GiftcodeTab.Click();
    }

    static void ButtonContactUs() => Offer("email_guide", "email_send", () => WriteToSupport("CS"));

    /// <summary>
    /// Deletes nothing by itself: agreeing opens a mail to support with the withdrawal topic in its
    /// subject.
    /// </summary>
    static void ButtonWithdrawal() => Offer("withdrawal_guide", "withdrawal_send", () => WriteToSupport("Withdrawal"));

    static void ButtonTerms() => Links.Open(Platform.Settings.TermsPage);

    static void ButtonPrivacy() => Links.Open(Platform.Settings.PrivacyPage);

    /// <summary>
    /// The action runs only if the player agrees, so the callers put whatever leaves the game
    /// inside it.
    /// </summary>
    static void Offer(string guideKey, string yesKey, Action onYes) =>
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.Notice, new()
        {
            String_Header = Localize.Get("word_alarm"),
            String_Description = Localize.Get(guideKey),
            String_Yes = Localize.Get(yesKey),
            Action_Yes = onYes,
        });

    /// <summary>
    /// Runs from the open dialog and sets the waiting state on that same dialog. Without a support
    /// address it returns before touching it.
    /// </summary>
    static void WriteToSupport(string topic)
    {
        var (address, uid) = (Platform.Settings.SupportAddress, _userDataManager.AccountData.Id_Backend);
        if (!Links.CheckIsSet(address))
            return;
        // Subject and body are escaped when the link is built, because their spaces, line breaks
        // and colons would not survive in it as they are.
        var subject = $"Ozmo Ridare {topic} (UID: {uid})";
        var body = FormattableString.Invariant(
                $"Account Info\n- UID: {uid}\n- OS: aOS\n- Client Version: {ServerManager.Instance._clientVersion}\n\n")
            + "Your Inquiry\n(Please describe your inquiry below.)\n(The more details you provide, the faster we can help.)";
        // The mail client never answers, so the button spins until the player closes the dialog.
        PopupManager.Instance._SimpleYesOrNoPopup.IsWaiting =
            Links.Open($"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
    }

    /// <summary>
    /// Both looks are set in full, so the button turns from blue to green when Init runs after a
    /// link. A linked account gets a null action, which leaves nothing to start a second link.
    /// </summary>
    void ShowLink(bool isGuest)
    {
        _button_Link_Google.Init(
            Localize.Get(isGuest ? "phrase_google_link" : "phrase_google_linkcomplete"),
            isGuest ? ServerManager.Instance.LinkToGoogle : null);
        (_button_Link_Google.Tone, _button_Link_Google.Icon) = isGuest ? (Theme.Blue, "icon_link") : (Theme.Green, "icon_check");
    }

    void BindMenu()
    {
        _slot_GameSettings.Init(Localize.Get("settings_gamesettings"), PopupManager.Instance.ShowGameSettingsPopup);
        _slot_Language.Init(Localize.Get("settings_language"), ButtonLanguage);
        _slot_Mail.Init(Localize.Get("settings_mailbox"), PopupManager.Instance.ShowMailPopup);
        _slot_Giftcode.Init(Localize.Get("settings_giftcode"), ButtonGiftcode);
        // Like the language row, a row that only refuses wears the padlock until its content opens.
        _slot_Giftcode._image_Icon.Sprite = ResourceManager.GetSprite(
            ContentLock.Of(TutorialType_MainScene.Event_Giftcode).IsOpen ? "icon_giftcode" : "icon_lock");
        _slot_ContactUs.Init(Localize.Get("settings_contactus"), ButtonContactUs);
        _slot_Withdrawal.Init(Localize.Get("settings_withdrawal"), ButtonWithdrawal);
        _slot_Terms.Init(Localize.Get("settings_terms"), ButtonTerms);
        _slot_Privacy.Init(Localize.Get("settings_privacypolicy"), ButtonPrivacy);
        // The badges must be set after the rows' Init, which turns them off.
        _slot_Mail._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Settings_Mail());
        _slot_Giftcode._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_Giftcode());
    }
}
