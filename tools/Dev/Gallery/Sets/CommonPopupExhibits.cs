/*
 * Shows the popups shared by many screens: questions, save messages, rewards, new items and
 * information. Most open with no lobby or battle behind them, on data from the tables or from
 * Request. Those that explain something in a fight go through InBattle, which starts stage 30 and
 * lets it run first. Stage 11 is the usual source of sample rewards.
 */
namespace Ozmo.Dev.Gallery;

public sealed class CommonPopupExhibits : IExhibitSet
{
    /// <summary>
    /// The layout numbers that each get an exhibit, with the number in its name. A new layout is
    /// pictured only once its number is added here.
    /// </summary>
    static readonly int[] Layouts = [0, 1, 10, 20, 30, 40];

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Layouts.Select(
            layout => new Exhibit($"SimpleYesOrNoPopup-{layout}", _ => Popups.ShowSimpleYesOrNoPopup(layout, Request()))),
        new("SimpleYesOrNoPopup-waiting", _ =>
        {
            // IsWaiting is set on the popup after it has been shown, so it changes an open
            // question. Dimmed background taps are disabled in the same call.
            Popups.ShowSimpleYesOrNoPopup(YesOrNoLayout.Notice, Request(), isDimButtonDisable: true);
            Popups._SimpleYesOrNoPopup.IsWaiting = true;
        }),
        new("SimpleYesOrNoPopup-savefailed", _ => SaveMessages.Tell(SaveMessages.LocalSaveFailed)),
        new("SimpleYesOrNoPopup-unsentreplaced", _ => SaveMessages.Show(SaveMessages.UnsentChangesReplaced)),
        new("RewardGetPopup-few", _ => Popups.ShowRewardGetPopup(StageRewards(11))),
        new(
            "RewardGetPopup-many",
            _ => Popups.ShowRewardGetPopup([.. StageRewards(11), .. StageRewards(20), .. StageRewards(40)])),
        new("NewItemGetPopup-equipment", _ => Popups.ShowNewItemGetPopup([3000005])),
        new("NewItemGetPopup-artifact", _ =>
        {
            // The artifact is really given before it is announced, unlike the equipment in the
            // exhibit above, which is announced only.
            RewardManager.Instance.GetTargetIndexArtifact(6005003);
            Popups.ShowNewItemGetPopup([6005003]);
        }),
        new("SimpleRewardListPopup", _ =>
            Popups.ShowSimpleRewardListPopup(
                SceneRoot.Current.Interface.Add(new Image("icon_gift", 150) { X = 400 }), StageRewards(11))),
        .. Info_Simple.Types.Concat(["ElementInfo", "WeatherInfo", "QuestInfo"])
            .Select(type => new Exhibit($"InfoPopup_Common-{type}", _ => Popups.ShowInfoPopup_Common(type, subType: 2))),
        InBattle("InfoPopup_Common-ElementStackInfo", () => Popups.ShowInfoPopup_Common("ElementStackInfo")),
        InBattle("InfoPopup_LevelUpEffect", () => Popups.ShowInfoPopup_LevelUp()),
        new("InfoPopup_Dungeon-equipment", _ =>
        {
            // The two arrays go together by index: place 1 holds level 24 with reward 1500, and
            // places 0 and 3 hold 0 in both. A change to one needs the same change in the other.
            var record = UserDataManager.Instance.ChallengeData;
            (record.DungeonEquipment_BestLevel, record.DungeonEquipment_BestReward) =
                ([0, 24, 18, 0, 31], [0, 1500, 940, 0, 2310]);
            Popups.ShowInfoPopup_Dungeon(ChallengeType.Dungeon_Equipment);
        }),
        new("InfoPopup_Dungeon-artifact", _ => Popups.ShowInfoPopup_Dungeon(ChallengeType.Dungeon_Artifact)),
        new("InfoPopup_GuideQuestReward", _ => Popups.ShowInfoPopup_GuideQuestReward()),
        new("InfoPopup_Patrol", _ => Popups.ShowInfoPopup_Patrol()),
        new("InfoPopup_Reward", _ => Popups.ShowInfoPopup_Reward(11)),
    ];

    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Looks the stage up by its key, so a stage number that is not in the table throws.
    /// </summary>
    static List<RewardData> StageRewards(int stage) => DataTableManager.Instance.StageTableDic[stage].Rewards();

    static Exhibit InBattle(string name, Action show) => new(name, game =>
    {
        // The stage runs to its first wave and for 3 more before show is called, so the popup has
        // a live battle to read from.
        var battle = new BattleRig(game, stage: 30);
        battle.RunToWave(1);
        battle.RunFor(3);
        show();
    });

    /// <summary>
    /// Makes new data on each call, so the exhibits share no object. It fills the texts, a cost of
    /// 300 gems, two rewards, a guide and a notice count whatever the layout is; the layout goes to
    /// the popup as a separate argument, which leaves the same content to compare across all of
    /// them.
    /// </summary>
    static SimpleYesOrNoPopupData Request() => new()
    {
        String_Header = Localize.Get("word_alarm"),
        String_Description = Localize.Get("Resources/res_description_gem"),
        String_Yes = Localize.Get("word_confirm"),
        String_No = Localize.Get("word_cancel"),
        CostType = ResType.Gem,
        CostValue = 300,
        RewardData_0 = new(ResType.Gold, 48200),
        RewardData_1 = new(ResType.EquipmentUpgradeStone, 120),
        FrameGuideString = Localize.Get("patrolinfo_guide"),
        FrameGuideType = Frame_Guide.Point,
        Noti_Count = 3,
    };
}
