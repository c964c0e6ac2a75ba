/*
 * Turns marked-up text into a flat list of symbols, one for each Unicode scalar or inline sprite,
 * so that later code can address the text by index. Parse walks the string once and tries the tag
 * pattern at each '<'. Text that does not match, such as a stray '<', stays in the list as plain
 * characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Ozmo.Engine;

/// <summary>A character or an inline sprite, with the colour that a tag gave it.</summary>
readonly record struct Symbol(int Character, Color? Color, Sprite? Sprite = null, bool IsTinted = true);

/// <summary>Reads the two kinds of markup: <c>&lt;color=#RRGGBB&gt;..&lt;/color&gt;</c> and <c>&lt;sprite name="fire" tint=1&gt;</c>.</summary>
static partial class RichText
{
    public const int SpriteCharacter = 0xFFFC;

    public static List<Symbol> Parse(string text, bool isPlain)
    {
        var symbols = new List<Symbol>(text.Length);
        // Holds the colours to go back to, and is made only when a colour tag opens. A closing tag
        // with nothing open sets the colour to null.
        Stack<Color?>? outer = null;
        Color? color = null;
        for (var i = 0; i < text.Length;)
        {
            if (text[i] == '<' && !isPlain && Tag().Match(text, i) is { Success: true } tag)
            {
                i += tag.Length;
                if (tag.Groups["sprite"].Success)
                {
                    symbols.Add(new(SpriteCharacter, color, Sprites.Get(tag.Groups["sprite"].Value), tag.Groups["tint"].Success));
                }
                else if (tag.Groups["close"].Success)
                {
                    color = outer?.Count > 0 ? outer.Pop() : null;
                }
                else
                {
                    (outer ??= []).Push(color);
                    // An opening tag without digits keeps the current colour, yet is pushed like
                    // the others so that its closing tag pops the right entry. Two further digits
                    // are matched but dropped.
                    color = tag.Groups["rgb"].Success ? Color.Rgb(uint.Parse(tag.Groups["rgb"].Value, NumberStyles.HexNumber)) : color;
                }
                continue;
            }
            // A surrogate pair becomes one symbol and moves i by 2. A lone surrogate gives U+FFFD
            // and a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            symbols.Add(new(rune.Value, color));
            i += length;
        }
        return symbols;
    }

    /// <summary>
    /// \G pins the match to position i. Without it a tag further on would match, and the text
    /// before it would be skipped by the wrong length.
    /// </summary>
    [GeneratedRegex("""\G<(color=#?((?<rgb>[0-9A-Fa-f]{6})([0-9A-Fa-f]{2})?)?|(?<close>/color)|sprite name="(?<sprite>\w+)"(?<tint> tint=1)?)>""")]
    private static partial Regex Tag();
}
