namespace Ozmo.Game.UI;

/// <summary>Shows what a claim has just paid, then announces any new items, and on closing looks for a user level-up.</summary>
public sealed partial class RewardGetPopup : CommonPopup
{
    const int MostFixedSlots = 5;

    bool isCheckUserLevelUp;

    public IReadOnlyList<RewardData> _rewardDataList { get; private set; } = [];

    protected override string OpenSound => "RewardGet";

    public void Init(List<RewardData> rewardData, string? header)
    {
        Open();
        SoundManager.Instance.SetDeviceVibration("UI");
        _rewardDataList = rewardData;
        _frame_Header.Label.Text = header ?? Localize.Get("phrase_rewardclaim");
        _frame_TouchToClose.Alpha = _uIEffect_GachaEffect.Alpha = 0;
        _frame_Header.Active = false;
        Director.Scene.InputEnabled = false;
        isCheckUserLevelUp = rewardData.Any(
            reward => reward.ResType is ResType.Gem or ResType.UserExp or ResType.UserExpHour_TargetNormalStage);

        var isLong = _loopGridView.Active = rewardData.Count > MostFixedSlots;
        _rewardSlot.Init(isLong ? [] : rewardData, isGachaResult: true);
        _loopGridView.SetItems(isLong ? rewardData : [], (slot, reward) => slot.Init(reward, isGachaResult: true));
        StopAllRoutines();
        StartRoutine(Reveal());
    }

    protected override void OnCreate() => _dim.OnClick.Set(SetDisable);

    protected override void OnDisable()
    {
        base.OnDisable();
        Director.Scene.InputEnabled = true;
    }

    // A level gained shows this same popup again, with that level's rewards.
    void SetDisable()
    {
        _isAnimationDid = false;
        if (!isCheckUserLevelUp || Director.Scene is not MainScene lobby || !lobby.CheckUserLevelUp())
            Close();
    }

    // The header comes in with the burst, on the frame after the popup opens.
    IEnumerator Reveal()
    {
        yield return null;
        foreach (var slot in _rewardSlot.Shown)
            TweenManager.SetTween_SimpleScale(slot, 1.2f, isIgnoreTimeScale: true);
        _uIEffect_Burst.Init();
        _frame_Header.Active = true;
        yield return Wait.RealSeconds(0.1f);
        Director.Scene.InputEnabled = true;
        _frame_TouchToClose.Alpha = _uIEffect_GachaEffect.Alpha = 1;
        yield return NewItemGetPopup.AnnounceNewItems();
    }
}
