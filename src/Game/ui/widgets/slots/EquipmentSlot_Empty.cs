/*
 * Shows which part a socket is for with a faint, shrunken equipment icon, chosen by Init from the
 * part's number.
 */
namespace Ozmo.Game.UI;

/// <summary>The socket of an equipment part with nothing in it.</summary>
public sealed class EquipmentSlot_Empty : Widget
{
    const int FirstPlaceholder = 3000001;
    const int IndicesPerPart = 1000;

    public EquipmentSlot_Empty(float size = Theme.SlotSize)
    {
        (Size, Skin) = (new(size), Theme.Socket);
        _image_Icon = Add(new Image { Stretch = true, Scale = new(0.7f), Color = Theme.Haze.WithAlpha(0.4f) });
    }

    public Image _image_Icon { get; }

    /// <summary>
    /// Each part's icons start 1000 apart: part 0 uses icon_equipment_3000001 and part 2 uses
    /// icon_equipment_3002001.
    /// </summary>
    public void Init(int part) =>
        (Active, _image_Icon.Sprite) =
            (true, ResourceManager.GetSprite($"icon_equipment_{FirstPlaceholder + part * IndicesPerPart}"));
}
