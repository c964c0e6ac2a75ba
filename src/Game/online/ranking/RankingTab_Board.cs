/*
 * Shows one leaderboard as a list with the player's own line beneath it, or a notice in place of
 * both. RankingPopup makes two of these and passes each its entries and the player's entry through
 * Init.
 */
namespace Ozmo.Game.Online;

/// <summary>The first hundred places of a leaderboard, over the player's own.</summary>
public sealed class RankingTab_Board : Widget
{
    const int MaxRankingCount = 100;
    readonly Column _frame;

    public RankingTab_Board()
    {
        Stretch = true;
        Add(
            _frame = new Column
            {
                Stretch = true,
                Gap = 16,
                Children = [Rows, new Box { Height = 6, Radius = 3, Color = Theme.PaperEdge }, _rankingSlot_Me],
            },
            _frame_Empty);
    }

    public RecyclingList<RankingSlot> Rows { get; } =
        new(() => new(Theme.Card)) { Width = Length.Fill, Height = Length.Fill, Gap = new(8) };

    public RankingSlot _rankingSlot_Me { get; } = new(Theme.Blue.Flat);

    public Column _frame_Empty { get; } = new()
    {
        Gap = Theme.Gap,
        Children = [new Image("icon_ranking", 200) { Alpha = 0.55f }, new LocalizedLabel(Theme.OnPaper, "ranking_empty")],
    };

    public void Init(List<LeaderboardEntry> entries, LeaderboardEntry me)
    {
        // The notice appears when there are no entries, but also when the server manager's ranking
        // flag is off, whatever the list holds.
        _frame.Active = entries.Count > 0 && ServerManager.Instance._flag_Ranking;
        _frame_Empty.Active = !_frame.Active;
        // The count is fixed, so with 30 entries the places 0 to 29 are filled and 30 to 99 show a
        // dash.
        Rows.SetCount(MaxRankingCount, (slot, place) =>
            slot.Init(place < entries.Count ? RowOf(entries[place], entries[place].DisplayName) : null));
        _rankingSlot_Me.Init(string.IsNullOrEmpty(me.DisplayName) ? null : RowOf(me, Localize.Get("ranking_me", me.DisplayName)));

        RankingData RowOf(LeaderboardEntry entry, string name) =>
            new($"{CommonClass.GetTiedRanking(entries, entry)}", name, $"{entry.StatValue}");
    }
}
