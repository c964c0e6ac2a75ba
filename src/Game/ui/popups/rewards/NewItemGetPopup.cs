/*
 * Walks through a list of new items in one popup. AnnounceNewItems hands the collected indices to
 * the popup manager; Init shows the first and makes both the confirm button and the dim call Init
 * again with the rest, or Close after the last. SetData chooses the slot by the kind of item, and
 * Celebrate adds the effects and texts. The list given to Init must not be empty.
 */
namespace Ozmo.Game.UI;

/// <summary>Announces, one at a time, the items that have just entered the collection book.</summary>
public sealed partial class NewItemGetPopup : CommonPopup
{
    /// <summary>
    /// An item's kind is its index divided by a million, rounded down: 3000012 gives 3, equipment,
    /// and 6000012 gives 6, an artifact.
    /// </summary>
    const int IndexRange = 1_000_000;
    const int EquipmentRange = 3;
    const int ArtifactRange = 6;

    static readonly Color DimOverGacha = Color.Black with { A = 170 };

    /// <summary>
    /// Shows the new items of the last grants, if there are any, after a moment in which nothing can be pressed.
    /// </summary>
    public static IEnumerator AnnounceNewItems()
    {
        var items = RewardManager.Instance.NewItemIndexList;
        if (items.Count == 0)
            yield break;
        Director.Scene.InputEnabled = false;
        yield return Wait.RealSeconds(0.2f);
        PopupManager.Instance.ShowNewItemGetPopup(items);
        Director.Scene.InputEnabled = true;
        // Cleared after the popup has been asked for, since it receives this very list and needs
        // its first entry.
        items.Clear();
    }

    public void Init(List<int> itemIndexList)
    {
        _isAnimationDid = false;
        Open();
        // A gacha popup anywhere in the open stack counts, not just the one directly below.
        var isOverGacha = PopupManager.Instance.OpenPopupStack.Any(popup => popup._dim._dimType == DimType.Gacha_Button);
        _dim.Shade.Color = isOverGacha ? DimOverGacha : Dim.ShadeOf(_dim._dimType);
        // The item before may have been of the other kind, so neither slot may stay on from it.
        _equipmentSlot.Active = _artifactSlot.Active = false;
        SetData(itemIndexList[0]);

        // The range makes a new list, so the remaining items outlast the clearing of the manager's
        // list.
        var rest = itemIndexList[1..];
        Action next = rest.Count > 0 ? () => Init(rest) : Close;
        _button_Popup_Confirm.Init(Localize.Get("word_confirm"), next);
        _dim.OnClick.Set(next);
    }

    protected override void OnCreate() => CommonFrame._button_Close.Active = false;

    void SetData(int itemIndex)
    {
        if (itemIndex / IndexRange == EquipmentRange)
        {
            _equipmentSlot.Init_Index(itemIndex);
            _tag_Rarity.Init(_dataTableManager.EquipmentTableDic[itemIndex].Rarity, isSetColor: true, isEquipment: true);
            Celebrate(_equipmentSlot, Localize.Get("phrase_newequipment"), Localize.Get($"Equipment/equipment_name_{itemIndex}"));
        }
        else if (itemIndex / IndexRange == ArtifactRange)
        {
            _artifactSlot.Init(itemIndex);
            _tag_Rarity.Init(_dataTableManager.ArtifactTableDic[itemIndex].Rarity, isSetColor: true, isEquipment: false);
            Celebrate(_artifactSlot, Localize.Get("phrase_newartifact"), Localize.Get($"Artifact/artifact_name_{itemIndex}"));
        }
    }

    void Celebrate(ItemSlot slot, string header, string itemName)
    {
        _uIEffect_Burst.Init();
        TweenManager.SetTween_SimpleScale(slot, 1.2f, isIgnoreTimeScale: false);
        SoundManager.Instance.PlaySFX("LevelUp");
        CommonFrame._label_Header.Text = header;
        _label_Description.Text = Localize.Get("phrase_newitemget", itemName);
    }
}
