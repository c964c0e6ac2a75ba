namespace Ozmo.Game.Progression;

/// <summary>What the entry cards of all challenges share: a level, three facts, the monsters and the way in.</summary>
public abstract partial class ChallengeEnterPopup : ScenePopup
{
    protected void ShowLevel(int level)
    {
        _label_Stage.Text = $"{level}";
        TweenManager.SetTween_SimpleScale(_frame_Stage, 1.2f, isIgnoreTimeScale: false);
    }

    protected void ShowElementAndWeather(int element, int weather)
    {
        _infoSlot[1].Init_Element(element);
        _infoSlot[2].Init_Weather(weather);
    }

    /// <summary>Leaves on an entry that has been taken. A battle that fails to load costs none.</summary>
    protected void Depart(GameMode mode, DailyEntries entries) => BattleDeparture.Start(mode, sendOff: () => { }, onFailed: () =>
    {
        entries.GiveBack();
        Close();
    });
}
