/*
 * Builds the monster card's widget tree once, in the constructor, and keeps hold of the parts that
 * change from monster to monster. Filling those parts is left to Init, which calls ShowPortrait
 * for the figure, its backdrop and the portrait's height.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class MonsterPopup
{
    const float PortraitHeight = 460;
    const float BossExtraHeight = 210;

    readonly Widget _portrait;
    readonly Rays _rays;
    readonly FigureView _image_Monster;
    /// <summary>
    /// Created by the field initializer, which runs before the constructor body, so the column
    /// below can take these slots as its children.
    /// </summary>
    readonly InfoSlot[] _infoSlot = [new(), new(), new()];

    public MonsterPopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            _portrait = new Widget
            {
                Width = Length.Fill, Clips = true, ClipRadius = Theme.Radius,
                Children =
                [
                    _rays = new Rays(1100),
                    new Image("fx_shadow") { Width = 380, Anchor = Anchors.Bottom, Y = 12 },
                    _image_Monster = new FigureView(framing: FigureFraming.Contain)
                    {
                        Stretch = true,
                        Margin = 50,
                        IsUnscaled = true,
                    },
                ],
            },
            new Column { Width = Length.Fill, Gap = 8, Children = _infoSlot },
            _label_Description = new CardText(),
            _button_Popup_Claim = WithReward(new Button_Popup { Width = 600 }),
        ],
    };

    public Label _label_Description { get; }
    public Button_Popup _button_Popup_Claim { get; }

    /// <summary>What the first look pays, after the claim's name.</summary>
    public Label _label_Reward { get; } = new(Theme.Heading) { Wraps = false };

    /// <summary>
    /// Adds the gem and _label_Reward to the button's own content and hands back the same button,
    /// so the call can sit inside the list of children.
    /// </summary>
    Button_Popup WithReward(Button_Popup button)
    {
        button.Content.Add(new Image("res_gem", 68), _label_Reward);
        return button;
    }

    /// <summary>
    /// A boss gets a taller portrait: 460 + 210 = 670 against 460. Height is set again for each
    /// monster, so a reused card doesn't keep a boss's size.
    /// </summary>
    void ShowPortrait(string figure, int element, bool isBoss)
    {
        var tone = Theme.OfElement(element);
        _portrait.Skin = Theme.Card with { Fill = Brush.Vertical(Theme.Night, tone.Dark), Stroke = 0 };
        (_portrait.Height, _rays.Color) = (PortraitHeight + (isBoss ? BossExtraHeight : 0), tone.Light.WithAlpha(0.55f));
        _image_Monster.Show(figure);
    }
}
