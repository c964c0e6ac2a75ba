/*
 * Checks what special artifacts do inside a running battle, through the stats, damage, rewards and
 * notices they change. StartWith equips an artifact before the battle is built, the test then
 * brings about the moment it acts on, and the outcome is read from the hero, the dummy monster or
 * the run. DamageFactor and HpMaxFactor divide a live value by the plain stat totals, so 1 means
 * that no artifact is adding to it. HitHero and HitDummy push a hit through the damage managers
 * and return the HP it took.
 */
using static Ozmo.Game.Skills.SpecialArtifact;
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Tests.Skills;

/// <summary>Each special artifact, at the moment of the battle where it acts.</summary>
public class ArtifactTests : BuildTest
{
    const int HpOrb = 6005004;
    const int ElementCounter = 6005016;
    const int OverPenetration = 6005017;
    const int DodgeHeal = 6005018;

    /// <summary>The hero's attack against what he has without any hook.</summary>
    static float DamageFactor =>
        Hero.Damage / (Total(Stat.Damage) * Total(Stat.DamageRate) * Total(Stat.DamageRate_Multiply, true));

    static float HpMaxFactor => Hero.HpMax / (Total(Stat.HpMax) * Total(Stat.HpMaxRate) * Total(Stat.HpMaxRate_Multiply, true));

    [Fact]
    public void TheHookReadsTheGradesValuesAndSkipsWhatIsOnlyOwned()
    {
        Start(prepare: () =>
        {
            Equip(DodgeHeal, evolution: 2);
            // HealCap goes into the inventory but not into the deck, and Resurrection is not even
            // owned, so neither may reach the callback.
            RewardManager.Instance.GetTargetIndexArtifact(HealCap);
        });
        List<(int, float, float, float)> calls = [];

        foreach (var index in (int[])[DodgeHeal, HealCap, Resurrection])
            ArtifactManager.Instance.SetArtifactSpecialEffect(index, (data, _, a, b, c) => calls.Add((data.Id, a, b, c)));

        // Evolution 2 raises the heals to 0.04 and 0.12, from the 2% and 10% that the ungraded
        // artifact gives in the dodge test.
        Assert.Equal([(DodgeHeal, 0.04f, 3, 0.12f)], calls);
    }

    [Fact]
    public void SwiftnessSpeedsTheHeroAndHisSkills()
    {
        StartWith(Swiftness);

        Near(StatsManager.Instance.CalculateStats_Base(Stat.MoveSpeed) + 0.5f, Hero.MoveSpeed);
        // A cooldown of 12 seconds loses 12% and becomes 10.56.
        Near(12 * 0.88f, Give(5111).Cooltime);
    }

    [Fact]
    public void TheMirrorResistsDebuffsAndThrowsThemBackEvenWhenResisted()
    {
        StartWith(DebuffReflection, evolution: 2);
        Near(0.7f, Hero.DebuffChanceResistanceRate_Wound);
        Near(0.7f, Hero.DebuffChanceResistanceRate_Decay);
        Near(0.7f, Hero.DebuffChanceResistanceRate_Blind);
        // Full resistance makes the wound certain to fail on the hero. Blind stays at 0.7 and may
        // land or not, so only the wound is counted on him below.
        Hero.DebuffChanceResistanceRate_Wound = 1;

        HitHero(new() { Damage = 1, Debuff_Wound_ChanceRate = 1, Debuff_Blind_ChanceRate = 1 });

        Assert.Equal([DebuffType.Wound, DebuffType.Blind], Dummy.DebuffList.Select(debuff => debuff.DebuffType));
        Assert.Equal(0, Hero.CalculateDebuffCount(DebuffType.Wound));
        // The hero resisted the wound, so its one label is the one over the attacker.
        Assert.Single(DamageLabelManager.Instance.Shown, label => label.Text == Localize.Get("debuff_wound"));
        Assert.Contains("Debuff reflected!", Notices);
    }

    [Fact]
    public void StrongerHealsCostHpAtTheStartAndStopAtTheCap()
    {
        StartWith(HealCap);
        Near(0.75f, Hero.Hp / Hero.HpMax);
        Assert.Contains("HP -25%", Notices);

        Hero.Hp = 100;
        Hero.SetHeal(100);
        // The heal of 100 is strengthened by 80%: 100 + 180 = 280, still below the cap.
        Near(280, Hero.Hp);
        // HP written directly can stand above the cap; the next heal, even of 1, pulls it down to
        // 75% of the maximum.
        Hero.Hp = Hero.HpMax;
        Hero.SetHeal(1);
        Near(0.75f, Hero.Hp / Hero.HpMax);
    }

