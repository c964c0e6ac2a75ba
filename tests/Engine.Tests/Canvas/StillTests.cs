/*
 * Compares a card marked IsStill with a twin that is not, and counts in Tally.Prints how often the
 * still one is printed. A test makes both cards, applies the same change to both, and calls
 * AssertAlike, which steps the host once and takes a Shot of one and then of the other. Difference
 * then reduces the two bitmaps to one number. A still widget may therefore skip drawing its
 * pieces, but its looks must stay those of the plain one. The last test uses Rasters.Count
 * instead, to see a print given back.
 */
using SkiaSharp;

namespace Ozmo.Engine.Tests;

public sealed class StillTests : EngineTest
{
    static readonly TextStyle Body = new(Face.Body, 40, Color.White) { Outline = Color.Black };

    readonly Canvas _canvas;

    public StillTests() => _canvas = Director.Scene.Add(new Canvas());

    /// <summary>A card of a few pieces, off the pixel grid, with text, art, a clip and a mark that juts out of it.</summary>
    sealed class Card : Widget
    {
        /// <summary>
        /// The fractional position makes a print that is snapped to whole pixels show up as a
        /// difference. The properties have no setter, so they can be assigned only here, inside the
        /// arguments of Add.
        /// </summary>
        public Card(bool isStill)
        {
            (Size, Position, IsStill) = (new(300, 120), new(-60.37f, 40.61f), isStill);
            Add(
                Plate = new Box { Color = Color.Rgb(0x3050A0), Radius = 20 },
                Title = new Label(Body, "Flame") { Anchor = Anchors.Left, X = 20 },
                Art = new Image("fx_star", 70) { Anchor = Anchors.Right, X = -10 },
                new Widget
                {
                    Clips = true,
                    ClipRadius = 8,
                    Size = new(120, 14),
                    Anchor = Anchors.Bottom,
                    Y = 12,
                    Children = [Fill = new Box { Color = Color.Rgb(0xF0C030), Width = 60, Anchor = Anchors.Left }],
                },
                Mark = new Box { Size = new(40), Radius = 20, Color = Color.Rgb(0xE04040), Anchor = Anchors.TopRight, X = 24, Y = 24 });
        }

        public Box Plate { get; }
        public Label Title { get; }
        public Image Art { get; }
        public Box Fill { get; }
        public Box Mark { get; }
    }

    /// <summary>
    /// The two cards live through the whole loop, so the changes pile up: by the last one the plate
    /// is green, the text is new and the card is half faded. Every change must therefore reach both
    /// cards, or all later comparisons fail too.
    /// </summary>
    [Fact]
    public void AStillWidgetLooksAsItDoesDrawnInPiecesAndIsPrintedOnceAChangeHasStood()
    {
        var (still, plain) = (_canvas.Add(new Card(isStill: true)), _canvas.Add(new Card(isStill: false)));
        var changes = new (string What, Action<Card> Make)[]
        {
            ("as made", _ => { }),
            ("a colour", card => card.Plate.Color = Color.Rgb(0x208040)),
            ("a text", card => card.Title.Text = "Tornado"),
            ("a sprite", card => card.Art.Sprite = Sprites.Find("fx_glow")),
            ("a sprite's tint", card => card.Art.Color = Color.Rgb(0x80FF80)),
            ("a piece's opacity", card => card.Art.Alpha = 0.5f),
            ("a clipped fill", card => card.Fill.Width = 110),
            ("a jutting mark", card => card.Mark.Color = Color.Rgb(0x40E0E0)),
            ("an opacity", card => card.Alpha = 0.5f),
            ("a hidden piece", card => card.Title.Active = false),
        };
        foreach (var (what, make) in changes)
        {
            // Long enough after the last print that the change is printed, and not left in pieces.
            for (var frame = 0; frame < 40; frame++)
                Host.Step();
            make(still);
            make(plain);
            // Read after the change and before the first draw, so the count covers exactly this
            // change. One print must exist after two draws, and a third draw must add none. The
            // first entry changes nothing, which measures the card's very first print in the same
            // way.
            var prints = Tally.Prints;
            AssertAlike(what + ", as it is first drawn", still, plain);
            AssertAlike(what + ", as printed", still, plain);
            Assert.Equal(prints + 1, Tally.Prints);
            AssertAlike(what + ", as the print is shown again", still, plain);
            Assert.Equal(prints + 1, Tally.Prints);
        }
    }

