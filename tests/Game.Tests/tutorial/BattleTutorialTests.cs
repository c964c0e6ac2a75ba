/*
 * Plays battles through a BattleRig and checks which lessons a run teaches, what they point at and
 * when they are stored. TutorialList_Clear holds what the current run has taught, while
 * TutorialData_G holds what is stored, and the tests expect nothing there until the run reaches
 * its result. Untaught empties the stored list before a stage begins, so its lessons are due
 * again; a test then steps the battle to a wave or a condition and compares. Observers hang on the
 * rig's Stepped event and have to be attached before the steps they should see.
 */
using Ozmo.Dev;
using static Ozmo.Game.Tutorial.TutorialType_GameScene;

namespace Ozmo.Game.Tests;

public sealed class BattleTutorialTests
{
    /// <summary>
    /// Each use reads Instance afresh, so after a second rig is built on the same game these refer
    /// to whichever instance is then current.
    /// </summary>
    static PopupManager Popups => PopupManager.Instance;
    static List<string> Stored => UserDataManager.Instance.TutorialData_G;
    static TutorialManager_GameScene Tutorials => TutorialManager_GameScene.Instance;

    [Fact]
    public void TheFirstRunTeachesInOrderPointsAtEveryButtonItNamesAndIsStoredOnlyByItsResult()
    {
        using var battle = Untaught(stage: 1);
        var pointedAt = RecordPointedAt(battle);
        battle.RunUntil(() => Popups._TalkPopup.Active);
        Assert.Equal(0, Time.Scale);
        battle.RunToWave(11);
        // Wave 11 is reached with lessons already shown, yet nothing is stored; the names appear
        // only once the result is up.
        Assert.Empty(Stored);

        battle.RunUntil(() => Stored.Contains($"{G_Result}"));

        TutorialType_GameScene[] expected =
        [
            G_Start, G_SkillSelect, G_BattleQuestSelect, G_Ignition, G_SkillLevelUp, G_LuckyCoinShop1, G_SpecialSkill,
            G_LuckyCoinShop2, G_StageBoss, G_BossBreak, G_Result,
        ];
        // The sequences are compared in order, so a lesson stored twice or out of turn fails.
        // Enum.Parse throws on a stored name that is no member of the enum.
        Assert.Equal(expected, Stored.Select(Enum.Parse<TutorialType_GameScene>));
        Assert.Equal(
            "card 0 5103000, accept, card 2 5102000, card 1 5102002, shop card 5, leave, card 0 5115000, new deal, confirm",
            string.Join(", ", pointedAt));
        Assert.Empty(battle.Host.Warnings);
    }

    [Theory]
    [InlineData(2, 7, "G_Element1 G_BattleQuestDeny G_ElementStack")]
    [InlineData(3, 2, "G_Shuffle")]
    [InlineData(4, 3, "G_SkillSelectBuff G_BattleQuestReroll")]
    [InlineData(5, 2, "G_LongStage")]
    [InlineData(6, 2, "G_Element2")]
    [InlineData(11, 2, "G_Element3")]
    [InlineData(16, 2, "G_Element4")]
    [InlineData(21, 2, "G_Weather")]
    [InlineData(41, 2, "G_Weather2")]
    [InlineData(61, 2, "G_Weather3")]
    public void LaterStagesBringTheirLessons(int stage, int byWave, string lessons)
    {
        using var battle = Untaught(stage);

        battle.RunToWave(byWave);

        // Both sides are sorted, so a row fixes which lessons came by that wave but not their
        // order; a missing or an extra lesson fails.
        Assert.Equal(lessons.Split(' ').Order(), Tutorials.TutorialList_Clear.Select(type => $"{type}").Order());
        Assert.Empty(battle.Host.Warnings);
    }

