/*
 * Drives the popups that stop a battle for a choice (skill cards, quests and the lucky-coin shop)
 * by tapping their buttons, and checks what the run, the build and the labels show afterwards.
 * Most tests go through Open, which starts a battle, sets the wave, shows the popup and waits for
 * input, and then through Tap, which waits again after the press. The popups are reached through
 * PopupManager's static instance, while the battle, the run and the build come from the base
 * class. A few tests skip the taps and call the dealing rules directly, to check odds, scripted
 * places and winning lines.
 */
using System.Text.RegularExpressions;
using Ozmo.Dev;
using Ozmo.Game.Tests.Skills;

namespace Ozmo.Game.Tests.BattleUI;

public sealed class ChoiceTests : BuildTest
{
    const int Skill = LuckyCoinShopPopup.SkillCard;
    const int Scatter = LuckyCoinShopPopup.ScatterCard;
    /// <summary>
    /// A shop product that fills a row in the odds test without winning, unlike a skill card.
    /// </summary>
    const int Exp = 1502003;
    const int HarvestingFireSkill = 5104;

    static PopupManager Popups => PopupManager.Instance;
    static SkillSelectPopup Skills => Popups._SkillSelectPopup;
    static SkillOptionSlot_Select[] Cards => Skills._skillOptionSlot_Select;
    static BattleQuestSelectPopup Quests => Popups._BattleQuestSelectPopup;
    static LuckyCoinShopPopup Shop => Popups._LuckyCoinShopPopup;
    static LuckyCoinShopSlot_Select[] Grid => Shop._luckyCoinShopSlot_Select;
    /// <summary>
    /// Throws if no message is on the scene, so a test that reads it also proves that one was
    /// shown.
    /// </summary>
    static string ToastText => GameScene.Instance.Find<SimpleMessage>()!.Find<Label>()!.Text;

    [Fact]
    public void AnExtraPickWarnsWhenIgnoredAndLeavesTheOtherCardsToTake()
    {
        Open(4, 1, () => Popups.ShowSkillSelectPopup(1, false));
        // This card is not the one with the extra pick, so taking it first brings up the warning;
        // answering No must leave the build empty.
        Tap(Cards[2]._button_Slot);
        Tap(Popups._SimpleYesOrNoPopup._button_Popup_Small_No);
        Assert.Empty(Build.SkillList);

        Tap(Cards[0]._button_Slot);
        // With the extra pick pending, the card already taken and the shuffle are both locked, but
        // the other cards stay open.
        Assert.False(HeadlessHost.CanTap(Cards[0]._button_Slot) || HeadlessHost.CanTap(Skills._button_Shuffle));
        Tap(Cards[2]._button_Slot);

        Assert.Equal([5202, 5201], Build.SkillList_Index);
        Assert.True(Run.IsEventObjectComplete && !Skills.Active);
    }

    [Fact]
    public void TheFieldIsNotDrawnUnderAChoiceOnceItsBackdropIsInAndComesBackWhenTheLastPopupCloses()
    {
        Open(4, 1, () => Popups.ShowSkillSelectPopup(1, false));
        Assert.Equal(default, Director.Camera.VisibleLayers);
        // A second popup is opened over the choice and closed again. The field must stay hidden,
        // because the choice below is still up.
        Popups.ShowBattleInfoPopup(Skills);
        Battle.Host.RunFor(0.4f);
        Popups._BattleInfoPopup.Close();
        Assert.Equal(default, Director.Camera.VisibleLayers);

        Skills.Close();
        // The camera's layers are read one step after the close, when the last popup is gone.
        Battle.Host.Step();
        Assert.Equal(WorldLayer.All, Director.Camera.VisibleLayers);
    }

