/*
 * Colours and names the tag for three known types; for another the colour is null, which hides the
 * tag and leaves its last text and colour in place.
 */
namespace Ozmo.Game.Progression;

/// <summary>The kind of a diary entry.</summary>
public sealed class Tag_DiaryType() : Tag(Theme.Dusk)
{
    public void Init(string tagType)
    {
        Color? color = tagType switch
        {
            "Normal" => ColorManager.Color_UI_Point_2,
            "Growth" => Style.Color,
            "Illust" => ColorManager.Color_UI_Point_1,
            _ => null,
        };
        Active = color != null;
        if (color != null)
            (Text, Color) = (Localize.Get($"diary_tagtype_{StringClass.KeyOf(tagType)}"), color.Value);
    }
}
