/*
 * Wraps a RewardSlot in a cell that can be picked. Each Init goes through Show, which stores the
 * type and value, fills the inner slot, clears the selection and binds the tap. A tap only reports
 * this cell to the ItemSelectPopup or Info_Quest above it; the look and IsSelected change only
 * through SetSelected.
 */
namespace Ozmo.Game.UI;

/// <summary>
/// A reward that can be chosen. Its icon still explains itself; the cell around it, with the tick box, chooses.
/// </summary>
public sealed class RewardSlot_ItemSelect : KitButton
{
    static readonly Surface Chosen =
        Theme.Card with { Fill = Color.Black with { A = 250 }, Outline = ColorManager.Color_UI_Point_1 };

    readonly Image _image_Deco;

    public RewardSlot_ItemSelect(float slotSize = Theme.SlotSize)
    {
        Padding = new(Left: 20, Top: 20, Right: 20, Bottom: 16);
        Add(new Column
        {
            Gap = 18,
            Children =
            [
                _rewardSlot = new RewardSlot(slotSize),
                _image_Deco = new Image("icon_check") { Size = new(slotSize, 72), Padding = 10 },
            ],
        });
        SetSelected(false);
    }

    public ResType _resType { get; private set; }
    public int _resValue { get; private set; }
    public RewardSlot _rewardSlot { get; }
    public Button _button_Slot => this;
    public bool IsSelected { get; private set; }

    public void Init(ResType rewardType, int rewardIndex)
    {
        // The popup is searched for at the tap, not now, so the cell may be filled before it is
        // placed. With no popup above, the tap does nothing.
        Show(rewardType, rewardIndex, () => FindAbove<ItemSelectPopup>()?.SetSlotSelected(this));
        var user = UserDataManager.Instance;
        var book = rewardType == ResType.TargetEquipmentIndex ? user.Book_Equipment : user.Book_Artifact;
        // This follows Show because filling the face hides the tag. A resource has no ShownItem,
        // and the assignment is then skipped.
        _rewardSlot.ShownItem?._tag_New.Active = !book.ContainsKey(rewardIndex);
    }

    public void Init_QuestRewardSelect(ResType rewardType, int rewardValue) =>
        Show(rewardType, rewardValue, () => FindAbove<Info_Quest>()?.SetSlotSelected(this));

    public void Init_QuestRewardSelect_Random()
    {
        // Show sets up the choosing tap and the state first. Drawing the frame again then replaces
        // the icon and caption and, through ShowFace, drops the explaining tap.
        Init_QuestRewardSelect(ResType.Null, 0);
        _rewardSlot._frame.Init(ResourceManager.GetSprite("icon_questrandomreward"), Localize.Get("word_random"));

        // There is nothing to explain, so the icon chooses too.
        _rewardSlot.PassesTouches = true;
    }

    public void SetSelected(bool isSelect)
    {
        (IsSelected, Skin) = (isSelect, isSelect ? Chosen : Theme.CardLight);
        (_image_Deco.Skin, _image_Deco.Color) =
            isSelect ? (Theme.Green.Tag, Color.White) : (Theme.Well, Theme.Haze.WithAlpha(0.3f));
    }

    /// <summary>
    /// PassesTouches goes back to false so that a cell once used for the random reward explains its
    /// icon again when refilled.
    /// </summary>
    void Show(ResType rewardType, int value, Action choose)
    {
        (Active, _resType, _resValue, _rewardSlot.PassesTouches) = (true, rewardType, value, false);
        _rewardSlot.Init(rewardType, value);
        SetSelected(false);
        OnClick.Set(choose);
    }
}
