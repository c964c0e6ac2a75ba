using Ozmo.Dev;
using Ozmo.Dev.Checks;
using Weapon = Ozmo.Game.Skills.CharacterSkillIndex;

namespace Ozmo.Game.Tests;

/// <summary>A new hero has 20 damage and a reach of 1.3.</summary>
public sealed class WeaponSkillTests : PlayerStateTest
{
    static Character Hero => GameManager.Instance.Character;
    static CharacterSkillManager Weapons => CharacterSkillManager.Instance;

    [Theory]
    [InlineData(Weapon.BaseAttack, new[] { 20, 0, 0, 0, 0, 0f })]
    [InlineData(Weapon.Horizontal, new[] { 32, 16, 16, 0, 0, 0f })]
    [InlineData(Weapon.Stab, new[] { 36, 25.2f, 14.4f, 3.6f, 0, 0 })]
    [InlineData(Weapon.Slash, new[] { 40, 40, 40, 40, 40, 0f })]
    [InlineData(Weapon.Strike, new[] { 60, 60, 60, 60, 0, 0f })]
    [InlineData(Weapon.Hack, new[] { 80, 80, 80, 80, 80, 80f })]
    public void EachAttackHitsItsOwnShareOfARow(int weapon, float[] damage)
    {
        var battle = Start(weapon);
        var row = battle.LineUp(1.2f, 1.7f, 2.2f, 2.7f, 3.1f, 14);
        Array.ForEach(row, dummy => dummy.ImmuneKnockBack = true);

        var (skill, start) = (battle.Cast(weapon), Time.Now);
        battle.RunUntil(() => !skill.IsReady);
        Assert.Equal(skill.Cooltime, skill._cooltime, 0.02);
        // Its countdown starts after the follow-through; the slash, whose blade flies on alone, has none.
        Assert.Equal(weapon == Weapon.Slash ? skill.AnimationDelay : skill.AnimationTime, Time.Now - start, 0.05);
        skill._cooltime = float.MaxValue;
        battle.RunFor(2.1f);

        Assert.Equal(damage, row.Select(dummy => Sparring.DummyHp - dummy.Hp), (a, b) => Math.Abs(a - b) < 0.01);
        Assert.DoesNotContain(EffectManager.Instance.FindAll<AttackEffect_Slash>(), blade => blade.Active);
    }

    // Without any option the slash stuns 15 % of what it hits, and the strike knocks back and the hack executes 40 %.
    [Theory]
    [InlineData(Weapon.Slash, 1, 14)]
    [InlineData(Weapon.Strike, 6, 28)]
    [InlineData(Weapon.Hack, 6, 28)]
    public void EachAttackLandsItsOwnEffectOnSomeOfWhatItHits(int weapon, int fewest, int most)
    {
        var battle = Start(weapon);
        var pushed = 0;
        for (var cast = 0; cast < 5; cast++)
        {
            var row = battle.LineUp([.. Enumerable.Range(0, 8).Select(i => 1.2f + 0.1f * i)]);
            Array.ForEach(row, dummy => dummy.Hp = 200);
            var places = row.Select(dummy => dummy.X).ToArray();
            battle.Cast(weapon);
            battle.RunFor(2.1f);
            pushed += row.Where((dummy, i) => dummy.X > places[i] + 0.2f).Count();
        }
        Assert.Equal(weapon == Weapon.Strike, pushed > 0); // A knock-back sends them back some way.

        var landed = weapon switch
        {
            Weapon.Slash => battle.Run.Result_DebuffCount_Stun,
            Weapon.Strike => battle.Run.Result_KnockBackCount,
            _ => battle.Run.Result_ExecutionCount,
        };
        Assert.InRange(landed, fewest, most);
    }

    [Fact]
    public void TheStabGoesNoFurtherThanItsReach()
    {
        var battle = Start(Weapon.Stab);
        var row = battle.LineUp(1.2f, 3.6f);
        Array.ForEach(row, dummy => dummy.ImmuneKnockBack = true);
        battle.Cast(Weapon.Stab);
        battle.RunFor(2.1f);
        Assert.Equal([36, 0], row.Select(dummy => Sparring.DummyHp - dummy.Hp), (a, b) => Math.Abs(a - b) < 0.01);
    }

