namespace Ozmo.Game.Data;

/// <summary>The account's level, and its patrol, membership, vault and ranking.</summary>
public sealed class UserData
{
    public int Lv = 1;
    public int Exp;
    public string LoginLastDate = "";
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
