namespace Ozmo.Game.Battle;

/// <summary>The one way in for every hit that the hero's side lands on a monster or boss.</summary>
public sealed class DamageManager_CharacterToMonster : MonoSingleton<DamageManager_CharacterToMonster>
{
    /// <summary>The weapon skills. A hit from anything else is an element hit.</summary>
    public HashSet<int> CharacterSkillIndexList { get; } = [.. DataTableManager.Instance.CharacterSkillTableDic.Keys];

    /// <returns>The target's state after the hit; <c>Die</c> also when there was nothing left to hit.</returns>
    public MonsterState SetDamageToMonster(DamageParameter damageParameter)
    {
        if (damageParameter.TargetMonster is not { IsAlive: true } target)
            return MonsterState.Die;
        new HitOnMonster(damageParameter, target, CharacterSkillIndexList.Contains(damageParameter.SkillIndex)).Resolve();
        return target.State;
    }
}
