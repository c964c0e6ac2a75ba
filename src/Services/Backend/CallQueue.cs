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
        Func<Task<Action>>? arrive = fault switch
        {
            { Error: { } error } => () => Task.FromResult<Action>(() => onError(error)),
            { IsLost: true } => null,
            _ => () => AfterTheLast(() => Answer(work, onResult, onError)),
        };
        var sent = new Call(arrive, fault, onError);
        sent.Age(0);
        _calls.Add(sent);
    }

    public void Pump(float elapsedSeconds)
    {
        if (_calls.Count == 0)
            return;
        foreach (var call in _calls)
            call.Age(elapsedSeconds);
        if (isLockstep)
            Drain();

        // A copy, so that a call made by a callback waits for the next frame.
        foreach (var call in _calls.ToArray())
        {
            if (call.Due() is not { } deliver)
                continue;
            _calls.Remove(call);
            deliver();
        }
    }

    // The server does one call at a time, in the order that they reach it.
    Task<Action> AfterTheLast(Func<Action> work)
    {
        var next = _lastWork.ContinueWith(_ => work(), TaskScheduler.Default);
        _lastWork = next;
        return next;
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

    /// <param name="arrive">Hands the call to the server; null for one that never gets there.</param>
    sealed class Call(Func<Task<Action>>? arrive, CallFaults.Fault fault, Action<BackendError> onError)
    {
        float _age;
        Task<Action>? _answer;

        /// <summary>Counts the time since it was sent, and hands it to the server once it has got there.</summary>
        public void Age(float seconds)
        {
            _age += seconds;
            if (arrive != null && _answer == null && _age >= fault.Transit)
                _answer = arrive();
        }

        /// <summary>The callback to run, once there is one.</summary>
        public Action? Due()
        {
            if (_answer is { IsCompleted: true } && _age >= fault.Delay)
                return _answer.Result;
            return _age >= TimeoutSeconds ? TimeOut : null;
        }

        void TimeOut() => onError(new BackendError(BackendErrorCode.Timeout, fault.TimedOut));
    }
}
