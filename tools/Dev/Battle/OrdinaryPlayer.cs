namespace Ozmo.Dev;

/// <summary>Which button a sensible player who has no grand plan would press next in a choice between waves.</summary>
public static class OrdinaryPlayer
{
    const int SkillsWantedFirst = 3;

    /// <summary>The element whose skills this player goes for before any other, or 0 for none.</summary>
    public static int Lead { get; set; }

    /// <returns>Nothing while the popup on top is not ready, or is not part of a choice.</returns>
    public static Button? NextTap(CommonPopup popup) => popup switch
    {
        _ when !GameScene.Instance.InputEnabled => null,
        TalkPopup talk => talk._button_Talk,
        _ when TutorialManager_GameScene.Instance._targetTutorialButton is { } pointedAt => pointedAt,
        SkillSelectPopup skills => skills._skillOptionSlot_Select.Where(card => card is { Index: not 0, IsSelected: false })
            .MaxBy(Appeal)?._button_Slot,
        BattleQuestSelectPopup quests => quests._button_Confirm,
        LuckyCoinShopPopup shop => InShop(shop),
        SimpleYesOrNoPopup question when PopupManager.Instance.OpenPopupStack is [_, ChoicePopup, ..] =>
            question._button_Popup_Small_Yes,
        _ => null,
    };

    // A second pick, then a few skills to fight with, then the rarest improvement.
    // A player with a lead takes each normal skill of his element, and one of another only to have something to fight with.
    static int Appeal(SkillOptionSlot_Select card)
    {
        var option = DataTableManager.Instance.SkillOptionTableDic[card.Index];
        var skill = DataTableManager.Instance.SkillTableDic[card.Index_Skill];
        var isNormal = skill.Type == SkillType.Normal;
        var isLed = Lead != 0 && skill.Element == Lead;
        var isStray = Lead != 0 && isNormal && !isLed;
        var held = SkillManager.Instance.CountOf(SkillType.Normal);
        return option.Type switch
        {
            _ when card.GivesAnotherPick => 100,
            SkillOptionType.Item => 0,
            SkillOptionType.Unlock when isNormal && isLed => 60,
            SkillOptionType.Unlock when isStray => held == 0 ? 50 : 5,
            SkillOptionType.Unlock when isNormal && held < SkillsWantedFirst => 50,
            SkillOptionType.Unlock => isNormal ? 11 : 10,
            _ => 10 + option.Rarity + (isLed ? 5 : 0),
        };
    }

    // Goes for the line that lacks the fewest skill cards, if it can be paid for; otherwise for a new deal, or the door.
    static Button InShop(LuckyCoinShopPopup shop)
    {
        var coins = GameManager.Instance.LuckyCoin;
        var missing = PayLine.All.Where(line => line.Pays)
            .Select(line => line.Places.Select(place => shop._luckyCoinShopSlot_Select[place]).ToList())
            .Where(cards => cards.TrueForAll(card => card.Index is 0 or LuckyCoinShopPopup.SkillCard))
            .Select(cards => cards.FindAll(card => card.Index == 0))
            .Where(faceDown => faceDown.Count is 1 or 2 && faceDown.Count <= coins)
            .MinBy(faceDown => faceDown.Count);
        if (missing != null)
            return missing[0]._button_Slot_Open;
        var wantsNewDeal = shop.Refreshes.FreeLeft > 0 || coins > GameRule.LuckyCoinShop_RefreshCostLuckyCoin;
        return wantsNewDeal && shop._button_Refresh.Active ? shop._button_Refresh : shop._button_Complete;
    }
}
