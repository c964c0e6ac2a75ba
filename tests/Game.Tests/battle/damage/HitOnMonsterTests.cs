/*
 * Sends hand-built DamageParameter hits at summoned monsters and checks what each changes: HP, run
 * statistics, debuffs, fox stacks, battle quests, labels and skill notices. Hit carries out a blow
 * and answers with the monster's state, while Cost gives the damage that the test compares. A
 * chance of 1 makes an outcome certain, so its counter can be matched exactly; where the chance
 * lies between 0 and 1, a few hundred blows are counted against a range. The tests read shared
 * managers and the run's running totals, so the order of blows within a test matters. Blade and
 * Spell choose the two branches of the damage rules.
 */
namespace Ozmo.Game.Tests;

public sealed class HitOnMonsterTests : FightTest
{
    /// <summary>
    /// One parameter set serves both branches, which take different fields from it: the blade uses
    /// Penetration, 20, and the spell Penetration_Skill, 10. The drain rates of 0.1 and 0.2 add up
    /// to the 0.3 that both rows heal by. Each row adds its SkillIndex through a with-expression,
    /// so this shared value is never altered.
    /// </summary>
    static readonly DamageParameter FullHit = new()
    {
        Damage = 100,
        Element = 2,
        Penetration = 20,
        Penetration_Skill = 10,
        CriticalChanceRate = 1,
        CriticalDamageRate = 2,
        AddDamageRate_Wound_Per = 0.1f,
        AddDamageRate_Decay_Per = 0.5f,
        AddDamageRate_Blind_Per = 0.25f,
        HpDrainRate = 0.1f,
        MagicDrain_MagicDrainRate = 0.2f,
    };

    // Blade: defence 100 x 0.7 - 20 halves it; critical x2; three of four wounds x1.3; one decay x1.5; two blinds x1.5;
    // bonus x1.1.
    // Spell: defence 160 - 10 leaves a quarter; the same; water on fire x1.2, resisted x0.5, amplified x1.5.
    // Both drain 0.3 of the damage; the spell's drain buff takes half of it as it stood before the bonus.
    [Theory]
    [InlineData(Blade, 321.75f, 96.525f, 1, 0)]
    [InlineData(Spell, 144.7875f, 109.24875f, 0, 1)]
    public void EveryFactorOfItsBranchShapesAHit(int skill, float damage, float heal, int weaponCriticals, int skillCriticals)
    {
        // After penetration the blade meets a defence of 50 and keeps 1/2, the spell meets 150 and
        // keeps 1/4; both fit 50 / (50 + defence).
        var monster = Summon(Plain);
        (monster.Defense, monster.Defense_Skill, monster.SkillElementResistanceRate_2) = (100, 160, 0.5f);
        // The fourth wound is there to be ignored: the factor is 1 + 3 x 0.1 = 1.3, where four
        // would give 1.4.
        Stack(monster.GetDebuff, DebuffType.Wound, 4);
        Stack(monster.GetDebuff, DebuffType.Decay, 1);
        Stack(monster.GetDebuff, DebuffType.Blind, 2);
        (Hero.MonsterElementAddDamageRate_1, Hero.Amplification_BuffRate, Hero.MagicDrain_BuffRate, Hero.Hp) = (0.1f, 1.5f, 0.5f, 100);

        // Blade: 100 x 0.5 x 2 x 1.3 x 1.5 x 1.5 x 1.1 = 321.75. Spell: 100 x 0.25 x 2 x 1.3 x 1.5
        // x 1.5 x 1.2 x 0.5 x 1.5 = 131.625, and x 1.1 = 144.7875.
        Near(damage, Cost(monster, FullHit with { SkillIndex = skill }));
        Near(damage, Run.Statistics_Damage[0][skill].Value);
        // The blade heals 0.3 x 321.75 = 96.525. The spell heals 0.3 x 144.7875 = 43.43625, plus
        // 0.5 x 131.625 = 65.8125 from the buff.
        Near(100 + heal, Hero.Hp);
        Assert.Equal((weaponCriticals, skillCriticals), (Run.Result_CriticalDamageCount, Run.Result_CriticalDamageCount_Skill));
    }

