/*
 * Reads two leaderboards with the player's own place in each, and sends the scores that feed them.
 * GetRankingData starts four requests at once, and each answer passes through CountRankingAnswer,
 * whose counter tells when the refresh is over. SetScoreRanking sends the score to the top board,
 * and to the newcomers' board while the account is young enough.
 */
namespace Ozmo.Game.Online;

// The leaderboards, and the statistics that feed them.
public sealed partial class ServerManager
{
    const string TopStatistic = "TopRanking_001";
    const string NewbieStatistic = "NewbieRanking_001";
    const int BoardLength = 100;
    /// <summary>
    /// Must equal the number of reads that GetRankingData starts. With a higher number the refresh
    /// would never count as finished; with a lower one it would end early. The counter starts at
    /// this value, so nothing seems to be in progress before the first refresh.
    /// </summary>
    const int RankingRequestCount = 4;

    /// <summary>Answers received, good or bad, since the last refresh began.</summary>
    public int _rankingDataGetSequenceCount { get; private set; } = RankingRequestCount;

    public bool IsRefreshingRanking => _rankingDataGetSequenceCount < RankingRequestCount;

    /// <summary>Refreshes the cached boards and the player's own entries. One that cannot be read stays as it was.</summary>
    public void GetRankingData()
    {
        if (!Backend.IsSignedIn || !_flag_Ranking)
            return;
        // Reset before the requests go out, so that even an immediate answer is counted.
        _rankingDataGetSequenceCount = 0;
        User.UserData.RankingLastUpdateDate = TimeManager.Instance.GetUtcTimeString();
        User.UserData = User.UserData;

        ReadBoard(TopStatistic, rows => User.TopRankingData = rows);
        ReadBoard(NewbieStatistic, rows => User.NewbieRankingData = rows);
        ReadOwnEntry(TopStatistic, entry => User.TopRankingData_Me = entry);
        ReadOwnEntry(NewbieStatistic, entry => User.NewbieRankingData_Me = entry);
    }

    /// <param name="type">"TopRanking", "NewbieRanking" or "StageRanking".</param>
    public void SetRanking(string type, int value)
    {
        if (!Backend.IsSignedIn || _isWhiteUser)
            return;
        // A name other than these two is used as the statistic's name unchanged.
        var statistic = type switch
        {
            "TopRanking" => TopStatistic,
            "NewbieRanking" => NewbieStatistic,
            _ => type,
        };
        Backend.UpdateStatistics(new Dictionary<string, int> { [statistic] = value },
            () => Log.Info($"{statistic} is now {value}."),
            error => Log.Error(error.Report));
    }

    public void SetScoreRanking()
    {
        var score = User.UserData.RankingScore;
        SetRanking("TopRanking", score);
        // Calendar days are compared, not hours: an account made yesterday at 23:00 counts as one
        // day old at 01:00. An unreadable date gives null, the comparison below is then false, and
        // only the top board gets the score.
        var membership = TimeManager.Instance.UtcTime.Date - RecordDate.TryParse(User.AccountData.SignInDate)?.Date;
        if (membership?.Days < GameRule.NewbieRanking_LoginDay)
            SetRanking("NewbieRanking", score);
    }

    void ReadBoard(string statistic, Action<List<LeaderboardEntry>> keep) => Backend.GetLeaderboard(statistic, 0, BoardLength,
        rows => CountRankingAnswer(() => keep(rows)),
        error => CountRankingAnswer(() => Log.Error($"Could not read {statistic}: {error.Report}")));

    /// <summary>
    /// Asks for a single row around the player. An empty answer replaces the stored entry with a
    /// blank one, whereas an error leaves it alone.
    /// </summary>
    void ReadOwnEntry(string statistic, Action<LeaderboardEntry> keep) => Backend.GetLeaderboardAroundPlayer(statistic, 1,
        rows => CountRankingAnswer(() => keep(rows.FirstOrDefault() ?? new())),
        error => CountRankingAnswer(() => Log.Error($"Could not read the player's place in {statistic}: {error.Report}")));

    void CountRankingAnswer(Action handle)
    {
        // The result is stored before it is counted, so once IsRefreshingRanking turns false the
        // last answer is already in place.
        handle();
        if (++_rankingDataGetSequenceCount == RankingRequestCount)
            Log.Info("The leaderboards have answered.");
    }
}
