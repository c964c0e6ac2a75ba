namespace Ozmo.Game.Battle;

/// <summary>
/// An effect of the battle: it restarts the particles under it at the game's speed, follows an actor,
/// and goes back to its pool, or just hides, once none of them is alive.
/// </summary>
public class EffectCommon : WorldNode
{
    Dictionary<Particles, float>? _originalSimulationSpeedDic;
    Pool? _returnPool;
    Routine? _sequence;

    public EffectCommon(params ReadOnlySpan<Node> parts)
    {
        (Active, Order) = (false, DrawOrder.Effects);
        Add(parts);
    }

    /// <summary>A looping effect never ends by itself; whoever started it returns it.</summary>
    public bool isLoop { get; init; }

    public bool isFollowingCharacter { get; set; }
    public bool isFollowingMonster => _followingMonster != null;
    public Monster? _followingMonster { get; set; }
    public Vector2 offset { get; set; }

    // Only the outermost systems: each passes playing and pace on to its own parts.
    Dictionary<Particles, float> Systems => _originalSimulationSpeedDic ??=
        FindAll<Particles>()
            .Where(system => system.Parent is not Particles).ToDictionary(system => system, system => system.SimulationSpeed);

    /// <summary>Starts it over, following nobody.</summary>
    public virtual void Init(Pool? returnPool, bool isApplyingAttackSpeed)
    {
        Active = true;
        (_followingMonster, isFollowingCharacter, offset, _returnPool) = (null, false, default, returnPool);
        var pace = GameManager.PlayTimeScale * (isApplyingAttackSpeed ? GameManager.Instance.Character.AttackSpeed : 1);
        foreach (var (system, speed) in Systems)
        {
            system.SimulationSpeed = speed * pace;
            if (system.PlaysWhenShown)
                system.Play();
        }
        CommonClass.SetCoroutineStopAndClear(ref _sequence);
        if (!isLoop)
            _sequence = StartRoutine(EndWhenSpent());
    }

    /// <summary>Ends it now. Ending it again does nothing, so its pool never holds it twice.</summary>
    public void SetReturnPool()
    {
        var pool = _returnPool;
        _returnPool = null;
        Active = false;
        pool?.ReturnObject(this);
    }

    protected override void OnLateUpdate()
    {
        if (_followingMonster is { } monster)
        {
            if (!monster.IsAlive)
            {
                // For good: its pool may hand the same monster out again while this is still playing.
                (_followingMonster, isFollowingCharacter) = (null, false);
                return;
            }
            WorldPosition = monster.Pos_Update + offset;
        }
        if (isFollowingCharacter)
            WorldPosition = GameManager.Instance.Character.pos_Update + offset;
    }

    IEnumerator EndWhenSpent()
    {
        do
            yield return YieldInstructionCache.WaitForSeconds(1);
        while (Systems.Keys.Any(system => system.IsAlive));
        SetReturnPool();
    }
}
