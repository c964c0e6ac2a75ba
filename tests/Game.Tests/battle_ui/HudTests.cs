/*
 * Plays battles without a screen and checks what the battle's widgets show: skill buttons, health
 * bars, the damage meter, banners, clocks and the experience bar. A test changes the run or a
 * manager, lets time pass with Step, RunFor or RunUntil, and then reads the widgets. HudTests
 * shares one battle between its constructor, its tests and Dispose, HeroFrameTests builds a battle
 * for each case, and SkillButtonTests starts one through its base class. The managers are reached
 * through static instances, so the battle has to be running before a test touches them. Several
 * tests set Time.Scale to 0, which holds the fight still while the steps go on.
 */
using Ozmo.Dev;
using Ozmo.Game.Tests.Skills;

namespace Ozmo.Game.Tests.BattleUI;

public sealed class HudTests : IDisposable
{
    const int Fireball = 5101;
    const int WaterBomb = 5201;

    /// <summary>
    /// xUnit makes a new HudTests for each test case, so each one gets its own battle and Dispose
    /// ends it before the next begins.
    /// </summary>
    readonly BattleRig _battle = new(stage: 3);

    /// <summary>
    /// The HUD and the run are read only after wave 1 has begun, so every test here may count on a
    /// battle in progress.
    /// </summary>
    public HudTests() => _battle.RunToWave(1);

    /// <summary>
    /// Looked up on each use, so a test reads the scene's current HUD and keeps no reference of its
    /// own.
    /// </summary>
    BattleHud Hud => _battle.Scene.Hud;
    GameManager Run => _battle.Run;

    public void Dispose() => _battle.Dispose();

    [Fact]
    public void ThePopupShowsANewSkillInAPlaceThatWasEmptyAndRemembersItsTab()
    {
        // Stands in for the choice that lies under the popup. It fades to 0.05 while the popup is
        // open and gets its full alpha back on Close.
        var choice = new Widget();
        var popup = OpenInfo(choice);
        // This row is read again after the popup has been closed and reopened, so the test also
        // relies on the popup keeping its slots between openings.
        var row = popup.Tabs._gFrame_BattleInfo._battleFrame_Skill._skillSlot_Play_Normal;
        Assert.Equal(0.05f, choice.Alpha);
        Assert.Equal((5, 1), (row.Count(slot => slot.Frame_Empty.Active), row.Count(slot => slot.Frame_Lock.Active)));
        popup.Close();
        Assert.Equal(1, choice.Alpha);

        // An option's index is the skill's index times 1000 plus the option's number: 5101 * 1000
        // = 5101000 is option 0, which gives the hero the skill itself.
        SkillManager.Instance.GetSkillOption(Fireball * 1000);
        OpenInfo(choice);
        Assert.Equal((Fireball, false), (row[0].Index, row[0].Frame_Empty.Active));

        // The tab is changed in the popup alone. After reopening, the popup must be on the damage
        // meter while the HUD's own tabs still show the battle info, so the two remember their
        // tabs separately.
        _battle.Host.Tap(popup.Tabs.TabBar[1]);
        popup.Close();
        OpenInfo(choice);
        Assert.True(popup.Tabs._gFrame_DealMeter.Active);
        Assert.True(Hud._gFrame_BattleInfo.Active);
    }

    [Fact]
    public void ASkillsButtonFollowsItsCooldown()
    {
        SkillManager.Instance.GetSkillOption(Fireball * 1000);
        var skill = SkillManager.Instance.SkillList[Fireball];
        var slot = Hud._gFrame_BattleInfo._battleFrame_Skill.SlotOf(Fireball)!;
        // Waits for the second half of the cooldown, where the fill lies well between 0 and 1, so
        // that a gauge stuck at full cannot pass.
        _battle.RunUntil(() => slot.Image_Cooltime.Active && skill._cooltime is > 0 and var left && left < skill.Cooltime / 2);
        // The fill is the share still left: 1 s left of a 4 s cooldown would read 0.25.
        Assert.Equal(skill._cooltime / skill.Cooltime, slot.Image_Cooltime.FillAmount, 0.001f);

        _battle.RunUntil(() => !slot.Image_Cooltime.Active);
        // Once the cooldown is over the skill may wait or be cast at once, so either picture is
        // right.
        Assert.True(slot.Image_Ready.Active || slot.Image_Active.Active);
    }

