namespace Ozmo.Game.UI;

public static class KindNames
{
    /// <summary>A member's name as text keys and sprite names spell it.</summary>
    public static string KeyName(this Enum kind) => kind.ToString().ToLowerInvariant();
}
