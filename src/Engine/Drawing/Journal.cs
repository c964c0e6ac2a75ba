using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// What a painter was asked to draw, written down word for word instead of drawn: every shape with its place, paint
/// and opacity, every image and text by the identity of its pixels, and every clip. Two frames with equal journals
/// look the same. It also keeps the pixels that the drawing covers.
/// </summary>
sealed class Journal
{
    readonly List<int> _words = [];
    SKRect _covered = SKRect.Empty;

    /// <summary>The drawing's extent in pixels, from what each shape covers, its outline and its smoothed edge included.</summary>
    public SKRect Covered => _covered;

    /// <summary>Something was drawn that moves by itself, or that only adds light, and cannot be kept as one image.</summary>
    public bool IsUnsteady { get; private set; }

    public void Clear()
    {
        _words.Clear();
        (_covered, IsUnsteady) = (SKRect.Empty, false);
    }

    public bool IsSameAs(Journal other) =>
        !IsUnsteady && !other.IsUnsteady && CollectionsMarshal.AsSpan(_words).SequenceEqual(CollectionsMarshal.AsSpan(other._words));

    public void MarkUnsteady() => IsUnsteady = true;

    public void Add(int word) => _words.Add(word);

    public void Add(float number) => _words.Add(BitConverter.SingleToInt32Bits(number));

    public void Add(Vector2 point)
    {
        Add(point.X);
        Add(point.Y);
    }

    public void Add(Rect area)
    {
        Add(area.Min);
        Add(area.Size);
    }

    public void Add(Color color) => _words.Add((int)(uint)color.Skia);

    public void Add(Matrix3x2 m)
    {
        Add(new Vector2(m.M11, m.M12));
        Add(new Vector2(m.M21, m.M22));
        Add(m.Translation);
    }

    public void Add(string text)
    {
        Add(text.Length);
        foreach (var character in text)
            Add(character);
    }

    /// <summary>An image, by its pixels: a new raster of the same art is another image.</summary>
    public void Add(SKImage? image) => Add(image == null ? 0 : (int)image.UniqueId);

    /// <summary>Takes in the pixels that a rectangle of the current space covers, grown by a margin in that space.</summary>
    public void Cover(Rect area, Matrix3x2 toPixels, float margin = 0)
    {
        // And a pixel more all round for the smoothed edge.
        var pixels = area.Inset(-margin).Transformed(toPixels).Inset(-1).Skia;
        _covered = _covered.IsEmpty ? pixels : SKRect.Union(_covered, pixels);
    }
}
