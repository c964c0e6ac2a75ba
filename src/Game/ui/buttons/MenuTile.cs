/*
 * Subclasses pass a text prefix to the Bind here, which fills in icon and name and leaves the lock
 * and the tap to LockableButton.Bind. The plate is the same open or locked, so a locked tile is
 * told by its padlock and its hidden icon and name.
 */
namespace Ozmo.Game.UI;

/// <summary>An icon on a smoked tile with its name across the foot, made to stand over scenery.</summary>
public abstract class MenuTile : LockableButton
{
    const float NameOverhang = 24;

    static readonly Surface Tile = new(Theme.NightDeep.WithAlpha(0.62f)) { Radius = 38, Stroke = 6 };

    protected MenuTile(float size) : base(Theme.Dusk)
    {
        MakeSquare(size, iconShare: 0.78f);
        Margin = new(Bottom: NameOverhang);
        Add(_label_Name, _noti);
        (_label_Name.Style, _label_Name.Floats, _label_Name.Anchor) = (Theme.Caption, true, Anchors.Bottom);
        (_label_Name.Width, _label_Name.Y) = (size + 40, -NameOverhang);
    }

    protected override Surface Plate => Tile;

    protected void Bind(Enum kind, string keyPrefix, ContentLock contentLock, Action? action)
    {
        // The developer switch can open Unlisted too, so it is ruled out by value to keep an
        // undefined kind from building keys.
        if (contentLock.IsOpen && contentLock != ContentLock.Unlisted)
            (Icon, _label_Name.Text) = ($"icon_{kind.KeyName()}", Localize.Get(keyPrefix + kind.KeyName()));
        Bind(kind, contentLock, action);
    }
}