    /// <summary>
    /// The hero's boss bonus is added to one, the hit's own boss rate multiplies as it stands, and
    /// the latter counts for the spell alone: 10 x 1.5 x 3 = 45 against 10 x 1.5 = 15 for the
    /// blade. A monster that is no boss feels neither.
    /// </summary>
    [Fact]
    public void BossFactorsMultiplyAndAScratchTakesOneHitPoint()
    {
        var (boss, monster) = (Summon(2008002), Summon(Plain));
        Hero.BossDamageRate = 0.5f;
        var hit = new DamageParameter { SkillIndex = Spell, Damage = 10, BossDamageRate = 3 };
        Near(45, Cost(boss, hit));
        Near(15, Cost(boss, hit with { SkillIndex = Blade }));
        Near(10, Cost(monster, hit));
        // 0.3 is raised to the least damage of 1.
        Near(1, Cost(monster, hit with { Damage = 0.3f }));
        // Full resistance beats that minimum: the hit costs nothing, not one point.
        monster.SkillElementResistanceRate_3 = 1;
        Near(0, Cost(monster, hit with { Element = 3 }));
    }

    // Blinded three times over, accuracy 100 is 10: dodge 60 is 50 ahead, which misses half.
    [Theory]
    [InlineData(Blade, 160, 240)]
    [InlineData(Spell, 400, 400)]
    public void BlindnessMakesOnlyTheBladeMiss(int skill, int fewest, int most)
    {
        var monster = Summon(Plain);
        monster.Dodge = monster.Dodge_Skill = 60;
        // One blindness more than the three that count, so accuracy stops at 10 instead of falling
        // further.
        for (var i = 0; i < 4; i++)
            Hero.GetDebuff(DebuffType.Blind);
        var hit = new DamageParameter { SkillIndex = skill, Damage = 1, Accuracy = 100, Accuracy_Skill = 100 };
        // Each hit that lands costs 1, so the sum is the number of hits. The blade should land
        // about 200 of 400 with a standard deviation of 10, which puts the bounds four deviations
        // away. The spell must land all 400, as its accuracy of 100 stays above the dodge of 60.
        Assert.InRange(Enumerable.Range(0, 400).Sum(_ => Cost(monster, hit)), fewest, most);
    }

    /// <summary>
    /// The HP-based parts are worked out in turn on a monster of 1000 HP: 200 goes first, then half
    /// of the 800 left is 400, then a tenth of the maximum is 100. That makes 700 and leaves 300.
    /// </summary>
    [Fact]
    public void ASurvivorSuffersEverySideEffectAndTheSlainNone()
    {
        var hit = new DamageParameter
        {
            Damage = 200,
            HpBasedDamage_DamageRate = 0.5f,
            HpMaxBasedDamage_DamageRate = 0.1f,
            KnockBack_ChanceRate = 1,
            KnockBack_Strength = 10,
            Debuff_Wound_ChanceRate = 1,
            Debuff_Decay_ChanceRate = 1,
            Debuff_Blind_ChanceRate = 1,
            Debuff_Stun_ChanceRate = 1,
            ElementStack_Water_ChanceRate = 1,
            ElementStack_Wind_ChanceRate = 1,
        };
        var survivor = Summon(Plain);
        var x = survivor.X;
        Assert.Equal(MonsterState.Stun, Hit(survivor, hit));
        Near(300, survivor.Hp);
        Near(700, Run.Statistics_Damage[0][0].Value);
        // A knock-back strength of 10 moves the monster by 1, away from the hero.
        Near(x + 1, survivor.X);

        // The counters keep running across both hits, so ones here mean that the survivor was
        // counted and the slain monster added nothing.
        Assert.Equal(MonsterState.Die, Hit(Summon(Plain), hit with { Damage = 1000 }));
        Assert.Equal(
            (1, 1, 1, 1, 1),
            (Run.Result_KnockBackCount, Run.Result_DebuffCount_Wound, Run.Result_DebuffCount_Decay, Run.Result_DebuffCount_Blind,
                Run.Result_DebuffCount_Stun));
        Assert.Equal(
            [DebuffType.Wound, DebuffType.Decay, DebuffType.Blind, DebuffType.Stun],
            survivor.DebuffList.Select(debuff => debuff.DebuffType));
        // The element stacks go to the fox and not to the target, so the killing hit earns them
        // too: one of each per hit, two in all.
        var stacks = Run.Fox.ElementStackDic;
        Assert.Equal((2, 2), (stacks[ElementStackType.Water].Count, stacks[ElementStackType.Wind].Count));
    }

