/*
 * Draws one held quest, or a placeholder when there is none. Init is meant to be called again and
 * again: it rebuilds the icon and reward only when the quest changes, and otherwise updates the
 * goal text and the cleared look. Index ties this together, with 0 standing for no quest.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A held quest: its goal with the progress so far, and its reward.</summary>
public sealed class BattleQuestSlot_Play : Widget
{
    const float ClearedAlpha = 0.3f;

    readonly Widget _frame_Empty;
    readonly Image _image_Icon;
    readonly Image _image_Complete;
    readonly StarLevel_BattleQuest _effectSlot_BattleQuest;

    public BattleQuestSlot_Play()
    {
        (Stretch, IsStill) = (true, true);
        // The check stands outside _frame, so it keeps full strength when a cleared quest fades
        // the frame to 0.3. It is 52 wide and 22 from the edge, which fits the 84 of padding left
        // for it.
        Add(
            _frame_Empty = new Widget
            {
                Stretch = true,
                Skin = EmptyPlace.Row,
                Children = [new LocalizedLabel(Theme.NoteOnNight.In(Theme.Dusk.Light), "gamescene_emptyquest")],
            },
            _frame = new Row
            {
                Stretch = true,
                Active = false,
                Skin = Theme.CardLight,
                Padding = new(16, 8, 84, 8),
                Gap = 16,
                Children =
                [
                    _image_Icon = new Image(null, 76),
                    _label_Name = new Label(Theme.OnNight.Left() with { Size = 38, LineHeight = 1.1f })
                    {
                        Stretch = true, Pivot = Anchors.Left,
                    },
                    _effectSlot_BattleQuest = new() { Width = 170, _label_Value = { Color = ColorManager.Color_UI_Point_1 } },
                ],
            },
            _image_Complete = new Image("icon_check", 52) { Anchor = Anchors.Right, X = -22, Active = false });
    }

    /// <summary>The quest shown, or 0.</summary>
    public int Index { get; private set; }

    public Widget _frame { get; }
    public Label _label_Name { get; }

    /// <summary>
    /// The index must belong to a quest now held, as its state is looked up in the manager's
    /// dictionary.
    /// </summary>
    public void Init(int battleQuestIndex)
    {
        if (Index != battleQuestIndex)
            ShowQuest(battleQuestIndex);

        var goal = StringClass.SetBattleQuestDescription(Index, true, "#DDCCA2");
        // The description carries the progress, so a changed text means a step forward or another
        // quest; unchanged redraws stay still.
        if (goal != _label_Name.Text)
        {
            _label_Name.Text = goal;
            _label_Name.Pop(1.1f);
        }

        var quest = BattleQuestManager.Instance.BattleQuestListDic_Total[Index];
        _frame.Alpha = quest.IsClear ? ClearedAlpha : 1;
        _image_Complete.Color = quest.IsClear ? ColorManager.Color_UI_Point_1 : Theme.Night;
        // The mark is kept on the quest, not on this slot, so the pop for clearing it plays once
        // however many redraws follow.
        if (quest is { IsClear: true, IsUICleared: false })
        {
            quest.IsUICleared = true;
            SetUpdateAnimation();
        }
    }

    /// <summary>
    /// Resetting Index to 0 makes the next Init show its quest in full, even if it is the same one
    /// as before.
    /// </summary>
    public void Init_Empty() => (Index, _frame.Active, _image_Complete.Active, _frame_Empty.Active) = (0, false, false, true);

    public void SetUpdateAnimation() => this.Pop(1.1f);

    void ShowQuest(int index)
    {
        (Index, _frame.Active, _image_Complete.Active, _frame_Empty.Active) = (index, true, true, false);
        _image_Icon.Sprite = BattleQuestSlot.IconOf(index);
        _effectSlot_BattleQuest.Init(index);
    }
}
