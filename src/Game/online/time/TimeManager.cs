namespace Ozmo.Game.Online;

// TODO(#9): anchor the game clock once, and turn the days over.
public sealed class TimeManager : MonoSingleton<TimeManager>
{
    public DateTime UtcTime => Platform.Clock.UtcNow;

    public static void SetTimeScaleReset() => Time.Scale = 1;

    public static void SetTimeStop() => Time.Scale = 0;

    public string GetUtcTimeString() => RecordDate.Format(UtcTime);
}
