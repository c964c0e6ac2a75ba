/*
 * Puts the title screen into each state a player can meet there, from first launch to refused
 * sign-ins. AtTitle relaunches the game and then lets the entry's callback drive the GameRig by
 * taps, answers and sign-ins; Refused does the same after writing a server config. Entries that
 * provoke a backend error announce it through Host.Expects before they run on to the prompt that
 * reports it.
 */
namespace Ozmo.Dev.Gallery;

public sealed class TitleExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        AtTitle("first-launch", game => game.RunToPrompt()),
        AtTitle("login-buttons", Cancel),
        AtTitle("guest", game =>
        {
            Cancel(game);
            game.Host.RunFor(1.5f);
            game.Host.Tap(game.Title._button_Guest);
        }),
        AtTitle("loading", game =>
        {
            game.RunToPrompt();
            game.Answer();
            game.Host.RunUntil(() => game.Title._image_Gauge_Loading.FillAmount > 0.3f);
        }),
        AtTitle("touch", game => game.SignIn()),
        AtTitle("leaving", game =>
        {
            game.SignIn();
            game.Host.Tap(game.Title._frame_TouchToClose);
        }) with { Settle = 0.2f },
        Refused("maintenance", """{"IsServerMaintenance":true}"""),
        Refused("update", """{"Version_aOS":99}"""),
        AtTitle("banned", game =>
        {
            // Signing in comes first because the ban is keyed by the account's Id_Backend. The
            // relaunch below then meets the ban at the next sign-in.
            game.SignIn();
            // With two dollar signs only double braces are filled in, and single ones stay as
            // JSON: the id abc gives {"abc":"Cheating"}.
            var ban = $$"""{"{{UserDataManager.Instance.AccountData.Id_Backend}}":"Cheating"}""";
            game.Services.Backend.TitleData.Write(TitleDataFolder.BansKey, ban);
            game.Relaunch();
            game.Host.Expects = error => error.Contains(nameof(BackendErrorCode.AccountBanned));
            game.RunToPrompt();
        }),
        AtTitle("unwritable", game =>
        {
            game.SignIn();
            // Nothing can be written where the server's journal goes.
            var journal = Path.Combine(game.DataFolder, "backend", "backend.db-journal");
            // A directory at the journal's path keeps a file of that name from being created
            // there. It has to be made while the game is closed, before the backend opens its
            // storage again.
            game.Restart(whileClosed: () => Directory.CreateDirectory(journal));
            game.Host.Expects = error => error.Contains(nameof(BackendErrorCode.StorageFailed));
            game.RunToPrompt();
            // Frees the path again once the prompt is up. Directory.Delete without the recursive
            // flag works only on an empty directory.
            Directory.Delete(journal);
        }),
        AtTitle("take-over", game =>
        {
            game.SignIn(asGuest: false);
            // The profile changes between two sign-ins that are both not as guest, so the second
            // one comes from another profile.
            game.Profile = "second";
            game.Relaunch(Localize.Language.Code);
            game.SignIn(asGuest: false);
        }),
        AtTitle("other-account", game =>
        {
            // Changes the locally held id before signing in, so that it differs from the id of the
            // account that signs in.
            UserDataManager.Instance.AccountData.Id_Backend = "somebody else";
            game.SignIn(asGuest: false);
        }),
        new("ComputerAccount-link", _ => ServerManager.Instance.LinkToGoogle()),
        AtTitle("debug-console", game =>
        {
            game.SignIn();
            DebugConsole.Instance.IsAvailable = true;
            game.Host.Tap(DebugConsole.Instance.Tab);
        }),
    ];

    static Exhibit AtTitle(string state, Action<GameRig> arrange) => new($"LoadingScene-{state}", game =>
    {
        // Passing the current language code keeps the language across the relaunch.
        game.Relaunch(Localize.Language.Code);
        arrange(game);
    });

    static Exhibit Refused(string state, string config) => AtTitle(state, game =>
    {
        // The config has to be written before the sign-in that is to be refused because of it.
        game.Services.Backend.TitleData.Write(TitleDataFolder.ConfigKey, config);
        game.SignIn(asGuest: false);
    });

    static void Cancel(GameRig game)
    {
        game.RunToPrompt();
        game.Answer(yes: false);
    }
}