    [Fact]
    public void ASpecialSkillMarksOnlyTheSkillsThatItBoosts()
    {
        SkillManager.Instance.GetSkillOption(Fireball * 1000);
        SkillManager.Instance.GetSkillOption(WaterBomb * 1000);
        // The special skill is found by its effect type, so this case does not depend on its index
        // in the table.
        var water = DataTableManager.Instance.SkillTable.dataArray
            .First(row => row.Effecttype == "SkillElementAddDamageRate_2").Index;
        Assert.Equal((false, true), (SkillBoosts.Boosts(water, Fireball), SkillBoosts.Boosts(water, WaterBomb)));
        Assert.Equal((true, false), (SkillBoosts.Boosts(5524, Fireball), SkillBoosts.Boosts(5515, Fireball)));

        const int Flame = 5103;
        // Flame joins the build before the table is checked, because the rows below ask about both
        // of the fire skills.
        SkillManager.Instance.GetSkillOption(Flame * 1000);
        (int Special, int Skill, bool IsBoosted)[] byKind =
        [
            (5501, Fireball, true), (5510, Flame, true), (5510, Fireball, false), (5516, Fireball, false),
            (5507, Fireball, false), (5508, Fireball, false), (5509, Fireball, false),
        ];
        // Each row is rebuilt with the computed answer and the whole lists are compared, so a
        // failure shows which pair of special and skill is wrong.
        Assert.Equal(byKind, byKind.Select(row => row with { IsBoosted = SkillBoosts.Boosts(row.Special, row.Skill) }));
        SkillManager.Instance.GetSkillOption(5101004); // Its bolts now wound.
        // The same pair, 5509 with Fireball, was false in the table above. Boosts must therefore
        // look at the options picked so far and not just at the skill's fixed data; 5508 stays
        // false as a check that the option does not switch on everything.
        Assert.Equal((true, false), (SkillBoosts.Boosts(5509, Fireball), SkillBoosts.Boosts(5508, Fireball)));
    }

    [Fact]
    public void AMonstersBarAppearsWithTheFirstHitAndFollowsIt()
    {
        _battle.RunUntil(() => Run.MonsterList_Active.Count > 0);
        var monster = Run.MonsterList_Active[0];
        // A bar is already tied to its monster before any hit; only its gauge is hidden.
        var bar = Hud.FindAll<HpBar_Monster>().Single(other => other._targetMonster == monster);
        Assert.False(bar.Gauge.Active);

        _battle.RunUntil(() => Hud.FindAll<HpBar_Monster>().Any(other => other.Gauge.IsLive));
        // The first monster hit need not be the first one in the list, so both the bar and its
        // monster are looked up again.
        bar = Hud.FindAll<HpBar_Monster>().First(other => other.Gauge.IsLive);
        monster = bar._targetMonster!;
        Assert.True(monster.IsFirstDamaged);
        // The monster's place plus its bar offset is projected onto the canvas and compared in X
        // only, with 8 units of slack for movement between the updates.
        Assert.Equal(_battle.Scene.Camera.ToCanvas(monster.Pos_Update + monster.Offset_HpBar).X, bar.CanvasPosition.X, 8f);

        _battle.KillAll();
        // Killing the monsters must hand every bar back to the pool; one left in use would stay on
        // screen with no monster to follow.
        Assert.Equal(0, Hud._pool_HpBar_Monster.InUse);
    }

    [Fact]
    public void TheHerosBarNeverShowsZeroWhileHeLivesAndCountsDebuffsUpToThree()
    {
        // The value 0.4 must read "1", as he is still alive; -5 must read "0" and not a negative
        // number; 1500 is shortened to "1.5K".
        foreach (var (hp, text) in new[] { (0.4f, "1"), (-5, "0"), (1500, "1.5K") })
        {
            _battle.Hero.Hp = hp;
            // Setting Hp alone is not relied on to redraw the bar, so the refresh is called by
            // hand.
            Hud._hpBar_Character.SetDataUpdate();
            Assert.Equal(text, Hud._hpBar_Character.Gauge.Label.Text);
        }

        // Five debuffs go in, one stun and four wounds. Only one slot may light up, and its count
        // has to stop at 3.
        _battle.Hero.DebuffList.AddRange([new(DebuffType.Stun), .. Enumerable.Repeat(new DebuffData(DebuffType.Wound), 4)]);
        Hud._hpBar_Character.SetDataUpdate_Debuff();
        Assert.Equal("3", Assert.Single(Hud._hpBar_Character.FindAll<DebuffSlot_Play>(), slot => slot.Active)._label_Count.Text);
    }

