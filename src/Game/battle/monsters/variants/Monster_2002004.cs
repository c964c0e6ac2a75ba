namespace Ozmo.Game.Battle;

/// <summary>Ambush Shark: its first bite has a critical chance of its own. Its teeth glint until then.</summary>
public sealed class Monster_2002004 : Monster
{
    readonly Particles _glint;

    public Monster_2002004() : base(2002004) => _glint = Body.Add(MonsterEffects.Glint(Size));

    public bool IsFirstAttack { get => _glint.Active; private set => _glint.Active = value; }

    public override void Init(bool isBoss)
    {
        base.Init(isBoss);
        IsFirstAttack = true;
    }

    protected override DamageParameter CreateHit()
    {
        var chance = IsFirstAttack ? Row.Specialeffectvalue_0 : CriticalChanceRate;
        IsFirstAttack = false;
        return base.CreateHit() with { CriticalChanceRate = chance, HpDrainRate = 0 };
    }
}
