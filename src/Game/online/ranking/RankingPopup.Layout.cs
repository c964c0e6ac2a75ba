/*
 * Lays out the ranking popup: the tab bar, one area of fixed height that holds the three pages,
 * and the clock line. The pages share a parent because ShowOnly switches among that parent's
 * children.
 */
namespace Ozmo.Game.Online;

public sealed partial class RankingPopup
{
    public RankingPopup() => Frame = new PopupFrame
    {
        Children =
        [
            Tabs,
            new Widget
            {
                Width = Length.Fill,
                Height = 1200,
                Children = [_rankingTab_Tier, _rankingTab_TopRanking, _rankingTab_NewbieRanking],
            },
            new Row { Gap = Theme.GapSmall, Children = [new Image("icon_clock", 48), _label_Time] },
        ],
    };

    /// <summary>
    /// Three tabs, to match the three pairs that Init binds.
    /// </summary>
    public TabBar Tabs { get; } = new(3);
    public RankingTab_Tier _rankingTab_Tier { get; } = new();
    public RankingTab_Board _rankingTab_TopRanking { get; } = new();
    public RankingTab_Board _rankingTab_NewbieRanking { get; } = new();
    public Label _label_Time { get; } = new(Theme.NoteOnPaper);
}
