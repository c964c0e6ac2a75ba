namespace Ozmo.Game.Battle;

// The play time, and the limits on a boss wave and a dungeon.
public sealed partial class GameManager
{
    float _timeCounter_sec;

    public float PlayTime_Total { get; set; }

    /// <summary>It stands still while the boss is broken.</summary>
    public float PlayTime_BossWave { get; set; }

    public float BossWaveClearTime { get; private set; }

    /// <summary>The dungeon's deadline, on the clock of <see cref="PlayTime_Total"/>.</summary>
    public float DungeonStageClearTime { get; set; }

    /// <summary>How much of that deadline was won in the lucky-coin shop.</summary>
    public float DungeonStageClearTime_AddTime { get; set; }

    /// <summary>The final countdown is showing.</summary>
    public bool IsTimer { get; set; }

    /// <summary>A beginner has been spared once in this run, and the boss clock no longer ends it.</summary>
    public bool _isNewbieProtectionActive { get; set; }

    bool IsBossTimeUp => IsBossWave && !IsDungeon && PlayTime_BossWave > BossWaveClearTime;

    protected override void OnUpdate()
    {
        ScaledDeltaTime = Time.DeltaTime * PlayTimeScale;
        if (GameState == GameState.Over)
            return;
        PlayTime_Total += ScaledDeltaTime;
        if (IsDungeon)
            RunDungeonClock();
        else if (IsBossWave)
            RunBossClock();
        if (!IsBossTimeUp)
            RunHudClock();
    }

    void RunBossClock()
    {
        var isTicking = Boss is { isBreakTime: false };
        if (isTicking)
            PlayTime_BossWave += ScaledDeltaTime;
        Scene._hpBar_Boss._waveTimer.UpdateTimeData();
        if (isTicking)
            CountDownWhenClose(BossWaveClearTime - PlayTime_BossWave);
        if (!IsBossTimeUp || _isNewbieProtectionActive)
            return;

        if (GameMode == GameMode.NormalStage && Stage <= GameRule.NewbieProtection_Stage)
        {
            Scene.ShowTopSplash(Splash_Top_Type.NewbieProtection, 0);
            _isNewbieProtectionActive = true;
            return;
        }
        Character.SetCharacterState(CharacterState.Die);
        Sound.PlayVoice("VO_CharacterDie_Time");
        SetOver(isWin: false);
    }

    void RunDungeonClock()
    {
        Scene._stageInfo_Dungeon.SetTimeData();
        CountDownWhenClose(DungeonStageClearTime - PlayTime_Total);
        if (PlayTime_Total <= DungeonStageClearTime)
            return;
        Character.SetCharacterState(CharacterState.Die);
        SetOver(isWin: true);
    }

    void CountDownWhenClose(float secondsLeft)
    {
        if (IsTimer || secondsLeft > GameRule.TimerCondition)
            return;
        Scene._splash_Timer.Init();
        IsTimer = true;
    }

    void RunHudClock()
    {
        _timeCounter_sec += ScaledDeltaTime;
        if (_timeCounter_sec < 1)
            return;
        _timeCounter_sec = 0;
        Scene.SetTimeData();
    }
}