    [Fact]
    public void TheHackSparesWhatArrivesDuringItsWindUp()
    {
        var battle = Start(Weapon.Hack);
        var early = battle.LineUp(1.2f)[0];
        battle.Cast(Weapon.Hack);
        var late = battle.AddDummy(2);

        battle.RunFor(1);

        Assert.Equal((920, 1000), (early.Hp, late.Hp));
    }

    [Fact]
    public void AnUnlockedOptionPaysForEveryKill()
    {
        var battle = Start(Weapon.Horizontal, 9201003);
        var pack = battle.LineUp(1.2f, 1.6f, 2, 9);
        Array.ForEach(pack[..2], dummy => dummy.Hp = 1); // The third lives through the swing, and pays nothing.
        Hero.Level = GameRule.CharacterMaxLevel;

        battle.Cast(Weapon.Horizontal);
        battle.RunFor(0.5f);

        var notices = GameScene.Instance._leftSplash.FindAll<Label>().Where(label => label.IsLive);
        Assert.Equal(2, notices.Count(label => label.Text == Localize.Get("splash_left_getexp", 8)));
        Assert.InRange(Hero.Exp - 2 * 8, 2 * pack[0].Exp * 0.9 - 2, 2 * pack[0].Exp * 1.1);
    }

    [Theory]
    [InlineData(Weapon.Horizontal, 9201004)]
    [InlineData(Weapon.Stab, 9202004)]
    public void AnUnlockedCoinOptionPaysSomeKillsALuckyCoinEach(int weapon, int option)
    {
        var battle = Start(weapon, option);
        var coin = Localize.Get("splash_left_getluckycoin", 1);
        var (coins, notices) = (0, 0);
        for (var swing = 0; swing < 10; swing++)
        {
            var pack = battle.LineUp(1.2f, 1.4f, 1.6f, 1.8f, 9);
            Array.ForEach(pack[..^1], dummy => dummy.Hp = 1);
            var held = battle.Run.LuckyCoin;
            battle.Cast(weapon);
            battle.RunFor(0.5f);
            coins += battle.Run.LuckyCoin - held;
            notices += GameScene.Instance._leftSplash.FindAll<Label>().Count(label => label.IsLive && label.Text == coin);
            battle.RunFor(3);
        }

        Assert.InRange(coins, 1, 12);
        Assert.Equal(coins, notices);
    }

    [Theory]
    [InlineData(Weapon.Slash, 9301002, DebuffType.Wound)]
    [InlineData(Weapon.Strike, 9401002, DebuffType.Blind)]
    [InlineData(Weapon.Hack, 9402002, DebuffType.Decay)]
    [InlineData(Weapon.Hack, 9402003, null)] // Their values are there from the start; only the option lets them work.
    [InlineData(Weapon.Slash, 9301003, null)]
    [InlineData(Weapon.Strike, 9401003, null)]
    public void AnUnlockedDebuffOptionAfflictsAboutHalfOfWhatTheSwingHits(int weapon, int option, DebuffType? debuff)
    {
        var battle = Start(weapon, option);
        var row = battle.LineUp([.. Enumerable.Range(0, 10).Select(i => 1.2f + 0.1f * i)]);
        Array.ForEach(row, dummy => dummy.ImmuneKnockBack = true);

        battle.Cast(weapon);
        battle.RunFor(2.1f);

        var afflicted = row.Count(dummy => dummy.DebuffList.Count > 0);
        if (debuff is { } kind)
        {
            Assert.InRange(afflicted, 2, 8);
            Assert.All(row, dummy => Assert.All(dummy.DebuffList, taken => Assert.Equal(kind, taken.DebuffType)));
            Assert.Equal(afflicted, battle.Run.Result_DebuffCount_Wound + battle.Run.Result_DebuffCount_Blind
                + battle.Run.Result_DebuffCount_Decay);
        }
        else // The slash's own stun aside.
            Assert.DoesNotContain(row, dummy => dummy.DebuffList.Any(taken => taken.DebuffType != DebuffType.Stun));
    }

