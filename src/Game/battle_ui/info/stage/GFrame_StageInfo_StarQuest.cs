/*
 * Shows the star quest's conditions and the player's progress through the reward tiers. Fill gives
 * each slot the run's stage and its own order from 0 to 4, then joins the tier's name and progress
 * into one label.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A star quest's five conditions, and how near the next reward tier is.</summary>
public sealed class GFrame_StageInfo_StarQuest : BattlePage
{
    const int LastTier = 40;

    readonly StarQuestSlot[] _starQuestSlot = [new(), new(), new(), new(), new()];

    public GFrame_StageInfo_StarQuest() : base(ButtonType_Menu_Tab.GameScene_StageInfo_StarQuest)
    {
        Add(new Row
        {
            Width = Length.Fill,
            Height = 84,
            Gap = Theme.GapSmall,
            Children =
            [
                new Image("icon_starquest", 72),
                _label_Quest = new Label(Theme.Number.In(Theme.Cream)) { Wraps = false },
            ],
        });
        Add(_starQuestSlot);
    }

    public Label _label_Quest { get; }

    protected override void Fill()
    {
        foreach (var (order, slot) in _starQuestSlot.Index())
            slot.Init(Run.Stage, order);

        var record = UserDataManager.Instance.ChallengeData;
        var tier = record.StarQuestRewardClaim;
        // The row after the claimed tier holds the next condition: tier 7 reads row 8. At tier 40
        // the cap keeps the lookup at row 40, and the text below doesn't use it.
        var next = DataTableManager.Instance.StarQuestRewardProgressTableDic[Math.Min(tier + 1, LastTier)];
        var name = tier == 0 ? Localize.Get("phrase_tierzero") : Localize.Get("phrase_tier", tier);
        var progress = tier >= LastTier
            ? Localize.Get("phrase_maxtier")
            : Localize.Get("starquest_nexttiercondition_nocolor", record.StarQuestExp, next.Conditionstar);
        _label_Quest.Text = $"{name} ({progress})";
    }
}
