/*
 * Turns an EffectLine into a tappable row. The Init methods each build a line from a stat, an
 * equipment option or ready text and hand it to Show, which sets the tap, the text and the rarity
 * tag together.
 */
namespace Ozmo.Game.Lobby;

/// <summary>One bonus on a strip of paper. A tap explains its stat.</summary>
public class EffectSlot : FactRow
{
    public EffectSlot() =>
        Line.Add(
            _tag_Rarity = new Tag_Rarity { MinSize = new(170, 0) }, _label_Effect = new Label(NameStyle) { Width = Length.Fill });

    public Tag_Rarity _tag_Rarity { get; }
    public Label _label_Effect { get; }

    public void Init(StatsType_Character statsType, float effectValue) =>
        Show(EffectLine.OfStat(statsType, effectValue, Theme.Slate));

    public void Init_EquipmentOption(int equipmentOptionIndex) => Show(EffectLine.OfEquipmentOption(equipmentOptionIndex));

    public void Init_EquipmentOption_Book(string str) => Show(new EffectLine(str, Explain: null, IsSpecial: true));

    protected void Show(EffectLine line, bool isEquipmentRarity = false)
    {
        Show(line.Explain);
        line.Write(_label_Effect);
        // Hidden first, so that a slot filled again with a line of rarity 0 does not keep the tag
        // of its last line.
        _tag_Rarity.Active = false;
        if (line.Rarity > 0)
            _tag_Rarity.Init(line.Rarity, isSetColor: true, isEquipmentRarity);
    }
}
