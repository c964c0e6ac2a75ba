/*
 * Opens a popup with the hero's level and experience, then lists the level-up effects that are in
 * force. EffectsOf pairs each stat with its value; Init keeps the pairs above zero and gives each
 * a slot, in the order of the array.
 */
using Stat = Ozmo.Game.Battle.StatsType_Character;

namespace Ozmo.Game.UI;

/// <summary>In battle: what each of the hero's levels gives in this run.</summary>
public sealed partial class InfoPopup_LevelUpEffect : CommonPopup
{
    public void Init()
    {
        Open(Localize.Get("levelupeffect_header"));
        var hero = GameManager.Instance.Character;
        // The experience goal is looked up by the hero's current level, so that level needs an
        // entry in CharacterLevelExpDic.
        _popupIconFrame.Init(
            Localize.Get("phrase_level", hero.Level),
            Localize.Get("levelupeffect_nextlevelcondition", hero.Exp, _dataTableManager.CharacterLevelExpDic[hero.Level]),
            isAnimation: true);
        _effectSlot.Show(
            [.. EffectsOf(hero).Where(effect => effect.Value > 0)], (slot, effect) => slot.Init(effect.Stat, effect.Value));
    }

    /// <summary>
    /// Damage and maximum health share one rate from the game rules; the others are read from the
    /// hero at the moment of the call.
    /// </summary>
    static (Stat Stat, float Value)[] EffectsOf(Character hero) =>
    [
        (Stat.DamageRate, GameRule.CharacterLevelAddRate),
        (Stat.HpMaxRate, GameRule.CharacterLevelAddRate),
        (Stat.LevelUpHealRate, hero.LevelUpHealRate),
        (Stat.LevelUpElementStackRate_Fire, hero.LevelUpElementStackRate_Fire),
        (Stat.LevelUpElementStackRate_Water, hero.LevelUpElementStackRate_Water),
        (Stat.LevelUpElementStackRate_Wind, hero.LevelUpElementStackRate_Wind),
        (Stat.LevelUpCooltimeReduceRate_Fire, hero.LevelUpCooltimeReduceRate_Fire),
        (Stat.LevelUpCooltimeReduceRate_Water, hero.LevelUpCooltimeReduceRate_Water),
        (Stat.LevelUpCooltimeReduceRate_Wind, hero.LevelUpCooltimeReduceRate_Wind),
        (Stat.LevelUpCooltimeReduceRate_Neutral, hero.LevelUpCooltimeReduceRate_Neutral),
        (Stat.HealRate_Level_3, hero.HealRate_Level_3),
        (Stat.HealRate_Level_5, hero.HealRate_Level_5),
        (Stat.GetLuckyCoin_Level_3, hero.GetLuckyCoin_Level_3),
        (Stat.GetLuckyCoin_Level_5, hero.GetLuckyCoin_Level_5),
    ];
}
