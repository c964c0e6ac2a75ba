/*
 * Plays back draws that were granted before it opened. Init resets the popup, locks the scene's
 * input and starts one of two routines: a single roll shown line by line, or the rolls in turn
 * followed by a list of the owned abilities. Both end in Finish, which unlocks input and shows the
 * close hint and the glow. OnDisable unlocks input too, so closing midway does not leave the scene
 * locked.
 */
namespace Ozmo.Game.Lobby;

/// <summary>Reveals an awakening line by line. After a re-roll it plays every one, and ends on all that is now owned.</summary>
public sealed partial class GachaResultPopup_AbilityRandom : CommonPopup
{
    const float LineTime = 0.1f;
    const int MostListedLines = 7;

    public void Init(List<List<int>> rolls, bool isShuffle)
    {
        Open();
        // Ends a run that is still playing. It comes before the blur starts, or it would stop that
        // routine as well.
        StopAllRoutines();
        StartRoutine(_dim.Init_Blur(isFadeIn: false));
        _frame_Shuffle.Active = _frame_Guide.Active = _glow.Active = false;
        (_frame_Normal.Active, _frame_TouchToClose.Alpha, Director.Scene.InputEnabled) = (true, 0, false);
        StartRoutine(isShuffle ? SetData_Shuffle(rolls) : SetData_Normal(rolls[0]));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Director.Scene.InputEnabled = true;
        if (CommonClass.Lobby is { IsLive: true } lobby)
            lobby.UpdateView();
    }

    IEnumerator SetData_Normal(List<int> roll)
    {
        Announce(Localize.Get("abilityrandom_result_getability"));
        yield return Play(roll);
        yield return Wait.Seconds(LineTime);
        Finish();
    }

    IEnumerator SetData_Shuffle(List<List<int>> rolls)
    {
        Announce(Localize.Get("abilityrandom_result_shuffle"));
        _frame_Guide.Init(Localize.Get("abilityrandom_result_guide"), Frame_Guide.Blinking);
        // A single roll is not replayed; the routine goes straight to the final list.
        foreach (var roll in rolls.Count > 1 ? rolls : [])
        {
            yield return Play(roll);
            yield return Wait.Seconds(0.15f);
        }

        var owned = _userDataManager.AbilityData.Ability_Random.Keys.ToList();
        _frame_Header.Label.Text = Localize.Get("abilityrandom_result_shufflecomplete");
        TweenManager.SetTween_SimpleScale(_frame_Header.Label, 1.2f, isIgnoreTimeScale: true);
        (_frame_Normal.Active, _frame_Guide.Active, _frame_Shuffle.Active) = (false, false, true);
        // Three abilities give a height of 300; ten give 6.6 * 100 = 660, which cuts the seventh
        // line short.
        _frame_Shuffle.Height = Math.Min(owned.Count, MostListedLines - 0.4f) * LinePitch;
        _frame_Shuffle.SetItems(owned, (line, ability) => line.Init(ability));
        _uIEffect_Burst.Init();
        Finish();
    }

    IEnumerator Play(List<int> roll)
    {
        // The whole roll is laid out transparent first, so the lines below only have to turn
        // visible one after another.
        _frame_Normal.Show(roll, (line, ability) =>
        {
            line.Init(ability);
            line.Alpha = 0;
        });
        foreach (var line in _frame_Normal.Shown.ToList())
        {
            line.Alpha = 1;
            TweenManager.SetTween_SimpleScale(line, 1.05f, isIgnoreTimeScale: false);
            SoundManager.Instance.PlaySFX("TalkTyping");
            yield return Wait.Seconds(LineTime);
        }
    }

    void Announce(string header)
    {
        _frame_Header.Label.Text = header;
        _uIEffect_Burst.Init();
        SoundManager.Instance.PlaySFX("RewardGet");
    }

    void Finish() => (Director.Scene.InputEnabled, _frame_TouchToClose.Alpha, _glow.Active) = (true, 1, true);
}
