/*
 * Lets the player choose a start level and spend a daily entry on a battle or an instant reward.
 * Init takes the dungeon's last level and element and ends in UpdateData, which redraws whatever
 * depends on the level or the entries; the arrows, a quick clear and a bought reset call it too. A
 * battle goes from TryUse through StartAt to Depart, which gives the entry back if loading fails.
 */
namespace Ozmo.Game.Progression;

/// <summary>Picks a dungeon's start level, then spends an entry on a run or on a quick clear.</summary>
public sealed class ChallengeEnterPopup_Dungeon : ChallengeEnterPopup
{
    const int LevelStep = 5;
    const int BestLevelMargin = 9;

    /// <summary>
    /// A starting value, so that the members have a dungeon to read before Init.
    /// </summary>
    Dungeon _dungeon = Dungeon.Of(ChallengeType.Dungeon_Equipment);
    /// <summary>
    /// The element at the last Init, which OnUpdate compares with the dungeon's current one.
    /// </summary>
    int _element;

    public ChallengeEnterPopup_Dungeon() : base("banner_dungeon_equipment")
    {
        // The base constructor has already built both rows, and the buttons were made before it
        // ran.
        LevelPicker.Add(_button_Before.Does(ButtonBefore), _button_Next.Does(ButtonNext));
        Actions.Add(_button_Popup_Small_QuickClear, _button_Popup_Small_ChallengeStart);
    }

    public int _targetStartLevel { get; private set; }
    public IconButton _button_Before { get; } =
        new("icon_arrow_left", Theme.Blue) { Floats = true, Anchor = Anchors.Left, X = 30 };
    public IconButton _button_Next { get; } =
        new("icon_arrow_right", Theme.Blue) { Floats = true, Anchor = Anchors.Right, X = -30 };
    public Button_Popup_Small _button_Popup_Small_QuickClear { get; } = new();
    public Button_Popup_Small _button_Popup_Small_ChallengeStart { get; } = new();

    public void Init(ChallengeType challengeType)
    {
        _dungeon = Dungeon.Of(challengeType);
        (_element, _targetStartLevel) = (_dungeon.Element, _dungeon.LastEnterLevel);
        Open(_dungeon.Name);
        Banner.Sprite = Sprites.Get(_dungeon.Banner);
        CommonFrame.ShowResetButton(PurchaseDungeonEnterCountReset);
        _button_Popup_Small_QuickClear.Init(ButtonType_Popup_Small.Dungeon_QuickClear, ButtonQuickClear);
        _button_Popup_Small_ChallengeStart.Init(ButtonType_Popup_Small.Dungeon_ChallengeStart, ButtonChallengeStart);
        UpdateData();
    }

    // A level that was earned in one element must not carry over midnight into the next.
    protected override void OnUpdate()
    {
        // Init stores the new element, so this fires once for each change. It holds off during a
        // scene change, when the popup is being left.
        if (_element != _dungeon.Element && !SceneLoadingManager.Instance.IsChangingScene)
            Init(_dungeon.Type);
    }

    void UpdateData()
    {
        var (weather, appearing) = _dungeon.Level(_targetStartLevel);
        ShowLevel(_targetStartLevel);
        _infoSlot[0].Init(Localize.Get("word_time"), StringClass.Format("{0}{1}", _dungeon.ClearTime, Localize.Get("word_sec")));
        ShowElementAndWeather(_element, weather);
        // The whole roster is listed at any level; the tag marks the monsters that appear at this
        // one.
        _monsterSlot.Show(_dungeon.Roster, (slot, monster) =>
        {
            slot.Init(monster, _targetStartLevel, _dungeon.Mode);
            slot._tag_Appear.Active = appearing.Contains(monster);
        });
        _frame_Guide.Init(_dungeon.Entries.Text, _dungeon.Entries.GuideType);
        _button_Popup_Small_ChallengeStart.IsAvailable = _dungeon.Entries.Left > 0;
        // A step down needs more than 5 levels, so the start level cannot fall below 1: 6 goes to
        // 1, and 5 stays.
        _button_Before.IsAvailable = _targetStartLevel > LevelStep;
        _button_Next.IsAvailable = _targetStartLevel < _dungeon.MaxStartLevel && IsNextEarned;
    }

    /// <summary>
    /// Moving up takes a best level 9 above the current start: from 11, the step to 16 needs a best
    /// level of 20.
    /// </summary>
    bool IsNextEarned => _dungeon.BestLevel >= _targetStartLevel + BestLevelMargin;

    void ButtonNext()
    {
        // At the top the tap does nothing; short of the best level it names the level that is
        // needed.
        if (_targetStartLevel >= _dungeon.MaxStartLevel)
            return;
        if (!IsNextEarned)
            Toast.Refuse("simplemessage_dungeonlevellimit", _targetStartLevel + BestLevelMargin);
        else
            Step(LevelStep);
    }

    void ButtonBefore()
    {
        if (_targetStartLevel > LevelStep)
            Step(-LevelStep);
    }

    void Step(int levels)
    {
        _targetStartLevel += levels;
        UpdateData();
    }

    void ButtonChallengeStart()
    {
        // The entry is taken before leaving, and StartAt has to set the level before Depart starts
        // the battle.
        if (!_dungeon.Entries.TryUse())
            return;
        _dungeon.StartAt(_targetStartLevel);
        Depart(_dungeon.Mode, _dungeon.Entries);
    }

    void ButtonQuickClear()
    {
        // Worked out once and kept by the yes action, so the reward on show is the one that is
        // granted.
        var reward = new RewardData(_dungeon.Stone, CommonClass.CalculateDungeonQuickClearReward(_dungeon.Type));
        PopupManager.Instance.ShowSimpleYesOrNoPopup(YesOrNoLayout.RewardWithGuide, new()
        {
            String_Header = Localize.Get("quickclear_header"),
            String_Description = Localize.Get("quickclear_guide", _dungeon.Name),
            String_Yes = Localize.Get("quickclear_quickclear"),
            RewardData_0 = reward,
            FrameGuideString = _dungeon.Entries.Text,
            FrameGuideType = _dungeon.Entries.GuideType,
            Action_Yes = () => QuickClear(reward),
        });
        // The dialog opens even with no entries left, but then its answer is greyed.
        if (_dungeon.Entries.Left <= 0)
            Dialog.GreyTheAnswer();
    }

    void QuickClear(RewardData reward)
    {
        // Takes the entry before granting anything; when it is refused, the dialog stays open and
        // no reward is given.
        if (!_dungeon.Entries.TryUse())
            return;
        RewardManager.Instance.GetRes(reward.ResType, reward.Value);
        Dialog.Close();
        PopupManager.Instance.ShowRewardGetPopup([reward], Localize.Get("phrase_quickclearcomplete"));
        LobbyAction.Finish();
        UpdateData();
    }

    void PurchaseDungeonEnterCountReset() =>
        _dungeon.Entries.OfferReset(Localize.Get("dungeonentercountreset_guide", _dungeon.Name), UpdateData);
}
