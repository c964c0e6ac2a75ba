/*
 * Icon buttons with a check badge in the top right corner. The two sealed classes differ in
 * nothing but their icon, and Init sets the tap action and hides the badge.
 */
namespace Ozmo.Game.Progression;

/// <summary>A plain present to tap. No screen shows one yet.</summary>
public abstract class ClaimSlot : IconButton
{
    protected ClaimSlot(string icon) : base(icon, Theme.Dusk, Theme.SlotSize) =>
        _tag_Claimed = Add(new Badge("icon_check", Theme.Green) { Anchor = Anchors.TopRight, Position = new(10) });

    public Widget _tag_Claimed { get; }

    public void Init(Action? action)
    {
        Init("", action);
        // Clears the check on every Init, so a caller that wants it lit must do so afterwards.
        _tag_Claimed.Active = false;
    }
}

public sealed class RewardSlot_GachaReward() : ClaimSlot("icon_gift");

public sealed class RewardSlot_Membership() : ClaimSlot("package_membership");
