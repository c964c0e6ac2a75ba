namespace Ozmo.Game.Battle;

/// <summary>Gale the Pilferer: his strikes steal the companion's element stacks.</summary>
public sealed class Boss_2009007 : Boss
{
    readonly StackTheft _theft;

    public Boss_2009007() : base(2009007, windUp: 0.35f, rerollDelay: 0.65f, BossEffects.FeatherVolley()) =>
        _theft = Body.Add(new StackTheft(GameRule.CharacterAttackRange_Boss + 1));

    protected override void OnStrikeLanded() => _theft.Steal(BossValue_1);
}
