/*
 * Builds the title's widget tree in the constructor and wires the taps that do not depend on the
 * language. The sign-in buttons, the loading gauge and the tap area start inactive and take turns,
 * as ShowPanel activates one of them at a time. Widgets that the sign-in code changes later are
 * assigned to properties while the tree is built, and their words come from ShowTexts.
 */
namespace Ozmo.Game.Online;

public sealed partial class LoadingScene
{
    const float PanelWidth = 860;

    /// <summary>Over the popups: a first launch opens on a dialog, perhaps in a language that the player cannot read.</summary>
    const int LanguageOrder = 15;

    static readonly Insets PanelMargin = new(Bottom: 170);

    readonly Bg_Masking _bg_masking = new() { Color = Theme.NightDeep.WithAlpha(0.3f) };
    readonly Label _label_Rights;
    readonly Label _label_TouchToStart = new(Theme.Title.In(Theme.Cream));

    public LoadingScene() : base(SceneType.LoadingScene)
    {
        // Created ahead of the tree, because the top canvas below takes it as a child.
        _languageBar = new LanguageBar(ChangeLanguage) { Anchor = Anchors.TopRight, Margin = Theme.Gap };
        Add(
            new MMManager_LoadingScene(),
            new Canvas { Order = -1, Children = [_picture = new TitlePicture(), _bg_masking] },
            new Canvas { Order = LanguageOrder, Children = [new SafeArea { Children = [_languageBar] }] });
        // With the buttons inactive from the start, IsSigningIn holds before any sign-in has
        // begun, as long as the server has accepted none.
        Interface.Add(
            _buttons = new Column
            {
                Active = false,
                Anchor = Anchors.Bottom,
                Margin = PanelMargin,
                Gap = Theme.Gap,
                Children =
                [
                    _button_Google = new RaisedButton(Theme.Gold) { Width = PanelWidth, Icon = "icon_link" },
                    _button_Apple = new RaisedButton(Theme.Grey) { Width = PanelWidth, Active = false },
                    _button_Guest = new RaisedButton(Theme.Blue) { Width = PanelWidth, Icon = "icon_user" },
                ],
            },
            _frame_Loading = new Column
            {
                Active = false,
                Anchor = Anchors.Bottom,
                Margin = PanelMargin with { Bottom = 230 },
                Width = PanelWidth,
                Gap = Theme.Gap,
                Children =
                [
                    _label_Loading = new Label(Theme.Number),
                    _image_Gauge_Loading = new Gauge(Theme.Gold, 56) { Skin = Theme.Pill with { Fill = Theme.NightLight } },
                ],
            },
            _frame_TouchToClose = new Button
            {
                Active = false,
                Stretch = true,
                Children =
                [
                    new Widget
                    {
                        // The stretched button around this pill takes the tap, so the player may
                        // touch anywhere on it and not only the words.
                        Anchor = Anchors.Bottom,
                        Margin = PanelMargin with { Bottom = 240 },
                        Padding = Insets.Symmetric(80, 26),
                        Skin = Theme.Pill with { Fill = Theme.NightDeep.WithAlpha(0.6f), Stroke = 0 },
                        Children = [_label_TouchToStart],
                    },
                ],
            },
            _label_Rights = new Label(Theme.Caption.In(Theme.Sand)) { Anchor = Anchors.Bottom, Margin = new(Bottom: 56) },
            _button_Version = new Button
            {
                Anchor = Anchors.TopLeft,
                Padding = Theme.GapLarge,
                Children = [_label_Version = new Label(Theme.Caption)],
            });
        // The guest and Google buttons get their handlers in ShowTexts, together with their words.
        _frame_TouchToClose.OnClick.Add(LoadMainScene);
        _button_Version.OnClick.Add(SetDevMode);
        _button_Apple.OnClick.Add(() => SetLogin_Apple(isSilentLogin: false));
    }

    public TitlePicture _picture { get; }
    public LanguageBar _languageBar { get; }
    public Column _buttons { get; }
    public RaisedButton _button_Google { get; }
    public RaisedButton _button_Apple { get; }
    public RaisedButton _button_Guest { get; }
    public Column _frame_Loading { get; }
    public Label _label_Loading { get; }
    public Gauge _image_Gauge_Loading { get; }
    public Button _frame_TouchToClose { get; }
    public Button _button_Version { get; }
    public Label _label_Version { get; }

    /// <summary>
    /// The cosine runs from -1 to 1, so alpha swings between 0.5 and 1 and the words never vanish.
    /// At 4 radians a second a full pulse takes about 1.6 seconds (2π / 4).
    /// </summary>
    protected override void OnUpdate() => _label_TouchToStart.Alpha = 0.75f + 0.25f * (float)Math.Cos(Time.RealNow * 4);
}
