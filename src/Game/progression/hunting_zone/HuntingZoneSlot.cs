/*
 * Shows one hunting zone, or a search icon when there is none. The owner sets _huntingZoneData and
 * then calls Init, which draws from that data; Init_Empty switches to the other face.
 */
namespace Ozmo.Game.Progression;

/// <summary>The card of a found zone. Nothing finds one yet.</summary>
public sealed class HuntingZoneSlot : KitButton
{
    readonly Widget _frame;
    readonly Widget _frame_Empty = new Image("icon_search", 120) { Alpha = 0.3f };
    readonly Image _image_Grade = new(null, 180);
    readonly Label _label_Zone = new(Theme.Heading.Left()) { Width = Length.Fill };
    readonly Label _label_Time = new(Theme.Number.In(Theme.Cream));
    readonly SlotColumn<Label> _label_Condition = new(() => new(Theme.NoteOnNight.Left()) { Width = Length.Fill });

    public HuntingZoneSlot()
    {
        (Width, MinSize, Skin, Padding) = (Length.Fill, new(0, 260), Theme.CardLight, 32);
        Add(
            _frame_Empty, _frame = new CardHead(
                _image_Grade, [new Row { Width = Length.Fill, Children = [_label_Zone, _label_Time] }, _label_Condition]));
    }

    /// <summary>
    /// Must be set before Init, which does not look the zone up by its order.
    /// </summary>
    public HuntingZoneData _huntingZoneData { get; set; } = new();

    /// <summary>
    /// The order only tells the popup which zone to open, so it has to point at the same zone as
    /// _huntingZoneData.
    /// </summary>
    public void Init(int huntingZoneDataOrder)
    {
        var effects = DataTableManager.Instance.HuntingZoneEffectTableDic;
        (Active, _frame.Active, _frame_Empty.Active) = (true, true, false);
        (_label_Zone.Text, _label_Time.Text) = (Localize.Get("huntingzone_zone", _huntingZoneData.ZoneLv), "00:00:00");
        // Each entry of Effect is a key into the effect table and needs a row there.
        _label_Condition.Show(_huntingZoneData.Effect,
            (label, index) =>
                label.Text = StringClass.Format("# {0} +{1}", effects[index].Effecttype, effects[index].Effectvalue));
        _image_Grade.Sprite = ResourceManager.GetSprite($"huntingzonegrade_{_huntingZoneData.Grade}");
        OnClick.Set(() => PopupManager.Instance.ShowChallengeEnterPopup_HuntingZone(huntingZoneDataOrder));
    }

    public void Init_Empty()
    {
        (_frame.Active, _frame_Empty.Active) = (false, true);
        // Without this, a card that held a zone before would still open it.
        OnClick.RemoveAll();
    }
}
