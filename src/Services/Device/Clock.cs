namespace Ozmo.Services;

/// <summary>Where the date and time come from.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
}

/// <summary>This computer's own time.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime UtcNow { get; set => field = DateTime.SpecifyKind(value, DateTimeKind.Utc); } =
        DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public void Advance(TimeSpan span) => UtcNow += span;
}
