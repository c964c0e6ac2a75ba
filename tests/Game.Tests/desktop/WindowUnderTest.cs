using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Ozmo.Game.Tests;

/// <summary>Another process's X window: its picture, and the mouse over it.</summary>
sealed class WindowUnderTest(string title)
{
    // Looked up each time: on the way to software drawing the window is made anew.
    string Id => Encoding.ASCII.GetString(Run("xdotool", "search", "--onlyvisible", "--name", title)).Split('\n')[0];

    /// <summary>How much of the window has this colour, from 0 to 1.</summary>
    public double ShareOf(Color color)
    {
        var pixels = Picture();
        return pixels.Count == 0 ? 0 : (double)pixels.Count(pixel => pixel.Color == color) / pixels.Count;
    }

    /// <summary>Clicks just above the lowest stretch of a colour: a raised button, found by its lip.</summary>
    public void ClickLowest(Color lip)
    {
        var found = Picture().Where(pixel => pixel.Color == lip).GroupBy(pixel => pixel.Y).Last(row => row.Count() > 40).ToList();
        var (x, y, _) = found[found.Count / 2];
        Run("xdotool", "mousemove", "--window", Id, $"{x}", $"{y - 20}", "sleep", "0.2", "click", "1");
    }

    List<(int X, int Y, Color Color)> Picture()
    {
        var dump = Id is { Length: > 0 } id ? Run("xwd", "-silent", "-id", id) : [];
        if (dump.Length == 0)
            return [];
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * 4));
        var (width, height, pixelBytes, rowBytes) = (Field(4), Field(5), Field(11) / 8, Field(12));
        var start = dump.Length - height * rowBytes;
        return
        [
            .. from y in Enumerable.Range(0, height)
               from x in Enumerable.Range(0, width)
               let at = start + y * rowBytes + x * pixelBytes
               select (x, y, new Color(dump[at + 2], dump[at + 1], dump[at])),
        ];
    }

    static byte[] Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }
}
