namespace Ozmo.Game.Data;

public enum EventContentsType { DailyReward, Giftcode, Community, Null }

/// <summary>An event's progress. The daily reward keeps its cycle, days reached and days claimed in the three values.</summary>
public sealed class EventContentsData(string eventContentsType)
{
    public string EventContentsType = eventContentsType;
    public string StartDate = "";
    public string EndDate = "";
    public int Value0;
    public int Value1;
    public int Value2;
}
