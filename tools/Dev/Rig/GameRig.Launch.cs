namespace Ozmo.Dev;

// The game as a player starts it, and the way from its title to the lobby by real taps.
public sealed partial class GameRig
{
    bool _isLaunched;
    string? _languageCode;

    /// <summary>The title screen, while it is showing.</summary>
    public LoadingScene Title => LoadingScene.Instance;

    /// <summary>The yes/no popup, while it is open.</summary>
    public SimpleYesOrNoPopup? OpenDialog => PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>();

    /// <summary>A first launch, a frame old, so that faults can still be planned. Every restart is a launch too.</summary>
    /// <param name="language">As given on the command line.</param>
    /// <param name="folder">A data folder that outlasts the rig, in place of a temporary one.</param>
    public static GameRig Launch(
        int seed = 1, Vector2? pixels = null, DateTime? start = null, string? language = "en", DirectoryInfo? folder = null) =>
        new(seed, pixels, start, isLaunched: true, language, folder);

    /// <summary>What a guest in a hurry presses on the title: the answer to its dialog, the guest's sign-in, or the start.</summary>
    public static Button? NextTitleTap(LoadingScene title)
    {
        if (PopupManager.Instance.FindOpen<SimpleYesOrNoPopup>() is { } dialog)
        {
            // A guest needs no account of the computer's.
            return dialog._button_Popup.Active ? dialog._button_Popup
                : dialog.Data?.String_Header == Localize.Get("account_computer") ? dialog._button_Popup_Small_No
                : dialog._button_Popup_Small_Yes;
        }
        if (title._buttons.Active)
            return title._button_Guest;
        return title._frame_TouchToClose.Active ? title._frame_TouchToClose : null;
    }

    /// <summary>Quits, and launches as a player does.</summary>
    public void Relaunch(string? language = null) => Restart(whileClosed: () => (_isLaunched, _languageCode) = (true, language));

    /// <summary>Runs until the title wants something: an answer to a dialog, a login button, or the tap to start.</summary>
    public void RunToPrompt()
    {
        Host.RunUntil(() => Director.Scene is LoadingScene);
        Host.RunUntil(() => OpenDialog != null || Title._buttons.Active || Title._frame_TouchToClose.Active);
        Host.Step();
    }

    /// <summary>Taps the open dialog's yes or only button, or its no.</summary>
    public void Answer(bool yes = true)
    {
        var dialog = OpenDialog ?? throw new InvalidOperationException("No dialog is open.");
        Host.Tap(dialog._button_Popup.Active ? dialog._button_Popup
            : yes ? dialog._button_Popup_Small_Yes : dialog._button_Popup_Small_No);
    }

    /// <summary>Signs in, choosing an account if the profile has none, and runs to the title's next prompt.</summary>
    public void SignIn(bool asGuest = true)
    {
        RunToPrompt();
        if (OpenDialog?.Data?.String_Header == Localize.Get("account_computer"))
            Answer(yes: !asGuest);
        if (Title._buttons.Active)
        {
            Host.Tap(asGuest ? Title._button_Guest : Title._button_Google);
            Answer();
        }
        RunToPrompt();
    }

    /// <summary>From wherever the title stands to the lobby.</summary>
    public void EnterLobby(bool asGuest = true)
    {
        SignIn(asGuest);
        Host.Tap(Title._frame_TouchToClose);
        Host.RunUntil(() => Director.Scene is MainScene);
        Host.Step();
    }
}
