namespace Ozmo.Game.Battle;

/// <summary>Lantern Snatcher: its blows may steal the companion's element stacks.</summary>
public sealed class Monster_2004002 : Monster
{
    readonly StackTheft _theft;

    public Monster_2004002() : base(2004002) => _theft = Body.Add(new StackTheft(Row.Attackrange + 1));

    protected override DamageParameter CreateHit() => base.CreateHit() with { HpDrainRate = 0 };

    protected override void OnStrikeLanded() => _theft.Steal(Row.Specialeffectvalue_0);
}
