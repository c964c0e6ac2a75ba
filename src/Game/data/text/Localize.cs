namespace Ozmo.Game.Data;

// TODO(#3): look texts up.
public static class Localize
{
    public static string Get(string key) => key;
}
