/*
 * Keeps a ring of wind on the hero that hits whatever it touches at a steady pace. Cast spawns the
 * effect once and keeps it in a field, through which SetRange and SwitchOff reach it later. The
 * effect runs its own Pulse loop until the game is over and reads the interval from the skill on
 * each turn, so new stats change the pace without a new cast.
 */
namespace Ozmo.Game.Skills;

/// <summary>A ring of wind around the hero that pulses for the rest of the run, and widens for a boss.</summary>
[SkillOf(5304)]
public sealed class Skill_WindZone : PassiveSkill<SkillEffect_WindZone>
{
    const float BossHeight = 0.9f;

    /// <summary>
    /// Null until Cast has run, which is why SetRange and SwitchOff use it conditionally.
    /// </summary>
    SkillEffect_WindZone? _effectCommon;

    [Stat] public float Dot_Interval { get; private set; }
    [Stat] public float Dot_FrequencyRate { get; private set; }
    [Stat] public float Range_RangeRate { get; private set; }
    [Stat] public int Penalty_ElementStack_FireAndWater_IsUnlock { get; private set; }

    public override void SetData()
    {
        base.SetData();
        // A higher frequency shortens the wait: an interval of 1 with a rate of 1.25 becomes 0.8.
        // This relies on the base call loading a fresh interval; otherwise each call would divide
        // the last result again.
        Dot_Interval /= Dot_FrequencyRate;
        SetRange();
        if (Penalty_ElementStack_FireAndWater_IsUnlock > 0)
            Hero.PenaltyEffect_ElementStackLock_Fire = Hero.PenaltyEffect_ElementStackLock_Water = true;
    }

    /// <summary>
    /// In a boss wave a rate of 1.5 gives a scale of (1.5, 0.9); otherwise the scale goes back to
    /// one. The wave is read only when this is called, so it must be called again when the wave
    /// changes.
    /// </summary>
    public void SetRange() =>
        _effectCommon?.Scale = GameManager.Instance.IsBossWave ? new(Range_RangeRate, BossHeight) : Vector2.One;

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Wind_ChanceRate = If(ElementStack_Wind_IsUnlock, ElementStack_Wind_ChanceRate);
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        _effectCommon?.SetReturnPool();
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        _effectCommon = Spawn(Placement.AtHero(Hero.Offset_Effect, follows: true));
        // SetData may have run before there was an effect to scale, so the range is applied again
        // to the new one.
        SetRange();
        yield break;
    }
}

/// <summary>
/// A turning circle on the ground with gusts above it. Its hit stays as it was made; only its pace keeps up with the skill.
/// </summary>
public sealed class SkillEffect_WindZone : SkillEffect<Skill_WindZone>
{
    const float Width = 4.2f;
    const float Ground = -0.35f;

    /// <summary>
    /// Held so that Pulse can emit the gust by hand; it does not play when shown.
    /// </summary>
    readonly Particles _pulse;

    public SkillEffect_WindZone()
    {
        isLoop = true;
        AddCollider(new(Width, 2.4f));
        Add(
            new WorldNode
            {
                Y = Ground,
                Scale = new(1.03f, 0.2f),
                Order = DrawOrder.Shadows - DrawOrder.Effects,
                Children = [new SpinningSprite("skill_windzone", 50)],
            },
            new WorldNode { Scale = new(1.9f, 0.36f), Alpha = 0.6f, Children = [new SpinningSprite("skill_gust", 240)] },
            Fx.Rising("skill_leaf", Color.White, 3, new(Width * 0.9f, 0.3f), 0.2f)
                .With(leaves => (leaves.Loops, leaves.Y, leaves.Angle, leaves.Spin) = (true, Ground, (0, 360), 300)),
            _pulse = Fx.Pop("skill_gust", Color.White, 1.6f, Width + 0.3f, 0.4f).With(gust =>
                (gust.PlaysWhenShown, gust.Scale, gust.Y, gust.Angle, gust.Spin) = (false, new(1, 0.3f), 0.15f, (0, 360), 600)));
    }

    protected override void Begin() => StartRoutine(Pulse());

    protected override void OnContact(Monster monster)
    {
        Hit(monster);
        Shake(isBig: false);
    }

    IEnumerator Pulse()
    {
        while (GameManager.Instance.GameState != GameState.Over)
        {
            // Outside battle the loop goes on waiting without hitting, and so picks up again by
            // itself when the next battle starts.
            if (GameManager.Instance.GameState == GameState.Battle)
            {
                _pulse.Emit(2);
                yield return HitWindow(0.1f);
            }
            // This wait follows the hit window, so the time between pulses is the interval plus
            // the window.
            yield return WaitFor(Skill.Dot_Interval);
        }
    }
}
