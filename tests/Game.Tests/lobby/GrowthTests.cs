/*
 * Drives the hero's growth screens (levels, promotions, the ability tree, random awakenings) by
 * tapping their buttons, then compares the player's records, the toast and the open popups. Each
 * test builds a LobbyRig first, because the managers it reads are singletons, and passes a prepare
 * callback where the records need a special starting state. The view is then opened through the
 * rig, and a show that locks the input is run to its end before the next tap. Give and Held change
 * and read resources directly, without a screen.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class GrowthTests
{
    /// <summary>
    /// Two neighbours in the ability tree: Sweep has to be learnt before UnderSweep can be.
    /// AfterPromotion is a slot that does not even open its popup for a hero who has not been
    /// promoted.
    /// </summary>
    const int Sweep = 1101001;
    const int UnderSweep = 1102002;
    const int AfterPromotion = 1101003;

    static PopupManager Popups => PopupManager.Instance;
    static AbilityData Abilities => UserDataManager.Instance.AbilityData;

    [Fact]
    public void ALevelCostsItsPriceShowsItsGainsAndStopsAtTheStagesCap()
    {
        // The hero starts one level under the cap, so a single purchase reaches it and the next
        // tap can be refused by the cap alone.
        using var lobby = new LobbyRig(
            cleared: 12, prepare: () => UserDataManager.Instance.CharData.Lv = HeroGrowthRules.LevelCap - 1);
        var button = lobby.Open<CharacterView_LevelUp>()._button_Main_LevelUp;
        Assert.False(button.IsAvailable);
        lobby.Tap(button);
        Assert.Equal(HeroGrowthRules.LevelCap - 1, lobby.User.CharData.Lv);

        // Exactly the price is given. The zero gold expected after the tap therefore holds only if
        // the hero had none before and the full price was taken.
        Give(ResType.Gold, HeroGrowthRules.NextLevel.Costvalue);
        lobby.Scene.UpdateView();
        Assert.True(button.IsAvailable);
        lobby.Tap(button);
        Assert.Equal((HeroGrowthRules.LevelCap, 0), (lobby.User.CharData.Lv, Held(ResType.Gold)));
        Assert.Equal(["Attack +1", "Max HP +100"], lobby.Scene.Splash_Stats.Lines);

        // With gold in plenty the price cannot be what refuses the tap. The toast has to name
        // stage 15, which lies beyond the 12 cleared here.
        Give(ResType.Gold, 1_000_000);
        lobby.Scene.UpdateView();
        Assert.False(button.IsAvailable);
        lobby.Tap(button);
        Assert.Equal((HeroGrowthRules.LevelCap, 1_000_000), (lobby.User.CharData.Lv, Held(ResType.Gold)));
        Assert.Contains(StringClass.SetStageString(15), lobby.Toast);
    }

    [Fact]
    public void APromotionPlaysItsShowAndTheNextOneWantsItsBookEntries()
    {
        using var lobby = new LobbyRig(cleared: 20, prepare: () => Give(ResType.Gold, 1_000_000));
        var view = lobby.Open<CharacterView_Promotion>();
        // The power is noted before the promotion, so that the rise can be checked without knowing
        // its size.
        var power = StatsManager_MainScene.Instance._lastPower;
        // The first promotion shows one condition. After it the same slot shows three, and the
        // added ones are not met here.
        Assert.Single(view._promotionConditionSlot.Shown);
        Assert.True(view._button_Main_Promote.IsAvailable);

        Promote();
        // The show locks the input as soon as the promotion is confirmed, and two seconds are
        // enough for it to end and unlock.
        Assert.False(lobby.Scene.InputEnabled);
        lobby.Host.RunFor(2);
        Assert.True(lobby.Scene.InputEnabled && StatsManager_MainScene.Instance._lastPower > power);
        Assert.Equal(3, view._promotionConditionSlot.Shown.Count());

        // Gold is read again after the first promotion has been paid, so the comparison below
        // covers the second attempt alone.
        var gold = Held(ResType.Gold);
        Promote();
        Assert.Equal((1, gold), (lobby.User.CharData.EvLv, Held(ResType.Gold)));

        void Promote()
        {
            // The first tap opens the popup and the second confirms in it. The popup has to open
            // even when conditions are unmet, or the lookup gives null and the test fails there;
            // the refusal comes from the popup's own button.
            lobby.Tap(view._button_Main_Promote);
            lobby.Tap(Popups.FindOpen<CharacterPromotionPopup>()!._button_Popup_Promote);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtTheTopTheLevelAndPromotionButtonsSayMaxLevelAndTakeNothing(bool isPromotion)
    {
        // All stages are cleared and gold is plentiful, which leaves the top level itself as the
        // reason for the refusal.
        using var lobby = new LobbyRig(cleared: 300, prepare: () =>
        {
            (UserDataManager.Instance.CharData.Lv, UserDataManager.Instance.CharData.EvLv) =
                (GameRule.CharacterLevelUp_MaxLevel, GameRule.CharacterPromotion_MaxLevel);
            Give(ResType.Gold, 1_000_000);
        });
        // The switch with a single var arm only gives the opened view a name inside the
        // expression, so that its button and its guide frame can be returned as one pair.
        var (button, guide) = isPromotion
            ? lobby.Open<CharacterView_Promotion>() switch { var view => (view._button_Main_Promote, view._frame_Guide) }
            : lobby.Open<CharacterView_LevelUp>() switch { var view => (view._button_Main_LevelUp, view._frame_Guide) };
        Assert.Equal(Localize.Get("phrase_maxlevel"), guide._label_Guide.Text);
        Assert.True(guide.IsLive);
        Assert.False(button.IsAvailable);

        lobby.Tap(button);

        Assert.Equal(Localize.Get("simplemessage_maxlevel"), lobby.Toast);
        // At the top the promotion button does not open its popup, unlike a promotion whose
        // conditions are merely unmet.
        Assert.Empty(Popups.OpenPopupStack);
        Assert.Equal(
            (GameRule.CharacterLevelUp_MaxLevel, GameRule.CharacterPromotion_MaxLevel, 1_000_000),
            (lobby.User.CharData.Lv, lobby.User.CharData.EvLv, Held(ResType.Gold)));
    }

    [Theory]
    [InlineData(false, ResType.AbilityStone)]
    [InlineData(true, ResType.Gold)]
    public void AStepWhoseConditionsAreMetStillWantsItsPrice(bool isPromotion, ResType price)
    {
        // Thirty cleared stages meet the conditions of both steps, and emptying the one resource
        // then leaves its price as the sole obstacle.
        using var lobby = new LobbyRig(cleared: 30);
        RewardManager.Instance.ConsumeRes(price, Held(price));
        // Both taps must still open a popup, since a missing price is refused there and not on the
        // view.
        if (isPromotion)
            lobby.Tap(lobby.Open<CharacterView_Promotion>()._button_Main_Promote);
        else
            lobby.Tap(lobby.Open<CharacterView_Ability>()._abilityTab_Normal.SlotOf(Sweep));

        var button = isPromotion
            ? Popups.FindOpen<CharacterPromotionPopup>()!._button_Popup_Promote
            : Popups.FindOpen<AbilityPopup>()!._button_Popup_Awaken;
        Assert.False(button.IsAvailable);
        lobby.Tap(button);

        Assert.Equal(Localize.Get("simplemessage_notenoughresources", StringClass.SetResString_Name(price)), lobby.Toast);
        // Both levels are compared in both rows, although a row puts just one of them at stake;
        // the other stays at zero anyway.
        Assert.Equal((0, 0), (lobby.User.CharData.EvLv, CommonClass.GetAbilityLevel_Normal(Sweep)));
    }

    [Fact]
    public void TheTreeIsLearntFromTheTopAndAResetGivesEveryStoneBack()
    {
        using var lobby = new LobbyRig(cleared: 30, prepare: () => Give(ResType.AbilityStone, 20));
        var view = lobby.Open<CharacterView_Ability>();
        var power = StatsManager_MainScene.Instance._lastPower;
        // The hero has not been promoted, so this slot must answer the tap without opening a
        // popup.
        lobby.Tap(view._abilityTab_Normal.SlotOf(AfterPromotion));
        Assert.Empty(Popups.OpenPopupStack);

        // Tried before Sweep is learnt, so this is refused and costs nothing. The two levels of
        // Sweep then cost 3 stones together, which leaves 20 - 3 = 17.
        Raise(UnderSweep, times: 1);
        Raise(Sweep, times: 2);
        Assert.Equal(
            (0, 2, 17),
            (CommonClass.GetAbilityLevel_Normal(UnderSweep), CommonClass.GetAbilityLevel_Normal(Sweep), Held(
                ResType.AbilityStone)));
        Assert.True(StatsManager_MainScene.Instance._lastPower > power);

        // The first awakening is free and the other two cost 3 stones each, so 17 - 6 = 11 stones
        // remain. The reset must return the tree's 3 and the awakenings' 6 to reach 20 again.
        Awaken(lobby, view, times: 3);
        Give(ResType.Gem, 100_000);
        lobby.Tap(view._button_Reset);
        lobby.Game.Answer();
        // Power has to fall back to its starting value, which shows that the bonuses of the tree
        // and of the awakenings are both gone.
        Assert.Equal(
            (20, 0, power),
            (Held(ResType.AbilityStone), Abilities.Ability_Random.Count, StatsManager_MainScene.Instance._lastPower));

        void Raise(int ability, int times)
        {
            lobby.Tap(view._abilityTab_Normal.SlotOf(ability));
            // The popup stays open between taps, so several levels are bought in one visit. The
            // back key then closes it, which frees the tree for the next slot.
            for (var i = 0; i < times; i++)
                lobby.Tap(Popups.FindOpen<AbilityPopup>()!._button_Popup_Awaken);
            lobby.Host.Press(Key.Back);
        }
    }

    [Fact]
    public void AwakeningsStopAtTheTiersCapAndARerollKeepsTheirNumber()
    {
        using var lobby = new LobbyRig(cleared: 30, prepare: () => Give(ResType.AbilityStone, 100));
        // The view is opened before the cap is calculated, as tuple elements are evaluated from
        // left to right. The cap comes from the game's own rule, so the test follows it if it
        // changes.
        var (view, cap) = (lobby.Open<CharacterView_Ability>(), CommonClass.CalculateAbilityRandomAwakeningMaxCount());
        Assert.True(view._abilityTab_Random._button_Main_Awaken.IsAvailable);
        // One tap more than the cap allows: the last one must change neither the count nor the
        // stones.
        Awaken(lobby, view, times: cap + 1);
        Assert.False(view._abilityTab_Random._button_Main_Awaken.IsAvailable);
        // The first awakening is free and each later one costs 3. With a cap of 6 that is 100 - 3
        // * 5 = 85 stones left.
        var stones = 100 - 3 * (cap - 1);
        Assert.Equal((cap, stones), (Abilities.AbilityRandomAwakeningCount, Held(ResType.AbilityStone)));

        Give(ResType.Gem, 100_000);
        lobby.Tap(view._abilityTab_Random._button_Menu_View_Sub_AbilityRandomShuffle);
        lobby.Game.Answer();
        lobby.Host.RunUntil(() => lobby.Scene.InputEnabled);

        Assert.Equal((cap, stones), (Abilities.AbilityRandomAwakeningCount, Held(ResType.AbilityStone)));
        // A reroll deals the levels out again, at 3 to 4 per awakening on average. With a cap of 6
        // the sum has to lie between 18 and 24.
        Assert.InRange(Abilities.Ability_Random.Values.Sum(), 3 * cap, 4 * cap);
    }

    [Fact]
    public void WithEveryRandomAbilityAtItsTopTheAwakeningIsGreyAndSaysSo()
    {
        using var lobby = new LobbyRig(cleared: 30, prepare: () =>
        {
            // No awakening has been made yet, so neither the cap nor the price stands in the way;
            // the first would even be free. Having no ability left to raise is the one reason to
            // refuse.
            Give(ResType.AbilityStone, 100);
            Abilities.Ability_Random = DataTableManager.Instance.AbilityTable.dataArray
                .Where(row => row.Type == "Random").ToDictionary(row => row.Index, row => row.Maxlevel);
        });
        var view = lobby.Open<CharacterView_Ability>();
        lobby.Tap(view._button_Menu_Tab_MainScene[1]);
        Assert.False(view._abilityTab_Random._button_Main_Awaken.IsAvailable);
        lobby.Tap(view._abilityTab_Random._button_Main_Awaken);
        Assert.Equal((Localize.Get("simplemessage_noabilitytodraw"), 100), (lobby.Toast, Held(ResType.AbilityStone)));
    }

    // Three stones in the tree and no awakening: the reset, at its 100 gems, has those stones to give back.
    [Fact]
    public void AResetOfTheTreeAloneCanBeAnsweredAndGivesItsStonesBack()
    {
        using var lobby = new LobbyRig(cleared: 30, prepare: () => Give(ResType.AbilityStone, 20));
        var view = lobby.Open<CharacterView_Ability>();
        // UnderSweep comes first and is refused, as it lies below Sweep, so the 3 stones spent are
        // those of Sweep's two levels.
        foreach (var (ability, times) in new[] { (UnderSweep, 1), (Sweep, 2) })
        {
            lobby.Tap(view._abilityTab_Normal.SlotOf(ability));
            for (var i = 0; i < times; i++)
                lobby.Tap(Popups.FindOpen<AbilityPopup>()!._button_Popup_Awaken);
            lobby.Host.Press(Key.Back);
        }
        // Gems are emptied before 100 are given, because giving adds to what is held. Ending at
        // zero then proves the price was exactly 100.
        RewardManager.Instance.ConsumeRes(ResType.Gem, Held(ResType.Gem));
        Give(ResType.Gem, 100);
        Assert.Equal((17, 0), (Held(ResType.AbilityStone), Abilities.AbilityRandomAwakeningCount));

        lobby.Tap(view._button_Reset);
        Assert.True(Popups._SimpleYesOrNoPopup._button_Popup.IsAvailable);
        lobby.Game.Answer();
        Assert.Equal((20, 0, 0), (Held(ResType.AbilityStone), Held(ResType.Gem), CommonClass.GetAbilityLevel_Normal(Sweep)));
    }

    // The reset costs 100 gems and the reroll 50; with the gems but nothing to undo, the yes is as grey as without them.
    [Theory]
    [InlineData(false, 0, 100, "simplemessage_abilityresetfail")]
    [InlineData(false, 1, 99, "simplemessage_notenoughresources")]
    [InlineData(true, 0, 50, "simplemessage_noabilityrandomcount")]
    [InlineData(true, 1, 49, "simplemessage_notenoughresources")]
    public void AResetOrRerollWithNothingToUndoOrNoGemsIsRefusedAndTakesNothing(
        bool isReroll, int awakenings, int gems, string toast)
    {
        // Each row breaks one condition: either nothing is there to undo while the gems suffice,
        // or one awakening is there and the gems fall short by one.
        using var lobby = new LobbyRig(cleared: 30, prepare: () =>
        {
            RewardManager.Instance.ConsumeRes(ResType.Gem, Held(ResType.Gem));
            Give(ResType.Gem, gems);
            Abilities.AbilityRandomAwakeningCount = awakenings;
        });
        var view = lobby.Open<CharacterView_Ability>();
        if (isReroll)
        {
            // The reroll button sits on the random tab, which has to be shown first. The reset
            // button belongs to the view itself and needs no change of tab.
            lobby.Tap(view._button_Menu_Tab_MainScene[1]);
            lobby.Tap(view._abilityTab_Random._button_Menu_View_Sub_AbilityRandomShuffle);
        }
        else
            lobby.Tap(view._button_Reset);
        Assert.False(Popups._SimpleYesOrNoPopup._button_Popup.IsAvailable);
        // The grey yes is answered all the same, since a refusal has to say why in a toast and
        // leave the count and the gems alone.
        lobby.Game.Answer();
        lobby.Host.Step(2);

        Assert.Equal(Localize.Get(toast, StringClass.SetResString_Name(ResType.Gem)), lobby.Toast);
        Assert.Equal((awakenings, gems), (Abilities.AbilityRandomAwakeningCount, Held(ResType.Gem)));
    }

    [Fact]
    public void AnAwakenedWeaponOptionLeadsToItsCardAndOnToItsAbility_AndTheOddsAreATapAway()
    {
        const int HorizontalOption = 1104001;
        // One option at level 1 is enough to fill a cell that can be tapped.
        using var lobby = new LobbyRig(cleared: 30, prepare: () => Abilities.Ability_Random = new() { [HorizontalOption] = 1 });
        var view = lobby.Open<CharacterView_Ability>();
        lobby.Tap(view._button_Menu_Tab_MainScene[1]);

        lobby.Tap(view._abilityTab_Random.FindAll<EffectSlot_Ability_Random>().First());
        lobby.Tap(Assert.IsType<CharacterSkillOptionPopup>(Assert.Single(Popups.OpenPopupStack))._button_Popup_AbilityInfo);
        // Assert.Single also proves that the skill card has gone: the ability popup replaces it
        // and does not lie on top.
        var ability = Assert.IsType<AbilityPopup>(Assert.Single(Popups.OpenPopupStack));
        Assert.Equal(DataTableManager.Instance.CharacterSkillToAbilityIndexDic[CharacterSkillIndex.Horizontal], ability.Index);

        // The ability popup must be closed first, or the check for a single open popup below would
        // find two.
        lobby.Host.Press(Key.Back);
        lobby.Tap(view._abilityTab_Random._button_Info);
        var odds = Assert.IsType<ProbabilityPopup>(Assert.Single(Popups.OpenPopupStack));
        Assert.Equal(Localize.Get("probability_ability_random"), odds.CommonFrame._label_Header.Text);
    }

    [Fact]
    public void WithNothingLeftToDrawAnAwakeningIsRefusedBeforeItIsPaid()
    {
        using var lobby = new LobbyRig(cleared: 30, prepare: () =>
        {
            // The count of 1 uses up the free awakening, and 3 stones are exactly the next price.
            // Were payment taken before the draw is checked, the stones would end at 0.
            Give(ResType.AbilityStone, 3);
            Abilities.AbilityRandomAwakeningCount = 1;
            Abilities.Ability_Random = DataTableManager.Instance.AbilityTable.dataArray
                .Where(row => row.Type == "Random").ToDictionary(row => row.Index, row => row.Maxlevel);
        });

        Awaken(lobby, lobby.Open<CharacterView_Ability>(), times: 1);

        Assert.Equal((1, 3), (Abilities.AbilityRandomAwakeningCount, Held(ResType.AbilityStone)));
    }

    static void Give(ResType kind, long amount) => RewardManager.Instance.GetRes(kind, amount);

    /// <summary>
    /// The cast lets the amount be compared with int literals inside tuples. Amounts in these tests
    /// stay far below the int limit.
    /// </summary>
    static int Held(ResType kind) => (int)CommonClass.SetResTypeToUserResData(kind);

    /// <summary>
    /// Makes awakenings one after another on the random tab. A refused tap is harmless here: the
    /// input is still enabled, no reveal popup is open, and the loop moves on.
    /// </summary>
    static void Awaken(LobbyRig lobby, CharacterView_Ability view, int times)
    {
        lobby.Tap(view._button_Menu_Tab_MainScene[1]);
        for (var i = 0; i < times; i++)
        {
            lobby.Tap(view._abilityTab_Random._button_Main_Awaken);
            lobby.Host.RunUntil(() => lobby.Scene.InputEnabled);
            // The pattern matches exactly one open popup, the reveal, and a tap on its dim closes
            // it so that the awaken button can be reached again.
            if (Popups.OpenPopupStack is [var reveal])
                lobby.Tap(reveal._dim);
        }
    }
}
