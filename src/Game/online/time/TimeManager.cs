namespace Ozmo.Game.Online;

// TODO(#9): anchor the game clock once, turn the days over, and own the time scale.
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    public DateTime UtcTime => Platform.Clock.UtcNow;

    public string GetUtcTimeString() => RecordDate.Format(UtcTime);
}
