/*
 * Opens the pause dialog with its texts and button actions: resume closes it, while quit hands
 * over to the scene's return to the lobby.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Holds the run still. Giving up from here commits nothing of it.</summary>
public sealed partial class PausePopup : ScenePopup
{
    public void Init()
    {
        Open(Localize.Get("contents_pause"));
        _label_Guide.Text = Localize.Get("pause_guide");
        _button_Popup_Small_Quit.Init(ButtonType_Popup_Small.Pause_Quit, ButtonQuit);
        _button_Popup_Small_Resume.Init(ButtonType_Popup_Small.Pause_Resume, ButtonResume);
    }

    protected override void OnCreate()
    {
        // The frame's info button serves as the way into the game settings here.
        CommonFrame._button_Info.Icon = "icon_settings";
        CommonFrame.ShowInfoButton(PopupManager.Instance.ShowGameSettingsPopup);
    }

    void ButtonResume() => Close();

    static void ButtonQuit() => GameScene.Instance.ReturnToLobby();
}
