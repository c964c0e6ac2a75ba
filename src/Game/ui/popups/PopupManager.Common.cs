/*
 * Opens the general popups that many features share, such as plain information, server loading,
 * rewards and quitting, each filled from the arguments of its Show call.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    public SimpleYesOrNoPopup _SimpleYesOrNoPopup => Get<SimpleYesOrNoPopup>();
    public SimpleInfoPopup _SimpleInfoPopup => Get<SimpleInfoPopup>();
    /// <summary>
    /// The getter throws if the popup is not loaded. To close or refresh one that may not be
    /// showing, FindOpen is the gentler way, as it gives null instead.
    /// </summary>
    public ServerLoadingPopup _ServerLoadingPopup => Get<ServerLoadingPopup>();
    public RewardGetPopup _RewardGetPopup => Get<RewardGetPopup>();
    public NewItemGetPopup _NewItemGetPopup => Get<NewItemGetPopup>();
    public QuitPopup _QuitPopup => Get<QuitPopup>();

    public void ShowSimpleYesOrNoPopup(int type, SimpleYesOrNoPopupData simpleYesOrNoPopupData,
        bool isDimButtonDisable = false) =>
        Show<SimpleYesOrNoPopup>(popup => popup.Init(type, simpleYesOrNoPopupData, isDimButtonDisable));

    public void ShowSimpleInfoPopup(string name, string description) =>
        Show<SimpleInfoPopup>(popup => popup.Init(name, description));

    public void ShowServerLoadingPopup(string type) => Show<ServerLoadingPopup>(popup => popup.Init(type));

    /// <summary>
    /// Without a header, null goes on to Init, which has to settle what heading to show.
    /// </summary>
    public void ShowRewardGetPopup(List<RewardData> rewardData, string? header = null) =>
        Show<RewardGetPopup>(popup => popup.Init(rewardData, header));

    public void ShowNewItemGetPopup(List<int> itemIndexList) => Show<NewItemGetPopup>(popup => popup.Init(itemIndexList));

    public void ShowSimpleRewardListPopup(Widget targetTransform, List<RewardData> rewardList) =>
        Show<SimpleRewardListPopup>(popup => popup.Init(targetTransform, rewardList));

    /// <summary>
    /// The back key also ends here, when no popup is open or when the top one answers with
    /// AskToQuit.
    /// </summary>
    public void ShowQuitPopup() => Show<QuitPopup>(popup => popup.Init());
}
