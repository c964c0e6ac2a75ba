using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ozmo.Services;

/// <summary>Events as JSON lines. A full file becomes the one older file, so the two never outgrow twice the limit.</summary>
public sealed class EventFile(string path, IClock clock, int maxBytes = 1_000_000)
{
    public bool Exists => File.Exists(path);

    /// <returns>False when it could not be written. Nothing depends on an event, so it is then dropped.</returns>
    public bool Append(string name, IEnumerable<KeyValuePair<string, object>> fields)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, object>(
            [new("time", clock.UtcNow), new("event", name), .. fields]));
        try
        {
            PrivateFiles.CreateFolder(Path.GetDirectoryName(path)!);
            if (Exists && new FileInfo(path).Length + line.Length >= maxBytes)
                File.Move(path, path + ".old", overwrite: true);
            using var writer = new StreamWriter(PrivateFiles.Open(path, FileMode.OpenOrCreate, FileShare.Read));
            writer.BaseStream.Seek(0, SeekOrigin.End);
            writer.WriteLine(line);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The events of the current file, oldest first.</summary>
    public List<JsonNode> Read() => Exists ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
}
