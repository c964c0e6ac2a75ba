/*
 * Draws one row of the pass list: the normal reward, the stage it needs and the pass reward, each
 * in a cell of the same width setting. The constructor builds the widgets once and Init binds them
 * to a row. Init sets both outcomes of each visual state, because a recycled slot may still carry
 * the look of another row.
 */
namespace Ozmo.Game.Progression;

/// <summary>A rung of the pass: a stage between its two rewards.</summary>
public sealed class PassSlot : Row
{
    static readonly Surface Dark = Theme.Well with { Fill = Color.Black with { A = 100 } };

    readonly Widget _frame_Stage;
    readonly Rays _highlight = new(230);

    public PassSlot()
    {
        (Width, Height, Skin) = (Length.Fill, 192, Theme.CardLight);
        _frame_Stage = new() { Size = new(230, 100), Children = [_label_Stage] };
        Add(Third(_rewardSlot_Pass_Normal), Third(_highlight, _frame_Stage), Third(_rewardSlot_Pass_Pass));
    }

    public Label _label_Stage { get; } = new(Theme.Heading);
    public RewardSlot_Pass _rewardSlot_Pass_Normal { get; } = new();
    public RewardSlot_Pass _rewardSlot_Pass_Pass { get; } = new();

    public void Init(PassTableData row)
    {
        var cleared = UserDataManager.Instance.StageData.NormalStage_Clear;
        _rewardSlot_Pass_Normal.Init_Normal(row);
        _rewardSlot_Pass_Pass.Init_Pass(row);
        _label_Stage.Text = StringClass.SetStageString(row.Passvalue);
        // With stage 20 the highest cleared, row 10 gets the accent colour on a dark plate, row 20
        // the gold plate and rays, and row 30 the style's own colour on a dark plate.
        _label_Stage.Color = row.Passvalue < cleared ? ColorManager.Color_UI_Point_1 : _label_Stage.Style.Color;
        (_frame_Stage.Skin, _highlight.Active) = row.Passvalue == cleared ? (Theme.Gold.Flat, true) : (Dark, false);
    }

    static Widget Third(params Widget[] contents) => new() { Width = Length.Fill, Children = contents };
}
