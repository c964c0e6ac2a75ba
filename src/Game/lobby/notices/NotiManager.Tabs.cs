/*
 * Decides the dots of the character, inventory, challenge and shop tabs, and of some buttons
 * inside those views. A check tests whether its content is open, then what the player can afford,
 * improve or enter, and passes the result through Light, which sets the dot and returns the same
 * value. Several checks call others that set dots of their own, so the choice between | and ||
 * also decides which dots get refreshed. With no lobby bound the buttons are null and just the
 * results remain.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;
using Tab = Ozmo.Game.UI.ButtonType_Menu_View;

namespace Ozmo.Game.Lobby;

// The dots of the four tabbed views.
public sealed partial class NotiManager
{
    /// <summary>
    /// Shop product indexes, used both for today's purchase count and for the product's row with
    /// its limit.
    /// </summary>
    const int DailyEquipmentDraw = 1401004;
    const int DailyArtifactDraw = 1402004;
    const int HighestMergeRarity = 9;

    /// <summary>
    /// Entry 0 is the tab of the normal abilities, entry 1 that of the random ones.
    /// </summary>
    TabBar? AbilityTabs => Bound?.View_Character._characterView_Ability._button_Menu_Tab_MainScene;
    RaisedButton? CollectionButton => Bound?.View_Inventory._inventoryView_Artifact._button_Menu_View_Sub_ArtifactCollection;

    /// <summary>
    /// The level cap is tested before NextLevel is read, so a hero at the cap asks for no further
    /// level.
    /// </summary>
    public bool CheckNoti_MainScene_Character_LevelUp() => Light(Bound?.View_Character.TabOf(Tab.Character_LevelUp),
        IsOpen(Content.LevelUp) && User.CharData.Lv < HeroGrowthRules.LevelCap
        && CommonClass.CanPay(HeroGrowthRules.NextLevel.Costtype, HeroGrowthRules.NextLevel.Costvalue));

    /// <summary>
    /// The single | runs both sub-checks even if the first is true, since each lights its own tab.
    /// It binds tighter than &amp;&amp;, so neither runs while abilities are closed.
    /// </summary>
    public bool CheckNoti_MainScene_Character_Ability() => Light(Bound?.View_Character.TabOf(Tab.Character_Ability),
        IsOpen(Content.Ability_Normal)
            && CheckSubNoti_MainScene_Character_Ability_Normal() | CheckSubNoti_MainScene_Character_Ability_Random());

    public bool CheckSubNoti_MainScene_Character_Ability_Normal() =>
        Light(
            AbilityTabs?[0],
            AbilityRules.TreeAbilities.Any(row => AbilityRules.IsPromotedFor(row) && AbilityRules.CanRaise(row)));

    public bool CheckSubNoti_MainScene_Character_Ability_Random() => Light(AbilityTabs?[1],
        IsOpen(Content.Ability_Random) && !AbilityRules.IsAwakeningCapped
            && CommonClass.CanPay(ResType.AbilityStone, AbilityRules.AwakeningCost));

    /// <summary>
    /// The "is var" test always holds; it names the next promotion, which is read only if the hero
    /// is not fully promoted.
    /// </summary>
    public bool CheckNoti_MainScene_Character_Promotion() => Light(Bound?.View_Character.TabOf(Tab.Character_Promotion),
        IsOpen(Content.Character_Promotion) && !HeroGrowthRules.IsFullyPromoted && HeroGrowthRules.NextPromotion is var next
        && CommonClass.CheckCharacterPromotionCondition(next.Index) && CommonClass.CanPay(next.Costtype, next.Costvalue));

    /// <summary>
    /// The merge check stands first in the || chain so that its own dot is refreshed whenever the
    /// inventory is open. The two conditions after it set no dots and may be skipped. The last
    /// &amp;&amp; pair belongs together: an upgrade counts only once upgrading is open.
    /// </summary>
    public bool CheckNoti_MainScene_Inventory_Equipment() => Light(Bound?.View_Inventory.TabOf(Tab.Inventory_Equipment),
        IsOpen(Content.Inventory_Equipment)
            && (CheckNoti_MainScene_Inventory_Equipment_Merge() || User.EquipmentInventory.Exists(OutranksWorn)
            || IsOpen(Content.Equipment_Upgrade)
            && CommonClass.EquippedItems.Any(item => CommonClass.CheckEquipmentUpgradeAvailable(item.Uid))));

    /// <summary>
    /// Tries rarities 1 to 9 and stops at the first with material. Items and stones are added up,
    /// so no items and one stone is enough.
    /// </summary>
    public bool CheckNoti_MainScene_Inventory_Equipment_Merge() =>
        Light(Bound?.View_Inventory._inventoryView_Equipment._button_Menu_View_Sub_EquipmentMerge,
            IsOpen(Content.Equipment_Merge) && Enumerable.Range(1, HighestMergeRarity)
                .Any(rarity => CommonClass.FindEquipmentMergeMaterials(rarity, out var stones).Count + stones > 0));

    /// <summary>
    /// Here | binds tighter than ||, so the list check runs even when the deck can be improved. The
    /// effect check writes the same dot as the list check and must not run after a true one, or its
    /// false would put the dot out.
    /// </summary>
    public bool CheckNoti_MainScene_Inventory_Artifact() => Light(Bound?.View_Inventory.TabOf(Tab.Inventory_Artifact),
        IsOpen(Content.Inventory_Artifact)
        && (CanImproveArtifactDeck() | CheckNoti_MainScene_Inventory_Artifact_Collection_List()
            || CheckNoti_MainScene_Inventory_Artifact_Collection_Effect()));

    public bool CheckNoti_MainScene_Inventory_Artifact_Collection_List() => Light(CollectionButton,
        IsOpen(Content.Artifact_Collection)
        && Tables.ArtifactCollectionTable.dataArray.Any(row => CommonClass.CheckArtifactCollectionRegisterable(row.Index)));

    /// <summary>
    /// Due while fewer effects are recorded than the level the collection has reached: 2 effects at
    /// level 3 light the dot.
    /// </summary>
    public bool CheckNoti_MainScene_Inventory_Artifact_Collection_Effect() => Light(CollectionButton,
        IsOpen(Content.Artifact_Collection)
            && User.ArtifactCollectionData.Effect.Count < CommonClass.CalculateArtifactCollectionProgress().Level);

    /// <summary>
    /// Has no condition of its own; passing false keeps the dot off and adds nothing to the menu's
    /// result.
    /// </summary>
    public bool CheckNoti_MainScene_Inventory_Altar() => Light(Bound?.View_Inventory.TabOf(Tab.Inventory_SkillAwakening), false);

    public bool CheckNoti_MainScene_Challenge_StarQuest()
    {
        var isOpen = IsOpen(Content.Challenge_StarQuest);
        // The reward check sets this button's dot itself, but it is skipped while the content is
        // closed. Lighting the button here again puts the dot out in that case.
        var isRewardDue = Light(StarRewardButton, isOpen && CheckNoti_MainScene_Challenge_StarQuest_Reward());
        return Light(Bound?.View_Challenge.TabOf(Tab.Challenge_StarQuest),
            isRewardDue || isOpen && User.ChallengeData.StarQuestEnterCount < GameRule.DungeonEnterCount_StarQuest_Max);
    }

    /// <summary>
    /// StarQuestRewardClaim counts the rewards taken, so the next one is in row claim + 1; the
    /// limit before it keeps the lookup within the rewards.
    /// </summary>
    public bool CheckNoti_MainScene_Challenge_StarQuest_Reward() => Light(StarRewardButton,
        User.ChallengeData is var record && record.StarQuestRewardClaim < GameRule.StarQuest_MaxRewardProgress
        && record.StarQuestExp >= Tables.StarQuestRewardProgressTableDic[record.StarQuestRewardClaim + 1].Conditionstar);

    /// <summary>
    /// The artifact dungeon counts only if the equipment dungeon is open too, because that test
    /// encloses both.
    /// </summary>
    public bool CheckNoti_MainScene_Challenge_Dungeon() => Light(Bound?.View_Challenge.TabOf(Tab.Challenge_Dungeon),
        IsOpen(Content.Challenge_Dungeon_Equipment)
            && (User.ChallengeData.DungeonEquipment_EnterCount < GameRule.DungeonEnterCount_Equipment_Max
            || IsOpen(Content.Challenge_Dungeon_Artifact)
            && User.ChallengeData.DungeonArtifact_EnterCount < GameRule.DungeonEnterCount_Artifact_Max));

    public bool CheckNoti_MainScene_Shop_Gacha()
    {
        return Light(Bound?.View_Shop.TabOf(Tab.Shop_Gacha), IsOpen(Content.Shop_Gacha) && (
            CanDrawForFree(DailyEquipmentDraw, ResType.EquipmentBox)
            || IsOpen(Content.Inventory_Artifact) && CanDrawForFree(DailyArtifactDraw, ResType.ArtifactBox)));

        // True while today's purchases are below the product's limit, or when the player holds a
        // box to pay with.
        static bool CanDrawForFree(int product, ResType box) =>
            CommonClass.GetPurchaseCount_Daily(product) < Tables.ShopProductTableDic[product].Maxcount
                || CommonClass.CanPay(box, 1);
    }

    public bool CheckNoti_MainScene_Shop_Package() => Light(Bound?.View_Shop.TabOf(Tab.Shop_Package), false);

    public bool CheckNoti_MainScene_Shop_Resources() => Light(Bound?.View_Shop.TabOf(Tab.Shop_Resources), false);

    RaisedButton? StarRewardButton => Bound?.View_Challenge._challengeView_StarQuest._button_Menu_View_Sub_StarQuestReward;

    /// <summary>
    /// Compares an item with what is worn on the same part. An empty part is outranked by anything;
    /// equal rarity is not enough, so rarity 4 beats 3 but not 4.
    /// </summary>
    static bool OutranksWorn(EquipmentData item)
    {
        var row = Tables.EquipmentTableDic[item.Id];
        return CommonClass.GetEquipmentDataFromEquipmentUid(User.DeckData.EquipmentDeck[row.Part]) is not { } worn
            || Tables.EquipmentTableDic[worn.Id].Rarity < row.Rarity;
    }

    static bool CanImproveArtifactDeck()
    {
        // A slot can be filled only if there is both room and an artifact left over. With 3 in the
        // deck and 5 slots, owning 3 gives 3 < 3, false; owning 4 gives 3 < 4, true.
        var deck = CommonClass.GetArtifactDeckFromPresetIndex();
        return deck.Count < Math.Min(CommonClass.CalculateArtifactDeckSlotMaxCount(), User.ArtifactInventory.Count)
            || IsOpen(Content.Artifact_Upgrade) && deck.Exists(CommonClass.CheckArtifactUpgradeAvailable)
            || IsOpen(Content.Artifact_Evolution) && deck.Exists(CommonClass.CheckArtifactEvolutionAvailable);
    }
}
