namespace Ozmo.Game.Data;

/// <summary>One leaderboard row as it is shown.</summary>
public sealed record RankingData(string Ranking, string Nickname, string Score);
