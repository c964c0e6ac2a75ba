using System.Security.Cryptography;
using System.Text;

namespace Ozmo.Services;

/// <summary>Values that nobody can guess, and the hashes kept in their place.</summary>
public static class Secrets
{
    const int HexDigits = 32;

    public static string New() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    /// <summary>Whether the text has the form of a <see cref="Hash"/>, and so is no secret itself.</summary>
    public static bool IsHash(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitUpper);

    /// <summary>Whether the file holds a secret. One cut to nothing holds none, however it came to be there.</summary>
    internal static bool IsKept(string path) => Read(path).Length > 0;

    /// <summary>The secret kept in an owner-only file, which is made on first use.</summary>
    internal static string ReadOrCreate(string path)
    {
        if (Read(path) is { Length: > 0 } stored)
            return stored;

        var secret = New();
        PrivateFiles.WriteAllText(path, secret);
        return secret;
    }

    static string Read(string path) => File.Exists(path) ? File.ReadAllText(path).Trim() : "";
}
