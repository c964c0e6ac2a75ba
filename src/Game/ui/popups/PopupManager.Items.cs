namespace Ozmo.Game.UI;

// TODO(#11): open the item cards and the choice that a ticket buys.
public sealed partial class PopupManager
{
    public void ShowEquipmentPopup(string equipmentUid, bool isBook, int equipmentIndex) { }

    public void ShowArtifactPopup(int artifactIndex, bool isBook) { }

    public void ShowItemSelectPopup(ItemSelectType itemSelectType) { }
}
