/*
 * Builds the stage-information pages for normal stages, the equipment dungeon and star quests, and
 * the weather help's rows, and compares their labels and cards with the data tables and the
 * current run. Most tests set up a rig first, then the state the page depends on, and call Init
 * last, since Init fills the page from that state. The HUD test is the exception: it changes the
 * run after Init and expects the page to follow. Expected texts go through the same localization
 * and formatting helpers as the game, so the tests check which values are shown and not their
 * wording.
 */
using System.Collections.Immutable;
using Ozmo.Dev;

namespace Ozmo.Game.Tests.BattleUI;

/// <summary>The battle's stage-information pages, and the rows of the weather help.</summary>
public sealed class StageInfoTests
{
    static GameManager Run => GameManager.Instance;

    // Every fifth stage runs the long list of waves.
    [Theory]
    [InlineData(3, "10")]
    [InlineData(10, "15")]
    [InlineData(11, "10")]
    [InlineData(21, "10")] // The first stage of the second chapter.
    public void AStagesPageTellsItsChapterWavesElementAndWeatherAndShowsItsMonstersThenItsBoss(int stage, string waves)
    {
        using var battle = new BattleRig(stage);
        var page = new GFrame_StageInfo_Normal();
        page.Init();
        var row = DataTableManager.Instance.StageTableDic[stage];

        Assert.Equal(
            (StringClass.SetStageString(stage), Localize.Get($"Chapter/chapter_{row.Numchapter}")),
            (page._label_Stage.Text, page._label_ChapterName.Text));
        Assert.Equal(
            (waves, StringClass.SetElementString(Run.Element), Localize.Get($"weather_name_{Run.Weather}")),
            (page._infoSlot[0]._label_Value.Text, page._infoSlot[1]._label_Value.Text, page._infoSlot[2]._label_Value.Text));
        // The order matters as well as the content: the cards in use must list the row's monsters
        // as the table does, with the boss last.
        Assert.Equal(
            [.. row.Monsterindexlist, row.Bossindex],
            page._monsterSlot.Where(card => card.Active).Select(card => card.Index));
        Assert.Equal(
            [.. row.Monsterindexlist.Select(monster => $"monster_{monster}"), $"boss_{row.Bossindex}"],
            page._monsterSlot.Where(card => card.Active).Select(card => card._image_Icon.Animator?.Figure.Name));
        Assert.All(page._monsterSlot.Where(card => card.Active), card => Assert.False(card._image_Icon.Animates)); // Still in battle.
    }

    // The game's clock starts on a Monday, the day of the fire dungeon; Tuesday brings the second element, Wednesday the
    // third and Sunday the fourth. Each element has its seven monsters; the page holds ten cards, the last three empty.
    [Theory]
    [InlineData(0, 1, new[] { 2001001, 2001002, 2001004, 2001005, 2001003, 2001006, 2001007 })]
    [InlineData(1, 2, new[] { 2002001, 2002002, 2002004, 2002005, 2002003, 2002006, 2002007 })]
    [InlineData(2, 3, new[] { 2003001, 2003002, 2003004, 2003005, 2003003, 2003006, 2003007 })]
    [InlineData(6, 4, new[] { 2004001, 2004002, 2004004, 2004005, 2004003, 2004006, 2004007 })]
    public void ADungeonsPageCountsItsLevelFromTheEntryAndTheWaveAndShowsItsElementsMonsters(
        int daysOn, int element, int[] monsters)
    {
        using var game = new GameRig();
        // The dungeon's element follows the day, so the clock moves before the battle is created
        // on this same rig.
        game.Clock.Advance(TimeSpan.FromDays(daysOn));
        using var battle = new BattleRig(game, stage: 12, GameMode.Dungeon_Equipment);
        // The level shown is the entry stage plus the waves already passed: entering at 12 and
        // standing in wave 3 gives 12 + 3 - 1 = 14, hence "14 (3)" below.
        Run.Wave = 3;
        var page = new GFrame_StageInfo_Dungeon_Equipment();
        page.Init();

        Assert.Equal(element, Run.Element);
        Assert.Equal($"{Localize.Get("dungeon_name_equipment")} 14 (3)", page._label_Stage.Text);
        Assert.Equal($"90{Localize.Get("word_sec")}", page._infoSlot[0]._label_Value.Text);
        // An unused card has no positive index, so this filter leaves the seven monsters in page
        // order.
        Assert.Equal(monsters, page._monsterSlot.Where(card => card.Index > 0).Select(card => card.Index));
        // Unused cards stay active and hide just their frame: ten cards are counted, but the last
        // three frames are off.
        Assert.Equal(
            (10, "1111111000"),
            (page._monsterSlot.Count(card => card.Active), string.Concat(page._monsterSlot.Select(card => card._frame.Active ? 1 : 0))));
    }

