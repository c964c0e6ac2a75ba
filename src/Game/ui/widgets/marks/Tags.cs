namespace Ozmo.Game.UI;

/// <summary>A word or a number on a small plate in a tone.</summary>
public class Tag : Label
{
    public Tag(Tone tone, string text = "") : base(Theme.Caption, text) =>
        (Skin, Padding, Wraps) = (tone.Tag, Insets.Symmetric(20, 7), false);
}

/// <summary>Marks what the player has never had.</summary>
public sealed class Tag_New : Image
{
    public Tag_New() : base("gfont_new") =>
        (Size, Padding, Skin, Active) = (new(96, 46), Insets.Symmetric(12, 7), Theme.Red.Tag, false);
}

/// <summary>An icon on a small round plate; hidden until its owner shows it.</summary>
public sealed class Badge : Image
{
    public Badge(string icon, Tone tone, float size = 54) : base(icon, size) =>
        (Padding, Skin, Active) = (size * 0.17f, tone.Tag with { Radius = size }, false);
}

/// <summary>A rarity's short name, in its colour or faded.</summary>
public sealed class Tag_Rarity : Label
{
    static readonly Surface Plate = Theme.Bubble with { Radius = 20, Stroke = 5 };
    static readonly Surface FadedPlate = new(Color.Black with { A = 100 }) { Radius = 20, Stroke = 0 };

    public Tag_Rarity(float textSize = 31) : base(new(Face.Heading, textSize, Color.White)) =>
        (Padding, Wraps) = (Insets.Symmetric(16, 6), false);

    public void Init(int rarity, bool isSetColor, bool isEquipment)
    {
        (Active, Text) = (true, StringClass.SetRarityString(rarity, isSetColor, isEquipment, isShort: true));
        (Skin, Color) = isSetColor ? (Plate, Color.White) : (FadedPlate, Color.White with { A = 100 });
    }
}

/// <summary>A pip in its rarity's colour for each option of an item.</summary>
public sealed class Tag_EquipmentOptionRarity : Widget
{
    const float Pip = 28;
    const float Pitch = 22;

    public IReadOnlyList<Color> Marks { get; private set; } = [];

    public void Init(IEnumerable<int> optionList)
    {
        var options = DataTableManager.Instance.EquipmentOptionTableDic;
        Marks = [.. optionList.Select(option => ColorManager.SetRarityColor(options[option].Rarity, 255, isEquipment: false))];
        (Active, Size) = (true, new(Pip + Pitch * (Marks.Count - 1), Pip));
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < Marks.Count; i++)
        {
            var pip = new Rect(i * Pitch, 0, Pip, Pip);
            painter.FillEllipse(pip, Theme.Ink);
            painter.FillEllipse(pip.Inset(3.5f), Color.White);
            painter.FillEllipse(pip.Inset(6), Marks[i]);
        }
    }
}
