namespace Ozmo.Game.UI;

/// <summary>Asks before leaving the game; the back key opens it when nothing else answers.</summary>
public sealed partial class QuitPopup : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("contents_quit"));
        _label_Guide.Text = Localize.Get("quit_guide");
        _button_Popup_Small_Quit.Init(ButtonType_Popup_Small.Quit_Quit, ButtonQuit);
        _button_Popup_Small_Cancel.Init(ButtonType_Popup_Small.Quit_Cancel, ButtonCancel);
    }

    static void ButtonQuit() => Director.Host.Quit();

    void ButtonCancel() => Close();
}
