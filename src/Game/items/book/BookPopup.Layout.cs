/*
 * Builds the book popup's frame: a tab bar, a well holding one BookTab per book, and the claim-all
 * button. ChosenTab reads the bar's last tab as an index into those BookTabs.
 */
namespace Ozmo.Game.Items;

public sealed partial class BookPopup
{
    /// <summary>
    /// Keeps the order of Books and of the entries given to Tabs.Init, because one index serves
    /// them all.
    /// </summary>
    readonly BookTab[] _bookTab =
    [
        new(() => new BookSlot_Skill(), BookSlot_Skill.Rows) { Gap = new(Theme.Gap) },
        new(() => new BookSlot_Equipment(), BookSlot_Equipment.Rows) { Gap = new(Theme.Gap) },
        new(() => new BookSlot_Artifact(), BookSlot_Artifact.Rows) { Gap = new(Theme.Gap) },
    ];

    public BookPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            Tabs,
            new Widget { Width = Length.Fill, Height = 1340, Skin = Theme.PaperWell, Padding = 14, Children = _bookTab },
            _button_Popup_ClaimAll,
        ],
    };

    public TabBar Tabs { get; } = new(3);
    public BookTab ChosenTab => _bookTab[Tabs._lastTab];
    public Button_Popup _button_Popup_ClaimAll { get; } = new();
}