    // The lucky-coin shop's prices in HP are paid straight from the hero.
    [Fact]
    public void AnHpPriceShowsAtOnceOnTheHerosBar()
    {
        var hero = _battle.Hero;
        // Starting from full health makes the expected fill simple: with 4000 HP, a price of 1000
        // would leave 1 - 1000 / 4000 = 0.75.
        hero.Hp = hero.HpMax;
        Hud._hpBar_Character.SetDataUpdate();

        // Labels from the fight may already be floating, so the count taken here lets the check
        // skip them and see only what the payment adds.
        var shownBefore = DamageLabelManager.Instance.Shown.Count();
        // No refresh follows this call, because the payment itself has to bring the bar up to
        // date.
        RewardManager.Instance.ConsumeRes(ResType.Hp, 1000);

        Assert.Equal(1 - 1000 / hero.HpMax, Hud._hpBar_Character.Gauge.FillAmount, 0.001f);
        Assert.Equal(StringClass.SetBigIntToString(hero.Hp), Hud._hpBar_Character.Gauge.Label.Text);
        // And the price floats over him as one plain number.
        Assert.Equal(["1K"], DamageLabelManager.Instance.Shown.Skip(shownBefore).Select(label => label.Text));
    }

    // A wave's meter starts with the sources of the wave before at 0, so a skill that has not struck yet keeps its row.
    [Fact]
    public void TheMeterCarriesTheLastWavesSourcesIntoTheNextAtZero()
    {
        // No skill of this battle deals damage under this index, so the numbers checked below come
        // from this test alone.
        const int NoSkill = 7777;
        _battle.Host.Tap(Hud.Tabs.TabBar[1]);
        // The damage is added both to the current wave's record and to entry 0, which holds the
        // whole run's total.
        Run.AddToStatistics_Damage(NoSkill, 100);
        _battle.Step();
        Assert.Contains(_battle.Scene.DealMeter._sortedList, row => row.Key == NoSkill);

        _battle.KillAll();
        _battle.RunToWave(2);

        // Wave 2 must already have an entry at 0 for this source, while the run's total keeps the
        // 100. A missing key would throw here.
        Assert.Equal(0, Run.Statistics_Damage[2][NoSkill].Value);
        Assert.Equal(100, Run.Statistics_Damage[0][NoSkill].Value);
        // On screen the row reads as this wave's, not as the run's.
        var row = Assert.Single(_battle.Scene.DealMeter._dealMeterSlot, slot => slot._frame.IsLive && slot.Index == NoSkill);
        // With no damage in the wave there is nothing to take a share of, so the rate reads "-"
        // and not a percentage.
        Assert.Equal(("0", "-"), (row._label_Value.Text, row._label_Rate.Text));
    }

