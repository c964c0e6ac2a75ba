/*
 * Checks that WarmUpRecord gives back the screens written to it, that broken bytes end in one kind
 * of exception, and that StandIns changes how art and text are made without changing the size of
 * art. Picture records a plain screen of one colour, Write packs such screens with their names and
 * common size, and Middle draws a picture that was read back to see its colour. Packed builds a
 * record by hand, so that a fault can be put behind sound packing.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Ozmo.Engine.Tests;

/// <summary>The record of screens drawn with stand-ins, which the game shows the graphics driver before the player opens them.</summary>
public sealed class WarmUpRecordTests : EngineTest
{
    static readonly Vector2 Size = new(60, 40);

    const string Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="5" height="10" fill="#F00"/></svg>""";

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("warm-up-");

    protected override void TearDown()
    {
        // The switch is static, so it is put back here even when an assertion fails while it is
        // on.
        StandIns.AreDrawn = false;
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ScreensComeBackInOrderAndDrawAsTheyDid()
    {
        using var first = Picture(SKColors.Red);
        using var second = Picture(SKColors.Blue);
        using var file = new MemoryStream();

        WarmUpRecord.Write(file, Size, [("First", first), ("Second", second)]);
        // Write leaves the stream open with its position at the end, so it has to be wound back
        // before reading.
        file.Position = 0;
        using var record = new WarmUpRecord(file);
        var screens = record.Screens().ToList();

        Assert.Equal(Size, record.Size);
        Assert.Equal(["First", "Second"], screens.Select(screen => screen.Name));
        Assert.Equal(SKColors.Red, Middle(screens[0].Picture));
        Assert.Equal(SKColors.Blue, Middle(screens[1].Picture));
        foreach (var (_, picture) in screens)
            picture.Dispose();
    }

    public static TheoryData<string> Breakages =>
        ["not a record", "cut short", "garbled", "a name's length garbled", "a name's length below zero"];

    [Theory]
    [MemberData(nameof(Breakages))]
    public void ABrokenRecordSaysSoAsItIsRead(string breakage)
    {
        using var picture = Picture(SKColors.Red);
        using var written = new MemoryStream();
        WarmUpRecord.Write(written, Size, [("One", picture), ("Two", picture)]);
        var bytes = written.ToArray();
        // The default case garbles: it keeps the first 8 bytes, which include the four-letter
        // mark, and inverts the rest. A new name in Breakages without a case of its own would be
        // garbled too.
        bytes = breakage switch
        {
            "not a record" => "Ozmo Ridare's settings"u8.ToArray(),
            "cut short" => bytes[..(bytes.Length * 2 / 3)],
            "a name's length garbled" => Packed([0xFF, 0xFF, 0xFF, 0xFF, 0xFF]),
            "a name's length below zero" => Packed([0xFF, 0xFF, 0xFF, 0xFF, 0x0F]),
            _ => [.. bytes[..8], .. bytes[8..].Select(value => (byte)~value)],
        };

        // The constructor and the reading of screens are both inside, as a fault may show in
        // either. Assert.Throws accepts the exact type only, so other exceptions met while reading
        // must be turned into this one.
        Assert.Throws<InvalidDataException>(() =>
        {
            using var record = new WarmUpRecord(new MemoryStream(bytes));
            foreach (var (_, screen) in record.Screens())
                screen.Dispose();
        });
    }

    [Fact]
    public void StandInsKeepTheSizeOfArtAndSetTextInOneFont()
    {
        var path = Path.Combine(_folder.FullName, "half.svg");
        File.WriteAllText(path, Square);
        using var real = new Sprite(path).Raster(3);

        StandIns.AreDrawn = true;
        using var standIn = new Sprite(path).Raster(3);
        var glyph = Fonts.GlyphOf(Face.Body, '별');

        Assert.Equal((real.Width, real.Height), (standIn.Width, standIn.Height));
        using var pixels = SKBitmap.FromImage(standIn);
        Assert.Single(pixels.Pixels.Distinct());
        Assert.Equal("Lilita One", glyph.Typeface.FamilyName);
        Assert.NotEqual(0, glyph.Id);

        StandIns.AreDrawn = false;
        Assert.NotEqual("Lilita One", Fonts.GlyphOf(Face.Body, '별').Typeface.FamilyName);
    }

    /// <summary>A record whose packing is sound, of one screen that begins with these bytes.</summary>
    static byte[] Packed(byte[] screen)
    {
        using var file = new MemoryStream();
        file.Write("OZWU"u8);
        // The writer and the packing stream must be closed before ToArray, as the last packed
        // bytes are written on closing.
        using (var packed = new BrotliStream(file, CompressionLevel.Fastest, leaveOpen: true))
        using (var writer = new BinaryWriter(packed))
        {
            foreach (var number in (int[])[1, (int)Size.X, (int)Size.Y, 1])
                writer.Write(number);
            writer.Write(screen);
        }
        return file.ToArray();
    }

    static SKPicture Picture(SKColor color)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        using var paint = new SKPaint { Color = color };
        canvas.DrawRect(SKRect.Create(Size.X, Size.Y), paint);
        return recorder.EndRecording();
    }

    static SKColor Middle(SKPicture picture)
    {
        using var bitmap = new SKBitmap((int)Size.X, (int)Size.Y);
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(picture);
        return bitmap.GetPixel((int)Size.X / 2, (int)Size.Y / 2);
    }
}
