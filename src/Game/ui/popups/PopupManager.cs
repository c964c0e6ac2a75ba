namespace Ozmo.Game.UI;

// TODO(#5): load, stack and show the popups.
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public SimpleYesOrNoPopup? _SimpleYesOrNoPopup { get; private set; }
    public SkillSelectPopup? _SkillSelectPopup { get; set; }
    public LuckyCoinShopPopup? _LuckyCoinShopPopup { get; set; }

    public void ShowSimpleYesOrNoPopup(int type, SimpleYesOrNoPopupData data, bool isDimButtonDisable) =>
        _SimpleYesOrNoPopup = new() { Data = data };
}
