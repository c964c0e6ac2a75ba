/*
 * Shows the daily or weekly mission points as a gauge with milestone cells, and pays out the
 * milestones. Init reads the table rows of its period, fills each cell through ShowMilestone and
 * moves the gauge. A tap on a due cell runs GetMissionProgressReward, which pays, counts the
 * claim, saves and has the whole popup drawn again. The points and the claim count live in the
 * user's MissionData.
 */
namespace Ozmo.Game.Progression;

/// <summary>
/// The member names are matched against the Type column of the progress table, so renaming one
/// loses its rows.
/// </summary>
public enum MissionPeriodType { Daily, Weekly }

/// <summary>A gauge of mission points with milestones along it, which are claimed strictly in order.</summary>
public sealed class MissionTrack : Widget
{
    /// <summary>
    /// The table must agree with this: Init needs a row of order 4 for each period, and a higher
    /// order would fall outside Cells.
    /// </summary>
    const int Milestones = 4;

    readonly MissionPeriodType _period;
    readonly Tone _tone;

    public MissionTrack(MissionPeriodType period)
    {
        (_period, _tone) = (period, period == MissionPeriodType.Daily ? Theme.Gold : Theme.Violet);
        (Width, Height, Skin, Padding) = (Length.Fill, 200, Theme.CardLight, Insets.Symmetric(20, 18));
        var icon = $"missionprogressreward_{StringClass.KeyOf(period)}";
        Cells = [.. Enumerable.Range(0, 1 + Milestones).Select(_ => new MissionProgressSlot(icon))];
        // The gauge's side margin of 70 is half a cell's width of 140, so it runs from the middle
        // of the first cell to the middle of the last.
        Add(
            Gauge = new Gauge(_tone, 40) { Margin = Insets.Symmetric(70, 0), Y = 18 },
            new Row
            {
                Width = Length.Fill,
                Children = [Cells[0], .. Cells.Skip(1).SelectMany(cell => new[] { new Widget { Width = Length.Fill }, cell })],
            });
    }

    public Gauge Gauge { get; }

    /// <summary>The track's name, then each milestone at its order.</summary>
    public MissionProgressSlot[] Cells { get; }

    static UserDataManager User => UserDataManager.Instance;

    int Exp => _period == MissionPeriodType.Daily ? User.MissionData.DailyExp : User.MissionData.WeeklyExp;

    /// <summary>
    /// The number of milestones claimed so far, which is also the order of the last one. It is a
    /// ref so that Claims++ writes to the saved field.
    /// </summary>
    ref int Claims => ref _period == MissionPeriodType.Daily
        ? ref User.MissionData.DailyRewardClaim
        : ref User.MissionData.WeeklyRewardClaim;

    public void Init()
    {
        var steps = DataTableManager.Instance.MissionProgressTable.Where(row => row.Type == $"{_period}")
            .ToDictionary(row => row.Order);
        Cells[0].Init(Localize.Get($"word_{StringClass.KeyOf(_period)}"), ShowExp);
        TweenManager.SetTween_SimpleScale(Cells[0], 1.2f, isIgnoreTimeScale: false);
        foreach (var step in steps.Values)
            ShowMilestone(step);
        // The cast avoids integer division: 40 points of 100 fill 0.4, and points beyond the last
        // milestone stop at 1.
        AnimateGauge(Math.Min(1, (float)Exp / steps[Milestones].Conditionexp));
    }

    static List<RewardData> RewardOf(MissionProgressTableData step) => [Payout.Of(step.Rewardtype, step.Rewardvalue)];

    /// <summary>
    /// With one claim made and points enough for three milestones, only the second is due; the
    /// third follows once that is claimed.
    /// </summary>
    bool IsDue(MissionProgressTableData step) => step.Order == Claims + 1 && Exp >= step.Conditionexp;

    void ShowExp() => PopupManager.Instance.ShowSimpleInfoPopup(
        StringClass.SetResString_Name(ResType.MissionExp), Localize.Get($"phrase_missionexp_{StringClass.KeyOf(_period)}", Exp));

    /// <summary>
    /// A milestone that is reached but not next in order falls to the last branch, so a tap only
    /// lists its reward.
    /// </summary>
    void ShowMilestone(MissionProgressTableData step)
    {
        var (cell, text) = (Cells[step.Order], $"{step.Conditionexp}");
        if (Claims >= step.Order)
            cell.Init(text, null, isClaimed: true);
        else if (IsDue(step))
            cell.Init(text, () => GetMissionProgressReward(step), isDue: true);
        else
            cell.Init(text, () => PopupManager.Instance.ShowSimpleRewardListPopup(cell, RewardOf(step)));
    }

    void GetMissionProgressReward(MissionProgressTableData step)
    {
        // The day may have turned since the cell was drawn.
        if (IsDue(step))
        {
            Payout.Give(RewardOf(step));
            Claims++;
            User.MissionData = User.MissionData;
            User.RequestSave();
        }
        // Runs even when nothing was paid, so that an outdated cell is drawn again.
        MissionPopup.ShowChange();
    }

    void AnimateGauge(float targetFill)
    {
        // Init may run again during the animation, and an older tween would compete for the same
        // fill. The new one starts from the fill shown now.
        Gauge.KillTweens();
        Gauge.TweenValue(Gauge.FillAmount, targetFill, 0.4f, fill => Gauge.FillAmount = fill).SetEase(Ease.OutCubic).Unscaled();
        Gauge.Sequence().Append(Gauge.TweenColor(Color.White, 0.1f)).Append(Gauge.TweenColor(_tone.Main, 0.15f)).Unscaled();
    }
}
