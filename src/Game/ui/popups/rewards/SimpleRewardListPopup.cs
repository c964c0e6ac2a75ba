namespace Ozmo.Game.UI;

/// <summary>A bubble of rewards just above the widget that was tapped.</summary>
public sealed partial class SimpleRewardListPopup : CommonPopup
{
    const float Lift = 200;
    const float EdgeMargin = 20;

    public void Init(Widget targetTransform, List<RewardData> rewardList)
    {
        Open();
        _rewardSlot.Init(rewardList);
        var target = targetTransform.CanvasPosition;
        var reach = Math.Max(0, (Screen.CanvasSize.X - Frame.Size.X) / 2 - EdgeMargin);
        Frame.Position = new(Math.Clamp(target.X, -reach, reach), target.Y + Lift);
        _tail.X = target.X - Frame.X;
    }
}