    [Fact]
    public void TheMeterRanksThisWaveAndThePopupPagesNoFurtherThanTheRecord()
    {
        // The fight up to here may have recorded damage, which would upset the exact shares below.
        Run.Statistics_Damage.ForEach(wave => wave.Clear());
        SkillManager.Instance.GetSkillOption(Fireball * 1000);
        SkillManager.Instance.GetSkillOption(WaterBomb * 1000);
        // A halted fight adds no damage of its own, while each Step still redraws the meter.
        Time.Scale = 0;
        _battle.Host.Tap(Hud.Tabs.TabBar[1]);
        _battle.Step();
        Assert.Equal(["-", "-"], Rates(Hud));

        Run.AddToStatistics_Damage(Fireball, 100);
        Run.AddToStatistics_Damage(WaterBomb, 300);
        _battle.Step();
        // The wave's total is 400, so WaterBomb's 300 is 75% and Fireball's 100 is 25%. The higher
        // share comes first, although it was added last.
        Assert.Equal(["75%", "25%"], Rates(Hud));
        Assert.Equal(WaterBomb, _battle.Scene.DealMeter._dealMeterSlot[0].Index);

        // The wave after Wave_Max is the boss's, the furthest page that the record can have at
        // this point.
        Run.Wave = Run.Wave_Max + 1;
        PopupManager.Instance.ShowStatisticsPopup();
        var popup = PopupManager.Instance._StatisticsPopup;
        // Going forward must end on the boss's page, which lists no rows because nothing has been
        // dealt there.
        popup.ButtonNext();
        _battle.Step();
        Assert.Equal(Localize.Get("word_boss"), popup._label_Wave.Text);
        Assert.Empty(Rates(popup));

        // More taps than there are pages to go back, so the last ones must leave the popup on wave
        // 1.
        for (var i = 0; i < 20; i++)
            _battle.Host.Tap(popup._button_Before);
        Assert.EndsWith(" 1", popup._label_Wave.Text);
        // The shares are sorted as text before they are compared, so this checks the numbers and
        // not the order of the rows.
        Assert.Equal(["25%", "75%"], Rates(popup).Order());

        // Slots whose frame is not live are spare ones and are left out.
        static string[] Rates(Node root) =>
            [.. root.FindAll<DealMeterSlot>().Where(row => row._frame.IsLive).Select(row => row._label_Rate.Text)];
    }

    /// <summary>
    /// The limit of 100 already includes the 10 added seconds, so a full clock is 90 s. For 45 the
    /// total is 55, which leaves 100 - 55 = 45 s and a fill of 45 / 90 = 0.5. For -5 there are 95 s
    /// left, more than a full clock, so the fill is held at 1 while the text still tells 95. For
    /// 90.4 the time is overrun by 0.4 s, and both stop at 0.
    /// </summary>
    [Theory]
    [InlineData(-5, "95.0s", 1)]
    [InlineData(45, "45.0s", 0.5f)]
    [InlineData(90.4f, "0.0s", 0)]
    public void TheDungeonClockStaysBetweenEmptyAndFull(float played, string text, float fill)
    {
        (Run.DungeonStageClearTime, Run.DungeonStageClearTime_AddTime, Run.PlayTime_Total) = (100, 10, played + 10);
        Hud._stageInfo_Dungeon.SetTimeData();
        Assert.Equal((text, fill), (Hud._stageInfo_Dungeon.Clock.Label.Text, Hud._stageInfo_Dungeon.Clock.FillAmount));
    }

    [Fact]
    public void TopBannersQueueAndPlayOnWhileThePausedWaveBannerWaits()
    {
        // Both kinds of banner start with the game's time stopped: the top ones must play
        // regardless and the wave banner must not move on.
        Time.Scale = 0;
        Hud._splash_Wave.Init();
        Splash_Top_Type[] types =
            [Splash_Top_Type.LevelUp, Splash_Top_Type.BattleQuest_AllClear, Splash_Top_Type.NewbieProtection];
        // All three are asked for within one moment, so the second and third have to wait in the
        // queue instead of replacing the first.
        foreach (var type in types)
            Hud._splash_Top.Init(type, 0);

        foreach (var type in types)
        {
            // Each banner gets 1.4 s and is read at its middle, so the looks fall at 0.7, 2.1 and
            // 3.5 s. By 4.2 s the queue must be empty.
            _battle.RunFor(0.7f);
            Assert.Equal(Localize.Get($"splash_top_name_{StringClass.KeyOf(type)}"), Hud._splash_Top._label_Name.Text);
            _battle.RunFor(0.7f);
        }

        Assert.Equal((false, true), (Hud._splash_Top.Active, Hud._splash_Wave.Active));
    }

