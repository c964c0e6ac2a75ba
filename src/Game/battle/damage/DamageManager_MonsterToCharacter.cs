namespace Ozmo.Game.Battle;

/// <summary>The one way in for every hit that a monster or boss lands on the hero.</summary>
public sealed class DamageManager_MonsterToCharacter : MonoSingleton<DamageManager_MonsterToCharacter>
{
    /// <returns>Whether the hit reached the hero's hit points.</returns>
    public bool SetDamageToCharacter(DamageParameter damageParameter, Monster fromMonster) =>
        GameManager.Instance.Character is { IsLive: true, State: not (CharacterState.Die or CharacterState.Win) } hero
        && new HitOnHero(damageParameter, fromMonster, hero).Resolve();
}
