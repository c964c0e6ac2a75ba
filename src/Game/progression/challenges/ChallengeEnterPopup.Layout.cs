/*
 * Builds the card that challenge popups share: a banner with the level on it, the info slots, the
 * monster grid, the guide and a row for buttons. The property initializers run before the
 * constructor, so it can nest those widgets at once. Subclasses put their own buttons into
 * LevelPicker and Actions, which are ready when their constructor bodies start.
 */
namespace Ozmo.Game.Progression;

public abstract partial class ChallengeEnterPopup
{
    protected ChallengeEnterPopup(string banner)
    {
        // Has to be set before Frame, which takes it as a child of LevelPicker.
        _frame_Stage = new Column
        {
            Width = 220,
            Children = [new LocalizedLabel(Theme.Caption.In(Theme.Cream), "challenge_level"), _label_Stage],
        };
        Banner = new(banner) { Stretch = true, Margin = Theme.Stroke, Mode = ImageMode.Cover, ClipRadius = Theme.Radius - 4 };
        Frame = new PopupFrame
        {
            Children =
            [
                new Widget
                {
                    Width = Length.Fill,
                    Height = 340,
                    Skin = Theme.Card,
                    Children = [Banner, LevelPicker = new Row { Width = 500, Anchor = Anchors.Left, Children = [_frame_Stage] }],
                },
                new Column { Width = Length.Fill, Gap = 8, Children = _infoSlot },
                new SectionHeader("challenge_monsters"),
                new Widget { Width = Length.Fill, Skin = Theme.Card, Padding = Theme.Gap, Children = [_monsterSlot] },
                _frame_Guide,
                Actions = new Row { Gap = Theme.Gap },
            ],
        };
    }

    public Label _label_Stage { get; } = new(Theme.Outlined(124)) { Wraps = false };
    /// <summary>
    /// Filled by position: ShowElementAndWeather writes slots 1 and 2, and slot 0 is left to the
    /// subclass.
    /// </summary>
    public InfoSlot[] _infoSlot { get; } = [new(), new(), new()];
    public SlotGrid<MonsterSlot> _monsterSlot { get; } = new(() => new(), columns: 4) { Gap = new(Theme.Gap) };
    public Frame_Guide _frame_Guide { get; } = new();

    protected Widget _frame_Stage { get; }
    protected Image Banner { get; }
    protected Row LevelPicker { get; }
    protected Row Actions { get; }
}
