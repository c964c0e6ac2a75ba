/*
 * Opens the popups for looking at, improving, merging and melting equipment, and those for the
 * bag, item choice and gacha results. Owned pieces are named by uid, while the book names a kind
 * of equipment by its index.
 */
namespace Ozmo.Game.UI;

public sealed partial class PopupManager
{
    /// <summary>
    /// Each throws while its popup is not loaded, so reading one is only for code that knows
    /// loading is done.
    /// </summary>
    public EquipmentPopup _EquipmentPopup => Get<EquipmentPopup>();
    public EquipmentUpgradePopup _EquipmentUpgradePopup => Get<EquipmentUpgradePopup>();
    public EquipmentRefinementPopup _EquipmentRefinementPopup => Get<EquipmentRefinementPopup>();
    public EquipmentMergePopup _EquipmentMergePopup => Get<EquipmentMergePopup>();
    public GachaResultPopup _GachaResultPopup => Get<GachaResultPopup>();

    public void ShowEquipmentPopup(string equipmentUid, bool isBook, int equipmentIndex) => Show<EquipmentPopup>(popup =>
    {
        // Only one of the two identifiers is used. With isBook true the index counts and the uid
        // is ignored; with isBook false, uid "a" and index 7 lead to Init_Uid("a") and the 7 goes
        // unused.
        if (isBook)
            popup.Init_Book(equipmentIndex);
        else
            popup.Init_Uid(equipmentUid);
    });

    public void ShowEquipmentUpgradePopup(string uid) => Show<EquipmentUpgradePopup>(popup => popup.Init(uid));

    public void ShowEquipmentRefinementPopup(string uid) => Show<EquipmentRefinementPopup>(popup => popup.Init(uid));

    public void ShowEquipmentDurabilityPopup(string uid) => Show<EquipmentDurabilityPopup>(popup => popup.Init(uid));

    public void ShowEquipmentTranscendencePopup(string uid) => Show<EquipmentTranscendencePopup>(popup => popup.Init(uid));

    public void ShowEquipmentMeltPopup(string uid) => Show<EquipmentMeltPopup>(popup => popup.Init(uid));

    public void ShowEquipmentMergePopup() => Show<EquipmentMergePopup>(popup => popup.Init());

    /// <summary>
    /// Show runs Init before it returns, so the popup receives the list as it is at the time of the
    /// call.
    /// </summary>
    public void ShowEquipmentMergeResultPopup(List<RewardData> results) =>
        Show<EquipmentMergeResultPopup>(popup => popup.Init(results));

    public void ShowGachaResultPopup(int shopProductIndex, List<RewardData> results) =>
        Show<GachaResultPopup>(popup => popup.Init(shopProductIndex, results));

    public void ShowBagPopup() => Show<BagPopup>(popup => popup.Init());

    public void ShowItemSelectPopup(ItemSelectType itemSelectType) => Show<ItemSelectPopup>(popup => popup.Init(itemSelectType));
}
