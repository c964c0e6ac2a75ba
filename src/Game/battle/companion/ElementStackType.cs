namespace Ozmo.Game.Battle;

/// <summary>The charges that the fox holds.</summary>
public enum ElementStackType { Fire, Water, Wind }

public static class ElementStackTypes
{
    /// <summary>The number that skills, monsters and icons have for the same element.</summary>
    public static int Element(this ElementStackType type) => (int)type + 1;
}
