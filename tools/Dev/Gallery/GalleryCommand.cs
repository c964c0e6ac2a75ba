/*
 * Draws the exhibits of the sets found by Discover into PNG files and gathers what is wrong with
 * them. Run reads the options, crosses the matching exhibits with the wanted languages and
 * aspects, and calls Show for the combinations. Show starts a fresh game, arranges the exhibit,
 * lets it settle, audits the screen, and then has SavePicture write the file. The audit has to
 * come before the picture, because taking frames moves the game's clock on. Problems travel back
 * as plain text, and the Outcome turns them into the exit code.
 */
using System.CommandLine;
using SkiaSharp;

namespace Ozmo.Dev.Gallery;

public sealed class GalleryCommand : DevCommand
{
    const int StripColumns = 4;

    readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> _language = new("--language")
    {
        Description = "One language, or all.",
        DefaultValueFactory = _ => "en",
    };
    readonly Option<string> _aspect = new("--aspect")
    {
        Description = "The screen's shape, or all.",
        DefaultValueFactory = _ => "9:16",
    };
    readonly Option<string> _only = new("--only")
    {
        Description = "Only the pictures or sets whose name contains one of these (comma-separated).",
    };

    public GalleryCommand()
        : base("gallery", "Draw every screen in every state, and fail on text or art that is missing or cut off.")
    {
        // The parser refuses other values here, so Run can compare the strings without handling an
        // unknown language or shape.
        _language.AcceptOnlyFromAmong([.. Language.All.Select(language => language.Code), "all"]);
        _aspect.AcceptOnlyFromAmong("9:16", "9:20", "all");
        Add(_folder);
        Add(_language);
        Add(_aspect);
        Add(_only);
    }

    /// <summary>Arranges an exhibit, saves its picture if a path is given, and says what is wrong with it.</summary>
    /// <param name="draws">Draws the screen even without a path, where a screen that lays out well can still fail.</param>
    public static List<string> Show(Exhibit exhibit, Language language, Vector2 pixels, string? path = null, bool draws = false)
    {
        using var rig = GameRig.WithPopups(pixels: pixels, language: language);
        try
        {
            exhibit.Arrange(rig);
            rig.Host.RunFor(exhibit.Settle);
            // ToList makes the audit look at the screen now; left lazy, it would run after
            // SavePicture had advanced the game. A strip skips the overlap test even if the
            // exhibit does not ask for that.
            var problems = ScreenAudit.FindProblems(exhibit.AllowsOverlap || exhibit.Frames > 1).ToList();
            if (path != null)
                SavePicture(exhibit, rig.Host, path);
            else if (draws)
                rig.Host.Capture().Dispose();
            // The warnings are read after the capture, so that those raised while drawing are
            // included. Distinct keeps a repeated fault from being listed twice.
            return [.. problems.Concat(rig.Host.Warnings.Where(warning => warning.StartsWith("Missing", StringComparison.Ordinal))).Distinct()];
        }
        catch (Exception failure)
        {
            // A failure becomes this exhibit's sole problem, replacing any found before it, and
            // the gallery goes on with the next picture.
            return [failure.ToString()];
        }
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var folder = Directory.CreateDirectory(arguments.GetRequiredValue(_folder).FullName).FullName;
        var only = (arguments.GetValue(_only) ?? "").Split(',');
        var (wantedLanguage, wantedAspect) = (arguments.GetRequiredValue(_language), arguments.GetRequiredValue(_aspect));
        (string Name, Vector2 Pixels)[] aspects = [("9:16", HeadlessHost.Wide), ("9:20", HeadlessHost.Tall)];
        // The filter looks at the set's type name and the exhibit's name together, so "account"
        // selects all of AccountExhibits. A file name gains the language or the aspect when "all"
        // was asked for, as in BattleHud.en.9x16.png, or the variants would overwrite one another.
        // ToList draws everything once; without it the count and the problems would each draw it
        // again.
        var pictures = (
            from set in Discover.All<IExhibitSet>()
            from exhibit in set.Exhibits
            where only.Any(part => $"{set.GetType().Name} {exhibit.Name}".Contains(part, StringComparison.OrdinalIgnoreCase))
            from language in Language.All
            where wantedLanguage == "all" || wantedLanguage == language.Code
            from aspect in aspects
            where wantedAspect == "all" || wantedAspect == aspect.Name
            let name = exhibit.Name + (wantedLanguage == "all" ? $".{language.Code}" : "") + (wantedAspect == "all" ? $".{aspect.Name.Replace(':', 'x')}" : "")
            select (name, problems: Show(exhibit, language, aspect.Pixels, Path.Combine(folder, $"{name}.png")))).ToList();
        var problems = pictures.SelectMany(picture => picture.problems.Select(problem => $"{picture.name}: {problem}")).ToList();
        // A filter that matches nothing is reported as a problem, so a mistyped name cannot pass
        // as a success.
        return new($"{pictures.Count} pictures", pictures.Count > 0 ? problems : ["Nothing has that name."]);
    }

    static void SavePicture(Exhibit exhibit, HeadlessHost host, string path)
    {
        var kept = SKRect.Create(
            0, Screen.Pixels.Y * exhibit.Crop.From, Screen.Pixels.X, Screen.Pixels.Y * (exhibit.Crop.To - exhibit.Crop.From));
        // The row count rounds up: 4 frames give 4 columns and 1 row, while 6 give 4 columns and
        // (6 + 3) / 4 = 2 rows.
        var (columns, rows) = (Math.Min(exhibit.Frames, StripColumns), (exhibit.Frames + StripColumns - 1) / StripColumns);
        using var strip = SKSurface.Create(new SKImageInfo((int)kept.Width * columns, (int)kept.Height * rows));
        for (var frame = 0; frame < exhibit.Frames; frame++)
        {
            using var picture = host.Capture();
            // Frames fill the strip row by row: frame 5 goes to column 5 % 4 = 1 and row 5 / 4 =
            // 1. The row step is cut to whole pixels exactly as the surface's height is.
            var place = SKRect.Create(frame % columns * kept.Width, frame / columns * (int)kept.Height, kept.Width, kept.Height);
            strip.Canvas.DrawImage(picture, kept, place, SKSamplingOptions.Default);
            host.RunFor(exhibit.FrameInterval);
        }
        using var whole = strip.Snapshot();
        using var png = whole.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
