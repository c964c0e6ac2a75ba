/*
 * Sends blows at the hero through DamageManager_MonsterToCharacter and checks what reaches him:
 * damage, guards, dodges, debuffs, knock-back and the labels over his head. Strike delivers a
 * single hit at once, without playing any frames, so most tests set the hero's defences, strike,
 * and compare HeroLoss with a sum done by hand. Frames are played only where labels move or a
 * monster has to attack by itself. StartFight has cleared the hero's defences, so what a test sets
 * is all that shapes the hit.
 */
namespace Ozmo.Game.Tests;

public sealed class HitOnHeroTests : FightTest
{
    // Defence 100 x 0.7 - 20 halves it; the buff x0.8; fire resistance x0.5; critical x3; and from a boss x0.75.
    [Theory]
    [InlineData(Plain, 600)]
    [InlineData(2008001, 450)]
    public void EveryDefenceShapesAHitAndTheAttackerDrains(int kind, float damage)
    {
        var attacker = Summon(kind);
        attacker.Hp = 100;
        (Hero.Defense, Hero.Defense_BuffRate) = (100, 0.2f);
        (Hero.MonsterElementResistanceRate_1, Hero.BossDamageResistanceRate) = (0.5f, 0.25f);
        // This is where the 0.7 in the sum above comes from, so it has to be in place before the
        // strike.
        Hero.GetDebuff(DebuffType.Decay);

        Assert.True(Strike(attacker, new()
        {
            Damage = 1000,
            Penetration = 20,
            CriticalChanceRate = 1,
            CriticalDamageRate = 3,
            HpDrainRate = 0.5f,
            HpBasedDamage_DamageRate = 0.1f,
        }));
        // 1000 x 0.5 x 0.8 x 0.5 x 3 is 600. The tenth is then taken from the 9400 left, which
        // makes 8460. The attacker drains half of the 600 only, not of that tenth.
        Near((HeroHp - damage) * 0.9f, Hero.Hp);
        Near(100 + damage / 2, attacker.Hp);
    }

    /// <summary>
    /// Without piercing the first guard stops the blow, and under invincibility both shield charges
    /// remain. With piercing each guard takes its rate off and the blow goes on: 100 x 0.5 x 0.5 =
    /// 25 through both, 100 x 0.75 = 75 through the shield alone, which loses a charge.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 2)]
    [InlineData(false, 0, 0, 1)]
    [InlineData(true, 0.5f, 25, 1)]
    [InlineData(false, 0.25f, 75, 1)]
    public void InvincibilityBlocksBeforeTheShieldIsSpent(bool isInvincible, float piercing, float damage, int chargesLeft)
    {
        var attacker = Summon(Plain);
        Hero.GetBuff(BuffType.Shield, 2, 0);
        if (isInvincible)
            Hero.GetBuff(BuffType.Invincibility, 1, 5);
        Assert.Equal(damage > 0, Strike(attacker, new() { Damage = 100, PenetrationRateOfShieldAndInvincibility = piercing }));
        Near(damage, HeroLoss);
        Assert.Equal(chargesLeft, Hero.BuffDic[BuffType.Shield].Count);
    }

    // Each label starts clear of the word, and those still up a moment later are clear of it too.
    [Fact]
    public void LabelsOverTheHeroStayOffHisLevelUp()
    {
        EffectManager.Instance.ShowLevelUpEffect();
        var word = Hero._effect_LevelUp._label_Value;
        // Multiples of 1234 as they are written: three digits at most, with closing zeros dropped,
        // so 3702 is 3.7K.
        string[] texts = ["1.23K", "2.47K", "3.7K", "4.94K", "6.17K", "7.4K", "8.64K", "9.87K"];
        foreach (var (i, text) in texts.Index())
        {
            Hero.ShowLabel(DamageLabelType.Damage, 1234 * (i + 1));
            Battle.Host.Step(2);
            Assert.Contains(text, DamageLabelManager.Instance.Shown.Select(label => label.Text));
            AssertClearOfTheWord();
        }
        Battle.Host.RunFor(0.2f);
        // Assert.All passes on an empty list, so some label must still be up for the next check to
        // mean anything.
        Assert.NotEmpty(DamageLabelManager.Instance.Shown);
        AssertClearOfTheWord();

        void AssertClearOfTheWord()
        {
            Assert.True(word.Active);
            // Read anew at each check, since the word may have moved with the hero.
            var kept = Footprint(word);
            Assert.All(DamageLabelManager.Instance.Shown, label => Assert.False(
                Footprint(label).Overlaps(kept), $"{label.Text} at {Footprint(label)} on {kept}"));
        }

        // Only 80 % of the height counts, so lines may touch slightly above and below.
        static Rect Footprint(WorldLabel label) => Rect.Around(label.WorldPosition, label.Size * label.Scale * new Vector2(1, 0.8f));
    }

    // Twice blinded, accuracy 200 is 80. Dodge 180 is 100 ahead: 2 ln 2 / (2 ln 2 + 1) = 58 %.
    [Fact]
    public void ABlindedAttackerIsDodged()
    {
        var attacker = Summon(Plain);
        Hero.Dodge = 180;
        Stack(attacker.GetDebuff, DebuffType.Blind, 2);
        var landed = Enumerable.Range(0, 500).Count(_ => Strike(attacker, new() { Damage = 0.2f, Accuracy = 200 }));
        // 58 % of 500 is 290. The range allows 35 either way, about three standard deviations.
        Assert.InRange(Run.Result_DodgeCount, 255, 325);
        Assert.Equal(500 - Run.Result_DodgeCount, landed);
        // Every blow that lands costs a whole hit point although its damage is 0.2, so the loss
        // equals the number landed.
        Near(landed, HeroLoss);
    }

