/*
 * Adds two alternative boxes to the shared sheet, one for rewards and one for a message beside a
 * portrait.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class ResultPopup_Normal
{
    readonly Widget _frame_Reward;
    readonly RewardRow _rewardSlot;
    readonly Widget _frame_DefeatGuide;
    /// <summary>
    /// A label of its own in place of a Section header, because the box serves both the advice
    /// after a defeat and the notice at the last stage, and its heading changes with them.
    /// </summary>
    readonly Label _label_DefeatGuide_Header;
    readonly Label _label_DefeatGuide;

    public ResultPopup_Normal() : base(portraitSize: 680)
    {
        _image_Frame.Add(
            _frame_Reward = Section("result_rewards", _rewardSlot = new RewardRow(190)),
            _frame_DefeatGuide = new Column
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Children =
                [
                    _label_DefeatGuide_Header = new Label(Theme.HeadingOnPaper),
                    new Row
                    {
                        Width = Length.Fill, Skin = Theme.PaperWell, Padding = 28, Gap = Theme.Gap,
                        Children =
                        [
                            new Image("portrait_talk_2", 190),
                            _label_DefeatGuide = new Label(Theme.OnPaper.Left()) { Width = Length.Fill },
                        ],
                    },
                ],
            });
        // Both start hidden, and Reveal turns on only the box that it is given.
        _frame_Reward.Active = _frame_DefeatGuide.Active = false;
    }
}
