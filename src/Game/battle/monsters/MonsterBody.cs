namespace Ozmo.Game.Battle;

/// <summary>
/// All that is seen of a monster. The rules let a whole pack stand on one spot, so bodies spread out from where their
/// monsters really are, in lanes across the path and in a queue along it. Nothing here changes how a fight goes.
/// </summary>
public sealed class MonsterBody : WorldNode
{
    const float FlashStrength = 0.65f;
    const float FlashSeconds = 0.07f;
    const float FlashRestSeconds = 0.25f;
    const float DeathRedness = 0.3f;
    const float DissolveSeconds = 0.5f;
    const float ShadowSeconds = 0.35f;
    const float ElbowRoom = 0.9f;
    const float LongestQueue = 2.4f;
    const float Settling = 12;
    const int FallenOrder = -20;

    static readonly (float Y, int Order)[] Lanes = [(0, 0), (0.2f, -4), (-0.13f, 4)];

    readonly GroundShadow _shadow;
    readonly (DebuffType Debuff, Particles Sign)[] _debuffSigns;
    readonly float _width;
    float _flashLeft;

    public MonsterBody(string figure, Vector2 size)
    {
        _width = size.X;
        _shadow = Add(new GroundShadow(size.X * 1.15f));
        Figure = Add(new FigureNode(figure));
        _debuffSigns =
        [
            (DebuffType.Wound, Add(MonsterEffects.Bleeding(size))),
            (DebuffType.Decay, Add(MonsterEffects.Rotting(size))),
            (DebuffType.Blind, Add(MonsterEffects.Blinded(size))),
        ];
    }

    public FigureNode Figure { get; }

    /// <param name="placeInPack">Neighbours get different lanes.</param>
    public void Reset(int placeInPack)
    {
        var lane = Lanes[placeInPack % Lanes.Length];
        Position = new(0, lane.Y);
        Order = DrawOrder.Actors + lane.Order;
        _shadow.Active = true;
        _shadow.Ground = lane.Y;
        _flashLeft = -FlashRestSeconds;
        Figure.Look.Clear();
        Figure.Animator.Play(Animator.IdleClip, Rng.Cosmetic.Value);
        foreach (var (_, sign) in _debuffSigns)
            sign.Active = false;
    }

    public void Animate(string clip, float attackSpeed)
    {
        EndFlash();
        Figure.Animator.SetTrigger(clip);
        Figure.Animator.SetFloat("attackSpeedRate", attackSpeed);
        Figure.Animator.Speed = GameManager.PlayTimeScale;
    }

    public void Flinch(float squash)
    {
        // Under a hail of hits it would never show its own colours again.
        if (_flashLeft <= -FlashRestSeconds)
            (Figure.Look.Flash, _flashLeft) = (FlashStrength, FlashSeconds);
        TweenManager.SetTween_MonsterHit(Figure, squash);
    }

    /// <summary>Turns the monster's jump to another place into a slide.</summary>
    public void LagBehind(Vector2 jump) => Position -= jump;

    /// <summary>Queues up behind the bodies of those that came before <paramref name="self"/>.</summary>
    public void StandClearOf(List<Monster> pack, Monster self)
    {
        var away = Figure.FlipX ? -1 : 1;
        var shift = 0f;
        foreach (var other in pack)
        {
            if (other == self)
                break;
            var room = ElbowRoom * (_width + other.Body._width) / 2;
            var ahead = (other.X + other.Body.X - self.X) * away;
            if (Math.Abs(ahead - shift) < room)
                shift = Math.Min(ahead + room, LongestQueue);
        }
        X = float.Lerp(X, shift * away, Maths.Clamp01(Settling * GameManager.ScaledDeltaTime));
    }

    public void ShowDebuffsOf(Monster monster)
    {
        foreach (var (debuff, sign) in _debuffSigns)
            sign.Active = monster.CalculateDebuffCount(debuff) > 0;
    }

    /// <summary>Steps behind the living.</summary>
    public void Fall()
    {
        Order = DrawOrder.Actors + FallenOrder;
        EndFlash();
    }

    public IEnumerator Dissolve()
    {
        Figure.Look.AddColorFade = DeathRedness;
        for (var elapsed = 0f; elapsed < DissolveSeconds; elapsed += GameManager.ScaledDeltaTime)
        {
            Figure.Look.Dissolve = elapsed / DissolveSeconds;
            _shadow.Active = elapsed < ShadowSeconds;
            yield return null;
        }
    }

    protected override void OnUpdate()
    {
        _flashLeft -= GameManager.ScaledDeltaTime;
        if (_flashLeft <= 0)
            EndFlash();
    }

    void EndFlash() => Figure.Look.Flash = 0;
}