    [Fact]
    public void AnOrbReachesFurtherForAHurtHeroAndHealsMore()
    {
        StartWith(HpOrb);
        var drops = DropObjectManager.Instance;
        PlaceDummy(3);
        // A single call need not leave an orb behind, so the drop is repeated until one is active.
        while (!drops.FindAll<HpObject>().Any(orb => orb.Active))
            drops.SpawnDropObject(DropObjectType.Item_Hp, Dummy);
        PlaceDummy(30);
        var orb = drops.FindAll<HpObject>().First(orb => orb.Active);
        Battle.RunFor(1);
        Near(0.5f, orb._boxCollider.Size.X);

        // At 10% HP the orb's box grows from 0.5 to 2 within one step.
        Hero.Hp = Hero.HpMax * 0.1f;
        Battle.Step();
        Near(2, orb._boxCollider.Size.X);
        orb.X = Hero.X + 1;
        Battle.RunUntil(() => Hero.Hp > Hero.HpMax * 0.2f);

        // 10% that he had, 30% from the orb and 15% from the artifact make 55%.
        Near(0.1f + 0.3f + 0.15f, Hero.Hp / Hero.HpMax);
        Assert.Contains("Extra healing +15%", Notices);
    }

    [Fact]
    public void TheHeroRisesOnceWithLessHp()
    {
        StartWith(Resurrection);
        Hero.GetDebuff(DebuffType.Wound);

        HitHero(new() { Damage = 1e9f });
        // The lethal hit leaves 1 HP, four seconds of invincibility and no debuffs; the wound
        // given above is there to be cleared.
        Assert.Equal((1, 4, 0), (Hero.Hp, Hero.BuffDic[BuffType.Invincibility].Duration, Hero.DebuffList.Count));
        Near(0.6f, HpMaxFactor);
        Assert.Contains("Revived! (1/1)", Notices);
        Assert.Equal(GameState.Battle, Run.GameState);

        // Invincibility would swallow the second lethal hit, which has to land to show that the
        // one revival is spent.
        Hero.RemoveBuff(BuffType.Invincibility, 1);
        HitHero(new() { Damage = 1e9f });
        Assert.False(Run.IsWin);
    }

    /// <summary>
    /// Each combo hit adds 6% attack and the eighth is the last that counts: 3 hits give 18%, 12
    /// hits give 8 x 6 = 48%.
    /// </summary>
    [Theory]
    [InlineData(3, 1.18f, "Attack +18% (3/8)")]
    [InlineData(12, 1.48f, "Attack +48% (8/8)")]
    public void TheComboRaisesAttackUntilItEnds(int combo, float factor, string notice)
    {
        StartWith(ComboDamage);
        // Half HP makes it visible if the stat refresh behind the attack bonus also moved the
        // hero's HP.
        Hero.Hp = Hero.HpMax / 2;

        for (var hit = 0; hit < combo; hit++)
            Run.ComboChecker();
        Near(factor, DamageFactor);
        Near(Hero.HpMax / 2, Hero.Hp);
        Assert.Single(Notices, notice);

        Battle.RunUntil(() => Run.ComboCount == 0);
        Near(1, DamageFactor);
    }

    /// <summary>
    /// Each spent coin adds 4%, up to ten coins: 3 give 12%, while 15 stop at 40%.
    /// </summary>
    [Theory]
    [InlineData(3, 0.12f, "Crit Chance +12% (3/10)")]
    [InlineData(15, 0.4f, "Crit Chance +40% (10/10)")]
    public void SpentCoinsRaiseTheCriticalChance(int spent, float gain, string notice)
    {
        StartWith(CoinCritical);
        RewardManager.Instance.GetRes(ResType.LuckyCoin, 20);

        RewardManager.Instance.ConsumeRes(ResType.LuckyCoin, spent);

        Near(Total(Stat.CriticalChanceRate) + gain, Hero.CriticalChanceRate);
        Assert.Contains(notice, Notices);
    }

    [Fact]
    public void MissingHpRaisesCriticalDamage()
    {
        StartWith(Desperation);
        Near(0.8f, HpMaxFactor);
        Assert.Contains("Max HP -20%", Notices);

        HitHero(new() { Damage = Hero.HpMax / 2 });
        // The bonus is three times the missing share of HP: half missing gives 1.5, and after a
        // heal of a quarter the remaining 25% gives 0.75.
        Near(Total(Stat.CriticalDamageRate) + 1.5f, Hero.CriticalDamageRate);
        Hero.SetHeal(Hero.HpMax / 4);
        Near(Total(Stat.CriticalDamageRate) + 0.75f, Hero.CriticalDamageRate);
    }

