/*
 * Lets the player choose a highest rarity and merges all complete groups up to it in one go.
 * SetMaterials collects the batches, shows their materials and expected results, and keeps them in
 * _batches for ButtonMerge to carry out. The chosen rarity lives in the local settings, not in the
 * popup, so StepRarity changes it there and calls SetMaterials again.
 */
namespace Ozmo.Game.Items;

/// <summary>Merges every complete group of spare items, up to a chosen rarity, into random items of the next.</summary>
public sealed partial class EquipmentMergePopup : CommonPopup
{
    /// <summary>
    /// A merge gives the rarity one above its materials, so 9 here means results of up to 10.
    /// </summary>
    const int HighestMaterialRarity = 9;
    const int MergeMission = 7001006;

    List<MergeBatch> _batches = [];

    static int _materialMaxRarity => _userDataManager.LocalSettingData.EquipmentMergeRarity;

    public void Init()
    {
        Open(Localize.Get("contents_equipment_merge"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("EquipmentMergeInfo"));
        _button_Popup_Merge.Init(Localize.Get("equipmentmerge_merge"), ButtonMerge);
        _button_Before.OnClick.Set(() => StepRarity(-1));
        _button_Next.OnClick.Set(() => StepRarity(1));
        SetMaterials();
    }

    public void SetMaterials()
    {
        // The range counts from 1 to the chosen rarity and is then reversed: a choice of 4 gives
        // 4, 3, 2, 1. Rarities too short of materials for one result drop out.
        var batches = Enumerable.Range(1, _materialMaxRarity).Reverse()
            .Select(MergeBatch.Of)
            .Where(batch => batch.Results > 0)
            .ToList();
        // False sorts before true and the sort is stable, so batches with items come first and
        // those of stones alone last, both still from high to low rarity.
        _batches = [.. batches.OrderBy(batch => batch.Items.Count == 0)];
        List<RewardData> materials =
        [
            .. batches.SelectMany(batch => batch.Items).Select(item => new RewardData(ResType.TargetEquipmentUid, 0, item.Uid)),
            .. batches.Where(batch => batch.Stones > 0).Select(batch => new RewardData(batch.Stone, batch.Stones)),
        ];
        _label_TargetRarity.Text = Localize.Get("equipmentmerge_condition", RarityName(_materialMaxRarity));
        _label_Header_Materials.Text = $"{Localize.Get("equipmentmerge_materials")} ({batches.Sum(batch => batch.Materials)})";
        TweenManager.SetTween_SimpleScale(_label_Header_Materials, 1.2f, isIgnoreTimeScale: true);
        _loopGridView.SetItems(materials, (slot, material) => slot.Init(material));
        _simplePopupInfoSlot_EquipmentMergeResult.Show(_batches, (slot, batch) =>
        {
            slot.Init(Localize.Get("equipmentmerge_rarityresult", RarityName(batch.Rarity + 1)), $"x{batch.Results}");
            TweenManager.SetTween_SimpleScale(slot, 1.05f, isIgnoreTimeScale: true);
        });
        _frame_Empty_Materials.Active = _frame_Empty_Result.Active = batches.Count == 0;
        _button_Popup_Merge._noti.Init(batches.Count > 0);
        _button_Popup_Merge.IsAvailable = batches.Count > 0;
    }

    static string RarityName(int rarity) =>
        StringClass.SetRarityString(rarity, isSetColor: false, isEquipment: true, isShort: false);

    void StepRarity(int step)
    {
        // Keeps the choice within 1 to 9: a step down from 1 or up from 9 changes nothing.
        if (_materialMaxRarity + step is < 1 or > HighestMaterialRarity)
            return;
        _userDataManager.LocalSettingData.EquipmentMergeRarity += step;
        // Assigning the object to itself runs the property's setter, which the change to a member
        // above does not do.
        _userDataManager.LocalSettingData = _userDataManager.LocalSettingData;
        SetMaterials();
        TweenManager.SetTween_SimpleScale(_label_TargetRarity, 1.2f, isIgnoreTimeScale: true);
    }

    void ButtonMerge()
    {
        if (!LobbyAction.IsOnline())
            return;
        if (_batches.Count == 0)
        {
            Toast.Refuse("simplemessage_notenoughmergematerials");
            return;
        }
        // Cleared before the merges and read back after them, so that the results hold the rewards
        // of this merge alone.
        RewardManager.Instance.ClearTempRewardData();
        _batches.ForEach(batch => batch.Merge());
        var results = RewardManager.Instance.SetTempRewardDataToRewardData();
        CommonClass.GetMissionDailyProgress(MergeMission, results.Count);
        CommonClass.GetAchievementProgress(nameof(AchievementData.EquipmentMergeCount), results.Count);
        PopupManager.Instance.ShowEquipmentMergeResultPopup(results);
        // Collects the batches anew, since the old ones still list items that have just been
        // consumed.
        Init();
        LobbyAction.Finish(isForce: true);
    }
}
