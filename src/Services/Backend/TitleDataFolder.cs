/*
 * Keeps a JSON file for each key in Defaults and reads it anew at every request, so an edit shows
 * at the next read. ReadAll gathers what players may see, and ReadBans parses the bans apart from
 * it. Both go through Read, which first writes the default of a missing file and turns malformed
 * JSON into a BackendRefusal.
 */
using System.Text.Json;

namespace Ozmo.Services;

/// <summary>The texts that all players share: a JSON file per key, which an operator may edit while the game runs.</summary>
public sealed class TitleDataFolder(string folder)
{
    public const string ConfigKey = "ServerConfig";
    public const string MailKey = "ServerMail";
    public const string GiftcodeKey = "ServerGiftcode";

    /// <summary>Player ids with the reason for each ban. It is the one file here that players are not sent.</summary>
    public const string BansKey = "Bans";

    /// <summary>
    /// Also the list of valid keys: Write refuses others, and ReadAll goes through these, so a new
    /// key needs an entry here.
    /// </summary>
    static readonly Dictionary<string, string> Defaults = new()
    {
        [ConfigKey] = """
            {
              "Version_aOS": 0,
              "Version_aOS_Test": 0,
              "WhiteUserIdList": [],
              "IsServerMaintenance": false,
              "TargetServerType": "Test001",
              "Flag_Ad": true,
              "Flag_Ranking": true
            }
            """,
        [MailKey] = """
            [
              {
                "Uid": "a-welcome",
                "Subject": "Welcome!",
                "Body": "Welcome to Ozmo Ridare!\nHere is a gift to start your adventure.",
                "ExpiredDate": "2099-12-31 23:59:59",
                "ResType": "Gem",
                "ResValue": 300
              }
            ]
            """,
        [GiftcodeKey] = """["OZMOFRIENDS"]""",
        [BansKey] = "{}",
    };

    public void Write(string key, string json)
    {
        if (!Defaults.ContainsKey(key))
            throw new ArgumentException($"There is no title data named {key}.", nameof(key));
        PrivateFiles.CreateFolder(folder);
        PrivateFiles.WriteAllText(PathOf(key), json);
    }

    /// <summary>
    /// Parsing checks each file, and GetRawText then keeps its text as written. One malformed file
    /// fails the whole call.
    /// </summary>
    internal Dictionary<string, string> ReadAll() =>
        Defaults.Keys.Where(key => key != BansKey).ToDictionary(key => key, key => Read<JsonElement>(key).GetRawText());

    /// <summary>
    /// A file that holds just null parses to null, and counts as no bans.
    /// </summary>
    internal Dictionary<string, string?> ReadBans() => Read<Dictionary<string, string?>>(BansKey) ?? [];

    T? Read<T>(string key)
    {
        // Deleting a file therefore brings its default back at the next read.
        if (!File.Exists(PathOf(key)))
            Write(key, Defaults[key]);

        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllText(PathOf(key)));
        }
        catch (JsonException error)
        {
            throw new BackendRefusal(BackendErrorCode.InternalError, $"{PathOf(key)} is not valid JSON: {error.Message}");
        }
    }

    string PathOf(string key) => Path.Combine(folder, key + ".json");
}
