using System.Text;

namespace Ozmo.Services;

/// <summary>Files and folders that only their owner can read.</summary>
static class PrivateFiles
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    public static FileStream Open(string path, FileMode mode, FileShare share)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite, Share = share };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    /// <summary>Writes beside the file and renames, so that a kill leaves the old text or the new one.</summary>
    public static void WriteAllText(string path, string text)
    {
        var draft = $"{path}.{Environment.ProcessId}.new";
        try
        {
            using (var stream = Open(draft, FileMode.Create, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A full disk, say: the old file stays as it was, and no half-written draft is left beside it.
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>Renames a damaged file, with its companions, to a name that no earlier one has taken.</summary>
    public static void SetAside(string path, params string[] companionSuffixes)
    {
        var target = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !File.Exists(name));
        foreach (var suffix in companionSuffixes.Append("").Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix);
    }
}
