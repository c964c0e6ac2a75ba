namespace Ozmo.Engine;

/// <summary>A text broken into lines at one size. It is made when the text or its room changes, never each frame.</summary>
sealed partial class TextLayout
{
    const float InlineSpriteSize = 1.1f;
    const string NeverStartsLine = "，。、！？；：）》」』】…·～%,.!?;:)]”’";
    const string NeverEndsLine = "（《「『【([“‘+";

    readonly List<Symbol> _symbols;
    readonly TextStyle _style;
    readonly List<(int Start, int End, float Width)> _lines = [];

    public TextLayout(List<Symbol> symbols, TextStyle style, float fontSize, float maxWidth)
    {
        Tally.Layout();
        (_symbols, _style, FontSize) = (symbols, style, fontSize);
        for (var start = 0; start <= symbols.Count;)
            start = AddLine(start, maxWidth);
        Size = new(_lines.Max(line => line.Width), _lines.Count * LineHeight);
    }

    public float FontSize { get; }
    public Vector2 Size { get; }

    /// <summary>Some word was wider than a line and had to be split.</summary>
    public bool SplitsWord { get; private set; }

    float LineHeight => FontSize * _style.LineHeight;

    /// <summary>The share of the spare width that lies left of a line.</summary>
    public static float LeftShare(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < Math.Min(end, _symbols.Count); i++)
            width += Advance(i);
        return width;
    }

    static bool IsIdeographic(int character) =>
        character is >= 0x2E80 and <= 0x9FFF and not (>= 0x3130 and <= 0x318F) or >= 0xFF00 and <= 0xFFEF;

    /// <returns>Where the next line starts.</returns>
    int AddLine(int start, float maxWidth)
    {
        var (end, lastBreak, breakBefore, width) = (start, start, start, 0f);
        for (; end < _symbols.Count && _symbols[end].Character != '\n'; end++)
        {
            if (end > start && CanBreakBefore(end))
                (breakBefore, lastBreak) = (lastBreak, end);
            width += Advance(end);
            if (width <= maxWidth + 0.01f || end == start || _symbols[end].Character == ' ')
                continue;
            SplitsWord |= lastBreak == start;
            var next = lastBreak > start ? lastBreak : end;
            if (breakBefore > start && StrandsLastCharacter(next))
                next = breakBefore;
            for (end = next; end > start && _symbols[end - 1].Character == ' ';)
                end--;
            _lines.Add((start, end, WidthOf(start, end)));
            return next;
        }
        _lines.Add((start, end, width));
        return end + 1;
    }

    // A Chinese paragraph should not end on a line that holds one character and its punctuation.
    bool StrandsLastCharacter(int next)
    {
        if (!IsIdeographic(_symbols[next].Character))
            return false;
        for (var i = next + 1; i < _symbols.Count && _symbols[i].Character != '\n'; i++)
        {
            if (!NeverStartsLine.Contains((char)_symbols[i].Character))
                return false;
        }
        return true;
    }

    // English and Korean break between words; Chinese between any two characters, but not so as to strand punctuation.
    bool CanBreakBefore(int index)
    {
        var (before, after) = (_symbols[index - 1].Character, _symbols[index].Character);
        return after != ' ' && (before == ' '
            || (IsIdeographic(before) || IsIdeographic(after)) && !NeverStartsLine.Contains((char)after)
            && !NeverEndsLine.Contains((char)before));
    }

    float Advance(int index) => FontSize * _symbols[index] switch
    {
        { Character: RichText.SpriteCharacter } => InlineSpriteSize,
        { Character: var character } => Fonts.GlyphOf(_style.Face, character).Advance,
    };
}
