namespace Ozmo.Game.UI;

/// <summary>A bubble of rewards just above the widget that was tapped.</summary>
public sealed partial class SimpleRewardListPopup : CommonPopup
{
    /// <summary>From the middle of the tapped widget up to the bubble's base, where its tail hangs.</summary>
    public const float Lift = 140;

    const float EdgeMargin = 20;

    public void Init(Widget targetTransform, List<RewardData> rewardList)
    {
        Open();
        _rewardSlot.Init(rewardList);
        var target = targetTransform.CanvasPosition;
        Frame.Position = new(HeldOnScreen(target.X), target.Y + Lift + Frame.Size.Y / 2);
        _tail.X = target.X - Frame.X;
    }

    // A bubble over a widget near the screen's side slides in to stay whole; its tail still points at the widget.
    float HeldOnScreen(float x)
    {
        var reach = Math.Max(0, (Screen.CanvasSize.X - Frame.Size.X) / 2 - EdgeMargin);
        return Math.Clamp(x, -reach, reach);
    }
}
