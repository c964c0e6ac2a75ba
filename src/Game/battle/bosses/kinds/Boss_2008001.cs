namespace Ozmo.Game.Battle;

/// <summary>Cinderhorn: every strike that lands makes the next ones stronger.</summary>
public sealed class Boss_2008001() : RagingBoss(2008001, windUp: 0.35f, rerollDelay: 0.65f, BossEffects.AxeBlow())
{
    protected override void OnStrikeLanded() => GainAttackStack();
}