    [Fact]
    public void DebuffsAndKnockBackLandUnlessResisted()
    {
        Hero.DebuffChanceResistanceRate_Decay = 1;
        Strike(Summon(Plain), new()
        {
            Damage = 1,
            Debuff_Wound_ChanceRate = 1,
            Debuff_Decay_ChanceRate = 1,
            Debuff_Blind_ChanceRate = 1,
            Debuff_Stun_ChanceRate = 1,
            KnockBack_ChanceRate = 1,
            KnockBack_Strength = 1,
        });
        // Decay is resisted in full, and the certain stun leaves no entry among the hero's
        // debuffs.
        Assert.Equal([DebuffType.Wound, DebuffType.Blind], Hero.DebuffList.Select(debuff => debuff.DebuffType));
        Assert.Equal(CharacterState.KnockBack, Hero.State);
    }

    // Each outcome is written over the hero: a dodge, each block, the damage and the share of what is left, and a debuff.
    [Fact]
    public void EveryOutcomeOfABlowIsWrittenOverTheHero()
    {
        var attacker = Summon(Plain);
        Hero.Dodge = Untouchable;
        Strike(attacker, new() { Damage = 100 });
        Hero.Dodge = 0;
        Hero.GetBuff(BuffType.Invincibility, 1, 5);
        Strike(attacker, new() { Damage = 100 });
        // Invincibility is checked before the shield, so it has to go before the next blow can
        // reach the shield.
        Hero.RemoveBuff(BuffType.Invincibility, 1);
        Hero.GetBuff(BuffType.Shield, 1, 0);
        Strike(attacker, new() { Damage = 100 });
        Strike(attacker, new() { Damage = 100, HpBasedDamage_DamageRate = 0.01f, Debuff_Wound_ChanceRate = 1 });

        Assert.Equal(
            (1, 1, 1, 1),
            (Shown("word_miss"), Shown("word_invincibility"), Shown("word_shield"), Shown("debuff_wound")));
        var written = DamageLabelManager.Instance.Shown.Select(label => label.Text).ToList();
        // The first three blows cost nothing, so the last does 100 and then 1 % of the 9900 left,
        // which is 99.
        Assert.Equal((1, 1), (written.Count(text => text == "100"), written.Count(text => text == "99")));
    }

    // The share of what is left is not taken from one whom the blow itself felled: no "0" floats over him.
    [Fact]
    public void ABlowThatFellsTheHeroWritesOnlyItsOwnDamage()
    {
        // 12,000 is more than the hero's 10,000, so nothing is left for the half to be taken from.
        Assert.True(Strike(Summon(Plain), new() { Damage = 12_000, HpBasedDamage_DamageRate = 0.5f }));
        Assert.Equal(CharacterState.Die, Hero.State);
        Assert.Equal(["12K"], DamageLabelManager.Instance.Shown.Select(label => label.Text));
    }

    // A blow knocks him back with its chance times what his resistance leaves of it: of 400 blows, about that share.
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 0.25f, 0.75f)]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(0.8f, 0.5f, 0.4f)]
    [InlineData(0.5f, 0.5f, 0.25f)] // Taken from the chance, his share would leave none.
    [InlineData(1, 0.9f, 0.1f)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 1.5f, 0)]
    [InlineData(0, 0, 0)]
    public void AHeroResistsKnockBackByHisShare(float chance, float resistance, float share)
    {
        const int Blows = 400;
        var attacker = Summon(Plain);
        (Hero.KnockBackChanceResistanceRate, Hero.Dodge) = (resistance, 0);
        // A fixed seed makes the rolls the same in every run, so a case cannot pass one time and
        // fail the next.
        Rng.Seed(5);
        var knockedBack = 0;
        for (var blow = 0; blow < Blows; blow++)
        {
            // Clears the last knock-back, which would otherwise be counted again for a blow that
            // did not cause one.
            Hero.SetCharacterState(CharacterState.Ready);
            Strike(attacker, new() { Damage = 1, KnockBack_ChanceRate = chance, KnockBack_Strength = 1 });
            knockedBack += Hero.State == CharacterState.KnockBack ? 1 : 0;
        }
        // The share is the chance times (1 - resistance), and not below zero: 0.8 x 0.5 = 0.4
        // means about 160 of 400 blows, give or take 40.
        Assert.InRange(knockedBack, (share - 0.1f) * Blows, (share + 0.1f) * Blows);
    }

    [Theory]
    [InlineData(Plain)]
    [InlineData(2008002)]
    public void AnAttackerKilledByTheAnswerToItsBlowStaysDead(int kind)
    {
        var attacker = Summon(kind, distance: 0.8f);
        // Finisher answers the monster's blow by killing it while that blow is still being dealt.
        // What the attack does afterwards must not replace the state Die.
        Build.SkillList[5301] = new Finisher();
        Battle.RunFor(4);
        Assert.Equal(MonsterState.Die, attacker.State);
        // Exactly one blow in four seconds: it landed in full, and the dead attacker struck no
        // second time.
        Near(100, HeroLoss);
    }

    // A hit that takes no share of his hit points floats its own number alone, with no 0 beside it.
    [Fact]
    public void APlainHitFloatsOneNumberOverTheHero()
    {
        var attacker = Summon(Plain);

        Assert.True(Strike(attacker, new() { Damage = 100 }));

        Near(100, HeroLoss);
        Assert.NotEqual("0", Assert.Single(DamageLabelManager.Instance.Shown).Text);
    }

    /// <summary>
    /// True if the hit landed; a dodged or fully blocked one gives false, which the tests above
    /// count on.
    /// </summary>
    static bool Strike(Monster attacker, DamageParameter hit) =>
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(hit, attacker);
}
