namespace Ozmo.Game.Skills;

/// <summary>A special skill that casts itself on the hero: for its duration if it has one, otherwise at a stroke.</summary>
public abstract class BuffSkill : Skill
{
    /// <summary>Whether the buff saves itself for a fight.</summary>
    protected virtual bool WaitsForMonster => true;

    /// <summary>Shown for as long as the buff holds.</summary>
    protected virtual EffectCommon? Aura => null;

    static bool IsMonsterNear => GameManager.Instance is { GameState: GameState.Battle } game
        && game.FindMonsterListInRange(GameRule.SpecialSkillActiveRange, FindMonsterSorting.Null).Count > 0;

    public override IEnumerator Sequence_SkillAction()
    {
        do
            yield return null;
        while (WaitsForMonster && !IsMonsterNear);

        AddToSkillList_Run();
        SoundManager.Instance.PlaySFX($"Skill_{Index}");
        Report(SkillSpecialActionType.BuffSkill);
        Begin();
        Aura?.Init(null, false);
        yield return IsDurationType ? YieldInstructionCache.WaitForSeconds(Duration) : null;

        RemoveFromSkillList_Run();
        End();
        Aura?.Active = false;
    }

    protected abstract void Begin();

    protected virtual void End() { }
}