    [Fact]
    public void ABannerShownAgainPlaysInFullAndGivesTheBossBarBack()
    {
        Hud._splash_BossBreak.Init();
        _battle.RunFor(0.4f);
        // The second call comes while the first showing still runs. At 0.8 s the banner must be
        // fully visible with the boss bar still shrunk to nothing, so the end of the first showing
        // must not cut the second short. At 1.1 s, 0.7 s after the restart, it is gone and the bar
        // has its size back.
        Hud._splash_BossBreak.Init();
        _battle.RunFor(0.4f);
        Assert.Equal((true, 1f, Vector2.Zero),
            (Hud._splash_BossBreak.Active, Hud._splash_BossBreak.Alpha, Hud._hpBar_Boss.Scale));
        _battle.RunFor(0.3f);
        Assert.Equal((false, Vector2.One), (Hud._splash_BossBreak.Active, Hud._hpBar_Boss.Scale));
    }

    [Fact]
    public void TheCountdownStartsFromTheWholeSecondsLeftAndClearsItsFlag()
    {
        (Run.PlayTime_BossWave, Run.IsTimer) = (Run.BossWaveClearTime - 3.5f, true);
        var shown = new List<string>();
        // The label is noted after every step, and the handler is added before Init so that the
        // first number is not missed.
        _battle.Stepped += () => shown.Add(Hud._splash_Timer._label_Time.Text);
        Hud._splash_Timer.Init();
        _battle.RunUntil(() => !Hud._splash_Timer.Active);
        // With 3.5 s left the count begins at 3, the whole seconds, and not at 4. Distinct drops
        // the repeats and keeps the order of first appearance.
        Assert.Equal(["3", "2", "1", "0"], shown.Distinct());
        Assert.False(Run.IsTimer);
    }

    [Fact]
    public void NoticesStackNewestFirstAndLeaveWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        // Lets any notice from the start of the battle run out; 1.6 s is also the age at which the
        // notices below must be gone.
        _battle.RunFor(1.6f);
        Hud._leftSplash.ShowSplash_WeatherEffect("first", "element_1");
        _battle.RunFor(1);
        Hud._leftSplash.ShowSplash_WeatherEffect("second", "element_2");
        // "first" is 1 s old and still there. After 0.6 s more it reaches 1.6 s and leaves, while
        // "second" is only 0.6 s old; one more second takes that one away too.
        Assert.Equal(["second", "first"], Notices());
        _battle.RunFor(0.6f);
        Assert.Equal(["second"], Notices());
        _battle.RunFor(1);
        Assert.Empty(Notices());