    [Theory]
    [InlineData(Weapon.Slash, 9301003, DebuffType.Wound, 40)]
    [InlineData(Weapon.Strike, 9401003, DebuffType.Blind, 60)]
    [InlineData(Weapon.Hack, 9402003, DebuffType.Decay, 80)]
    [InlineData(Weapon.Slash, 9301002, DebuffType.Wound, 40, 0)] // The debuff's own option brings no bonus.
    [InlineData(Weapon.Strike, 9401002, DebuffType.Blind, 60, 0)]
    [InlineData(Weapon.Hack, 9402002, DebuffType.Decay, 80, 0)]
    public void AnUnlockedBonusOptionHitsHarderForEachStackOfItsDebuff(
        int weapon, int option, DebuffType debuff, double damage, double perStack = 0.25)
    {
        var battle = Start(weapon, option);
        var (clean, once, twice) = battle.LineUp(1.2f, 1.3f, 1.4f) switch { var row => (row[0], row[1], row[2]) };
        once.GetDebuff(debuff);
        twice.GetDebuff(debuff);
        twice.GetDebuff(debuff);

        battle.Cast(weapon);
        battle.RunFor(2.1f);

        Assert.Equal(
            [damage, damage * (1 + perStack), damage * (1 + 2 * perStack)],
            new[] { clean, once, twice }.Select(dummy => (double)(Sparring.DummyHp - dummy.Hp)),
            (a, b) => Math.Abs(a - b) < 0.01);
    }

    [Theory]
    [InlineData(9302003, true)]
    [InlineData(9302002, false)]
    public void ADashWithTheStackOptionMayGiveTheFoxAStackOfEachElement(int option, bool isStacking)
    {
        var battle = Start(Weapon.Dash, option);
        for (var dash = 0; dash < 8; dash++)
        {
            battle.LineUp(4.5f, 40)[0].Hp = 1;
            battle.Cast(Weapon.Dash);
            battle.RunFor(1);
        }

        var fox = battle.Run.Fox;
        var stacks = new[] { ElementStackType.Fire, ElementStackType.Water, ElementStackType.Wind }.Select(fox.CountOf).ToArray();
        if (isStacking)
        {
            Assert.InRange(stacks.Sum(), 4, 20);
            Assert.All(stacks, count => Assert.InRange(count, 1, 8)); // Each element has its own draw.
        }
        else
        {
            Assert.Equal(0, stacks.Sum());
        }
    }

    [Theory]
    [InlineData(9302002, 60 + 940 * 0.05)]
    [InlineData(9302004, 60)]
    public void TheDashHitsItsTargetAloneWithTheOptionsUnlocked(int option, double damage)
    {
        var battle = Start(Weapon.Dash, option);
        var target = battle.LineUp(4.5f)[0];
        var bystander = battle.AddDummy(4.6f);
        target.ImmuneInstantDeathRate = true;

        battle.Cast(Weapon.Dash);
        battle.RunFor(1);

        Assert.Equal(damage, Sparring.DummyHp - target.Hp, 0.01);
        Assert.Equal(Sparring.DummyHp, bystander.Hp);
        Assert.Equal(0, EffectManager.Instance.Pool_CharacterGhostEffect.InUse);
    }

    [Fact]
    public void ADashWhoseTargetVanishesWithoutDyingEndsThere()
    {
        var battle = Start(Weapon.Dash);
        var target = battle.LineUp(4.5f)[0];
        battle.Cast(Weapon.Dash);
        battle.RunUntil(() => Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Dash));
        battle.Step();
        battle.Run.RemoveFromMonsterList(target);
        target.Active = false;
        battle.RunFor(1);

