/*
 * Shows the current and next level with its gain and price, and raises the level on a tap. Refresh
 * reads the limits and the next row from HeroGrowthRules and picks between price and guide.
 * ButtonLevelUp tests the same limits again, pays, and goes on to LevelUp. LevelUp changes the
 * data first, then plays the effects and finishes through LobbyAction.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Raises the hero's level, one tap at a time, while he runs on above.</summary>
public sealed partial class CharacterView_LevelUp : SubView
{
    const int LevelUpMission = 7001005;
    const int HeroIndex = 1001001;

    public override bool ShowsPlayField => true;

    protected override string Header => Localize.Get("characterlevelup_character");

    /// <summary>
    /// NextCapStage is the next multiple of 5 above the cleared stage: after stage 12 it is 15, and
    /// after 15 it is 20.
    /// </summary>
    static string CapStage => StringClass.SetStageString(HeroGrowthRules.NextCapStage);

    protected override void OnCreate()
    {
        _button_Main_LevelUp.Init(ButtonType_Main.LevelUp, ButtonLevelUp);
        _button_Stats.OnClick.Add(ButtonCharacterStats);
    }

    protected override void Refresh()
    {
        _frame_Power.Init();
        SetLevelUpEffectData();
        _button_Main_LevelUp._noti.Init(NotiManager.Instance.CheckNoti_MainScene_Character_LevelUp());
        // At the top this is the top row again, so the lookup needs no check of its own.
        var next = HeroGrowthRules.NextLevel;
        _resourceSlot_Cost.Init(CommonClass.SetResStringToEnum(next.Costtype), next.Costvalue, isShowInfo: true);
        // The text is set whether or not the guide will show; the lines below decide that.
        if (HeroGrowthRules.IsTopLevel)
            _frame_Guide.Init(Localize.Get("phrase_maxlevel"));
        else
            _frame_Guide.Init(Localize.Get("phrase_lockguide", CapStage), Frame_Guide.Negative);
        // LevelCap is never above the top level, so this one test covers both limits. With a cap
        // of 50, a hero at 49 sees the price and one at 50 sees the guide.
        _frame_Guide.Active = _userDataManager.CharData.Lv >= HeroGrowthRules.LevelCap;
        _resourceSlot_Cost.Active = !_frame_Guide.Active;
        _button_Main_LevelUp.IsAvailable =
            !_frame_Guide.Active && CommonClass.CanPay(CommonClass.SetResStringToEnum(next.Costtype), next.Costvalue);
    }

    static void ButtonCharacterStats() => Popups.ShowStatsPopup(StatsPopupType.Character, HeroIndex, 0);

    /// <summary>
    /// The order of the tests matters. A hero at the top level also passes the cap test, so the top
    /// is asked first to get its own message, and payment comes last so that a refused tap costs
    /// nothing.
    /// </summary>
    static void ButtonLevelUp()
    {
        if (HeroGrowthRules.IsTopLevel)
            Toast.Refuse("simplemessage_maxlevel");
        else if (_userDataManager.CharData.Lv >= HeroGrowthRules.LevelCap)
            Toast.Refuse("phrase_lockguide", CapStage);
        else if (LobbyAction.TryPay(HeroGrowthRules.NextLevel.Costtype, HeroGrowthRules.NextLevel.Costvalue))
            LevelUp();
    }

    /// <summary>
    /// Call only once the price has been paid; it tests no limit itself.
    /// </summary>
    static void LevelUp()
    {
        var (hero, sound) = (MainScene.Instance._character_MainScene, SoundManager.Instance);
        _userDataManager.CharData.Lv++;
        // Lv++ changes the object but does not pass through CharData's own setter; this assignment
        // does.
        _userDataManager.CharData = _userDataManager.CharData;
        CommonClass.GetMissionDailyProgress(LevelUpMission, 1);
        sound.PlaySFX("LevelUp");
        hero._effect_LevelUp.Init(null, false);
        hero.SetCharacterAnimation("roll_run");
        LobbyAction.Finish(changesStats: true);
        sound.SetDeviceVibration("UI");
        sound.PlayVoice("VO_UI_LevelUp");
    }

    /// <summary>
    /// The gain joins the flat total before the rate is applied: a value of 100, a rate of 2 and a
    /// gain of 10 go from 200 to 220, not to 210. At the top level the second figure becomes a
    /// dash.
    /// </summary>
    static void ShowGain(LevelUpEffectSlot slot, string nameKey, StatsType_Character stat, StatsType_Character rateStat, int gain)
    {
        var (value, rate) = (StatsManager_MainScene.Total(stat), StatsManager_MainScene.Total(rateStat));
        var (now, next) = (StringClass.SetBigIntToString(value * rate), StringClass.SetBigIntToString((value + gain) * rate));
        slot.Init(Localize.Get(nameKey), now, HeroGrowthRules.IsTopLevel ? "-" : next);
    }

    void SetLevelUpEffectData()
    {
        _levelStep.Init(_userDataManager.CharData.Lv, HeroGrowthRules.IsTopLevel);
        ShowGain(
            _levelUpEffectSlot[0],
            "word_damage",
            StatsType_Character.Damage,
            StatsType_Character.DamageRate,
            GameRule.CharacterLevelUpEffect_Damage);
        ShowGain(
            _levelUpEffectSlot[1],
            "word_hp",
            StatsType_Character.HpMax,
            StatsType_Character.HpMaxRate,
            GameRule.CharacterLevelUpEffect_HpMax);
    }
}
