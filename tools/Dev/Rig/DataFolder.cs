using System.Security.Cryptography;

namespace Ozmo.Dev;

/// <summary>Copies and compares whole data folders, saves, settings and backend together.</summary>
public static class DataFolder
{
    /// <summary>A temporary copy, for the caller to delete.</summary>
    public static DirectoryInfo CopyOf(DirectoryInfo folder)
    {
        var copy = Directory.CreateTempSubdirectory("ozmo-copy-");
        Copy(folder, copy);
        return copy;
    }

    /// <summary>Copies every file into a folder, which is made if need be.</summary>
    public static void Copy(DirectoryInfo folder, DirectoryInfo into)
    {
        foreach (var file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(into.FullName, Path.GetRelativePath(folder.FullName, file.FullName)));
            target.Directory!.Create();
            file.CopyTo(target.FullName);
        }
    }

    /// <summary>Every file's name and a hash of its bytes: equal only if nothing was written.</summary>
    public static string Fingerprint(DirectoryInfo folder) => string.Join(
        '\n',
        folder.EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(file => file.FullName, StringComparer.Ordinal)
            .Select(file => $"{file.FullName} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))}"));
}