    [Theory]
    [InlineData(21, G_Weather, 1)]
    [InlineData(41, G_Weather2, 2)]
    [InlineData(61, G_Weather3, 3)]
    public void AWeatherIsTaughtOnTheFirstStageThatHasItAndOnlyUntilTheRunIsSettled(
        int stage, TutorialType_GameScene lesson, int weather)
    {
        using var battle = Untaught(stage);
        battle.RunUntil(() => Popups._TalkPopup.IsTyping);
        // The key is built from the lesson's own name: G_Weather gives
        // "Tutorial/tutorial_g_weather_1", the first line of its talk.
        Assert.Equal(Localize.Get($"Tutorial/tutorial_{$"{lesson}".ToLowerInvariant()}_1"), Popups._TalkPopup._label_Talk.Text);
        Assert.Equal(weather, battle.Run.Weather);
        // Searches stages 1 up to this one for the first with this weather. If an earlier stage
        // had it, First would return that stage and the comparison would fail.
        Assert.Equal(stage, Enumerable.Range(1, stage).First(s => DataTableManager.Instance.StageTableDic[s].Weather == weather));
        battle.RunToWave(2);
        Popups.ShowResultPopup_Normal(false);
        // A copy, because the next rig runs on the same game and hands this list back as the
        // stored one.
        List<string> settled = [.. Stored];
        Assert.Equal([$"{lesson}"], settled);

        new BattleRig(battle.Game, stage, prepare: () => UserDataManager.Instance.TutorialData_G = settled).RunToWave(2);

        Assert.Empty(Tutorials.TutorialList_Clear);
    }

    [Fact]
    public void TheBackKeyAloneTalksThroughALessonAndPressesTheCardPointedAt()
    {
        using var battle = Untaught(stage: 1);
        // The rig's usual answers are switched off, so nothing but the back key below can move the
        // battle on.
        battle.Answer = (_, _) => { };
        var askedToQuit = false;
        battle.Stepped += () =>
        {
            if (Tutorials.IsRunning)
                battle.Host.Press(Key.Back);
            // Looked at on every step and kept once true, so a quit prompt that opened and closed
            // again still counts.
            askedToQuit |= Popups.FindOpen<QuitPopup>() != null;
        };

        battle.RunUntil(() => Tutorials.TutorialList_Clear.Contains(G_SkillSelect));

        Assert.Equal([G_Start, G_SkillSelect], Tutorials.TutorialList_Clear);
        // The list is keyed by 5103, while the card pointed at in a first run carries the option
        // 5103000.
        Assert.True(SkillManager.Instance.SkillList.ContainsKey(5103));
        Assert.False(askedToQuit);
    }