        // Reads the notices in the order of the children, which is how the test sees that the
        // newest stands first.
        string[] Notices() => [.. Hud._leftSplash.Children.OfType<Splash_Left>().Select(notice => notice._label_Name.Text)];
    }

    [Fact]
    public void TheBreakCounterCountsHitsAndThenTheBreaksTime()
    {
        _battle.SkipToWave(Run.Wave_Max + 1);
        var counter = Hud._hpBar_Boss._bossBreakUI;
        // The boss can take break hits in earnest only once the fight is on, so the test waits for
        // both the counter and the battle state.
        _battle.RunUntil(() => counter.IsLive && Run.GameState == GameState.Battle);
        var needed = Run.Boss!.CalculateTargetBreakCount();
        // Despite its name this call adds hits to the boss's count and returns nothing that the
        // test uses.
        Run.Boss.GetBreakCount(1);
        Assert.Equal($"1/{needed}", counter.Label_BreakCount.Text);

        // With the one hit from before this goes one past the number needed, so the break surely
        // begins. The counter then swaps its hit count for the seconds left.
        Run.Boss.GetBreakCount(needed);
        _battle.RunFor(0.1f);
        Assert.False(counter.Label_BreakCount.Active);
        Assert.Matches(@"^\d\.\ds$", counter.Label_BreakTime.Text);
        Assert.Equal(ColorManager.Color_UI_Negative, Hud._hpBar_Boss._waveTimer.Label.Color);
    }


    [Fact]
    public void TheExperienceBarShowsAGainAtOnceAndItsFlashingTrailFollowsItAlsoBackAfterALevelUp()
    {
        var (bar, hero) = (_battle.Scene._battleFrame_Character._expBar, Run.Character);
        var restingTrail = bar.TrailColor;
        Time.Scale = 0;
        // Tops him up to 60% of the level's need whatever he already has. The fill must jump there
        // before any step, while the trail still stands at 0.
        hero.GetExp(Needed() * 0.6f - hero.Exp);
        Assert.Equal((0.6f, 0f), (bar.FillAmount, bar.TrailAmount), Near);
        _battle.RunFor(0.1f);
        Assert.Equal((Theme.Water.Main, 0.6f), (bar.Color, bar.FillAmount));
        Assert.True(bar.TrailColor.R > restingTrail.R || bar.TrailColor.G > restingTrail.G, "The trail flashes white.");
        // After 0.1 s the trail must be on its way, neither still at the start nor already at 0.6.
        Assert.InRange(bar.TrailAmount, 0.01f, 0.55f);
        _battle.RunFor(1);
        Assert.Equal((0.6f, 0.6f), (bar.FillAmount, bar.TrailAmount), Near);
        Assert.Equal(restingTrail, bar.TrailColor);

        var level = hero.Level;
        // 60% plus 50% is 110% of the need, so he gains a level and carries a tenth of the old
        // need over into the new one.
        hero.GetExp(Needed() * 0.5f);
        Assert.Equal(level + 1, hero.Level);
        // Taken before the next step, so the fill is already the new level's while the trail still
        // stands near the old 0.6.
        var (fill, trail) = (bar.FillAmount, bar.TrailAmount);
        Assert.True(fill < 0.5f && trail > 0.55f, $"The colour drops at once to {fill}; the trail, at {trail}, slides back.");
        _battle.RunFor(1);
        Assert.Equal((fill, fill), (bar.FillAmount, bar.TrailAmount), Near);

        // Reads the level on each call, so after a level-up it gives the new level's need.
        float Needed() => DataTableManager.Instance.CharacterLevelExpDic[hero.Level];
    }

    /// <summary>
    /// Compares fill and trail to within 0.01 each, as tuples would otherwise have to match to the
    /// last bit.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> Near =
        EqualityComparer<(float, float)>.Create(
            (a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.01f && MathF.Abs(a.Item2 - b.Item2) < 0.01f);
    /// <summary>
    /// Opens the popup over the given widget and waits 0.4 s, so that its fade has finished before
    /// a test reads or taps anything.
    /// </summary>
    BattleInfoPopup OpenInfo(Widget choice)
    {
        PopupManager.Instance.ShowBattleInfoPopup(choice);
        _battle.RunFor(0.4f);
        return PopupManager.Instance._BattleInfoPopup;
    }
}

public sealed class HeroFrameTests
{
    /// <summary>
    /// The button opens at stage 2, wave 6. The stage counts before the wave, so stage 3 is open
    /// from wave 1 although 1 is less than 6.
    /// </summary>
    [Theory]
    [InlineData(1, 9, false)]
    [InlineData(2, 5, false)]
    [InlineData(2, 6, true)]
    [InlineData(3, 1, true)]
    public void TheStackButtonOpensWithItsLessonAndItsDotShowsOnlyUntilPressed(int stage, int wave, bool isOpen)
    {
        using var battle = new BattleRig(stage);
        battle.RunToWave(1);
        var frame = battle.Scene._battleFrame_Character;
        // The wave is set directly instead of being played, so Init has to be called for the frame
        // to read it.
        battle.Run.Wave = wave;
        frame.Init();
        Assert.Equal((isOpen, isOpen), (frame._button_Slot_ElementStack.Interactable, frame._noti_ElementStack.Active));
        if (!isOpen)
            return;

        battle.Host.Tap(frame._button_Slot_ElementStack);
        // The frame is set up afresh after the tap: the dot must stay away, and the level-up dot
        // takes its turn.
        frame.Init();
        Assert.Equal((false, true), (frame._noti_ElementStack.Active, frame._noti_LevelUpEffect.Active));
    }
}

public sealed class SkillButtonTests : BuildTest
{
    const int Leaves = 5306;
    /// <summary>
    /// Option 6 of skill 5306, by the same pattern of index times 1000 plus the option's number.
    /// </summary>
    const int CutOnSpentStacks = 5306006;

