/*
 * Queues announcements and plays them one after another on a single panel. Init adds a request and
 * starts ProcessQueue if it is not running; ProcessQueue waits for the tween from ShowSplash
 * before it takes the next, and hides the widget once the queue is empty. Active doubles as the
 * sign that the queue is running, so changing it from elsewhere would upset the order.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>
/// A new member also needs a name text under the key built with KeyOf, and a case in Describe,
/// where it would otherwise get the all-clear reward text.
/// </summary>
public enum Splash_Top_Type { LevelUp, BattleQuest_Complete, BattleQuest_AllClear, NewbieProtection }

/// <summary>Good news that drops in from the top edge, one piece at a time and in the order that it came.</summary>
public sealed partial class Splash_Top : Widget
{
    /// <summary>
    /// Both quest types show the picture of this one, whichever quest was finished.
    /// </summary>
    const int PicturedQuest = 8018001;
    /// <summary>
    /// Only fills in the texts; changing it alters no effect here.
    /// </summary>
    const float AnnouncedShare = 0.2f;
    const float HiddenY = 200;

    readonly Queue<TopSplashRequest> _splashQueue = [];

    public void Init(Splash_Top_Type splash_Top_Type, int index)
    {
        _splashQueue.Enqueue(new(splash_Top_Type, index));
        // The running loop reaches the new request by itself; a second routine would move the same
        // panel at the same time.
        if (Active)
            return;

        Active = true;
        StartRoutine(ProcessQueue());
    }

    static string Describe(TopSplashRequest request) => request.Type switch
    {
        Splash_Top_Type.LevelUp => Localize.Get("splash_top_description_levelup", AnnouncedShare),
        Splash_Top_Type.NewbieProtection => Localize.Get("splash_top_description_newbieprotection", AnnouncedShare),
        Splash_Top_Type.BattleQuest_Complete => DescribeReward(DataTableManager.Instance.BattleQuestTableDic[request.Index]),
        _ => DescribeReward(
            ResType.Exp, (int)CommonClass.CalculateGameRuleValue(GameRuleValue.BattleQuestSelect_AllClearRewardExp)),
    };

    static string DescribeReward(BattleQuestTableData quest) =>
        DescribeReward(CommonClass.SetResStringToEnum(quest.Rewardtype), quest.Rewardvalue);

    static string DescribeReward(ResType type, int amount) =>
        Localize.Get("splash_top_description_battlequest_complete", StringClass.SetResString_Name(type), amount);

    IEnumerator ProcessQueue()
    {
        while (_splashQueue.TryDequeue(out var request))
            yield return ShowSplash(request);
        Active = false;
    }

    Tween ShowSplash(TopSplashRequest request)
    {
        _levelUpSlot.Active = request.Type == Splash_Top_Type.LevelUp;
        _newbieProtectionSlot.Active = request.Type == Splash_Top_Type.NewbieProtection;
        _battleQuestSlot.Active = false;
        if (request.Type is Splash_Top_Type.BattleQuest_Complete or Splash_Top_Type.BattleQuest_AllClear)
            _battleQuestSlot.Init(PicturedQuest, isReel: true);

        _label_Name.Text = Localize.Get($"splash_top_name_{StringClass.KeyOf(request.Type)}");
        _label_Description.Text = Describe(request);
        SoundManager.Instance.PlaySFX("SplashTop");

        (_frame.Scale, _frame.Y) = (Vector2.One, HiddenY);
        return _frame.Sequence()
            .Append(_frame.TweenY(0, 0.15f))
            .AppendCallback(() => _uIEffect_Burst.Init())
            .AppendInterval(0.1f)
            .Append(_frame.ShakeScale(0.2f, 0.15f))
            .AppendInterval(0.8f)
            .Append(_frame.TweenY(HiddenY, 0.15f))
            .Unscaled();
    }

    readonly record struct TopSplashRequest(Splash_Top_Type Type, int Index);
}
