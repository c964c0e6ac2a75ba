namespace Ozmo.Game.Data;

/// <summary>The account's level, and its patrol, membership, vault and ranking.</summary>
public sealed class UserData
{
    public int Lv = 1;
    public int Exp;
    public string LoginLastDate = "";

    /// <summary>
    /// The latest logins, at most one a date, in the order they came: the last is the latest as the clock showed it, which
    /// may be earlier than <see cref="LoginLastDate"/> when the clock once read ahead.
    /// </summary>
    public List<string> LoginDates = [];

    /// <summary>Every date up to this one counts as logged in: the logins that fell out of <see cref="LoginDates"/> in older saves.</summary>
    public string LoginDatesUpTo = "";

    /// <summary>
    /// The logins that fell out of <see cref="LoginDates"/>, as spans of dates "yyyy-MM-dd/yyyy-MM-dd", earliest first:
    /// every date in one counts as logged in.
    /// </summary>
    public List<string> LoginDatesDropped = [];
    public string PatrolLastDate = "";
    public string MembershipExpiredDate = "";
    public int MembershipRewardClaim;
    public int VaultTier = 1;
    public int VaultGem_Remain;
    public int VaultGem_Available;
    public string RankingLastUpdateDate = "";
    public int RankingScore;
    public int RankingTier;
}
