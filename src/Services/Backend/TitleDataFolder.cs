using System.Text.Json;

namespace Ozmo.Services;

/// <summary>The texts that all players share: a JSON file per key, which an operator may edit while the game runs.</summary>
public sealed class TitleDataFolder(string folder)
{
    public const string ConfigKey = "ServerConfig";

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
        ["ServerMail"] = "[]",
        ["ServerGiftcode"] = "[]",
    };

    public void Write(string key, string json)
    {
        if (!Defaults.ContainsKey(key))
            throw new ArgumentException($"There is no title data named {key}.", nameof(key));
        PrivateFiles.CreateFolder(folder);
        PrivateFiles.WriteAllText(PathOf(key), json);
    }

    internal Dictionary<string, string> ReadAll() => Defaults.Keys.ToDictionary(key => key, Read);

    string Read(string key)
    {
        if (!File.Exists(PathOf(key)))
            Write(key, Defaults[key]);

        var text = File.ReadAllText(PathOf(key));
        try
        {
            JsonDocument.Parse(text).Dispose();
            return text;
        }
        catch (JsonException error)
        {
            throw new BackendRefusal(BackendErrorCode.InternalError, $"{PathOf(key)} is not valid JSON: {error.Message}");
        }
    }

    string PathOf(string key) => Path.Combine(folder, key + ".json");
}