    /// <summary>
    /// The bonus starts at 80% and loses 8 points with each wave: wave 4 has 80 - 3 x 8 = 56%, and
    /// wave 11 has 80 - 10 x 8 = 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1.8f, "Attack +80%")]
    [InlineData(4, 1.56f, "Attack bonus -8%")]
    [InlineData(11, 1f, "Attack bonus is over")]
    public void TheEarlyBonusFadesWaveByWave(int wave, float factor, string notice)
    {
        Start(stage: 5, () => Equip(EarlyWaveDamage));
        // Start already stops in wave 1, so only later waves need the move.
        if (wave > 1)
            GoToWave(wave);

        Near(factor, DamageFactor);
        Assert.Contains(notice, Notices);
    }

    /// <summary>
    /// An attack range of 2 is the first that counts as afar: 1.9 takes the full 10 and never gives
    /// a shield, 2 takes 6.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 10, 0, 0)]
    [InlineData(2f, 6, 10, 40)]
    public void OnlyShotsFromAfarAreSoftenedAndMayGiveAShield(float attackRange, float damage, int fewest, int most)
    {
        StartWith(RangedShield);
        Dummy.AttackRange = attackRange;
        var shields = 0;

        for (var hit = 0; hit < 100; hit++)
        {
            Near(damage, HitHero(new() { Damage = 10 }));
            // Remove tells whether this hit gave a shield and takes it away, so that the next hit
            // meets none and is counted by itself.
            shields += Hero.BuffDic.Remove(BuffType.Shield) ? 1 : 0;
            // Without the refill a hundred hits would use up the hero's HP.
            Hero.Hp = 100;
        }

        Assert.InRange(shields, fewest, most);
    }

    [Fact]
    public void KillExperienceIsAGambleWhoseTopRisesWithTheWave()
    {
        StartWith(ExpGamble);
        Assert.Contains("Top XP roll +4%", Notices);
        (Run.Wave, Hero.Level) = (6, GameRule.CharacterMaxLevel);
        // The game's generator and the test's own stream share a seed, so the test can foretell
        // the rolls as long as both draw in the same order.
        Rng.Seed(7);
        var rolls = new RandomStream(7);

        Run.SetMonsterKillReward(Dummy);

        // The usual spread of 0.9 to 1.1 is drawn first and the gamble second; swapping them would
        // pair the random numbers with the wrong ranges. The cast drops the fraction.
        Assert.Equal((int)(Dummy.Exp * rolls.Range(0.9f, 1.1f) * rolls.Range(0.9f, 1.7f)), Hero.Exp);
    }

    [Fact]
    public void ABossBreaksSoonerAndTakesMoreWhileBroken()
    {
        StartWith(BossBreak);
        // The wave after the last one is the boss's, and GoToWave makes the boss the new Dummy,
        // which HitDummy then strikes.
        GoToWave(Run.Wave_Max + 1);
        var boss = Run.Boss!;
        Assert.Contains("Hits to break -20%", Notices);
        var usual = GameRule.BossBreakCount_Target_Base - GameRule.BossBreakCount_Target_StageBossMinusValue;
        Assert.Equal((int)(usual * 0.8f), boss.BossBreakCount_Target);
        // Measured before the break, as the baseline for the same hit on the broken boss.
        var before = HitDummy(new() { SkillIndex = CharacterSkillIndex.BaseAttack, Damage = 100 });

        boss.GetBreakCount(boss.BossBreakCount_Target);

        Near(before * 1.5f, HitDummy(new() { SkillIndex = CharacterSkillIndex.BaseAttack, Damage = 100 }));
        Assert.Contains("Break damage x150%", Notices);
    }

    [Fact]
    public void AWaveStartResetsAtLeastThePromisedCooldowns()
    {
        StartWith(CooldownReset, evolution: 1);
        Give(5111, 5112, 5211, 5411);
        HashSet<int> counts = [];

        for (var wave = 0; wave < 60; wave++)
        {
            // Any value other than 0.1 would do here; 0.1 is what a reset leaves, and the count
            // below looks for exactly that.
            foreach (var skill in Build.SkillList.Values)
                skill._cooltime = 5;
            Hero.SetWaveStartEffect();
            counts.Add(Build.SkillList.Values.Count(skill => skill._cooltime == 0.1f));
        }

        // Two of the four skills are promised and the others are left to chance, so sixty wave
        // starts must show 2, 3 and 4 resets, but never 0 or 1.
        Assert.Equal([2, 3, 4], counts.Order());
        Assert.Contains("Cooldowns reset!", Notices);
    }

