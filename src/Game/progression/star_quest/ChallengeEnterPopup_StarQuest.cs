/*
 * Shows a star quest's level, waves, monsters and remaining entries, and starts the run. Init
 * stores the target and fills the card through SetData_StarQuest, which also runs after a reset
 * and when OnUpdate sees the availability change. The start button uses up an entry, stores the
 * target stage and departs.
 */
namespace Ozmo.Game.Progression;

/// <summary>The card of a star quest, and the way into it.</summary>
public sealed class ChallengeEnterPopup_StarQuest : ChallengeEnterPopup
{
    public const int StagesPerQuest = 5;
    const int ResetProduct = 1409010;

    /// <summary>
    /// The lambda returns a reference to the counter, so Entries can change it in place in the
    /// record that it is given.
    /// </summary>
    public static readonly DailyEntries Entries =
        new(GameRule.DungeonEnterCount_StarQuest_Max, ResetProduct, record => ref record.StarQuestEnterCount);

    int _targetStage;

    public ChallengeEnterPopup_StarQuest() : base("banner_starquest") => Actions.Add(_button_Popup_ChallengeStart);

    public Button_Popup _button_Popup_ChallengeStart { get; } = new();

    public void Init(int targetStage)
    {
        _targetStage = targetStage;
        Open(Localize.Get("contents_challenge_starquest"));
        CommonFrame.ShowResetButton(
            () => Entries.OfferReset(Localize.Get("dungeonentercountreset_guide_starquest"), SetData_StarQuest));
        SetData_StarQuest();
    }

    // The day may turn under the open card and give its entries back.
    protected override void OnUpdate()
    {
        // The comparison with zero binds first, so this asks whether the button disagrees with the
        // entries left, and the card is not redrawn on every frame.
        if (_button_Popup_ChallengeStart.IsAvailable != Entries.Left > 0)
            SetData_StarQuest();
    }

    void SetData_StarQuest()
    {
        // Quest 3 is drawn from the row of stage 15, which is 3 times 5.
        var row = _dataTableManager.StageTableDic[_targetStage * StagesPerQuest];
        ShowLevel(_targetStage);
        _infoSlot[0].Init(Localize.Get("word_wave"), $"{GameRule.MonsterSpawnList_NormalStage_Long.Length}");
        ShowElementAndWeather(row.Element, row.Weather);
        _monsterSlot.Show([.. row.Monsterindexlist, row.Bossindex],
            (slot, monster) => slot.Init(monster, row.Index, GameMode.StarQuest));
        _frame_Guide.Init(Entries.Text, Entries.GuideType);
        _button_Popup_ChallengeStart.Init(Localize.Get("word_challengestart"), ButtonChallengeStart);
        _button_Popup_ChallengeStart.IsAvailable = Entries.Left > 0;
    }

    void ButtonChallengeStart()
    {
        // Without an entry to use, the run does not start and the target is not stored.
        if (!Entries.TryUse())
            return;
        _userDataManager.Local_EnterStage_StarQuest = _targetStage;
        Depart(GameMode.StarQuest, Entries);
    }
}
