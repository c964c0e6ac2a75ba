using System.Collections.Concurrent;

namespace Ozmo.Services;

/// <summary>An account outside the game that a player can sign in with. The answer comes on a later frame.</summary>
public interface IAccountProvider
{
    /// <summary>Asks for a one-use code to hand to the backend. Never log it.</summary>
    /// <param name="isSilent">The player was not asked, so it fails unless they have agreed before.</param>
    void RequestAuthCode(bool isSilent, Action<string> onCode, Action<string> onError);
}

/// <summary>This computer's own account: a secret beside the profiles, so that every one of them can prove it.</summary>
sealed class ComputerAccount(string path, CallQueue calls) : IAccountProvider
{
    readonly ConcurrentDictionary<string, string> _subjectByCode = [];

    public void RequestAuthCode(bool isSilent, Action<string> onCode, Action<string> onError) =>
        calls.Send(() => IssueCode(isSilent), onCode, onError);

    /// <summary>The backend's check of a code: whose it is. It works once.</summary>
    public string Redeem(string code) => _subjectByCode.TryRemove(code, out var subject)
        ? subject
        : throw new BackendRefusal(BackendErrorCode.InvalidAuthCode, "The authorisation code is unknown or used.");

    string IssueCode(bool isSilent)
    {
        if (isSilent && !Secrets.IsKept(path))
            throw new InvalidOperationException("This computer has no account yet.");
        var code = Secrets.New();
        _subjectByCode[code] = Secrets.Hash(Secrets.ReadOrCreate(path));
        return code;
    }
}
