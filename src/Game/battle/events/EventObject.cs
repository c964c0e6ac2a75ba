namespace Ozmo.Game.Battle;

/// <summary>Stands in the hero's way between two waves, and opens a choice when he runs into it.</summary>
public abstract class EventObject : WorldNode
{
    bool _isWaiting;

    /// <param name="reach">How far ahead of it the hero sets it off: he slides on a little in the slow motion.</param>
    protected EventObject(float shadowWidth, float reach)
    {
        (Active, Order) = (false, DrawOrder.Drops);
        _sprite_Shadow = Add(new GroundShadow(shadowWidth));
        Add(new Trigger(new(2 * reach, 4))).Entered += OnTouched;
    }

    protected WorldNode _sprite_Shadow { get; }
    protected abstract string Sound { get; }

    public virtual void Init(Vector2 target) => (Position, Active, _isWaiting) = (target, true, true);

    protected abstract IEnumerator OpenChoice(GameManager run);

    protected virtual void SetDestroy() => EffectManager.Instance.ShowBattleItemGetEffect();

    // Projectiles of the last wave are still in flight here, and must not take it.
    void OnTouched(Trigger other)
    {
        var run = GameManager.Instance;
        if (!_isWaiting || other.Tag != "Character" || run.GameState == GameState.Over)
            return;
        _isWaiting = false;
        StartRoutine(OpenChoice(run));
        SetDestroy();
        SoundManager.Instance.PlaySFX(Sound);
    }
}
