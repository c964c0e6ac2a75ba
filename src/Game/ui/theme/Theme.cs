namespace Ozmo.Game.UI;

/// <summary>The look of the whole interface. Layouts take their colours, type, sizes and surfaces from here.</summary>
public static class Theme
{
    // Colours. Cream, mint and white go on night; slate and wine go on paper.
    public static readonly Color Ink = Color.Rgb(0x231A33);
    public static readonly Color NightDeep = Color.Rgb(0x171A35);
    public static readonly Color Night = Color.Rgb(0x2B3160);
    public static readonly Color NightLight = Color.Rgb(0x343B78);
    public static readonly Color Haze = Color.Rgb(0xA3ABE0);
    public static readonly Color Paper = Color.Rgb(0xF6EEDC);
    public static readonly Color PaperShade = Color.Rgb(0xE8DBBC);
    public static readonly Color PaperEdge = Color.Rgb(0xCDB98C);
    public static readonly Color Slate = Color.Rgb(0x3B4F5E);
    public static readonly Color Wine = Color.Rgb(0x9F3C3C);
    public static readonly Color Sand = Color.Rgb(0xDDCCA2);
    public static readonly Color Cream = Color.Rgb(0xFFEBBA);
    public static readonly Color Mint = Color.Rgb(0x0FF5A0);
    public static readonly Color Sun = Color.Rgb(0xFFD23D);
    public static readonly Color Coral = Color.Rgb(0xFF6B6B);

    // Tones of buttons, gauges, tags and ribbons. Gold is for a screen's one main action.
    public static readonly Tone Gold = new(0xFFE066, 0xFFAE26, 0xC7741B);
    public static readonly Tone Blue = new(0x62B8FF, 0x3478E0, 0x2551A8);
    public static readonly Tone Green = new(0x5CF2B0, 0x17B978, 0x0E8257);
    public static readonly Tone Red = new(0xFF7A6B, 0xE03A4B, 0xA52442);
    public static readonly Tone Violet = new(0xBE95FF, 0x7850C8, 0x523495);
    public static readonly Tone Dusk = new(0x5059A6, 0x3A4285, 0x252A58);
    public static readonly Tone Grey = new(0xB4B7C8, 0x868AA3, 0x5D6079);
    public static readonly Tone Fire = new(0xFF7A45, 0xD9432B, 0x9E2A22);
    public static readonly Tone Water = new(0x4CC2FF, 0x2678D8, 0x1B529F);
    public static readonly Tone Wind = new(0x6FE08A, 0x2C9E5B, 0x1C6E42);

    // Sizes, in canvas units. The canvas is never narrower than 1080 or shorter than 2245.
    public const float GapSmall = 12;
    public const float Gap = 24;
    public const float GapLarge = 40;
    public const float Stroke = 7;
    public const float Radius = 30;
    public const float ContentWidth = 1010;
    public const float DialogWidth = 920;
    public const float ButtonHeight = 132;
    public const float SlotSize = 156;

    // Type. Outlined styles read on anything; the rest are named for the surface that they go on.
    public static readonly TextStyle Banner = Outlined(100);
    public static readonly TextStyle Title = Outlined(66);
    public static readonly TextStyle Heading = Outlined(52);
    public static readonly TextStyle Number = Outlined(44);
    public static readonly TextStyle Caption = Outlined(35);
    public static readonly TextStyle OnNight = new(Face.Body, 41, Color.White);
    public static readonly TextStyle NoteOnNight = new(Face.Body, 36, Sand);
    public static readonly TextStyle HeadingOnPaper = new(Face.Heading, 50, Slate);
    public static readonly TextStyle OnPaper = new(Face.Body, 44, Slate);
    public static readonly TextStyle NoteOnPaper = new(Face.Body, 37, Slate);

    // Surfaces: give one to any widget as its Skin.
    public static readonly Surface Sheet = new(Paper) { Radius = 52, Stroke = 9, Lip = 20, LipColor = PaperEdge };
    public static readonly Surface PaperWell = new(PaperShade) { Stroke = 0 };
    public static readonly Surface PaperCard = new(Color.Rgb(0xFFFBF0)) { Outline = PaperEdge, Stroke = 5 };
    public static readonly Surface Panel = new(Brush.Vertical(Color.Rgb(0x2D3367), NightDeep)) { Radius = 0, Stroke = 0 };
    public static readonly Surface Card = new(Night);
    public static readonly Surface Showcase = Card with { Radius = 52, Stroke = 9, Lip = 16, LipColor = NightDeep };
    public static readonly Surface CardLight = new(NightLight);
    public static readonly Surface Well = new(NightDeep) { Stroke = 0 };
    public static readonly Surface Socket = new(NightDeep) { Stroke = 6 };
    public static readonly Surface EmptyPlace = Socket with { Outline = NightLight };
    public static readonly Surface Pill = new(NightDeep.WithAlpha(0.88f)) { Radius = 100, Stroke = 5 };
    public static readonly Surface Bubble = new(Color.White) { Radius = 36 };

    /// <summary>The tone of an element by its number: 1 fire, 2 water, 3 wind, 4 neutral; gold for none.</summary>
    public static Tone OfElement(int element) => element switch { 1 => Fire, 2 => Water, 3 => Wind, 4 => Violet, _ => Gold };

    public static TextStyle Outlined(float size) => new(Face.Heading, size, Color.White) { Outline = Ink };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Left };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.Right };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };
}
