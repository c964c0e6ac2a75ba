/*
 * Builds the bubble and its tail, a square turned by 45 degrees so that a corner points down. Init
 * moves the whole frame and then shifts the tail back over the target.
 */
namespace Ozmo.Game.UI;

public sealed partial class SimpleRewardListPopup
{
    readonly RewardRow _rewardSlot;

    /// <summary>Points down at the widget that was tapped.</summary>
    public Widget _tail { get; }

    public SimpleRewardListPopup() : base(DimType.Transparent_Button)
    {
        // Init positions the frame in canvas coordinates, which a safe-area inset would offset.
        _isIgnoreSafeArea = true;
        Frame = new Widget
        {
            Children =
            [
                _tail = new Widget
                {
                    Floats = true,
                    Size = new(56),
                    Anchor = Anchors.Bottom,
                    Y = -22,
                    Rotation = 45,
                    Skin = Theme.Bubble with { Radius = 8 },
                },
                _rewardSlot = new RewardRow(140) { Skin = Theme.Bubble, Padding = 26, Gap = Theme.GapSmall },
            ],
        };
    }
}
