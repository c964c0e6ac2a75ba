namespace Ozmo.Game.UI;

/// <summary>The layouts of the yes/no popup.</summary>
public static class YesOrNoLayout
{
    /// <summary>One button with a price, and perhaps a count badge.</summary>
    public const int Cost = 0;

    public const int Notice = 1;
    public const int YesAndNo = 10;
    public const int RewardForCost = 20;
    public const int RewardWithGuide = 30;
    public const int RefundsForCost = 40;

    public static bool IsKnown(int type) => type is Cost or Notice or YesAndNo or RewardForCost or RewardWithGuide or RefundsForCost;
}

/// <summary>The game's one dialog. Its buttons only run the caller's actions: the caller closes it when it is done.</summary>
public sealed partial class SimpleYesOrNoPopup : ScenePopup
{
    bool _isDimButtonDisable;

    public override BackKeyAnswer BackKeyAnswer => _isDimButtonDisable ? BackKeyAnswer.AskToQuit : BackKeyAnswer.Close;

    public SimpleYesOrNoPopupData? Data { get; private set; }

    /// <summary>While the caller waits for an answer, the big button spins and takes no presses.</summary>
    public bool IsWaiting
    {
        get => _image_Loading.Active;
        set => (_image_Loading.Active, _button_Popup.Content.Active, _button_Popup.Interactable) = (value, !value, !value);
    }

    /// <param name="type">One of <see cref="YesOrNoLayout"/>.</param>
    /// <param name="isDimButtonDisable">The player cannot close it.</param>
    public void Init(int type, SimpleYesOrNoPopupData simpleYesOrNoPopupData, bool isDimButtonDisable)
    {
        var data = Data = simpleYesOrNoPopupData;
        Open(data.String_Header);
        _isDimButtonDisable = isDimButtonDisable;
        _dim.Interactable = CommonFrame._button_Close.Active = !isDimButtonDisable;
        IsWaiting = false;
        // A layout that the game does not know shows its header alone, with no answer to give.
        var isKnown = YesOrNoLayout.IsKnown(type);
        _label_Description.Active = isKnown;
        _label_Description.Text = data.String_Description;

        _frame_Button_Popup_Small.Active = type == YesOrNoLayout.YesAndNo;
        _button_Popup_Small_Yes.Init(ButtonType_Popup_Small.SimpleYesOrNo_Yes, data.Action_Yes, data.String_Yes);
        _button_Popup_Small_No.Init(ButtonType_Popup_Small.SimpleYesOrNo_No, data.Action_No, data.String_No);
        _button_Popup.Init(data.String_Yes, data.Action_Yes);
        _button_Popup.Active = isKnown && type != YesOrNoLayout.YesAndNo;
        _noti_Count.Init(type == YesOrNoLayout.Cost ? data.Noti_Count : 0);

        _resourceSlot_Cost.Active = _frame_Guide.Active = false;
        var hasCost = type is YesOrNoLayout.Cost or YesOrNoLayout.RewardForCost or YesOrNoLayout.RefundsForCost;
        if (hasCost)
            _resourceSlot_Cost.Init(data.CostType, data.CostValue, isShowInfo: true);
        _button_Popup.IsAvailable = !hasCost || CommonClass.CanPay(data.CostType, data.CostValue);
        if (type == YesOrNoLayout.RewardWithGuide)
            _frame_Guide.Init(data.FrameGuideString, data.FrameGuideType);
        ShowRewards(type, data);
    }

    void ShowRewards(int type, SimpleYesOrNoPopupData data)
    {
        _rewardSlot.Init(type switch
        {
            YesOrNoLayout.RewardForCost or YesOrNoLayout.RewardWithGuide => [data.RewardData_0],
            YesOrNoLayout.RefundsForCost => [data.RewardData_0, data.RewardData_1],
            _ => [],
        });
        _rewardSlot.Active = _rewardSlot.Shown.Any();
        if (type == YesOrNoLayout.RewardForCost && data.RewardData_0.IsNewArtifact)
            _rewardSlot[0]._artifactSlot._tag_New.Active = true;
    }
}
