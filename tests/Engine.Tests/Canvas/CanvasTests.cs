/*
 * Drives the canvas widgets as a player would and checks layout, text wrapping, drawing and input.
 * Each test adds widgets to a canvas in the director's scene, then steps frames or sends taps,
 * drags and keys through Host. Handlers note what they did in Diary, and AssertDiary compares
 * those notes in order; layout tests read sizes and positions straight from the widgets.
 */
using SkiaSharp;

namespace Ozmo.Engine.Tests;

public sealed class CanvasTests : EngineTest
{
    static readonly TextStyle Body = new(Face.Body, 40, Color.White);

    readonly Canvas _canvas;

    public CanvasTests() => _canvas = Director.Scene.Add(new Canvas());

    [Fact]
    public void AStampIsDrawnAnewOnlyWhenItsLookChanges()
    {
        var (box, look) = (new Box { Color = Color.Red }, Guid.NewGuid());
        _canvas.Add(new Stamp(() => look) { Size = new(100), Children = [box] });
        Assert.Equal(SKColors.Red, Middle());
        box.Color = Color.White;
        // The child is white by now, but the look still returns the same value, so the stamp shows
        // its earlier drawing until a new Guid arrives.
        Assert.Equal(SKColors.Red, Middle());
        look = Guid.NewGuid();
        Assert.Equal(SKColors.White, Middle());

        SKColor Middle()
        {
            Host.Step();
            using var picture = Host.Capture();
            using var pixels = SKBitmap.FromImage(picture);
            return pixels.GetPixel(pixels.Width / 2, pixels.Height / 2);
        }
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndAColumnGrowsWithItsText()
    {
        Widget third, rest;
        var label = new Label(Body, "short") { Width = Length.Fill };
        var column = _canvas.Add(new Column
        {
            Width = 440,
            Padding = 20,
            Children =
            [
                new Row
                {
                    Width = Length.Fill, Gap = 20,
                    Children =
                    [
                        new Widget { Size = new(60) },
                        third = new() { Stretch = true },
                        rest = new() { Width = Length.Share(2) },
                    ],
                },
                label,
            ],
        });
        // The padding leaves 440 - 40 = 400, and the fixed widget and two gaps take 100 of it. The
        // other 300 is shared 1 to 2, and the stretched widget takes the row's height of 60.
        Assert.Equal((new Vector2(100, 60), 200), (third.Size, rest.Size.X));
        // Positions are of centres, measured from the middle of the canvas: the row runs from -200
        // to 200, and its last widget from 0 to 200.
        Assert.Equal(100, rest.CanvasPosition.X, 0.01f);
        var height = column.Size.Y;
        label.Text = "a text that is long enough to need a second line";
        Assert.True(column.Size.Y >= height + 40);
    }

    /// <summary>
    /// A Chinese full stop may not open a line. With four characters to a line, the fourth moves
    /// down with its stop: three, then four with the stop among them, then one, which makes three
    /// lines where plain filling would need two.
    /// </summary>
    [Theory]
    [InlineData("one two three", 170, 2)]
    [InlineData("치명타 확률이 오릅니다", 230, 2)]
    [InlineData("一二三四。五", 165, 2)]
    [InlineData("一二三四。五六七", 165, 3)]
    [InlineData("<color=#FF0000>a</color>\nb", 500, 2)]
    public void TextWrapsAsItsLanguageDoes(string text, float width, int lines)
    {
        var label = _canvas.Add(new Label(Body, text) { Width = width });
        Assert.Equal(lines, label.Size.Y / (Body.Size * Body.LineHeight), 0.01f);
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// The width holds seven characters, but filling it would strand the eighth, so the break comes
    /// after six. A closing full stop does not count as company, hence 2 for the second text too. A
    /// line break in the text itself is obeyed, even if it leaves one character alone.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七八", 2)]
    [InlineData("一二三四五六七八。", 2)]
    [InlineData("一二三四五六七\n八", 1)]
    public void AChineseParagraphDoesNotEndOnALoneCharacter(string text, int lastLine)
    {
        var glyph = _canvas.Add(new Label(Body, "一")).Size.X;
        var label = _canvas.Add(new Label(Body, text) { Width = glyph * 7.5f });
        Assert.Equal(2, label.Size.Y / (Body.Size * Body.LineHeight), 0.01f);
        Assert.Equal(glyph * (8 - lastLine), label.TextBounds.Width, 1f);
    }

    [Fact]
    public void MarkupIsReadUnlessTheLabelIsPlain()
    {
        const string text = "<color=#0FF5A0>+4</color><color=>0</color> <b>";
        // A colour tag is taken out even when its value is empty, while the unknown tag stays as
        // text.
        Assert.Equal("+40 <b>", new Label(Body, text).ShownText);
        Assert.Equal(text, new Label(Body, text) { IsPlain = true }.ShownText);
    }

    [Fact]
    public void OnlyAButtonThatAFingerCanReachIsPressed()
    {
        var button = Noted("pressed");
        var group = _canvas.Add(new Widget { Children = [button] });
        // Added after the group, so it lies above the button and takes the touch until it lets
        // touches pass.
        var cover = _canvas.Add(new Box { BlocksTouches = true });
        (string Expected, Action Arrange)[] cases =
        [
            ("", () => { }),
            ("pressed", () => cover.PassesTouches = true),
            ("", () => group.Interactable = false),
            ("pressed", () => button.IgnoresParentGroups = true),
            ("", () => Director.Scene.InputEnabled = false),
        ];
        // The cases build on one another: each arrangement stays in force for those after it, so
        // their order matters.
        foreach (var (expected, arrange) in cases)
        {
            arrange();
            Host.TapAt(Vector2.Zero);
            AssertDiary(expected);
        }
        // With the scene's input still off, Host.Tap throws for a button it cannot reach, so a
        // test that uses it cannot miss unnoticed.
        Assert.Throws<InvalidOperationException>(() => Host.Tap(button));
    }

    [Fact]
    public void AClickRunsTheHandlersItBeganWith()
    {
        var button = _canvas.Add(new Button { Size = new(100) });
        // Replaces the handlers in the middle of a click. The first tap still runs "second", and
        // the replacement takes effect from the next one.
        button.OnClick.Add(() => button.OnClick.Set(() => Diary.Add("new")));
        button.OnClick.Add(() => Diary.Add("second"));
        button.Clicked += () => Diary.Add("onlooker");
        Host.Tap(button);
        Host.Tap(button);
        AssertDiary("second onlooker new onlooker");

        // Two clicks that the window delivers in one frame are two clicks.
        Host.DoubleTap(button);
        AssertDiary("new onlooker new onlooker");
    }

    [Fact]
    public void ALongListKeepsFewCellsAndADragPressesNone()
    {
        var list = _canvas.Add(new RecyclingList<Button>(() => Noted("pressed")) { Size = new(400, 500), Columns = 2 });
        // Rows alternate between 100 and 140 high, so the list cannot place a cell by multiplying
        // one height: items 2 and 3 get 140, items 4 and 5 get 100.
        list.SetCount(2000, (cell, index) => (cell.Name, cell.Height) = ($"{index}", index < 2 ? 100 : 100 + index / 2 % 2 * 40));
        Host.Drag(new(-100, -200), new(-100, 200));
        // Read after the finger lifts, so that the check below measures the glide alone and not
        // the drag.
        var released = list.Offset;
        Host.RunFor(0.5f);
        Assert.True(list.Offset > released + 100, "It should glide on.");
        list.ScrollTo(1000);
        Host.Wheel(list, 1);
        Host.RunFor(1);
        AssertDiary("");
        Assert.Contains(list.ShownCells, cell => cell.Name == "998");
        // Four rows cover at most 480 of the view's 500, so at least five rows of two are needed;
        // 16 allows a few spare ones out of 2000 items.
        Assert.InRange(list.Children.Count, 10, 16);
        Host.Tap(list.CellAt(1000)!);
        AssertDiary("pressed");
    }

    [Fact]
    public void BlanksFillAShortGridDownItsViewAndALongOneToTheEndOfItsRow()
    {
        // Four rows of 100 with gaps of 20 fit the 500 units of the view.
        var list = _canvas.Add(new RecyclingList<Widget>(() => new())
        {
            Size = new(360, 500),
            Columns = 3,
            Gap = new(0, 20),
            FillBlank = cell => (cell.Name, cell.Height) = ("blank", 100),
        });
        list.SetCount(4, (cell, index) => (cell.Name, cell.Height) = ($"{index}", 100));
        Host.Step();
        // Four rows of three make 12 cells: four items and eight blanks.
        Assert.Equal(["0", "1", "2", "3", .. Enumerable.Repeat("blank", 8)], list.ShownCells.Select(cell => cell.Name));
        Assert.Equal(0, list.MaxOffset);
        // A blank holds no item, so a lookup of an item never finds one.
        Assert.Equal(("3", null), (list.CellAt(3)?.Name, list.CellAt(4)));

        list.SetCount(13, (cell, index) => (cell.Name, cell.Height) = ($"{index}", 100));
        list.ScrollTo(12);
        Host.Step();
        Assert.Equal(["12", "blank", "blank"], list.ShownCells.Select(cell => cell.Name).TakeLast(3));
        // Thirteen items need five rows of 100 + 20, less the gap after the last, which is 580
        // against a view of 500.
        Assert.Equal(5 * 120 - 20 - 500, list.MaxOffset);
    }

    [Fact]
    public void AFieldTakesComposedTextAndPasteUpToItsLength()
    {
        var field = _canvas.Add(new TextField(Body) { Size = new(400, 80), MaxLength = 5 });
        field.EditEnded += Diary.Add;
        // Typed before the field is tapped, so none of it may appear in the result.
        Host.Type("lost");
        Host.Tap(field);
        // Unfinished composition: the typed syllable takes its place instead of following it.
        // Backspace then removes the x, and the paste loses its line break and, at five
        // characters, its c.
        Input.TextComposed("하");
        Host.Type("한x");
        Host.Press(Key.Backspace);
        Host.Clipboard = "中\n文abc";
        Host.Press(Key.Paste);
        // A tap outside the field ends the edit, which is what raises EditEnded with the text.
        Host.TapAt(new(0, 500));
        AssertDiary("한中文ab");
    }

    /// <summary>
    /// The button is not placed yet: the caller adds it to a parent or hands it to a list as a
    /// cell.
    /// </summary>
    Button Noted(string entry)
    {
        var button = new Button { Size = new(200, 100) };
        button.OnClick.Add(() => Diary.Add(entry));
        return button;
    }
}
