namespace Ozmo.Game.Progression;

/// <summary>
/// The row of a quest or a mission: what to do, how far it has come, and the reward that is tapped to claim it.
/// </summary>
public abstract class GoalCard : Widget
{
    protected const float CardHeight = 184;

    static readonly Surface Finished = Theme.PaperCard with { Fill = Theme.Cream, Outline = Theme.Gold.Main, Stroke = 7 };

    protected GoalCard()
    {
        (Width, Height) = (Length.Fill, CardHeight);
        _frame = Add(new Row
        {
            Stretch = true,
            Padding = Insets.Symmetric(28, 12),
            Gap = Theme.Gap,
            Children =
            [
                new Column
                {
                    Width = Length.Fill,
                    Gap = 6,
                    Children = [_label_Name, _image_Gauge],
                },
                _rewardSlot,
            ],
        });
    }

    public Widget _frame { get; }
    public Label _label_Name { get; } = new((Theme.OnPaper with { Size = 40 }).Left()) { Width = Length.Fill, Height = 92 };
    public Gauge _image_Gauge { get; } = new(Theme.Gold);
    public RewardSlot _rewardSlot { get; } = new(140);

    protected static UserDataManager User => UserDataManager.Instance;

    /// <summary>A goal's text, with the highlight that suits the dark banner swapped for one that reads on paper.</summary>
    protected static string OnPaper(string key, object target) => StringClass.Format(
        Localize.Get(key).Replace(ColorManager.SetColorToString(Theme.Cream), ColorManager.SetColorToString(Theme.Slate)),
        target);

    /// <param name="claim">Null while there is nothing to claim.</param>
    protected void ShowGoal(string name, int progress, int target, RewardData reward, Action? claim)
    {
        (_frame.Active, _frame.Skin, _label_Name.Text) = (true, claim == null ? Theme.PaperCard : Finished, name);
        _image_Gauge.SetProgress(progress, target);
        _image_Gauge.Color = (progress >= target ? Theme.Green : Theme.Gold).Main;
        _rewardSlot.Init(reward.ResType, reward.Value, action: claim);
        _rewardSlot._noti.Init(claim != null);
    }

    /// <summary>Adds a face to show in place of the goal.</summary>
    protected KitButton AddBlankFace(ISkin skin, params Widget[] contents) => Add(new KitButton
    {
        Stretch = true,
        Skin = skin,
        Children = [new Row { Gap = Theme.Gap, Children = contents }],
    });
}
