namespace Ozmo.Game.UI;

/// <summary>The everyday requests to the yes/no popup. The texts are shown as they are given.</summary>
public static class Dialog
{
    public static void Close() => PopupManager.Instance._SimpleYesOrNoPopup.Close();

    /// <summary>Asks yes or no. No closes it; closing it after a yes is up to <paramref name="onYes"/>.</summary>
    public static void Confirm(string header, string description, Action onYes, string? yes = null, string? no = null) =>
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.YesAndNo, new()
        {
            String_Header = header,
            String_Description = description,
            String_Yes = yes ?? Localize.Get("word_confirm"),
            String_No = no ?? Localize.Get("word_cancel"),
            Action_Yes = onYes,
            Action_No = Close,
        });
}
