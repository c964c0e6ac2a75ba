/*
 * Shows the membership product beside a reward slot that pays its daily gems. Init draws the slot
 * from the claim flag in the user data. A tap runs Claim, which sets that flag, pays the gems and
 * refreshes the main scene and its notices.
 */
namespace Ozmo.Game.Progression;

/// <summary>The membership, whose daily gems every player may take.</summary>
public sealed class PackageSlot_Membership : PackageSlot
{
    const int Membership = 1406001;

    public PackageSlot_Membership() : base(Theme.Violet, "package_membership") =>
        Contents.Add(new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_label_Description, _rewardSlot] });

    public RewardSlot _rewardSlot { get; } = new();
    public Label _label_Description { get; } = new(Theme.OnNight.Left().In(Theme.Cream)) { Width = Length.Fill };

    static UserDataManager User => UserDataManager.Instance;
    static bool IsClaimed => User.UserData.MembershipRewardClaim != 0;

    int DailyGems => (int)Product.Subvalue_2;

    public void Init()
    {
        // Product and _index are read below, and both depend on the index that Show stores.
        Show(Membership);
        _label_Description.Text =
            Localize.Get(
                $"ShopProduct/shopproduct_description_{_index}", Product.Subvalue_0, Product.Subvalue_1, Product.Subvalue_2);
        PraiseValue(Product.Subvalue_3);
        _rewardSlot.Init(ResType.Gem, DailyGems, action: Claim);
        // The check and the notice are opposites: one flag drives both.
        _rewardSlot._tag_Claimed_Small.Active = IsClaimed;
        _rewardSlot._noti.Init(!IsClaimed);
    }

    void Claim()
    {
        if (IsClaimed)
        {
            Toast.Refuse("simplemessage_alreadyclaimed");
            return;
        }
        var account = User.UserData;
        account.MembershipRewardClaim = 1;
        // The flag is stored before the gems are paid, so a later tap ends at the refusal above.
        User.UserData = account;
        RewardManager.Instance.GetRes(ResType.Gem, DailyGems);
        PopupManager.Instance.ShowRewardGetPopup([new(ResType.Gem, DailyGems)]);
        MainScene.Instance.UpdateView();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }
}
