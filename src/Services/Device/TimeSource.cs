namespace Ozmo.Services;

/// <summary>Tells the time in UTC, on a later frame.</summary>
public interface ITimeSource
{
    void Read(Action<DateTime> onTime, Action<string> onError);
}

/// <summary>The Date header of a web server; with none named, this computer's clock.</summary>
sealed class TimeSource(string address, IClock clock, CallQueue calls) : ITimeSource
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(3);

    public void Read(Action<DateTime> onTime, Action<string> onError) =>
        calls.Send(address == "" ? () => null : AskServer, (DateTime? time) => onTime(time ?? clock.UtcNow), onError);

    DateTime? AskServer()
    {
        using var client = new HttpClient { Timeout = Timeout };
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        using var response = client.Send(request).EnsureSuccessStatusCode();
        return response.Headers.Date?.UtcDateTime ?? throw new HttpRequestException("The answer has no readable date.");
    }
}
