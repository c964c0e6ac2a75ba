/*
 * Gives the code-driven artifacts names for their table ids, so that a rule can ask for one
 * without a bare number; each id has to match its table row, and the sequence has gaps, so an id
 * cannot be worked out from its neighbour.
 */
namespace Ozmo.Game.Skills;

/// <summary>The table ids of the artifacts whose effect is code, named for what they do.</summary>
public static class SpecialArtifact
{
    public const int Swiftness = 6005001;
    public const int DebuffReflection = 6005002;
    public const int HealCap = 6005003;
    public const int Resurrection = 6005005;
    public const int ComboDamage = 6005006;
    public const int CoinCritical = 6005007;
    public const int Desperation = 6005008;
    public const int EarlyWaveDamage = 6005009;
    public const int RangedShield = 6005010;
    public const int ExpGamble = 6005011;
    public const int BossBreak = 6005012;
    public const int CooldownReset = 6005013;
    public const int CoinInterest = 6005014;
    public const int BloodPrice = 6005015;
    public const int ElementHp = 6005019;
    public const int SkillLevelDamage = 6005020;
}
