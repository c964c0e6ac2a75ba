using System.Collections;

namespace Ozmo.Engine;

/// <summary>
/// Steps that run over many frames on behalf of a node. Yielding a routine waits for its end;
/// if it is stopped instead, the waiter never resumes.
/// </summary>
public sealed class Routine : Wait
{
    static readonly List<Routine> Running = [];

    readonly Node _owner;
    readonly Stack<IEnumerator> _calls = [];
    Wait? _wait;
    WaitStart _waitStart;
    bool _isExecuting;
    bool _isFinished;

    Routine(Node owner) => _owner = owner;

    public bool IsRunning { get; private set; }

    /// <summary>Stopped from inside, a routine runs on to its next wait. Its finally blocks run.</summary>
    public void Stop()
    {
        if (IsRunning)
            _owner.Routines!.Remove(this);
        IsRunning = false;
        while (!_isExecuting && _calls.TryPop(out var call))
            Log.Guard(call as IDisposable, static steps => steps?.Dispose());
    }

    internal static Routine Start(Node owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.IsLive)
        {
            Log.Warning($"{owner} is hidden and cannot start {steps.GetType().Name}.");
            return routine;
        }
        routine.IsRunning = true;
        routine._calls.Push(steps);
        (owner.Routines ??= []).Add(routine);
        // Listed after whatever its first steps start, so it resumes in the frame in which such a child ends.
        routine.Execute(resuming: false);
        Running.Add(routine);
        return routine;
    }

    internal static void ResumeDue(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            var isItsTurn = endOfFrame
                ? routine._wait == EndOfFrame
                : routine._wait != EndOfFrame && routine._waitStart.Frame < Time.Frame;
            if (routine.IsRunning && isItsTurn)
                routine.Execute(resuming: true);
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear() => Running.Clear();

    internal override bool IsOver(in WaitStart start) => _isFinished;

    void Execute(bool resuming)
    {
        _isExecuting = true;
        try
        {
            if (!resuming || _wait?.IsOver(_waitStart) != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            _isFinished = true;
        }
        _isExecuting = false;
        if (_isFinished || !IsRunning)
            Stop();
    }

    void RunToNextWait()
    {
        while (IsRunning && _calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                _calls.Pop();
            }
            else if (call.Current is IEnumerator nested)
            {
                _calls.Push(nested);
            }
            else
            {
                _wait = (Wait?)call.Current;
                _waitStart = new(Time.Frame, Time.Now, Time.RealNow);
                if (_wait is not { CanPassAtOnce: true } || !_wait.IsOver(_waitStart))
                    return;
            }
        }
        _isFinished = _calls.Count == 0;
    }
}
