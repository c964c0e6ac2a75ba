/*
 * Scripts the lessons on drawing, wearing and improving equipment and artifacts. A script usually
 * talks, leads through the menu to an item, and then points at a button of the popup which that
 * item opened. Where a lesson hands out materials, it does so after the tool's popup has opened,
 * and then calls Init on that popup again. A step whose target is null is passed over, so a player
 * without a suitable item still reaches the end of the script.
 */
using static Ozmo.Game.Tutorial.Speaker;

namespace Ozmo.Game.Tutorial;

// The scripts of equipment and artifacts.
public sealed partial class TutorialManager_MainScene
{
    /// <summary>
    /// An index into the banner's _button_Gacha, not a number of draws.
    /// </summary>
    const int SingleGemDraw = 2;
    const int GiftOfStones = 50;
    const int GiftOfDurability = 3;
    const int LeastRefinableRarity = 3;

    static InventoryView_Equipment Gear => Scene.View_Inventory._inventoryView_Equipment;
    static InventoryView_Artifact Artifacts => Scene.View_Inventory._inventoryView_Artifact;
    static ShopView_Gacha Banners => Scene.View_Shop._shopView_Gacha;

    /// <summary>
    /// Tests the deck of the current preset but returns the view's slot; an empty deck gives null,
    /// and Focus passes over it.
    /// </summary>
    static ArtifactSlot? FirstDeckArtifact =>
        CommonClass.GetArtifactDeckFromPresetIndex().Count > 0 ? Artifacts._artifactSlot[0] : null;

    /// <summary>
    /// Finds the first worn item of at least the given rarity. Deck and slots share their order, so
    /// the place found in one indexes the other: with worn rarities 1, 2, 3 and a least rarity of
    /// 3, the result is _equipmentSlot[2]. A uid without equipment data is skipped, and no match
    /// gives null.
    /// </summary>
    static EquipmentSlot? FirstWorn(int leastRarity)
    {
        var place = Array.FindIndex(User.DeckData.EquipmentDeck, uid =>
            CommonClass.GetEquipmentDataFromEquipmentUid(uid) is { } item
            && DataTableManager.Instance.EquipmentTableDic[item.Id].Rarity >= leastRarity);
        return place < 0 ? null : Gear._equipmentSlot[place];
    }

    IEnumerator Sequence_Tutorial_Inventory_Equipment()
    {
        yield return Draw("shop_gacha", Banners._gachaSlot_Equipment);
        yield return FocusMenu(ButtonType_Menu.Inventory);
        yield return Talk("inventory_equipment", Hero, Cheer);
        yield return Focus(Gear._grid.CellAt(0));
        // If pressing the cell opened no EquipmentPopup, this last step is passed over and the
        // lesson still counts as seen.
        yield return FocusIn<EquipmentPopup>(card => card._button_Popup_Small_Equip);
    }

    IEnumerator Sequence_Tutorial_Inventory_Artifact()
    {
        yield return Draw("shop_gacha2", Banners._gachaSlot_Artifact);
        yield return OpenArtifacts();
        yield return Talk("inventory_artifact", Explain, Cheer);
        yield return Focus(Artifacts._grid.CellAt(0));
        yield return FocusIn<ArtifactPopup>(card => card._button_Popup_Small_Equip);
    }

    // A refused draw opens no reveal, and so leaves nothing to wait for.
    IEnumerator Draw(string family, GachaSlot banner)
    {
        yield return Talk(family, Hero, Hero, Cheer);
        yield return FocusMenu(ButtonType_Menu.Shop);
        yield return Focus(banner._button_Gacha[SingleGemDraw]);
        // Holds the next lines back until the draw's popups are closed, so the talk does not open
        // over them.
        yield return PopupsClosed();
        yield return TalkOn(family, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Equipment_Merge()
    {
        yield return Talk("equipment_merge", Hero, Hero, Cheer);
        yield return FocusMenu(ButtonType_Menu.Inventory);
        yield return Focus(Gear._button_Menu_View_Sub_EquipmentMerge);
        yield return TalkOn("equipment_merge", Explain, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Equipment_Upgrade()
    {
        yield return OpenEquipmentTool("equipment_upgrade", leastRarity: 0, card => card._button_Popup_Small_Upgrade);
        Grant(ResType.EquipmentUpgradeStone, GiftOfStones);
        // The popup opened before the stones were granted, so it is set up again for the same
        // item.
        if (Popups.FindOpen<EquipmentUpgradePopup>() is { } upgrade)
            upgrade.Init(upgrade.Uid);
    }

    IEnumerator Sequence_Tutorial_Equipment_Refinement()
    {
        yield return OpenEquipmentTool("equipment_refinement", LeastRefinableRarity, card => card._button_Popup_Sub_Refinement);
        // The gift goes to the item the popup shows, so without the popup there is no uid to give
        // it to. Leaving here ends just this script: Sequence_Tutorial still records the lesson as
        // seen.
        if (Popups.FindOpen<EquipmentRefinementPopup>() is not { } refinement)
            yield break;
        RewardManager.Instance.GetEquipmentDurability(refinement.Uid, GiftOfDurability);
        refinement.Init(refinement.Uid);
    }

    IEnumerator OpenEquipmentTool(string family, int leastRarity, Func<EquipmentPopup, Button> tool)
    {
        yield return Greet(family);
        yield return FocusMenu(ButtonType_Menu.Inventory);
        // FirstWorn is evaluated when the script gets here, so it sees the equipment as worn at
        // that moment.
        yield return Focus(FirstWorn(leastRarity));
        // FocusIn reads TopPopup when it is called, not when it is stepped, so it has to be called
        // after the press on the slot has finished.
        yield return FocusIn(tool);
        yield return TalkOn(family, Hero, Explain, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Artifact_Upgrade()
    {
        yield return OpenArtifactTool("artifact_upgrade", card => card._button_Popup_Small_Upgrade);
        yield return TalkOn("artifact_upgrade", Hero, Explain, Explain, Cheer);
        Grant(ResType.ArtifactUpgradeStone, GiftOfStones);
        if (Popups.FindOpen<ArtifactUpgradePopup>() is { } upgrade)
            upgrade.Init(upgrade.Index);
    }

    IEnumerator Sequence_Tutorial_Artifact_Evolution()
    {
        yield return OpenArtifactTool("artifact_evolution", card => card._button_Menu_View_Sub_Evolution);
        yield return TalkOn("artifact_evolution", Explain, Explain, Cheer);
    }

    IEnumerator Sequence_Tutorial_Challenge_Artifact_Collection()
    {
        yield return Greet("artifact_collection");
        yield return OpenArtifacts();
        yield return Focus(Artifacts._button_Menu_View_Sub_ArtifactCollection);
        yield return TalkOn("artifact_collection", Hero, Explain, Hero, Cheer);
    }

    /// <summary>
    /// Ends on the tool's button and leaves the talk to the caller, as the two lessons have
    /// different speakers; OpenEquipmentTool includes the talk.
    /// </summary>
    IEnumerator OpenArtifactTool(string family, Func<ArtifactPopup, Button> tool)
    {
        yield return Greet(family);
        yield return OpenArtifacts();
        yield return Focus(FirstDeckArtifact);
        yield return FocusIn(tool);
    }

    IEnumerator OpenArtifacts()
    {
        yield return FocusMenu(ButtonType_Menu.Inventory);
        yield return FocusTab(Scene.View_Inventory, ButtonType_Menu_View.Inventory_Artifact);
    }
}
