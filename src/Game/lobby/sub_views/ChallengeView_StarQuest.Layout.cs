/*
 * Creates the star quest view's widgets and stacks them: the stage between two arrows, the
 * progress line, the five quest slots, the guide and the enter button. Refresh and SetBaseData
 * fill them later.
 */
namespace Ozmo.Game.Lobby;

public sealed partial class ChallengeView_StarQuest
{
    readonly Widget _frame_Stage;
    readonly Label _label_Stage = new(Theme.Outlined(110)) { Y = -14, Wraps = false };
    readonly Label _label_Count = new(Theme.Number.Left()) { Width = Length.Fill };
    /// <summary>
    /// A slot's position is the quest order passed to its Init, and the array's length is the total
    /// in the progress text.
    /// </summary>
    readonly StarQuestSlot[] _starQuestSlot = [new(), new(), new(), new(), new()];

    public ChallengeView_StarQuest() : base(ButtonType_Menu_View.Challenge_StarQuest)
    {
        // Kept in a field so that SetBaseData can scale rays, star and number as one.
        _frame_Stage = new Widget { Children = [new Rays(720), new Image("icon_star", 380), _label_Stage] };
        AddToHeader(new IconButton("icon_info", Theme.Blue).Does(ButtonInfo), Anchors.TopLeft);
        Body.Add(
            new Row
            {
                Stretch = true,
                Gap = 110,
                Children = [_button_Before.Does(ButtonBeforeStage), _frame_Stage, _button_Next.Does(ButtonNextStage)],
            },
            new Row { Width = Length.Fill, Children = [_label_Count, _button_Menu_View_Sub_StarQuestReward] },
            new Column { Width = Length.Fill, Gap = Theme.GapSmall, Children = _starQuestSlot },
            _frame_Guide,
            _button_Main_StarQuestEnter);
    }

    /// <summary>
    /// The arrows get their handlers once, in the constructor; SetBaseData only switches their
    /// availability.
    /// </summary>
    public IconButton _button_Before { get; } = new("icon_arrow_left", Theme.Blue, 120);
    public IconButton _button_Next { get; } = new("icon_arrow_right", Theme.Blue, 120);
    public Frame_Guide _frame_Guide { get; } = new();
    public Button_Main _button_Main_StarQuestEnter { get; } = new();
    public Button_Menu_View_Sub _button_Menu_View_Sub_StarQuestReward { get; } = new();
}
