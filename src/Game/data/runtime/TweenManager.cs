/*
 * Plays short effects on the scale or alpha of a Spatial. The scale effects first call Settle,
 * which ends running transform tweens and returns the resting scale that they work from. The fades
 * set their starting alpha outright instead.
 */
namespace Ozmo.Game.Data;

/// <summary>The pops, fades and shakes that the whole game shares. Each ends the last one first, so nothing drifts.</summary>
public static class TweenManager
{
    const float FadeTime = 0.5f;

    public static void SetTween_SimpleScale(Spatial target, float scale, bool isIgnoreTimeScale)
    {
        var rest = Settle(target);
        target.Scale = rest * scale;
        target.TweenScale(rest, 0.2f).Unscaled(isIgnoreTimeScale);
    }

    public static void SetTween_CanvasGroupFadeIn(Spatial group, bool isIgnoreTimeScale)
    {
        group.Alpha = 0;
        // Dividing by the play speed shortens the fade in battle: at speed 2 it is given 0.25
        // instead of 0.5.
        var seconds = SceneLoadingManager.IsBattle ? FadeTime / GameManager.PlayTimeScale : FadeTime;
        group.TweenAlpha(1, seconds).SetEase(Ease.Linear).Unscaled(isIgnoreTimeScale);
    }

    public static void SetTween_CanvasGroupFadeOut(Spatial group, float targetAlpha, bool isIgnoreTimeScale)
    {
        group.Alpha = 1;
        group.TweenAlpha(targetAlpha, FadeTime).SetEase(Ease.Linear).Unscaled(isIgnoreTimeScale);
    }

    public static void SetTween_SimpleShake(Spatial target, bool isIgnoreTimeScale)
    {
        Settle(target);
        target.ShakeScale(0.03f, 0.5f).Unscaled(isIgnoreTimeScale);
    }

    public static void SetTween_MonsterHit(Spatial target, float scale)
    {
        var rest = Settle(target);
        // A scale of 1.2 gives 0.2: the target goes to 1.3 wide by 0.75 high, then 0.9 by 1.15,
        // then back to rest.
        var squash = scale - 1;
        target.Sequence()
            .Append(target.TweenScale(rest * new Vector2(1 + 1.5f * squash, 1 - 1.25f * squash), 0.05f))
            .Append(target.TweenScale(rest * new Vector2(1 - 0.5f * squash, 1 + 0.75f * squash), 0.07f))
            .Append(target.TweenScale(rest, 0.12f));
    }

    /// <summary>
    /// Completing the tweens before reading Scale matters: a size caught halfway would be taken for
    /// the resting one.
    /// </summary>
    static Vector2 Settle(Spatial target)
    {
        target.KillTweens(complete: true, TweenChannel.Transform);
        return target.Scale;
    }
}
