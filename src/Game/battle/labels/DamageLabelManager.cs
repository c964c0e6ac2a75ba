/*
 * Turns a label type and its value into text, style and colour, and leaves placing, moving and
 * recycling to FloatingLabels. ShowDamageLabel picks a branch by type: damage, heals, experience
 * and element stacks print the value, and the other known types print a localized word found by
 * WordKey. A type that no branch knows shows nothing. Callers can come straight here or through
 * ActorLabels.ShowLabel.
 */
namespace Ozmo.Game.Battle;

/// <summary>What a floating label says.</summary>
public static class DamageLabelType
{
    public const int Damage = 0;
    public const int SkillDamage = 1;
    public const int Heal = 200;
    public const int InstantDeath = 300;
    public const int Execution = 301;
    public const int Debuff = 400;
    public const int Blocked = 401;
    public const int Resurrection = 402;
    public const int Miss = 403;
    public const int CoinStolen = 404;
    public const int StacksStolen = 405;
    public const int AttackUp = 406;
    public const int HitCapped = 407;
    public const int Immune = 500;
    public const int Experience = 600;
    /// <summary>
    /// The three stack types must stay consecutive, because ShowDamageLabel tests for them as a
    /// range from FireStack to WindStack.
    /// </summary>
    public const int FireStack = 701;
    public const int WaterStack = 702;
    public const int WindStack = 703;
}

/// <summary>Floats every number and word up from the hero or a monster, each in a spot that no other label has.</summary>
public sealed class DamageLabelManager : MonoSingleton<DamageLabelManager>
{
    const float CriticalScale = 1.2f;

    /// <summary>
    /// One entry for each division by 1000. The length also bounds the loop in FormatNumber, so a
    /// further suffix needs no other change.
    /// </summary>
    static readonly string[] _suffixes = ["", "K", "M", "B", "T"];
    static readonly TextStyle NumberStyle = Theme.Outlined(54);
    static readonly TextStyle WordStyle = Theme.Outlined(40);
    static readonly TextStyle SmallStyle = Theme.Outlined(36);

    readonly FloatingLabels _labels;

    /// <summary>
    /// The labels are added as a child node, so that they take part in the updates that move them.
    /// </summary>
    public DamageLabelManager() => _labels = Add(new FloatingLabels());

    public IReadOnlyList<WorldLabel> Shown => _labels.Shown;

    /// <summary>Keeps the labels that come after off a word that floats over an actor by other means.</summary>
    public void KeepClearOf(WorldLabel word) => _labels.KeepClearOf(word);

    /// <summary>
    /// Shortens large numbers: 1234 becomes 1.23K and 12345 becomes 12.3K. Past the last suffix the
    /// number just grows, so 10^16 reads 10000T.
    /// </summary>
    public static string FormatNumber(float value)
    {
        // The cast drops the fraction, so 999.9 reads 999. Anything below 1, negative values
        // included, reads 0.
        if (value < 1000)
            return StringClass.Format("{0}", value < 1 ? 0 : (int)value);
        var step = 0;
        for (; value >= 1000 && step < _suffixes.Length - 1; step++)
            value /= 1000;
        return StringClass.Format(value < 10 ? "{0:0.##}{1}" : "{0:0.#}{1}", value, _suffixes[step]);
    }

    public void ShowDamageLabel(
        float value, int type, Vector2 offset, Character? character, Monster? monster = null,
        DebuffType debuffType = default, BuffType buffType = default, bool isCritical = false, bool isElementCounter = false)
    {
        // The hero wins if both are given, and with neither there is nothing to float a label
        // over.
        if (((WorldNode?)character ?? monster) is not { } actor)
            return;
        switch (type)
        {
            case DamageLabelType.Damage or DamageLabelType.SkillDamage:
                // The order decides the colour when several flags are set: a critical skill hit
                // that counters an element takes the skill colour, but keeps the critical mark and
                // the larger scale. The counter flag has no effect on plain Damage.
                var color = type == DamageLabelType.SkillDamage && isElementCounter ? ColorManager.Color_DamageLabel_Skill
                    : isCritical ? ColorManager.Color_DamageLabel_Critical
                    : ColorManager.Color_DamageLabel_Normal;
                var mark = isCritical ? "<sprite name=\"critical\" tint=1>" : "";
                _labels.Show(actor, offset, mark + FormatNumber(value), NumberStyle, color, isCritical ? CriticalScale : 1);
                break;
            case DamageLabelType.Heal:
                _labels.Show(actor, offset, $"+{FormatNumber(value)}", WordStyle, ColorManager.Color_DamageLabel_Heal);
                break;
            // Experience is written out in full, so 1500 reads 1500XP where a heal would read
            // +1.5K.
            case DamageLabelType.Experience:
                _labels.Show(actor, offset, StringClass.Format("{0:0}XP", value), SmallStyle, Theme.Blue.Light);
                break;
            case >= DamageLabelType.FireStack and <= DamageLabelType.WindStack:
                var (sprite, tint) = StackLook(type);
                _labels.Show(actor, offset, StringClass.Format("<sprite name=\"{0}\">+{1:0}", sprite, value), SmallStyle, tint);
                break;
            default:
                if (WordKey(type, debuffType, buffType) is { } key)
                    _labels.Show(actor, offset, Localize.Get(key), WordStyle, ColorManager.Color_DamageLabel_Text);
                break;
        }
    }

    /// <summary>
    /// Wind is the fallback arm, so call this only with a type from the stack range.
    /// </summary>
    static (string Sprite, Color Color) StackLook(int type) => type switch
    {
        DamageLabelType.FireStack => ("fire", ColorManager.Color_DamageLabel_Fire),
        DamageLabelType.WaterStack => ("water", ColorManager.Color_DamageLabel_Water),
        _ => ("wind", ColorManager.Color_DamageLabel_Wind),
    };

    /// <summary>
    /// Only Debuff and Blocked look past the type. Invincibility is the default value of BuffType,
    /// so a Blocked label shown without a buff reads as invincibility. Null means that the type has
    /// no word.
    /// </summary>
    static string? WordKey(int type, DebuffType debuffType, BuffType buffType) => type switch
    {
        DamageLabelType.InstantDeath => "word_instantdeath",
        DamageLabelType.Execution => "word_execution",
        DamageLabelType.Debuff => $"debuff_{debuffType.KeyName()}",
        DamageLabelType.Blocked => buffType == BuffType.Invincibility ? "word_invincibility" : "word_shield",
        DamageLabelType.Resurrection => "word_resurrection",
        DamageLabelType.Miss => "word_miss",
        DamageLabelType.CoinStolen => "word_stolen_coin",
        DamageLabelType.StacksStolen => "word_stolen_elementstack",
        DamageLabelType.AttackUp => "word_attackup",
        DamageLabelType.HitCapped => "word_bigdamagedefense",
        DamageLabelType.Immune => "word_immune",
        _ => null,
    };
}
