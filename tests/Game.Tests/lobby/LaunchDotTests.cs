using Ozmo.Dev;

namespace Ozmo.Game.Tests;

/// <summary>
/// The Book's and the Pass's dots on a relaunch that turns a day and a week over: lit only where a tap would claim, at
/// launch, after midnight in the lobby and after the screens were opened and closed.
/// </summary>
public sealed class LaunchDotTests
{
    static UserDataManager User => UserDataManager.Instance;

    // An entry's tens are the tiers reached, its ones the tiers claimed. The pass's 14th cell asks for stage 35, its
    // 19th for stage 47.
    [Theory]
    [InlineData(11, 13, 34, false, false)]
    [InlineData(10, 13, 35, true, true)]
    [InlineData(21, 18, 46, true, false)]
    [InlineData(22, 18, 47, false, true)]
    [InlineData(11, 6, 45, false, true)] // Far behind on the pass.
    public void TheBookAndPassDotsAgreeWithTheirScreensAcrossARelaunch(
        int entry, int cellsClaimed, int cleared, bool isBookOn, bool isPassOn)
    {
        using var game = GameRig.Launch();
        game.EnterLobby();
        Prepare(entry, cellsClaimed, cleared);
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.Relaunch();
        game.EnterLobby();
        var home = MainScene.Instance.View_Lobby;
        bool[] Dots() => [home._button_Menu_Core_Book._noti.Active, home._button_Menu_Sub_Pass._noti.Active];
        Assert.Equal([isBookOn, isPassOn], Dots());

        game.Clock.UtcNow = game.Clock.UtcNow.Date.AddDays(1).AddSeconds(-1);
        game.Host.RunFor(3);
        Assert.Equal([isBookOn, isPassOn], Dots());

        PopupManager.Instance.ShowBookPopup();
        game.Host.RunFor(0.5f);
        var book = PopupManager.Instance.FindOpen<BookPopup>()!;
        Assert.Equal(isBookOn, book._button_Popup_ClaimAll.IsAvailable);
        book.Close();
        PopupManager.Instance.ShowPassPopup();
        game.Host.RunFor(0.5f);
        PopupManager.Instance.FindOpen<PassPopup>()!.Close();
        game.Host.RunFor(0.5f);
        Assert.Equal([isBookOn, isPassOn], Dots());
    }

    static void Prepare(int entry, int cellsClaimed, int cleared)
    {
        User.StageData.NormalStage_Clear = cleared;
        User.StageData = User.StageData;
        User.TutorialData = [.. Enum.GetNames<TutorialType_MainScene>()];
        User.Book_Skill = new() { [5101] = 11, [5102] = entry };
        User.Book_Equipment = [];
        User.Book_Artifact = [];
        (User.AchievementData.StageNormalRewardProgress, User.AchievementData.StagePassRewardProgress) =
            (cellsClaimed, cellsClaimed);
        User.AchievementData = User.AchievementData;
    }
}
