/*
 * Names the interface's colours and turns rarity numbers into colours. Many names point to Theme
 * tones, so a change there shows here too. SetRarityColor and SetRarityColor_SkillRarity both look
 * up their scale through Pick, which falls back to grey; the two string helpers work on colour
 * codes in text.
 */
namespace Ozmo.Game.UI;

/// <summary>Colours by what they mean. A colour with no alpha stands for "the widget's own".</summary>
public static class ColorManager
{
    /// <summary>
    /// Stands outside the scale of grades and has a colour of its own in SetRarityColor.
    /// </summary>
    public const int SpecialOptionRarity = 99;

    public static readonly Color Color_UI_Normal = Color.White;
    public static readonly Color Color_UI_Normal_Dark = Color.Rgb(0x565C8A);
    public static readonly Color Color_UI_Header = Color.White;
    public static readonly Color Color_UI_Point_1 = Theme.Mint;
    public static readonly Color Color_UI_Point_2 = Theme.Sun;
    public static readonly Color Color_UI_Negative = Theme.Coral;
    public static readonly Color Color_UI_Gauge = Theme.Gold.Main;
    public static readonly Color Color_UI_Blink = Theme.Cream;
    public static readonly Color Color_UI_Blink_Special = Theme.Violet.Light;
    public static readonly Color Color_UI_StarLevel_Normal = Theme.Sun;
    public static readonly Color Color_UI_StarLevel_Max = Theme.Mint;
    public static readonly Color Color_UI_Effect_Blue = Color.Rgb(0x2766C9);
    public static readonly Color Color_PopupUI_Normal = Theme.Slate;
    public static readonly Color Color_DamageLabel_Normal = Color.White;
    public static readonly Color Color_DamageLabel_Skill = Color.Rgb(0xE2CFFF);
    public static readonly Color Color_DamageLabel_Text = Theme.Cream;
    public static readonly Color Color_DamageLabel_Heal = Theme.Mint;
    public static readonly Color Color_DamageLabel_Critical = Theme.Sun;
    public static readonly Color Color_DamageLabel_Fire = Theme.Fire.Light;
    public static readonly Color Color_DamageLabel_Water = Theme.Water.Light;
    public static readonly Color Color_DamageLabel_Wind = Theme.Wind.Light;
    public static readonly Color Color_Description_Point_1 = Theme.Mint;
    public static readonly Color Color_Description_Point_2 = Theme.Sand;
    public static readonly Color Color_Description_Point_3 = Theme.Cream;
    public static readonly Color Color_Popup_Button_Base = Theme.Blue.Main;
    public static readonly Color Color_Popup_Button_Point = Theme.Gold.Main;
    public static readonly Color Color_Element_1 = Theme.Fire.Light;
    public static readonly Color Color_Element_2 = Theme.Water.Light;
    public static readonly Color Color_Element_3 = Theme.Wind.Light;
    public static readonly Color Color_Element_4 = Theme.Violet.Light;
    public static readonly Color Color_Element_5 = Theme.Gold.Light;
    public static readonly Color Color_Element_0 = Theme.Grey.Light;

    const uint Grey = 0x808080;

    static readonly uint[] Grades = [0x3A3F43, 0x32783C, 0x3C5FA5, 0x9B872D, 0x7850A0, 0xAF5F2D, 0xAA3C3C];
    /// <summary>
    /// Maps equipment rarities 1 to 10 to the seven grades: rarities 5 and 6 share grade 5, and 7
    /// to 9 share grade 6.
    /// </summary>
    static readonly int[] EquipmentGrades = [1, 2, 3, 4, 5, 5, 6, 6, 6, 7];
    static readonly uint[] SkillRarities = [0x787878, 0x30EE72, 0x3199EF, 0xEEAE30, 0xD630EE];

    /// <summary>
    /// Equipment rarity 8 reads EquipmentGrades[7], which is 6, and so takes the sixth colour,
    /// 0xAF5F2D. Other items use their rarity as the grade directly.
    /// </summary>
    public static Color SetRarityColor(int rarity, byte alpha, bool isEquipment)
    {
        // A rarity outside 1 to 10 becomes grade 0 and ends up grey. That includes 99 for
        // equipment, so the special colour is reached just when isEquipment is false.
        var grade = isEquipment ? EquipmentGrades.ElementAtOrDefault(rarity - 1) : rarity;
        return (grade == SpecialOptionRarity ? Color.Rgb(0x579CC3) : Pick(Grades, grade)) with { A = alpha };
    }

    /// <summary>
    /// Skills have five steps of their own; unlike SetRarityColor, this neither takes an alpha nor
    /// knows the special rarity.
    /// </summary>
    public static Color SetRarityColor_SkillRarity(int rarity) => Pick(SkillRarities, rarity);

    public static string SetColorToString(Color color) => $"#{color.Hex}";

    /// <summary>
    /// Replaces each occurrence of the old code by exact, case-sensitive match, so it must be
    /// written as it stands in the text. An empty old code makes Replace throw.
    /// </summary>
    public static string SetColorCodeChange(string str, string colorCode_Before, string colorCode_After) =>
        str.Replace(colorCode_Before, colorCode_After, StringComparison.Ordinal);

    /// <summary>
    /// Steps count from 1: step 1 reads scale[0], while 0, a negative step or one past the end
    /// gives grey instead of throwing.
    /// </summary>
    static Color Pick(uint[] scale, int step) => Color.Rgb(step >= 1 && step <= scale.Length ? scale[step - 1] : Grey);
}
