/*
 * Tests the backend's rules about players: sign-in codes, unlinking, display names and
 * leaderboards. Services opened under different profile names act as different players on one
 * server, so a name or an account set by one can be tried from another. Order runs a call whose
 * success carries no value and returns its error code, or null when it succeeded. Steps within a
 * test build on each other, as names and scores stay on the server.
 */
namespace Ozmo.Services.Tests;

public class PlayerServiceTests : ServicesFixture
{
    [Fact]
    public void ACodeWorksOnce_AndEveryProfileOfTheComputerReachesTheSameAccount()
    {
        var (one, two) = (Open(), Open("two"));
        // A silent request is refused while the computer has no account yet; the request that is
        // not silent creates it, after which the second profile can be served silently.
        Assert.Equal("refused",
            Ask(one, answer => one.AccountProvider.RequestAuthCode(isSilent: true, answer, _ => answer("refused"))));

        var code = Code(one, isSilent: false);
        var player = Assert.IsType<SignInResult>(SignInWith(one, code)).PlayerId;

        Assert.Equal(BackendErrorCode.InvalidAuthCode, Assert.IsType<BackendError>(SignInWith(one, code)).Code);
        // An invented code gets the same error as a used one.
        Assert.Equal(BackendErrorCode.InvalidAuthCode, Assert.IsType<BackendError>(SignInWith(two, "guessed")).Code);
        Assert.Equal(player, Assert.IsType<SignInResult>(SignInWith(two, Code(two, isSilent: true))).PlayerId);
        // The file shared by the profiles may be read and written by its owner alone. Unix modes
        // do not exist on Windows, hence the condition.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(Folder, "computer-account")));

        static string Code(PlatformServices services, bool isSilent) =>
            (string)Ask(services, answer => services.AccountProvider.RequestAuthCode(isSilent, answer, Assert.Fail))!;

        static object? SignInWith(PlatformServices services, string code) =>
            Ask(services, answer => services.Backend.SignInWithGoogle(code, answer, answer));
    }

    [Fact]
    public void AnUnlinkedGuestIdLeadsToANewAccount()
    {
        var services = Open();
        var (backend, old) = (services.Backend, SignIn(services).PlayerId);

        Assert.Equal(BackendErrorCode.NotLinked, Order(services, backend.UnlinkApple));
        Assert.Null(Order(services, backend.UnlinkCustomId));
        // The session survives the unlinking: the account is still there under its old id, with
        // none of its three links set.
        Assert.Equal(new AccountInfo(old, false, false, false), Ask(services, answer => backend.GetAccountInfo(answer, answer)));
        backend.ForgetAllCredentials();
        Assert.Equal(BackendErrorCode.NotAuthenticated, Order(services, backend.UnlinkCustomId));

        // The same guest id no longer leads anywhere, so this sign-in creates another player.
        var fresh = SignIn(services);
        Assert.True(fresh.IsNewlyCreated && fresh.PlayerId != old);
    }

    [Theory]
    [InlineData("Oz9", true)]
    [InlineData("여우검사", true)]
    [InlineData("キツネ・狐", true)]
    [InlineData("Guest7K2Qabcd", true)]
    [InlineData("Oz", false)]
    [InlineData("ElevenChars", false)]
    [InlineData("myGUEST", false)]
    [InlineData("a b'--", false)]
    [InlineData("Guest7K2Qabcd\n", false)]
    [InlineData("\u0412obby", false)]
    [InlineData("B\u043Ebby", false)]
    [InlineData("\u0261uest777", false)]
    [InlineData("\u210Auest77", false)]
    [InlineData("G\u057Dest", false)]
    [InlineData("\u13C0UEST", false)]
    [InlineData("\uFEE3\uFEAE\uFEA3\uFE92\uFE8E", false)]
    [InlineData("مرحبا", false)]
    [InlineData("\u0412\u041E\u0412\u0412\u0423", true)]
    [InlineData("Αθηνα", true)]
    [InlineData("여우Fox12", true)]
    [InlineData("狐Fox99", true)]
    public void TheServerHoldsNamesToTheRule(string name, bool isAccepted)
    {
        var services = Open();
        SignIn(services);

        Assert.Equal(isAccepted, Order(services, (done, fail) => services.Backend.UpdateDisplayName(name, done, fail)) == null);
    }

