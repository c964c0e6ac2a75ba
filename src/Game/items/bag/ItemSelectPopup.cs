/*
 * Lists the artifacts or equipment of a ticket's rarity and exchanges the ticket for the one
 * picked. Init turns the ItemSelectType into a ResType by name, so both enums must spell the
 * tickets alike, and clears the last choice. SetSlotSelected keeps _selected, the cell's mark and
 * the guide in step. ButtonSelect then spends the ticket, grants the item, refreshes the bag and
 * requests a save.
 */
namespace Ozmo.Game.Items;

/// <summary>Trades a select ticket for the one item of its rarity that the player picks.</summary>
public sealed partial class ItemSelectPopup : CommonPopup
{
    const int _targetSelectCount = 1;

    ResType _ticket;
    RewardSlot_ItemSelect? _selected;

    public void Init(ItemSelectType itemSelectType)
    {
        Open(Localize.Get("itemselect_header"));
        (_ticket, _selected) = (Enum.Parse<ResType>($"{itemSelectType}"), null);
        _label_Header.Text = Localize.Get($"itemselect_{StringClass.KeyOf(itemSelectType)}");
        _button_Popup_Select.Init(Localize.Get("itemselect_selectcomplete"), ButtonSelect);
        // Relies on the order of ResType: artifact tickets must come after the equipment ones.
        var isArtifact = _ticket >= ResType.SelectTicket_Artifact_4;
        var rarity = ResourceIcon.TicketRarity(_ticket);
        List<int> candidates = isArtifact
            ? [.. _dataTableManager.ArtifactTable.Where(row => row.Rarity == rarity).Select(row => row.Index)]
            : [.. _dataTableManager.EquipmentTable.Where(row => row.Rarity == rarity).Select(row => row.Index)];
        _rewardSlot_ItemSelect.Columns = candidates.Count > MostInThreeColumns ? 5 : 3;
        var kind = isArtifact ? ResType.TargetArtifactIndex : ResType.TargetEquipmentIndex;
        _rewardSlot_ItemSelect.Show(candidates, (cell, index) => cell.Init(kind, index));
        ShowGuide();
    }

    /// <summary>
    /// With A picked, a tap on B is refused; a second tap on A clears it, and only then can B be
    /// picked.
    /// </summary>
    public void SetSlotSelected(RewardSlot_ItemSelect cell)
    {
        if (_selected != null && _selected != cell)
        {
            Toast.Refuse("simplemessage_itemselectmaxcount");
            return;
        }
        // Here _selected is either null or this same cell, so the line works as a toggle.
        _selected = _selected == null ? cell : null;
        cell.SetSelected(_selected != null);
        ShowGuide();
    }

    void ShowGuide()
    {
        _button_Popup_Select.IsAvailable = _selected != null;
        _frame_Guide.Init(
            Localize.Get("itemselect_selectguide", _selected == null ? 0 : 1, _targetSelectCount), Frame_Guide.Point);
        TweenManager.SetTween_SimpleScale(_frame_Guide._label_Guide, 1.2f, isIgnoreTimeScale: true);
    }

    void ButtonSelect()
    {
        // The pattern also fails on null, so kind and index are set whenever the code below runs.
        if (_selected is not { _resType: var kind, _resValue: var index })
        {
            Toast.Refuse("simplemessage_itemselectpleaseselect");
            return;
        }
        RewardManager.Instance.ConsumeRes(_ticket, 1);
        RewardManager.Instance.GetRes(kind, index);
        var popups = PopupManager.Instance;
        popups.ShowRewardGetPopup(
            RewardManager.Instance.SetTempRewardDataToRewardData(), Localize.Get("phrase_itemselectcomplete"));
        Close();
        // Fills the bag again from the reduced count, so it must come after ConsumeRes.
        popups.FindOpen<BagPopup>()?.Init();
        NotiManager.Instance.CheckNoti_MainScene_All();
        _userDataManager.RequestSave(isForce: true);
        if (_ticket == ResType.SelectTicket_Artifact_5)
            AnalyticsManager.Instance.ReportItemSelect_Artifact(index);
    }
}