    /// <summary>
    /// Interest depends on the coins held when the wave is cleared: 4 earn nothing, 14 earn 2.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(14, 16)]
    public void CoinsComeAtTheStartAndEarnInterestAtEachClear(int held, int afterClear)
    {
        StartWith(CoinInterest);
        Assert.Equal(3, Run.LuckyCoin);
        Run.LuckyCoin = held;

        Battle.KillAll();
        Battle.RunUntil(() => Run.GameState != GameState.Battle);

        Assert.Equal(afterClear, Run.LuckyCoin);
    }

    /// <summary>
    /// Against a monster of element 1, element 2 gains 60%, element 3 loses 20% and element 4 is
    /// left as it is.
    /// </summary>
    [Theory]
    [InlineData(2, 160)]
    [InlineData(3, 80)]
    [InlineData(4, 100)]
    public void CountersCutDeeperBothWays(int element, float damage)
    {
        StartWith(ElementCounter);
        Dummy.Element = 1;
        // Resistances would scale the hit as well, so they are cleared to leave the element
        // relation alone.
        Dummy.SkillElementResistanceRate_2 = Dummy.SkillElementResistanceRate_3 = Dummy.SkillElementResistanceRate_4 = 0;

        Near(damage, HitDummy(new() { SkillIndex = 5101, Element = element, Damage = 100 }));
    }

    /// <summary>
    /// With a defense of 10, a penetration of 25 has 15 to spare and adds 30%, or 2% a point. A
    /// penetration of 90 has 80 to spare, yet stops at 60%.
    /// </summary>
    [Theory]
    [InlineData(10, 100)]
    [InlineData(25, 130)]
    [InlineData(90, 160)]
    public void SparePenetrationBecomesWeaponDamage(float penetration, float damage)
    {
        StartWith(OverPenetration);
        Dummy.Defense = 10;

        Near(damage, HitDummy(new() { SkillIndex = CharacterSkillIndex.BaseAttack, Damage = 100, Penetration = penetration }));
    }

    [Fact]
    public void EveryDodgeHealsAndEveryFourthHealsMore()
    {
        StartWith(DodgeHeal);
        (Hero.HpMax, Hero.Dodge) = (1000, 1e9f);
        List<float> heals = [];

        // A hit can land in spite of the huge dodge, so the loop runs until five dodges are
        // gathered. HitHero is no use here because it sets Dodge to zero.
        while (heals.Count < 5)
        {
            Hero.Hp = 100;
            if (!DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(new() { Damage = 1 }, Dummy))
                heals.Add(MathF.Round(Hero.Hp - 100));
        }

        // Of 1000 max HP, 2% is 20 and 10% is 100; the fifth dodge shows the count starting over.
        Assert.Equal([20, 20, 20, 100, 20], heals);
        Assert.Contains("HP +2% (1/4)", Notices);
        Assert.Contains("HP +10% (4/4)", Notices);
    }

    [Fact]
    public void EachElementInTheBuildRaisesMaxHp()
    {
        StartWith(ElementHp);

        Give(5113, 5114, 5213, 5501);

        // Four skills bring only two counted elements, as 5113 and 5114 share one and 5501 adds
        // none: 1.1 x 1.1 = 1.21.
        Near(1.21f, HpMaxFactor);
        Assert.Single(Notices, "Max HP x121% (2/4)");
    }

    [Fact]
    public void TheHighestSkillLevelRaisesAttack()
    {
        StartWith(SkillLevelDamage, evolution: 2);
        Near(1, DamageFactor);

        // Give returns the last skill, so 5111 rises to level 3 while 5501 stays at 1. The highest
        // level alone counts: 1.1 cubed is 1.331.
        RaiseTo(Give(5501, 5111), 3);

        Near(1.331f, DamageFactor);
        Assert.Contains("Attack x133% (Lv.3)", Notices);
    }

    static float Total(Stat stat, bool isProduct = false) =>
        StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Battle, isProduct);

    void StartWith(int artifact, int evolution = 0) => Start(prepare: () => Equip(artifact, evolution));

    /// <summary>
    /// Clears the hero's dodge and defense so that the hit arrives in full, and leaves them at zero
    /// for the rest of the test.
    /// </summary>
    float HitHero(DamageParameter hit)
    {
        var before = Hero.Hp;
        Hero.Dodge = Hero.Defense = 0;
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(hit, Dummy);
        return before - Hero.Hp;
    }

    /// <summary>
    /// The hit is copied with the current Dummy as its target, so callers need not name one, even
    /// after GoToWave has replaced it.
    /// </summary>
    float HitDummy(DamageParameter hit)
    {
        var before = Dummy.Hp;
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(hit with { TargetMonster = Dummy });
        return before - Dummy.Hp;
    }
}
