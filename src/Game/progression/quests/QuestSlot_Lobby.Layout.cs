/*
 * Lays out the lobby banner as one large button: a quest icon, a column with the name and gauge
 * over the description, and a socket for the check mark. The constructor binds the tap to
 * ButtonSlot, and the class's other half fills in the texts, the gauge and the check. The
 * notification dot is added beside the row, not inside it, so it takes no part in the row's
 * arrangement.
 */
namespace Ozmo.Game.Progression;

public sealed partial class QuestSlot_Lobby
{
    readonly Gauge _gauge = new(Theme.Gold, 32);

    // Shown only with its check, so that an unfinished quest leaves no empty box behind.
    readonly Widget _socket_Complete;

    public QuestSlot_Lobby()
    {
        (Width, Height, Skin) = (Length.Fill, 140, Theme.CardLight);
        OnClick.Set(ButtonSlot);
        Add(
            new Row
            {
                Stretch = true,
                Padding = Insets.Symmetric(26, 10),
                Gap = Theme.Gap,
                Children =
                [
                    new Image("icon_quest", 96),
                    new Column
                    {
                        Width = Length.Fill,
                        Children =
                        [
                            new Row { Width = Length.Fill, Gap = Theme.Gap, Children = [_label_Name, _gauge] },
                            _label_Description,
                        ],
                    },
                    _socket_Complete = new Widget { Size = new(84), Skin = Theme.Socket with { Radius = 22 }, Children = [_image_Complete] },
                ],
            },
            noti);
    }

    /// <summary>
    /// The name stays on one line because it shares its row with the gauge.
    /// </summary>
    public Label _label_Name { get; } = new(Theme.Caption.In(Theme.Sun)) { Wraps = false };
    public Label _label_Description { get; } =
        new((Theme.OnNight with { Size = 38 }).Left()) { Width = Length.Fill, Height = 72 };
    public Image _image_Complete { get; } = new("icon_check", 60) { Color = ColorManager.Color_UI_Point_1 };
    public Noti noti { get; } = new();
}
