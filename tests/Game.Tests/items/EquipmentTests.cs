/*
 * Walks through the equipment screens: the card, the inventory grid, upgrade, refinement, repair,
 * transcendence and melting. A test gives itself items, changes the shared User state (part
 * levels, deck, locks, resources), opens a popup, taps its buttons and compares labels, toasts and
 * saved values. Levels belong to a part of the body and live in CharData.PartLv, while options,
 * durability and transcendence belong to the single piece. Expected texts are built by the helpers
 * at the end of the class from the same tables, so the items, resources and language must be set
 * before a screen is opened and read.
 */
namespace Ozmo.Game.Tests;

public sealed class EquipmentTests : ItemScreenTest
{
    /// <summary>
    /// TopRarityFour is the piece whose options go no higher than rarity four, the case just below
    /// the point where an ordinary option is asked about.
    /// </summary>
    const int WoodenSword = 3000001, RareSword = 3000003, MythicSword = 3000010, TopRarityFour = 3000004;
    const ResType Stone = ResType.EquipmentUpgradeStone;

    /// <summary>
    /// Both popups are read through Popups at each use; a static field would carry one test's popup
    /// over into the next.
    /// </summary>
    static EquipmentUpgradePopup Upgrade => Popups._EquipmentUpgradePopup;
    static EquipmentRefinementPopup Refinement => Popups._EquipmentRefinementPopup;

    // Worked from the equipment table: main = base + gain x level; second = base + gain x (level / 5), whole fifths only.
    // The wooden sword: 2 + 1 x 10 = 12 and 5% + 2% x 2 = 9%; the uncommon: 4 + 1 x 20 = 24 and 10% + 3% x 4 = 22%;
    // the rare: 7 + 1 x 9 = 16 and 20% + 4% x 1 = 24%, at level 10 with 3 transcendences 7 + 10 + 3 = 20 and 20% + 4% x 2 = 28%; the legend: 50 + 2 x 69 = 188 and 130% + 10% x 13 = 260%;
    // the mythic: 160 + 4 x 99 = 556 and 320% + 16% x 19 = 624%. Each level of transcendence adds 1 to the main stat.
    [Theory]
    [InlineData(WoodenSword, 50, 0, "10/10", true, "Common", "12", "9%")]
    [InlineData(3000002, 20, 0, "20/20", true, "Uncommon", "24", "22%")]
    [InlineData(RareSword, 9, 0, "9/30", false, "Rare", "16", "24%")]
    [InlineData(RareSword, 10, 3, "10/30", false, "Rare", "20", "28%")]
    [InlineData(3000007, 69, 0, "69/70", false, "Legend", "188", "260%")]
    [InlineData(MythicSword, 99, 0, "99/99", true, "Mythic", "556", "624%")]
    public void TheCardCapsThePartsLevelByRarity(
        int index, int partLevel, int transcendence, string shown, bool isAtCap, string rarity, string attack, string attackBonus)
    {
        // In English the short names of the uncommon and the legendary differ from the long ones.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        // The level is set on part 0, not on the sword, and may lie above the sword's cap. In the
        // first row 50 counts as 10 for the wooden sword, so the card shows 10/10 and the main
        // stat is 2 + 1 x 10 = 12.
        User.CharData.PartLv[0] = partLevel;
        var item = GiveItem(index);
        item.TrLv = transcendence;
        OpenCard(item);
        // The rarity is named short and in its colour; a level at the cap is drawn green; a rate is told as a share of attack.
        Assert.Equal(
            (shown, isAtCap), (Card._infoSlot[1]._label_Value.Text, Card._infoSlot[1]._label_Value.Color == Color.Green));
        // Doubled braces stand for single ones in an interpolated string, so the pattern asks for
        // exactly six hex digits. The anchors leave no room for other text around the coloured
        // name.
        Assert.Matches($"^<color=#[0-9A-F]{{6}}>{rarity}</color>$", Card._infoSlot[0]._label_Value.Text);
        Assert.Equal(
            ($"Attack +{attack}", $"Attack +{attackBonus}"),
            (Card._effectSlot[0]._label_Effect.ShownText, Card._effectSlot[1]._label_Effect.ShownText));
    }

    [Fact]
    public void TheCardListsTheItemsOptions()
    {
        var item = WithOrdinaryOptions(2, durability: 2);
        OpenCard(item);
        // The expected lines come from the same EffectLine method, so this checks which options
        // are listed and in what order, not how they are worded.
        Assert.Equal(item.Opt.Select(option => EffectLine.OfEquipmentOption(option).Text), OptionRows());
    }

