/*
 * Writes out one diary entry, for the list and for the picture popup alike. The entry's Id finds
 * its milestone row, whose condition type chooses the text and whose tag type chooses the tag.
 * TextOf turns the entry's number into words where the type calls for it.
 */
namespace Ozmo.Game.Progression;

/// <summary>A diary entry as it is written: its tag, its time and its text.</summary>
public sealed class DiarySlot_Contents : Column
{
    public DiarySlot_Contents()
    {
        (Width, Gap, Skin, Padding) = (Length.Fill, Theme.GapSmall, Theme.PaperCard, Insets.Symmetric(30, 24));
        Add(new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_tag_DiaryType, _label_Time] }, _label_Contents);
    }

    public Tag_DiaryType _tag_DiaryType { get; } = new();
    public Label _label_Time { get; } = new(Theme.NoteOnPaper.Left()) { Width = Length.Fill };
    public Label _label_Contents { get; } = new((Theme.OnPaper with { Size = 40 }).Left()) { Width = Length.Fill };

    public void Init(DiaryData entry)
    {
        var milestone = DataTableManager.Instance.DiaryTableDic[entry.Id];
        _label_Time.Text = StringClass.Format("{0:HH:mm:ss}", RecordDate.Parse(entry.Date));
        _label_Contents.Text = TextOf(milestone.Conditiontype, entry.Value);
        // Having a picture outranks the row's own tag type.
        _tag_DiaryType.Init(CommonClass.GetIllustDiaryContentsIndex(entry.Id, entry.Value) > 0 ? "Illust" : milestone.Tagtype);
    }

    static string TextOf(string type, int value)
    {
        var key = $"Diary/diary_{StringClass.KeyOf(type)}";
        // Rarities and elements put a word for the value into the text. The weather and login
        // types have a separate text for each value, so a value of 2 adds _2 to the key. Other
        // types put the bare number in.
        return type switch
        {
            "Book_Equipment_Rarity" => Localize.Get(key, StringClass.SetRarityString(value, false, isEquipment: true, false)),
            "Book_Artifact_Rarity" => Localize.Get(key, StringClass.SetRarityString(value, false, isEquipment: false, false)),
            "Book_Skill_Element" => Localize.Get(key, StringClass.SetElementString(value)),
            "Weather_1" or "Weather_2" or "Weather_3" or "ConsecutiveLoginDayCount" or "NoLoginDayCount" =>
                Localize.Get($"{key}_{value}"),
            _ => Localize.Get(key, value),
        };
    }
}
