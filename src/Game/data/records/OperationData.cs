using System.Text.Json.Serialization;

namespace Ozmo.Game.Data;

/// <summary>Mail, gift codes, and the operators' switch.</summary>
public sealed class OperationData : IJsonOnDeserialized
{
    /// <summary>Set by the operators on the server's copy, to make it replace this device's at the next sign-in.</summary>
    public bool IsForceOverride;

    public List<MailData> MailList_Private = [];
    public List<string> MailList_ServerClaimed = [];
    public List<MailHistoryData> MailHistoryList = [];
    public List<GiftcodeData> GiftcodeList = [];

    // The operators write private mail by hand.
    void IJsonOnDeserialized.OnDeserialized() =>
        MailList_Private = MailData.KeepSound(MailList_Private ?? [], MailData.PrivatePrefix);
}

/// <summary>A mail with a reward. The first letter of its uid tells a mail to all players from a private one.</summary>
public sealed class MailData
{
    public const char ServerPrefix = 'a';
    public const char PrivatePrefix = 'p';

    public string Uid = "";
    public string Subject = "";
    public string Body = "";
    public string ExpiredDate = "";
    public string ResType = "";
    public int ResValue;

    /// <summary>Logs and leaves out mails that could be claimed for ever or whose expiry cannot be read.</summary>
    public static List<MailData> KeepSound(IEnumerable<MailData?> mails, char prefix)
    {
        List<MailData> sound = [];
        foreach (var mail in mails)
        {
            if (mail is { Uid: [var kind, ..], Subject: not null, Body: not null }
                && kind == prefix && RecordDate.TryParse(mail.ExpiredDate) != null)
                sound.Add(mail);
            else
                Log.Warning($"The mail \"{mail?.Uid}\" is left out: it lacks a Uid starting '{prefix}', a text or a date.");
        }
        return sound;
    }
}

/// <summary>A claimed mail.</summary>
public sealed class MailHistoryData
{
    public string Uid = "";
    public string Subject = "";
    public string ClaimDate = "";
    public string ResType = "";
    public int ResValue;
}

/// <summary>A gift code that the player holds. Its use date is empty until the reward is taken.</summary>
public sealed class GiftcodeData
{
    public const string NoExpiry = "2099-12-31 23:59:59";

    public string Uid = "";
    public string ExpiredDate = "";
    public string UseDate = "";
}
