/*
 * Checks the services a run offers its battle: finding monsters, keeping the field list, counting
 * combos, coins and damage, paying for kills, healing after a wave and moving the background. Each
 * test gets its own battle on stage 3, drives it to the state it needs, calls the run directly and
 * reads the result from the run, the hero or the screen.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Battle;

public sealed class RunServiceTests : IDisposable
{
    readonly BattleRig _battle = new(stage: 3);

    GameManager Run => _battle.Run;

    /// <summary>
    /// The test framework builds a new instance for each test and disposes it afterwards, so each
    /// battle is closed before the next one of this class opens.
    /// </summary>
    public void Dispose() => _battle.Dispose();

    [Fact]
    public void TheSearchOrdersByDistanceAndHpAndKeepsEarlierResults()
    {
        _battle.SkipToWave(5);
        var (a, b, c) = (Run.MonsterList_Active[0], Run.MonsterList_Active[1], Run.MonsterList_Active[2]);
        // Seen from 500, a is 3 away, b 2 and c 1. The distances are whole numbers so that the
        // ranges below can fall exactly on them.
        var from = new Vector2(500, 0);
        // Each order differs from the others, and a tie of hit points goes to the nearer one either way.
        (a.X, b.X, c.X, a.Hp, b.Hp, c.Hp) = (503, 498, 501, 20, 10, 20);

        // This result is kept through all the later searches and checked only after them. It would
        // change if a search reused the list it had handed out.
        var near = Run.FindMonsterListInRange(3, FindMonsterSorting.Near, from);

        Assert.Equal([a, b, c], Run.FindMonsterListInRange(3, FindMonsterSorting.Far, from));
        Assert.Equal([c, a, b], Run.FindMonsterListInRange(3, FindMonsterSorting.HpHigh, from));
        Assert.Equal([b, c, a], Run.FindMonsterListInRange(3, FindMonsterSorting.HpLow, from));
        // The limit is inclusive: b at distance 2 is found and a at 3 is not. Without sorting, the
        // order of the field list stays.
        Assert.Equal([b, c], Run.FindMonsterListInRange(2, FindMonsterSorting.Null, from));
        Assert.Equal([b], Run.FindMonsterListInRange(0, FindMonsterSorting.Null, new(498, 0)));
        // A negative range means no limit, so the whole field comes back.
        Assert.Equal(Run.MonsterList_Active, Run.FindMonsterListInRange(-1, FindMonsterSorting.Null));
        Assert.Equal([c, b, a], near);
        var shuffles = Enumerable.Range(0, 12).Select(_ => Run.FindMonsterListInRange(3, FindMonsterSorting.Random, from)).ToList();
        // Sorted by X, every shuffle must give 498, 501, 503, so none loses or repeats a monster.
        Assert.All(shuffles, shuffle => Assert.Equal([b, c, a], shuffle.OrderBy(monster => monster.X)));
        // A single shuffle may happen to keep the old order, so twelve are drawn and only two
        // different ones are asked for.
        Assert.True(shuffles.Select(shuffle => string.Join(",", shuffle.Select(monster => monster.X))).Distinct().Count() > 1);
    }

    // A monster stands on the field once however often it is added, and leaving it takes no other with it.
    [Fact]
    public void AMonsterAddedTwiceIsFieldedOnce()
    {
        _battle.RunToWave(1);
        var (first, fielded, total) = (Run.MonsterList_Active[0], Run.MonsterList_Active.Count, Run.MonsterList_WaveTotal.Count);

        Run.AddToMonsterList(first);
        Assert.Equal((fielded, total), (Run.MonsterList_Active.Count, Run.MonsterList_WaveTotal.Count));
        Run.RemoveFromMonsterList(first);
        // The second removal finds nothing, and the count below must have dropped by one only.
        Run.RemoveFromMonsterList(first);

        Assert.Equal(fielded - 1, Run.MonsterList_Active.Count);
        Assert.DoesNotContain(first, Run.MonsterList_Active);
    }

    [Fact]
    public void TheHudsClockFollowsThePlayTime()
    {
        _battle.RunToWave(1);
        _battle.RunFor(2.5f);

        // The label may be up to a second behind the clock, so the text of the second before is
        // accepted too.
        string[] lately = [StringClass.SecondToTimeMin(Run.PlayTime_Total), StringClass.SecondToTimeMin(Run.PlayTime_Total - 1)];
        Assert.Contains(_battle.Scene.Hud._label_Time.Text, lately);
        // Without this check a label stuck at zero could pass while the play time is still short.
        Assert.NotEqual(StringClass.SecondToTimeMin(0), _battle.Scene.Hud._label_Time.Text);
    }

    [Fact]
    public void AComboLastsASecondFromItsLastHit()
    {
        var banner = _battle.Scene._splash_Combo;
        Run.ComboChecker();
        _battle.RunFor(0.8f);
        Run.ComboChecker();
        _battle.RunFor(0.8f);
        // The first hit is 1.6 s old by now, but the second came 0.8 s ago and started the second
        // anew.
        Assert.Equal(2, Run.ComboCount);
        Assert.Equal((true, Localize.Get("word_combo", 2)), (banner.Active, banner._label_Combo.Text));

        _battle.RunFor(0.3f);
        // At 1.1 s after the last hit the count falls to 0, while the best combo stays at 2.
        Assert.Equal((0, 2), (Run.ComboCount, Run.ComboCount_Max));
        Assert.False(banner.Active);
    }

    // From the second hit in a row, each hit speeds one skill and gives another a shot. The hit that makes the best
    // combo clears the quest asking for it there and then.
    [Fact]
    public void TheComboSpeaksToItsSkillsFromItsSecondHitAndClearsItsQuestOnTheHitThatMeetsIt()
    {
        const int ComboOfThree = 8009001;
        // The listeners take the places of two skills and record the actions sent to them, so no
        // real skill has to fire.
        var (cooldown, shot) = (new Listener(), new Listener());
        (SkillManager.Instance.SkillList[5105], SkillManager.Instance.SkillList[5201]) = (cooldown, shot);
        BattleQuestManager.Instance.GetBattleQuest(ComboOfThree);
        var quest = BattleQuestManager.Instance.BattleQuestListDic_Total[ComboOfThree];

        Run.ComboChecker();
        Assert.Empty(cooldown.Heard);
        Run.ComboChecker();
        Assert.Equal((false, 2), (quest.IsClear, quest.Result.Current));
        Run.ComboChecker();

        // Three hits give two calls to each skill, because the first hit alone is no combo.
        Assert.Equal([SkillSpecialActionType.CooltimeReduce_Combo, SkillSpecialActionType.CooltimeReduce_Combo], cooldown.Heard);
        Assert.Equal([SkillSpecialActionType.AddShot_Combo, SkillSpecialActionType.AddShot_Combo], shot.Heard);
        Assert.True(quest.IsClear);
    }

    [Fact]
    public void CoinsWonMoveTheirQuestOnAndCoinsSpentDoNot()
    {
        BattleQuestManager.Instance.GetBattleQuest(8024002);
        Run.GetLuckyCoin(2);
        Run.GetLuckyCoin(-1);

        var quest = BattleQuestManager.Instance.BattleQuestListDic_Total[8024002];
        // Two coins won and one spent leave the quest at 2, not at 1.
        Assert.Equal((2, false), (quest.Value, quest.IsClear));
    }

    // The experience skill's first level adds 35 % to the roll of 0.9 to 1.1 of a kill's worth.
    [Fact]
    public void TheExperienceSkillRaisesWhatAKillIsWorth()
    {
        _battle.RunToWave(1);
        SkillManager.Instance.GetSkillOption(5504000);
        // Experience starts from 0, so what the hero holds afterwards is the reward alone.
        var (hero, monster) = (Run.Character, Run.MonsterList_Active[0]);
        (hero.Level, hero.Exp) = (GameRule.CharacterMaxLevel, 0);
        Rng.Seed(7);
        // A second stream with the same seed repeats the roll that the run is about to draw. This
        // holds only while the experience roll is the first number the reward takes from the
        // generator.
        var rolls = new RandomStream(7);

        Run.SetMonsterKillReward(monster);

        // The cast cuts off the fraction, as the reward must do for the two to match.
        Assert.Equal((int)(monster.Exp * rolls.Range(0.9f, 1.1f) * 1.35f), hero.Exp);
    }

    // A hero without a share is not healed at all: no heal floats over him.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0)]
    public void AClearedWaveLiftsTheHerosDebuffsAndHealsHisShare(float share)
    {
        _battle.RunToWave(1);
        var hero = Run.Character;
        hero.GetDebuff(DebuffType.Wound);
        (hero.WaveClearHealRate, hero.Hp) = (share, 100);

        _battle.KillAll();
        // The clear does its work when the battle state ends, so the checks have to wait for that.
        _battle.RunUntil(() => Run.GameState != GameState.Battle);

        Assert.Empty(hero.DebuffList);
        Assert.Equal(100 + share * hero.HpMax, hero.Hp, 0.01f);
        // The health alone would not show a heal of 0, so the floating labels are searched for one
        // in the heal colour.
        var isHealShown = DamageLabelManager.Instance.Shown.Any(label => label.Color == ColorManager.Color_DamageLabel_Heal);
        Assert.Equal(share > 0, isHealShown);
    }

    // A theft also shows at once on the coin count and on the row of the quest to hold coins.
    [Fact]
    public void StolenCoinsStopAtZeroAreNotCountedAsSpentAndLowerTheQuestToHoldCoins()
    {
        const int HoldSixCoins = 8025002;
        // The purse is emptied directly, which leaves the counts of coins won and spent untouched.
        Run.LuckyCoin = 0;
        BattleQuestManager.Instance.GetBattleQuest(HoldSixCoins);
        var row = _battle.Scene._gFrame_BattleInfo._battleFrame_BattleQuest._battleQuestSlot_Play[0];
        var held = _battle.Scene.Hud._resourceSlot_Info_LuckyCoin._label_Value;
        Run.GetLuckyCoin(5);
        Run.GetLuckyCoin(-2);
        // A step lets the screen catch up with the 5 - 2 = 3 coins before its labels are read.
        _battle.Step();
        Assert.EndsWith("(3/6)</color>", row._label_Name.Text);
        Assert.Equal("3", held.Text);

        Run.GetLuckyCoin_StealCoin(9);
        _battle.Step();

        // The thief asks for 9 but finds 3, so the purse ends at 0. The totals of 5 won and 2
        // spent do not move.
        Assert.Equal((0, 5, 2), (Run.LuckyCoin, Run.Result_GetLuckyCoinCount, Run.Result_ConsumeLuckyCoinCount));
        Assert.EndsWith("(0/6)</color>", row._label_Name.Text);
        Assert.Equal("0", held.Text);
    }

    [Fact]
    public void DamageIsCountedForItsWaveAndForTheRun()
    {
        Run.AddToStatistics_Damage(9101, 5);
        Run.Wave = 2;
        Run.AddToStatistics_Damage(9101, 7);

        // The first entry is the whole run, 5 + 7 = 12, and the entries after it are the waves by
        // their number.
        Assert.Equal([12, 5, 7], Run.Statistics_Damage.Select(rows => rows[9101].Value));
    }

    [Fact]
    public void TheLandDriftsWithTheRunningHeroByDepth()
    {
        var layers = BackgroundManager.Instance._background[^1].BackgroundLayer;
        _battle.RunToWave(1);
        var (start, before) = (_battle.Hero.X, layers.Select(layer => layer.X).ToList());

        _battle.RunFor(1);

        // Each layer's movement is divided by the hero's. A layer with 0.6 moves along by 0.6 for
        // each unit he runs, and one with 0 stays where it is.
        var shares = layers.Zip(before, (layer, x) => Math.Round((layer.X - x) / (_battle.Hero.X - start), 2));
        Assert.Equal([0.6, 0.45, 0.3, 0.15, 0], shares);
    }

    [Fact]
    public void ALayerLeftTenBehindJumpsAheadAndTheLandCoversEveryViewUpToTheBosssEntrance()
    {
        var pieces = BackgroundManager.Instance._background;
        var (jumps, uncovered) = (0, new List<string>());
        // Check compares each piece with its place one step earlier, so the starting places are
        // noted before the battle moves.
        var last = pieces.Select(piece => piece.BackgroundLayer.Select(layer => layer.X).ToArray()).ToArray();
        _battle.Stepped += Check;
        // The wave after the last ordinary one is the boss's, so the run includes his entrance.
        _battle.SkipToWave(Run.Wave_Max + 1);
        _battle.RunUntil(() => Run.GameState == GameState.Battle);
        _battle.RunFor(1);
        _battle.Stepped -= Check;

        Assert.Empty(uncovered);
        // The other checks would also pass if no piece had ever jumped, so at least one jump is
        // required.
        Assert.InRange(jumps, 1, int.MaxValue);

        void Check()
        {
            var (hero, view) = (_battle.Hero.X, Director.Camera.View);
            for (var layer = 0; layer < 5; layer++)
            {
                var xs = pieces.Select(piece => piece.BackgroundLayer[layer].X).Order().ToArray();
                for (var i = 0; i < pieces.Count; i++)
                {
                    var moved = pieces[i].BackgroundLayer[layer].X - last[i][layer];
                    if (moved > 30)
                        jumps++;
                    // A piece either drifts by less than 5 in a step or jumps by about 40.
                    // Anything between would be a visible tear.
                    Assert.True(moved is < 5 or (> 35 and < 45), $"A piece moved by {moved}.");
                    last[i][layer] = pieces[i].BackgroundLayer[layer].X;
                }
                // Sorted by X, neighbours must stay exactly 10 apart, also in the step where one
                // of them jumps to the front.
                Assert.All(xs.Zip(xs.Skip(1), (a, b) => b - a), gap => Assert.Equal(10, gap, 0.001f));
                Assert.True(xs[0] <= hero, "The land's first piece is behind the hero.");
                // A piece reaches 5 to each side of its X, and the strip's repeat carries the land
                // further ahead.
                var (from, to) = (xs[0] - 5, xs[^1] + 5 + ((SceneryStrip)pieces[0].BackgroundLayer[0]).RepeatAhead);
                // Gaps are collected rather than asserted at once, so a failure lists them all.
                // Layer 1 is left out of this check.
                if (layer != 1 && (view.X < from || view.Max.X > to))
                    uncovered.Add($"layer {layer}: [{from}, {to}] under a view of [{view.X}, {view.Max.X}], hero at {hero}");
            }
        }
    }
}
