/*
 * One row of the refinement popup, either an option with its pin button or an empty place. The
 * popup fills it through Init or Init_Empty; a press on the pin edits the popup's PinSlotList and
 * then refreshes this row, the pin counter and the price.
 */
namespace Ozmo.Game.Items;

/// <summary>An option with the pin that keeps it, or a place that an option could still fill.</summary>
public sealed class SimpleEffectSlot_EquipmentRefinement : Row
{
    readonly EquipmentRefinementPopup _popup;
    readonly EffectSlot _frame = new() { MinSize = new(0, 96) };
    readonly Widget _frame_Empty;

    public SimpleEffectSlot_EquipmentRefinement(EquipmentRefinementPopup popup)
    {
        (_popup, Width, Gap) = (popup, Length.Fill, Theme.GapSmall);
        _frame_Empty = new LocalizedLabel(Theme.NoteOnPaper, "equipmentrefinement_emptyslot")
        {
            Width = Length.Fill,
            Height = 96,
            Skin = Theme.PaperCard,
            Alpha = 0.6f,
        };
        Add(_frame, _button_Pin, _frame_Empty);
        _button_Pin.OnClick.Add(ButtonPin);
    }

    /// <summary>
    /// The id of the option shown, not the row's position, which the popup takes from SiblingIndex.
    /// </summary>
    public int Index { get; private set; }
    public IconButton _button_Pin { get; } = new("icon_pin", Theme.Grey, 96);

    bool IsPinned => _popup.PinSlotList.Contains(this);

    /// <summary>
    /// The pin's colour is read from the popup's list, so that list must be up to date before this
    /// is called.
    /// </summary>
    public void Init(int equipmentOptionIndex)
    {
        (Index, _button_Pin.Active, _frame_Empty.Active) = (equipmentOptionIndex, true, false);
        _frame.Init_EquipmentOption(Index);
        (_button_Pin.Tone, _button_Pin._image_Icon.Alpha) = IsPinned ? (Theme.Green, 1) : (Theme.Grey, 0.6f);
    }

    public void Init_Empty()
    {
        (_frame.Active, _button_Pin.Active, _frame_Empty.Active) = (false, false, true);
        // An emptied row must not keep a pin, which would still raise the price and use up the
        // limit.
        _popup.PinSlotList.Remove(this);
    }

    void ButtonPin()
    {
        // Remove succeeds only for a pinned row, so it is both the test and the unpinning.
        if (_popup.PinSlotList.Remove(this))
        {
            Toast.Done("simplemessage_equipmentrefinementpincancel");
        }
        else if (_popup.PinsLeft > 0)
        {
            _popup.PinSlotList.Add(this);
            Toast.Done("simplemessage_equipmentrefinementpincomplete");
        }
        else
        {
            Toast.Refuse("simplemessage_equipmentrefinementpinmax");
            // Nothing changed, so there is nothing to refresh.
            return;
        }
        Init(Index);
        _popup.SetPinData();
        _popup.SetCostData();
    }
}
