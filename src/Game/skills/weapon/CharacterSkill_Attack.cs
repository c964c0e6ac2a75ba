using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>What every attack shares: the hit that it builds, and the event that may cut its cooldown.</summary>
public abstract class CharacterSkill_Attack : CharacterSkill
{
    /// <summary>The battle event that shortens its countdown, once that option is unlocked.</summary>
    public virtual CharacterSkillSpecialActionType? ReducerEvent => null;

    protected static Wait SwingWait(float seconds) => YieldInstructionCache.WaitForSeconds(seconds / Hero.AttackSpeed);

    public override void SetCharacterSkillSpecialAction(CharacterSkillSpecialActionType type, Monster? monster)
    {
        if (type != ReducerEvent || IsReady || !IsOn(Stat.CooltimeReduce_IsUnlock))
            return;
        var seconds = ValueOf(Stat.CooltimeReduce_ReduceTime);
        _cooltime -= seconds;
        Manager.SetCharacterSkillSpecialActionData(Index, type, seconds);
    }

    protected static List<Monster> FindNearestFirst(float range) =>
        GameManager.Instance.FindMonsterListInRange(range, FindMonsterSorting.Near);

    protected static MonsterState Deal(DamageParameter hit, Monster monster, float share = 1) =>
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(
            hit with { TargetMonster = monster, Damage = hit.Damage * share });

    protected static void Shout(string voice) => SoundManager.Instance.PlayVoice(voice);

    protected static void ShakeHard() => CameraController_GameScene.Instance.SetCamera_Shake_Skill(true);

    /// <summary>A hit with the hero's stats of this moment and the options that are unlocked.</summary>
    protected DamageParameter BuildHit() => WithOptions(new()
    {
        SkillIndex = Index,
        Damage = Hero.Damage * DamageRate,
        Penetration = Hero.Penetration,
        Accuracy = Hero.Accuracy,
        CriticalChanceRate = Hero.CriticalChanceRate,
        CriticalDamageRate = Hero.CriticalDamageRate,
        HpDrainRate = Hero.HpDrainRate,
    });

    protected virtual DamageParameter WithOptions(DamageParameter hit) => hit;
}
