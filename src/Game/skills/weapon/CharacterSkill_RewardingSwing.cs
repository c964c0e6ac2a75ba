/*
 * Pays for kills made by the swings derived from it: their Land calls DealAndReward for each
 * monster, with that monster's share of the damage.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A swing whose kills can pay experience and lucky coins.</summary>
public abstract class CharacterSkill_RewardingSwing(string animation) : CharacterSkill_Swing(animation)
{
    bool GetExp_IsUnlock => IsOn(Stat.GetExp_IsUnlock);
    /// <summary>
    /// The cast drops any fraction, so 2.9 pays 2.
    /// </summary>
    int GetExp_Amount => (int)ValueOf(Stat.GetExp_Amount);
    bool GetLuckyCoin_IsUnlock => IsOn(Stat.GetLuckyCoin_IsUnlock);
    float GetLuckyCoin_ChanceRate => ValueOf(Stat.GetLuckyCoin_ChanceRate);
    int GetLuckyCoin_Amount => (int)ValueOf(Stat.GetLuckyCoin_Amount);

    protected void DealAndReward(DamageParameter hit, Monster monster, float share)
    {
        // A monster that survives the hit pays nothing.
        if (Deal(hit, monster, share) != MonsterState.Die)
            return;
        if (GetExp_IsUnlock)
        {
            Hero.GetExp(GetExp_Amount);
            Manager.SetCharacterSkillSpecialActionData(Index, CharacterSkillSpecialActionType.GetExp, GetExp_Amount);
        }
        // Rolled afresh for each kill and apart from the experience, so one kill can pay both.
        if (GetLuckyCoin_IsUnlock && Rng.Chance(GetLuckyCoin_ChanceRate))
        {
            RewardManager.Instance.GetRes(ResType.LuckyCoin, GetLuckyCoin_Amount);
            Manager.SetCharacterSkillSpecialActionData(Index, CharacterSkillSpecialActionType.GetLuckyCoin, GetLuckyCoin_Amount);
        }
    }
}
