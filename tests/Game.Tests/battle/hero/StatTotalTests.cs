/*
 * Checks what a stat adds up to from a player's saved state, his equipment and a running battle.
 * The base fixture supplies the user data and helpers that hand out items. Most tests change that
 * state and then read the sum through Total, while the last one starts a fight and reads the
 * hero's own numbers after SetStats.
 */
using Ozmo.Dev;
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.Tests;

public sealed class StatTotalTests : PlayerStateTest
{
    [Fact]
    public void EveryLastingSourceAddsItsShare()
    {
        (User.CharData.Lv, User.CharData.EvLv, User.UserData.RankingTier) = (11, 1, 1);
        // The sword adds 2 damage and each of its 14 upgrades 1 more, so its share of the damage
        // is 16 and the whole sum is 53.
        var sword = GiveItem(3000001);
        sword.Opt = [3101001, 3101002];
        User.DeckData.EquipmentDeck[0] = sword.Uid;
        User.CharData.PartLv[0] = 14;
        var artifact = Sparring.Equip(6001001);
        (artifact.EvLv, artifact.Lv) = (1, 3);
        GiveArtifact(6001002);
        // Choice 0 puts the collection's 0.4 on the damage rate. That is why the health rate below
        // stops at 2.5 and has no collection share.
        User.ArtifactCollectionData.Effect[1] = 0;
        User.AbilityData.Ability_Random[1103001] = 2;

        // Base, ten levels, the sword and its 14 upgrades, the artifact and its 3.
        Assert.Equal(20 + 10 + (2 + 14) + (4 + 3), Total(Stat.Damage));
        // Base, promotion, the sword with two milestones and two options, artifact, collection, ability, tier.
        Assert.Equal(1 + 1 + (0.05 + 0.04 + 0.1 + 0.17) + 0.32 + 0.4 + 0.6 + 0.5, Total(Stat.DamageRate), 0.0001);
        // The second artifact is owned but not equipped.
        Assert.Equal(2000 + 1000, Total(Stat.HpMax));
        Assert.Equal(1 + 1 + 0.5, Total(Stat.HpMaxRate));
    }

    [Theory]
    [InlineData(0, 1.4, 1)]
    [InlineData(1, 1, 1.4)]
    [InlineData(2, 1, 1)]
    public void ACollectionLevelGivesOnlyTheEffectChosen(int choice, double damageRate, double hpRate)
    {
        // The same 0.4 goes to damage for 0, to health for 1 and to neither of the two for 2.
        User.ArtifactCollectionData.Effect[1] = choice;

        Assert.Equal(damageRate, Total(Stat.DamageRate), 0.0001);
        Assert.Equal(hpRate, Total(Stat.HpMaxRate), 0.0001);
    }

    [Theory]
    [InlineData(6005001, Stat.MoveSpeed, 5.5 + 0.5)]
    [InlineData(6005002, Stat.DebuffChanceResistanceRate_Wound, 0.4)]
    [InlineData(6005002, Stat.DebuffChanceResistanceRate_Blind, 0.4)]
    [InlineData(6005002, Stat.KnockBackChanceResistanceRate, 0)]
    [InlineData(6005003, Stat.HealRate, 1 + 0.8)]
    [InlineData(6005005, Stat.HealRate, 1)]
    public void ThreeSpecialArtifactsRaiseAStat(int artifact, Stat stat, double expected)
    {
        Sparring.Equip(artifact);

        Assert.Equal(expected, Total(stat), 0.0001);
    }

    [Fact]
    public void AWeaponOptionCountsForItsOwnSkillAndNotForTheHero()
    {
        Sparring.LearnOption(9201001, level: 2);
        var totals = StatsManager_CharacterSkill.Instance;

        // Two levels at 0.3 each raise the skill's own base of 1 to 1.6.
        Assert.Equal(1 + 2 * 0.3, totals.CalculateCharacterSkillStats_Total(9201, CharacterSkillStatsType.Splash_Range), 0.0001);
        Assert.Equal(1.6, totals.CalculateCharacterSkillStats_Total(9401, CharacterSkillStatsType.Splash_Range), 0.0001);
        Assert.Equal(0, Total(Stat.CharacterSkillOption));
    }

    [Fact]
    public void TheRunsLevelAndItemsMultiplyInBattleOnlyAndCostNoMemory()
    {
        var hero = Sparring.Start(Rig, () => Sparring.Equip(SpecialArtifact.Desperation)).Hero;
        hero.Level = 3;
        SkillManager.Instance.SkillList_Item[5602] = 3;
        // The level and the item were changed directly, so the hero's numbers have to be worked
        // out again before they are read.
        hero.SetStats();

        // Both lines share the factor 1.4. Damage is 37 * 1.4 * 1.24 = 64.232, and health is 2000
        // * 1.4 * 0.8 = 2240.
        Assert.Equal((20 + 17) * 1.4 * 1.24, hero.Damage, 0.001);
        Assert.Equal(2000 * 1.4 * 0.8, hero.HpMax, 0.01);
        // The manager's own multiplier still reads 1, so the factors above are not part of this
        // total.
        Assert.Equal(1, StatsManager.Instance.CalculateStats_Total(Stat.DamageRate_Multiply, CalculateType.Normal, true));

        // The bar formats a text, which is its own affair.
        hero._hpBar_Character = null;
        // SetStats has already run once, so one-time allocations are behind it. The two readings
        // must match to the byte, so nothing that allocates may come between them except the call
        // under test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        hero.SetStats();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static float Total(Stat stat) => StatsManager.Instance.CalculateStats_Total(stat, CalculateType.Normal, false);
}
