namespace Ozmo.Game.UI;

// TODO(#5): the layouts with costs, rewards and two buttons.
public sealed class SimpleYesOrNoPopup : ScenePopup
{
    readonly Label _label_Description_Normal;

    public SimpleYesOrNoPopup() =>
        Frame = new PopupFrame(Theme.DialogWidth) { Children = [_label_Description_Normal = new Label(Theme.OnPaper), _button_Popup = new()] };

    public Button_Popup _button_Popup { get; }
    public SimpleYesOrNoPopupData? Data { get; private set; }

    public void Init(int type, SimpleYesOrNoPopupData simpleYesOrNoPopupData, bool isDimButtonDisable)
    {
        Data = simpleYesOrNoPopupData;
        Open(Data.String_Header);
        _label_Description_Normal.Text = Data.String_Description;
        _button_Popup.Init(Data.String_Yes, Data.Action_Yes);
    }
}
