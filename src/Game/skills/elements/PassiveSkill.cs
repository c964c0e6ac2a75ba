namespace Ozmo.Game.Skills;

/// <summary>
/// An element skill with no casts and no cooldown: it starts when it is gained and acts at intervals until the run ends.
/// </summary>
public abstract class PassiveSkill<TEffect> : ElementSkill<TEffect> where TEffect : SkillEffect
{
    [Stat] public float Interval { get; private set; }
    [Stat] public float FrequencyRate { get; private set; }

    public override void SetData()
    {
        base.SetData();
        Interval /= FrequencyRate;
    }

    public sealed override IEnumerator Sequence_SkillAction()
    {
        yield return Wait.Until(() => HasEffectPool);
        SoundManager.Instance.PlaySFX($"Skill_{Index}");
        yield return Cast([]);
    }
}