    [Fact]
    public void ARunLeftFromThePauseStoresNoLessonAndALostRunStoresAllOfItsOwn()
    {
        using var quit = Untaught(stage: 2);
        quit.RunToWave(2);
        quit.Host.Tap(quit.Scene.Hud._button_Pause);
        quit.Host.Tap(Popups._PausePopup._button_Popup_Small_Quit);
        quit.Host.RunUntil(() => Director.Scene is MainScene);
        Assert.Empty(Stored);

        // Reuses the game of the run that was quit, and empties the stored list before stage 3
        // begins, so what is found at the end comes from this run.
        var lost = new BattleRig(quit.Game, stage: 3, prepare: () => Stored.Clear());
        lost.RunToWave(2);
        Popups.ShowResultPopup_Normal(false);

        Assert.Equal([$"{G_Shuffle}"], Stored);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(11)]
    public void TheSecondStageOffersEachCardItPointsAtForTheFirstTime_AndItsStackLessonOpensTheStackButton(int seed)
    {
        using var battle = new BattleRig(stage: 2, seed: seed, prepare: () => Stored.Clear());
        var pointedAt = RecordPointedAt(battle);

        battle.RunToWave(7);

        // Three different seeds must give the same two cards. A card whose option was already held
        // would read "card 1 5203000 again", so the bare text also proves that both were new.
        Assert.Equal("card 1 5203000, decline, card 0 5203002", string.Join(", ", pointedAt));
        Assert.True(battle.Scene._battleFrame_Character._button_Slot_ElementStack.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShopLessonPointsAtTheDoorWhetherOrNotTheFlipCouldBePaid(bool hasCoin)
    {
        using var battle = Untaught(stage: 1);
        var (shop, card) = (Popups._LuckyCoinShopPopup, Popups._LuckyCoinShopPopup._luckyCoinShopSlot_Select[5]);
        battle.RunUntil(() => Tutorials._targetTutorialButton == card._button_Slot_Open);
        // While the lesson points at the card, its open button is the one button in the whole
        // scene that a tap can reach.
        Assert.Equal([card._button_Slot_Open], battle.Scene.FindAll<Button>().Where(HeadlessHost.CanTap));
        battle.Run.LuckyCoin = hasCoin ? 1 : 0;
        // Inside the shop the player acts only when a button is pointed at, so it makes no flip or
        // deal of its own between two steps of the lesson. Other popups are answered as usual.
        battle.Answer = (_, popup) =>
        {
            if (popup != shop || Tutorials._targetTutorialButton != null)
                BattleRig.AnswerAsAPlayer(battle, popup);
        };
        var wonSkill = false;
        battle.Stepped += () => wonSkill |= Popups._SkillSelectPopup.Active;

        battle.RunUntil(() => Tutorials._targetTutorialButton == shop._button_Complete);

        // A skill choice must have opened exactly when there was a coin to pay with; either way
        // the lesson ends at the door in wave 5.
        Assert.Equal((hasCoin, 5), (wonSkill, battle.Run.Wave));
        battle.RunToWave(6);
    }

    // The run's opening and a boss wave wait longer, with input off, before their talk than a lesson on a card does.
    [Theory]
    [InlineData(G_Start, 0.2)]
    [InlineData(G_RegionBoss, 0.2)]
    [InlineData(G_Shuffle, 0.1)]
    public void ALessonHoldsInputForItsLeadInBeforeItTalks(TutorialType_GameScene type, double leadIn)
    {
        using var battle = new BattleRig(1);
        // Lessons that the stage starts by itself have to end first, or their talk would be taken
        // for the one timed here.
        battle.Host.RunUntil(() => !Tutorials.IsRunning);
        var started = Time.RealNow;
        Tutorials.SetTargetTutorial(type);

        while (!Popups._TalkPopup.Active)
        {
            Assert.False(Director.Scene.InputEnabled);
            Assert.True(Time.RealNow - started < 2, "No talk showed.");
            battle.Host.Step();
        }

        // Allows 0.05 seconds over the lead-in, since the talk is only noticed at a step: 0.1
        // passes from 0.1 to 0.15.
        Assert.InRange(Time.RealNow - started, leadIn, leadIn + 0.05);
    }

    static BattleRig Untaught(int stage) => new(stage, prepare: () => Stored.Clear());

    /// <summary>Each button that a lesson points at, by what it is; a card also by its option, and whether that is held.</summary>
    static List<string> RecordPointedAt(BattleRig battle)
    {
        List<string> pointedAt = [];
        Button? last = null;
        battle.Stepped += () =>
        {
            // Steps run many times while one button is pointed at, so only a change is recorded.
            // The last button is kept across gaps with none, so the same button pointed at twice
            // running is listed once.
            if (Tutorials._targetTutorialButton is not { } button || button == last)
                return;
            last = button;
            var (cards, shop) = (Popups._SkillSelectPopup._skillOptionSlot_Select, Popups._LuckyCoinShopPopup);
            // The arms are tried from the top. A button that matches none of them falls to the
            // last one, where FindIndex gives -1 and the entry reads "shop card -1".
            pointedAt.Add(button switch
            {
                _ when cards.FirstOrDefault(card => card._button_Slot == button) is { } card =>
                    $"card {Array.IndexOf(cards, card)} {card.Index}{(SkillManager.Instance.HasTaken(card.Index) ? " again" : "")}",
                _ when button == Popups._BattleQuestSelectPopup._button_Confirm => "accept",
                _ when button == Popups._BattleQuestSelectPopup._button_Cancel => "decline",
                _ when button == shop._button_Complete => "leave",
                _ when button == shop._button_Refresh => "new deal",
                _ when button == Popups._ResultPopup_Normal._button_Confirm => "confirm",
                _ => $"shop card {shop._luckyCoinShopSlot_Select.ToList().FindIndex(card => card._button_Slot_Open == button)}",
            });
        };
        // The list is still empty here; the handler goes on filling it as the battle steps, so
        // callers read it after their run.
        return pointedAt;
    }
}
