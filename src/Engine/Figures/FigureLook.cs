using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>The effects on a figure. Each amount runs from 0 (off) to 1.</summary>
public sealed class FigureLook
{
    static readonly float[] SteelFromChannel = [0.22f, 0.44f, 0.08f];
    static readonly float[] SteelShadow = [0.08f, 0.14f, 0.26f];

    (float, float, Color, float, Color) _filterMadeFor = (0, 0, Color.Red, 0, Color.White);
    SKColorFilter? _filter;

    /// <summary>How much has crumbled away.</summary>
    public float Dissolve { get; set; }

    /// <summary>How far it is washed to white.</summary>
    public float Flash { get; set; }

    public float Metal { get; set; }

    public Color AddColor { get; set; } = Color.Red;

    /// <summary>How much of <see cref="AddColor"/> is added.</summary>
    public float AddColorFade { get; set; }

    public void Clear() => Dissolve = Flash = Metal = AddColorFade = 0;

    /// <summary>All colour effects as one matrix, which needs no offscreen layer; null while none is on.</summary>
    internal SKColorFilter? FilterFor(Color tint)
    {
        var wanted = (Flash, Metal, AddColor, AddColorFade, tint with { A = 255 });
        if (wanted != _filterMadeFor)
        {
            _filterMadeFor = wanted;
            _filter?.Dispose();
            var isPlain = Flash <= 0 && Metal <= 0 && AddColorFade <= 0 && tint with { A = 255 } == Color.White;
            _filter = isPlain ? null : SKColorFilter.CreateColorMatrix(Matrix(tint));
        }
        return _filter;
    }

    float[] Matrix(Color tint)
    {
        ReadOnlySpan<byte> tinted = [tint.R, tint.G, tint.B];
        ReadOnlySpan<byte> added = [AddColor.R, AddColor.G, AddColor.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            var kept = (1 - Flash) * tinted[row] / 255;
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = kept * float.Lerp(row == column ? 1 : 0, SteelFromChannel[column], Metal);
            matrix[row * 5 + 4] = Flash + kept * Metal * SteelShadow[row] + AddColorFade * added[row] / 255;
        }
        matrix[18] = 1;
        return matrix;
    }
}
