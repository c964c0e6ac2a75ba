/*
 * Keeps a figure's pose as one flat array of numbers, filled with the rig's rest values when it is
 * built. The numbers are then written through the indexer, copied from another pose or blended
 * toward one. Resolve turns them into matrices and opacities and leaves them unchanged.
 */
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>Where every piece of a figure is at one instant.</summary>
public sealed class Pose
{
    static readonly int ChannelCount = Enum.GetValues<PoseChannel>().Length;

    readonly float[] _values;

    public Pose(Figure figure)
    {
        Figure = figure;
        _values = new float[figure.Rig.Pieces.Count * ChannelCount];
        Rest();
    }

    public Figure Figure { get; }

    /// <summary>
    /// Values lie piece by piece, so the channel numbers must run from 0 without gaps.
    /// </summary>
    internal ref float this[int piece, PoseChannel channel] => ref _values[piece * ChannelCount + (int)channel];

    public Pose Copy()
    {
        var copy = new Pose(Figure);
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>
    /// Both poses need the same number of pieces; a longer source throws.
    /// </summary>
    public void CopyFrom(Pose other) => other._values.CopyTo(_values, 0);

    internal void Rest()
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = Figure.Rig.Pieces[i / ChannelCount].RestValue((PoseChannel)(i % ChannelCount));
    }

    /// <summary>Moves toward another pose. Turns take the short way, so a finished roll does not unwind.</summary>
    internal void BlendToward(Pose other, float weight)
    {
        for (var i = 0; i < _values.Length; i++)
        {
            var gap = other._values[i] - _values[i];
            var isTurn = (PoseChannel)(i % ChannelCount) == PoseChannel.Rotate;
            // From 10 to 360 degrees the gap of 350 becomes -10, so full weight ends at 0, not
            // 360.
            _values[i] += weight * (isTurn ? MathF.IEEERemainder(gap, 360) : gap);
        }
    }

    /// <summary>Works out each piece's transform and opacity in the figure's space. Parents come before children.</summary>
    internal void Resolve(Span<SKMatrix> transforms, Span<float> alphas)
    {
        for (var i = 0; i < transforms.Length; i++)
        {
            var (_, parent, pivot, _) = Figure.Rig.Pieces[i];
            var scale = this[i, PoseChannel.Scale];
            // Scaling comes before turning, so an uneven scale follows the piece's own axes.
            var local = SKMatrix.CreateScale(scale * this[i, PoseChannel.SX], scale * this[i, PoseChannel.SY], pivot.X, pivot.Y)
                .PostConcat(SKMatrix.CreateRotationDegrees(this[i, PoseChannel.Rotate], pivot.X, pivot.Y))
                .PostConcat(SKMatrix.CreateTranslation(this[i, PoseChannel.X], this[i, PoseChannel.Y]));
            // The parent's matrix applies last, so children ride along; opacity multiplies, 0.5
            // under 0.5 giving 0.25.
            transforms[i] = parent < 0 ? local : local.PostConcat(transforms[parent]);
            alphas[i] = Math.Clamp(this[i, PoseChannel.Alpha], 0, 1) * (parent < 0 ? 1 : alphas[parent]);
        }
    }
}
