using Ozmo.Dev;

namespace Ozmo.Game.Tests.BattleUI;

/// <summary>The hero's talk balloon, and the pick-up notices that the lucky-coin shop holds back.</summary>
public sealed class BalloonAndNoticeTests : IDisposable
{
    readonly BattleRig _battle = new(stage: 3);

    public BalloonAndNoticeTests() => _battle.RunToWave(1);

    BattleHud Hud => _battle.Scene.Hud;

    TalkBalloon_Character Balloon => GameScene.Instance._talkBalloon_Character;

    public void Dispose() => _battle.Dispose();

    [Theory]
    [InlineData("BattleStart", "Talk/talk_battlestart")]
    [InlineData("BattleQuest_Get", "Talk/talk_battlequest_get")]
    [InlineData("LuckyCoinShop", "Talk/talk_luckycoinshop")]
    [InlineData("battlestart", null)] // Only the exact names are lines of the battle; the rest is said as it is.
    [InlineData("Hello there", null)]
    public void TheBalloonSaysABattleLineByItsNameAndAnythingElseAsItStands(string talk, string? key)
    {
        GameScene.Instance.ShowTalkBalloon_Character(talk);
        Assert.Equal(key == null ? talk : Localize.Get(key), Balloon._label_Talk.Text);
    }

    [Fact]
    public void ANewLineCutsTheOldShortAndStaysItsWholeTimeEvenWhileTheGameIsStopped()
    {
        GameScene.Instance.ShowTalkBalloon_Character("first");
        _battle.RunFor(0.5f);
        Time.Scale = 0;
        GameScene.Instance.ShowTalkBalloon_Character("second");
        Assert.Equal((0, "second"), (Balloon._frame.Scale.X, Balloon._label_Talk.Text));

        _battle.RunFor(1.6f);
        Assert.True(Balloon._frame.Active);
        var hero = Director.Scene.Camera.ToCanvas(_battle.Hero.pos_Update);
        Assert.Equal(hero + new Vector2(70, 175), Balloon.CanvasPosition);
        _battle.RunFor(0.2f);
        Assert.False(Balloon._frame.Active);
    }

    // The balloon stands at the hero's point plus (70, 175), and its body a head higher, so that the tip of its tail
    // (34 below the body) is over the top of his 1.2-high body box: at 175 alone the balloon would cover his face.
    [Fact]
    public void TheBalloonsBodyStandsClearAboveTheHerosHead()
    {
        GameScene.Instance.ShowTalkBalloon_Character("BattleStart");
        _battle.RunFor(0.5f);
        var camera = Director.Scene.Camera;
        var feet = camera.ToCanvas(_battle.Hero.pos_Update);
        var head = camera.ToCanvas(_battle.Hero.pos_Update + new Vector2(0, 1.2f));

        Assert.Equal(feet + new Vector2(70, 175), Balloon.CanvasPosition);
        Assert.InRange(Balloon._frame.CanvasBounds.Min.Y - 34, head.Y, float.MaxValue);
    }

    [Fact]
    public void WhileTheShopIsOpenPickUpsAreCountedButNotToldThoughHealingStillIs()
    {
        PopupManager.Instance.ShowLuckyCoinShopPopup();
        _battle.Step();
        Hud._leftSplash.ShowSplash_GetLuckyCoin(2);
        Hud._leftSplash.ShowSplash_GetEquipmentUpgradeStone(3);
        Hud._leftSplash.ShowSplash_GetArtifactUpgradeStone(4);
        Hud._leftSplash.ShowSplash_Heal(0.1f);
        Assert.Equal([Localize.Get("splash_left_heal", 0.1f)], Notices());

        PopupManager.Instance._LuckyCoinShopPopup.Close();
        _battle.Step();
        Hud._leftSplash.ShowSplash_GetLuckyCoin(2);
        Assert.Equal(Localize.Get("splash_left_getluckycoin", 2), Notices()[0]);
    }

    string[] Notices() => [.. Hud._leftSplash.Children.OfType<Splash_Left>().Where(notice => notice.Active)
        .Select(notice => notice._label_Name.Text)];
}
