/*
 * Follows the hero through a sparring battle: healing, wounds, buffs, levels, death, artifacts,
 * waves and knock-backs, and the fox that runs with him. Start equips artifacts before the battle
 * begins, sets up a dummy and lets a moment pass; tests that need other gear, a stage or a mode
 * call Sparring.Start themselves. Most expected values are written as sums built on the new hero's
 * figures, so a change to his base stats shifts many of them. Hurt and CoolingSkill write fields
 * directly to reach a state without playing up to it.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>A new hero has 2000 HP and 20 damage.</summary>
public sealed class HeroLifeTests : PlayerStateTest
{
    static GameManager Run => GameManager.Instance;
    static Character Hero => Run.Character;

    [Fact]
    public void WoundsCutHealingUntilTheyWearOff()
    {
        // The rows in turn: a full heal, a tiny heal raised to 1, a heal of nothing that stays
        // nothing, one wound taking 30%, four wounds counting as three and taking 90%, and a heal
        // cut off at the maximum of 2000.
        var battle = Start();
        (int Wounds, float Heal, float Gained)[] cases =
            [(0, 100, 100), (0, 0.2f, 1), (0, 0, 0), (1, 100, 70), (4, 100, 10), (0, 5000, 1500)];
        foreach (var (wounds, heal, gained) in cases)
        {
            Hero.Hp = 500;
            Hero.RemoveDebuff_All();
            for (var i = 0; i < wounds; i++)
                Hero.GetDebuff(DebuffType.Wound);
            Hero.SetHeal(heal);
            Assert.Equal(500 + gained, Hero.Hp, 0.01);
        }

        // The last row left him without wounds. Each new one ages by itself: after 8.1 and 7.1
        // seconds the first is gone and the second still holds.
        Hero.GetDebuff(DebuffType.Wound);
        battle.RunFor(1);
        Hero.GetDebuff(DebuffType.Wound);
        battle.RunFor(7.1f);
        Assert.Equal(1, Hero.CalculateDebuffCount(DebuffType.Wound));
    }

    [Fact]
    public void HeRegeneratesEveryThreeSeconds()
    {
        var battle = Sparring.Start(Rig, () =>
        {
            // The option on the sword is what regenerates, so it has to be in the deck before the
            // battle starts.
            var sword = GiveItem(3000001);
            sword.Opt = [3115007];
            User.DeckData.EquipmentDeck[0] = sword.Uid;
        });
        battle.LineUp(1.2f);
        Hero.Hp = 500;

        battle.RunFor(6);

        // Six seconds hold two ticks of 1% of 2000, which makes 40.
        Assert.Equal(500 + 2 * 0.01 * 2000, Hero.Hp, 0.01);
    }

    [Theory]
    [InlineData(0, 0.01)]
    [InlineData(3, 0.024)]
    public void AnArtifactOfHealingByKillsHealsHimForEachMonsterThatFalls(int evolution, double share)
    {
        var battle = Sparring.Start(Rig, () =>
        {
            Sparring.Learn(CharacterSkillIndex.Horizontal);
            Sparring.Equip(6004005).EvLv = evolution;
        });
        var pack = battle.LineUp(1.2f, 1.3f, 9);
        // All but the last dummy fall to one stroke, so exactly two kills heal. The hero starts at
        // the highest level because the kills pay Exp, and a level gained would heal him as well.
        Array.ForEach(pack[..^1], dummy => dummy.Hp = 1);
        (Hero.Level, Hero.Hp) = (GameRule.CharacterMaxLevel, 500);

        battle.Cast(CharacterSkillIndex.Horizontal);
        battle.RunFor(1);

        Assert.Equal(500 + 2 * share * Hero.HpMax, Hero.Hp, 0.01);
    }

    [Fact]
    public void BuffsOfOneKindAddUp()
    {
        var battle = Start();
        // Durations add up, 0.5 + 0.5 = 1 second, so the buff is there at 0.9 and gone at 1.1.
        Hero.GetBuff(BuffType.Invincibility, 1, 0.5f);
        Hero.GetBuff(BuffType.Invincibility, 1, 0.5f);
        Hero.GetBuff(BuffType.Shield, 1, 0);
        Hero.GetBuff(BuffType.Shield, 2, 0);

        battle.RunFor(0.9f);
        Assert.Contains(BuffType.Invincibility, Hero.BuffDic);
        battle.RunFor(0.2f);
        Hero.RemoveBuff(BuffType.Shield, 1);
        // Shields add their counts instead, 1 + 2 - 1 = 2, and with a duration of 0 they do not
        // run out. Being the single entry also shows that the invincibility has ended.
        Assert.Equal(2, Assert.Single(Hero.BuffDic.Values).Count);
    }

    [Fact]
    public void EachLevelRaisesHimAndHealsWhatItAdded()
    {
        Start();
        Hero.Hp = 1000;

        Hero.GetExp(200);

        // Two levels cost 130 of the 200 Exp and the rest is carried over. Each level adds 4
        // damage.
        Assert.Equal((3, 70), (Hero.Level, Hero.Exp));
        Assert.Equal(28, Hero.Damage, 0.001);
        // A level heals the 400 that it adds to the maximum and 5% of the new maximum, 2400 and
        // then 2800.
        Assert.Equal(1000 + (400 + 0.05 * 2400) + (400 + 0.05 * 2800), Hero.Hp, 0.01);

        Hero.GetExp(100_000);
        Assert.Equal(30, Hero.Level);
    }

    [Fact]
    public void LevelFifteenPaysTheBonusesOfBothTheThirdAndTheFifthLevel()
    {
        Start();
        var skill = CoolingSkill(remaining: 2);
        var sword = GiveItem(3000001);
        // 35% of the fire stacks and of all stacks, half of fire cooldowns, heals of 12% and 30%, and a coin twice.
        sword.Opt = [3136001, 3139001, 3140001, 3162001, 3145001, 3146001, 3164001];
        User.DeckData.EquipmentDeck[0] = sword.Uid;
        Run.Fox.Init();
        (Hero.Level, Hero.Hp) = (14, 100);
        // The level was written directly, so the stats must be worked out again before the maximum
        // HP fits level 14.
        Hero.SetStats();

        Hero.GetExp(190);

        // Level 15 has a maximum of 2000 + 14 x 400 = 7600. The usual 5% and both option heals are
        // shares of it.
        Assert.Equal(100 + 400 + (0.05 + 0.12 + 0.3) * 7600, Hero.Hp, 0.01);
        // 35% of the fox's cap of 3 comes to one stack, and fire is paid by both options.
        Assert.Equal([2, 1, 1], Enum.GetValues<ElementStackType>().Select(Run.Fox.CountOf));
        Assert.Equal((15, 2, 1), (Hero.Level, Run.LuckyCoin, skill._cooltime));
    }

    /// <summary>
    /// The rescue leaves a quarter of his 2000 HP. Stage 3 is too late for it, and a star quest has
    /// none even on its first stage.
    /// </summary>
    [Theory]
    [InlineData(2, GameMode.NormalStage, 500)]
    [InlineData(3, GameMode.NormalStage, 0)]
    [InlineData(1, GameMode.StarQuest, 0)]
    public void OnlyTheFirstTwoStagesRescueHim(int stage, GameMode mode, float hpLeft)
    {
        Sparring.Start(Rig, stage: stage, mode: mode);

        Hurt(9999);

        Assert.Equal(hpLeft, Hero.Hp);
        Assert.Equal(hpLeft == 0, Hero.State == CharacterState.Die && Run.GameState == GameState.Over);
    }

    [Fact]
    public void TheResurrectionWorksOnceAndCostsMaxHp()
    {
        Start(SpecialArtifact.Resurrection);
        Hero.GetDebuff(DebuffType.Wound);

        Hurt(9999);

        Assert.Equal(1, Hero.Hp);
        // The artifact itself brings 1700 HP, and rising again costs 40% of the whole: 3700 x 0.6
        // = 2220.
        Assert.Equal((2000 + 1700) * 0.6, Hero.HpMax, 0.01);
        Assert.Equal(4, Hero.BuffDic[BuffType.Invincibility].Duration);
        Assert.Empty(Hero.DebuffList);
        Assert.False(Hero.IsFinished);

        // Hurt takes the HP away directly, so the invincibility just granted does not stop it, and
        // there is no second rising.
        Hurt(9999);
        Assert.Equal(CharacterState.Die, Hero.State);
    }

    [Fact]
    public void TheDeadStayDead()
    {
        Start();
        Hurt(9999);

        Hero.SetHeal(100);
        Hero.SetCharacterState(CharacterState.KnockBack, 10);
        Hero.SetCharacterState(CharacterState.Win);

        Assert.Equal((CharacterState.Die, 0), (Hero.State, Hero.Hp));
    }

    [Fact]
    public void ADungeonsTimeOutFellsHimForAWonRunThatNoBlowUndoes()
    {
        var battle = Sparring.Start(Rig, stage: 1, mode: GameMode.Dungeon_Equipment);
        // Puts the clock at its limit, so the time-out comes without playing the dungeon through.
        Run.PlayTime_Total = Run.DungeonStageClearTime;
        battle.RunUntil(() => Run.GameState == GameState.Over);
        battle.RunFor(2);
        var hp = Hero.Hp;

        var blow = new DamageParameter { Damage = 99999, Accuracy = 9999, KnockBack_ChanceRate = 1 };
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(blow, Run.MonsterList_Active[0]);

        // The clock's fall stands: the win is the run's, and the hero never gets up to pose for it.
        Assert.Equal((CharacterState.Die, "die", hp, true), (Hero.State, Hero.Figure.Animator.Clip.Name, Hero.Hp, Run.IsWin));
    }

    [Fact]
    public void TheHealCapArtifactStartsHimHurtAndCapsEveryHeal()
    {
        Start(SpecialArtifact.HealCap);
        Assert.Equal(3700 * 0.75, Hero.Hp, 0.01);

        Hero.Hp = 1000;
        Hero.SetHeal(100);
        // The artifact also strengthens heals: 100 gives 180.
        Assert.Equal(1180, Hero.Hp, 0.01);

        // Above the cap a heal lowers him: 3600 falls to 75% of 3700, which is 2775.
        Hero.Hp = 3600;
        Hero.SetHeal(100);
        Assert.Equal(3700 * 0.75, Hero.Hp, 0.01);
    }

    [Fact]
    public void ArtifactsFollowTheStateOfTheRun()
    {
        Start(SpecialArtifact.ComboDamage, SpecialArtifact.CoinCritical, SpecialArtifact.Desperation,
            SpecialArtifact.EarlyWaveDamage, SpecialArtifact.ElementHp, SpecialArtifact.SkillLevelDamage);
        CoolingSkill(remaining: 1);
        // One hit more than counts: 8 x 6% gives the factor 1.48 below.
        for (var hit = 0; hit < 9; hit++)
            Run.ComboChecker();
        (Run.Wave, Run.Result_ConsumeLuckyCoinCount) = (6, 3);
        Hero.SetStats();
        // Leaves a quarter of his HP. The three quarters missing, times 3, raise the critical
        // damage from 1.5 to 3.75. The maximum has to be settled by SetStats first, as the blow is
        // measured by it.
        Hurt(Hero.Hp - Hero.HpMax / 4);

        // Eight of the nine combo hits count, half of the early bonus is left, and the one skill is on level 1.
        Assert.Equal((20 + 5 * 17) * 1.48 * 1.4 * 1.06, Hero.Damage, 0.01);
        Assert.Equal((2000 + 1700) * 0.8 * 1.1, Hero.HpMax, 0.01);
        Assert.Equal(0.1 + 3 * 0.04, Hero.CriticalChanceRate, 0.0001);
        Assert.Equal(1.5 + 0.75 * 3, Hero.CriticalDamageRate, 0.0001);
    }

    [Fact]
    public void WavesPayCoinsAndResetACooldown()
    {
        Start(SpecialArtifact.CoinInterest, SpecialArtifact.CooldownReset);
        Assert.Equal(3, Run.LuckyCoin);
        var skill = CoolingSkill(remaining: 2);
        (Run.LuckyCoin, Run.Wave) = (14, 2);

        // Between them the two calls add two coins to the 14 and bring the cooldown down to 0.1,
        // not to zero.
        Hero.SetWaveClearEffect();
        Hero.SetWaveStartEffect();

        Assert.Equal((16, 0.1f), (Run.LuckyCoin, skill._cooltime));
    }

    [Fact]
    public void AKnockBackPushesThePairAndSetsSkillsBack()
    {
        var battle = Start();
        var skill = CoolingSkill(remaining: 0.5f);
        var x = Hero.X;

        Hero.SetCharacterState(CharacterState.KnockBack, 10);

        // Strength 10 pushes the hero back by 1, and the fox ends up 1 behind him.
        Assert.Equal(x - 1, Hero.X, 0.001);
        Assert.Equal(x - 2, Run.Fox.X, 0.001);
        // The push adds a fifth of the skill's full cooldown to what was left.
        Assert.Equal(0.5 + 0.2 * skill.Cooltime, skill._cooltime, 0.001);
        battle.RunFor(0.25f);
        Assert.Equal(CharacterState.KnockBack, Hero.State);
        battle.RunFor(0.15f);
        Assert.Equal(CharacterState.Run, Hero.State);
    }

    [Fact]
    public void TheFoxHoldsNoMoreThanHerCapAndNoLessThanNothing()
    {
        Start();
        var fox = Run.Fox;
        fox.Init();

        // A gain of nothing must not leave an empty entry, or Single below would find two.
        fox.GetElementStack(ElementStackType.Wind, 0);
        fox.GetElementStack(ElementStackType.Fire, 2);
        fox.GetElementStack(ElementStackType.Fire, 2);
        Assert.Equal(3, Assert.Single(fox.ElementStackDic.Values).Count);

        // A stolen stack is lost without counting as consumed. Of the 5 asked for next only the 2
        // left are taken, so the counter shows 2.
        fox.RemoveElementStack(ElementStackType.Fire, 1, isStolen: true);
        fox.RemoveElementStack(ElementStackType.Fire, 5, isStolen: false);
        Assert.Empty(fox.ElementStackDic);
        Assert.Equal(2, Run.Result_ElementStackConsumeCount_Fire);
    }

    /// <summary>
    /// Takes HP off and then reports a blow without an attacker, so dodge, defence and
    /// invincibility play no part and the exact amount is lost.
    /// </summary>
    static void Hurt(float damage)
    {
        Hero.Hp -= damage;
        Hero.SetDamaged(default, null);
    }

    static Skill CoolingSkill(float remaining)
    {
        // The option comes first because it puts the skill into SkillList, where the next line
        // looks it up.
        SkillManager.Instance.GetSkillOption(5101000);
        var skill = SkillManager.Instance.SkillList[5101];
        skill.RemoveFromSkillList_Run();
        skill._cooltime = remaining;
        return skill;
    }

    BattleRig Start(params int[] artifacts)
    {
        var battle = Sparring.Start(Rig, () => Array.ForEach(artifacts, artifact => Sparring.Equip(artifact)));
        battle.LineUp(1.2f);
        battle.RunFor(0.05f);
        return battle;
    }
}
