/*
 * Keeps the account's mail and gift codes, with small helpers for events, guest names and store
 * reviews. Mail comes from two places: private mail lies in OperationData and is deleted from
 * there, while server mail stays in ServerManager's list and is hidden by noting its uid as
 * claimed. SetMailRemove tells them apart by uid prefix, and the two ClearExpired methods prune
 * old records and pass their counts to StoreCleared. Dates are stored as text and read back with
 * RecordDate.TryParse; a null from it makes a comparison with Now false.
 */
namespace Ozmo.Game.Data;

// Mail, gift codes, events, the guest's name and the review prompt.
public static partial class CommonClass
{
    const int MailHistoryLength = 20;
    const int GuestNameLetters = 7;

    // Without 0, 1, l, o, I and O, which are easily mistaken for each other.
    const string GuestNameDigits = "23456789";
    const string GuestNameAlphabet = "abcdefghijkmnpqrstuvwxyzABCDEFGHJKLMNPQRSTUVWXYZ" + GuestNameDigits;

    /// <summary>Which calendar day of the account's life it is, counting the day of sign-up as the first.</summary>
    public static int PlayDay => (Now.Date - (RecordDate.TryParse(User.AccountData.SignInDate) ?? Now).Date).Days + 1;

    /// <summary>What the mailbox lists: all private mail, and the server mail that is neither claimed nor expired.</summary>
    public static IEnumerable<MailData> WaitingMail => User.OperationData.MailList_Private.Concat(
        ServerManager.Instance._serverMailData.Where(mail =>
            !User.OperationData.MailList_ServerClaimed.Contains(mail.Uid) && Now < RecordDate.TryParse(mail.ExpiredDate)));

    static DateTime Now => TimeManager.Instance.UtcTime;

    /// <summary>
    /// Also serves mail that is dropped unclaimed: with isClaimed false it goes away without an
    /// entry in the history.
    /// </summary>
    public static void SetMailRemove(MailData mail, bool isClaimed)
    {
        var data = User.OperationData;
        if (mail.Uid.StartsWith(MailData.ServerPrefix) && !data.MailList_ServerClaimed.Contains(mail.Uid))
            data.MailList_ServerClaimed.Add(mail.Uid);
        // Matched by uid, so the mail passed in need not be the same object as the one held.
        if (mail.Uid.StartsWith(MailData.PrivatePrefix) && data.MailList_Private.Find(held => held.Uid == mail.Uid) is { } first)
            data.MailList_Private.Remove(first);

        if (isClaimed)
        {
            data.MailHistoryList.Add(new MailHistoryData
            {
                Uid = mail.Uid,
                Subject = mail.Subject,
                ClaimDate = RecordDate.Format(Now),
                ResType = mail.ResType,
                ResValue = mail.ResValue,
            });
            // New entries go to the end, so index 0 is the oldest: the 21st claim pushes out the
            // first.
            if (data.MailHistoryList.Count > MailHistoryLength)
                data.MailHistoryList.RemoveAt(0);
        }
        User.OperationData = data;
    }

    /// <summary>
    /// A mail whose date parses to null stays, because null &lt;= Now is false. The null test on
    /// the mail must come first, as the date is read from it.
    /// </summary>
    public static void ClearExpiredMail_Private() => StoreCleared("Expired Private Mail Cleared: ",
        User.OperationData.MailList_Private.RemoveAll(mail => mail == null || RecordDate.TryParse(mail.ExpiredDate) <= Now));

    /// <summary>Forgets the claims of server mails that are no longer offered.</summary>
    public static void ClearExpiredMail_Server()
    {
        // An empty server list makes this forget all claims, so the list has to be loaded before
        // the call; otherwise mail already claimed would be listed again once it arrives.
        var offered = ServerManager.Instance._serverMailData.Select(mail => mail.Uid).ToHashSet();
        StoreCleared("Expired Server Mail Claimed Cleared: ",
            User.OperationData.MailList_ServerClaimed.RemoveAll(uid => !offered.Contains(uid)));
    }

    /// <summary>Gives the player a gift code, unless it is unknown or they already have it.</summary>
    public static bool CheckAndGetGiftcode(string code)
    {
        var held = User.OperationData.GiftcodeList;
        if (held.Exists(giftcode => giftcode.Uid == code) || !Tables.GiftcodeTableDic.TryGetValue(code, out var row))
            return false;

        // Zero or fewer days means no expiry; 7 gives a date seven days from now.
        var expiry = row.Expirationday > 0 ? RecordDate.Format(Now.AddDays(row.Expirationday)) : GiftcodeData.NoExpiry;
        held.Add(new GiftcodeData { Uid = code, ExpiredDate = expiry });
        User.OperationData = User.OperationData;
        AnalyticsManager.Instance.ReportGiftcode_Get(row.Index);
        return true;
    }

    /// <summary>
    /// An unknown code or condition name counts as not met. StageClear includes the stage itself: a
    /// value of 30 is met once stage 30 is cleared.
    /// </summary>
    public static bool CheckGiftcodeUseCondition(string code) =>
        Tables.GiftcodeTableDic.TryGetValue(code, out var row) && row.Conditiontype switch
        {
            "Null" => true,
            "LinkAccount" => User.AccountData.AccountType is AccountData.GoogleAccount or AccountData.AppleAccount,
            "SetNickname" => GetPurchaseCount(GameRule.ShopProductIndex_NicknameChanage) > 0,
            "StageClear" => ClearedStage >= row.Conditionvalue,
            _ => false,
        };

    /// <returns>True while the code has not expired.</returns>
    public static bool CheckGiftcodeExpiredDate(GiftcodeData giftcode) => Now < RecordDate.TryParse(giftcode.ExpiredDate);

    /// <summary>
    /// Entries are found by the enum member's name, so renaming a member would lose its stored
    /// entry. Null when there is none.
    /// </summary>
    public static EventContentsData? GetEventContentsData(EventContentsType type) =>
        User.EventContentsData.Find(entry => entry.EventContentsType == type.ToString());

    /// <summary>
    /// Builds names such as Guest4kTm7xQa: one digit, then seven characters from the 56 in the
    /// alphabet. Nothing here makes a name unique, so it cannot serve as a key.
    /// </summary>
    public static string SetRandomGuestNickname()
    {
        var letters = Enumerable.Range(0, GuestNameLetters).Select(_ => AnyOf(GuestNameAlphabet));
        return $"Guest{AnyOf(GuestNameDigits)}{string.Concat(letters)}";

        static char AnyOf(string choices) => choices[Rng.Cosmetic.Range(0, choices.Length)];
    }

    /// <summary>
    /// The order is fixed: the launch is made only inside the callback of a request that succeeded.
    /// The Info line says only that the launch was called; its error arrives separately through
    /// onError.
    /// </summary>
    public static void RequestAppReview() => AppReview.RequestReviewFlow(requestError =>
    {
        if (requestError != null)
        {
            Log.Warning($"RequestAppReview - RequestReviewFlow Error: {requestError}");
            return;
        }
        AppReview.LaunchReviewFlow(onError: error => Log.Warning($"RequestAppReview - LaunchReviewFlow Error: {error}"));
        Log.Info("Activated Review Flow");
    });

    /// <summary>
    /// With nothing removed the record is left alone, so the setter and the log line run only after
    /// a real change.
    /// </summary>
    static void StoreCleared(string logLine, int removedCount)
    {
        if (removedCount == 0)
            return;
        User.OperationData = User.OperationData;
        Log.Info(logLine + removedCount);
    }
}
