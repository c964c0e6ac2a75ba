namespace Ozmo.Game.Data;

/// <summary>The one-button messages of saving and loading. The button is the only way out of them.</summary>
public static class SaveMessages
{
    public const string OtherDevice = "simplemessage_connectedwithotherdevice";
    public const string ForceOverride = "simplemessage_forceoverride";
    public const string Maintenance = "simplemessage_servermaintenance";
    public const string LocalDamage = "simplemessage_localdatadamaged";
    public const string ServerCopyFailed = "simplemessage_serverdataloadfailed";
    public const string LocalSaveFailed = "simplemessage_localsavefailed";
    public const string UnsentChangesReplaced = "simplemessage_unsentchangesreplaced";

    public static void Show(string textKey) => Show(textKey, Dialog.Close);

    /// <summary>Tells the player at once, without taking the place of a question that waits for an answer.</summary>
    /// <returns>False before the first scene, which has nothing to tell it with.</returns>
    public static bool Tell(string textKey)
    {
        if (Director.Scene is not SceneRoot)
            return false;
        if (PopupManager.Instance is { _isLoadCompleted: true } popups && popups.FindOpen<SimpleYesOrNoPopup>() == null)
            Show(textKey);
        else
            Toast.Refuse(textKey);
        return true;
    }

    public static void ShowAndQuit(string textKey) => Show(textKey, Director.Host.Quit);

    static void Show(string textKey, Action onConfirm)
    {
        var message = new SimpleYesOrNoPopupData
        {
            String_Header = Localize.Get("word_alarm"),
            String_Description = Localize.Get(textKey),
            String_Yes = Localize.Get("word_confirm"),
            Action_Yes = onConfirm,
        };
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.Notice, message, isDimButtonDisable: true);
    }
}
