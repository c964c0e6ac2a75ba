namespace Ozmo.Engine;

/// <summary>A seedable stream of random numbers.</summary>
public sealed class RandomStream(int seed)
{
    readonly Random _random = new(seed);

    public float Value => _random.NextSingle();

    /// <summary>An integer in [min, max), or min when that range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;
}

/// <summary>The game's only source of chance, so that a seed and a list of taps replay exactly.</summary>
public static class Rng
{
    static RandomStream _rules = new(0);

    /// <summary>For sparks, shakes and sound variants: drawing here never changes how a run plays out.</summary>
    public static RandomStream Cosmetic { get; private set; } = new(1);

    public static float Value => _rules.Value;

    public static void Seed(int seed) => (_rules, Cosmetic) = (new(seed), new(~seed));

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int min, int max) => _rules.Range(min, max);

    public static float Range(float min, float max) => _rules.Range(min, max);

    /// <summary>True with the given probability. A chance of 0 draws nothing.</summary>
    public static bool Chance(float chance) => chance > 0 && Value <= chance;
}
