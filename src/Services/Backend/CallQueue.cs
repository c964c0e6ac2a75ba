using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Ozmo.Services;

/// <summary>Runs requests in order off the main thread, and hands their answers back when it is pumped.</summary>
sealed class CallQueue(bool isLockstep)
{
    public const float TimeoutSeconds = 20;
    public const string TimedOut = "The server did not answer.";

    readonly List<Call> _calls = [];
    Task _lastWork = Task.CompletedTask;

    public CallFaults Faults { get; } = new();

    public void Send<T>(Func<T> work, Action<T> onResult, Action<string> onError, [CallerMemberName] string call = "") =>
        Send(call, work, onResult, error => onError(error.Message));

    public void Send<T>(string call, Func<T> work, Action<T> onResult, Action<BackendError> onError)
    {
        var fault = Faults.Take(call);
        Task<Action>? answer = null;
        if (fault.Error is { } error)
            answer = Task.FromResult<Action>(() => onError(error));
        else if (!fault.IsLost)
            _lastWork = answer = _lastWork.ContinueWith(_ => Answer(work, onResult, onError), TaskScheduler.Default);
        _calls.Add(new Call(answer, fault, onError));
    }

    public void Pump(float elapsedSeconds)
    {
        if (_calls.Count == 0)
            return;
        if (isLockstep)
            Drain();

        // A copy, so that a call made by a callback waits for the next frame.
        foreach (var call in _calls.ToArray())
        {
            if (call.Advance(elapsedSeconds) is not { } deliver)
                continue;
            _calls.Remove(call);
            deliver();
        }
    }

    /// <summary>Waits until the server has done all that it was sent.</summary>
    public void Drain() => _lastWork.Wait();

    static Action Answer<T>(Func<T> work, Action<T> onResult, Action<BackendError> onError)
    {
        try
        {
            var result = work();
            return () => onResult(result);
        }
        catch (Exception exception)
        {
            var error = exception switch
            {
                BackendRefusal refusal => refusal.Error,
                SqliteException or IOException or UnauthorizedAccessException or StorageException =>
                    new(BackendErrorCode.StorageFailed, exception.Message),
                _ => new(BackendErrorCode.InternalError, exception.Message),
            };
            return () => onError(error);
        }
    }

    sealed class Call(Task<Action>? answer, CallFaults.Fault fault, Action<BackendError> onError)
    {
        float _age;

        /// <summary>The callback to run, once there is one.</summary>
        public Action? Advance(float seconds)
        {
            _age += seconds;
            if (answer is { IsCompleted: true } && _age >= fault.Delay)
                return answer.Result;
            return _age >= TimeoutSeconds ? TimeOut : null;
        }

        void TimeOut() => onError(new BackendError(BackendErrorCode.Timeout, fault.TimedOut));
    }
}
