/*
 * Builds the frame that all result popups share: a portrait on top, a sheet with a ribbon header
 * over its upper edge, and a row of two buttons. The constructor of each mode runs after this one
 * and adds its own rows to _image_Frame. Which portrait, ribbon tone and victory effect appear is
 * settled later by ShowOutcome.
 */
namespace Ozmo.Game.BattleUI;

public abstract partial class ResultPopup
{
    readonly Image _portrait;
    /// <summary>
    /// The rays grow with the portrait: a size of 500 gives 950.
    /// </summary>
    readonly Widget _victoryEffect;

    protected ResultPopup(float portraitSize) : base(DimType.Blur_NoButton)
    {
        Frame = new Column
        {
            Width = Theme.DialogWidth + 60,
            Children =
            [
                _deco = new Widget
                {
                    Pivot = Anchors.Bottom,
                    Children =
                    [
                        _victoryEffect = new Widget { Floats = true, Children = [new Rays(portraitSize * 1.9f), new Confetti()] },
                        _portrait = new Image(null, portraitSize),
                    ],
                },
                new Widget
                {
                    Width = Length.Fill,
                    Margin = new(Top: 30),
                    Children =
                    [
                        _image_Frame = new Column
                        {
                            Width = Length.Fill, Skin = Theme.Sheet, Gap = Theme.GapSmall, Pivot = Anchors.Top,
                            Padding = new(Left: 40, Top: 108, Right: 40, Bottom: 62),
                        },
                        _frame_Header = new Ribbon(700) { Floats = true, Anchor = Anchors.Top, Y = 56 },
                    ],
                },
                new Widget
                {
                    Height = Theme.ButtonHeight,
                    Margin = new(Top: Theme.GapLarge),
                    Children =
                    [
                        _buttons = new Row
                        {
                            Gap = Theme.Gap,
                            Children =
                            [
                                _button_Statistics = new(Theme.Blue) { Icon = "icon_chart", Width = 430 },
                                _button_Confirm = new(),
                            ],
                        },
                    ],
                },
            ],
        };
        // Both handlers are wired here once, so a mode need not touch the buttons.
        _button_Statistics.Init(Localize.Get("contents_statistics"), ButtonStatistics);
        _button_Confirm.Init(Localize.Get("word_confirm"), ButtonConfirm);
    }

    public Button_Popup _button_Confirm { get; }
    public RaisedButton _button_Statistics { get; }
    public Label _label_Header => _frame_Header.Label;

    /// <summary>
    /// Its pivot is at the bottom and that of the sheet at the top, so when a mode scales their
    /// height up from zero, the portrait rises and the sheet unrolls downwards.
    /// </summary>
    protected Widget _deco { get; }
    protected Ribbon _frame_Header { get; }

    /// <summary>The sheet under the header, which each mode fills with its own rows.</summary>
    protected Column _image_Frame { get; }

    /// <summary>
    /// Sits inside a widget of fixed height, which keeps its space while the buttons are hidden, so
    /// the rest does not jump when they come.
    /// </summary>
    protected Row _buttons { get; }

    /// <summary>
    /// Header and content come back as one column, so a mode can show or hide them together through
    /// Active.
    /// </summary>
    protected static Column Section(string headerKey, params ReadOnlySpan<Node> content) => new()
    {
        Width = Length.Fill,
        Gap = Theme.Gap,
        Margin = new(Top: Theme.GapSmall),
        Children = [new SectionHeader(headerKey), .. content],
    };
}
