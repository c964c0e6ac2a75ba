namespace Ozmo.Game.Data;

/// <summary>What the shared yes/no popup shows and does.</summary>
public sealed class SimpleYesOrNoPopupData
{
    public string String_Header = "";
    public string String_Description = "";
    public string String_Yes = "";
    public string String_No = "";
    public Action? Action_Yes;
    public Action? Action_No;
    public ResType CostType;
    public int CostValue;
    public RewardData RewardData_0 = new();
    public RewardData RewardData_1 = new();
    public string FrameGuideString = "";
    public int FrameGuideType;

    /// <summary>A badge shows this count when it is above 0.</summary>
    public int Noti_Count = -1;
}
