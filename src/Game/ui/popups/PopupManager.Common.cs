namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public SimpleYesOrNoPopup _SimpleYesOrNoPopup => Get<SimpleYesOrNoPopup>();
    public SimpleInfoPopup _SimpleInfoPopup => Get<SimpleInfoPopup>();
    public ServerLoadingPopup _ServerLoadingPopup => Get<ServerLoadingPopup>();
    public QuitPopup _QuitPopup => Get<QuitPopup>();

    public void ShowSimpleYesOrNoPopup(int type, SimpleYesOrNoPopupData simpleYesOrNoPopupData, bool isDimButtonDisable = false) =>
        Show<SimpleYesOrNoPopup>(popup => popup.Init(type, simpleYesOrNoPopupData, isDimButtonDisable));

    public void ShowSimpleInfoPopup(string name, string description) => Show<SimpleInfoPopup>(popup => popup.Init(name, description));

    public void ShowServerLoadingPopup(string type) => Show<ServerLoadingPopup>(popup => popup.Init(type));

    public void ShowQuitPopup() => Show<QuitPopup>(popup => popup.Init());
}
