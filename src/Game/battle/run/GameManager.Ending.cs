/*
 * Closes the run and leads to its result. SetOver fixes the outcome, stops what was running,
 * silences effects and loops, and starts GameOverSequence. That routine waits for open popups to
 * close, freezes and thaws time, plays the victory or the defeat, and ends with the popup of the
 * mode.
 */
namespace Ozmo.Game.Battle;

// The end of the run.
public sealed partial class GameManager
{
    /// <summary>How the run ended; nothing while it lasts.</summary>
    public bool? IsWin { get; private set; }

    public void SetOver(bool isWin)
    {
        // The first call decides: a win reported after a defeat changes nothing.
        if (GameState == GameState.Over)
            return;
        // This must precede the start of GameOverSequence, which would otherwise be stopped with
        // the rest.
        StopAllRoutines();
        (GameState, IsWin) = (GameState.Over, isWin);
        Scene._splash_Timer.SetStop();
        Character.SetAllEffectOff();
        Fox.SetAllEffectOff();
        Sound.MuteBus(SoundManager.LoopBus);
        Sound.MuteBus(SoundManager.SkillBus);
        Sound.SetDeviceVibration("BattleOver");
        StartRoutine(GameOverSequence(isWin));
    }

    static IEnumerator FreezeAndThaw()
    {
        TimeManager.SetTimeStop();
        yield return Wait.EndOfFrame;
        // Unscaled time drives the thaw, as scaled time stands still at scale 0; from 0 to 1 takes
        // about one real second.
        while (Time.Scale < 1)
        {
            yield return null;
            Time.Scale = Math.Min(1, Time.Scale + Time.UnscaledDeltaTime);
        }
    }

    static IEnumerator PlayDefeat()
    {
        Sound.SetBGMVolumeDown();
        yield return Seconds(1.5f);
        Sound.PlaySFX("BattleDefeat");
    }

    IEnumerator GameOverSequence(bool isWin)
    {
        if (isWin)
            Character.SetCharacterState(CharacterState.Win);
        Fox.SetFoxState(isWin ? FoxState.Win : FoxState.Idle);
        yield return null;
        // A choice still open is finished before input is locked and the result appears.
        yield return Wait.Until(() => PopupManager.Instance.OpenPopupStack.Count == 0);
        Scene.InputEnabled = false;
        SetGameSpeed(1);
        yield return FreezeAndThaw();
        Scene.HideHpBars();
        yield return isWin ? PlayVictory() : PlayDefeat();
        ShowResult(isWin);
        Scene.InputEnabled = true;
    }

    IEnumerator PlayVictory()
    {
        Cameras.SetCamera(BattleShot.Win_1);
        yield return Seconds(0.6f);
        Sound.SetBGMVolumeDown();
        yield return Seconds(1.2f);
        Cameras.SetCamera_Shake_Skill(isBig: true);
        yield return Seconds(0.3f);
        Sound.PlaySFX(IsDungeon ? "BattleOver" : "BattleWin");
    }

    /// <summary>
    /// The dungeon popups are not told the outcome; the deadline that ends a dungeon counts as a
    /// win.
    /// </summary>
    void ShowResult(bool isWin)
    {
        var popups = PopupManager.Instance;
        switch (GameMode)
        {
            case GameMode.NormalStage:
                popups.ShowResultPopup_Normal(isWin);
                break;
            case GameMode.StarQuest:
                popups.ShowResultPopup_StarQuest(isWin);
                break;
            case GameMode.HuntingZone:
                popups.ShowResultPopup_HuntingZone(isWin);
                break;
            case GameMode.Dungeon_Equipment:
                popups.ShowResultPopup_Dungeon(ChallengeType.Dungeon_Equipment);
                break;
            case GameMode.Dungeon_Artifact:
                popups.ShowResultPopup_Dungeon(ChallengeType.Dungeon_Artifact);
                break;
        }
    }
}
