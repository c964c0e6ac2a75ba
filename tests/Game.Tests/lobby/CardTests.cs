/*
 * Checks the game's information cards and the numbers behind them: drawing odds, altar and skill
 * popups, and monster sheets. Tests read either the computed rows, from Odds and StatSheets, or
 * the labels of a popup opened through PopupManager, and some compare these with a running battle.
 * The constructor waits until the popups are loaded, and a test that needs a lobby or a battle
 * builds it on the same Rig. Several expected texts are literals, so they hold only in the
 * language that the test runs in.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class CardTests : PlayerStateTest
{
    public CardTests() => Rig.Host.RunUntil(() => Popups._isLoadCompleted);

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// An outcome out of a new player's reach must stay in the list with a chance of 0 rather than
    /// be dropped, and the others must still sum to 1, within 0.0001 for rounding.
    /// </summary>
    [Theory]
    [InlineData(ProbabilityPopupType.EquipmentGacha)]
    [InlineData(ProbabilityPopupType.ArtifactGacha)]
    [InlineData(ProbabilityPopupType.DailyShop)]
    [InlineData(ProbabilityPopupType.Ability_Random)]
    public void WhatANewPlayerCannotDrawIsListedAtNothingAndTheRestAddsUp(ProbabilityPopupType type)
    {
        var odds = Odds.Of(type);
        Assert.Contains(odds, outcome => outcome.Chance == 0);
        Assert.Equal(1, odds.Sum(outcome => outcome.Chance), 0.0001);
    }

    [Fact]
    public void EachDailyShopProductIsListedByItsOwnName()
    {
        // The language is set before the odds are built, since the product's name below is an
        // English literal.
        Localize.SetLanguageChange(SystemLanguage.English, isFirstInit: true);
        var names = Odds.Of(ProbabilityPopupType.DailyShop).Select(outcome => outcome.Line.Text).ToList();
        Assert.Contains("Pouch of Gems", names);
        Assert.Distinct(names);
    }

    [Fact]
    public void SpecialOptionsComeLastAndShareAtMostTheirFraction()
    {
        var odds = Odds.Of(ProbabilityPopupType.EquipmentOption, 3000005);
        // Keeps everything from the first special line on, so an ordinary line after a special one
        // would land in this list and fail the next check.
        var specials = odds.SkipWhile(outcome => !outcome.Line.IsSpecial).ToList();
        Assert.All(specials, outcome => Assert.True(outcome.Line.IsSpecial));
        // The upper bound is 0.04 / 1.04, about 0.0385, plus a little for rounding. The lower
        // bound also fails an empty tail, whose sum would be 0.
        Assert.InRange(specials.Sum(outcome => outcome.Chance), 0.03f, 0.04f / 1.04f + 0.0001f);
    }

    [Fact]
    public void TheUnreachableAltarUpgradeSpendsItsPriceWhenHeldAndChangesNothingElse()
    {
        var altar = new AltarData(2, 1);
        Popups.ShowAltarUpgradePopup(altar);
        var upgrade = Popups.Find<AltarUpgradePopup>()!.FindAll<Button_Popup>()
            .Single(button => button._label_Name.Text == Localize.Get("altarupgrade_upgrade"));
        var price = CommonClass.GetAltarUpgradeCost(altar);
        Assert.Equal([ResType.Gold, ResType.AltarUpgradeStone_2], price.Keys.Order());

        Rig.Host.Tap(upgrade);
        // The first tap comes before anything is given, so it must be refused for want of
        // resources.
        Assert.Equal("재화가 부족합니다", SceneRoot.Current._simpleMessage.Text);
        foreach (var (kind, amount) in price)
            Rewards.GetRes(kind, amount + 1);
        Rig.Host.Tap(upgrade);
        Assert.All(price.Keys, kind => Assert.Equal(1, Held(kind)));
        // The price is gone, yet the altar passed to the popup keeps its level.
        Assert.Equal(1, altar.Lv);
    }

    // The upgrade's first row names the altar's stat by its key and shows the table's numbers as they stand.
    [Theory]
    [InlineData(1, 1, "SkillDamage_Fire", "0.01", "0.02")]
    [InlineData(2, 4, "SkillDamage_Water", "0.04", "0.05")]
    [InlineData(3, 2, "SkillDamage_Wind", "0.02", "0.03")]
    [InlineData(4, 5, "SkillDamage_Neutral", "0.05", "0.06")]
    [InlineData(5, 1, "", "0.01", "0.02")]
    public void TheUnreachableAltarUpgradeShowsItsBaseEffectByStatKeyAndPlainNumbers(
        int element, int lv, string name, string before, string after)
    {
        Popups.ShowAltarUpgradePopup(new(element, lv));
        var row = Popups.Find<AltarUpgradePopup>()!.FindAll<EffectSlot_Delta>().First();
        Assert.Equal((name, before, after), (row._label_Name.Text, row._label_Value_0.Text, row._label_Value_1.Text));
        Assert.Equal(new Color(0, 255, 164), row._label_Value_1.Color);

        // The same row is filled again with equal values before and after, so the highlight of the
        // first filling must give way to the label's own colour. The last argument must not turn
        // up in the name or the value.
        row.Init_Altar_BaseEffect("SkillDamage_Fire", 0.03f, 0.03f, "not shown");
        Assert.Equal(("SkillDamage_Fire", "0.03"), (row._label_Name.Text, row._label_Value_1.Text));
        Assert.Equal(row._label_Value_1.Style.Color, row._label_Value_1.Color);
    }

    /// <summary>
    /// All cases use level 4, hence +4%. Element 5 has no stat name, so only the space before the
    /// number is left.
    /// </summary>
    [Theory]
    [InlineData(1, "불 속성 스킬 피해 +4%")]
    [InlineData(3, "바람 속성 스킬 피해 +4%")]
    [InlineData(4, "무 속성 스킬 피해 +4%")]
    [InlineData(5, " +4%")]
    public void TheUnreachableAltarViewShowsItsElementsBaseEffectAndItsArrowsChangeNothing(int element, string effect)
    {
        using var lobby = new LobbyRig(Rig, cleared: 30);
        lobby.Tap(lobby.Scene.MenuButton(ButtonType_Menu.Shop));
        var view = lobby.Scene.View_Shop.Add(new InventoryView_Altar());
        // Leaves the altar's view as the only active sub view while its arrows are tapped.
        foreach (var other in lobby.Scene.FindAll<SubView>().Where(other => other != view))
            other.Active = false;
        view.Init();
        view.SetAltarData(new(element, lv: 4));
        lobby.Host.Step(2);

        var lines = view.FindAll<EffectSlot_Altar>().ToList();
        Assert.Equal(effect, lines[0]._label_Effect.Text);
        Assert.Equal("Lv. 4", view.Find<AltarSlot>()!._label_Level.Text);

        var arrows = view.FindAll<IconButton>().Where(button => button._image_Icon.Sprite?.Name is "icon_next" or "icon_back").ToList();
        // The exact count keeps the taps below from passing because no arrow was found.
        Assert.Equal(2, arrows.Count);
        arrows.ForEach(lobby.Tap);

        Assert.Equal((0, effect), (view.Find<TabBar>()!._lastTab, lines[0]._label_Effect.Text));
        Assert.Empty(Popups.OpenPopupStack);
    }

    [Fact]
    public void TheUnreachableSkillAwakeningSaysItIsLockedAndItsButtonDoesNothing()
    {
        Popups.ShowSkillAwakeningPopup(1);
        Rig.Host.Step(2);
        var popup = Assert.IsType<SkillAwakeningPopup>(Assert.Single(Popups.OpenPopupStack));
        // A copy, because comparing the live dictionary with itself at the end would pass whatever
        // the tap spent.
        var held = User.ResBase.ToDictionary();

        Rig.Host.Tap(popup.FindAll<Button_Popup>().Single(button => button._label_Name.Text == Localize.Get("ability_awaken")));
        Rig.Host.Step(2);

        Assert.Contains(popup.FindAll<Label>(), label => label.IsLive && label.Text == Localize.Get("simplemessage_locked"));
        Assert.Equal([popup], Popups.OpenPopupStack);
        Assert.Equal(held, User.ResBase);
    }

    [Fact]
    public void AMonstersSheetShowsWhatTheBattleUses()
    {
        var battle = new BattleRig(Rig, stage: 58);
        battle.RunToWave(1);
        var monster = battle.Run.MonsterList_Active[0];
        // The groups are flattened into one lookup by stat, which throws if a stat appears twice
        // in the sheet. The stage must be the battle's own, 58, for the values to match.
        var sheet = StatSheets.OfMonster(monster.Index, 58)
            .SelectMany(group => group).ToDictionary(row => row.Stat, row => row.Value);
        Assert.Equal((Text(monster.Defense_Skill), Text(monster.Dodge_Skill)), (sheet["Defense_Skill"], sheet["Dodge_Skill"]));
        Assert.Equal("100%", StatSheets.OfMonster(2009001, 5).Last()[0].Value);

        // Formats the battle's raw number with up to three decimals, since the sheet holds text.
        static string Text(float value) => StringClass.Format("{0:0.###}", value);
    }

    [Fact]
    public void EverySkillsCardsOpenWithAllTheirTexts()
    {
        foreach (var option in Tables.SkillOptionTable)
        {
            Popups.ShowSkillPopup(option.Skillindex);
            Popups.ShowSkillOptionPopup(option.Index);
        }
        foreach (var row in Tables.SkillTable.SelectMany(skill => StatSheets.OfSkill(skill.Index)).SelectMany(group => group))
            EffectLine.ExplainStat(row.Stat, row.Kind);
        // None of the calls above is checked by itself; the host must simply have no warnings
        // after all of them.
        Assert.Empty(Rig.Host.Warnings);
    }

    [Theory]
    [InlineData(5101, 10)]
    [InlineData(5601, 1)]
    public void ASkillsCardListsEveryOptionButItsUnlock(int skill, int lines)
    {
        Popups.ShowSkillPopup(skill);
        var shown = Popups.Find<SkillPopup>()!._skillOptionSlot_Simple.Shown.Select(line => line._label_Effect.Text).ToList();
        Assert.Equal(lines, shown.Count);
        // The remainder picks the number of the first option: 1 % 10 is 1, giving 5101001, while 1
        // % 1 is 0, giving 5601000 for the skill with a single option.
        Assert.Equal(Localize.Get($"SkillOption/skilloption_name_{skill * 1000 + 1 % lines}"), shown[0]);
    }

    [Fact]
    public void InBattleASkillsCardShowsTheRunAndLeadsToItsOptions()
    {
        var battle = Sparring.Start(Rig);
        var flame = battle.Take(5103, 1, 2);
        // SkillValue is given no battle, yet must return the rate of the skill as taken in the
        // current run.
        Assert.Equal(flame.DamageRate, StatSheets.SkillValue(5103, SkillStatsType.DamageRate), 0.001);
        Popups.ShowSkillPopup(5103);
        var lines = Popups.Find<SkillPopup>()!._skillOptionSlot_Simple.Shown.ToList();
        Assert.Equal(
            ("1/3", false, true), (lines[0]._label_Level.Text, lines[4]._image_Lock.Active, lines[5]._image_Lock.Active));
        // The line at index 5 is locked but still answers a tap, and the popup it opens names
        // option 5103005 in its condition.
        Rig.Host.Tap(lines[5]);
        Assert.Contains(
            Localize.Get("SkillOption/skilloption_name_5103005"), Popups.FindOpen<SkillOptionPopup>()!._label_Condition.Text);
    }

    [Fact]
    public void AMonstersFirstLookPaysOnce()
    {
        Popups.ShowMonsterPopup(2001001, 1, GameMode.NormalStage, null);
        var card = Popups.Find<MonsterPopup>()!;
        // The claim tells what it pays, after its name.
        Assert.Equal(
            [Localize.Get("monster_monsterinfo"), "+100"],
            card._button_Popup_Claim.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text));
        Rig.Host.Tap(card._button_Popup_Claim);
        // Read before the restart, while the card is still the one on screen: the claim button
        // gives way to the description.
        Assert.Equal((false, true), (card._button_Popup_Claim.Active, card._label_Description.Active));
        Rig.Restart(kill: true);
        // Exactly 100 gems and the obtained mark must both survive the kill, so the reward is
        // neither lost nor open to a second claim.
        Assert.Equal((100, BookValue.Obtained), (Held(ResType.Gem), User.Book_Monster[2001001]));
    }
}
