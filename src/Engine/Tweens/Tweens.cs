/*
 * Keeps the list of tweens, steps them, and builds the common kinds as extension methods on nodes.
 * A tween enters the list from its own constructor, through Add, so the factories only have to
 * create it. Advance steps those that play outside a sequence, then drops the finished ones and
 * those that a sequence now drives. Callbacks may add tweens while the list is being walked, so
 * the loops go by index up to a count taken at the start.
 */
namespace Ozmo.Engine;

/// <summary>The playing tweens, and the ways to start one on a node.</summary>
public static class Tweens
{
    static readonly List<Tween> All = [];

    /// <summary>
    /// The query runs at each enumeration, and a tween started meanwhile changes the list and makes
    /// the enumeration throw.
    /// </summary>
    public static IEnumerable<Tween> Playing => All.Where(tween => tween.IsPlaying && !tween.IsInSequence);

    public static void KillTweens(this Node target, bool complete = false, TweenChannel channels = TweenChannel.All)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            // Tweens inside a sequence are passed over; they stop with the sequence, which is
            // matched by its own target and channel. Tweens started by a completion callback lie
            // beyond count and are not killed. Killed ones stay listed until the next Advance.
            if (All[i] is { IsInSequence: false } tween && tween.Target == target && (tween.Channel & channels) != 0)
                tween.Kill(complete);
        }
    }

    public static Sequence Sequence(this Node target, TweenChannel channel = TweenChannel.Transform) => new(target, channel);

    /// <summary>
    /// The start is fixed by the caller, not read from the node. The node serves to end the tween
    /// when it is destroyed or its tweens are killed.
    /// </summary>
    public static Tween TweenValue(this Node target, float from, float to, float seconds, Action<float> set) =>
        Scalar(target, TweenChannel.Value, () => from, set, to, seconds);

    public static Tween TweenPosition(this Spatial target, Vector2 to, float seconds) =>
        Transform(target, seconds, () => target.Position, (from, t) => target.Position = Vector2.Lerp(from, to, t));

    public static Tween TweenX(this Spatial target, float to, float seconds) =>
        Scalar(target, TweenChannel.Transform, () => target.X, x => target.X = x, to, seconds);

    public static Tween TweenY(this Spatial target, float to, float seconds) =>
        Scalar(target, TweenChannel.Transform, () => target.Y, y => target.Y = y, to, seconds);

    public static Tween TweenScale(this Spatial target, float to, float seconds) => target.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Spatial target, Vector2 to, float seconds) =>
        Transform(target, seconds, () => target.Scale, (from, t) => target.Scale = Vector2.Lerp(from, to, t));

    /// <summary>
    /// Each step reads the scale again and replaces only X, so a tween of Y can run at the same
    /// time.
    /// </summary>
    public static Tween TweenScaleX(this Spatial target, float to, float seconds) =>
        Scalar(
            target, TweenChannel.Transform, () => target.Scale.X, x => target.Scale = target.Scale with { X = x }, to, seconds);

    public static Tween TweenScaleY(this Spatial target, float to, float seconds) =>
        Scalar(
            target, TweenChannel.Transform, () => target.Scale.Y, y => target.Scale = target.Scale with { Y = y }, to, seconds);

    public static Tween TweenRotation(this Spatial target, float degrees, float seconds) =>
        Scalar(target, TweenChannel.Transform, () => target.Rotation, angle => target.Rotation = angle, degrees, seconds);

    public static Tween TweenAlpha(this Spatial target, float to, float seconds) =>
        Scalar(target, TweenChannel.Alpha, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds);

    public static Tween TweenColor<T>(this T target, Color to, float seconds) where T : Node, IColored =>
        new ValueTween<Color>(
            target, TweenChannel.Color, seconds, () => target.Color, (from, t) => target.Color = Color.Lerp(from, to, t));

    /// <summary>Springs out by <paramref name="amount"/> and settles back. Vibrato is swings a second.</summary>
    public static Tween PunchScale(this Spatial target, float amount, float seconds, int vibrato = 10, float elasticity = 1)
    {
        // Counts half waves: 10 a second for 0.5 seconds gives 5 - 1 = 4. A whole number makes the
        // sine zero at t = 1, so the scale ends at rest.
        var swings = Math.Max(1, (int)(vibrato * seconds) - 1);
        return Transform(target, seconds, () => target.Scale, (rest, t) =>
        {
            // t has already been eased, by default out-quad, so the swings come faster at first.
            // The second factor shrinks them towards the end.
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t * t);
            // Elasticity scales only the negative half waves; at 0, a positive amount never takes
            // the scale below rest.
            target.Scale = rest + new Vector2(amount * swing * (swing < 0 ? elasticity : 1));
        });
    }

    public static Tween ShakePosition(this Spatial target, float strength, float seconds, int vibrato = 10,
        bool fadeOut = true) =>
        Shake(target, () => target.Position, value => target.Position = value, strength, seconds, vibrato, fadeOut);

    public static Tween ShakeScale(this Spatial target, float strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
        Shake(target, () => target.Scale, value => target.Scale = value, strength, seconds, vibrato, fadeOut);

    internal static void Add(Tween tween) => All.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            // The state is read when the tween's turn comes, since an earlier callback may have
            // killed it or put it into a sequence.
            if (All[i] is { IsPlaying: true, IsInSequence: false })
                Log.Guard(All[i], static tween => tween.Advance());
        }
        // Removal waits until the loop is done, because it shifts the indices.
        All.RemoveAll(static tween => !tween.IsPlaying || tween.IsInSequence);
    }

    internal static void Clear() => All.Clear();

    /// <summary>
    /// The lerp does not clamp, so a back ease can carry the value past its target and return.
    /// </summary>
    static ValueTween<float> Scalar(Node target, TweenChannel channel, Func<float> get, Action<float> set, float to,
        float seconds) =>
        new(target, channel, seconds, get, (from, t) => set(float.Lerp(from, to, t)));

    static ValueTween<Vector2> Transform(Node target, float seconds, Func<Vector2> get, Action<Vector2, float> show) =>
        new(target, TweenChannel.Transform, seconds, get, show);

    static Tween Shake(
        Node target, Func<Vector2> get, Action<Vector2> set, float strength, float seconds, int vibrato, bool fadeOut)
    {
        // At 10 a second for 0.5 seconds there are 6 points and 5 stretches between them. The
        // first and last points stay zero, so the shake starts and ends at rest, and at least one
        // point in between is displaced. The path is drawn once, so a looped shake repeats it.
        var points = new Vector2[Math.Max(2, (int)(vibrato * seconds)) + 1];
        var angle = Rng.Cosmetic.Range(0f, 360f);
        for (var i = 1; i < points.Length - 1; i++)
        {
            // Turns by 90 to 270 degrees, so that each point lies away from the side of the one
            // before.
            angle += 180 + Rng.Cosmetic.Range(-90f, 90f);
            // With 6 points the strength falls from 1 at the first displaced point to 1 - 3 / 6 =
            // 0.5 at the last.
            points[i] = Maths.Direction(angle) * strength * (fadeOut ? 1 - (i - 1f) / points.Length : 1);
        }
        // The ease is linear so that each stretch between points takes equal time.
        return Transform(target, seconds, get, (rest, t) =>
        {
            var along = t * (points.Length - 1);
            // At t = 1 along is the last index. The cap keeps index + 1 inside the array, and the
            // lerp then gives the last point exactly.
            var index = Math.Min((int)along, points.Length - 2);
            set(rest + Vector2.Lerp(points[index], points[index + 1], along - index));
        }).SetEase(Ease.Linear);
    }
}
