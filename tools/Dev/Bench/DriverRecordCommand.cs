using System.CommandLine;
using SkiaSharp;
using Ozmo.Dev.Gallery;

namespace Ozmo.Dev.Bench;

/// <summary>
/// Records the first frames of every popup, drawn with stand-ins, into the record that the game shows the graphics driver
/// beside its first frames. Run it again when popups change: a popup that the record lacks, or draws otherwise, is only
/// slower to open the first time on a machine.
/// </summary>
public sealed class DriverRecordCommand : DevCommand
{
    /// <summary>
    /// The frames of each opening that are recorded, counted from the first with the popup shown: the first, as it begins
    /// to settle in, the next, with its still parts printed, and one at rest. The driver compiles for kinds of drawing,
    /// not for each size of the settling, and every frame recorded adds to the work at each launch.
    /// </summary>
    static readonly int[] Frames = [1, 2, 30];

    readonly Option<FileInfo> _file = new("--file")
    {
        Description = "Where the record goes, instead of the game's assets.",
    };

    public DriverRecordCommand()
        : base("driver-record", "Record every popup's first frames, drawn with stand-ins, for the game to show the graphics driver early.")
    {
        Add(_file);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var path = arguments.GetValue(_file)?.FullName ?? AssetFiles.PathOf(WarmUpRecord.Asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        StandIns.AreDrawn = true;
        var screens = new List<(string Name, SKPicture Picture)>();
        var problems = new List<string>();
        try
        {
            foreach (var exhibit in PopupScene.Firsts())
            {
                if (Record(exhibit) is { } picture)
                    screens.Add((PopupScene.KindOf(exhibit), picture));
                else
                    problems.Add($"{exhibit.Name} shows no {PopupScene.KindOf(exhibit)}.");
            }
            // Written beside it and moved over it, so that a failure leaves the last whole record.
            var written = $"{path}.new";
            using (var file = File.Create(written))
                WarmUpRecord.Write(file, HeadlessHost.Wide, screens);
            File.Move(written, path, overwrite: true);
        }
        finally
        {
            StandIns.AreDrawn = false;
            foreach (var (_, picture) in screens)
                picture.Dispose();
        }
        return new($"{screens.Count} popups recorded, {new FileInfo(path).Length / 1024} KB", problems);
    }

    /// <summary>Arranges the popup, and records the chosen frames from the first with it shown, one over another.</summary>
    static SKPicture? Record(Exhibit exhibit)
    {
        var kind = PopupScene.KindOf(exhibit);
        using var game = GameRig.WithPopups(pixels: HeadlessHost.Wide);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(HeadlessHost.Wide.X, HeadlessHost.Wide.Y));
        var shown = 0;
        void Showing(CommonPopup popup)
        {
            if (shown == 0 && popup.GetType().Name == kind)
                shown = 1;
        }
        void Stepped()
        {
            if (shown == 0 || shown > Frames[^1])
                return;
            if (Frames.Contains(shown))
                Director.DrawOver(canvas);
            shown++;
        }
        PopupManager.Instance.Showing += Showing;
        game.Host.Stepped += Stepped;
        try
        {
            exhibit.Arrange(game);
            while (shown is > 0 && shown <= Frames[^1])
                game.Host.Step();
        }
        finally
        {
            PopupManager.Instance.Showing -= Showing;
            game.Host.Stepped -= Stepped;
        }
        var picture = recorder.EndRecording();
        if (shown > 0)
            return picture;
        picture.Dispose();
        return null;
    }
}
