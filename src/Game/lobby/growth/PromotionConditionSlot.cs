/*
 * Turns a promotion's table row into the list of conditions it asks for, and shows each one as a
 * row with a tick and a counter. PromotionCondition.Of pairs the player's progress with the row's
 * needs, and PromotionConditionSlot draws one such pair.
 */
namespace Ozmo.Game.Lobby;

/// <summary>One thing that a promotion asks for: a stage cleared, or entries of a book.</summary>
public sealed record PromotionCondition(string Kind, int Progress, int Need)
{
    public bool IsComplete => Progress >= Need;

    /// <summary>
    /// Progress is read when the list is made and does not follow the player afterwards, so call
    /// this again for fresh figures.
    /// </summary>
    public static List<PromotionCondition> Of(CharacterPromotionTableData row)
    {
        var user = UserDataManager.Instance;
        PromotionCondition[] all =
        [
            new("Stage", user.StageData.NormalStage_Clear, row.Condition_Stage),
            new("Skill", BookValue.CountRegistered(user.Book_Skill), row.Condition_Skill),
            new("Equipment", BookValue.CountRegistered(user.Book_Equipment), row.Condition_Equipment),
            new("Artifact", BookValue.CountRegistered(user.Book_Artifact), row.Condition_Artifact),
        ];
        // A need of 0 means the promotion does not ask for it. Needs of 20, 0, 5 and 0 leave Stage
        // and Equipment, in that order; all zeros give an empty list.
        return [.. all.Where(condition => condition.Need > 0)];
    }
}

/// <summary>A promotion's condition, ticked once it is met.</summary>
public sealed class PromotionConditionSlot : NightRow
{
    readonly Image _image_Complete = new("icon_check", 56) { Skin = Theme.Well with { Radius = 16 }, Padding = 6 };
    readonly Label _label_Value;

    public PromotionConditionSlot()
    {
        // Moved before the label that the base constructor has already added.
        _frame.Add(_image_Complete).SetSiblingIndex(0);
        _label_Value = _frame.Add(new Label(Theme.Number) { Wraps = false });
    }

    public void Init(PromotionCondition condition)
    {
        Show(action: null);
        // Kind also forms part of the text's key below, so renaming one means changing that key
        // too.
        var need = condition.Kind == "Stage" ? StringClass.SetStageString(condition.Need) : $"{condition.Need}";
        _label_Effect.Text = Localize.Get($"promotion_condition_{StringClass.KeyOf(condition.Kind)}", need);
        // The counter shows plain numbers even for a stage, and can pass the need, as in 7/5. An
        // unmet condition makes the tick transparent and not inactive, so it keeps its place in
        // the row.
        _label_Value.Text = $"{condition.Progress}/{condition.Need}";
        (_image_Complete.Color, _label_Value.Color) =
            condition.IsComplete ? (ColorManager.Color_UI_Point_1, ColorManager.Color_UI_Point_1) : (Color.Clear, Theme.Haze);
    }
}
