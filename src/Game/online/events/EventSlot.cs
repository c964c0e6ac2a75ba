/*
 * Shows one event as a banner that can be pressed, or a dimmed notice that the place is empty. The
 * constructor builds both rows once, and Init and Init_Empty choose between them through Show,
 * which sets the type, the skin, the visible row, the dot and the press action together. A slot
 * can therefore change from one state to the other at a later Init without being rebuilt.
 */
namespace Ozmo.Game.Online;

/// <summary>An event's banner, or the empty place for one.</summary>
public sealed class EventSlot : KitButton
{
    readonly Row _frame;
    readonly Row _frame_Empty = new()
    {
        Gap = Theme.GapLarge,
        Children =
        [
            new Image("icon_event", 110) { Alpha = 0.5f },
            new LocalizedLabel(Theme.NoteOnPaper.Left(), "event_empty_description"),
        ],
    };
    readonly Image _image_Icon = new(null, 180);
    readonly Label _label_Name = new(Theme.Heading.Left()) { Width = Length.Fill };
    readonly Label _label_Description = new(Theme.NoteOnNight.Left().In(Theme.Cream)) { Width = Length.Fill };

    public EventSlot()
    {
        (Width, Height, Padding) = (Length.Fill, Length.Fill, Insets.Symmetric(36, 12));
        Animation.targetScaleFactor = 0.98f;
        Add(
            _frame = new Row
            {
                Width = Length.Fill,
                Gap = Theme.GapLarge,
                Children =
                [
                    new Widget { Children = [new Rays(250), _image_Icon] },
                    new Column { Width = Length.Fill, Gap = 8, Children = [_label_Name, _label_Description] },
                    new Image("icon_arrow_right", 52),
                ],
            },
            _frame_Empty,
            _noti);
    }

    public EventContentsType _eventContentsType { get; private set; }
    public Noti _noti { get; } = new();

    public void Init(EventContentsType eventContentsType)
    {
        // The key name builds three lookups: the texts event_{name}_name and
        // event_{name}_description, and the sprite icon_event_{name}. A new event type needs all
        // three, and its own case below unless it should be blue and lead to the community like
        // the default.
        var (name, popups) = (eventContentsType.KeyName(), PopupManager.Instance);
        (Tone Tone, Action Open) kind = eventContentsType switch
        {
            EventContentsType.DailyReward => (Theme.Red, popups.ShowEventPopup_DailyReward),
            EventContentsType.Giftcode => (Theme.Violet, popups.ShowEventPopup_Giftcode),
            _ => (Theme.Blue, SettingsPopup.ButtonCommunity),
        };
        Show(eventContentsType, new Surface(Brush.Vertical(kind.Tone.Main, kind.Tone.Dark)), kind.Open);
        (_label_Name.Text, _label_Description.Text) =
            (Localize.Get($"event_{name}_name"), Localize.Get($"event_{name}_description"));
        _image_Icon.Sprite = ResourceManager.GetSprite($"icon_event_{name}");
    }

    public void Init_Empty() => Show(EventContentsType.Null, EmptyPlace.OnPaper, null);

    /// <summary>
    /// Whether open is null decides which row is seen, so an event must pass an action even if it
    /// has little to do.
    /// </summary>
    void Show(EventContentsType type, ISkin plate, Action? open)
    {
        (_eventContentsType, Skin, _frame.Active, _frame_Empty.Active) = (type, plate, open != null, open == null);
        // Only the daily reward can light the dot. The type is tested first, so other events and
        // empty places skip the reward check and put the dot out.
        _noti.Init(
            type == EventContentsType.DailyReward && NotiManager.Instance.CheckSubNoti_MainScene_Lobby_Event_DailyReward());
        OnClick.Set(open);
    }
}
