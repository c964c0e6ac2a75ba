/*
 * Pours on one spot in ticks. The cast places a single effect where the first target stands, and
 * the effect's Pour routine opens a hit window per tick, strikes whomever it gathered and has the
 * skill roll for coins on each kill. The time is counted in intervals, and a field without
 * monsters ends the pour early.
 */
namespace Ozmo.Game.Skills;

/// <summary>
/// Pours on the farthest monster's spot for a while. Fire stacks make it boil, and its kills can wash up lucky coins.
/// </summary>
[SkillOf(5205)]
public sealed class Skill_Waterfall : BurstSkill<SkillEffect_Waterfall>
{
    [Stat] public float Dot_Duration { get; private set; }
    [Stat] public float Dot_Interval { get; private set; }
    [Stat] public int Execution_IsUnlock { get; private set; }
    [Stat] public float Execution_ChanceRate { get; private set; }
    [Stat] public float Execution_TargetHpRate { get; private set; }
    [Stat] public int GetLuckyCoin_IsUnlock { get; private set; }
    [Stat] public int GetLuckyCoin_Amount { get; private set; }
    [Stat] public float GetLuckyCoin_ChanceRate { get; private set; }
    [Stat] public int Penalty_Execution_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Far;
    protected override ElementStackType Fuel => ElementStackType.Fire;

    public override void SetData()
    {
        base.SetData();
        // With the unlock at 0, Complete withholds both the chance of an execution and its health
        // threshold.
        if (Penalty_Execution_IsUnlock > 0)
            Execution_IsUnlock = 0;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
        hit.Execution_ChanceRate = If(Execution_IsUnlock, Execution_ChanceRate);
        hit.Execution_TargetHpRate = If(Execution_IsUnlock, Execution_TargetHpRate);
    }

    /// <summary>
    /// Forwards this skill's own coin stats to the inherited overload with three arguments, so the
    /// effect needn't know them.
    /// </summary>
    public void RollForCoins() => RollForCoins(GetLuckyCoin_IsUnlock, GetLuckyCoin_ChanceRate, GetLuckyCoin_Amount);

    protected override IEnumerator Cast(List<Monster> targets)
    {
        // Needs at least one target. The search order puts the farthest first.
        Spawn(Placement.At(targets[0]));
        yield break;
    }
}

/// <summary>A curtain of water from a cloud, with foam where it lands.</summary>
public sealed class SkillEffect_Waterfall : SkillEffect<Skill_Waterfall>
{
    /// <summary>
    /// Shared by the collider and the visuals, so that the water is seen where it hits: x from -1.3
    /// to 0.7.
    /// </summary>
    const float CenterX = -0.3f;
    const float LongestIdle = 1;

    readonly List<Monster> TargetMonsterList = [];

    public SkillEffect_Waterfall()
    {
        isLoop = true;
        AddCollider(new(2, 2), center: new(CenterX, 1));
        Add(new WorldNode
        {
            X = CenterX,
            Children =
            [
                new SpriteNode("skill_waterfall") { Order = -DrawOrder.Effects - DrawOrder.Hero / 2 },
                new Particles("fx_streak")
                {
                    Loops = true, Burst = 6, Rate = 40, Y = 2.6f, Area = new(1.5f, 0.2f), Direction = -90, Speed = (8, 10),
                    Size = (0.6f, 1),
                    FacesVelocity = true, Lifetime = 0.27f, Fade = (0.2f, 0.2f), Color = Color.Rgb(0xDDF6FF, 0.85f),
                },
                Fx.Puffs(Color.White.WithAlpha(0.85f), 4, 0.42f)
                    .With(foam => (foam.Loops, foam.Rate, foam.Area) = (true, 18, new(1.7f, 0.1f))),
                Fx.Debris("fx_drop", Theme.Water.Light, 0, 5, 0.15f)
                    .With(spray => (spray.Loops, spray.Rate, spray.Area) = (true, 20, new(1.6f, 0.1f))),
            ],
        });
    }

    protected override void Begin() => StartRoutine(Pour());

    protected override void OnContact(Monster monster)
    {
        if (!TargetMonsterList.Contains(monster))
            TargetMonsterList.Add(monster);
    }

    IEnumerator Pour()
    {
        // Read once, so a change of the stats doesn't alter a pour that has begun.
        var (duration, interval) = (Skill.Dot_Duration, Skill.Dot_Interval);
        PlaySound();
        // A duration of 3 and an interval of 0.5 give 6 ticks. The hit windows aren't counted in
        // spent, so the pour lasts about 6 * (0.1 + 0.5) = 3.6 s. The interval must be above zero,
        // or spent would never grow.
        for (var spent = 0f; spent < duration; spent += interval)
        {
            // Emptied on each tick, so that a monster who stays under the water is gathered and
            // hit again, and one who has left is not.
            TargetMonsterList.Clear();
            yield return HitWindow(0.1f);
            foreach (var monster in TargetMonsterList)
            {
                if (Hit(monster) == MonsterState.Die)
                    Skill.RollForCoins();
            }
            // Looks at the whole field, not just at those under the water. The water then lingers
            // for what is left of its time, at most 1 s: with 0.4 s left it waits 0.4.
            if (GameManager.Instance.MonsterList_Active.Count == 0)
            {
                yield return WaitFor(Math.Min(LongestIdle, duration - spent));
                break;
            }
            yield return WaitFor(interval);
        }
        yield return null;
        SetReturnPool();
        StopSound();
    }
}
