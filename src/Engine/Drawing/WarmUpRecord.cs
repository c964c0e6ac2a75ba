using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>
/// Screens drawn with stand-ins and recorded frame by frame, each kept under its name, for the graphics driver to be shown
/// before the player opens them. Without a graphics card, each new kind of drawing costs the driver a program, compiled
/// while the frame waits; the driver keeps what it compiled, for every later run on the machine.
/// </summary>
public sealed class WarmUpRecord : IDisposable
{
    readonly BinaryReader _reader;

    /// <summary>Where the game finds it among its assets.</summary>
    public const string Asset = "driver/screens.warm";

    const int Version = 1;

    /// <summary>Far more than a screen's picture: a length past it is garbled, and is not allocated.</summary>
    const int LargestPicture = 64 << 20;

    /// <summary>Stand-in art is flat, and the one font is in every picture: packed, the record is a thirtieth of its size.</summary>
    const int Packing = 5;

    static ReadOnlySpan<byte> Mark => "OZWU"u8;

    /// <param name="size">The pixels of the screen that the pictures were drawn for.</param>
    public static void Write(Stream stream, Vector2 size, IReadOnlyCollection<(string Name, SKPicture Picture)> screens)
    {
        stream.Write(Mark);
        using var packed = new BrotliStream(stream, new BrotliCompressionOptions { Quality = Packing }, leaveOpen: true);
        using var writer = new BinaryWriter(packed, Encoding.UTF8);
        writer.Write(Version);
        writer.Write((int)size.X);
        writer.Write((int)size.Y);
        writer.Write(screens.Count);
        foreach (var (name, picture) in screens)
        {
            using var data = picture.Serialize();
            writer.Write(name);
            writer.Write((int)data.Size);
            writer.Write(data.AsSpan());
        }
    }

    /// <summary>Opens a record, reading what screen it is for. It owns the stream.</summary>
    /// <exception cref="InvalidDataException">It is not such a record, or it breaks off or is garbled.</exception>
    public WarmUpRecord(Stream stream)
    {
        Span<byte> mark = stackalloc byte[Mark.Length];
        try
        {
            stream.ReadAtLeast(mark, mark.Length, throwOnEndOfStream: false);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
        _reader = new BinaryReader(new BrotliStream(stream, CompressionMode.Decompress), Encoding.UTF8);
        try
        {
            if (!mark.SequenceEqual(Mark) || _reader.ReadInt32() != Version)
                throw new InvalidDataException("This is not a record of screens for the driver.");
            Size = new(_reader.ReadInt32(), _reader.ReadInt32());
            Count = _reader.ReadInt32();
            if (Size.X is < 1 or > 8192 || Size.Y is < 1 or > 8192 || Count < 0)
                throw new InvalidDataException("A record of screens for the driver is garbled.");
        }
        catch (Exception failure) when (IsBroken(failure))
        {
            _reader.Dispose();
            throw new InvalidDataException(Broken);
        }
        catch
        {
            _reader.Dispose();
            throw;
        }
    }

    /// <summary>The pixels of the screen that the pictures were drawn for.</summary>
    public Vector2 Size { get; }

    /// <summary>How many screens it holds.</summary>
    public int Count { get; }

    /// <summary>The screens one at a time, each read as it is asked for; once only. The caller disposes each picture.</summary>
    /// <exception cref="InvalidDataException">It breaks off, or a picture is garbled.</exception>
    public IEnumerable<(string Name, SKPicture Picture)> Screens()
    {
        for (var i = 0; i < Count; i++)
        {
            var (name, bytes) = Next(_reader);
            yield return (name, SKPicture.Deserialize(bytes) ?? throw new InvalidDataException($"The driver's record of {name} is garbled."));
        }
    }

    public void Dispose() => _reader.Dispose();

    static (string Name, byte[] Bytes) Next(BinaryReader reader)
    {
        try
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            var bytes = length is > 0 and <= LargestPicture ? reader.ReadBytes(length) : [];
            if (bytes.Length != length || length == 0)
                throw new InvalidDataException($"The driver's record of {name} breaks off.");
            return (name, bytes);
        }
        catch (Exception failure) when (IsBroken(failure))
        {
            throw new InvalidDataException(Broken);
        }
    }

    const string Broken = "A record of screens for the driver breaks off or is garbled.";

    /// <summary>How reading a record that breaks off, or whose packing or lengths are garbled, fails.</summary>
    static bool IsBroken(Exception failure) => failure is IOException or InvalidOperationException or FormatException;
}
