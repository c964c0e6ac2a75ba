/*
 * Builds the lobby's scene tree in the constructor: world objects go to the scene itself, views
 * and bars to Interface, popups to _canvas_Popup, and the stats splash and tutorial marker to
 * Overlay. Most widgets come from field and property initialisers, which C# runs before the
 * constructor body, so the body can wire them together. Names, levels and resource counts are
 * filled in later by Init. LobbyLayout holds the measures that the scene shares with the stage
 * card.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class MainScene
{
    readonly Widget _topUI;
    readonly Widget _bottomUI;
    readonly MenuSlider _slider_Menu = new();
    public Gauge _image_Gauge_UserLevelExp { get; } = new(Theme.Blue, 36) { Margin = new(Left: 30) };

    public MainScene() : base(SceneType.MainScene)
    {
        Camera.Horizon = LobbyLayout.Horizon;
        // The floor is derived from the panel height, so a change to PanelHeight moves the land
        // and the panel together.
        var land = new BackgroundManager(floor: LobbyLayout.PanelHeight - Theme.GapLarge);
        land.SetElement(CommonClass.NextStage.Element);
        Add(
            land,
            _environmentEffect,
            _fox_MainScene,
            _character_MainScene,
            new CameraController_MainScene(),
            new StatsManager_MainScene(),
            new TutorialManager_MainScene(),
            new MMManager_MainScene());
        // UpdateCanvas, _topUI and _bottomUI are assigned inside this argument list, so they are
        // null until it has been evaluated.
        Interface.Add(
            _bg_Masking,
            new Widget
            {
                Width = Length.Fill,
                Height = LobbyLayout.PanelHeight,
                Anchor = Anchors.Bottom,
                Children = [LobbyLayout.Panel()],
            },
            UpdateCanvas = new Widget { Stretch = true, Children = [_talkBalloon_Character] },
            View_Lobby,
            View_Character,
            View_Inventory,
            View_Challenge,
            View_Shop,
            _topUI = TopBar(),
            _bottomUI = new Widget
            {
                Width = Length.Fill,
                Height = LobbyLayout.BottomBarHeight,
                Anchor = Anchors.Bottom,
                Children = [new Row { Stretch = true, Children = _button_Menu }, _slider_Menu],
            },
            _fpsChecker);
        _canvas_Popup.Add(new StageEnterPopup(), new ChallengeEnterPopup_Dungeon(), new ChallengeEnterPopup_StarQuest(),
            new ChallengeEnterPopup_HuntingZone(), new ChapterPopup(), new ContentsUnlockPopup(), new TalkPopup());
        Overlay.Add(Splash_Stats, _tutorialFocusObject);
        _button_User.OnClick.Add(ButtonUser);
        // A delegate rather than a number, because the limit depends on the view showing when it
        // is asked for: one gap short of the side buttons in the lobby view, and no limit
        // elsewhere.
        _talkBalloon_Character.RightLimit = () => View_Lobby.IsLive ? View_Lobby.SideButtonsLeft - Theme.Gap : float.MaxValue;
    }

    public View_Lobby View_Lobby { get; } = new();
    public View_Character View_Character { get; } = new();
    public View_Inventory View_Inventory { get; } = new();
    public View_Challenge View_Challenge { get; } = new();
    public View_Shop View_Shop { get; } = new();
    /// <summary>
    /// Matched by index with the five entries of Menu, so the two must change together, in number
    /// and in order.
    /// </summary>
    public Button_Menu[] _button_Menu { get; } = [new(), new(), new(), new(), new()];

    /// <summary>Gems, then gold or whatever the view on show spends.</summary>
    public ResourceSlot_Info[] _resourceSlot_Info { get; } = [new(), new()];

    public KitButton _button_User { get; } = new() { Width = Length.Fill };
    public Label _label_Nickname { get; } = new(Theme.Outlined(40).Left()) { Width = Length.Fill, Wraps = false, IsPlain = true };
    public Label _label_UserLevel { get; } =
        new Tag(Theme.Gold) { Anchor = Anchors.Left, MinSize = new(64, 0), Padding = Insets.Symmetric(12, 3) };
    public Bg_Masking _bg_Masking { get; } = new() { Color = Theme.NightDeep.WithAlpha(0.45f) };
    public Splash_Stats Splash_Stats { get; } = new();
    public TutorialFocusObject _tutorialFocusObject { get; } = new();
    public EnvironmentEffect _environmentEffect { get; } = new();
    public Character_MainScene _character_MainScene { get; } = new();
    public Fox_MainScene _fox_MainScene { get; } = new();
    public TalkBalloon_Character _talkBalloon_Character { get; } = new(lift: 230);

    /// <summary>The widgets that follow the play field.</summary>
    public FPSChecker _fpsChecker { get; } = new();
    /// <summary>
    /// CameraController_MainScene sets its alpha to 1 while View_Lobby is active and to 0
    /// otherwise, which hides the balloon inside it.
    /// </summary>
    public Widget UpdateCanvas { get; }

    /// <summary>
    /// Fills _button_User before placing it in the bar. The button is a lasting property, so a
    /// second call would add the portrait and the labels to it again.
    /// </summary>
    Row TopBar()
    {
        _button_User.Add(new Row
        {
            Width = Length.Fill,
            Gap = 18,
            Children =
            [
                new FigureView("hero", FigureFraming.Portrait)
                {
                    Size = new(124),
                    Skin = Theme.Blue.Flat,
                    Padding = 6,
                    ClipRadius = 24,
                },
                new Column
                {
                    Width = Length.Fill,
                    Gap = 4,
                    Children =
                    [
                        _label_Nickname,
                        new Widget { Width = Length.Fill, Children = [_image_Gauge_UserLevelExp, _label_UserLevel] },
                    ],
                },
            ],
        });
        // Slot 1 is listed before slot 0, so the counter that changes with the view comes ahead of
        // the gems.
        return new()
        {
            Width = Length.Fill,
            Height = LobbyLayout.TopBarHeight,
            Anchor = Anchors.Top,
            Skin = Theme.Panel with { Fill = Brush.Vertical(Theme.NightLight, Theme.Night) },
            Padding = Insets.Symmetric(Theme.Gap, 0),
            Gap = Theme.Gap,
            BlocksTouches = true,
            Children = [_button_User, _resourceSlot_Info[1], _resourceSlot_Info[0]],
        };
    }

    /// <summary>The light that glides under the chosen menu button, which is two sixths of the bar wide.</summary>
    sealed class MenuSlider : Widget
    {
        /// <summary>
        /// As wide as the bar, though only a part of it is painted; Draw works out that part from
        /// Value.
        /// </summary>
        public MenuSlider() => (Width, Height, Anchor) = (Length.Fill, 8, Anchors.Bottom);

        /// <summary>
        /// Runs from 0 at the first button to 1 at the last. The starting 0.5 is the middle one of
        /// five, which is the lobby.
        /// </summary>
        public float Value { get; set; } = 0.5f;

        /// <summary>
        /// The chosen button is twice as wide as the other four, so it takes 2/6 of the bar and its
        /// left edge travels over the remaining 2/3. On a bar 1200 wide, 0.5 gives a left edge of
        /// 400 and a width of 400, and the inset of 60 on both sides leaves light from 460 to 740.
        /// </summary>
        protected override void Draw(Painter painter) =>
            painter.FillRect(
                new Rect(Value * Area.Width * 2 / 3, 0, Area.Width / 3, Area.Height).Inset(Insets.Symmetric(60, 0)),
                Theme.Sun,
                4);
    }
}

/// <summary>How the lobby is divided, in canvas units.</summary>
public static class LobbyLayout
{
    public const float TopBarHeight = 164;
    public const float BottomBarHeight = 230;
    /// <summary>
    /// Shared by the lobby's lower panel, the land's floor and the least height of StageEnterPopup,
    /// which keeps that card at least as tall as the panel behind it.
    /// </summary>
    public const float PanelHeight = 850;
    public const float Horizon = 1060;

    /// <summary>A night panel with an inked top edge, filling its parent.</summary>
    public static Widget Panel() => new()
    {
        Stretch = true,
        Floats = true,
        Skin = Theme.Panel,
        Children = [new Box { Height = Theme.Stroke, Anchor = Anchors.Top, Color = Theme.Ink }],
    };
}
