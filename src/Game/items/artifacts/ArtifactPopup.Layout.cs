/*
 * Builds one frame that serves both the owned card and the book view. The evolution row and the
 * row of level arrows are alternatives, and OpenOn shows one or the other. The arrows get their
 * handlers here, once, while the remaining buttons get theirs from InitButtons each time an owned
 * artifact is shown.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactPopup
{
    /// <summary>
    /// The base stat comes first, the special stat second.
    /// </summary>
    readonly EffectSlot_Artifact[] _effectSlot_Artifact = [new(), new()];
    readonly Gauge _gauge_Count = new(Theme.Green, 64);
    readonly Label _label_Level = new(Theme.HeadingOnPaper) { Width = 400 };
    /// <summary>
    /// These rows are assigned while the tree is built, so that OpenOn can show and hide each as a
    /// whole.
    /// </summary>
    readonly Row _frame_Evolution;
    readonly Row _frame_LevelButton;
    readonly Row _frame_Button_Popup_Small;

    public ArtifactPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            new CardHead(_artifactSlot, _infoSlot),
            new SectionHeader("equipment_effects"),
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _effectSlot_Artifact },
            _frame_Evolution = new Row
            {
                Width = Length.Fill,
                Gap = Theme.Gap,
                Skin = Theme.PaperWell,
                Padding = 20,
                Children = [new Image("icon_evolve", 84), _gauge_Count, _button_Menu_View_Sub_Evolution],
            },
            _frame_LevelButton = new Row
            {
                Children =
                [
                    _button_Before.Does(() => StepEvolutionLevel(-1)), _label_Level,
                    _button_Next.Does(() => StepEvolutionLevel(1)),
                ],
            },
            _frame_Button_Popup_Small = new Row
            {
                Gap = Theme.Gap,
                Children = [_button_Popup_Small_Upgrade, _button_Popup_Small_Equip, _button_Popup_Small_Unequip],
            },
        ],
    };

    /// <summary>
    /// ArtifactSlot.Init adds a tap that opens this very card, so here the slot lets touches
    /// through.
    /// </summary>
    public ArtifactSlot _artifactSlot { get; } = new(240) { PassesTouches = true };
    public InfoSlot[] _infoSlot { get; } = [new(), new(), new()];
    /// <summary>
    /// Borrowed from the gauge, so setting this text changes the gauge's own label.
    /// </summary>
    public Label _label_Count => _gauge_Count.Label;
    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue);
    public Button_Menu_View_Sub _button_Menu_View_Sub_Evolution { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Equip { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Unequip { get; } = new();
    public Button_Popup_Small _button_Popup_Small_Upgrade { get; } = new();
}
