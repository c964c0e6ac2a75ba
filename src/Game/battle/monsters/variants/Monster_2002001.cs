/*
 * Keeps the shield's state in the bubble effect itself, which the flag reads and SetShield writes,
 * so the look and the rule cannot differ; Init raises it on each spawn.
 */
namespace Ozmo.Game.Battle;

/// <summary>Bubble Hermit: comes with a shield against the first hit.</summary>
public sealed class Monster_2002001 : Monster, IShielded
{
    readonly ShieldBubble _skillEffect_Shield;

    public Monster_2002001() : base(2002001) =>
        _skillEffect_Shield = Body.Add(new ShieldBubble(0.45f, 1.3f, MonsterEffects.Water.Lighter(0.5f)));

    public bool _isShield => _skillEffect_Shield.IsUp;

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        SetShield(true);
    }

    public void SetShield(bool isOn) => _skillEffect_Shield.IsUp = isOn;
}
