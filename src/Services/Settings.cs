/*
 * Keeps the data folder's settings as a record and moves them to and from indented JSON.
 * PlatformServices calls ReadOrCreate as it opens, which writes a file of defaults when there is
 * none and then reads back what is there.
 */
using System.Text.Json;

namespace Ozmo.Services;

/// <summary>The data folder's settings file, read once at launch. docs/settings.md explains each entry.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// An explicit null for a text entry raises JsonException here, which ReadOrCreate reports as a
    /// StorageException, so code that reads a setting need not check for null.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    public string TimeServer { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string ReviewPage { get; init; } = "";
    public string CommunityPage { get; init; } = "";
    public string TermsPage { get; init; } = "";
    public string PrivacyPage { get; init; } = "";
    public string SupportAddress { get; init; } = "";
    public string TrackerAppId { get; init; } = "ozmo-ridare";
    public bool AllowNotifications { get; init; } = true;

    /// <summary>Hashes of device ids, because an id itself is a guest's credential.</summary>
    public List<string> DeveloperDevices { get; init; } = [];

    public void WriteTo(string path) => PrivateFiles.WriteAllText(path, JsonSerializer.Serialize(this, Options));

    internal static Settings ReadOrCreate(string path)
    {
        if (!File.Exists(path))
            new Settings().WriteTo(path);
        try
        {
            // An entry missing from the file keeps its initial value, and a file that holds just
            // null gives the defaults.
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Options) ?? new();
        }
        catch (JsonException error)
        {
            throw new StorageException($"{path} is unreadable. Mend it, or delete it for the defaults. {error.Message}", error);
        }
    }
}
