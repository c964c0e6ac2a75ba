/*
 * Charges at a monster as one routine: poll each frame for a target, dash until something comes
 * within reach, strike, then hand the hero back. The hit comes from the base class's BuildHit,
 * which calls WithOptions here to add the unlocked extras. The skill joins the run list only once
 * a target is found and leaves it however the charge ends, hit or no hit.
 */
using Stat = Ozmo.Game.Skills.CharacterSkillStatsType;

namespace Ozmo.Game.Skills;

/// <summary>A charge at the nearest monster, whenever the hero is on the move and one is in sight.</summary>
public sealed class CharacterSkill_Attack_Dash : CharacterSkill_Attack
{
    /// <summary>
    /// The draw uses the array's length, so a voice can be added here alone.
    /// </summary>
    static readonly string[] Voices = ["VO_CharacterSkill_Dash_1", "VO_CharacterSkill_Dash_2", "VO_CharacterSkill_Dash_3"];

    public override CharacterSkillSpecialActionType? ReducerEvent => CharacterSkillSpecialActionType.CooltimeReduce_Debuff;

    protected override bool StartsItself => true;

    bool InstantDeath_IsUnlock => IsOn(Stat.InstantDeath_IsUnlock);
    float InstantDeath_ChanceRate => ValueOf(Stat.InstantDeath_ChanceRate);
    bool HpBasedDamage_IsUnlock => IsOn(Stat.HpBasedDamage_IsUnlock);
    float HpBasedDamage_DamageRate => ValueOf(Stat.HpBasedDamage_DamageRate);
    bool ElementStack_All_IsUnlock => IsOn(Stat.ElementStack_All_IsUnlock);
    float ElementStack_All_ChanceRate => ValueOf(Stat.ElementStack_All_ChanceRate);

    public override IEnumerator Sequence_CharacterSkillAction()
    {
        // FindTarget gives null unless the hero is in Ready or Run, so the charge never breaks
        // into another state.
        Monster? target;
        while ((target = FindTarget()) == null)
            yield return null;
        AddToCharacterSkillList_Run();
        PlaySound();
        Hero.SetCharacterAnimation("attack_dash");
        Shout(Voices[Rng.Cosmetic.Range(0, Voices.Length)]);
        Hero.SetDash();

        // Whatever comes within his reach stops him: the target, or another monster in the way.
        while (IsStanding(target) && !Hero.HasMonsterWithin(Hero.AttackRange))
            yield return null;
        // The wait also ends when the target falls or another monster blocks the way. With a reach
        // of 2, a blocker at 1.5 and the target at 4, nobody is hit, but the dash still closes
        // below.
        if (IsStanding(target) && CommonClass.CalculateXDistance(Hero.pos_Update, target.Pos_Update) <= Hero.AttackRange)
        {
            ShakeHard();
            // Built on impact, so the stats are those after the run, not before it.
            Deal(BuildHit(), target);
            yield return SwingWait(AnimationDelay);
        }

        RemoveFromCharacterSkillList_Run();
        Hero.SetDashEnd();
        // A game that is already over keeps the hero's state as it is.
        if (GameManager.Instance.GameState != GameState.Over)
            Hero.SetCharacterState(CharacterState.Ready);
    }

    /// <summary>
    /// A locked option goes in as 0 whatever its stat holds. The one element chance is copied, not
    /// split: 0.1 gives fire, water and wind 0.1 each.
    /// </summary>
    protected override DamageParameter WithOptions(DamageParameter hit) => hit with
    {
        InstantDeath_ChanceRate = InstantDeath_IsUnlock ? InstantDeath_ChanceRate : 0,
        HpBasedDamage_DamageRate = HpBasedDamage_IsUnlock ? HpBasedDamage_DamageRate : 0,
        ElementStack_Fire_ChanceRate = ElementStack_All_IsUnlock ? ElementStack_All_ChanceRate : 0,
        ElementStack_Water_ChanceRate = ElementStack_All_IsUnlock ? ElementStack_All_ChanceRate : 0,
        ElementStack_Wind_ChanceRate = ElementStack_All_IsUnlock ? ElementStack_All_ChanceRate : 0,
    };

    // The quick test goes by where everyone stood as the frame began, so the search may still find nobody.
    Monster? FindTarget() =>
        Hero.State is CharacterState.Ready or CharacterState.Run && Hero.HasMonsterWithin(Range)
            ? FindNearestFirst(Range).FirstOrDefault()
            : null;

    static bool IsStanding(Monster monster) => monster.IsLive && monster.State != MonsterState.Die;
}
