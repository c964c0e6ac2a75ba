/*
 * Rolls for each element stack the companion holds, removes those that are lost, and shows one
 * piece of loot per stolen stack, using emitters built once per element and reused for each theft.
 */
namespace Ozmo.Game.Battle;

/// <summary>A thief's knack of taking the companion's element stacks.</summary>
sealed class StackTheft : WorldNode
{
    readonly (ElementStackType Element, Particles Loot)[] _elements;

    /// <param name="reach">How far in front of the thief the companion sits.</param>
    public StackTheft(float reach) => _elements =
    [
        (ElementStackType.Fire, Add(MonsterEffects.Loot("fx_flame", 1, reach, MonsterEffects.Fire))),
        (ElementStackType.Water, Add(MonsterEffects.Loot("fx_drop", 1, reach, MonsterEffects.Water))),
        (ElementStackType.Wind, Add(MonsterEffects.Loot("fx_swirl", 1, reach, MonsterEffects.Wind))),
    ];

    public void Steal(float chancePerStack)
    {
        var run = GameManager.Instance;
        var isAnyStolen = false;
        foreach (var (element, loot) in _elements)
        {
            // The count is read once, before anything is removed, so each stack held at the start
            // gets exactly one roll: three stacks make three rolls, however many are lost. A
            // missing entry counts as zero.
            for (var held = run.Fox.ElementStackDic.GetValueOrDefault(element)?.Count ?? 0; held > 0; held--)
            {
                if (!Rng.Chance(chancePerStack))
                    continue;
                run.Fox.RemoveElementStack(element, 1, isStolen: true);
                loot.Emit(1);
                isAnyStolen = true;
            }
        }
        // One label covers the whole theft, and none appears if every roll failed.
        if (isAnyStolen)
            run.Character.ShowLabel(DamageLabelType.StacksStolen);
    }
}