    // Bonuses ride on skill cards from the fifth normal stage on; a dungeon's levels are not stages, and its first has
    // them too. With no ability learnt, only the extra pick has a chance, and it needs room for one more normal and one
    // more special skill besides the card's own; three passives never bring it.
    [Theory]
    [InlineData(4, new int[0], 5101, false)]
    [InlineData(5, new int[0], 5101, true)]
    [InlineData(5, new[] { 5102, 5103, 5104 }, 5101, true)]
    [InlineData(5, new[] { 5102, 5103, 5104, 5105 }, 5101, false)]
    [InlineData(5, new[] { 5111 }, 5101, true)]
    [InlineData(5, new[] { 5111, 5112 }, 5101, false)]
    [InlineData(5, new int[0], 5106, false)]
    [InlineData(5, new int[0], 5206, false)]
    [InlineData(5, new int[0], 5304, false)]
    [InlineData(1, new int[0], 5101, true, GameMode.Dungeon_Equipment)]
    public void AnExtraPickRidesOnACardFromTheFifthStageWhileASkillOfEachKindStillFits(
        int stage, int[] held, int skill, bool isOffered, GameMode mode = GameMode.NormalStage)
    {
        // Clearing the abilities leaves the extra pick as the only possible bonus. In the rows,
        // three normal skills held plus the card's own still leave a place, and a fourth held
        // takes it; one special skill held leaves a place, and a second takes it.
        Start(stage, () => User.AbilityData.Ability_Normal.Clear(), mode);
        if (held.Length > 0)
            Give(held);
        // Null sorts before AddSkill, which matches the ordered draws below. Both must turn up in
        // 400 draws when the extra pick is offered, since most cards may still come without a
        // bonus.
        SkillOptionSelectBuffType[] dealt = isOffered
            ? [SkillOptionSelectBuffType.Null, SkillOptionSelectBuffType.AddSkill]
            : [SkillOptionSelectBuffType.Null];
        Assert.Equal(dealt, Draw().Distinct().Order());

        // A bonus already dealt in this choice is not dealt again.
        Skills._skillOptionSelectBuffTypeList_Temp.Add(SkillOptionSelectBuffType.AddSkill);
        Assert.All(Draw(), bonus => Assert.Equal(SkillOptionSelectBuffType.Null, bonus));

        List<SkillOptionSelectBuffType> Draw() =>
            [.. Enumerable.Range(0, 400).Select(_ => CommonClass.SetSkillOptionSelectBuff(skill))];
    }

    // Abilities learnt far enough make every bonus certain; then the card's bonus is a fair pick among those still
    // unshown, so none is held back by its place in the list.
    [Fact]
    public void BonusesThatAllPassTheirDrawShareTheCardsAlike()
    {
        // The abilities are set before the battle starts, so that every bonus passes its own draw
        // and only the pick among them is left to chance.
        Start(5, () => User.AbilityData.Ability_Normal = new()
        {
            [1102001] = 100, // Hp
            [1102003] = 100, // Exp
            [1102005] = 100, // lucky coin
            [1102015] = 100, // extra pick
        });
        // A fixed seed makes the shares the same on each run, so the ranges below cannot fail by
        // bad luck.
        Rng.Seed(11);
        // Four bonuses share the draws, so each should come near 1/4; 0.19 to 0.31 leaves room for
        // the spread of 400 draws.
        Assert.All(Shares(), share => Assert.InRange(share, 0.19, 0.31));

        // Marks the coin bonus as already shown in this choice. Its share must fall to 0 and the
        // other three rise to about 1/3 each.
        Skills._skillOptionSelectBuffTypeList_Temp.Add(SkillOptionSelectBuffType.LuckyCoin);
        var rest = Shares();
        Assert.Equal(0, rest[0]);
        Assert.All(rest[1..], share => Assert.InRange(share, 0.26, 0.41));

        // Each bonus's share of 400 draws, in the order lucky coin, HP, experience, extra pick.
        static double[] Shares()
        {
            var dealt = Enumerable.Range(0, 400).Select(_ => CommonClass.SetSkillOptionSelectBuff(5101)).ToList();
            Assert.DoesNotContain(SkillOptionSelectBuffType.Null, dealt);
            // Skip(1) drops Null, the lowest value, so the place in the array follows the enum's
            // order and rest[0] is the lucky coin.
            return [.. Enum.GetValues<SkillOptionSelectBuffType>().Skip(1).Select(buff => dealt.Count(b => b == buff) / 400.0)];
        }
    }

