/*
 * Collects the events that are open to the player and gives them to the slots in a fixed order:
 * daily reward, gift code, community. Init works the list out afresh at each call, and slots past
 * its end are set to empty, so no slot keeps an event that has gone.
 */
namespace Ozmo.Game.Online;

/// <summary>Four places for events, filled from the top.</summary>
public sealed class EventTab_Event : Column
{
    public EventTab_Event() => (Stretch, Gap, Children) = (true, 16, _eventSlot);

    public EventSlot[] _eventSlot { get; } = [new(), new(), new(), new()];

    public void Init()
    {
        Active = true;
        List<EventContentsType> running = [];
        if (CommonClass.GetEventContentsData(EventContentsType.DailyReward) != null)
            running.Add(EventContentsType.DailyReward);
        if (TutorialManager_MainScene.CheckStageClearCondition(TutorialType_MainScene.Event_Giftcode))
            running.Add(EventContentsType.Giftcode);
        running.Add(EventContentsType.Community);
        // With only the community running, slot 0 shows it and slots 1 to 3 are empty. An event
        // past the last slot would not be shown.
        foreach (var (index, slot) in _eventSlot.Index())
        {
            if (index < running.Count)
                slot.Init(running[index]);
            else
                slot.Init_Empty();
        }
    }
}
