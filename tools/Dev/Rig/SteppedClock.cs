namespace Ozmo.Dev;

/// <summary>A clock that can be set, and that otherwise runs with the frames of the headless host.</summary>
public sealed class SteppedClock(DateTime start) : IClock
{
    DateTime _atFirstFrame = start;

    public event Action? Jumped;

    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Utc;

    public DateTime UtcNow
    {
        get => DateTime.SpecifyKind(_atFirstFrame + Elapsed, DateTimeKind.Utc);
        set
        {
            _atFirstFrame = value - Elapsed;
            Jumped?.Invoke();
        }
    }

    static TimeSpan Elapsed => TimeSpan.FromSeconds(Time.RealNow);

    public void Advance(TimeSpan span) => UtcNow += span;
}
