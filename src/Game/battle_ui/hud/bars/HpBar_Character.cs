/*
 * Ties the shared unit bar to the current hero, whom Init takes from the GameManager and gives a
 * reference back to this bar.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The hero's bar.</summary>
public sealed class HpBar_Character() : UnitHpBar(Theme.Green, new(170, 40))
{
    Character? _character;

    /// <summary>
    /// False for null as well as for a dead hero, so code behind this test may use _character.
    /// </summary>
    protected override bool IsWatching => _character is { State: not CharacterState.Die };
    protected override Vector2 FollowPoint => _character!.pos_Update + _character.Offset_HpBar;
    protected override List<DebuffData> Debuffs => _character!.DebuffList;

    public void Init()
    {
        _character = GameManager.Instance.Character;
        _character._hpBar_Character = this;
        Show();
    }

    public override void SetDataUpdate()
    {
        if (!IsWatching)
            return;

        ShowHp(_character!.Hp, _character.HpMax);
        TweenManager.SetTween_SimpleScale(Gauge.Label, 1.2f, isIgnoreTimeScale: false);
    }

    public void SetDisable() => (_character, Active) = (null, false);

    protected override void OnLateUpdate()
    {
        // Tests only for null, so the bar still follows and its trail still drains after the hero
        // dies, until SetDisable.
        if (_character != null)
            Follow();
    }
}