    [Fact]
    public void AnOptionTakenInAnEarlierDrawCanBeTakenAgain()
    {
        // Both skills are given before the popup opens, so the draw has upgrades for them to
        // offer. The 2 asks for two picks, one after the other.
        Open(1, 4, () =>
        {
            Give(5103, 5102);
            Popups.ShowSkillSelectPopup(2, false);
        });
        Assert.Equal("2", Skills._label_Count.Text);
        Tap(Cards[0]._button_Slot);
        // One pick is left after the first tap, and the counter is hidden then.
        Assert.False(Skills._frame_Count.Active);
        // The bonus is put on the card by hand, so that the second draw allows two cards to be
        // taken.
        Cards[1].SkillOptionSelectBuffType = SkillOptionSelectBuffType.AddSkill;
        Tap(Cards[1]._button_Slot);
        Tap(Cards[0]._button_Slot);

        // Three taps add three levels to the one each skill began with: the first card is taken in
        // both draws, bringing 5103 from 1 to 3, and the second once, bringing 5102 from 1 to 2.
        Assert.Equal((3, 2), (Build.SkillList[5103].Level, Build.SkillList[5102].Level));
    }

    [Theory]
    [InlineData(7, 5115, 5115000, false)]
    [InlineData(7, 5101, 5115000, true)]
    [InlineData(4, 5101, 5103001, false)]
    public void AScriptedCardIsDealtOnlyIfItWouldDoSomething(int wave, int held, int option, bool isDealt)
    {
        // The script wants 5115000 at wave 7 and 5103001 at wave 4. The first is useless to a
        // build that already holds 5115, the second to one that lacks 5103, so in those rows the
        // first card must be something else.
        Open(1, wave, () =>
        {
            Give(held);
            Popups.ShowSkillSelectPopup(1, false);
        });
        Assert.Equal(isDealt, Cards[0].Index == option);
        // The shuffle stays hidden at these waves even when the scripted card was not laid.
        Assert.False(Skills._button_Shuffle.Active);
    }

    // A scripted card takes its own place over the draw and no other; a dealt twin stays where it was dealt. A card that
    // would do nothing is not laid, so the draw's card stays in its place, unless the script laid that very card beside
    // it: then the place takes a card that the script put aside. 0 is a place the script leaves to the draw.
    [Theory]
    [InlineData("11 12 13", "21 22 23", "", "21 22 23")]
    [InlineData("22 12 13", "21 22 23", "", "21 22 23")]
    [InlineData("11 12 13", "21 22 23", "22", "21 12 23")]
    [InlineData("11 12 21", "21 0 0", "", "21 12 21")]
    [InlineData("11 12 13", "0 0 21", "", "11 12 21")]
    [InlineData("11 12 13", "21 0 0", "21", "11 12 13")]
    [InlineData("23 12 13", "21 22 23", "21", "12 22 23")]
    [InlineData("22 23 13", "21 22 23", "21", "13 22 23")]
    public void AScriptedCardTakesOnlyItsOwnPlace(string drawn, string scripted, string dead, string dealt)
    {
        var options = Ints(drawn);
        // The list is changed in place. In the row "22 23 13" with 21 dead, 22 and 23 are laid in
        // the last two places and put 23 and 13 aside. The first place still holds the drawn 22,
        // now a twin of a laid card; 23 is laid as well, so 13 takes the place.
        SkillSelectPopup.LayScripted(options, Ints(scripted), option => !Ints(dead).Contains(option));
        Assert.Equal(Ints(dealt), options);

        // Dropping empty entries makes the text "" an empty list, which stands for no dead cards,
        // instead of a parse error.
        static List<int> Ints(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];
    }