    // From the equipment table: options 0 to 1 and of rarity 1 only; 1 to 2 of rarities 1 to 3; exactly 3 of rarities 2
    // to 5; exactly 4 of rarities 5 to 7. Option rarities are on the short scale, whose 6 and 7 are the legendary and
    // the mythic, and are named in full.
    [Theory]
    [InlineData(WoodenSword, "Random options: up to 1", "Option rarity: Common")]
    [InlineData(RareSword, "Random options: at least 1, up to 2", "Option rarity: Common to Rare")]
    [InlineData(3000006, "Random options: 3", "Option rarity: Uncommon to Epic")]
    [InlineData(MythicSword, "Random options: 4", "Option rarity: Epic to Mythic")]
    public void TheBookViewSaysWhatTheKindCanRoll_ARangeOfOneValueOnce(int index, string count, string rarity)
    {
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        // EmptySlot takes the place of a piece's uid, and the index alone tells which kind is
        // shown.
        Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, index);
        Rig.Host.Step(2);
        // A kind, not a piece, has no durability, and shows its stats at level 0.
        Assert.Equal("-", Card._infoSlot[2]._label_Value.Text);
        Assert.Equal([count, rarity], OptionRows());
    }

    /// <summary>
    /// The card uses the same rows for a piece's own options and, in the book view, for the two
    /// lines on what the kind can roll. Rows that are not live are left out, so the result is what
    /// a player could read.
    /// </summary>
    static string[] OptionRows() => [.. Card._effectSlot_Option.Shown.Where(row => row.IsLive).Select(row => row._label_Effect.Text)];

    /// <summary>
    /// The two swords share part 0, so the second takes the first one's place there. The
    /// achievement records hold the best reached and must not fall when a weaker piece is put on.
    /// </summary>
    [Fact]
    public void EquippingReplacesThePartsItemAndKeepsTheBestRecords()
    {
        EquipmentData[] swords = [GiveItem(RareSword), GiveItem(WoodenSword)];
        var second = GiveItem(3001003);
        var view = Lobby.Open<InventoryView_Equipment>();
        foreach (var sword in swords)
        {
            Tap(
                view.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == sword.Uid),
                Card._button_Popup_Small_Equip);
            Assert.Equal((sword.Uid, false), (view._equipmentSlot[0].Uid, Card.Active));
        }
        // The wooden sword of grade 1 is worn now, but the sum stays at the 3 that the rare one
        // reached.
        Assert.Equal((1, 3), (User.AchievementData.EquipmentDeckCount, User.AchievementData.EquipmentSumOfGrade));
        // A rare second part beside the wooden sword: their grades add up past the best single piece.
        Tap(view.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == second.Uid), Card._button_Popup_Small_Equip);
        // Two parts are filled, and the grades 1 + 3 = 4 pass the earlier best of 3.
        Assert.Equal((2, 4), (User.AchievementData.EquipmentDeckCount, User.AchievementData.EquipmentSumOfGrade));
        // Taking both pieces off again has to leave the deck empty, not just show empty slots.
        Tap(view._equipmentSlot[1], Card._button_Popup_Small_Unequip);
        Tap(view._equipmentSlot[0], Card._button_Popup_Small_Unequip);
        Assert.Empty(CommonClass.EquippedItems);
        AssertKeptOverRestart();
    }

    [Fact]
    public void TheGridListsWhatIsWornFirst_ThenTheRarest_AndEqualsKeepTheirPlace()
    {
        // The worn piece is moved to the front by each Equip: the order that the grid is asked to keep.
        EquipmentData[] swords = [GiveItem(WoodenSword), GiveItem(RareSword), GiveItem(WoodenSword), GiveItem(MythicSword)];
        var view = Lobby.Open<InventoryView_Equipment>();
        string[] Shown() => [.. Enumerable.Range(0, view._grid.Count).Select(i => view._grid.CellAt(i)!.Uid)];
        // Nothing is worn yet, so rarity decides: mythic, rare, then the two wooden swords in the
        // order they were given.
        Assert.Equal([swords[3].Uid, swords[1].Uid, swords[0].Uid, swords[2].Uid], Shown());
        // Cell 3 is the later of the two wooden swords. Once worn it passes even the mythic, while
        // the rest keep their order among themselves.
        Tap(view._grid.CellAt(3)!, Card._button_Popup_Small_Equip);
        Assert.Equal([swords[2].Uid, swords[3].Uid, swords[1].Uid, swords[0].Uid], Shown());
    }

    [Fact]
    public void ASwapThatCostsAttackButGainsAnOptionShowsTheGainBeforeTheLoss()
    {
        const int AttackSpeed = 3103001;
        // The rare sword is left without options and the wooden one has attack speed alone. At
        // part level 0 the swap drops the main stat from 7 to 2 and the rate from 20% to 5%, while
        // attack speed rises, so it brings one loss and one gain.
        EquipmentData[] swords = [GiveItem(RareSword), GiveItem(WoodenSword)];
        (swords[0].Opt, swords[1].Opt) = ([], [AttackSpeed]);
        var view = Lobby.Open<InventoryView_Equipment>();
        foreach (var sword in swords)
            Tap(view.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == sword.Uid), Card._button_Popup_Small_Equip);

        // The attack is recorded first, but a loss comes after every gain.
        var lines = Lobby.Scene.Splash_Stats.Lines.ToList();
        // Two swords were put on, but the splash holds only what the second change told; the first
        // sword's gains are gone from it.
        Assert.Equal(2, lines.Count);
        Assert.StartsWith(StringClass.SetStatsString_Name("AttackSpeed", "Stats") + " +", lines[0]);
        Assert.StartsWith(StringClass.SetStatsString_Name("Damage", "Stats") + " -", lines[1]);
    }

    [Fact]
    public void ATwinThatChangesNoStatIsStillToldAsEquipped()
    {
        EquipmentData[] twins = [GiveItem(WoodenSword), GiveItem(WoodenSword)];
        // The options are copied into a new list, so the twins have equal stats without sharing
        // one list.
        twins[1].Opt = [.. twins[0].Opt];
        var view = Lobby.Open<InventoryView_Equipment>();
        // The first is told by the stat splash alone, the second in words.
        Tap(view.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == twins[0].Uid), Card._button_Popup_Small_Equip);
        Assert.Equal((true, false), (Lobby.Scene.Splash_Stats.Lines.Any(), Lobby.Scene._simpleMessage.Active));
        Tap(view.FindAll<EquipmentSlot>().Single(slot => slot.IsLive && slot.Uid == twins[1].Uid), Card._button_Popup_Small_Equip);

        // No stat line can tell of this swap, so the slot's uid shows that it took place and the
        // toast is what the player gets to see.
        Assert.Equal((twins[1].Uid, Localize.Get("simplemessage_equipmentequipped")), (view._equipmentSlot[0].Uid, Lobby.Toast));
        Assert.True(Lobby.Scene._simpleMessage.Active);
    }

    [Fact]
    public void WhatIsEquippedGoesIntoBattleWhereItsCardHasNoButtons()
    {
        var sword = OpenCard(GiveItem(MythicSword));
        Tap(Card._button_Popup_Small_Equip);
        var battle = new Dev.BattleRig(Rig, stage: 1);
        battle.RunToWave(1);
        // Effectvalue_0 is the sword's base attack of 160, so a hero above it has taken the sword
        // into battle.
        Assert.True(battle.Hero.Damage > sword.Row.Effectvalue_0);
        OpenCard(sword);
        // The sword is still worn, so Unequip is the button its card would offer outside a battle.
        Assert.False(Card._button_Popup_Small_Unequip.IsLive);
    }

    // Upgrades open at stage 21 and repairs at 25. An item's first upgrade costs 10 stones and 108 gold; a repair costs
    // one repair stone.
    [Theory]
    [InlineData(30, 10, 108, 1, true, true, true)]
    [InlineData(30, 9, 108, 1, false, false, true)]
    [InlineData(30, 10, 107, 0, false, false, false)]
    [InlineData(30, 11, 109, 0, true, true, false)]
    [InlineData(30, 500, 5000, 2, true, true, true)]
    [InlineData(21, 10, 108, 1, true, true, true)]
    [InlineData(20, 10, 108, 1, true, false, true)]
    public void TheUpgradeAndRepairButtonsWearADotWhileTheyCanBeUsed(
        int cleared, int stones, int gold, int repairStones, bool isUpgradeDue, bool hasCardDot, bool isRepairDue)
    {
        // The last case tells the two rules apart. With 20 stages cleared the card's upgrade
        // button has no dot though the price is held, while the upgrade popup, opened directly,
        // shows its own. The repair popup likewise goes by the stone held even at 20 and 21. One
        // stone or one gold too few is enough to put an upgrade dot out.
        User.StageData.NormalStage_Clear = cleared;
        (User.ResBase[Stone], User.ResBase[ResType.Gold], User.ResBase[ResType.EquipmentRefinementStone]) =
            (stones, gold, repairStones);
        var item = OpenCard(GiveItem(RareSword));
        // The piece is not worn, and its icon on the card stays without a dot whatever the button
        // beside it shows.
        Assert.Equal((hasCardDot, false), (Card._button_Popup_Small_Upgrade._noti.Active, Card.FindAll<EquipmentSlot>().First()._noti.Active));
        Popups.ShowEquipmentUpgradePopup(item.Uid);
        Assert.Equal(isUpgradeDue, Upgrade._button_Popup_Small_Upgrade._noti.Active);
        Popups.ShowEquipmentDurabilityPopup(item.Uid);
        Assert.Equal(isRepairDue, Shown<EquipmentDurabilityPopup>()._button_Popup_Durability._noti.Active);
    }

    /// <summary>
    /// Follows the part's level from 0 to 1, then to 4, and back to 0. Each amount is given to the
    /// exact need plus 5 gold, so a wrong price or refund leaves a different remainder.
    /// </summary>
    [Fact]
    public void UpgradesCostTheirRowsAndAResetRefundsThem()
    {
        var rows = Tables.EquipmentUpgradeTable.Take(4).ToList();
        var (stones, gold) = (rows.Sum(row => row.Costvalue_0), rows.Sum(row => row.Costvalue_1));
        OpenCard(GiveItem(WoodenSword));
        Tap(Card._button_Popup_Small_Upgrade);
        // The part is still at level 0, so there is nothing to reset.
        AssertOnlyRefuses(Upgrade.CommonFrame._button_Reset, "simplemessage_upgraderesetfail");
        Rewards.GetRes(Stone, stones);
        // The stones for four levels are there and only gold is missing, so the refusal has to
        // name gold.
        AssertShortOf(ResType.Gold, Upgrade._button_Popup_Small_Upgrade);
        AssertOnlyRefuses(Upgrade._button_Popup_Small_UpgradeAll, "simplemessage_upgradeallfail");

        Rewards.GetRes(ResType.Gold, gold + 5);
        Tap(Upgrade._button_Popup_Small_Upgrade);
        Assert.Equal("1/10", Card._infoSlot[1]._label_Value.Text);
        // From level 1 to 2 the main stat goes from 3 to 4, while the second stays at 5% because
        // neither level holds a whole five.
        Assert.Equal([MainStat(1, 2), SecondStat(1, 2)], Deltas(Upgrade));
        Assert.Equal(("Lv.1 Lv.2", false), Ladder(Upgrade));
        // The price shown is the next level's, against what is held.
        Assert.Equal(
            [$"{stones - rows[0].Costvalue_0}/{rows[1].Costvalue_0}", $"{gold + 5 - rows[0].Costvalue_1}/{rows[1].Costvalue_1}"],
            Upgrade.FindAll<ResourceSlot_Cost>().Where(slot => slot.IsLive).Select(slot => slot._label_Value.Text));
        Tap(Upgrade._button_Popup_Small_UpgradeAll);
        // The first level is paid for and the rest of the money covers three more, so the question
        // names levels 1 and 4 before anything is spent.
        Assert.Equal(Localize.Get("phrase_equipmentupgradeallalarm", 1, 4), Question._label_Description.Text);
        Tap(Question._button_Popup_Small_Yes);
        // The three levels use up the stones, and the 5 gold given on top is what remains.
        Assert.Equal(("4/10", 0, 5), (Card._infoSlot[1]._label_Value.Text, Held(Stone), Held(ResType.Gold)));
        // The second stat grows at every fifth level: the next one.
        Assert.Equal([MainStat(4, 5), SecondStat(4, 5)], Deltas(Upgrade));

        Assert.True(Upgrade.CommonFrame._button_Reset.IsAvailable);
        Tap(Upgrade.CommonFrame._button_Reset);
        Assert.Equal(
            (Localize.Get("equipmentupgradereset_header"), Localize.Get("equipmentupgradereset_reset")),
            (Question.CommonFrame._label_Header.Text, Question._button_Popup._label_Name.Text));
        AssertShortOf(ResType.Gem, Question._button_Popup);
        // The price is read from the open question and given exactly, so the gems must end at 0.
        Rewards.GetRes(ResType.Gem, Question.Data!.CostValue);
        Tap(Question._button_Popup);
        // Gold comes back whole but stones only at four fifths, rounded down by the integer
        // division. The 5 gold left over earlier is still there on top of the refund.
        Assert.Equal(
            (0, stones * 4 / 5, gold + 5, 0), (User.CharData.PartLv[0], Held(Stone), Held(ResType.Gold), Held(ResType.Gem)));
        // The sword is not worn, so no stat moves and the reset is told in words; the question is gone.
        Assert.Equal((false, Localize.Get("simplemessage_upgraderesetcomplete")), (Question.Active, Lobby.Toast));
        Assert.Equal(1, CommonClass.GetPurchaseCount(1409011));
        AssertKeptOverRestart();
    }

    /// <summary>
    /// Exactly one upgrade can be paid for, so paying it must both raise the level and put the
    /// inventory dot out. The sword is worn here, which is why the changes are told as stat lines
    /// and not as a toast.
    /// </summary>
    [Fact]
    public void AWornItemsUpgradeAndResetAreToldByTheStatSplash_AndTheLastOfThePriceTakesTheDot()
    {
        var first = Tables.EquipmentUpgradeTable.First();
        Rewards.GetRes(Stone, first.Costvalue_0);
        Rewards.GetRes(ResType.Gold, first.Costvalue_1);
        OpenCard(GiveItem(WoodenSword));
        Tap(Card._button_Popup_Small_Equip);
        var inventory = Lobby.Scene.MenuButton(ButtonType_Menu.Inventory)._noti;
        Assert.True(inventory.Active);
        OpenCard(User.EquipmentInventory[0]);
        // Putting the sword on has just filled the splash. Without this wait its lines could still
        // be there, and the single line expected after the upgrade would not be the only one.
        Settle();
        Tap(Card._button_Popup_Small_Upgrade, Upgrade._button_Popup_Small_Upgrade);
        Assert.Equal((1, false), (User.CharData.PartLv[0], inventory.Active));
        var stat = StringClass.SetStatsString_Name($"{Tables.EquipmentTableDic[WoodenSword].MainStat}", "Stats");
        // The slice keeps the stat's name, the space and the sign, so the direction is checked and
        // the amount is not.
        Assert.Equal((stat + " +", false), (Lobby.Scene.Splash_Stats.Lines.Single()[..(stat.Length + 2)], Lobby.Scene._simpleMessage.Active));

        Tap(Upgrade.CommonFrame._button_Reset);
        // The reset's price is known only once its question is open, so the gems are given after
        // the button is tapped.
        Rewards.GetRes(ResType.Gem, Question.Data!.CostValue);
        // The upgrade's line has to fade first, or the loss told by the reset would not stand
        // alone in the splash.
        Settle();
        Tap(Question._button_Popup);
        Assert.Equal((stat + " -", false), (Lobby.Scene.Splash_Stats.Lines.Single()[..(stat.Length + 2)], Lobby.Scene._simpleMessage.Active));

        // What the last change told has faded.
        void Settle() => Rig.Host.RunUntil(() => !Lobby.Scene._simpleMessage.Active && !Lobby.Scene.Splash_Stats.Lines.Any());
    }

    [Fact]
    public void UpgradingStopsAtTheCapAndAtACostJustOverAHugeBalance()
    {
        Rewards.GetRes(Stone, 1_000_000);
        // 16,777,219 has no exact value in single precision and would round up to 16,777,220. A
        // balance compared as float would then seem to cover a price one higher than what is held,
        // so the comparison must stay exact.
        Rewards.GetRes(ResType.Gold, 16_777_219);
        Assert.False(CommonClass.CanPay(ResType.Gold, 16_777_220));
        OpenCard(GiveItem(WoodenSword));
        Tap(Card._button_Popup_Small_Upgrade, Upgrade._button_Popup_Small_UpgradeAll, Question._button_Popup_Small_Yes);
        // Far more is held than the levels cost, so it is the wooden sword's cap of 10 that ends
        // the climb.
        Assert.Equal(10, User.CharData.PartLv[0]);
        // At the cap there is no next level, so null is passed and the helpers give the present
        // value alone.
        Assert.Equal([MainStat(10, null), SecondStat(10, null)], Deltas(Upgrade));
        Assert.Equal(("Lv.10 M", true), Ladder(Upgrade));
        // With nothing left to buy the price disappears and the guide about the top level takes
        // over.
        Assert.DoesNotContain(Upgrade.FindAll<ResourceSlot_Cost>(), slot => slot.IsLive);
        Assert.Equal(
            [Localize.Get("phrase_maxlevel")], Upgrade.FindAll<Frame_Guide>().Where(guide => guide.IsLive).Select(guide => guide._label_Guide.Text));
        AssertOnlyRefuses(Upgrade._button_Popup_Small_Upgrade, "simplemessage_maxupgradelevel");
    }

    /// <summary>
    /// Traces one piece through pinning, a refused refinement, a repair and a refinement. A
    /// refinement costs 2 durability with no pin, 3 with one and 5 with two, so the 2 it starts
    /// with pay only for the unpinned one.
    /// </summary>
    [Fact]
    public void RefiningKeepsWhatIsPinnedAndSpendsDurabilityThatARepairRestores()
    {
        var item = OpenRefinement(WithOrdinaryOptions(2, durability: 2));
        var (kept, lost) = (item.Opt[0], item.Opt[1]);
        var pins = item.Row.Equipmentoptionpincount;
        // Single also asserts that one guide alone is live, so the cost is the only such text in
        // sight.
        string Cost() => Refinement.FindAll<Frame_Guide>().Single(guide => guide.IsLive)._label_Guide.Text;
        Assert.Equal(Localize.Get("equipmentrefinement_durability", 2, 2), Cost());
        Assert.True(Refinement._button_Popup_Refine.IsAvailable);
        Assert.Equal(Expected(item, pins), RefinementShows());
        Tap(Pin(0), Pin(1));
        Assert.Equal(Localize.Get("simplemessage_equipmentrefinementpincomplete"), Lobby.Toast);
        Assert.Equal(Localize.Get("equipmentrefinement_durability", 2, 5), Cost());
        Assert.Equal(Expected(item, pins - 2, 0, 1), RefinementShows());
        // Both options are pinned, which leaves nothing to draw anew. That is the reason given,
        // although the durability of 2 would not cover the cost of 5 either.
        AssertOnlyRefuses(Refinement._button_Popup_Refine, "simplemessage_equipmentrefinementpincondition");
        Tap(Pin(1));
        Assert.Equal(Localize.Get("simplemessage_equipmentrefinementpincancel"), Lobby.Toast);
        Assert.Equal(Localize.Get("equipmentrefinement_durability", 2, 3), Cost());
        Assert.Equal(Expected(item, pins - 1, 0), RefinementShows());
        // With one pin an option is free to change again, and now the lack of durability, 2
        // against 3, is what stops it.
        AssertOnlyRefuses(Refinement._button_Popup_Refine, "simplemessage_notenoughdurability");

        Tap(Refinement.CommonFrame._button_Close, Card._button_Popup_Sub_Durability);
        var repair = Shown<EquipmentDurabilityPopup>();
        // One repair stone adds 5 durability, from 2 to 7.
        Assert.Equal([Delta(StatsType_Character.EquipmentDurability, 2, 7)], Deltas(repair));
        AssertShortOf(ResType.EquipmentRefinementStone, repair._button_Popup_Durability);
        Rewards.GetRes(ResType.EquipmentRefinementStone, 1);
        Tap(repair._button_Popup_Durability);
        Assert.Equal(Localize.Get("simplemessage_adddurabilitycomplete"), Lobby.Toast);
        // Its price against what is held.
        Assert.Equal("0/1", repair.FindAll<ResourceSlot_Cost>().Single(slot => slot.IsLive)._label_Value.Text);
        // The popup stays open after a repair and already offers the next step, from 7 to 12.
        Assert.Equal([Delta(StatsType_Character.EquipmentDurability, 7, 12)], Deltas(repair));
        Tap(repair.CommonFrame._button_Close, Card._button_Popup_Sub_Refinement);
        // Leaving the refinement screen dropped the earlier pin, so row 0 is pinned afresh; had
        // the pin been kept, this tap would have removed it.
        Tap(Pin(0), Refinement._button_Popup_Refine);
        Assert.Equal(
            (Localize.Get("simplemessage_equipmentrefinementcomplete"), 1),
            (Lobby.Toast, User.AchievementData.EquipmentRefinementCount));

        // The repaired 7 less the cost of 3 with one pin leaves 4, and the card behind shows that
        // number too.
        Assert.Equal((kept, 4, 1, "4"), (item.Opt[0], item.Drb, item.RfCnt, Card._infoSlot[2]._label_Value.Text));
        Assert.NotEqual(lost, item.Opt[1]);
        // The piece went in with two options, but a refinement fills it to a count its table row
        // allows, so the number may grow.
        Assert.InRange(item.Opt.Count, item.Row.Equipmentoptioncount_Min, item.Row.Equipmentoptioncount_Max);
        Assert.Single(Refinement.PinSlotList);
        // The pin outlives the refinement while the screen stays open, so the next one would keep
        // the same option and cost 3 again.
        Assert.Equal(Expected(item, pins - 1, 0), RefinementShows());
        AssertKeptOverRestart();
    }

    [Fact]
    public void ALockAndARefinementRebuildTheInventoryGridBehindTheCard()
    {
        var item = WithOrdinaryOptions(2, durability: 9);
        var view = Lobby.Open<InventoryView_Equipment>();
        // The cell is looked up by uid on each call, because a rebuilt grid may show the item in
        // another cell than before.
        EquipmentSlot Cell() => view._grid.ShownCells.Single(cell => cell.Uid == item.Uid);
        Tap(Cell(), Card._button_Popup_Sub_Lock);
        Assert.True(Cell()._tag_Locked.Active);

        // A cell left as it was would keep this wrong mark.
        Cell()._tag_Locked.Active = false;
        Tap(Card._button_Popup_Sub_Refinement, Refinement._button_Popup_Refine);
        // This proves that the refinement went through; without it the mark checked next could not
        // tell whether the grid had been rebuilt.
        Assert.Equal(1, item.RfCnt);
        Assert.True(Cell()._tag_Locked.Active);
    }

    [Fact]
    public void ARefinementDrawsFromTheItemsLeastCountOfOptionsUpToItsMost()
    {
        // Rarity 5 has two to three options.
        HashSet<int> counts = [];
        // One draw shows only one count, so twenty pieces are refined to let both turn up and to
        // catch any count outside the range.
        for (var item = 0; item < 20; item++)
        {
            // A fresh piece is emptied of options, so there is nothing to ask about, and its
            // durability of 2 pays for exactly one refinement without pins.
            var bare = GiveItem(3000005);
            (bare.Opt, bare.Drb) = ([], 2);
            OpenRefinement(bare);
            Tap(Refinement._button_Popup_Refine, Refinement.CommonFrame._button_Close, Card.CommonFrame._button_Close);
            counts.Add(bare.Opt.Count);
        }

        // Starting from no options, a piece must reach at least two; a refinement that only
        // replaced what was there would leave 0.
        Assert.Equal([2, 3], counts.Order());
    }

    /// <summary>
    /// The rare sword as given brings an option that is worth a question. No must leave the piece
    /// as it was, and the same button must ask again afterwards.
    /// </summary>
    [Fact]
    public void AnUnpinnedSpecialOptionIsAskedAboutFirst()
    {
        var item = OpenRefinement(GiveItem(RareSword));
        // The durability is raised with the screen already open, and the tap on the button still
        // works with the new value.
        item.Drb = 10;
        Tap(Refinement._button_Popup_Refine, Question._button_Popup_Small_No);
        Assert.Equal(0, item.RfCnt);
        Tap(Refinement._button_Popup_Refine, Question._button_Popup_Small_Yes);
        // Yes runs the one refinement: the count goes to 1, durability from 10 to 8, and the
        // question closes.
        Assert.Equal((1, 8, false), (item.RfCnt, item.Drb, Question.Active));
    }

    // Another option pinned does not spare the special one; only pinning it does.
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void OnlyPinningTheSpecialOptionItselfSparesTheQuestion(int pinned, bool isAsked)
    {
        // The special option goes into row 0 and two ordinary ones of different effect types
        // follow. Pinning row 0 therefore spares the special one, and pinning row 1 leaves it at
        // risk.
        var special = Tables.EquipmentOptionTable.First(row => row.Rarity == GachaManager.SpecialOptionRarity).Index;
        var ordinary = Tables.EquipmentOptionTable.Where(row => row.Rarity == 1).DistinctBy(row => row.Effecttype).Take(2);
        var item = GiveItem(RareSword);
        (item.Opt, item.Drb) = ([special, .. ordinary.Select(row => row.Index)], 10);
        OpenRefinement(item);
        Tap(Pin(pinned), Refinement._button_Popup_Refine);
        // While the question is open nothing has been refined, so the count is still 0; with no
        // question the same tap refines at once and makes it 1.
        Assert.Equal((isAsked, isAsked ? 0 : 1), (Question.Active, item.RfCnt));
    }

    // An ordinary option is worth asking about only at the item's top rarity, and only above the fourth.
    [Theory]
    [InlineData(3000005, 5, true)]
    [InlineData(3000007, 5, false)]
    [InlineData(TopRarityFour, 4, false)]
    public void AnUnpinnedOptionOfTheItemsTopRarityAboveFourIsAskedAboutFirst(int index, int rarity, bool isAsked)
    {
        // Each piece gets a single option. Rarity 5 is the top for 3000005 and is asked about, but
        // it is below the top for 3000007, and for TopRarityFour the option is at the top yet not
        // above four.
        var item = GiveItem(index);
        (item.Opt, item.Drb) = ([Tables.EquipmentOptionTable.First(row => row.Rarity == rarity).Index], 10);
        OpenRefinement(item);
        Tap(Refinement._button_Popup_Refine);
        Assert.Equal((isAsked, isAsked ? 0 : 1), (Question.Active, item.RfCnt));
    }

    [Fact]
    public void PinsAreLimitedAndNeverPassToAnotherItem()
    {
        // The first piece is left and opened again after pins were set on another. Pins remembered
        // by row instead of by piece would then show up on it.
        var first = OpenRefinement(WithOrdinaryOptions(2, durability: 9));
        Tap(Refinement._button_Popup_Refine, Refinement.CommonFrame._button_Close);
        OpenRefinement(WithOrdinaryOptions(4, durability: 9));
        // The piece has four options and room for three pins, so the fourth is refused although it
        // is there to be pinned.
        Tap(Pin(0), Pin(1), Pin(2));
        AssertRefused(Pin(3), "simplemessage_equipmentrefinementpinmax");
        Tap(Refinement.CommonFrame._button_Close);
        OpenRefinement(first);
        Assert.Empty(Refinement.PinSlotList);
        // The first piece shows its full number of pins again and all its rows as free.
        Assert.Equal(Expected(first, first.Row.Equipmentoptionpincount), RefinementShows());
    }

    [Fact]
    public void AnOptionStaysWhenNothingFitsInItsPlace()
    {
        var item = WithOrdinaryOptions(0, durability: 2);
        // Options are drawn and added until the draw answers Nothing, which means that no further
        // option fits this piece. The pattern both names the drawn value and ends the loop, so
        // Nothing itself is not added.
        while (GachaManager.Instance.GachaEquipmentOption(item) is var option and not WeightedDraw.Nothing)
            item.Opt.Add(option);
        // A copy is taken because the refinement may change the piece's own list, and a list
        // compared with itself would match whatever happened.
        var before = item.Opt.ToList();
        OpenRefinement(item);
        Refinement._button_Popup_Refine.Click();
        Tap(Question._button_Popup_Small_Yes);
        // The refinement is counted although each option stayed: a place that nothing else can
        // fill keeps what it had.
        Assert.Equal(1, item.RfCnt);
        Assert.Equal(before, item.Opt);
    }

    /// <summary>
    /// The card offers neither action, so the transcendence popup is opened through Popups and
    /// melting through the card's own method.
    /// </summary>
    [Fact]
    public void TranscendenceAndMeltingWorkButHaveNoButtons()
    {
        const ResType Shard = ResType.EquipmentTranscendenceStone_2;
        var armor = OpenCard(GiveItem(3002005));
        Assert.False(Card._button_Popup_Sub_Transcendence.Active || Card._button_Popup_Sub_Melt.Active);
        Popups.ShowEquipmentTranscendencePopup(armor.Uid);
        var popup = Shown<EquipmentTranscendencePopup>();
        AssertShortOf(Shard, popup._button_Popup_Transcend);
        // Two shards pay for two levels of transcendence, one each, and leave none.
        Rewards.GetRes(Shard, 2);
        Tap(popup._button_Popup_Transcend, popup._button_Popup_Transcend, popup.CommonFrame._button_Close);
        Assert.Equal((2, 0), (armor.TrLv, Held(Shard)));

        // Both screens speak their own Korean.
        Localize.SetLanguageChange(SystemLanguage.Korean, isFirstInit: false);
        try
        {
            // Part 2 is the one this armor belongs to, and its level alone makes the piece count
            // as upgraded.
            User.CharData.PartLv[2] = 1;
            Card.ButtonMelt();
            Assert.Equal("강화된 장비 입니다.", Lobby.Toast);
            Shown<EquipmentPopup>();
            User.LockData.EquipmentLock.Add(armor.Uid);
            // The level is still 1 here, yet the message speaks of the lock, so the lock is
            // checked before the level. Checked the other way round, the first message would come
            // again.
            Card.ButtonMelt();
            Assert.Equal("잠겨 있는 장비 입니다.", Lobby.Toast);
            User.LockData.EquipmentLock.Remove(armor.Uid);
            User.CharData.PartLv[2] = 0;
            // With the lock and the level both cleared, the same call now opens the melting popup.
            Card.ButtonMelt();
            Tap(Shown<EquipmentMeltPopup>()._button_Popup_Melt);
            Assert.Equal("소각 완료!", Lobby.Toast);
        }
        finally
        {
            // The language is put back even when an assertion throws, so a failure here does not
            // leave Korean behind for what runs next.
            Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: false);
        }
        // Melting takes the piece away, pays 3 shards and closes the card with its popup, which
        // leaves no popup open.
        Assert.Equal((0, 3, 0), (User.EquipmentInventory.Count, Held(Shard), Popups.OpenPopupStack.Count));
    }

    [Theory]
    [InlineData("Card", true)]
    [InlineData("Book", true)]
    [InlineData("Upgrade", true)]
    [InlineData("Refinement", true)]
    [InlineData("Repair", true)]
    [InlineData("Upgrade", false)]
    [InlineData("Refinement", false)]
    [InlineData("Repair", false)]
    public void EachScreenShowsTheItemItIsAbout_HoweverItWasReached(string screen, bool isWorn)
    {
        // The two pieces differ in rarity and options, so text or icons left over from the other
        // one would be noticed.
        var (shown, other) = (WithOrdinaryOptions(2, durability: 3), GiveItem(WoodenSword));
        User.CharData.PartLv[0] = 7;
        // Worn and locked, which its card says and the screens that work on it do not; or, unworn and better than what is
        // worn, which the inventory tells with its dot.
        (User.DeckData.EquipmentDeck[shown.Row.Part], User.LockData.EquipmentLock) = ((isWorn ? shown : other).Uid, [shown.Uid]);
        // The screen is opened for one piece, then for the other, then for the first again. The
        // last reading must match the first, which fails if the popup keeps anything of the piece
        // shown in between.
        var fresh = Open(shown);
        Open(other);
        Assert.Equal(fresh, Open(shown));
        var icons = Popups.OpenPopupStack[0].FindAll<EquipmentSlot>().Where(slot => slot.IsLive).ToList();
        Assert.NotEmpty(icons);
        Assert.All(icons, icon => Assert.Equal(MythicSword, icon.Index));
        if (screen is "Upgrade" or "Refinement" or "Repair")
            Assert.Equal((false, false, false), (icons[0]._tag_Equipped.Active, icons[0]._tag_Locked.Active, icons[0]._noti.Active));
        // These two screens leave out the mark for option rarity as well; refinement is not held
        // to that here.
        if (screen is "Upgrade" or "Repair")
            Assert.False(icons[0]._tag_EquipmentOptionRarity.Active);

        // Every text in sight, and each icon with its marks.
        string[] Open(EquipmentData item)
        {
            switch (screen)
            {
                case "Card":
                    Popups.ShowEquipmentPopup(item.Uid, isBook: false, 0);
                    break;
                case "Book":
                    Popups.ShowEquipmentPopup(DeckData.EmptySlot, isBook: true, item.Id);
                    break;
                case "Upgrade":
                    Popups.ShowEquipmentUpgradePopup(item.Uid);
                    break;
                case "Refinement":
                    Popups.ShowEquipmentRefinementPopup(item.Uid);
                    break;
                default:
                    Popups.ShowEquipmentDurabilityPopup(item.Uid);
                    break;
            }
            Rig.Host.Step(2);
            // The popup opened last is at index 0 of the stack, so this reads the screen just
            // opened and not the ones under it.
            var popup = Popups.OpenPopupStack[0];
            return
            [
                .. popup.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text),
                .. popup.FindAll<EquipmentSlot>().Where(slot => slot.IsLive).Select(slot => string.Join(
                    " ",
                    [
                        slot.Index, slot._tag_Equipped.Active, slot._tag_Locked.Active, slot._noti.Active,
                        slot._tag_EquipmentOptionRarity.Active,
                        .. slot.FindAll<GFont>().Where(font => font.IsLive).Select(font => font.Glyphs),
                    ])),
            ];
        }
    }

    // Each screen's "i" button opens its own help, under that help's own heading.
    [Theory]
    [InlineData("Card", nameof(ProbabilityPopup))]
    [InlineData("Refinement", nameof(InfoPopup_Common))]
    [InlineData("Merge", nameof(InfoPopup_Common))]
    [InlineData("Book", nameof(InfoPopup_Common))]
    public void EachScreensInfoButtonOpensItsOwnHelp(string screen, string help)
    {
        var item = WithOrdinaryOptions(2, durability: 2);
        // Three of the screens open the same type of popup, so the type alone could not tell a
        // wrong help from the right one; the heading does.
        var heading = screen switch
        {
            "Card" => $"probability_{ProbabilityPopupType.EquipmentOption.KeyName()}",
            "Refinement" => "info_equipment_refinement_header",
            "Merge" => "info_equipment_merge_header",
            _ => "info_book_header",
        };
        switch (screen)
        {
            case "Card":
                OpenCard(item);
                break;
            case "Refinement":
                OpenRefinement(item);
                break;
            case "Merge":
                Popups.ShowEquipmentMergePopup();
                break;
            default:
                Popups.ShowBookPopup();
                break;
        }
        Rig.Host.Step(2);
        Tap(Popups.OpenPopupStack[0].CommonFrame._button_Info);
        // The stack is read again after the tap, since the help now lies on top of the screen that
        // opened it.
        var shown = Popups.OpenPopupStack[0];
        Assert.Equal((help, Localize.Get(heading)), (shown.GetType().Name, shown.CommonFrame._label_Header.Text));
    }

    /// <summary>The wooden sword's main stat, which grows every level, from one level to the next.</summary>
    static (string, string, string) MainStat(int level, int? next)
    {
        var row = Tables.EquipmentTableDic[WoodenSword];
        // With next null the sum is null as well, and so is the value handed to Delta. From level
        // 4 to 5 it works out as 2 + 1 x 4 = 6 and 2 + 1 x 5 = 7.
        return Delta(
            row.MainStat, row.Effectvalue_0 + row.Effectvalue_Upgrade_0 * level, row.Effectvalue_0 + row.Effectvalue_Upgrade_0 * next);
    }

    /// <summary>
    /// The second stat counts whole fives only, so the integer division has to stay in its
    /// brackets: 4 / 5 is 0 and 5 / 5 is 1, which gives 5% and 7%. Multiplying first would add part
    /// of a step in between.
    /// </summary>
    static (string, string, string) SecondStat(int level, int? next)
    {
        var row = Tables.EquipmentTableDic[WoodenSword];
        return Delta(
            row.SecondStat, row.Effectvalue_1 + row.Effectvalue_Upgrade_1 * (level / 5),
            row.Effectvalue_1 + row.Effectvalue_Upgrade_1 * (next / 5));
    }

    /// <summary>The pins left, then each row as the player reads it: its option and whether it is pinned, or an empty place.</summary>
    static string[] RefinementShows() =>
    [
        Refinement._label_Pin.Text,
        .. Refinement._simpleEffectSlot_EquipmentRefine.Shown.Select(row => string.Join(
            " ",
            [
                .. row.FindAll<EffectSlot>().Where(option => option.IsLive).Select(option => option._label_Effect.Text),
                .. row.FindAll<LocalizedLabel>().Where(label => label.IsLive).Select(label => label.Text),
                .. row._button_Pin.IsLive ? [row._button_Pin.Tone == Theme.Green ? "pinned" : "free"] : Array.Empty<string>(),
            ])),
    ];

    /// <summary>
    /// Builds from the piece the same strings that RefinementShows reads off the screen, so the two
    /// must keep one format. There are as many rows as options held or as the kind can have,
    /// whichever is more: a mythic sword with two options of a possible four gives two options and
    /// two empty places.
    /// </summary>
    static string[] Expected(EquipmentData item, int pinsLeft, params int[] pinned) =>
    [
        $"{pinsLeft}",
        .. Enumerable.Range(0, Math.Max(item.Opt.Count, item.Row.Equipmentoptioncount_Max)).Select(place => place < item.Opt.Count
            ? $"{EffectLine.OfEquipmentOption(item.Opt[place]).Text} {(pinned.Contains(place) ? "pinned" : "free")}"
            : Localize.Get("equipmentrefinement_emptyslot")),
    ];

    /// <summary>
    /// The button is found among the rows shown at the moment of the call, so the refinement screen
    /// must be open already. In Tap(Pin(0), Pin(1)) both are found before either is tapped.
    /// </summary>
    static Widget Pin(int row) => Refinement._simpleEffectSlot_EquipmentRefine.Shown.ElementAt(row)._button_Pin;

    /// <summary>
    /// Gives a mythic sword the lowest rarity of option only, far below its top, so that a
    /// refinement goes ahead without a question. The effect types differ from one another, and the
    /// options and durability that came with the piece are replaced.
    /// </summary>
    static EquipmentData WithOrdinaryOptions(int count, int durability)
    {
        var item = GiveItem(MythicSword);
        var ordinary = Tables.EquipmentOptionTable.Where(row => row.Rarity == 1).DistinctBy(row => row.Effecttype);
        (item.Opt, item.Drb) = ([.. ordinary.Take(count).Select(row => row.Index)], durability);
        return item;
    }

    /// <summary>
    /// Goes through the card, as the player would, and hands the piece back so that a test can
    /// create it and open it in one line.
    /// </summary>
    EquipmentData OpenRefinement(EquipmentData item)
    {
        OpenCard(item);
        Tap(Card._button_Popup_Sub_Refinement);
        return item;
    }
}
