/*
 * Carries what happens in the fight to the nodes of Hud, so that battle code calls the scene and
 * need not know how the display is laid out. The setters take their values from the current run
 * through Run, so the run's record must be up to date before they are called. Boss displays are
 * filtered here by mode, which lets callers announce a boss in the same way everywhere.
 */
namespace Ozmo.Game.Battle;

// How the fight reaches its display.
public sealed partial class GameScene
{
    public HpBar_Character _hpBar_Character => Hud._hpBar_Character;
    public HpBar_Boss _hpBar_Boss => Hud._hpBar_Boss;
    public Pool _pool_HpBar_Monster => Hud._pool_HpBar_Monster;
    public TalkBalloon_Character _talkBalloon_Character => Hud._talkBalloon_Character;
    public WaveInfo _waveInfo => Hud._waveInfo;
    public StageInfo_Dungeon _stageInfo_Dungeon => Hud._stageInfo_Dungeon;
    public BattleFrame_Character _battleFrame_Character => Hud._battleFrame_Character;
    public GFrame_BattleInfo _gFrame_BattleInfo => Hud._gFrame_BattleInfo;
    public Splash_Timer _splash_Timer => Hud._splash_Timer;
    public Splash_Combo _splash_Combo => Hud._splash_Combo;
    public LeftSplash _leftSplash => Hud._leftSplash;
    public DealMeter DealMeter => Hud._gFrame_DealMeter._dealMeter;

    // The artifact dungeon is one boss after another, and shows each as it would a common monster.
    static bool ShowsBossDisplay => Run.GameMode != GameMode.Dungeon_Artifact;

    public void SetBaseData()
    {
        Hud._label_Stage.Text = Title();
        Hud._frame_StageInfo_NormalStage.Active = !Run.IsDungeon;
        // Hidden in every mode at first, even in a dungeon.
        _stageInfo_Dungeon.Active = false;
        Hud._image_Element.Sprite = Sprites.Find($"element_{Run.Element}");
    }

    /// <summary>A dungeon's page describes the current level.</summary>
    public void RefreshDungeonPage()
    {
        BattlePage[] pages = [Hud._gFrame_StageInfo_Dungeon_Equipment, Hud._gFrame_StageInfo_Dungeon_Artifact];
        Array.Find(pages, page => page.Active)?.Init();
    }

    public void SetResourceData() => Hud._resourceSlot_Info_LuckyCoin.Init(ResType.LuckyCoin);

    public void SetTimeData() => Hud._label_Time.Text = StringClass.SecondToTimeMin(Run.PlayTime_Total);

    public void SetComboCount()
    {
        // A count of 0 takes the splash away instead of showing a zero.
        if (Run.ComboCount > 0)
            _splash_Combo.Init(Run.ComboCount);
        else
            _splash_Combo.SetDisable();
    }

    public void SetGameSpeedUI()
    {
        // Normal speed shows no badge; at 1.2 it appears and reads "x1.2".
        Hud._frame_GameSpeed.Active = GameManager.PlayTimeScale > 1;
        Hud._label_GameSpeed.Text = StringClass.Format("x{0:f1}", GameManager.PlayTimeScale);
    }

    /// <summary>
    /// Takes a bar from the pool and binds it to the monster. The caller gets the bar back to keep
    /// hold of it.
    /// </summary>
    public HpBar_Monster SetMonsterHpBar(Monster monster)
    {
        var bar = (HpBar_Monster)_pool_HpBar_Monster.GetObject()!;
        bar.Init(monster);
        return bar;
    }

    public void SetCharacterHpBar() => _hpBar_Character.Init();

    /// <summary>
    /// Run.Boss must be set by now, except in the artifact dungeon, where the call does nothing.
    /// </summary>
    public void SetBossHpBar()
    {
        if (ShowsBossDisplay)
            _hpBar_Boss.Init(Run.Boss!);
    }

    public void SetBossBreakUI()
    {
        if (ShowsBossDisplay)
            _hpBar_Boss._bossBreakUI.Init(Run.Boss!);
    }

    public void HideHpBars()
    {
        _hpBar_Character.SetDisable();
        // Switches off the node of the monster bars rather than visiting each bar. The boss bar is
        // not touched.
        Hud.MonsterBars.Active = false;
    }

    public void ShowSplash_BattleStart() => Hud._splash_BattleStart.Init();

    public void ShowSplash_Wave() => Hud._splash_Wave.Init();

    public void ShowSplash_Boss() => Hud._splash_Boss.Init();

    public void ShowSplash_BossBreak()
    {
        if (ShowsBossDisplay)
            Hud._splash_BossBreak.Init();
    }

    public void ShowTopSplash(Splash_Top_Type type, int index = 0) => Hud._splash_Top.Init(type, index);

    public void ShowScatterSplash() => Hud._splash_Scatter.Init();

    public void ShowTalkBalloon_Character(string talk) => _talkBalloon_Character.Init(talk);

    /// <summary>
    /// Builds the heading from the run's mode and progress, so it has to be set again whenever the
    /// wave changes.
    /// </summary>
    static string Title()
    {
        // Wave 3 of 10 gives "3/10", and the boss's word replaces it after the last wave. Dungeons
        // leave this out, as their Wave_Max is -1, and show level and wave: entered at 7, the
        // third wave reads "9 (3)". The hunting zone shows its stage number until the boss.
        var progress = Run.IsPastLastWave ? Localize.Get("word_boss") : $"{Run.Wave}/{Run.Wave_Max}";
        return Run.GameMode switch
        {
            GameMode.NormalStage => $"{Localize.Get("word_stage")} {StringClass.SetStageString(Run.Stage)} ({progress})",
            GameMode.StarQuest => $"{Localize.Get("contents_challenge_starquest")} {Run.Stage} ({progress})",
            GameMode.Dungeon_Equipment => $"{Localize.Get("dungeon_name_equipment")} {Run.DungeonLevel} ({Run.Wave})",
            GameMode.Dungeon_Artifact => $"{Localize.Get("dungeon_name_artifact")} {Run.DungeonLevel} ({Run.Wave})",
            _ => Localize.Get("huntingzone_title", Run.IsPastLastWave ? progress : $"{Run.Stage}"),
        };
    }
}
