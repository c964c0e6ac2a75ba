/*
 * Hands out Wait objects from a cache, so that routines asking for the same duration share one
 * instance. WaitForSeconds first scales the time in battle, using an inverse speed that is
 * recomputed only when the speed changes.
 */
namespace Ozmo.Game.Data;

/// <summary>Shared waits for routines. In battle they shorten with the game speed.</summary>
public static class YieldInstructionCache
{
    public static readonly Wait WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait WaitForFixedUpdate = Wait.FixedUpdate;

    static readonly Dictionary<float, Wait> _timeInterval = [];
    static float cachedPlayTimeScale = 1;
    static float inversePlayTimeScale = 1;

    public static Wait WaitForSeconds(float seconds)
    {
        if (SceneLoadingManager.IsBattle)
        {
            if (GameManager.PlayTimeScale != cachedPlayTimeScale)
            {
                cachedPlayTimeScale = GameManager.PlayTimeScale;
                // Rounded to two decimals: speed 1.5 gives 0.67, so 3 seconds become 2.01.
                inversePlayTimeScale = MathF.Round(1 / cachedPlayTimeScale * 100) / 100;
            }
            seconds *= inversePlayTimeScale;
        }
        // The key is the scaled time, so 2 seconds at double speed share the entry of 1 second
        // outside battle. Entries stay for good.
        if (!_timeInterval.TryGetValue(seconds, out var wait))
            _timeInterval[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }
}
