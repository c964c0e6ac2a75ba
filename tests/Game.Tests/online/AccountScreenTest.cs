/*
 * Drives the lobby and its popups through taps, for tests that derive from it. Enter signs in and
 * builds the lobby on which the other helpers act, and Reenter does so after a relaunch. Taps and
 * closed rewards end in Settle, so a test then reads a settled screen.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

/// <summary>A guest who is signed in, in the lobby.</summary>
public abstract class AccountScreenTest : LaunchTest
{
    protected static PopupManager Popups => PopupManager.Instance;
    protected static View_Lobby Home => MainScene.Instance.View_Lobby;
    protected static long Gems => User.ResBase.GetValueOrDefault(ResType.Gem);

    /// <summary>
    /// IsType wants the exact class, so a popup derived from T fails.
    /// </summary>
    protected static T Shown<T>() where T : CommonPopup => Assert.IsType<T>(Popups.OpenPopupStack[0]);

    protected void Enter(int cleared = 0)
    {
        Rig.SignIn();
        Rig.Host.RunUntil(() => IsReadyToStart);
        _ = new LobbyRig(Rig, cleared, () => (User.StageData, User.TutorialData) = (User.StageData, User.TutorialData));
        Settle();
    }

    protected void Reenter(int cleared = 0)
    {
        Rig.Relaunch("en");
        Enter(cleared);
    }

    protected void Tap(Widget target)
    {
        Rig.Host.Tap(target);
        Settle();
    }

    protected T Open<T>(Widget opener) where T : CommonPopup
    {
        Tap(opener);
        return Shown<T>();
    }

    protected SettingsPopup OpenSettings() => Open<SettingsPopup>(Home._button_Menu_Sub_Settings);

    protected void Type(TextField field, string text)
    {
        field.Text = "";
        Tap(field);
        Rig.Host.Type(text);
    }

    protected void AssertAnswers(Widget button, string toastKey)
    {
        // An empty message goes first, so that a toast left from before is not taken for this
        // button's answer.
        SceneRoot.Current.ShowSimpleMessage("");
        Tap(button);
        AssertToast(toastKey);
    }

    protected void CloseRewards()
    {
        Shown<RewardGetPopup>().Close();
        Settle();
    }

    protected void Pass(TimeSpan time)
    {
        TimeManager.Instance.SetSyncTime(TimeManager.Instance.UtcTime + time);
        Rig.Host.RunFor(1.1f);
    }

    void Settle()
    {
        Rig.Host.Step(3);
        // A quit alone ends the wait; otherwise the save and the loading popup must both be gone.
        // The steps before it give a tap time to start either.
        Rig.Host.RunUntil(() => Rig.Host.HasQuit || !User.IsSaving && Popups.FindOpen<ServerLoadingPopup>() == null);
        Rig.Host.Step(2);
    }
}