    // Worked from the tables: fire ball x300% (+210% added, x180% multiplied), ignition x75% (x155%), leaves x150% (+25%),
    // the fire surge x200% that evolves into water, and +30% for an element from its special skill.
    [Theory]
    [InlineData(new[] { 5102 }, new int[0], 5102002, "Damage x75% → x116%")]
    [InlineData(new[] { 5102 }, new[] { 5102002 }, 5102002, "Damage x116% → x180%")]
    [InlineData(new[] { 5101 }, new int[0], 5101001, "Damage x300% → x510%")]
    [InlineData(new[] { 5101 }, new[] { 5101008 }, 5101001, "Damage x540% → x918%")]
    [InlineData(new[] { 5101, 5115 }, new int[0], 5101001, "Damage x390% → x663%")]
    [InlineData(new[] { 5306 }, new int[0], 5306007, "Chance of another burst +25%\nDamage x150% → x175%")]
    [InlineData(new[] { 5103, 5215 }, new int[0], 5103008, "Evolves! Hits again as Water\nDamage x200% → x260%")]
    [InlineData(new[] { 5103 }, new int[0], 5103008, "Evolves! Hits again as Water")]
    [InlineData(new[] { 5102 }, new int[0], 5102003, "Burns x150% as fast")]
    [InlineData(new[] { 5406 }, new int[0], 5406002, "Each growth is worth more\nPer growth 2% → 4%")]
    [InlineData(new[] { 5406 }, new[] { 5406002 }, 5406002, "Each growth is worth more\nPer growth 4% → 6%")]
    public void AnUpgradeCardShowsTheDamageNowAndAsTheSkillsPageWillShowItOnceTaken(
        int[] held, int[] taken, int option, string shown)
    {
        // Added and multiplied parts must combine in the right order. With 5101008 taken, fire
        // ball stands at 300 x 1.8 = 540 and goes to (300 + 210) x 1.8 = 918. Ignition only
        // multiplies: 75 x 1.55 is 116, and once more is 180.
        Open(1, 4, () =>
        {
            Give(held);
            Pick(taken);
            Popups.ShowSkillSelectPopup(1, false);
        });
        // An option's number is its skill's number times 1000 plus its own, so 5102002 belongs to
        // skill 5102.
        var skill = option / 1000;
        var before = Page(skill);
        // The card is set to the wanted option directly, whatever the draw had put there.
        Cards[0].Init(option);
        Assert.Equal(shown, Cards[0]._label_Effect.ShownText);

        Skills.Close();
        // The option is really taken here, so the second page shows true values to hold against
        // the card's promise.
        Pick(option);
        var after = Page(skill);
        foreach (var (line, onPage) in ((string, string)[])[("Damage", @"(x\d+%) damage"), ("Per growth", @"gaining (\d+%)")])
        {
            // Multiline lets $ match at the end of each line, because an effect may put its change
            // on the second line, below a sentence.
            var change = Regex.Match(shown, $@"{line} (\S+) → (\S+)$", RegexOptions.Multiline);
            var (was, becomes) = (Regex.Match(before, onPage).Groups[1].Value, Regex.Match(after, onPage).Groups[1].Value);
            // Every page must show a damage value. A growth value may be missing, but only when
            // the card announces no change to it.
            Assert.True(was != "" || !change.Success && line != "Damage", $"no {line} on the page: {before}");
            // If the card shows a change, the page must move between those two values, such as
            // x75% and x116%. If it shows none, the page must read the same before and after.
            Assert.Equal(change.Success ? (change.Groups[1].Value, change.Groups[2].Value) : (was, was), (was, becomes));
        }

        // What the skill's page says of it.
        static string Page(int skill)
        {
            Popups.ShowSkillPopup(skill);
            var page = Popups.Find<SkillPopup>()!;
            // Single fails if no text or more than one mentions damage, so the patterns cannot
            // quietly read the wrong one.
            var text = page.FindAll<CardText>().Single(text => text.ShownText.Contains("damage")).ShownText;
            page.Close();
            return text;
        }
    }

