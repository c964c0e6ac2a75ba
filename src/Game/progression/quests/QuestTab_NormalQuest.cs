/*
 * Runs the board of normal quests. Init lays the active quests over the slots in list order, marks
 * the other open slots empty and the rest locked, and sets up the draw button. A draw passes its
 * checks, pays the scroll, lets RewardManager pick the quest, requests a save and redraws through
 * QuestPopup.ShowChange.
 */
namespace Ozmo.Game.Progression;

/// <summary>The slots of the normal quests, and the draw that fills one for a scroll.</summary>
public sealed class QuestTab_NormalQuest : Column
{
    const int ScrollsPerDraw = 1;

    readonly ResourceSlot_Cost _resourceSlot_Cost = ResourceSlot_Cost.OnPill();

    public QuestTab_NormalQuest()
    {
        Gap = Theme.Gap;
        Add(
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _questSlot },
            _resourceSlot_Cost,
            _button_Popup_GetQuest);
    }

    /// <summary>
    /// There is one slot for each entry of the unlock table, so a slot's order is also the index
    /// that the lock guide uses to look up its stage.
    /// </summary>
    public QuestSlot[] _questSlot { get; } = [.. GameRule.NormalQuestSlotCondition_StageClear.Select(_ => new QuestSlot())];
    public Button_Popup _button_Popup_GetQuest { get; } = new();

    /// <summary>The popup puts it on its info button.</summary>
    public Noti _noti_QuestInfo { get; } = new();

    static List<QuestData_Active> Quests => UserDataManager.Instance.QuestData.QuestList_Active;
    static int OpenSlots => CommonClass.CheckNormalQuestSlotUnlockCondition();

    public void Init()
    {
        Active = true;
        // With 2 quests and 3 open slots out of 5, slots 0 and 1 show quests, slot 2 is empty, and
        // slots 3 and 4 are locked. Quests are tested first, so one held beyond the open count
        // would still show.
        foreach (var (order, slot) in _questSlot.Index())
        {
            if (order < Quests.Count)
                slot.Init(Quests[order]);
            else if (order < OpenSlots)
                slot.Init_Empty();
            else
                slot.Init_Lock(order);
        }
        _resourceSlot_Cost.Init(ResType.QuestScroll, ScrollsPerDraw, isShowInfo: true);
        _button_Popup_GetQuest.Init(Localize.Get("quest_normal_getnormalquest"), ButtonGetQuest);
        // The dot and the button share this test, which leaves out the connection and the supply
        // of quests; ButtonGetQuest checks those on the tap.
        var canDraw = Quests.Count < OpenSlots && CommonClass.CanPay(ResType.QuestScroll, ScrollsPerDraw);
        _button_Popup_GetQuest._noti.Init(canDraw);
        _button_Popup_GetQuest.IsAvailable = canDraw;
        _noti_QuestInfo.Init(!TutorialManager_MainScene.CheckBoolCondition(TutorialType_MainScene.QuestInfo));
    }

    static bool HasRoom()
    {
        if (Quests.Count < OpenSlots)
            return true;
        Toast.Refuse("simplemessage_normalquestslotfull");
        return false;
    }

    /// <summary>The table may leave no quest to draw; the scroll is then kept.</summary>
    static bool HasQuestToDraw()
    {
        if (GachaManager.Instance.HasQuestToDraw())
            return true;
        Toast.Refuse("simplemessage_noquesttodraw");
        return false;
    }

    void ButtonGetQuest()
    {
        // The order matters: the chain stops at the first failure, and TryPay comes last so that
        // no scroll is spent when the player is offline, the slots are full or no quest is left.
        if (!LobbyAction.IsOnline() || !HasRoom() || !HasQuestToDraw() || !LobbyAction.TryPay(ResType.QuestScroll, ScrollsPerDraw))
            return;
        var drawn = RewardManager.Instance.GetRandomQuest();
        Toast.Done("simplemessage_getnormalquest");
        UserDataManager.Instance.RequestSave(isForce: true);
        SoundManager.Instance.PlaySFX("RewardGet");
        QuestPopup.ShowChange();
        // Slots follow the order of Quests, so the drawn quest's position in the list is also its
        // slot's index. The redraw comes first so that the slot that pulses already shows the new
        // quest.
        TweenManager.SetTween_SimpleScale(
            _questSlot[Quests.FindIndex(quest => quest.Index == drawn)], 1.05f, isIgnoreTimeScale: false);
    }
}
