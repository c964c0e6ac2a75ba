namespace Ozmo.Game.Skills;

/// <summary>An attack made on the spot: wind-up, hit and follow-through, all at the hero's attack speed.</summary>
public abstract class CharacterSkill_Swing(string animation) : CharacterSkill_Attack
{
    protected virtual float SearchRange => Range;
    protected virtual bool HasFollowThrough => true;

    public sealed override IEnumerator Sequence_CharacterSkillAction()
    {
        var found = FindNearestFirst(SearchRange);
        if (found.Count == 0)
            yield break;
        AddToCharacterSkillList_Run();
        var hit = BuildHit();
        PlayWindUp();
        Hero.SetCharacterAnimation(animation);
        yield return SwingWait(AnimationDelay);

        Land(hit, found);
        if (HasFollowThrough)
            yield return SwingWait(AnimationTime - AnimationDelay);
        RemoveFromCharacterSkillList_Run();
    }

    protected static void ShowSwing(int type) => EffectManager.Instance.ShowCharacterAttackEffect(type, true);

    protected virtual void PlayWindUp() { }

    /// <param name="found">What was in reach when the swing began, nearest first.</param>
    protected abstract void Land(DamageParameter hit, List<Monster> found);
}