    // Spending stacks cuts 0.8 s off the leaves' cooldown; a frame of play takes off 1/60 s more. A cut past the end
    // readies the skill, and its counter is gone rather than below zero.
    [Theory]
    [InlineData(0.4f, 0f, null)]
    [InlineData(0.8f, 0f, null)]
    [InlineData(0.82f, 0.02f, "0,0")]
    [InlineData(0.9f, 0.1f, "0,1")]
    [InlineData(1.2f, 0.4f, "0,4")]
    [InlineData(2.8f, 2f, "2,0")]
    public void AWindSkillsCounterReadsWhatIsLeftOfItsCooldownAndNeverLessThanNothing(
        float left, float leftAfterCut, string? shown)
    {
        Start();
        var leaves = Give(Leaves);
        Pick(CutOnSpentStacks);
        var button = GameScene.Instance._gFrame_BattleInfo._battleFrame_Skill.SlotOf(Leaves)!;
        Assert.True(button._gFont_Seconds_Cooltime.Active);

        leaves._cooltime = left;
        // Sets off the cut directly, so no stacks have to be spent in the fight.
        leaves.SetSpecialSkillAction(SkillSpecialActionType.CooltimeReduce_ElementStackConsume, null);
        // Checked before the step, so that this is the cut alone: 0.4 - 0.8 has to give 0 and not
        // -0.4.
        Assert.Equal(leftAfterCut, leaves._cooltime, 0.0001f);
        Battle.Host.Step();

        var counter = button._gFont_Seconds_Cooltime;
        // The counter rounds to the nearest tenth. From 0.1 s a step leaves about 0.083, which
        // reads "0,1"; from 0.02 s it leaves about 0.003, which reads "0,0". A null stands for a
        // hidden counter, and then the ready picture must show.
        Assert.Equal((shown, shown == null), (counter.Active ? counter.Glyphs : null, button.Image_Ready.Active));
        Assert.InRange(button.Image_Cooltime.FillAmount, 0, 1);
    }

    const int Tornado = 5305;
    const int TornadoTakesFire = 5305008;
    const int WindLevelUpCut = 3142001;
    const int FireLevelUpCut = 3140001;

    // Each option cuts 50% off what is left of the cooldowns of its element at a level-up. The evolved tornado is wind
    // and fire, so up to four of them add up for it: a cut of 100% or more leaves nothing, and the skill is ready.
    [Theory]
    [InlineData(new int[0], new int[0], 2f, false)]
    [InlineData(new[] { WindLevelUpCut }, new int[0], 1f, false)]
    [InlineData(new[] { WindLevelUpCut }, new[] { WindLevelUpCut }, 0f, true)]
    [InlineData(new[] { WindLevelUpCut, FireLevelUpCut }, new[] { WindLevelUpCut }, 0f, true)]
    [InlineData(new[] { WindLevelUpCut, FireLevelUpCut }, new[] { WindLevelUpCut, FireLevelUpCut }, 0f, true)]
    public void ALevelUpCutsAtMostWhatIsLeftOfACooldown(int[] helmetOptions, int[] ringOptions, float left, bool isReady)
    {
        Start(prepare: () =>
        {
            Wear(3001004, 1, helmetOptions);
            Wear(3005004, 5, ringOptions);
        });
        var tornado = Give(Tornado);
        Pick(TornadoTakesFire);
        // With 2 s left, one option gives 1 s. Two must give 0, as the halves are added; halving
        // twice would leave 0.5 s. Three or four would go below zero if the cut were not limited.
        tornado._cooltime = 2;

        // A whole level's worth of experience brings the level-up whatever he already had.
        Hero.GetExp(Tables.CharacterLevelExpDic[Hero.Level]);
        Assert.Equal(left, tornado._cooltime, 0.0001f);
        // Readiness is read after a step, whereas the cooldown above is checked before time takes
        // its own share of it.
        Battle.Host.Step();
        Assert.Equal(isReady, tornado.IsReady);
    }

    /// <summary>
    /// Puts a piece of equipment into the given part of the deck with exactly these options. They
    /// replace the ones it came with, so an empty array leaves it with none.
    /// </summary>
    static void Wear(int equipment, int part, int[] options)
    {
        var item = CommonClass.GetEquipmentDataFromEquipmentUid(RewardManager.Instance.GetTargetIndexEquipment(equipment)!)!;
        item.Opt = [.. options];
        // The deck refers to the item by its Uid, so the options set on the item count for the
        // worn piece.
        User.DeckData.EquipmentDeck[part] = item.Uid;
    }
}
