namespace Ozmo.Game.Battle;

// TODO(#6): floating labels.
public sealed class DamageLabelManager : MonoSingleton<DamageLabelManager>
{
    public void ShowDamageLabel(float value, int type, Vector2 offset, Character? character) { }
}