    // Experience reads as the hero's bar writes it, in every language: on a card's bonus and in a skill's notice alike.
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Korean)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void ACardsBonusAndASkillsNoticeWriteExperienceAsTheBarDoes(SystemLanguage language)
    {
        Open(1, 4, () =>
        {
            // The language is switched before the popup is built, so its cards are written in it
            // from the start.
            Localize.SetLanguageChange(language, isFirstInit: false);
            Popups.ShowSkillSelectPopup(1, false);
        });
        Cards[0]._tag_Buff.Init_Buff(SkillOptionSelectBuffType.Exp);
        // Feeds the skill's experience action in directly with 12, so no harvest has to happen in
        // the battle; the step after it lets the notice appear.
        Build.SetSkillSpecialActionData(HarvestingFireSkill, SkillSpecialActionType.GetExp, 12);
        Battle.Host.Step();

        Assert.Equal("+50 XP", Cards[0]._tag_Buff._label_Name.Text);
        Assert.Contains("+12 XP", Notices);
        Assert.EndsWith(" XP", GameScene.Instance._battleFrame_Character._label_Exp.Text);
    }

    [Fact]
    public void ASpecialNameStandsOutOfItsBand()
    {
        Open(1, 4, () => Popups.ShowSkillSelectPopup(1, false));
        Cards[1].Init(5111000);
        var name = Cards[1]._label_Name.Style;
        var band = Cards[1]._frame_Name.Color;
        // An outline, where there is one, is what touches the band, so it is measured in place of
        // the letters' own colour.
        Assert.True(Contrast(name.Outline.A > 0 ? name.Outline : name.Color, band) >= 3, $"{name.Outline} on {band}");

        static double Contrast(Color a, Color b)
        {
            var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
            // The lighter colour goes on top, so the ratio runs from 1 for equal colours to 1.05 /
            // 0.05 = 21 for white on black.
            return (lighter + 0.05) / (darker + 0.05);
        }

        static double Luminance(Color color) =>
            0.2126 * Linear(color.R) + 0.7152 * Linear(color.G) + 0.0722 * Linear(color.B);

        // Undoes the sRGB curve before the channels are weighed. The bound 0.04045 is about 10.3
        // of 255, so channels 0 to 10 take the straight part and the rest the power.
        static double Linear(byte channel) =>
            channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void WhenFewerThanThreeOptionsAreLeftItemCardsMakeUpTheDeal()
    {
        int[] fillers = [5601000, 5602000, 5603000];
        List<int> left = [];
        // Options are taken until fewer than three remain, and the limit of 1000 picks keeps a
        // pool that never shrinks from hanging the test. What is left is noted just before the
        // deal.
        Open(5, 1, () =>
        {
            // A build that has taken nearly everything its stage offers.
            for (var picks = 0; Build.OptionPool([]) is { Count: >= 3 } pool && picks < 1000; picks++)
                Pick(pool[0].Index);
            left = [.. Build.OptionPool([]).Select(option => option.Index)];
            Popups.ShowSkillSelectPopup(1, false);
        });
        var dealt = Cards.Select(card => card.Index).ToList();
        Assert.Equal(left.Order(), dealt.Where(option => !fillers.Contains(option)).Order());
        // Fillers make up the difference to three: with two options left one card is a filler,
        // with none left all three are.
        Assert.Equal(3 - left.Count, dealt.Count(fillers.Contains));

        var filler = Cards.First(card => fillers.Contains(card.Index));
        Tap(filler._button_Slot);
        // An item card is counted in its own list, under its number without the last three digits:
        // 5601000 is kept as 5601.
        Assert.Equal(1, Build.SkillList_Item.GetValueOrDefault(filler.Index / 1000));
    }

    [Fact]
    public void ShufflesAreFreeThenPaidThenUsedUpAndABonusIsGranted()
    {
        Open(3, 2, () => Popups.ShowSkillSelectPopup(1, false));
        Tap(Skills._button_Shuffle);
        Tap(Skills._button_Shuffle);
        // The first shuffle was free; the second needs a coin the hero does not have, so the count
        // stays at 1 and the message appears.
        Assert.Equal((1, "Lucky Coin: not enough."), (Run.Result_SkillSelect_ShuffleCount, ToastText));
        // The badge counts the shuffles left, and coins that come in while the cards are up turn the price from red to
        // payable at once.
        var (price, left) = (Skills._resourceSlot_Cost_Shuffle._label_Value, Skills._noti_Count_Shuffle);
        Assert.Equal(("0/1", ColorManager.Color_UI_Negative, true, "3"), (price.Text, price.Color, left.Active, left.Text));
        Run.GetLuckyCoin(5);
        Assert.Equal(("5/1", ColorManager.Color_UI_Normal), (price.Text, price.Color));
        while (Skills._button_Shuffle.Active)
            Tap(Skills._button_Shuffle);
        // One free shuffle and three paid at one coin each make 4, and 5 - 3 leaves 2 coins. The
        // loop ends because the button goes away once they are used up.
        Assert.Equal((4, 2), (Run.Result_SkillSelect_ShuffleCount, Run.LuckyCoin));

        Cards[1].SkillOptionSelectBuffType = SkillOptionSelectBuffType.LuckyCoin;
        Tap(Cards[1]._button_Slot);
        Assert.Equal(3, Run.LuckyCoin);
    }

    [Fact]
    public void QuestsAreRerolledAloneAndAcceptedAsShownAndDeniedOnlyOnce()
    {
        Open(7, 2, () => Popups.ShowBattleQuestSelectPopup());
        Tap(Quests._button_Cancel);
        Assert.True(Run.IsEventObjectComplete);
        Assert.Empty(BattleQuestManager.Instance.BattleQuestListDic_Total);

        Popups.ShowBattleQuestSelectPopup();
        // This popup is shown without Open, so the wait for its reels has to be made here.
        Settle();
        Assert.False(Quests._button_Cancel.Active);
        // A copy, so the first deal can still be compared after the rerolls.
        int[] first = [.. Quests._gachaResultIndexList];
        Assert.Equal(first, Quests._reelSlot.Select(reel => reel.CenterCell.Index));
        var coins = Run.LuckyCoin;
        Run.GetLuckyCoin(3);
        Assert.Equal($"{coins + 3}", Quests._battleInfo._resourceSlot_Info_LuckyCoin._label_Value.Text);
        Run.LuckyCoin = 0;
        // With no coins the first reroll still goes through, while the one on the other card is
        // refused; the accepted list below shows that only the middle quest changed.
        Tap(Quests._battleQuestSlot_Select[1]._button_Reroll);
        Tap(Quests._battleQuestSlot_Select[0]._button_Reroll);
        var rerolled = Quests._battleQuestSlot_Select[1].Index;
        Assert.DoesNotContain(rerolled, first);
        Tap(Quests._button_Confirm);

        Assert.Equal([first[0], rerolled, first[2]], BattleQuestManager.Instance.BattleQuestListDic_Total.Keys);
    }

    [Fact]
    public void AQuestCardsRewardReadsAsLargeAsItsGoal_AndLeavesItsPictureClear()
    {
        Open(7, 2, () => Popups.ShowBattleQuestSelectPopup());
        Assert.All(Quests._battleQuestSlot_Select, card =>
        {
            var (value, goal) = (card._battleQuestSlot._starLevel_BattleQuest._label_Value, card._label_Effect);
            Assert.True(value.Style.Size >= goal.Style.Size, $"{value.Text} in {value.Style.Size} beside {goal.Style.Size}");
            Assert.False(value.Overflows);
            var (badge, picture) = (card._battleQuestSlot._starLevel_BattleQuest.CanvasBounds, card._battleQuestSlot.CanvasBounds);
            // The shared height of badge and picture, negative when they are apart. Up to 0.6 of
            // the badge may overlap: a badge 20 high may cover 12.
            var covered = Math.Min(badge.Max.Y, picture.Max.Y) - Math.Max(badge.Y, picture.Y);
            Assert.True(covered <= badge.Height * 0.6f, $"{value.Text} at {badge} covers the picture at {picture}");
        });
    }

    [Fact]
    public void AReelLandsHoweverLongTheFramesAre()
    {
        Start();
        var reel = new ReelSlot();
        reel.Init_Idle();
        reel.Init(8018003);
        reel.SetStop();
        // Eight very long steps must still end exactly on the chosen cell, not run past it.
        for (var frame = 0; frame < 8; frame++)
            reel.Advance(1);
        Assert.Equal((false, 8018003), (reel._isSpinning, reel.CenterCell.Index));
    }

    [Fact]
    public void ThePennilessBeginnerCanBuyTheCardThatCompletesTheLine()
    {
        Open(1, 5, () => Popups.ShowLuckyCoinShopPopup());
        Assert.False(Shop._button_Refresh.Active);
        // The first flip costs nothing. It completes a line of skill cards, so the skill choice
        // opens over the shop.
        Tap(Grid[5]._button_Slot_Open);
        Assert.True(Skills.Active);
        Tap(Cards[0]._button_Slot);
        // Taking the skill ends only the inner choice; the event is complete when the shop itself
        // is left.
        Assert.False(Run.IsEventObjectComplete);

        // The shop's own bar shows each coin as it comes and goes.
        var held = Shop._battleInfo._resourceSlot_Info_LuckyCoin._label_Value;
        Run.GetLuckyCoin(1);
        Assert.Equal("1", held.Text);
        Tap(Grid[1]._button_Slot_Open);
        Assert.Equal((1, 2), (Run.Result_LuckyCoinShop_WinCount_Skill, Run.Result_LuckyCoinShop_FlipCount));
        Assert.Equal("0", held.Text);
        Tap(Shop._button_Complete);
        Assert.True(Run.IsEventObjectComplete);
    }

    [Fact]
    public void TheLastShopWarnsAndANewDealBringsTakenCardsBackWhole()
    {
        Open(1, 10, () => Popups.ShowLuckyCoinShopPopup());
        Tap(Shop._button_Complete);
        // Leaving with a refresh still unused asks first, and No keeps the shop open.
        Assert.Equal(Localize.Get("luckycoinshop_guide_refresh"), Popups._SimpleYesOrNoPopup._label_Description.Text);
        Tap(Popups._SimpleYesOrNoPopup._button_Popup_Small_No);
        Assert.True(Grid[0].Alpha < 1);

        Tap(Shop._button_Refresh);
        // 0 is a card still face down. The open skill cards stand in the middle of each side, so
        // the centre card completes the middle row and the middle column at once, hence the two
        // picks.
        Assert.Equal([0, Skill, 0, Skill, 0, Skill, 0, Skill, 0], Grid.Select(card => card.Index));
        Assert.All(Grid, card => Assert.Equal(1, card.Alpha));
        Tap(Grid[4]._button_Slot_Open);
        Assert.Equal("2", Skills._label_Count.Text);
    }

    [Fact]
    public void ThreeScattersPlayFiveFreeDealsAndThenThePicksTheyWon()
    {
        Start(2);
        // Open is not used here, because it would settle before the step handler is attached and
        // the deals would go by unseen.
        Run.Wave = 10;
        Popups.ShowLuckyCoinShopPopup();
        HashSet<string> deals = [];
        Battle.Stepped += () => deals.Add(Shop._label_Progress.Text);
        Battle.RunUntil(() => Shop._buttons.Active);

        // The set keeps each progress text once, so five different texts ending in "/5" mean five
        // free deals.
        Assert.Equal(5, deals.Count(text => text.EndsWith("/5", StringComparison.Ordinal)));
        Assert.Equal((1, 3), (Run.Result_LuckyCoinShop_WinCount_Scatter, Run.Result_LuckyCoinShop_CardCount_Scatter));
        Assert.InRange(Run.Result_GetSkillCount_LuckyCoinShop, Run.Result_LuckyCoinShop_WinCount_Skill, 30);
        Assert.Equal(4, Grid.Count(card => HeadlessHost.CanTap(card._button_Slot_Open)));
    }

    [Fact]
    public void WithoutCoinsTheArtifactPaysInHealthWhileHealthAndUsesLast()
    {
        // The artifact is put on before the battle starts.
        Open(1, 5, () => Popups.ShowLuckyCoinShopPopup(), () => Equip(SpecialArtifact.BloodPrice));
        var (artifact, share, uses, _) = ArtifactManager.Instance.Equipped(SpecialArtifact.BloodPrice)!.Value;
        Hero.Hp = Hero.HpMax;
        Tap(Grid[1]._button_Slot_Open);
        // The first flip is free, so health is still full; the next card shows its price as a
        // share of health.
        Assert.Equal((0, Hero.HpMax, "15%"), (Run.LuckyCoin, Hero.Hp, Grid[2]._resourceSlot_Cost._label_Value.Text));

        // Health exactly equal to the price is not enough, since paying would leave none: at 15%
        // of 1000, a hero with 150 is refused and the card stays face down.
        Hero.Hp = (int)(share * Hero.HpMax);
        Tap(Grid[2]._button_Slot_Open);
        Assert.Equal(0, Grid[2].Index);

        Hero.Hp = Hero.HpMax;
        // Leaves a single use, so the next flip is the last one paid in health.
        artifact.Value_0 = uses - 1;
        var left = Hero.Hp - (int)(share * Hero.HpMax);
        // Tapped without settling, so health is read right after the payment.
        Battle.Host.Tap(Grid[2]._button_Slot_Open);
        Assert.Equal(left, Hero.Hp);
        Settle();
        Tap(Grid[6]._button_Slot_Open);
        Assert.Equal((0, "No uses left."), (Grid[6].Index, ToastText));
    }

    [Fact]
    public void OpenCardsChangeTheOddsAndOnlyLinesOfSymbolsWin()
    {
        Start();
        var skill = Tables.LuckyCoinShopProductTableDic[Skill].Weight;
        var scatter = Tables.LuckyCoinShopProductTableDic[Scatter].Weight;
        // Two skill cards on the table bring the weight down to 0.72 of the table's, with 1 either
        // way for rounding; at eight it is down to 1.
        Assert.InRange(Weight(Skill, [], 2), 0.72f * skill - 1, 0.72f * skill + 1);
        Assert.Equal(1, Weight(Skill, [], 8));
        Assert.Equal(scatter / 2, Weight(Scatter, [Scatter, Scatter]));
        // Three cases share one check: a scatter during the free deals, a product already open
        // twice, and 1502004 on an empty table must each have no weight.
        Assert.Equal(0, Weight(Scatter, [], isScatter: true) + Weight(1502001, [1502001, 1502001]) + Weight(1502004, []));

        Assert.Empty(LuckyCoinShopPopup.WinningLines([Exp, Exp, Exp, Scatter, Scatter, Scatter, Skill, Skill, Scatter]));
        // Places run row by row, so 0, 3, 6 is the left column. The diagonal 0, 4, 8 is also full
        // of skill cards, yet Single demands one line: diagonals do not count.
        Assert.Equal([0, 3, 6], LuckyCoinShopPopup.WinningLines([Skill, 0, 0, Skill, Skill, 0, Skill, 0, Skill]).Single().Places);

        static int Weight(int product, int[] open, int skillCards = 0, bool isScatter = false) =>
            LuckyCoinShopPopup.ProductPool(open, skillCards, isScatter).Find(entry => entry.Index == product).Weight;
    }

    void Open(int stage, int wave, Action show, Action? prepare = null)
    {
        Start(stage, prepare);
        (Run.Wave, Run.IsEventObjectComplete) = (wave, false);
        show();
        Settle();
    }

    void Tap(Button button)
    {
        Battle.Host.Tap(button);
        Settle();
    }

    /// <summary>
    /// Runs frames until the scene takes input again, so a tap or check does not fall into a
    /// popup's movement.
    /// </summary>
    void Settle() => Battle.Host.RunUntil(() => Battle.Scene.InputEnabled);
}
