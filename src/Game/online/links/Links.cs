namespace Ozmo.Game.Online;

/// <summary>The one way out to the browser and the mail client.</summary>
public static class Links
{
    /// <summary>Whether an address of the settings is filled in. If not, the player is told.</summary>
    public static bool CheckIsSet(string address)
    {
        if (string.IsNullOrWhiteSpace(address))
            Toast.Refuse("simplemessage_linknotset");
        return !string.IsNullOrWhiteSpace(address);
    }

    /// <returns>
    /// False, and a toast, for an address that is unset or neither https nor mailto, and for one that the computer has
    /// nothing to open with.
    /// </returns>
    public static bool Open(string address)
    {
        if (!CheckIsSet(address))
            return false;
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("https" or "mailto"))
        {
            Toast.Refuse("simplemessage_linkinvalid");
            return false;
        }
        if (Director.Host.OpenLink(link))
            return true;
        Toast.Refuse(link.Scheme == "mailto" ? "simplemessage_linknomailclient" : "simplemessage_linknobrowser");
        return false;
    }
}
