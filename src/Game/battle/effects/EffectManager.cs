namespace Ozmo.Game.Battle;

// TODO(#6): the run's pooled effects.
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    public Node EffectTr => this;
}