    // The page shown on the HUD follows the run to each next level.
    [Fact]
    public void TheDungeonPageOnTheHudFollowsTheRunToItsNextLevel()
    {
        using var battle = new BattleRig(stage: 12, GameMode.Dungeon_Equipment);
        var page = battle.Scene.Hud._gFrame_StageInfo_Dungeon_Equipment;
        battle.RunToWave(1);
        page.Init();

        // Clearing the wave lets the run move on to wave 2. Init is not called again, so the new
        // title, 12 + 2 - 1 = 13, has to come from the page's own refresh.
        battle.KillAll();
        battle.RunToWave(2);

        Assert.Equal($"{Localize.Get("dungeon_name_equipment")} 13 (2)", page._label_Stage.Text);
    }

    /// <summary>
    /// A nextTier of 0 marks the top tier, which has no further row to read. With 39 claimed the
    /// condition comes from row 40; with 40 claimed the page must show the maximum text. Nothing
    /// claimed has a phrase of its own.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "phrase_tierzero", 1)]
    [InlineData(39, 0, "phrase_tier", 40)]
    [InlineData(40, 0, "phrase_tier", 0)]
    public void AStarQuestsPageTellsTheTierAndHowNearTheNextIs(int claimed, int stars, string tierKey, int nextTier)
    {
        using var battle = new BattleRig(stage: 5, GameMode.StarQuest);
        (UserDataManager.Instance.ChallengeData.StarQuestRewardClaim, UserDataManager.Instance.ChallengeData.StarQuestExp) =
            (claimed, stars);
        var page = new GFrame_StageInfo_StarQuest();
        page.Init();

        // The next tier's condition is looked up by its tier number, and the player's current
        // stars are passed in beside it.
        var progress = nextTier == 0
            ? Localize.Get("phrase_maxtier")
            : Localize.Get("starquest_nexttiercondition_nocolor", stars,
                DataTableManager.Instance.StarQuestRewardProgressTableDic[nextTier].Conditionstar);
        Assert.Equal($"{Localize.Get(tierKey, claimed)} ({progress})", page._label_Quest.Text);
    }

    [Theory]
    [InlineData(1, true, 1, 0.03f, 0.5f)]
    [InlineData(2, false, 1, 5f, 0.5f)]
    [InlineData(3, false, 1, 5f, 0.5f)]
    public void AWeatherRowTellsWhatItGivesAndWhetherItIsTodays(int weather, bool isToday, int stacks, float bonus, float chance)
    {
        // The row needs game data and texts but no battle, so the plain game rig is enough.
        using var rig = new GameRig();
        var slot = new WeatherSlot();
        slot.Init(weather, isToday);

        // Hidden labels are left out, so a text that is set but not shown does not pass.
        var texts = slot.FindAll<Label>().Where(label => label.Active).Select(label => label.Text).ToList();
        Assert.Contains(Localize.Get($"weather_effect_{weather}", stacks, bonus, chance), texts);
        Assert.Contains(Localize.Get($"weather_name_{weather}"), texts);
        // The row's one localized label is the mark for today's weather, so its visibility must
        // equal isToday. Single also fails if a second such label appears.
        Assert.Equal(isToday, slot.FindAll<LocalizedLabel>().Single().Active);
    }
}
