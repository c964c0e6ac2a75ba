/*
 * Sorts a node into hero or monster and passes it on to DamageLabelManager with that actor's own
 * label offset; a node that is neither gets no label.
 */
namespace Ozmo.Game.Battle;

/// <summary>Floats a label over an actor's head.</summary>
public static class ActorLabels
{
    public static void ShowLabel(
        this WorldNode actor, int type, float value = 0,
        DebuffType debuffType = default, BuffType buffType = default, bool isCritical = false, bool isElementCounter = false)
    {
        var (hero, monster) = (actor as Character, actor as Monster);
        var offset = hero?.Offset_DamageLabel ?? monster?.Offset_DamageLabel ?? default;
        DamageLabelManager.Instance.ShowDamageLabel(
            value, type, offset, hero, monster, debuffType, buffType, isCritical, isElementCounter);
    }
}
