/*
 * Shuffles a list in place by swapping each position, from the last down, with a random one at or
 * before it.
 */
namespace Ozmo.Game.Data;

public static class ExtendedMethod
{
    public static void ShuffleList<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i >= 1; i--)
        {
            // The upper bound is exclusive, so the + 1 lets an item stay where it is; without it
            // some orders could never come up.
            var j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
