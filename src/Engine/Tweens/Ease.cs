/*
 * Maps a share of time to a share of the way by arithmetic on the enum's values, so the members
 * after Linear must stay in groups of three: in, out, in-out.
 */
namespace Ozmo.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
}

public static class Easing
{
    const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t)
    {
        // The ends are returned exactly; the formula of InExpo would give 2^-10 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        // Each family is listed as in, out, in-out; the last two mirror the first.
        var (family, shape) = Math.DivRem((int)ease - 1, 3);
        // OutCubic is 5: 4 divided by 3 gives family 1 and shape 1, and 1 * 3 + 1 = 4 is InCubic.
        var easeIn = (Ease)(family * 3 + 1);
        return shape switch
        {
            0 => In(easeIn, t),
            1 => 1 - In(easeIn, 1 - t),
            _ => t < 0.5f ? In(easeIn, 2 * t) / 2 : 1 - In(easeIn, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