        Assert.False(Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Dash));
        Assert.Equal(Sparring.DummyHp, target.Hp);
    }

    // The quick check goes by where the monsters stood as the frame began, the search by where they are: while the two
    // disagree the dash waits, and it still sets out once its target is back in reach.
    [Fact]
    public void ADashWaitsOutFramesInWhichItsSearchFindsNobody()
    {
        var battle = Start(Weapon.Dash);
        var target = battle.LineUp(4.5f)[0];
        target.ImmuneInstantDeathRate = true;
        var stood = target.Position;
        target.Position = stood + new Vector2(40, 0);
        Weapons.CharacterSkillList[Weapon.Dash]._cooltime = 0;
        battle.RunFor(0.2f);
        Assert.Equal((stood, false), (target.Pos_Update, Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Dash)));

        target.Position = stood;
        battle.RunFor(1);
        Assert.Equal(60, Sparring.DummyHp - target.Hp, 0.01);
    }

    // One dash in about twelve slays its target outright: some 19 of 240, and neither none nor twice as many.
    [Fact]
    public void SomeDashesSlayTheirTargetOutright()
    {
        var battle = Start(Weapon.Dash);
        for (var dash = 0; dash < 240; dash++)
        {
            battle.LineUp(4.5f, 40);
            battle.Cast(Weapon.Dash);
            battle.RunFor(1);
            // A dash sets out only from a stand, and dummies that never close in leave him in his attack pose.
            Hero.SetCharacterState(CharacterState.Ready);
        }

        Assert.InRange(battle.Run.Result_InstantDeathCount, 8, 32);
    }

    [Fact]
    public void AnEventCutsTheCountdownOfASkillThatUnlockedIt()
    {
        var battle = Start(Weapon.Hack, 9402004);
        var (hack, fox) = (Weapons.CharacterSkillList[Weapon.Hack], battle.Run.Fox);
        hack._cooltime = 10;
        fox.GetElementStack(ElementStackType.Water, 3);

        fox.RemoveElementStack(ElementStackType.Water, 1, isStolen: true);
        Weapons.Raise(Weapon.Hack, CharacterSkillSpecialActionType.CooltimeReduce_Hit);
        fox.RemoveElementStack(ElementStackType.Water, 1, isStolen: false);

        Assert.Equal(9, hack._cooltime);
        // The cut, and it alone, is told on the left.
        var cut = Localize.Get("splash_left_cooltimereduce_elementstackconsume", 1f);
        var notices = GameScene.Instance._leftSplash.FindAll<Label>().Where(label => label.IsLive && label.Text != "").ToList();
        Assert.Equal([cut], notices.Select(label => label.Text));
    }

    // A blow to the hero hastens the strike, a debuff landed by any swing hastens the dash, and a combo the slash.
    [Theory]
    [InlineData(Weapon.Strike, 9401004, 9.4)]
    [InlineData(Weapon.Dash, 9302004, 9.4)]
    [InlineData(Weapon.Slash, 9301004, 9.5)]
    public void ABattleEventCutsTheCountdownOfTheWeaponSkillThatWaitsForIt(int weapon, int option, double left)
    {
        var battle = Start(weapon, option);
        var skill = Weapons.CharacterSkillList[weapon];
        skill._cooltime = 10;
        var monster = battle.AddDummy(4.5f);

        Hero.Dodge = Hero.Defense = 0;
        DamageManager_MonsterToCharacter.Instance.SetDamageToCharacter(new() { Damage = 1 }, monster);
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(
            new() { TargetMonster = monster, Damage = 1, Accuracy = 100, Debuff_Wound_ChanceRate = 1 });
        battle.Run.ComboChecker();
        battle.Run.ComboChecker();

        Assert.Equal(left, skill._cooltime, 0.001);
    }

    [Theory]
    [InlineData(Weapon.AttackSpeedBuff, 1.3, 0)]
    [InlineData(Weapon.DrainBuff, 1, 0.2)]
    public void ABuffWaitsForAFightAndLastsSixSeconds(int weapon, double attackSpeed, double drain)
    {
        var battle = Start(weapon);
        var dummy = battle.LineUp(8)[0];

        var skill = battle.Cast(weapon);
        Assert.InRange(dummy.X - Hero.X, 4.3, 4.5);
        battle.RunFor(5.9f);
        Assert.Equal(attackSpeed, Hero.AttackSpeed, 0.001);
        Assert.Equal(drain, Hero.HpDrainRate, 0.001);
        // A wave that begins while the hero swings faster shortens his base attack's 0.3 s cooldown.
        Weapons.UpdateAllCharacterSkillData();
        Assert.Equal(0.3 / attackSpeed, Weapons.CharacterSkillList[Weapon.BaseAttack].Cooltime, 0.001);

        battle.RunFor(0.2f);
        Assert.Equal((1, 0), (Hero.AttackSpeed, Hero.HpDrainRate));
        Assert.Equal(skill.Cooltime - 0.1, skill._cooltime, 0.05);
    }

    [Fact]
    public void ALongerSkillStopsTheHeroButNotHisDash()
    {
        var battle = Sparring.Start(Rig, () => Array.ForEach([Weapon.Dash, Weapon.Slash], weapon => Sparring.Learn(weapon)));
        var target = battle.LineUp(4.9f)[0];
        target.ImmuneInstantDeathRate = true;
        battle.Cast(Weapon.Dash);
        Weapons.CharacterSkillList[Weapon.Slash]._cooltime = 0;

        battle.RunFor(0.35f);
        Assert.Equal(940, target.Hp);

        target = battle.LineUp(8)[0];
        battle.RunUntil(() => Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Slash));
        Assert.InRange(target.X - Hero.X, 3.3, 3.5);
    }

    // The damage meter lists every attack the hero has learnt from the start, and no buff, which deals nothing.
    [Fact]
    public void TheDamageMeterListsTheAttacksFromTheStart()
    {
        var battle = Sparring.Start(Rig, () =>
            Array.ForEach([Weapon.Horizontal, Weapon.AttackSpeedBuff], weapon => Sparring.Learn(weapon)));
        var sources = battle.Run.Statistics_Damage[0];
        Assert.Equal((true, true, false), (sources.ContainsKey(Weapon.BaseAttack), sources.ContainsKey(Weapon.Horizontal),
            sources.ContainsKey(Weapon.AttackSpeedBuff)));
    }

    // The hero's quick look for a monster in reach can disagree with the swing's own search for a frame: a swing that finds
    // nobody does not swing at the air, and keeps its turn for the next pass.
    [Theory]
    [InlineData(Weapon.BaseAttack)]
    [InlineData(Weapon.Strike)]
    public void ASwingThatFindsNobodyStaysReadyAndSpendsNoCountdown(int weapon)
    {
        var battle = Start(weapon);
        var skill = Weapons.CharacterSkillList[weapon];
        skill._cooltime = 0;
        battle.RunUntil(() => Weapons.CharacterSkillList_Ready.Contains(skill));

        Hero.StartRoutine(skill.Sequence_CharacterSkillAction());
        battle.RunFor(1);

        Assert.Equal((true, 0f, true), (skill.IsReady, skill._cooltime, Weapons.CharacterSkillList_Ready.Contains(skill)));
        Assert.DoesNotContain(weapon, Weapons.CharacterSkillList_Run.Keys);
    }

    // The hero's quick look goes by where the monsters stood as the frame began, the dash's search by where they stand:
    // one that has left his sight since is not charged at, and the dash waits on for the next.
    [Fact]
    public void ADashWaitsOnWhenItsQuickLookAndItsSearchDisagree()
    {
        var battle = Start(Weapon.Dash);
        var dash = Weapons.CharacterSkillList[Weapon.Dash];
        dash._cooltime = 0;
        battle.RunFor(0.1f);
        var gone = battle.AddDummy(9);
        gone.Pos_Update = new(Hero.X + 2, 0);

        battle.RunFor(0.2f);
        Assert.Equal((true, false), (dash.IsReady, Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Dash)));

        // A dummy that seemed within his reach left him in his attack pose, and a dash sets out only from a stand.
        gone.Pos_Update = gone.Position;
        Hero.SetCharacterState(CharacterState.Ready);
        var next = battle.AddDummy(3);
        battle.RunFor(1);
        Assert.True(next.Hp < Sparring.DummyHp);
    }

    // He charges only while he stands ready or runs; a fight within his reach, or a blow that throws him back, holds
    // the charge back.
    [Theory]
    [InlineData(CharacterState.Attack, 1.5f)]
    [InlineData(CharacterState.KnockBack, 0.1f)]
    public void NoDashStartsWhileTheHeroFightsOrIsThrownBack(CharacterState state, float seconds)
    {
        var battle = Start(Weapon.Dash);
        battle.LineUp(1, 3);
        battle.RunUntil(() => Hero.State == CharacterState.Attack);
        if (state == CharacterState.KnockBack)
            Hero.SetCharacterState(CharacterState.KnockBack, 0);
        var dash = Weapons.CharacterSkillList[Weapon.Dash];
        dash._cooltime = 0;
        var started = false;
        battle.Stepped += () => started |= Weapons.CharacterSkillList_Run.ContainsKey(Weapon.Dash);
        battle.RunFor(seconds);
        Assert.Equal((false, state), (started, Hero.State));
    }

    // In a boss wave every attack but the dash reaches as far as the boss's reach calls for.
    [Fact]
    public void InABossWaveTheAttacksButTheDashReachFurther()
    {
        var battle = Sparring.Start(Rig, () => Array.ForEach([Weapon.Dash, Weapon.Horizontal], weapon => Sparring.Learn(weapon)));
        var dashReach = Weapons.CharacterSkillList[Weapon.Dash].Range;
        battle.SkipToWave(battle.Run.Wave_Max + 1);
        battle.RunUntil(() => battle.Run.IsBossWave);
        Assert.Equal((GameRule.CharacterAttackRange_Boss, dashReach),
            (Weapons.CharacterSkillList[Weapon.Horizontal].Range, Weapons.CharacterSkillList[Weapon.Dash].Range));
    }

    [Fact]
    public void ADashEndsWhenAnotherMonsterBlocksTheWay()
    {
        var battle = Start(Weapon.Dash);
        var target = battle.LineUp(4.9f)[0];
        var dash = battle.Cast(Weapon.Dash);
        var blocker = battle.AddDummy(2.5f);

        battle.RunFor(0.3f);

        Assert.False(dash.IsReady);
        Assert.Equal((CharacterState.Attack, 1000, 1000), (Hero.State, target.Hp, blocker.Hp));
    }

    [Fact]
    public void ASlowDashThatClearsTheWaveStillReachesTheScroll()
    {
        var battle = Start(Weapon.Dash);
        battle.LineUp(4)[0].Hp = 1;
        Hero.AttackSpeed = 0.4f;
        Hero.Level = GameRule.CharacterMaxLevel;
        battle.Cast(Weapon.Dash);

        battle.RunUntil(() => battle.Run.GameState == GameState.ForceMove && Hero.State == CharacterState.Ready);
        battle.RunToWave(2);

        Assert.Equal(CharacterState.Run, Hero.State);
    }

    [Theory]
    [InlineData(Weapon.Strike, "Splash_Range", true)]
    [InlineData(Weapon.Strike, "Splash_DamageRate", false)]
    [InlineData(Weapon.Stab, "CooltimeReduce_IsUnlock", false)]
    [InlineData(Weapon.Slash, "DamageRate", false)]
    public void TheContentCheckKnowsWhatASkillReads(int weapon, string stat, bool isRead) =>
        Assert.Equal(isRead, WeaponOptionCheck.ProblemOf(weapon, stat) == null);

    BattleRig Start(int weapon, params int[] options) => Sparring.Start(Rig, () =>
    {
        Sparring.Learn(weapon);
        Array.ForEach(options, option => Sparring.LearnOption(option));
    });
}
