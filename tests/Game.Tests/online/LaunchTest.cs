/*
 * Gives each derived test a launched game of its own, since xUnit builds a new instance for each
 * case and disposes of it afterwards. The manager properties read their singleton afresh at each
 * use, so a test may hold on to them across a relaunch. Tests change records, push them out with
 * Save, then restart or switch profile on the same rig.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Online;

/// <summary>A first launch, on its way to the title.</summary>
public abstract class LaunchTest : IDisposable
{
    protected GameRig Rig { get; } = GameRig.Launch();

    protected static UserDataManager User => UserDataManager.Instance;

    protected static ServerManager Server => ServerManager.Instance;

    protected static long Gold => User.ResBase.GetValueOrDefault(ResType.Gold);

    protected bool IsReadyToStart => Rig.OpenDialog == null && Rig.Title._frame_TouchToClose.Active;

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertToast(string key) => Assert.Equal(Localize.Get(key), SceneRoot.Current._simpleMessage.Text);

    protected void AssertDialog(string key, string argument = "") =>
        Assert.Equal(Localize.Get(key, argument), Rig.OpenDialog?.Data?.String_Description);

    protected void ExpectErrors() => Rig.Host.Expects = error => !error.Contains("Exception");

    protected void WriteConfig(string json) => Rig.Services.Backend.TitleData.Write(TitleDataFolder.ConfigKey, json);

    protected void Save()
    {
        // A save already running is waited out first, so the forced request starts its own; the
        // second wait lets callers rely on it having ended.
        Rig.Host.RunUntil(() => !User.IsSaving);
        User.RequestSave(isForce: true);
        Rig.Host.RunUntil(() => !User.IsSaving);
    }

    /// <summary>Progress that the server knows of: gold, and enough stages for the leaderboards.</summary>
    protected void SaveProgress(long gold)
    {
        // Both records are edited in place, so they are assigned back below to run their property
        // setters before the save.
        User.ResBase[ResType.Gold] = gold;
        User.StageData.NormalStage_Clear = 39;
        (User.ResBase, User.StageData) = (User.ResBase, User.StageData);
        Save();
    }

    protected void SwitchTo(string profile)
    {
        Rig.Profile = profile;
        Rig.Relaunch("en");
    }

    protected void RestartWith(Settings settings) =>
        Rig.Restart(whileClosed: () => settings.WriteTo(Path.Combine(Rig.DataFolder, Settings.FileName)));
}
