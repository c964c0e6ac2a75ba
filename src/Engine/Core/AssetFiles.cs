namespace Ozmo.Engine;

/// <summary>Finds the shipped files: beside the program when published, else in the repository above it.</summary>
public static class AssetFiles
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Every file below a folder that matches the pattern, in a stable order.</summary>
    public static IEnumerable<string> Below(string folder, string pattern) =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(assets, "fonts")))
                return assets;
        }
        throw new DirectoryNotFoundException($"The assets folder is missing from {AppContext.BaseDirectory}.");
    }
}
