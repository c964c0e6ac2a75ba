namespace Ozmo.Game.Online;

/// <summary>A question or refusal about the account. It holds keys, so that it can follow a change of language.</summary>
/// <param name="onNo">Without one there is a single button.</param>
public sealed class AccountDialog(string textKey, Action onYes, Action? onNo = null)
{
    SimpleYesOrNoPopupData? _shown;

    public string HeaderKey { get; init; } = "word_alarm";
    public string YesKey { get; init; } = "word_confirm";

    /// <summary>Fills the text's one placeholder.</summary>
    public string Argument { get; init; } = "";

    /// <summary>Its button does not close it: the game cannot go on.</summary>
    public bool StaysOpen { get; init; }

    /// <summary>It can be closed without an answer.</summary>
    public bool IsDismissible { get; init; }

    public bool IsOpen => PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>() is { } popup && popup.Data == _shown;

    /// <summary>Asks whether to use this computer's account. It ends in a one-use code, or in why there is none.</summary>
    public static AccountDialog ForAuthCode(string textKey, Action<string> onCode, Action<string> onError) =>
        new(textKey, () => Platform.AccountProvider.RequestAuthCode(isSilent: false, onCode, onError),
            () => onError("Cancelled."))
        {
            HeaderKey = "account_computer",
            YesKey = "account_continue",
        };

    public void Show()
    {
        _shown = new()
        {
            String_Header = Localize.Get(HeaderKey),
            String_Description = Localize.Get(textKey, Argument),
            String_Yes = Localize.Get(YesKey),
            String_No = Localize.Get("word_cancel"),
            Action_Yes = () => Answer(onYes),
            Action_No = () => Answer(onNo),
        };
        var layout = onNo == null ? YesOrNoLayout.Notice : YesOrNoLayout.YesAndNo;
        PopupManager.Instance.ShowSimpleYesOrNoPopup(layout, _shown, isDimButtonDisable: !IsDismissible);
    }

    void Answer(Action? action)
    {
        if (!StaysOpen)
            Dialog.Close();
        action?.Invoke();
    }
}
