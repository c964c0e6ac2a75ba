/*
 * Turns gathered experience into levels and pays what comes with each. GetExp adds to Exp and runs
 * LevelUp until the rest no longer covers the next level or the level cap is reached. LevelUp pays
 * the price, recomputes the stats through SetStats, shows the event, then credits quests, heals,
 * and hands over to SetLevelUpEffect_Additional for stacks, cooldown cuts, heals and coins. Those
 * bonuses read stat slots that SetStats fills, so the recompute has to come first.
 */
namespace Ozmo.Game.Battle;

// His level in the run, and the bonuses that come with each.
public sealed partial class Character
{
    static readonly string[] LevelUpVoices = ["VO_LevelUp_1", "VO_LevelUp_2", "VO_LevelUp_3"];

    public int Level { get; set; } = 1;

    /// <summary>Gathered within the current level.</summary>
    public float Exp { get; set; }

    /// <summary>
    /// Looks up the price for the current Level, so it changes as soon as Level does. LevelUp must
    /// therefore subtract it before raising the level.
    /// </summary>
    float ExpNeeded => DataTableManager.Instance.CharacterLevelExpDic[Level];

    public void GetExp(float exp)
    {
        Exp += exp;
        GameScene.Instance._battleFrame_Character.SetCharacterLevelData(false);
        // The surplus carries over: with prices of 100 and then 120, 250 experience gives two
        // levels and leaves 30. At the cap the level test fails first, and no price is looked up.
        while (Level < GameRule.CharacterMaxLevel && Exp >= ExpNeeded)
            LevelUp();
    }

    void LevelUp()
    {
        // Must be read before SetStats overwrites HpMax, or the gain could not be measured.
        var hpMaxBefore = HpMax;
        Exp -= ExpNeeded;
        Level++;
        SetStats();

        GameScene.Instance._battleFrame_Character.SetCharacterLevelData(true);
        EffectManager.Instance.ShowLevelUpEffect();
        SoundManager.Instance.PlaySFX("LevelUp");
        GameScene.Instance.ShowTopSplash(Splash_Top_Type.LevelUp, 0);
        SoundManager.Instance.PlayVoice(LevelUpVoices[Rng.Cosmetic.Range(0, LevelUpVoices.Length)]);

        // A quest that this completes may pay experience, and so level him again before the heal.
        var (level, hpMaxGained) = (Level, HpMax - hpMaxBefore);
        BattleQuestManager.Instance.GetBattleQuestProgress("LevelUpCount", 1);
        BattleQuestManager.Instance.CheckAndUpdateAllBattleQuest();
        // If HpMax went from 100 to 110 and the rate is 0.2, this asks for 10 + 22 = 32. The gain
        // was fixed before the quests ran, so a nested level's gain, healed by its own call, is
        // not counted twice.
        SetHeal(hpMaxGained + HpMax * LevelUpHealRate);
        SetLevelUpEffect_Additional(level);
    }

    void SetLevelUpEffect_Additional(int level)
    {
        GainLevelUpStacks(ElementStackType.Fire, LevelUpElementStackRate_Fire);
        GainLevelUpStacks(ElementStackType.Water, LevelUpElementStackRate_Water);
        GainLevelUpStacks(ElementStackType.Wind, LevelUpElementStackRate_Wind);
        CutCooldowns([
            LevelUpCooltimeReduceRate_Fire, LevelUpCooltimeReduceRate_Water,
            LevelUpCooltimeReduceRate_Wind, LevelUpCooltimeReduceRate_Neutral,
        ]);
        // Both can hold at once: level 15 pays both sets, level 6 just the first.
        var (isThird, isFifth) = (level % 3 == 0, level % 5 == 0);
        GainLevelUpHeal(isThird ? HealRate_Level_3 : 0);
        GainLevelUpHeal(isFifth ? HealRate_Level_5 : 0);
        GainLevelUpCoins(isThird ? (int)GetLuckyCoin_Level_3 : 0);
        GainLevelUpCoins(isFifth ? (int)GetLuckyCoin_Level_5 : 0);
    }

    static void GainLevelUpStacks(ElementStackType type, float shareOfCap)
    {
        // The cast drops the fraction: a share of 0.25 with a cap of 10 gives 2 stacks, and a
        // result below one gives nothing and stays silent.
        var count = (int)(shareOfCap * Fox.MaxCountOf(type));
        if (count <= 0)
            return;
        Fox.GetElementStack(type, count);
        AnnounceBonus($"splash_left_levelupeffect_elementstack_{type.Element()}", count, $"element_{type.Element()}");
    }

    /// <summary>
    /// The position in the span is the element number minus one, so the caller's order has to match
    /// the element numbers.
    /// </summary>
    static void CutCooldowns(ReadOnlySpan<float> ratesByElement)
    {
        foreach (var skill in SkillManager.Instance.SkillList.Values)
        {
            // Rates add up over a skill's two elements: 0.1 and 0.2 take a remaining cooldown of
            // 10 down to 7. A skill with the same element in both places counts it once.
            var cut = 0f;
            for (var element = 1; element <= ratesByElement.Length; element++)
                cut += skill.Element == element || skill.Element_Sub == element ? ratesByElement[element - 1] : 0;
            if (skill._cooltime > 0)
                skill._cooltime -= skill._cooltime * cut;
        }
        for (var element = 1; element <= ratesByElement.Length; element++)
        {
            if (ratesByElement[element - 1] is > 0 and var rate)
                AnnounceBonus($"splash_left_levelupeffect_cooltimereducerate_{element}", rate, "icon_levelup");
        }
    }

    void GainLevelUpHeal(float rate)
    {
        if (rate <= 0)
            return;
        SetHeal(rate * HpMax);
        AnnounceBonus("splash_left_levelupeffect_healrate", rate, "res_hp");
    }

    static void GainLevelUpCoins(int count)
    {
        if (count <= 0)
            return;
        RewardManager.Instance.GetRes(ResType.LuckyCoin, count);
        AnnounceBonus("splash_left_levelupeffect_luckycoin", count, "res_luckycoin");
    }

    static void AnnounceBonus(string key, float value, string icon) =>
        GameScene.Instance._leftSplash.ShowSplash_LevelUpEffect(Localize.Get(key, value), icon);
}