    // Taken in any letter case, or in letters of another script that read the same; its owner may write it anew.
    [Fact]
    public void ANameThatReadsAsAnothersIsTaken()
    {
        var (one, two, three) = (Open(), Open("two"), Open("three"));
        SignIn(one);
        SignIn(two);
        SignIn(three);
        Assert.Null(Name(one, "Bobby"));
        Assert.Null(Name(two, "\u041F\u0451\u0442\u0440"));
        Assert.Null(Name(three, "Anna"));

        // All of these read as "Bobby": other letter cases, Cyrillic and Greek capitals of the
        // same shape, and full-width letters. The second player asks, since the owner would be
        // allowed to rewrite the name.
        foreach (var copy in (string[])["bobby", "BOBBY", "\u0412\u041E\u0412\u0412\u0423", "\u0392\u039F\u0392\u0392\u03A5",
            "Ｂｏｂｂｙ"])
            Assert.Equal(BackendErrorCode.NameNotAvailable, Name(two, copy));
        Assert.Equal(BackendErrorCode.NameNotAvailable, Name(one, "\u043F\u0451\u0442\u0440"));
        // Cyrillic small letters that read as "Anna", the third player's name.
        Assert.Equal(BackendErrorCode.NameNotAvailable, Name(one, "\u0410\u043F\u043F\u0430"));

        // Cyrillic capitals that pass for another's name only once written small: "П" is "п", read as "n", and "Ь" is
        // "ь", read as "b", though neither capital looks like a Latin one.
        (PlatformServices Asker, string Copy)[] smallOnly =
            [(one, "\u0410\u041F\u041F\u0410"), (two, "\u042C\u041E\u042C\u042C\u0423")];
        foreach (var (asker, copy) in smallOnly)
            Assert.Equal(BackendErrorCode.NameNotAvailable, Name(asker, copy));
        // The refusals above must not block a different name; "Bobby2" is free because it differs
        // by one character.
        Assert.Null(Name(two, "Bobby2"));
        // A Cyrillic name that begins with a letter unlike the Latin "B" is not a copy. The first
        // player gives up "Bobby" here, so the copies had to be tried before.
        Assert.Null(Name(one, "\u0411\u043E\u0431\u0431\u0438"));
        Assert.Null(Name(one, "BOBBY"));

        static BackendErrorCode? Name(PlatformServices services, string name) =>
            Order(services, (done, fail) => services.Backend.UpdateDisplayName(name, done, fail));
    }

    // The game's fonts draw these alike, though they are written apart: a capital "I" and a small "l", a zero and an "O",
    // a kana with a separate voicing mark, half-width kana, a compatibility ideograph, a jamo of the other block.
    [Theory]
    [InlineData("Bobbl", "BobbI", true)]
    [InlineData("Ilya", "llya", true)]
    [InlineData("Bobby", "B0BBY", true)]
    [InlineData("333", "\u0417\u0417\u0417", true)]
    [InlineData("\u304C\u304F\u3068", "\u304B\u3099\u304F\u3068", true)]
    [InlineData("\u3071\u3093\u3060", "\u306F\u309A\u3093\u3060", true)]
    [InlineData("\u30D1\u30F3\u30C0", "\uFF8A\uFF9F\uFF9D\uFF80\uFF9E", true)]
    [InlineData("\u6B04\u5E72\u6728", "\uF91D\u5E72\u6728", true)]
    [InlineData("\u3131\u3134\u3137", "\uFFA1\uFFA4\uFFA7", true)]
    [InlineData("Ian", "Lan", false)]
    [InlineData("Ilya", "LLYA", false)]
    [InlineData("\u304C\u304F\u3068", "\u304B\u304F\u3068", false)]
    [InlineData("\u30D1\u30F3\u30C0", "\u30D0\u30F3\u30C0", false)]
    public void ANameDrawnAsAnothersIsTaken(string name, string copy, bool isTaken)
    {
        var (one, two) = (Open(), Open("two"));
        SignIn(one);
        SignIn(two);
        Assert.Null(Order(one, (done, fail) => one.Backend.UpdateDisplayName(name, done, fail)));

        Assert.Equal(isTaken ? BackendErrorCode.NameNotAvailable : null,
            Order(two, (done, fail) => two.Backend.UpdateDisplayName(copy, done, fail)));
    }

    [Fact]
    public void ABoardRanksItsPlayersAHundredAtATime_AndWhoeverGotThereFirstLeads()
    {
        var services = Open();
        var backend = services.Backend;
        // Halving the number gives pairs an equal score: players 100 and 101 both get 50, and
        // player 102 leads alone with 51.
        var players = Enumerable.Range(0, 103).Select(number => Post($"player {number}", number / 2)).ToList();
        // Posting the same score again must not move player 100 behind player 101, who reached it
        // later than the first post.
        Post("player 100", 50);
        // This also leaves player 0 signed in, which makes that player the centre of the calls
        // around the player below.
        Post("player 0", 0);

        // Asking for 500 rows yields 100, the most a page holds.
        var page = Rows(answer => backend.GetLeaderboard("Score", 0, 500, answer, answer));
        Assert.Equal(Enumerable.Range(0, 100), page.Select(row => row.Position));
        Assert.Equal([players[102], players[100], players[101]], page.Take(3).Select(row => row.PlayerId));
        var own = Assert.Single(Rows(answer => backend.GetLeaderboardAroundPlayer("Score", 1, answer, answer)));
        // Players 2 to 102 score higher and fill positions 0 to 100, so player 0 stands at 101,
        // ahead of player 1 with the same score.
        Assert.Equal((players[0], 101), (own.PlayerId, own.Position));
        Assert.Empty(Rows(answer => backend.GetLeaderboardAroundPlayer("Other", 1, answer, answer)));

        string Post(string customId, int score)
        {
            var result = (SignInResult)Ask(services, answer => backend.SignInWithCustomId(customId, answer, answer))!;
            // Scores go to whichever player signed in last, so the sign-in has to come first.
            Order(services, (done, fail) =>
                backend.UpdateStatistics(new Dictionary<string, int> { ["Score"] = score }, done, fail));
            return result.PlayerId;
        }

        List<LeaderboardEntry> Rows(Action<Action<object>> call) => Assert.IsType<List<LeaderboardEntry>>(Ask(services, call));
    }

    /// <summary>
    /// Success passes nothing to Ask, so the result is null unless the call reported an error.
    /// </summary>
    static BackendErrorCode? Order(PlatformServices services, Action<Action, Action<BackendError>> call) =>
        (Ask(services, answer => call(() => { }, answer)) as BackendError)?.Code;
}