    // Every outcome that a battle quest counts moves that quest on by one, whichever side it falls to, and the quest that
    // it completes clears with that very outcome.
    [Fact]
    public void EachCountedOutcomeMovesItsBattleQuestOn()
    {
        var manager = BattleQuestManager.Instance;
        int[] quests = [8013002, 8014002, 8015002, 8016002, 8017002, 8019011, 8020002, 8021002, 8022002, 8023002];
        Array.ForEach(quests, manager.GetBattleQuest);
        // One short of the goal, so a single counted outcome is enough to clear a quest and a
        // quest left uncleared shows that its outcome has not happened yet.
        foreach (var quest in manager.BattleQuestListDic_Total.Values)
            quest.Value = quest.Row.Questvalue - 1;
        // Looks the quests up anew at each call, sorted by index so that the lists can be compared
        // whole.
        int[] Cleared() =>
            [.. manager.BattleQuestListDic_Total.Values.Where(quest => quest.IsClear).Select(quest => quest.Index).Order()];

        // Six outcomes in one blow, a critical, a knock-back and four debuffs, clear six quests.
        // The blade's critical leaves 8020002 open; that one waits for the spell's critical below.
        Hit(Summon(Plain), new DamageParameter
        {
            SkillIndex = Blade,
            Damage = 1,
            CriticalChanceRate = 1,
            CriticalDamageRate = 1,
            KnockBack_ChanceRate = 1,
            Debuff_Wound_ChanceRate = 1,
            Debuff_Decay_ChanceRate = 1,
            Debuff_Blind_ChanceRate = 1,
            Debuff_Stun_ChanceRate = 1,
        });
        Assert.Equal([8015002, 8016002, 8019011, 8021002, 8022002, 8023002], Cleared());
        Hit(Summon(Plain), new DamageParameter { SkillIndex = Spell, Damage = 1, CriticalChanceRate = 1, CriticalDamageRate = 1 });
        Assert.Contains(8020002, Cleared());
        Hit(Summon(Plain), new DamageParameter { SkillIndex = Spell, Damage = 1, InstantDeath_ChanceRate = 1 });
        // A threshold of 1 lets the execution take a monster at any HP, so the blow need not wear
        // it down first.
        Hit(Summon(Plain), new DamageParameter { SkillIndex = Spell, Damage = 1, Execution_ChanceRate = 1, Execution_TargetHpRate = 1 });
        Assert.Equal(quests.Except([8017002]).Order(), Cleared());
        // The last quest counts the hero's own dodge, so here the monster strikes and he cannot be
        // hit.
        Hero.Dodge = Untouchable;
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(new() { Damage = 1 }, Summon(Plain));

        Assert.Equal(quests.Order(), Cleared());
        // Clearing alone would not show a quest that moved too far; equality proves that each one
        // advanced by exactly one.
        Assert.All(manager.BattleQuestListDic_Total.Values, quest => Assert.Equal(quest.Row.Questvalue, quest.Value));
    }

    // Each outcome is written over the monster: a block, a miss, the damage and the extra damage, a stack won for the fox,
    // a debuff, a refusal and a slaying.
    [Fact]
    public void EveryOutcomeOfAHitIsWrittenOverItsTarget()
    {
        // Apart, so that no label makes room for another; and all there before the first hit, so that none fades meanwhile.
        var (hermit, nimble, stoker, victim) = (Summon(2002001, 10), Summon(Plain, 20), Summon(2001004, 30), Summon(Plain, 40));
        var numbered = Summon(Plain, 50);
        // The first hit on this monster is blocked, which writes the shield word in place of a
        // number.
        Hit(hermit, 100);
        nimble.Dodge = Untouchable;
        Hit(nimble, 100);
        Hit(numbered, new DamageParameter
        {
            SkillIndex = Blade,
            Damage = 100,
            HpBasedDamage_DamageRate = 0.5f,
            ElementStack_Fire_ChanceRate = 1,
        });
        // The wound takes hold and is written as such, while the stun is refused and gives the
        // immune word.
        Hit(stoker, new DamageParameter { SkillIndex = Blade, Damage = 1, Debuff_Wound_ChanceRate = 1, Debuff_Stun_ChanceRate = 1 });
        Hit(victim, new DamageParameter { SkillIndex = Spell, Damage = 1, InstantDeath_ChanceRate = 1 });

        Assert.Equal(
            (1, 1, 1, 1, 1, 1),
            (Shown("word_shield"), Shown("word_miss"), Shown("debuff_wound"), Shown("word_immune"), Shown("word_instantdeath"),
                Written("<sprite name=\"fire\">+1")));
        // The extra damage has a label of its own: half of the 900 HP that the first 100 left is
        // 450.
        Assert.Equal((1, 1), (Written("100"), Written("450")));
        // None of these hits drains, so nothing heals the hero.
        Assert.DoesNotContain(DamageLabelManager.Instance.Shown, label => label.Color == ColorManager.Color_DamageLabel_Heal);
    }

