namespace Ozmo.Game.Items;

/// <summary>A popup that works on one owned item, above that item's card.</summary>
public abstract class EquipmentToolPopup : CommonPopup
{
    public string Uid { get; private set; } = DeckData.EmptySlot;

    protected EquipmentData _equipmentData => _userDataManager.EquipmentInventoryDic[Uid];
    protected EquipmentTableData Equipment => _equipmentData.Row;

    public void Init(string equipmentUid)
    {
        var isAnotherItem = equipmentUid != Uid;
        Uid = equipmentUid;
        if (isAnotherItem)
            OnAnotherItem();
        SetData();
    }

    /// <summary>Opens it and fills it from the records.</summary>
    protected abstract void SetData();

    protected virtual void OnAnotherItem() { }

    /// <summary>Shows a change here and on the card beneath.</summary>
    protected void Rebuild()
    {
        if (PopupManager.Instance.FindOpen<EquipmentPopup>() is { _equipmentData: not null } card)
            card.Init_Uid(card.Uid);
        SetData();
    }

    /// <summary>Shows the item without the marks that belong to the inventory.</summary>
    /// <param name="level">Takes the place of the option pips.</param>
    protected void ShowBare(EquipmentSlot slot, int? level = null)
    {
        slot.Init_Uid(Uid);
        slot._tag_Equipped.Active = slot._tag_Locked.Active = slot._noti.Active = false;
        if (level is { } shown)
        {
            slot._tag_EquipmentOptionRarity.Active = false;
            slot._gFont_Level.Init(shown);
        }
        Pop(slot);
    }

    protected static void Pop(Widget widget, float scale = 1.2f) =>
        TweenManager.SetTween_SimpleScale(widget, scale, isIgnoreTimeScale: true);
}
