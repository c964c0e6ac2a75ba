/*
 * Stores display names and statistics, and ranks players by one statistic at a time. Positions are
 * not stored: the Board query works them out from the statistics table at each read, and both
 * leaderboard methods build on it. The order in which UpdateStatistics writes rows therefore
 * decides ties.
 */
namespace Ozmo.Services;

// What players see of one another: names, and the leaderboards.
sealed partial class BackendServer
{
    const int LongestPage = 100;

    // A statistic's row is written anew when its value changes, so the row order is the order of arrival.
    const string Board = """
        WITH board AS (
            SELECT player_id, value, row_number() OVER (ORDER BY value DESC, rowid) - 1 AS position
            FROM statistics WHERE name = $1)
        """;

    public void UpdateDisplayName(string caller, string name)
    {
        if (!DisplayNames.IsAllowed(name) && !DisplayNames.IsGenerated(name))
            throw new BackendRefusal(BackendErrorCode.InvalidRequest, "That is no valid name.");

        Database.InTransaction(() =>
        {
            // Names are few, and a look-alike is found only by reading each as a player would.
            var others = Database.Query("SELECT name FROM names WHERE player_id != $1", row => row.GetString(0), caller);
            // The caller's own name is not among the others, so a player may change to a
            // look-alike of it.
            if (others.Exists(other => DisplayNames.ReadAlike(name, other)))
                throw new BackendRefusal(BackendErrorCode.NameNotAvailable, "The name is taken.");
            // The folded name is UNIQUE, and REPLACE deletes whichever row conflicts, even another
            // player's, so the check above has to come first.
            Database.Execute("INSERT OR REPLACE INTO names VALUES ($1, $2, $3)", caller, name, name.ToUpperInvariant());
        });
    }

    public void UpdateStatistics(string caller, Dictionary<string, int> statistics) => Database.InTransaction(() =>
    {
        foreach (var (name, value) in statistics)
        {
            // An unchanged value keeps its row, and so its place among ties: if A reached 50
            // before B, A stays ahead after sending 50 again.
            Database.Execute("DELETE FROM statistics WHERE name = $1 AND player_id = $2 AND value != $3", name, caller, value);
            Database.Execute("INSERT OR IGNORE INTO statistics VALUES ($1, $2, $3)", name, caller, value);
        }
    });

    /// <summary>
    /// A negative LIMIT means no limit in SQLite, hence the clamp from 0. A player without a name
    /// is still listed, with an empty one.
    /// </summary>
    public List<LeaderboardEntry> GetLeaderboard(string statistic, int start, int maxCount) => Database.Query(
        $"""
        {Board} SELECT player_id, coalesce(name, ''), position, value FROM board LEFT JOIN names USING (player_id)
        WHERE position >= $2 ORDER BY position LIMIT $3
        """,
        row => new LeaderboardEntry
        {
            PlayerId = row.GetString(0),
            DisplayName = row.GetString(1),
            Position = row.GetInt32(2),
            StatValue = row.GetInt32(3),
        },
        statistic, start, Math.Clamp(maxCount, 0, LongestPage));

    public List<LeaderboardEntry> GetLeaderboardAroundPlayer(string caller, string statistic, int maxCount)
    {
        var own = Database.Query(
            $"{Board} SELECT position FROM board WHERE player_id = $2", row => row.GetInt32(0), statistic, caller);
        // Position 10 with 5 rows starts at 8 and gives 8 to 12. Position 1 starts at -1, which
        // simply gives 0 to 4. A player without a value gets an empty list.
        return own is [var position] ? GetLeaderboard(statistic, position - Math.Min(maxCount, LongestPage) / 2, maxCount) : [];
    }
}
