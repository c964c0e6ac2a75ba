/*
 * Serves one monster at a time and is then used again. Init binds it and puts it in the shared
 * layer, SetDataUpdate redraws it, and SetDestroy lets the monster go and returns the bar to the
 * hud's pool.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A pooled bar for one monster, unseen until that is first hit.</summary>
public sealed class HpBar_Monster(Widget layer) : UnitHpBar(Theme.Red, new(UsualWidth, 32))
{
    const float UsualWidth = 112;

    public Monster? _targetMonster { get; private set; }

    protected override bool IsWatching => _targetMonster is { State: not MonsterState.Die };
    protected override Vector2 FollowPoint => _targetMonster!.Pos_Update + _targetMonster.Offset_HpBar;
    protected override List<DebuffData> Debuffs => _targetMonster!.DebuffList;

    public void Init(Monster monster)
    {
        _targetMonster = monster;
        SetParent(layer);
        // Worked out from the constant, not the current Width, so reuse does not compound it: a
        // multiplier of 1.5 gives 168.
        Width = UsualWidth * DataTableManager.Instance.MonsterTableDic[monster.Index].Hpbarsizemultiplier;
        // Must come before Show, whose SetDataUpdate may turn the gauge on again. Debuffs stay
        // visible meanwhile.
        Gauge.Active = false;
        Show();
    }

    public override void SetDataUpdate()
    {
        if (!IsWatching)
            return;

        // Once on, it stays on until the next Init.
        Gauge.Active |= _targetMonster!.IsFirstDamaged;
        ShowHp(_targetMonster.Hp, _targetMonster.HpMax);
        SetAsLastSiblingIfNeeded();
    }

    /// <summary>In a crowd, the bar that was hit last is the one on top.</summary>
    public void SetAsLastSiblingIfNeeded()
    {
        if (Parent != null && Parent.Children[^1] != this)
            SetAsLastSibling();
    }

    public void SetDestroy()
    {
        if (_targetMonster == null)
            return;

        // Cleared first, so a second call returns early and the bar is not pooled twice.
        _targetMonster = null;
        FindAbove<BattleHud>()!._pool_HpBar_Monster.ReturnObject(this);
    }

    protected override void OnLateUpdate()
    {
        if (IsWatching)
            Follow();
    }
}