    [Fact]
    public void AWidgetThatKeepsChangingIsDrawnInPieces()
    {
        var (still, plain) = (_canvas.Add(new Card(isStill: true)), _canvas.Add(new Card(isStill: false)));
        var prints = Tally.Prints;
        for (var frame = 0; frame < 80; frame++)
        {
            // Every frame for a while, then every other frame.
            if (frame < 40 || frame % 2 == 0)
            {
                // The fill grows from 10 to 49 over the first 40 frames, then takes 50, 52 and so
                // on up to 88 on even frames. It stays below the clip's width of 120, so each
                // change is visible. On odd frames from 41 on, the card stands unchanged for one
                // frame.
                foreach (var card in (Card[])[still, plain])
                    card.Fill.Width = 10 + frame;
            }
            AssertAlike($"frame {frame}", still, plain);
        }
        // It may print once it stands for a frame, but rests the longer for each print wasted.
        Assert.InRange(Tally.Prints - prints, 0, 1);
    }

    [Fact]
    public void AStillWidgetThatAddsLightIsDrawnInPieces()
    {
        var (still, plain) = (_canvas.Add(new Card(isStill: true)), _canvas.Add(new Card(isStill: false)));
        foreach (var card in (Card[])[still, plain])
            card.Art.Blend = Blend.Add;
        // The blend is set before the first draw, so no print may come from an earlier look. Three
        // draws are enough to tell, as an ordinary card has its print after two.
        var prints = Tally.Prints;
        for (var frame = 0; frame < 3; frame++)
            AssertAlike($"frame {frame}", still, plain);
        Assert.Equal(prints, Tally.Prints);
    }

    [Fact]
    public void AStillWidgetInsideAnotherIsPartOfItsPrint()
    {
        // The initialiser runs after the constructor and so replaces the card's own position. Both
        // the inner card and the outer widget are still, yet the count may rise by one only: the
        // inner card must not be printed by itself as well.
        var inner = new Card(isStill: true) { Position = Vector2.Zero };
        var outer = _canvas.Add(new Widget { Size = new(400, 200), IsStill = true, Children = [inner] });
        var copy = new Card(isStill: false) { Position = Vector2.Zero };
        var plain = _canvas.Add(new Widget { Size = new(400, 200), Children = [copy] });
        var prints = Tally.Prints;
        AssertAlike("first", outer, plain);
        AssertAlike("printed", outer, plain);
        Assert.Equal(prints + 1, Tally.Prints);
        // The change is made deep inside the outer widget, on the inner card's label. Had the
        // outer print not noticed it, the old text would still show and the comparison would fail.
        inner.Title.Text = copy.Title.Text = "Wave";
        AssertAlike("changed", outer, plain);
        AssertAlike("printed again", outer, plain);
    }

    [Fact]
    public void APrintIsLetGoWhenItsWidgetStopsBeingStillOrIsDestroyed()
    {
        var ends = new (string How, Action<Card> End)[]
        {
            ("no longer still", card => card.IsStill = false),
            ("destroyed", card => card.Destroy()),
        };
        foreach (var (how, end) in ends)
        {
            // The card of the first round stays on the canvas in the second, but it is no longer
            // still, so it adds nothing to the count.
            var (card, prints) = (_canvas.Add(new Card(isStill: true)), Tally.Prints);
            for (var frame = 0; frame < 2; frame++)
            {
                Host.Step();
                Host.Capture().Dispose();
            }
            Assert.Equal(prints + 1, Tally.Prints);
            var kept = Rasters.Count;
            // No step or draw follows before the count is checked, so the print must be dropped
            // within the call itself.
            end(card);
            Assert.True(Rasters.Count == kept - 1, $"{how}, the print is still kept.");
        }
    }

    /// <summary>Steps a frame, and draws it once with only one widget shown and once with only the other.</summary>
    void AssertAlike(string when, Widget one, Widget other)
    {
        // One step serves both shots, so the two widgets are seen at the same moment. A difference
        // of up to 3 in 255 is let pass.
        Host.Step();
        Assert.True(Difference(Shot(one), Shot(other)) <= 3, $"{when}, the still widget looks otherwise.");
    }

    SKBitmap Shot(Widget shown)
    {
        // Sets Active on each direct child of the canvas and does not put it back: after a
        // comparison the second widget is the one left showing. The caller owns the returned
        // bitmap, which Difference disposes of.
        foreach (var child in _canvas.ChildList)
            child.Active = child == shown;
        using var picture = Host.Capture();
        return SKBitmap.FromImage(picture);
    }

    /// <summary>The largest difference of one channel of one pixel, from 0 to 255.</summary>
    static int Difference(SKBitmap a, SKBitmap b)
    {
        using (a)
        using (b)
        {
            // A single bad pixel is enough to raise the result: channels 200 and 190 give 10,
            // however well the rest agrees. Alpha is not compared, and the loops follow the size
            // of the first bitmap, so both must have the same size.
            var most = 0;
            for (var y = 0; y < a.Height; y++)
            {
                for (var x = 0; x < a.Width; x++)
                {
                    var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                    most = Math.Max(most, Math.Max(
                        Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Abs(p.Blue - q.Blue)));
                }
            }
            return most;
        }
    }
}