    // A skill hears of the hits that it answers, and of no others.
    [Fact]
    public void EachReactingSkillHearsOnlyOfItsOwnEvents()
    {
        // The order of this array is the order of the rows in the expected list below, so the two
        // must be changed together.
        var listeners =
            new[] { 5202, 5301, 5402, 5404, 5405, 5406, 5102, 5204, 5302 }.ToDictionary(skill => skill, _ => new Listener());
        foreach (var (skill, listener) in listeners)
            Build.SkillList[skill] = listener;
        // One monster takes every blow, and damage of 1 keeps it alive to the end, so no death
        // cuts a notice short.
        var monster = Summon(Plain);

        Hit(monster, new DamageParameter { SkillIndex = Blade, Damage = 1 });
        Hit(monster, new DamageParameter { SkillIndex = Blade, Damage = 1, CriticalChanceRate = 1, CriticalDamageRate = 1 });
        Hit(monster, new DamageParameter { SkillIndex = Spell, Damage = 1, Debuff_Wound_ChanceRate = 1 });
        Hit(monster, new DamageParameter { SkillIndex = Spell, Damage = 1, KnockBack_ChanceRate = 1, Debuff_Stun_ChanceRate = 1 });
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(new() { Damage = 1 }, monster);
        // Each element's hit is echoed by the skill of that element, but not when it is that skill's own.
        foreach (var (skill, element) in (ReadOnlySpan<(int, int)>)[(Spell, 1), (Spell, 2), (Spell, 3), (5204, 2)])
            Hit(monster, new DamageParameter { SkillIndex = skill, Element = element, Damage = 1 });

        // The fifth row shows that a critical blade hit is announced as critical only: two blade
        // hits give one plain notice and one critical. The last three rows hold one notice each,
        // although two water hits are dealt, because the second belongs to 5204 itself.
        SkillSpecialActionType[][] expected =
        [
            [SkillSpecialActionType.CooltimeReduce_Hit],
            [SkillSpecialActionType.AddShot_Hit],
            [SkillSpecialActionType.AddShot_Lightning, SkillSpecialActionType.AddShot_Lightning],
            [SkillSpecialActionType.CooltimeReduce_Debuff],
            [SkillSpecialActionType.AddShot_BaseAttack, SkillSpecialActionType.AddShot_BaseAttack_Critical],
            [SkillSpecialActionType.CooltimeReduce_Debuff],
            [SkillSpecialActionType.AddShot_SkillElement],
            [SkillSpecialActionType.AddShot_SkillElement],
            [SkillSpecialActionType.AddShot_SkillElement],
        ];
        Assert.Equal(expected, listeners.Values.Select(listener => listener.Heard.ToArray()));
    }

    // A quarter of the blows get through a resistance of 0.75; none through a full one.
    [Theory]
    [InlineData(0, 200, 200)]
    [InlineData(0.75f, 25, 75)]
    [InlineData(1, 0, 0)]
    public void KnockBackIsResistedByItsShare(float resistance, int fewest, int most)
    {
        var monster = Summon(Plain);
        monster.KnockBackChanceResistanceRate = resistance;
        var hit = new DamageParameter { SkillIndex = Blade, KnockBack_ChanceRate = 1 };
        // At a resistance of 0.75 about 50 of 200 blows push, with a standard deviation near 6, so
        // 25 to 75 leaves four deviations either way. Resistances of 0 and 1 leave nothing to
        // chance and must match exactly.
        for (var blow = 0; blow < 200; blow++)
            Hit(monster, hit);
        Assert.InRange(Run.Result_KnockBackCount, fewest, most);
    }

    // A water spell counts against a fire monster; the same water on a blade does not, nor fire on fire.
    [Theory]
    [InlineData(Spell, 2, "120", true)]
    [InlineData(Spell, 1, "100", false)]
    [InlineData(Blade, 2, "100", false)]
    public void OnlyACounteringElementHitShowsItsNumberInTheSkillColour(int skill, int element, string number, bool isCounter)
    {
        // Only the counter changes the number, 100 x 1.2 = 120, so finding the label by its text
        // checks the factor before the colour is looked at.
        Hit(Summon(Plain), new DamageParameter { SkillIndex = skill, Element = element, Damage = 100 });
        var label = Assert.Single(DamageLabelManager.Instance.Shown, label => label.Text == number);
        Assert.Equal(isCounter, label.Color == ColorManager.Color_DamageLabel_Skill);
    }

