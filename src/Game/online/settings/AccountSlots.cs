/*
 * Shows the nickname and the account id as two rows of one column, each with its own buttons.
 * AccountSlots.Init takes the account data and passes the texts down to the rows. The common base
 * builds the name and the value, and each row adds its tools after them.
 */
namespace Ozmo.Game.Online;

/// <summary>A named fact of the account, with its tools at the end of the line.</summary>
public abstract class AccountSlot : Row
{
    /// <summary>
    /// The base constructor runs before the bodies of the derived ones, so the labels come first
    /// and the tools that those bodies add stand at the end. The tools already exist by then, as
    /// property initializers run earlier still.
    /// </summary>
    protected AccountSlot()
    {
        (Width, Height, Gap, Skin, Padding) = (Length.Fill, 116, Theme.GapSmall, Theme.PaperWell, new(28, 0, 16, 0));
        Add(
            _label_Name = new Label(Theme.NoteOnPaper.Left()) { Width = 190, Wraps = false },
            _label_Value = new Label(Theme.HeadingOnPaper.Left() with { Size = 42 })
            {
                Width = Length.Fill,
                Wraps = false,
                IsPlain = true,
            });
    }

    public Label _label_Name { get; }
    public Label _label_Value { get; }
}

/// <summary>The nickname, and the way to change it while changes are left.</summary>
public sealed class SettingsSlot_Nickname : AccountSlot
{
    public SettingsSlot_Nickname() => Add(_button_Function_Simple_NicknameChange);

    public Button_Function_Simple _button_Function_Simple_NicknameChange { get; } = new();

    public void Init(string name, string value)
    {
        (Active, _label_Name.Text, _label_Value.Text) = (true, name, value);
        var (button, product) = (_button_Function_Simple_NicknameChange, GameRule.ShopProductIndex_NicknameChanage);
        button.Init(ButtonType_Function_Simple.Settings_NicknameChange, PopupManager.Instance.ShowNicknamePopup);
        // Changing the nickname is counted as a purchase. With a Maxcount of 1 the button shows at
        // 0 purchases and is gone at 1.
        button.Active = CommonClass.GetPurchaseCount(product) < DataTableManager.Instance.ShopProductTableDic[product].Maxcount;
    }
}

/// <summary>The account's id, masked until the player asks to see it.</summary>
public sealed class SettingsSlot_Uid : AccountSlot
{
    /// <summary>
    /// Of fixed length, so the mask does not follow the length of the id.
    /// </summary>
    const string Mask = "#################";
    bool _isUidVisible;

    public SettingsSlot_Uid() => Add(_button_Function_Simple_UidVisible, _button_Function_Simple_UidCopy);

    public Button_Function_Simple _button_Function_Simple_UidCopy { get; } = new();
    public Button_Function_Simple _button_Function_Simple_UidVisible { get; } = new();

    /// <summary>
    /// Masks the id again on each call, even if the player had revealed it before. The full id
    /// lives on in the two button actions, which are bound anew to the value given here.
    /// </summary>
    public void Init(string name, string value)
    {
        (Active, _isUidVisible, _label_Name.Text, _label_Value.Text) = (true, false, name, Mask);
        _button_Function_Simple_UidCopy.Init(ButtonType_Function_Simple.Settings_UidCopy, () => Copy(value));
        _button_Function_Simple_UidVisible.Init(ButtonType_Function_Simple.Settings_UidVisible, () => Toggle(value));
    }

    /// <summary>
    /// Gets the id itself and not the label's text, so copying works while the mask is shown.
    /// </summary>
    static void Copy(string uid)
    {
        Director.Host.Clipboard = uid;
        Toast.Done("simplemessage_uidcopied");
    }

    void Toggle(string uid)
    {
        // Flipped first, so that the label and the toast below both tell the new state.
        _isUidVisible = !_isUidVisible;
        _label_Value.Text = _isUidVisible ? uid : Mask;
        Toast.Done(_isUidVisible ? "simplemessage_uidenable" : "simplemessage_uiddisable");
    }
}

/// <summary>The nickname and the id, as the settings and the profile both show them.</summary>
public sealed class AccountSlots : Column
{
    public AccountSlots() => (Width, Gap, Children) = (Length.Fill, Theme.GapSmall, [_settingsSlot_Nickname, _settingsSlot_Uid]);

    public SettingsSlot_Nickname _settingsSlot_Nickname { get; } = new();
    public SettingsSlot_Uid _settingsSlot_Uid { get; } = new();

    public void Init(AccountData account)
    {
        _settingsSlot_Nickname.Init(Localize.Get("word_nickname"), account.Nickname);
        _settingsSlot_Uid.Init(Localize.Get("word_uid"), account.Id_Backend);
    }
}
