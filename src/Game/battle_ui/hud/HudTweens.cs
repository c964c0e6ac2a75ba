namespace Ozmo.Game.BattleUI;

/// <summary>The small motions that the battle's widgets share.</summary>
static class HudTweens
{
    /// <summary>Goes to a colour and back to its resting one, ending any flash before it.</summary>
    public static Tween Flash<T>(this T target, Color color, Color rest, float secondsIn, float secondsOut)
        where T : Node, IColored
    {
        target.KillTweens(channels: TweenChannel.Color);
        return target.Sequence(TweenChannel.Color)
            .Append(target.TweenColor(color, secondsIn))
            .Append(target.TweenColor(rest, secondsOut));
    }

    /// <summary>The pop of something that has changed, on real time.</summary>
    public static void Pop(this Spatial target, float scale = 1.2f) =>
        TweenManager.SetTween_SimpleScale(target, scale, isIgnoreTimeScale: true);
}
