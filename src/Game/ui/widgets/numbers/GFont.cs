using System.Collections.Frozen;

namespace Ozmo.Game.UI;

/// <summary>A short figure drawn in glyph sprites, as wide as it needs for its height.</summary>
public abstract class GFont : Widget, IColored
{
    protected const string NewFace = "N";
    protected const string MaxFace = "M";

    /// <summary>The point of a decimal number, as against the one after "Lv".</summary>
    protected const char DecimalPoint = ',';

    // In art units. Neighbours share their outlines.
    const float GlyphHeight = 128;
    const float Overlap = 22;

    static readonly FrozenDictionary<char, Sprite?> Signs = new Dictionary<char, string>
    {
        ['L'] = "gfont_l",
        ['v'] = "gfont_v",
        ['.'] = "gfont_dot",
        [DecimalPoint] = "gfont_dot2",
        ['/'] = "gfont_slash",
        ['+'] = "gfont_plus",
        [NewFace[0]] = "gfont_new",
        [MaxFace[0]] = "gfont_max",
    }.ToFrozenDictionary(sign => sign.Key, sign => ResourceManager.GetSprite(sign.Value));

    protected GFont(float height) => Height = height;

    /// <summary>What it shows, a character to a glyph.</summary>
    public string Glyphs { get; private set => Relayout(ref field, value); } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour that it has when none is given.</summary>
    public Color OwnColor { get; init; } = Color.White;

    public void SetAnimationStop()
    {
        this.KillTweens(channels: TweenChannel.Alpha | TweenChannel.Color);
        Alpha = 1;
    }

    /// <summary>A number that has one glyph to itself: anything above 9 leaves it empty.</summary>
    protected static string Digit(int value) => value is >= 0 and <= 9 ? $"{value}" : "";

    protected void Show(string glyphs, Color color = default, bool isBlinking = false)
    {
        SetAnimationStop();
        (Active, Glyphs, Color) = (true, glyphs, color.A == 0 ? OwnColor : color);
        if (isBlinking)
            this.TweenAlpha(0, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true).Unscaled();
    }

    protected override Vector2 MeasureContent(Vector2 room) => new(WidthAt(room.Y), room.Y);

    protected override void Draw(Painter painter)
    {
        var scale = Area.Height / GlyphHeight;
        var x = (Area.Width - WidthAt(Area.Height)) / 2;
        foreach (var glyph in Glyphs)
        {
            if (SpriteOf(glyph) is not { } sprite)
                continue;
            painter.Image(sprite, new(new(x, 0), sprite.Size * scale), Color);
            x += (sprite.Size.X - Overlap) * scale;
        }
    }

    static Sprite? SpriteOf(char glyph) => Signs.GetValueOrDefault(glyph) ?? ResourceManager.GetGFontDigit(glyph - '0');

    float WidthAt(float height) => (Glyphs.Sum(glyph => SpriteOf(glyph)?.Size.X - Overlap ?? 0) + Overlap) * height / GlyphHeight;
}
