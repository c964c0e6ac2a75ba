namespace Ozmo.Game.Skills;

/// <summary>The words of the skill table's Type column.</summary>
public static class SkillType
{
    public const string Normal = "Normal";
    public const string Special = "Special";
}

/// <summary>The option types that bring something new. Any other improves a skill.</summary>
public static class SkillOptionType
{
    public const string Unlock = "Unlock";
    public const string Item = "Item";
}

/// <summary>The plain skills that a rule asks for by index.</summary>
public static class LootSkill
{
    public const int CriticalChance = 5501;
    public const int CriticalDamage = 5502;
    public const int HpDrain = 5503;
    public const int DeathChance = 5507;
    public const int ControlChance = 5508;
    public const int DebuffChance = 5509;
    public const int FreeOption = 5513;
    public const int SameElementCoins = 5514;
    public const int Level3Coins = 5515;
    public const int Level5Coins = 5516;
    public const int OtherElementCoins = 5523;
    public const int MaxLevel = 5524;

    /// <summary>The share of the debuff bonus that goes to a chance of all three debuffs at once.</summary>
    public const float AllDebuffsShare = 0.4f;
}
