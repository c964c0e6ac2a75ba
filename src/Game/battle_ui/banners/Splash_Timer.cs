/*
 * Shows a falling number, one a second down to 0, then hides itself and clears the game's IsTimer
 * flag.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Counts down the last seconds of a timed fight.</summary>
public sealed class Splash_Timer : Banner
{
    public Splash_Timer() : base(260) => Add(
        new Image("fx_glow", 480) { Floats = true, Color = Theme.Red.Main },
        _label_Time = new Label(Theme.Outlined(200)));

    public Label _label_Time { get; }

    /// <summary>
    /// Measured on the boss wave's clock in the first three modes and on the whole run's clock in
    /// dungeons.
    /// </summary>
    static float SecondsLeft => GameManager.Instance switch
    {
        { GameMode: GameMode.NormalStage or GameMode.StarQuest or GameMode.HuntingZone } run =>
            run.BossWaveClearTime - run.PlayTime_BossWave,
        { GameMode: GameMode.Dungeon_Equipment or GameMode.Dungeon_Artifact } run =>
            run.DungeonStageClearTime - run.PlayTime_Total,
        _ => 0,
    };

    public void Init()
    {
        Restart();
        // Ends an earlier countdown, which would otherwise go on writing to the same label.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void SetStop() => (GameManager.Instance.IsTimer, Active) = (false, false);

    IEnumerator CountDown()
    {
        // SecondsLeft is read once and cut to whole seconds: with 8.7 left, and TimerCondition no
        // lower, the count starts at 8.
        for (var seconds = (int)Math.Min(GameRule.TimerCondition, SecondsLeft); seconds >= 0; seconds--)
        {
            _label_Time.Text = $"{seconds}";
            TweenManager.SetTween_SimpleScale(_label_Time, 1.2f, isIgnoreTimeScale: false);
            SoundManager.Instance.PlaySFX("SplashLeft");
            yield return YieldInstructionCache.WaitForSeconds(1);
        }

        SetStop();
    }
}
