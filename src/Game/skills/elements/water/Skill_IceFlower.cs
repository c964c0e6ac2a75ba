/*
 * Keeps a flower beside the hero that attacks on its own. The cast only spawns it and remembers
 * it; from then on the effect's Bloom routine asks the skill for a target, flicks a petal and
 * hits, once per interval until the game is over. SwitchOff uses the remembered reference to send
 * the flower back to the pool.
 */
namespace Ozmo.Game.Skills;

/// <summary>A flower of ice that floats along with the hero and flicks a petal at a random monster.</summary>
[SkillOf(5206)]
public sealed class Skill_IceFlower : PassiveSkill<SkillEffect_IceFlower>
{
    SkillEffect_IceFlower? _effectCommon;

    [Stat] public int Penalty_ElementStack_FireAndWind_IsUnlock { get; private set; }

    protected override FindMonsterSorting SearchOrder => FindMonsterSorting.Random;

    /// <summary>
    /// Null outside battle or with no one in reach. Bloom then skips the attack but keeps waiting
    /// and asking.
    /// </summary>
    public Monster? PickTarget() => GameManager.Instance.GameState == GameState.Battle ? Search().FirstOrDefault() : null;

    public override void SetData()
    {
        base.SetData();
        if (Penalty_ElementStack_FireAndWind_IsUnlock > 0)
            Hero.PenaltyEffect_ElementStackLock_Fire = Hero.PenaltyEffect_ElementStackLock_Wind = true;
    }

    public override void Complete(ref DamageParameter hit)
    {
        base.Complete(ref hit);
        hit.ElementStack_Water_ChanceRate = If(ElementStack_Water_IsUnlock, ElementStack_Water_ChanceRate);
    }

    public override void SwitchOff()
    {
        base.SwitchOff();
        // The reference is null if the skill is switched off before its first cast.
        _effectCommon?.SetReturnPool();
    }

    protected override IEnumerator Cast(List<Monster> targets)
    {
        _effectCommon = Spawn(Placement.AtHero(follows: true));
        yield break;
    }
}

/// <summary>
/// The flower itself. Its hit stays as it was when the flower bloomed; only its pace and reach keep up with the skill.
/// </summary>
public sealed class SkillEffect_IceFlower : SkillEffect<Skill_IceFlower>
{
    const float PetalFlight = 0.12f;

    static readonly Vector2 Perch = new(-0.55f, 1.75f);

    readonly SpriteNode _flower;
    readonly Particles _petal;

    public SkillEffect_IceFlower()
    {
        isLoop = true;
        Add(
            Fx.Rising("fx_spark", Color.White, 5, new(0.7f, 0.5f), 0.13f)
                .With(frost => (frost.Loops, frost.Position, frost.Direction) = (true, Perch, -90)),
            _flower = new SpriteNode("skill_iceflower") { Position = Perch },
            _petal = Fx.Incoming("skill_icepetal", Perch, size: 0.75f, PetalFlight).With(petal => petal.PlaysWhenShown = false));
    }

    protected override void Begin() => StartRoutine(Bloom());

    /// <summary>
    /// One turn takes 360 / 40 = 9 seconds, and the height swings by 0.07 around 1.75, so between
    /// 1.68 and 1.82.
    /// </summary>
    protected override void OnUpdate() =>
        (_flower.Rotation, _flower.Y) = ((float)(Time.Now * -40 % 360), Perch.Y + 0.07f * (float)Math.Sin(Time.Now * 3));

    IEnumerator Bloom()
    {
        while (GameManager.Instance.GameState != GameState.Over)
        {
            if (Skill.PickTarget() is { } target)
            {
                Flick(target.Pos_Update + target.Offset_Effect - _petal.WorldPosition);
                // The damage falls as the petal leaves, not when it arrives 0.12 s later.
                Hit(target);
                Shake(isBig: false);
            }
            yield return WaitFor(Skill.Interval);
        }
    }

    /// <summary>
    /// The speed is derived from the distance so that the flight takes PetalFlight however far the
    /// target is: 3 units give 3 / 0.12 = 25 units a second.
    /// </summary>
    void Flick(Vector2 way)
    {
        (_petal.Direction, _petal.Speed) = (Maths.Angle(way), way.Length() / PetalFlight);
        _petal.Emit(1);
        TweenManager.SetTween_SimpleScale(_flower, 1.35f, isIgnoreTimeScale: false);
    }
}
