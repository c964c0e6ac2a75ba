namespace Ozmo.Game.Data;

// A full disk, or a file that another program holds, fails the writes of the store and of the server beside it alike. The
// player hears of it once, and again only after every write that had failed has gone through.
public sealed partial class UserDataManager
{
    bool _isFlushFailing;
    bool _isServerWriteFailing;
    bool _isWriteFaultTold;
    bool _isWriteFaultUntold;

    /// <summary>Notes whether a call failed because the server could not write its file, which is on this computer too.</summary>
    public void NoteServerWrite(bool hasFailed) => NoteWrite(ref _isServerWriteFailing, hasFailed);

    /// <summary>The player has just been told why a write failed, by a message of the caller's own.</summary>
    public void TakeWriteFaultAsTold() => (_isWriteFaultTold, _isWriteFaultUntold) = (_isFlushFailing || _isServerWriteFailing, false);

    void NoteWrite(ref bool isFailing, bool hasFailed)
    {
        isFailing = hasFailed;
        if (!_isFlushFailing && !_isServerWriteFailing)
            _isWriteFaultTold = _isWriteFaultUntold = false;
        else if (!_isWriteFaultTold)
            _isWriteFaultTold = _isWriteFaultUntold = true;
    }

    // Before the first scene there is nowhere to say it; while the title signs in, a sign-in that fails for it says it.
    void TellWriteFault()
    {
        if (_isWriteFaultUntold && !LoadingScene.IsSigningIn && SaveMessages.Tell(SaveMessages.LocalSaveFailed))
            _isWriteFaultUntold = false;
    }
}
