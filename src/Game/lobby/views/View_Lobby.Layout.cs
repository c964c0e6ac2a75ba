/*
 * Builds the widget tree of the home view and holds the widgets that the other half of the class
 * fills and switches. The constructor only places them: texts and button actions come later, from
 * Init and SetNormalStatus. The stage labels stand directly in the view, whereas the side buttons,
 * guide, quest slot, menu row and stage button share one container, so that a single switch hides
 * them while the labels stay.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class View_Lobby
{
    /// <summary>
    /// SetStageEnterStatus switches this off and SetNormalStatus switches it on again, so a widget
    /// that must vanish with the stage card open belongs inside it.
    /// </summary>
    readonly Widget _controls;
    /// <summary>
    /// Both side columns are kept in fields because PlayShowEffect slides them in each time the
    /// view is shown.
    /// </summary>
    readonly Column _buttons_Sub_Left;
    readonly Column _buttons_Sub_Right;

    /// <summary>
    /// The property initialisers below have already run when this body starts, so the widgets can
    /// be placed here although they are declared further down.
    /// </summary>
    public View_Lobby() => Add(
        new Column
        {
            Width = 660,
            Anchor = Anchors.Top,
            Margin = new(Top: LobbyLayout.TopBarHeight + 70),
            Children = [_label_Stage, _label_ChapterName, _label_RankingInfo],
        },
        _controls = new Widget
        {
            Stretch = true,
            Children =
            [
                _buttons_Sub_Left = Side(Anchors.TopLeft, _button_Menu_Sub_Event, _button_Menu_Sub_Vault, _button_Menu_Sub_Pass),
                _buttons_Sub_Right = Side(
                    Anchors.TopRight, _button_Menu_Sub_Settings, _button_Menu_Sub_Bag, _button_Menu_Sub_Ranking,
                    _button_Menu_Sub_Diary),
                new Column
                {
                    Width = Length.Fill,
                    Anchor = Anchors.Bottom,
                    Margin = new(Left: 50, Right: 50, Bottom: LobbyLayout.BottomBarHeight + 24),
                    Gap = 22,
                    Children =
                    [
                        _frame_Guide,
                        new Widget { Height = 10 },
                        _questSlot_Lobby,
                        new Row
                        {
                            Gap = 76,
                            Children =
                            [
                                _button_Menu_Core_Patrol,
                                _button_Menu_Core_Book,
                                _button_Menu_Core_Mission,
                                _button_Menu_Core_DailyShop,
                            ],
                        },
                        new Widget
                        {
                            Children =
                            [
                                new Image("fx_glow")
                                {
                                    // The glow is larger than the button, 1100 by 330 against 640
                                    // by 190, and is listed before it, so that its edge shows
                                    // around the button.
                                    Floats = true,
                                    Size = new(1100, 330),
                                    Mode = ImageMode.Stretch,
                                    Color = Theme.Sun.WithAlpha(0.3f),
                                },
                                _button_StageEnter,
                            ],
                        },
                    ],
                },
            ],
        });

    public Label _label_Stage { get; } = new(Theme.Heading.In(Theme.Cream)) { Wraps = false };
    public Label _label_ChapterName { get; } = new(Theme.Outlined(84)) { Wraps = false };
    /// <summary>
    /// SetRankingData writes this one on its own, so the rank can be refreshed without rebuilding
    /// the rest of the view.
    /// </summary>
    public Label _label_RankingInfo { get; } = new(Theme.Caption);
    public QuestSlot_Lobby _questSlot_Lobby { get; } = new();
    public Frame_Guide _frame_Guide { get; } = new();
    /// <summary>
    /// The nested braces set the style on the label that the button already has; they do not assign
    /// a new label.
    /// </summary>
    public RaisedButton _button_StageEnter { get; } =
        new(Theme.Gold) { Size = new(640, 190), _label_Name = { Style = Theme.Outlined(92) } };
    /// <summary>
    /// The menu buttons start out blank. Init gives each its kind and the popup that it opens, so a
    /// button added here needs a line there as well.
    /// </summary>
    public Button_Menu_Core _button_Menu_Core_Patrol { get; } = new();
    public Button_Menu_Core _button_Menu_Core_Book { get; } = new();
    public Button_Menu_Core _button_Menu_Core_Mission { get; } = new();
    public Button_Menu_Core _button_Menu_Core_DailyShop { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Event { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Vault { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Pass { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Settings { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Bag { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Ranking { get; } = new();
    public Button_Menu_Sub _button_Menu_Sub_Diary { get; } = new();
    /// <summary>Where the buttons down the right-hand side begin, on the canvas.</summary>
    public float SideButtonsLeft => _buttons_Sub_Right.CanvasBounds.X;

    /// <summary>
    /// The tag is made and attached to the event button on the first read, and later reads return
    /// the same one. Even the read that hides it creates it.
    /// </summary>
    public Tag_GiftcodeInfo _tag_GiftcodeInfo => field ??= _button_Menu_Sub_Event.Add(new Tag_GiftcodeInfo());

    /// <summary>
    /// Margins are given for both left and right so that one helper can serve either top corner.
    /// </summary>
    static Column Side(Vector2 corner, params Widget[] buttons) =>
        new()
        {
            Anchor = corner,
            Margin = new(Left: 34, Top: LobbyLayout.TopBarHeight + 44, Right: 34),
            Gap = 30,
            Children = buttons,
        };
}
