/*
 * Shows one sub view at a time above a bar of tab buttons. A derived constructor hands its views
 * to SubViews, and Init pairs each with the button of the same index, then clicks the button of
 * the tab left open last. That leads to ShowTab, which hides the other views, picks the background
 * and starts the chosen view through its own Init.
 */
namespace Ozmo.Game.Lobby;

/// <summary>A top view of three tabs. It reopens on the tab that it was left on.</summary>
public abstract class TabbedView : TopView
{
    /// <summary>The room that the tab bar and the bottom menu take.</summary>
    public const float FootHeight = LobbyLayout.BottomBarHeight + 164;

    readonly Widget _background;
    readonly Row _frame_Menu_View;
    SubView[] _subViews = [];
    int _lastView;

    protected TabbedView(Tone tone) => Add(
        _background = new Box
        {
            Brush = Brush.Vertical(Color.Lerp(Theme.Night, tone.Dark, 0.7f), Theme.NightDeep),
            Children =
            [
                new PatternAnim("pattern_stars") { Speed = 0.05f, Direction = PatternAnim.eDirection.rightAndTop, Alpha = 0.05f },
                _bg_Masking_View,
            ],
        },
        _frame_Menu_View = new Row
        {
            Width = Length.Fill,
            Anchor = Anchors.Bottom,
            Margin = new(Left: 30, Right: 30, Bottom: LobbyLayout.BottomBarHeight + 14),
            Gap = Theme.GapSmall,
            Children = _button_Menu_View,
        });

    /// <summary>
    /// Sub views are matched to these by index, so a derived view can hand over at most three.
    /// </summary>
    public Button_Menu_View[] _button_Menu_View { get; } = [new(), new(), new()];
    public Bg_Masking _bg_Masking_View { get; } = new() { Color = Theme.NightDeep.WithAlpha(0.6f) };

    protected SubView[] SubViews
    {
        init
        {
            _subViews = value;
            Add(value);
            // The views were just added behind the bar, so it has to be moved back to the end of
            // the children.
            _frame_Menu_View.SetAsLastSibling();
        }
    }

    /// <summary>
    /// The kind must belong to one of this view's tabs: for another, FindIndex gives -1 and the
    /// array access throws.
    /// </summary>
    public Button_Menu_View TabOf(ButtonType_Menu_View kind) =>
        _button_Menu_View[Array.FindIndex(_subViews, view => view.Kind == kind)];

    public override void Init()
    {
        base.Init();
        foreach (var (index, view) in _subViews.Index())
            _button_Menu_View[index].Init(view.Kind, () => ShowTab(index));
        _button_Menu_View[_lastView].Click();
    }

    protected override void OnEnable()
    {
        _frame_Menu_View.KillTweens();
        // The bar starts 50 off its place and slides back; an earlier slide is ended first so that
        // two never move it at once.
        _frame_Menu_View.Y = -50;
        _frame_Menu_View.TweenY(0, 0.2f).SetEase(Ease.Linear);
    }

    void ShowTab(int chosen)
    {
        _lastView = chosen;
        foreach (var (index, view) in _subViews.Index())
        {
            _button_Menu_View[index].SetSelected(index == chosen);
            // This can only switch a view off. The chosen one keeps its state here and is left to
            // the Init call below.
            view.Active &= index == chosen;
        }
        _background.Active = !_subViews[chosen].ShowsPlayField;
        _subViews[chosen].Init();
    }
}
