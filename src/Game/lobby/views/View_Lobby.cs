/*
 * Runs the home view, which has two states: the normal one with its controls and bars, and the one
 * behind the stage popup, where both are put away. Init binds the buttons, points the camera and
 * enters the normal state unless that popup is open. SetNormalStatus refills the stage labels,
 * rank, quest and unlock guide, then plays the entrance. The rank and the gift code tag can also
 * be refreshed alone, through their own public methods.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The home view: the next stage, what it will unlock, and the ways into every errand.</summary>
public sealed partial class View_Lobby : CommonView
{
    const int LowestShownRank = 9999;

    /// <summary>
    /// Keeps the tab sound from playing when the view is enabled for the first time, which is not
    /// the player's doing.
    /// </summary>
    bool _isFirstEnable = true;

    public override void Init()
    {
        base.Init();
        _button_StageEnter.Init(Localize.Get("lobby_stageenter"), ButtonStageEnter);
        _button_Menu_Core_Patrol.Init(ButtonType_Menu_Core.Patrol, Popups.ShowPatrolPopup);
        _button_Menu_Core_Book.Init(ButtonType_Menu_Core.Book, Popups.ShowBookPopup);
        _button_Menu_Core_Mission.Init(ButtonType_Menu_Core.Mission, Popups.ShowMissionPopup);
        _button_Menu_Core_DailyShop.Init(ButtonType_Menu_Core.DailyShop, Popups.ShowDailyShopPopup);
        _button_Menu_Sub_Event.Init(ButtonType_Menu_Sub.Event, Popups.ShowEventPopup);
        _button_Menu_Sub_Vault.Init(ButtonType_Menu_Sub.Vault, Popups.ShowVaultPopup);
        _button_Menu_Sub_Pass.Init(ButtonType_Menu_Sub.Pass, Popups.ShowPassPopup);
        _button_Menu_Sub_Settings.Init(ButtonType_Menu_Sub.Setting, Popups.ShowSettingsPopup);
        _button_Menu_Sub_Bag.Init(ButtonType_Menu_Sub.Bag, Popups.ShowBagPopup);
        _button_Menu_Sub_Ranking.Init(ButtonType_Menu_Sub.Ranking, Popups.ShowRankingPopup);
        _button_Menu_Sub_Diary.Init(ButtonType_Menu_Sub.Diary, Popups.ShowDiaryPopup);
        CameraController_MainScene.Instance.CheckViewAndSetCamera(ButtonType_Menu_View.Lobby);
        // A refresh, such as the one at midnight, must not bring the controls back under the stage card.
        if (Popups.FindOpen<StageEnterPopup>() == null)
            SetNormalStatus();
        SetGiftCodeInfo();
    }

    /// <summary>
    /// Undoes SetStageEnterStatus and refills what may have changed since, so it also serves as the
    /// way back from the stage popup.
    /// </summary>
    public void SetNormalStatus()
    {
        _controls.Active = true;
        _label_Stage.Text = $"{Localize.Get("word_stage")} {StringClass.SetStageString(CommonClass.NextStage.Index)}";
        _label_ChapterName.Text = Localize.Get($"Chapter/chapter_{CommonClass.NextStage.Numchapter}");
        SetRankingData();
        _questSlot_Lobby.Init();
        SetContentsUnlockGuide();
        MainScene.Instance.SetBarsAway(false);
        PlayShowEffect();
    }

    public void SetStageEnterStatus()
    {
        _controls.Active = false;
        MainScene.Instance.SetBarsAway(true);
    }

    /// <summary>
    /// A rank is shown only if the player has an entry, the ranking content is unlocked and the
    /// server flag is on. Tied scores are settled by GetTiedRanking, and a rank of 10000 or worse
    /// reads as none.
    /// </summary>
    public void SetRankingData()
    {
        var me = _userDataManager.TopRankingData_Me;
        var isRanked = me.PlayerId != "" && ContentLock.Of(TutorialType_MainScene.Ranking).IsOpen
            && ServerManager.Instance._flag_Ranking;
        _label_RankingInfo.Text = isRanked
            && CommonClass.GetTiedRanking(_userDataManager.TopRankingData, me) is <= LowestShownRank and var rank
            ? Localize.Get("lobby_rankinginfo", rank)
            : Localize.Get("lobby_rankinginfo_none");
    }

    public void SetGiftCodeInfo()
    {
        // Hidden first, so that the tag disappears once no code qualifies any more; its Init is
        // reached only when one does.
        _tag_GiftcodeInfo.Active = false;
        if (_userDataManager.OperationData.GiftcodeList.Exists(ExpiresWithinADay))
            _tag_GiftcodeInfo.Init();
    }

    protected override void OnEnable()
    {
        if (!_isFirstEnable)
            SoundManager.Instance.PlaySFX("TabChange");
        _isFirstEnable = false;
        PlayShowEffect();
    }

    static void ButtonStageEnter() => Popups.ShowStageEnterPopup();

    /// <summary>
    /// Only an unused code that the table knows counts. With 24 hours left it qualifies, with 24.5
    /// or exactly 0 it does not, and a date that cannot be read gives null, which fails the
    /// pattern.
    /// </summary>
    static bool ExpiresWithinADay(GiftcodeData code) =>
        code.UseDate == "" && _dataTableManager.GiftcodeTableDic.ContainsKey(code.Uid)
        && RecordDate.TryParse(code.ExpiredDate) - TimeManager.Instance.UtcTime is { TotalHours: > 0 and <= 24 };

    void PlayShowEffect()
    {
        FadeIn();
        SlideIn(_buttons_Sub_Left, _buttons_Sub_Right);
    }

    void SetContentsUnlockGuide()
    {
        if (UnlockGuide.Next() is not { } next)
        {
            _frame_Guide.Init(Localize.Get("lobby_contentsunlockguide_none"));
            return;
        }
        // With stage 12 cleared, an unlock at 13 is near: its name stays uncoloured and the frame
        // gets the blinking point. One at 20 gets the coloured name and the plain frame.
        var isNear = next.Stage == _userDataManager.StageData.NormalStage_Clear + 1;
        var name = isNear ? next.Name : StringClass.FormatWithColor(StringClass.QuestTargetColor, next.Name);
        _frame_Guide.Init(
            Localize.Get("lobby_contentsunlockguide", StringClass.SetStageString(next.Stage), name),
            isNear ? Frame_Guide.BlinkingPoint : Frame_Guide.Plain);
    }
}
