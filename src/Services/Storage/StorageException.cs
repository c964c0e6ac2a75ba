namespace Ozmo.Services;

/// <summary>Saved data could not be opened or written. The message is fit to show to the player.</summary>
public class StorageException(string message, Exception? cause = null) : IOException(message, cause);

/// <summary>Another running game holds the profile.</summary>
public sealed class ProfileInUseException(string profile, Exception cause)
    : StorageException($"The profile \"{profile}\" is open in another window. Close it, or choose another profile.", cause);
