/*
 * Builds the widgets for all the dialog's layouts at once, and Init turns them on or off by type.
 * The small row serves YesAndNo, while the big button serves the other known types.
 */
namespace Ozmo.Game.UI;

public sealed partial class SimpleYesOrNoPopup
{
    readonly Row _frame_Button_Popup_Small;
    /// <summary>
    /// Its Active flag is the state behind IsWaiting, so turning it on alone would report waiting
    /// while the button still took presses.
    /// </summary>
    readonly Spinner _image_Loading;

    public SimpleYesOrNoPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _rewardSlot = new RewardRow(200),
            _label_Description = new Label(Theme.OnPaper) { MinSize = new(0, 130), Margin = new(Bottom: Theme.GapSmall) },
            _frame_Guide = new Frame_Guide(),
            _resourceSlot_Cost = ResourceSlot_Cost.OnPill(),
            _button_Popup = new Button_Popup { Children = [_image_Loading = new Spinner(84), _noti_Count = new Noti_Count()] },
            _frame_Button_Popup_Small = new Row
            {
                Gap = Theme.Gap,
                Children = [_button_Popup_Small_No = new(), _button_Popup_Small_Yes = new()],
            },
        ],
    };

    public RewardRow _rewardSlot { get; }
    public Label _label_Description { get; }
    public ResourceSlot_Cost _resourceSlot_Cost { get; }
    public Button_Popup _button_Popup { get; }
    public Frame_Guide _frame_Guide { get; }
    /// <summary>
    /// Init passes a count just for the Cost layout and 0 for the others.
    /// </summary>
    public Noti_Count _noti_Count { get; }
    public Button_Popup_Small _button_Popup_Small_Yes { get; }
    public Button_Popup_Small _button_Popup_Small_No { get; }
}
