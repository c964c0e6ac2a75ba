using System.Text.Json;

namespace Ozmo.Services;

/// <summary>Credentials, in an owner-only file apart from the saved game. A change is written at once.</summary>
public sealed class CredentialStore(string path)
{
    readonly Dictionary<string, string> _credentials = Read(path);

    public string Get(string name) => _credentials.GetValueOrDefault(name, "");

    public void Set(string name, string value)
    {
        if (Get(name) == value)
            return;
        // Only what reached the file is held: a write that failed is made again by the next call, not taken as done.
        var changed = new Dictionary<string, string>(_credentials) { [name] = value };
        PrivateFiles.WriteAllText(path, JsonSerializer.Serialize(changed));
        _credentials[name] = value;
    }

    static Dictionary<string, string> Read(string path)
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (JsonException)
        {
            PrivateFiles.SetAside(path);
            return [];
        }
    }
}
