/*
 * Checks the challenge screens of the lobby: the dungeon cards, the star quests with their reward
 * track, and the notices and locked screens around them. A typical test sets the player's Record
 * directly, opens a view or popup, taps its buttons and then compares both the screen and the
 * Record. The constructor clears 44 stages first, which decides what is open. The enter counts in
 * Record say how many entries are spent, while the labels show how many are left. OpenDungeon and
 * Depart hold the two paths that several tests share: opening a card and leaving for battle.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class ChallengeTests : ItemScreenTest
{
    const ChallengeType Equipment = ChallengeType.Dungeon_Equipment;

    /// <summary>
    /// xUnit builds a new instance for each test case, so this runs before every one. Tests that
    /// need other progress set NormalStage_Clear themselves.
    /// </summary>
    public ChallengeTests() => ClearStage(44);

    /// <summary>
    /// Read from User at each use, so it also follows a record that a restart has put in place of
    /// the old one.
    /// </summary>
    static ChallengeData Record => User.ChallengeData;

    [Fact]
    public void TheArrowsStepByFiveAsFarAsTodaysBestLevelAllows()
    {
        // The element is the day's, and best levels are kept per element, so the test must write
        // the very cell that the card reads.
        var (card, element) = (OpenDungeon(0), CommonClass.GetDungeonElement(Equipment));
        Record.DungeonEquipment_BestLevel[element] = 9;
        Tap(card._button_Before);
        // At the first level there is nothing before it, and the next asks for a best of 10.
        Assert.False(card._button_Before.IsAvailable);
        // A start needs a best level four above it, the end of its block of five: 6 needs 10, 11
        // needs 15.
        AssertOnlyRefuses(card._button_Next, "simplemessage_dungeonlevellimit", 10);
        Record.DungeonEquipment_BestLevel[element] = 10;
        Tap(card._button_Next);
        // With a best of exactly 10 the step to 6 goes through, but the next arrow is grey again,
        // as 11 would need 15.
        Assert.Equal((6, true, false), (card._targetStartLevel, card._button_Before.IsAvailable, card._button_Next.IsAvailable));
        // Only the cards with the appear tag are compared with level 6. Distinct allows for a
        // level that lists a monster more than once, and sorting both sides leaves the order of
        // the cards free.
        Assert.Equal(
            Dungeon.Of(Equipment).Level(6).Monsters.Distinct().Order(),
            card._monsterSlot.Shown.Where(slot => slot._tag_Appear.Active).Select(slot => slot.Index).Order());
        Assert.All(card._monsterSlot.Shown.Where(slot => slot._tag_Appear.Active),
            slot => Assert.Equal(Localize.Get("monsterslot_appear"), Assert.IsType<LocalizedLabel>(slot._tag_Appear).Text));
        Tap(card._button_Before);
        Assert.Equal(1, card._targetStartLevel);
        Tap(card._button_Next);

        // The card stays open at 6 when the day turns, and must fall back to 1 by itself.
        PassMidnight();
        Assert.Equal(1, card._targetStartLevel);
    }

    [Fact]
    public void ACardShowsTheEntriesLeft_AndItsPopupTheDaysElementWeatherAndTime()
    {
        (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount) = (0, 3);
        // The counts set above are entries spent: 0 spent reads as 3 of 3 with a dot, 3 spent as 0
        // of 3 in the negative colour without one.
        var slots = Lobby.Open<ChallengeView_Dungeon>()._dungeonSlot;
        Assert.Equal(
            [(Localize.Get("dungeon_entercount", 3, 3), true, false), (Localize.Get("dungeon_entercount", 0, 3), false, true)],
            slots.Take(2).Select(slot =>
                (slot._label_Count.Text, slot._noti.Active, slot._label_Count.Color == ColorManager.Color_UI_Negative)));
        // The third card is locked and has no dot; the second has none either, because its entries
        // are gone.
        Assert.Equal([(false, true), (false, false), (true, false)], slots.Select(slot => (slot._frame_Lock.Active, slot._noti.Active)));
        // Each open card names its dungeon and tells it in a line that names the day's element, over the entries left; the
        // locked one shows its lock and its name.
        foreach (var (slot, type, key) in new[] { (slots[0], Equipment, "equipment"), (slots[1], ChallengeType.Dungeon_Artifact, "artifact") })
        {
            // The right text alone does not pass: the label that carries it must be live as well.
            var line = Localize.Get($"dungeon_simpledescription_{key}", StringClass.SetElementString(CommonClass.GetDungeonElement(type)));
            Assert.Contains(slot.FindAll<Label>(), label => label.IsLive && label.Text == line);
            Assert.Contains(slot.FindAll<Label>(), label => label.IsLive && label.Text == Localize.Get($"dungeon_name_{key}"));
            Assert.True(slot._label_Count.IsLive);
        }
        Assert.Contains(slots[2].FindAll<Image>(), image => image.IsLive && image.Sprite == Sprites.Get("icon_lock"));
        Assert.Contains(slots[2].FindAll<Label>(), label => label.IsLive && label.Text.Length > 0);

        var (card, element) = (OpenDungeon(0), CommonClass.GetDungeonElement(Equipment));
        // The opened card stands at level 1, so the weather expected on it comes from the table's
        // row 1.
        var weather = Tables.DungeonEquipmentTableDic[1].Weather;
        Assert.Equal(
            (Localize.Get("dungeon_name_equipment"), "1", $"90{Localize.Get("word_sec")}", StringClass.SetElementString(element),
                Localize.Get($"weather_name_{weather}")),
            (card.CommonFrame._label_Header.Text, card._label_Stage.Text, card._infoSlot[0]._label_Value.Text,
                card._infoSlot[1]._label_Value.Text, card._infoSlot[2]._label_Value.Text));
        Assert.Equal(Localize.Get("word_time"), card._infoSlot[0]._label_Name.Text);
        Assert.True(card._label_Stage.IsLive && card._infoSlot.All(slot => slot._label_Value.IsLive));
        Assert.Equal(
            (Localize.Get("dungeon_entercount", 3, 3), ColorManager.Color_Description_Point_1),
            (card._frame_Guide._label_Guide.Text, card._frame_Guide._label_Guide.Color));
        // The strip shows the dungeon's whole roster; the chosen level only decides which of the
        // cards wear the appear tag.
        Assert.Equal(Dungeon.Of(Equipment).Roster.Order(), card._monsterSlot.Shown.Select(slot => slot.Index).Order());

        card.Close();
        var artifact = OpenDungeon(1);
        Assert.Equal(
            (Localize.Get("dungeon_name_artifact"), Localize.Get("dungeon_entercount", 0, 3), ColorManager.Color_UI_Negative),
            (artifact.CommonFrame._label_Header.Text, artifact._frame_Guide._label_Guide.Text,
                artifact._frame_Guide._label_Guide.Color));
        // Here the order counts too: the tagged cards must follow level 1's own list.
        Assert.Equal(
            Dungeon.Of(ChallengeType.Dungeon_Artifact).Level(1).Monsters,
            artifact._monsterSlot.Shown.Where(slot => slot._tag_Appear.Active).Select(slot => slot.Index));
    }

    [Fact]
    public void TheHighestStartIsTwoHundredSixtyOne_AndARunKeepsItsLevelForTheDaysElementOnly()
    {
        var element = CommonClass.GetDungeonElement(Equipment);
        // Cell 0 belongs to no element; cells 1 to 4 hold one element each. With 256 in all four,
        // the card opens at 256 whatever the day's element is.
        Record.DungeonEquipment_LastEnterLevel = [0, 256, 256, 256, 256];
        // 265 is the lowest best level that lets 261 be chosen, by the same rule of four above the
        // start.
        Record.DungeonEquipment_BestLevel[element] = 265;
        var card = OpenDungeon(0);
        Tap(card._button_Next);
        Assert.Equal((261, "261"), (card._targetStartLevel, card._label_Stage.Text));
        Record.DungeonEquipment_BestLevel[element] = 400;
        // The toast is noted before the tap, because at the highest start the arrow must do
        // nothing at all: no step and no new message, even with a best of 400.
        var toast = SceneRoot.Current._simpleMessage.Text;
        Tap(card._button_Next);
        Assert.Equal((261, toast), (card._targetStartLevel, SceneRoot.Current._simpleMessage.Text));

        Depart(card._button_Popup_Small_ChallengeStart, GameMode.Dungeon_Equipment);
        // Only the cell of the day's element takes 261. On a day of element 2 the record must read
        // 0, 256, 261, 256, 256.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(cell => cell == 0 ? 0 : cell == element ? 261 : 256),
            Record.DungeonEquipment_LastEnterLevel);
        Assert.Equal(261, User.Local_EnterStage_Dungeon_Equipment);
    }

    [Theory]
    [InlineData(0, GameMode.Dungeon_Equipment)]
    [InlineData(1, GameMode.Dungeon_Artifact)]
    public void ADungeonRunTakesOneEntry_NonePastTheDaysLastUntilMidnight_AndTheBackKeyCannotStopIt(int slot, GameMode mode)
    {
        (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount) = (1, 1);
        var dungeon = Dungeon.Of(mode == GameMode.Dungeon_Artifact ? ChallengeType.Dungeon_Artifact : Equipment);
        (slot == 0 ? Record.DungeonEquipment_LastEnterLevel : Record.DungeonArtifact_LastEnterLevel)[dungeon.Element] = 6;
        (slot == 0 ? Record.DungeonEquipment_BestLevel : Record.DungeonArtifact_BestLevel)[dungeon.Element] = 15;
        var stone = slot == 0 ? ResType.EquipmentUpgradeStone : ResType.ArtifactUpgradeStone;
        // The balance is taken before the first clear so that the gain can be measured. The card
        // opens at 6 because that was the last level entered for this element.
        var (card, stones) = (OpenDungeon(slot), Held(stone));
        Assert.Equal(6, card._targetStartLevel);
        // Only this dungeon's best level lets the start go higher.
        Tap(card._button_Next);
        Assert.Equal(11, card._targetStartLevel);
        Tap(card._button_Popup_Small_QuickClear);
        Assert.Equal(
            (Localize.Get("quickclear_header"), Localize.Get("quickclear_guide", dungeon.Name)),
            (Question.CommonFrame._label_Header.Text, Question._label_Description.Text));
        Tap(Question._button_Popup);
        Assert.Equal(Localize.Get("phrase_quickclearcomplete"), Shown<RewardGetPopup>()._frame_Header.Label.Text);
        Shown<RewardGetPopup>().Close();
        // Only the dungeon played is charged: slot 0 gives (2, 1) and slot 1 gives (1, 2).
        Assert.Equal((1 + 1 - slot, 1 + slot), (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount));
        Assert.Equal((stones + 50, Localize.Get("dungeon_entercount", 1, 3)), (Held(stone), card._frame_Guide._label_Guide.Text));
        // This spends the third and last entry. Both buttons are looked up before the first tap,
        // so the line relies on the question being the same object whenever it opens.
        Tap(card._button_Popup_Small_QuickClear, Question._button_Popup);
        Shown<RewardGetPopup>().Close();
        AssertOnlyRefuses(card._button_Popup_Small_ChallengeStart, "simplemessage_dungeonentercountmax");

        PassMidnight();
        Assert.Equal((0, 0), (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount));
        // Midnight has set both counts to 0, so the run leaves exactly one entry spent: (1, 0) for
        // slot 0 and (0, 1) for slot 1.
        Depart(card._button_Popup_Small_ChallengeStart, mode);
        Assert.Equal((1 - slot, slot), (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount));
    }

    // Only the entry that the run took comes back, whether or not others were spent earlier in the day.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    public void ADungeonRunThatFailsToLoadGivesItsEntryBack(int slot, int spent)
    {
        (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount) = (spent, spent);
        var card = OpenDungeon(slot);
        // Registered only once the card is open, so the failure strikes after Start is tapped,
        // when the battle scene is built.
        Templates.Register(nameof(GameScene), () => throw new IOException("gone"));
        // Any error is accepted here, since the thrown exception is part of the test.
        Rig.Host.Expects = _ => true;

        Tap(card._button_Popup_Small_ChallengeStart);
        Rig.Host.RunFor(2);

        Assert.Equal(Localize.Get("simplemessage_battleloadfailed"), Lobby.Toast);
        // With 2 spent, the run makes it 3 and the failure must bring back 2, not 0; the other
        // dungeon's count must not move at all.
        Assert.Equal((spent, spent), (Record.DungeonEquipment_EnterCount, Record.DungeonArtifact_EnterCount));
        // The player is left in a usable lobby: the card is closed and the input is on again.
        Assert.DoesNotContain(card, Popups.OpenPopupStack);
        Assert.True(Lobby.Scene.InputEnabled);
    }

    [Fact]
    public void AStarQuestStartsAtTheChosenStage()
    {
        var view = Lobby.Open<ChallengeView_StarQuest>();
        // The target goes 1, 2, 3 and back to 2, which the run must then carry as its stage.
        Tap(view._button_Next, view._button_Next, view._button_Before);
        Assert.Equal(2, view._targetStage);
        Tap(view._button_Main_StarQuestEnter);
        Depart(Shown<ChallengeEnterPopup_StarQuest>()._button_Popup_ChallengeStart, GameMode.StarQuest);
        Assert.Equal((1, 2), (Record.StarQuestEnterCount, User.Local_EnterStage_StarQuest));
    }

    // With 44 stages cleared the eighth quest, of stages 36 to 40, is the last open; the ninth waits for stage 45 (3-5).
    [Fact]
    public void TheStarQuestArrowsAreGreyBeforeTheFirstQuestAndPastTheLastOneOpen()
    {
        var view = Lobby.Open<ChallengeView_StarQuest>();
        Assert.Equal((1, false, true), (view._targetStage, view._button_Before.IsAvailable, view._button_Next.IsAvailable));
        // Seven steps lead from quest 1 to quest 8, each of them allowed by the 44 cleared stages.
        Tap([.. Enumerable.Repeat(view._button_Next, 7)]);
        Assert.Equal((8, true), (view._targetStage, view._button_Before.IsAvailable));
        AssertOnlyRefuses(view._button_Next, "starquest_guide_stageselect", "3-5");
    }

    [Fact]
    public void AQuickClearSpendsTheLastEntry_AndOnlyThenCanTheyBeBoughtBack()
    {
        // Two of the three entries are spent, so a single quick clear uses up the last one and the
        // test can see the buttons on both sides of the limit.
        Record.DungeonEquipment_EnterCount = 2;
        Rewards.GetRes(ResType.Gem, 1000);
        var (card, gems, stones) = (OpenDungeon(0), Held(ResType.Gem), Held(ResType.EquipmentUpgradeStone));
        Tap(card.CommonFrame._button_Reset);
        // While an entry is left the reset is refused, and the gem balance checked further down
        // shows that nothing was taken for it.
        AssertOnlyRefuses(Question._button_Popup, "simplemessage_dungeonentercountremained");
        Tap(Question.CommonFrame._button_Close, card._button_Popup_Small_QuickClear);
        Assert.True(Question._button_Popup.IsAvailable && card._button_Popup_Small_ChallengeStart.IsAvailable);
        Assert.Equal(Localize.Get("quickclear_quickclear"), Question._button_Popup._label_Name.Text);
        TapAndAssertDotsRelit(Question._button_Popup);
        Assert.Equal(stones + 50, Held(ResType.EquipmentUpgradeStone));
        Shown<RewardGetPopup>().Close();
        AssertOnlyRefuses(card._button_Popup_Small_ChallengeStart, "simplemessage_dungeonentercountmax");
        // With no entries left the question still opens, and it is its own button that refuses.
        Tap(card._button_Popup_Small_QuickClear);
        Assert.Equal(
            (Localize.Get("dungeon_entercount", 0, 3), ColorManager.Color_UI_Negative),
            (Question._frame_Guide._label_Guide.Text, Question._frame_Guide._label_Guide.Color));
        AssertOnlyRefuses(Question._button_Popup, "simplemessage_dungeonentercountmax");
        Tap(Question.CommonFrame._button_Close);

        // Takes away every gem, so the reset fails for lack of them. The same amount is given back
        // below, which lets the price of 200 show as a plain difference from the first balance.
        Rewards.ConsumeRes(ResType.Gem, gems);
        Tap(card.CommonFrame._button_Reset);
        Assert.Equal(
            (Localize.Get("dungeonentercountreset_header"), Localize.Get("dungeonentercountreset_guide", Dungeon.Of(Equipment).Name),
                Localize.Get("dungeonentercountreset_reset")),
            (Question.CommonFrame._label_Header.Text, Question._label_Description.Text, Question._button_Popup._label_Name.Text));
        // The badge counts the resets still to be had today: 2 now, and 1 after the purchase.
        Assert.Equal((true, "2"), (Question._noti_Count.Active, Question._noti_Count.Text));
        AssertShortOf(ResType.Gem, Question._button_Popup);
        Rewards.GetRes(ResType.Gem, gems);
        TapAndAssertDotsRelit(Question._button_Popup);
        Assert.Equal((0, gems - 200), (Record.DungeonEquipment_EnterCount, Held(ResType.Gem)));
        Assert.Equal(Localize.Get("simplemessage_dungeonentercountresetcomplete"), Lobby.Toast);
        Assert.DoesNotContain(Question, Popups.OpenPopupStack);
        Assert.Equal(Localize.Get("dungeon_entercount", 3, 3), card._frame_Guide._label_Guide.Text);
        // Spending the entries again by hand lets the question open as it would before a second
        // reset, without three more clears.
        Record.DungeonEquipment_EnterCount = 3;
        User.ChallengeData = Record;
        Tap(card.CommonFrame._button_Reset);
        Assert.Equal("1", Question._noti_Count.Text);
        Tap(Question.CommonFrame._button_Close);
        AssertKeptOverRestart();
    }

    [Fact]
    public void AResetIsNotChargedOnceTheDayHasRefilledTheEntries_NorSoldPastItsCap()
    {
        Record.StarQuestEnterCount = 10;
        Rewards.GetRes(ResType.Gem, 1000);
        // Two purchases booked for the day use up the cap, so the refusal below is about the
        // number of resets and not about gems, of which there are plenty.
        CommonClass.SetPurchaseData(1409010, 2, isDaily: true);
        Popups.ShowChallengeEnterPopup_StarQuest(1);
        AssertOnlyRefuses(Shown<ChallengeEnterPopup_StarQuest>()._button_Popup_ChallengeStart, "simplemessage_dungeonentercountmax");
        Tap(Shown<ChallengeEnterPopup_StarQuest>().CommonFrame._button_Reset);
        AssertOnlyRefuses(Question._button_Popup, "simplemessage_dungeonenternoresetcount");
        PassMidnight();
        // The question was left open over midnight. Its button now answers that entries remain, so
        // the count is checked at the tap and not only when the question opens.
        AssertRefused(Question._button_Popup, "simplemessage_dungeonentercountremained");
    }

    // The card left open over midnight shows the day's ten entries, and its Start is live again.
    [Fact]
    public void AStarQuestCardOpenOverMidnightGivesItsEntriesBack()
    {
        Record.StarQuestEnterCount = 10;
        Popups.ShowChallengeEnterPopup_StarQuest(1);
        // The same card is read before and after midnight, so it must redraw itself without being
        // opened again.
        var card = Shown<ChallengeEnterPopup_StarQuest>();
        Assert.Equal(
            (Localize.Get("dungeon_entercount", 0, 10), false),
            (card._frame_Guide._label_Guide.Text, card._button_Popup_ChallengeStart.IsAvailable));
        PassMidnight();
        Assert.Equal(
            (Localize.Get("dungeon_entercount", 10, 10), true),
            (card._frame_Guide._label_Guide.Text, card._button_Popup_ChallengeStart.IsAvailable));
    }

    [Fact]
    public void AStarQuestsCardShowsItsFifthStage_AndABoughtResetRefillsItsEntries()
    {
        // A star quest covers five stages and its card describes the last of them: quest 3 covers
        // 11 to 15, so row 15 is the one to compare with.
        var field = Tables.StageTableDic[15];
        Record.StarQuestEnterCount = 10;
        Rewards.GetRes(ResType.Gem, 1000);
        Popups.ShowChallengeEnterPopup_StarQuest(3);
        var card = Shown<ChallengeEnterPopup_StarQuest>();

        Assert.Equal("3", card._label_Stage.Text);
        Assert.Equal(
            ["15", StringClass.SetElementString(field.Element), Localize.Get($"weather_name_{field.Weather}")],
            card._infoSlot.Select(slot => slot._label_Value.Text));
        // The stage's ordinary monsters come first, in the table's order, and its boss last.
        Assert.Equal([.. field.Monsterindexlist, field.Bossindex], card._monsterSlot.Shown.Select(slot => slot.Index));
        // Holding on to the label lets the last check see that the reset refreshed this open card,
        // and not just a newly opened one.
        var entries = card._frame_Guide._label_Guide;
        Assert.Equal((Localize.Get("dungeon_entercount", 0, 10), ColorManager.Color_UI_Negative), (entries.Text, entries.Color));

        Tap(card.CommonFrame._button_Reset);
        Assert.Equal(Localize.Get("dungeonentercountreset_guide_starquest"), Question._label_Description.Text);
        Tap(Question._button_Popup);
        Assert.Equal((Localize.Get("dungeon_entercount", 10, 10), ColorManager.Color_Description_Point_1), (entries.Text, entries.Color));
    }

    // Items and skills wear the drawn NEW tag in every language; a monster's card says it the same way.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void AMonsterCardsNewTagReadsAsTheItemAndSkillTagsDo(SystemLanguage language)
    {
        Localize.SetLanguageChange(language, isFirstInit: true);
        Popups.ShowChallengeEnterPopup_StarQuest(3);
        var card = Shown<ChallengeEnterPopup_StarQuest>()._monsterSlot.Shown.First();
        // The tag is a localized label, yet its text must be NEW in all three languages.
        Assert.Equal("NEW", Assert.IsType<LocalizedLabel>(card._tag_New).Text);
    }

    [Fact]
    public void AMonsterCardMarksAMonsterNotYetLookedAt_AndATapShowsIt()
    {
        var field = Tables.StageTableDic[15];
        // The book is replaced by one with a single entry, so the first monster is obtained and
        // the other three are missing from it.
        User.Book_Monster = new() { [field.Monsterindexlist[0]] = BookValue.Obtained };
        Popups.ShowChallengeEnterPopup_StarQuest(3);
        var cards = Shown<ChallengeEnterPopup_StarQuest>()._monsterSlot.Shown.ToList();
        Assert.Equal([false, true, true, true], cards.Select(card => card._tag_New.Active));
        Assert.Equal(Localize.Get("monsterslot_new"), Assert.IsType<LocalizedLabel>(cards[1]._tag_New).Text);
        Assert.All(cards, card => Assert.False(card._tag_Appear.Active)); // Only the dungeons mark who is met.
        Assert.All(cards, card => Assert.True(card._image_Icon.Animates));

        Tap(cards[1]);
        var sheet = Shown<MonsterPopup>();
        Assert.Equal(Localize.Get($"Monster/monster_name_{field.Monsterindexlist[1]}"), sheet.CommonFrame._label_Header.Text);
        // The tags are read again after this tap: the monster looked at loses its tag, while the
        // two not yet opened keep theirs.
        Tap(sheet._button_Popup_Claim);
        Assert.Equal([false, false, true, true], cards.Select(card => card._tag_New.Active));

        // With no stage cleared no card wears the tag, though two of the monsters still had it a
        // moment ago. The list from the first opening is read again, which works because the popup
        // refills the same slots.
        User.StageData.NormalStage_Clear = 0;
        Popups.ShowChallengeEnterPopup_StarQuest(3);
        Assert.All(cards, card => Assert.False(card._tag_New.Active));
    }

    [Fact]
    public void AStarQuestsRowsLightOnlyTheStarsItsRecordHolds()
    {
        // One digit for each stage, from the left: 2 is a star earned, 1 is none. So 21121 lights
        // rows 1 and 4.
        Record.StarQuestProgress[2] = 21121;
        var view = Lobby.Open<ChallengeView_StarQuest>();
        // The view opens at quest 1, which has no stars here, so nothing is lit until the arrow
        // leads to quest 2.
        Assert.Equal([false, false, false, false, false], Lit());
        Tap(view._button_Next);
        Assert.Equal([true, false, false, true, false], Lit());

        bool[] Lit() => [.. view.FindAll<StarQuestSlot>().Select(slot =>
        {
            // Besides returning the flags, Lit holds each row's looks to its flag: a claimed row
            // has a coloured check and a full star, any other a clear check and a star faded to
            // 0.15.
            var (check, star) = slot._isClaimed ? (ColorManager.Color_UI_Point_1, 1f) : (Color.Clear, 0.15f);
            Assert.Equal((true, check, star), (slot.Active, slot._image_Complete.Color, slot._image_Reward.Alpha));
            return slot._isClaimed;
        })];
    }

    [Theory]
    [InlineData(0, 0, "phrase_tierzero", 3, false)]
    [InlineData(0, 3, "phrase_tierzero", 3, true)]
    [InlineData(1, 5, "phrase_tier", 6, false)]
    [InlineData(40, 300, "phrase_tier", 0, false)]
    public void TheStarTrackShowsItsNextTier_AndItsDotOnlyWhenItCanBeClaimed(
        int claimed, int stars, string header, int need, bool isDue)
    {
        (Record.StarQuestRewardClaim, Record.StarQuestExp) = (claimed, stars);
        // Tier 1 asks for 3 stars and tier 2 for 6. So 3 stars with nothing claimed are due, 5
        // stars after tier 1 are not, and once 40 tiers are claimed even 300 stars give nothing
        // more.
        Popups.ShowStarQuestRewardPopup();
        var track = Shown<StarQuestRewardPopup>();
        // The track shows the tier after the last one claimed. With all 40 claimed there is no
        // such tier, so the index is held at 40.
        var (head, tier) = (track._popupIconFrame, Tables.StarQuestRewardProgressTableDic[Math.Min(claimed + 1, 40)]);

        Assert.Equal(
            (Localize.Get("contents_starquestreward"), Localize.Get("starquest_claim")),
            (track.CommonFrame._label_Header.Text, track._button_Popup_Claim._label_Name.Text));
        Assert.Equal(Localize.Get(header, claimed), head._label_Header.Text);
        Assert.Equal(claimed == 0 ? 100 : 255, head._label_Header.Color.A);
        // A need of 0 in the test data means that no tier is left, and the text for the highest
        // tier is expected instead.
        var next = need > 0 ? Localize.Get("starquest_nexttiercondition", stars, need) : Localize.Get("phrase_maxtier");
        Assert.Equal(next, head._label_SubHeader.Text);
        var rewards = track._rewardSlot.Shown.ToList();
        Assert.All(rewards, slot => Assert.True(HeadlessHost.CanTap(slot)));
        Assert.Equal(StringClass.SetResAmountString(ResType.Gem, tier.Rewardvalue_1), rewards[1]._frame._label_Count.Text);
        // The claimed tags appear only once the last tier is taken; until then the rewards shown
        // are those of a tier still to come.
        Assert.Equal([claimed == 40, claimed == 40, claimed == 40], rewards.Select(slot => slot._tag_Claimed_Small.Active));
        // A claim that could only be refused is grey as well as undotted.
        Assert.Equal((isDue, isDue), (track._button_Popup_Claim._noti.Active, track._button_Popup_Claim.IsAvailable));
    }

    [Fact]
    public void TheGoldDungeonStaysLocked()
    {
        // Even with this switch on, the third dungeon refuses the tap, so its lock does not hang
        // on the player's progress.
        ResourceManager.Instance._isAllUnlock = true;
        AssertRefused(Lobby.Open<ChallengeView_Dungeon>()._dungeonSlot[2], "simplemessage_locked");
    }

    [Fact]
    public void TheLastStarTierPaysOnce_WhenItsStarsAreReached()
    {
        var tier = Tables.StarQuestRewardProgressTableDic[40];
        (Record.StarQuestRewardClaim, Record.StarQuestExp) = (39, tier.Conditionstar - 1);
        var button = Lobby.Open<ChallengeView_StarQuest>()._button_Menu_View_Sub_StarQuestReward;
        Tap(button);
        var (claim, gems) = (Shown<StarQuestRewardPopup>()._button_Popup_Claim, Held(ResType.Gem));
        AssertOnlyRefuses(claim, "simplemessage_notenoughstars");
        // The record is changed directly, without the screen being told, so the dots must be asked
        // to refresh. The claim that follows puts the dot out without such a call.
        Record.StarQuestExp++;
        NotiManager.Instance.CheckNoti_MainScene_All();
        Assert.True(button._noti.Active);
        Tap(claim);
        Assert.Equal(gems + tier.Rewardvalue_1, Held(ResType.Gem));
        Assert.False(button._noti.Active);
        Shown<RewardGetPopup>().Close();
        // Tier 40 is the last, so a second claim is refused as being past the highest tier and
        // pays nothing.
        AssertOnlyRefuses(claim, "simplemessage_maxtier");
        AssertKeptOverRestart();
        Assert.Equal(40, Record.StarQuestRewardClaim);
    }

    [Fact]
    public void AWonStarQuestStoresTheStarsItEarned_WhichOpenTheNextTierInTheLobby()
    {
        var tier = Tables.StarQuestRewardProgressTableDic[1];
        // One star short of tier 1, so a single star won is enough to reach it, however the battle
        // turns out.
        Record.StarQuestExp = tier.Conditionstar - 1;
        var battle = new BattleRig(Rig, stage: 1, GameMode.StarQuest, might: 2, prepare: () => ClearStage(44));
        var score = CommonClass.CalculateRankingScore();

        battle.RunToResult();

        var digits = $"{Record.StarQuestProgress[1]}";
        var stars = digits.Count(digit => digit == '2');
        // Each of the five stages leaves a 1 or a 2, and at least one star is asked for. How many
        // there are is left to the battle, so the figures below are worked out from the count:
        // 21121 would give 2.
        Assert.Matches("^[12]{5}$", digits);
        Assert.InRange(stars, 1, 5);
        // The stars are added to the track, but the tier they reach is not claimed on the player's
        // behalf.
        Assert.Equal((tier.Conditionstar - 1 + stars, 0), (Record.StarQuestExp, Record.StarQuestRewardClaim));
        Assert.Equal(score + stars * (int)GameRule.RankingScoreFactor_StarQuest, User.UserData.RankingScore);
        var confirm = Popups._ResultPopup_StarQuest._button_Confirm;
        Rig.Host.RunUntil(() => HeadlessHost.CanTap(confirm));
        Rig.Host.Tap(confirm);
        // Both conditions are awaited, so that no view is opened while the change back to the
        // lobby is still running.
        Rig.Host.RunUntil(() => SceneLoadingManager.Instance.CurrentSceneType == SceneType.MainScene
            && !SceneLoadingManager.Instance.IsChangingScene);

        var view = Lobby.Open<ChallengeView_StarQuest>();
        Assert.Equal(stars, view.FindAll<StarQuestSlot>().Count(slot => slot._isClaimed));
        Assert.True(view._button_Menu_View_Sub_StarQuestReward._noti.Active);
        Tap(view._button_Menu_View_Sub_StarQuestReward);
        var (gems, track) = (Held(ResType.Gem), Shown<StarQuestRewardPopup>());
        Tap(track._button_Popup_Claim);
        Assert.Equal((1, gems + tier.Rewardvalue_1), (Record.StarQuestRewardClaim, Held(ResType.Gem)));
        Assert.Equal(Localize.Get("phrase_tier", 1), track._popupIconFrame._label_Header.Text);
    }

    [Fact]
    public void ANoticeHoldsTheInputForAMoment_AndGivesItBackWhenClosedEarly()
    {
        Popups.ShowContentsUnlockPopup(TutorialType_MainScene.LevelUp);
        Assert.False(Lobby.Scene.InputEnabled);
        Assert.Equal(3, Shown<ContentsUnlockPopup>()._contentsUnlockSlot.Shown.Count());
        // Closed before any time has passed, so it must be the closing itself that gives the input
        // back.
        Shown<ContentsUnlockPopup>().Close();
        Assert.True(Lobby.Scene.InputEnabled);

        Popups.ShowChapterPopup();
        // After 0.4 seconds the notice takes taps, so the tap on the dimmed area behind it can
        // close it.
        Rig.Host.RunFor(0.4f);
        Assert.Equal("3", Shown<ChapterPopup>()._label_Chapter.Text);
        Tap(Shown<ChapterPopup>()._dim);
        Assert.Empty(Popups.OpenPopupStack);
    }

    [Theory]
    [InlineData(TutorialType_MainScene.LevelUp, "contents_levelup contents_quest_guide contents_diary")]
    [InlineData(TutorialType_MainScene.Inventory_Equipment, "contents_inventory_equipment contents_shop_gacha")]
    [InlineData(TutorialType_MainScene.Vault, "contents_vault")]
    public void AContentsNoticeNamesWhatOpensWithIt_AndShowsItsHeaderOnlyOnceItTakesTaps(
        TutorialType_MainScene content, string names)
    {
        Popups.ShowContentsUnlockPopup(content);
        var notice = Shown<ContentsUnlockPopup>();
        // The test data lists the text keys in the order of the slots, parted by spaces, so a
        // missing, extra or misplaced slot fails.
        Assert.Equal(names.Split(' ').Select(key => Localize.Get(key)), notice._contentsUnlockSlot.Shown.Select(slot => slot._image_Name.Text));
        Assert.Equal((0f, 0f, false), (notice._frame_Header.Alpha, notice._frame_TouchToClose.Alpha, Lobby.Scene.InputEnabled));
        // Up to here the header and the closing hint are fully transparent and the input is off;
        // 0.4 seconds later both are opaque and the input is back.
        Rig.Host.RunFor(0.4f);
        Assert.Equal(
            (Localize.Get("contentsunlock_header"), 1f, 1f, true),
            (notice._frame_Header.Label.Text, notice._frame_Header.Alpha, notice._frame_TouchToClose.Alpha, Lobby.Scene.InputEnabled));
    }

    [Theory]
    [InlineData(44, 3)]
    [InlineData(299, 15)]
    [InlineData(300, 15)]
    public void AChapterNoticeNamesTheChapterOfTheNextStage(int cleared, int chapter)
    {
        // The chapter is that of the stage after the last one cleared: 44 leads to stage 45 in
        // chapter 3, and 299 to stage 300 in chapter 15. With 300 cleared the notice stays at 15.
        User.StageData.NormalStage_Clear = cleared;
        Popups.ShowChapterPopup();
        var notice = Shown<ChapterPopup>();
        Assert.Equal((0f, false), (notice._frame_Header.Alpha, Lobby.Scene.InputEnabled));
        Rig.Host.RunFor(0.4f);
        Assert.Equal(
            (Localize.Get("phrase_newchapter"), $"{chapter}", Localize.Get($"Chapter/chapter_{chapter}"), 1f, true),
            (notice._frame_Header.Label.Text, notice._label_Chapter.Text, notice._label_Name.Text, notice._frame_Header.Alpha,
                Lobby.Scene.InputEnabled));
        Assert.Contains(Localize.Get("chapter_notice"), notice.FindAll<LocalizedLabel>().Select(label => label.Text));
    }

    [Fact]
    public void TheUnreachableInventoryScreensShowWhatTheyHold()
    {
        // The altar is put into the inventory view and initialised by hand, so the test depends on
        // no button that would open it.
        var altar = Lobby.Scene.View_Inventory.Add(new InventoryView_Altar());
        altar.Init();
        var tabs = altar._button_Menu_Tab_MainScene._button_Menu_Tab;
        Assert.Equal([true, false, false, false], tabs.Select(tab => tab.IsSelected));
        // Nothing leads here, so the arrows are pressed from within.
        foreach (var arrow in altar.FindAll<IconButton>().ToList())
            arrow.Click();
        // Pressing each arrow must leave the first tab selected, just as it was before.
        Assert.Equal([true, false, false, false], tabs.Select(tab => tab.IsSelected));

        // Single also checks that the inventory holds exactly one of these views.
        var awakening = Lobby.Scene.View_Inventory.FindAll<InventoryView_SkillAwakening>().Single();
        awakening.Init();
        Assert.Equal((24, $"{Localize.Get("word_own")} (0)"), (awakening._grid.Count, awakening._label_Count.Text));
    }

    [Fact]
    public void TheLockedZoneSearchStaysWithinItsLevelsAndItsDrawsWithinTheTables()
    {
        Popups.ShowHuntingZoneSearchPopup();
        var search = Shown<HuntingZoneSearchPopup>();
        Tap(search._button_Before);
        Assert.Equal(1, search._targetZoneLevel);
        // From level 1, 79 taps reach level 80, and the last one must change nothing.
        for (var tap = 0; tap < 80; tap++)
            Tap(search._button_Next);
        Assert.Equal(80, search._targetZoneLevel);

        var monsters = DataTableManager.Instance.MonsterTableDic;
        // The draws are random, so 200 are taken: enough for each of the four grades and both
        // weathers to turn up in practice. What must hold for a single draw is checked on each of
        // them.
        var draws = Enumerable.Range(0, 200).Select(_ => (Grade: HuntingZoneDraw.Grade(), Weather: HuntingZoneDraw.Weather(),
            Monsters: HuntingZoneDraw.Monsters(), Boss: HuntingZoneDraw.Boss(), Effect: HuntingZoneDraw.Effect())).ToList();
        Assert.Equal([1, 2, 3, 4], draws.Select(draw => draw.Grade).Distinct().Order());
        Assert.Equal([1, 2], draws.Select(draw => draw.Weather).Distinct().Order());
        Assert.All(draws, draw =>
        {
            // Exactly two different ordinary monsters belong to a draw; an index that comes up
            // twice counts once.
            Assert.Equal(2, draw.Monsters.Distinct().Count(index => monsters[index].Type == "Normal"));
            Assert.Equal("StageBoss", monsters[draw.Boss].Type);
        });
        Assert.True(draws.Select(draw => draw.Boss).Distinct().Count() > 1);
        // No zone effect has a weight yet, so a zone would have none.
        Assert.All(draws, draw => Assert.Equal(0, draw.Effect));
    }

    ChallengeEnterPopup_Dungeon OpenDungeon(int slot)
    {
        // Goes in through the lobby's own view, so the slot's handling of the tap is exercised as
        // well as the popup.
        Tap(Lobby.Open<ChallengeView_Dungeon>()._dungeonSlot[slot]);
        return Shown<ChallengeEnterPopup_Dungeon>();
    }

    void Depart(Button start, GameMode mode)
    {
        Tap(start);
        // The back key is pressed right after Start, while the departure is under way. The button
        // still being live two steps later shows that the key did not close the card.
        Rig.Host.Press(Key.Back);
        Rig.Host.Step(2);
        Assert.True(start.IsLive);
        // The mode is read only when the battle scene has become the current one, so it is the
        // mode that the finished switch carried over.
        Rig.Host.RunUntil(() => SceneLoadingManager.Instance.CurrentSceneType == SceneType.GameScene);
        Assert.Equal(mode, SceneLoadingManager.Instance._enterGameMode);
    }
}
