/*
 * Draws the SVG files below the art folder onto contact sheets, one PNG per family, where a family
 * is the path of the file's folder below art. Run filters and groups the files, then adds a cell
 * per file through AddSprite or AddFigure. A figure also gets a PNG of its own with a row of
 * frames per clip. Cells hold delegates, so the drawing happens only when ContactSheet.Save runs.
 */
using System.CommandLine;
using System.IO.Enumeration;
using SkiaSharp;
using Svg.Skia;

namespace Ozmo.Dev.Art;

/// <summary>Writes a contact sheet for each family of art, and for each figure a sheet with a strip of frames per clip.</summary>
public sealed class ArtCommand : DevCommand
{
    const int SheetWidth = 1800;
    const int FramesPerClip = 10;

    readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> _only = new("--only") { Description = "Only art whose family/name contains this pattern." };

    public ArtCommand() : base("art", "Write contact sheets of the art and a strip of frames for every clip.")
    {
        Add(_folder);
        Add(_only);
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder).FullName).FullName;
        // Without --only this is "**", which matches everything. The pattern is tried on
        // family/name, so a folder's name selects its whole family.
        var pattern = $"*{arguments.GetValue(_only)}*";
        var families = AssetFiles.Below("art", "*.svg")
            .Where(path => FileSystemName.MatchesSimpleExpression(pattern, $"{FamilyOf(path)}/{NameOf(path)}"))
            .GroupBy(FamilyOf)
            .ToList();
        List<string> problems = families.Count == 0 ? ["No art matches."] : [];
        foreach (var family in families)
        {
            // Gives more columns than rows, within 4 to 14. For 40 drawings, the root of 64 gives
            // 8 columns of 225 pixels; a single drawing still gets 4 columns of 450.
            var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(family.Count() * 1.6)), 4, 14);
            var sheet = new ContactSheet(columns, SheetWidth / columns);
            foreach (var path in family)
            {
                try
                {
                    if ($"art/{family.Key}" == Figure.Folder)
                        AddFigure(sheet, Figure.Get(NameOf(path)), folder);
                    else
                        AddSprite(sheet, path);
                }
                catch (Exception exception) when (exception is InvalidDataException or System.Xml.XmlException)
                {
                    problems.Add($"{NameOf(path)}: {exception.Message}");
                }
            }
            // A nested family such as a/b becomes a_b.png, as a slash would name a folder.
            sheet.Save(Path.Combine(folder, $"{family.Key.Replace('/', '_')}.png"));
        }
        return new($"{families.Sum(family => family.Count())} drawings in {families.Count} families", problems);
    }

    static void AddSprite(ContactSheet sheet, string path)
    {
        var picture = new SKSvg().Load(path) ?? throw new InvalidDataException("It is not SVG.");
        sheet.Add(NameOf(path), picture.CullRect, (canvas, _) => canvas.DrawPicture(picture));
    }

    static void AddFigure(ContactSheet sheet, Figure figure, string folder)
    {
        var bounds = figure.Art.Bounds;
        var view = SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height);
        sheet.Add(figure.Name, view, Frame(figure, figure.Clips[Animator.IdleClip], 0));

        var room = Math.Max(bounds.Width, bounds.Height);
        // One square view for all of a figure's frames, so that movement shows and the scale stays
        // the same. With a room of 100 it spans -85 to 85 across and -155 to 15 down, leaving most
        // of the height above the origin.
        var stage = new SKRect(-0.85f * room, -1.55f * room, 0.85f * room, 0.15f * room);
        var strips = new ContactSheet(FramesPerClip, SheetWidth / FramesPerClip);
        foreach (var clip in figure.Clips.Values)
        {
            for (var frame = 0; frame < FramesPerClip; frame++)
            {
                // Ten even steps from the start, without the end: a clip of 2 seconds is sampled
                // at 0.0, 0.2 and so on up to 1.8.
                var seconds = clip.Seconds * frame / FramesPerClip;
                strips.Add($"{clip.Name} {seconds:0.00}", stage, Frame(figure, clip, seconds));
            }
        }
        strips.Save(Path.Combine(folder, $"clips_{figure.Name}.png"));
    }

    static Action<SKCanvas, float> Frame(Figure figure, Clip clip, float seconds) => (canvas, density) =>
    {
        // A new pose for each drawing, so that nothing carries over from the frame before.
        var pose = new Pose(figure);
        clip.Sample(seconds, pose);
        figure.Art.Draw(canvas, pose, density, Color.White, new());
    };

    static string FamilyOf(string path) =>
        Path.GetRelativePath(AssetFiles.PathOf("art"), Path.GetDirectoryName(path)!).Replace('\\', '/');

    static string NameOf(string path) => Path.GetFileNameWithoutExtension(path);
}
