/*
 * Spends one revival each time it cheats death; Init clears the count for the next life from the
 * pool.
 */
namespace Ozmo.Game.Battle;

/// <summary>Rattlebones: gets up again, with some of its hit points.</summary>
public sealed class Monster_2004001 : Monster
{
    readonly Particles _revival;
    int _resurrectionCount;

    public Monster_2004001() : base(2004001) => _revival = Body.Add(MonsterEffects.Revival(Size));

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        _resurrectionCount = 0;
    }

    protected override bool CheatsDeath()
    {
        if (_resurrectionCount >= Row.Specialeffectvalue_0)
            return false;
        _resurrectionCount++;
        // Never below 1, or it would rise dead: 0.3 of 3 hit points gives 0.9, which truncates to
        // 0 and becomes 1.
        Hp = Math.Max(1, MathF.Truncate(Row.Specialeffectvalue_1 * HpMax));
        RefreshHpBar();
        this.ShowLabel(DamageLabelType.Resurrection);
        _revival.Play();
        return true;
    }
}