    // Chance breaks a boss only by element hits; a blow that cannot move or stop it breaks it instead.
    [Fact]
    public void ABossIsWornDownByElementHitsAndByWhatItShrugsOff()
    {
        var boss = Summon(2008002);
        boss.ImmuneKnockBack = true;
        // The count runs down towards the break, so it is noted first and compared by difference.
        var breaks = boss.Boss!.BossBreakCount_Target;

        Hit(boss, new DamageParameter { SkillIndex = Blade, BossBreakChanceRate = 1 });
        Assert.Equal(breaks, boss.Boss.BossBreakCount_Target);
        // Three blows wear the boss down by one each: this spell, the refused knock-back and the
        // refused stun. The two refusals also account for the two immune words.
        Hit(boss, new DamageParameter { SkillIndex = Spell, BossBreakChanceRate = 1 });
        Hit(boss, new DamageParameter { SkillIndex = Blade, KnockBack_ChanceRate = 1, KnockBack_Strength = 10 });
        Hit(boss, new DamageParameter { SkillIndex = Blade, Debuff_Stun_ChanceRate = 1 });

        Assert.Equal(breaks - 3, boss.Boss.BossBreakCount_Target);
        Assert.Equal((0, 0, 2), (Run.Result_KnockBackCount, Run.Result_DebuffCount_Stun, Shown("word_immune")));
        Assert.NotEqual(MonsterState.Stun, boss.State);
    }

    // A knock-back that a boss shrugs off still calls down the bolt that a knock-back calls.
    [Fact]
    public void ABossThatShrugsOffAKnockBackStillCallsLightning()
    {
        var lightning = Give(5402);
        Pick(5402003);
        // The chance is set to 1 through the stat's own attribute, so the bolt is certain.
        StatAttribute.StatsOf(lightning.GetType()).Single(stat => stat.Type == SkillStatsType.AddShot_ChanceRate).Set(lightning, 1);
        var boss = Summon(2008002);
        boss.ImmuneKnockBack = true;

        Hit(boss, new DamageParameter { SkillIndex = Blade, Damage = 1, KnockBack_ChanceRate = 1, KnockBack_Strength = 10 });
        // Read before any time passes, so the blow's own damage is already off and only the bolt
        // can lower HP further.
        var afterBlow = boss.Hp;
        Battle.RunFor(1);

        Assert.True(boss.Hp < afterBlow, $"{boss.Hp} after the bolt, {afterBlow} after the blow");
    }

    /// <summary>
    /// The hit of 500 is taken first and leaves half of 1000 HP. A threshold of 0.5 therefore just
    /// allows the execution and 0.4 does not. With both chances at 1 only the instant death is
    /// counted, and immunity refuses both.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, false, 1, 0)]
    [InlineData(0, 0.5f, false, 0, 1)]
    [InlineData(0, 0.4f, false, 0, 0)]
    [InlineData(1, 0.5f, true, 0, 0)]
    public void InstantDeathComesBeforeExecution(float chance, float threshold, bool isImmune, int deaths, int executions)
    {
        var monster = Summon(Plain);
        monster.ImmuneExecution = monster.ImmuneInstantDeathRate = isImmune;
        Hit(monster, new DamageParameter
        {
            SkillIndex = Spell,
            Damage = 500,
            InstantDeath_ChanceRate = chance,
            Execution_ChanceRate = 1,
            Execution_TargetHpRate = threshold,
        });
        Assert.Equal((deaths, executions), (Run.Result_InstantDeathCount, Run.Result_ExecutionCount));
        Assert.Equal(deaths + executions == 0, monster.IsAlive);
        Assert.Equal(isImmune, Shown("word_immune") > 0);
        // Only the 500 dealt by the hit enters the statistics, even when the monster dies of more
        // than that.
        Near(500, Run.Statistics_Damage[0][Spell].Value);
    }

    [Fact]
    public void AKillPaysOnceEvenWhenAReactionToTheHitDealsIt()
    {
        var monster = Summon(Plain);
        Build.SkillList[5102] = new Finisher();
        Hit(monster, new DamageParameter { SkillIndex = Spell, Element = 1, Damage = 1 });
        Assert.Equal(MonsterState.Die, Hit(monster, 1000));
        // One payment varies between 0.85 and 1.1 of the monster's Exp; two would come to at least
        // 1.7.
        Assert.InRange(TotalExp, monster.Exp * 0.85f, monster.Exp * 1.1f);
    }

    /// <summary>
    /// Matches the whole text, so "100" does not count a label that merely contains it.
    /// </summary>
    static int Written(string text) => DamageLabelManager.Instance.Shown.Count(label => label.Text == text);
}
