/*
 * Draws one line of a leaderboard as either a filled plate or an empty well with a dash. Init
 * switches between the two and may be called again and again on the same slot, so it sets the
 * texts and the medal afresh each time. RankingTab_Board uses it both for the list and for the
 * player's own line.
 */
namespace Ozmo.Game.Online;

/// <summary>A place on a leaderboard. The first three wear medals.</summary>
public sealed class RankingSlot : Widget
{
    /// <summary>
    /// Keyed by the rank as text, so entries that share a rank wear the same medal.
    /// </summary>
    static readonly Dictionary<string, Surface> Medals = new()
    {
        ["1"] = Theme.Gold.Flat with { Radius = 100, Stroke = 5 },
        ["2"] = Theme.Grey.Flat with { Radius = 100, Stroke = 5 },
        ["3"] = Theme.Fire.Flat with { Radius = 100, Stroke = 5 },
    };

    readonly Row _frame;
    readonly Label _frame_Empty = new(Theme.HeadingOnPaper.In(Theme.PaperEdge), "-");

    public RankingSlot(Surface plate)
    {
        (Width, Height, Skin) = (Length.Fill, 112, Theme.PaperWell);
        // The dash and the plate lie in the same slot, and Init makes just one of them active.
        Add(_frame_Empty, _frame = new Row
        {
            Stretch = true,
            Skin = plate,
            Gap = 20,
            Padding = Insets.Symmetric(24, 0),
            Children = [_label_Ranking, _label_Nickname, _label_Score, new Image("icon_ranking", 56)],
        });
    }

    public Label _label_Ranking { get; } = new(Theme.Number) { Size = new(100, 80), Wraps = false };
    public Label _label_Nickname { get; } = new(Theme.Outlined(42).Left()) { Width = Length.Fill, Wraps = false, IsPlain = true };
    public Label _label_Score { get; } = new(Theme.Number.In(Theme.Sun)) { Wraps = false };

    /// <param name="row">Null for a place that nobody holds.</param>
    public void Init(RankingData? row)
    {
        (_frame.Active, _frame_Empty.Active) = (row != null, row == null);
        (_label_Ranking.Text, _label_Nickname.Text, _label_Score.Text) = row ?? new("", "", "");
        // A null row leaves the text empty, which finds no medal and clears one left from an
        // earlier row.
        _label_Ranking.Skin = Medals.GetValueOrDefault(_label_Ranking.Text);
    }
}

/// <summary>The name of a ranking reward's condition. No screen shows one.</summary>
public sealed class RankingRewardConditionSlot() : Label(Theme.OnPaper)
{
    public void Init(string name) => Text = name;
}
