namespace Ozmo.Services;

/// <summary>Where the date and time come from.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}

/// <summary>This computer's own time.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
}
