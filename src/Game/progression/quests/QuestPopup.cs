namespace Ozmo.Game.Progression;

/// <summary>The two quest boards. Once the guide's last reward is taken, only the normal quests remain.</summary>
public sealed partial class QuestPopup : CommonPopup
{
    /// <summary>Redraws all that follows the quests, after a claim or a draw.</summary>
    public static void ShowChange()
    {
        NotiManager.Instance.CheckNoti_MainScene_All();
        PopupManager.Instance.FindOpen<QuestPopup>()?.Init();
        CommonClass.Lobby?.View_Lobby._questSlot_Lobby.Init();
    }

    public void Init()
    {
        Open(Localize.Get("contents_quest"));
        Tabs.Active = !GuideQuests.AreOver;
        if (GuideQuests.AreOver)
        {
            ShowNormalQuests();
            return;
        }
        Tabs.Init(
            (ButtonType_Menu_Tab.Quest_GuideQuest, ShowGuideQuests), (ButtonType_Menu_Tab.Quest_NormalQuest, ShowNormalQuests));
        Tabs[0]._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Quest_GuideQuest());
        Tabs[1]._noti.Init(NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Quest_NormalQuest());
    }

    void ShowGuideQuests()
    {
        (_questTab_NormalQuest.Active, CommonFrame._button_Info.Active) = (false, false);
        _questTab_GuideQuest.Init();
    }

    void ShowNormalQuests()
    {
        _questTab_GuideQuest.Active = false;
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("QuestInfo"));
        _questTab_NormalQuest.Init();
    }
}
