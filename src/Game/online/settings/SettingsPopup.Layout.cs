/*
 * Lays out the lobby's settings popup: the account with its link button, two menus of four rows
 * each, and the version line. Only the look is settled here; Init and BindMenu in the other half
 * of the class give the rows their names and actions.
 */
namespace Ozmo.Game.Online;

public sealed partial class SettingsPopup
{
    readonly Label _label_Version = new(Theme.NoteOnPaper);

    public SettingsPopup() => Frame = new PopupFrame
    {
        Children =
        [
            new SectionHeader("settings_section_account"),
            Account,
            _button_Link_Google,
            new SectionHeader("settings_section_game"),
            Menu(_slot_GameSettings, _slot_Language, _slot_Mail, _slot_Giftcode),
            new SectionHeader("settings_section_support"),
            Menu(_slot_ContactUs, _slot_Withdrawal, _slot_Terms, _slot_Privacy),
            _label_Version,
        ],
    };

    public AccountSlots Account { get; } = new();
    public RaisedButton _button_Link_Google { get; } = new(Theme.Blue) { Width = Length.Fill };
    public SettingsSlot _slot_GameSettings { get; } = new("icon_settings");
    /// <summary>
    /// Wears the padlock from the start, as its action only refuses.
    /// </summary>
    public SettingsSlot _slot_Language { get; } = new("icon_lock");
    public SettingsSlot _slot_Mail { get; } = new("icon_mail");
    /// <summary>
    /// BindMenu sets this icon again on each Init, by whether gift codes are open.
    /// </summary>
    public SettingsSlot _slot_Giftcode { get; } = new("icon_giftcode");
    public SettingsSlot _slot_ContactUs { get; } = new("icon_talk");
    public SettingsSlot _slot_Withdrawal { get; } = new("icon_exit");
    public SettingsSlot _slot_Terms { get; } = new("icon_book");
    public SettingsSlot _slot_Privacy { get; } = new("icon_shield");

    /// <summary>
    /// Two columns, so the four rows given to each menu form a block of two by two.
    /// </summary>
    static Grid Menu(params SettingsSlot[] slots) => new() { Width = Length.Fill, Columns = 2, Gap = new(16), Children = slots };
}
