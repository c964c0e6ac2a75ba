/*
 * Simulates an endless reel with five cells that are reused as they leave the bottom. Init_Idle
 * must come first, as it fills the list of icons and clears the last stop; Init then starts the
 * spin and SetStop requests its end. On each frame Advance moves the cells, wraps one when needed
 * and checks whether the target has reached the centre. SnapAllSlots then ends the spin and plays
 * the bounce.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A slot-machine reel of quest icons. It decides nothing: it lands on the quest that it was given.</summary>
public sealed class ReelSlot : Widget
{
    const int RowCount = 5;
    const int CenterRow = RowCount / 2;
    const float Speed = 2500;
    /// <summary>
    /// Caps a step at 2500 × 0.05 = 125 of travel, which is less than a row, so one wrap per step
    /// is enough.
    /// </summary>
    const float LongestStep = 0.05f;

    // More than the longest step's travel, or a slow frame could carry the target past the centre row.
    const float RowHeight = 216;

    readonly BattleQuestSlot[] _cells = [.. Enumerable.Range(0, RowCount).Select(_ => new BattleQuestSlot(184, isChoice: true))];
    readonly Box _image_Frame;
    int[] _gachaIndexList = [];
    int _targetIndex;
    /// <summary>
    /// Counts the wraps modulo RowCount. Cells stay put in the array and only their row changes:
    /// with an offset of 1, row 0 holds cell 4 and row 2 holds cell 1.
    /// </summary>
    int _rowOffset;
    float _travel;
    bool _isStopping;
    /// <summary>
    /// Stays null until the first wrap after SetStop, so the centre check in Advance cannot succeed
    /// before then.
    /// </summary>
    BattleQuestSlot? _targetCell;

    public ReelSlot()
    {
        (Stretch, Skin, Clips, ClipRadius) = (true, Theme.Well, true, Theme.Radius);
        var (shade, clear) = (Theme.Ink.WithAlpha(0.92f), Theme.Ink.WithAlpha(0));
        Add(_image_Frame = new Box { Height = RowHeight + Theme.Gap, Color = Theme.NightLight });
        Add(_cells);
        Add(
            new Box { Height = 170, Anchor = Anchors.Top, Brush = Brush.Vertical(shade, clear) },
            new Box { Height = 170, Anchor = Anchors.Bottom, Brush = Brush.Vertical(clear, shade) },
            new Widget { Stretch = true, Skin = new Surface(Color.Clear) });
    }

    public bool _isSpinning { get; private set; }

    /// <summary>The cell on the row that a spin ends on.</summary>
    public BattleQuestSlot CenterCell => CellOn(CenterRow);

    /// <summary>Stands still, showing any quests.</summary>
    public void Init_Idle()
    {
        (_isSpinning, _isStopping, _targetCell, _rowOffset, _travel) = (false, false, null, 0, 0);
        // Only quests with a positive weight flicker past.
        _gachaIndexList = [.. DataTableManager.Instance.BattleQuestTable.Where(row => row.Weight > 0).Select(row => row.Index)];
        foreach (var cell in _cells)
        {
            // A bounce left from an earlier spin would go on moving the cell after PlaceCells has
            // set it.
            cell.KillTweens(complete: true);
            ShowAnyQuest(cell);
        }
        PlaceCells();
    }

    /// <summary>Spins until it is told to stop.</summary>
    public void Init(int targetIndex) => (_targetIndex, _isSpinning) = (targetIndex, true);

    /// <summary>The next cell to come round carries the target, and the reel stops when that reaches the centre.</summary>
    public void SetStop() => _isStopping = true;

    public void Advance(float seconds)
    {
        if (!_isSpinning)
            return;
        _travel += Speed * Math.Min(seconds, LongestStep);
        // Keeps the travel within half a row of zero: 100 + 125 = 225 is over 108, and the wrap
        // brings it to 9.
        if (_travel > RowHeight / 2)
            WrapLowestCell();
        PlaceCells();
        if (CenterCell == _targetCell)
            SnapAllSlots();
    }

    /// <summary>
    /// Unscaled time keeps the reel turning at full speed whatever the game's time scale is.
    /// </summary>
    protected override void OnUpdate() => Advance(Time.UnscaledDeltaTime);

    BattleQuestSlot CellOn(int row) => _cells[(row - _rowOffset + RowCount) % RowCount];

    void ShowAnyQuest(BattleQuestSlot cell) =>
        cell.Init(_gachaIndexList[Rng.Cosmetic.Range(0, _gachaIndexList.Length)], isReel: true);

    /// <summary>
    /// With no travel the rows lie at 432, 216, 0, -216 and -432, and travel lowers them all.
    /// </summary>
    void PlaceCells()
    {
        for (var row = 0; row < RowCount; row++)
            CellOn(row).Y = (CenterRow - row) * RowHeight - _travel;
    }

    void WrapLowestCell()
    {
        _travel -= RowHeight;
        _rowOffset = (_rowOffset + 1) % RowCount;
        // Only the first wrap after the stop request places the target; it enters on row 0 and
        // needs two more wraps to reach the centre.
        if (_isStopping && _targetCell == null)
            (_targetCell = CellOn(0)).Init(_targetIndex, isReel: true);
        else
            ShowAnyQuest(CellOn(0));
    }

    /// <summary>
    /// Clears _isSpinning before the bounce is over, so whoever waits on it must still allow about
    /// 0.37 seconds for the cells to settle.
    /// </summary>
    void SnapAllSlots()
    {
        const float overshoot = 0.8f * RowHeight;
        // 172.8 / 2500 + 0.3 is about 0.37 seconds, the length of both moves below, so the frame
        // flashes once the cells are at rest.
        const float settleTime = overshoot / Speed + 0.3f;
        (_isSpinning, _travel) = (false, 0);
        PlaceCells();
        foreach (var cell in _cells)
        {
            // Both moves read the Y that PlaceCells has just set, so each cell runs past its
            // resting place and returns exactly to it.
            var bounce = cell.Sequence()
                .Append(cell.TweenY(cell.Y - overshoot, overshoot / Speed).SetEase(Ease.Linear))
                .Append(cell.TweenY(cell.Y, 0.3f).SetEase(Ease.InOutBack));
            if (cell == _targetCell)
                bounce.Append(cell.ShakeScale(0.25f, 0.2f));
            bounce.Unscaled();
        }
        _image_Frame.Flash(ColorManager.Color_UI_Blink, Theme.NightLight, 0.01f, 0.2f).SetDelay(settleTime).Unscaled();
        CenterCell.Init(_targetIndex, isReel: false);
        SoundManager.Instance.PlaySFX("TalkTyping");
    }
}
