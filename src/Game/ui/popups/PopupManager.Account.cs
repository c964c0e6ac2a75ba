/*
 * Opens the settings, language, naming, user and developer popups through the shared Show<T>,
 * which fills a popup with Init before enabling it, and brings the open ones up to date when the
 * account changes.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public void ShowSettingsPopup() => Show<SettingsPopup>(popup => popup.Init());

    public void ShowGameSettingsPopup() => Show<GameSettingsPopup>(popup => popup.Init());

    public void ShowLanguagePopup() => Show<LanguagePopup>(popup => popup.Init());

    public void ShowNicknamePopup() => Show<NicknamePopup>(popup => popup.Init());

    public void ShowUserPopup() => Show<UserInfoPopup>(popup => popup.Init());

    public void ShowDevPopup() => Show<DevPopup>(popup => popup.Init());

    public void ShowDevPopup_DataOverride() => Show<DevPopup_DataOverride>(popup => popup.Init());

    /// <summary>After a change of name or a link.</summary>
    public void RefreshAccountPopups()
    {
        // FindOpen gives null for a popup that is not loaded or not active, so nothing is opened
        // here: the naming popup is closed, while the other two are refilled where they stand.
        FindOpen<NicknamePopup>()?.Close();
        FindOpen<UserInfoPopup>()?.Init();
        FindOpen<SettingsPopup>()?.Init();
    }
}
