/*
 * Pictures the battle display and its banners while stage 7 is being played. InBattle starts the
 * run, brings it to the wanted wave, gives the hero a build, plays on for at least two seconds and
 * then hands over to the exhibit's own step. Banner adds to this a wait for the top notice to
 * leave and a strip of four frames. PlayOn is the shared way to let time pass, as it returns in
 * the Battle state. The Hud property asks the current scene at each use, so it follows the game
 * that is running.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>The battle's display, in real runs.</summary>
public sealed class BattleHudExhibits : IExhibitSet
{
    /// <summary>
    /// Also the key under which the star quest progress is stored, so the exhibit writes to the
    /// very stage that is played.
    /// </summary>
    const int Stage = 7;

    public IEnumerable<Exhibit> Exhibits =>
    [
        InBattle("BattleHud", battle =>
        {
            // Time passes before the effects are given, not after, so that they are still fresh
            // when the picture is taken. Wound is given twice and Blind once, to show a repeated
            // effect beside a single one.
            PlayOn(battle, 3);
            battle.Hero.GetDebuff(DebuffType.Wound);
            battle.Hero.GetDebuff(DebuffType.Wound);
            battle.Hero.GetDebuff(DebuffType.Blind);
            Hud._leftSplash.ShowSplash_GetLuckyCoin(1);
            Hud._leftSplash.ShowSplash_Heal(0.15f);
            Hud._leftSplash.ShowSplash_GetEquipmentUpgradeStone(1500);
            Hud._splash_Combo.Init(24);
            Hud._splash_Combo.UpdateGauge(0.6f);
            battle.Scene.ShowTalkBalloon_Character("BigWave");
        }, wave: 5),
        InBattle("TalkBalloon_Character", battle => battle.Scene.ShowTalkBalloon_Character("WaveClear"))
            with { Settle = 0.1f, Frames = 4, FrameInterval = 0.45f, Crop = (0, 0.56f) },
        Exhibit.OfWidgets("Splash_Combo", () => new Row { Gap = Theme.Gap }, row =>
        {
            // Covers the smallest count, the next one and a three-digit one. Add returns the
            // splash, so Init runs when it is already in the row.
            foreach (var count in (int[])[1, 2, 999])
                row.Add(new Splash_Combo()).Init(count);
        }),
        InBattle("HpBar_Boss", battle =>
            battle.RunUntil(() => Hud._hpBar_Boss is { Active: true, Gauge.FillAmount: < 0.9f }), wave: 11),
        InBattle("DealMeter", battle => OpenTab(battle, 1), wave: 5),
        InBattle("GFrame_StageInfo_Normal", battle => OpenTab(battle, 2)),
        InBattle("GFrame_StageInfo_StarQuest", battle =>
        {
            // Written before the tab is opened, so that the frame finds the progress when it is
            // filled.
            UserDataManager.Instance.ChallengeData.StarQuestProgress[Stage] = 21211;
            OpenTab(battle, 2);
        }, GameMode.StarQuest),
        InBattle("GFrame_StageInfo_Dungeon_Equipment", battle => OpenTab(battle, 2), GameMode.Dungeon_Equipment),
        InBattle("GFrame_StageInfo_Dungeon_Artifact", battle => OpenTab(battle, 2), GameMode.Dungeon_Artifact),
        InBattle("BattleInfoPopup", _ => PopupManager.Instance.ShowBattleInfoPopup(new Widget())),
        InBattle("StatisticsPopup", battle =>
        {
            // Comes on top of the two seconds from InBattle, so the statistics have at least seven
            // seconds of fighting to show.
            PlayOn(battle, 5);
            PopupManager.Instance.ShowStatisticsPopup();
        }, wave: 5),
        InBattle("BattleInfo", battle =>
        {
            var bar = new BattleInfo();
            battle.Scene._canvas_Popup.Add(new Dim(DimType.Blur_NoButton), bar);
            bar.Init(new Widget(), isIgnoreTween: false);
        }),
        InBattle("BattleHud-rows", ShowRowsOfOtherScreens),
        Banner("Splash_BattleStart", () => Hud._splash_BattleStart.Init(), 0.35f, 0.3f),
        Banner("Splash_Boss", () => Hud._splash_Boss.Init(), 0.35f, 0.3f),
        Banner("Splash_WaveClear", () => Hud._waveInfo.SetWaveData_NormalClear(), 0.1f, 0.2f),
        Banner("Splash_BossBreak", () => Hud._splash_BossBreak.Init(), 0.05f, 0.14f),
        Banner("Splash_Scatter", () => Hud._splash_Scatter.Init(), 0.15f, 0.35f),
        Banner("Splash_Wave", () => Hud._splash_Wave.Init(), 0.1f, 0.5f),
        InBattle("Splash_Timer", battle =>
        {
            WaitForTopBanner(battle);
            // Moves the clock to four seconds before the stage's clear time, instead of playing
            // the whole dungeon to get there.
            battle.Run.PlayTime_Total = battle.Run.DungeonStageClearTime - 4;
        }, GameMode.Dungeon_Equipment),
        Banner("Splash_Top", () =>
        {
            // Starts all the notice types in one go. The strip then looks at 0.6, 1.97, 3.34 and
            // 4.71 seconds, long enough to see how they follow one another.
            foreach (var type in Enum.GetValues<Splash_Top_Type>())
                Hud._splash_Top.Init(type, 8001011);
        }, 0.6f, 1.37f),
    ];

    static BattleHud Hud => GameScene.Instance.Hud;

    static Exhibit InBattle(
        string name, Action<BattleRig> arrange, GameMode mode = GameMode.NormalStage, int wave = 1) => new(name, game =>
    {
        var battle = new BattleRig(game, Stage, mode);
        // The run is first played to wave 1, and a later wave is reached by skipping from there,
        // so the skip starts from a battle that is under way.
        battle.RunToWave(1);
        if (wave > 1)
            battle.SkipToWave(wave);
        // Given before the two seconds of play, so that the build is already at work when the
        // exhibit's own step begins.
        GiveBuild();
        PlayOn(battle, 2);
        arrange(battle);
    })
        { AllowsOverlap = true };

    /// <summary>
    /// The show step comes last, so the frame times count from the banner's own start:
    /// Splash_BossBreak is pictured at 0.05, 0.19, 0.33 and 0.47 seconds. The crop keeps the upper
    /// 56% of the screen.
    /// </summary>
    static Exhibit Banner(string name, Action show, float firstFrame, float interval) =>
        InBattle(name, battle =>
        {
            WaitForTopBanner(battle);
            show();
        }) with
        { Settle = firstFrame, Frames = 4, FrameInterval = interval, Crop = (0, 0.56f) };

    // A notice that slides in at the top would be caught half off the screen.
    static void WaitForTopBanner(BattleRig battle) => battle.RunUntil(() => !Hud._splash_Top.Active);

    // Ends in a wave, where no choice covers the display.
    static void PlayOn(BattleRig battle, float seconds)
    {
        // The seconds are a minimum: if they end during a choice, the run continues until the
        // state is Battle again.
        battle.RunFor(seconds);
        battle.RunUntil(() => battle.Run.GameState == GameState.Battle);
    }

    static void GiveBuild()
    {
        foreach (var option in (int[])[5101000, 5201000, 5501000])
            SkillManager.Instance.GetSkillOption(option);
        BattleQuestManager.Instance.GetBattleQuest(8006001);
        BattleQuestManager.Instance.GetBattleQuest(8001011);
        // One stack against 99 shows the narrowest and a wide number. Wind gets none here, and
        // ShowRowsOfOtherScreens lists it beside the other two.
        GameManager.Instance.Fox.GetElementStack(ElementStackType.Fire, 1);
        GameManager.Instance.Fox.GetElementStack(ElementStackType.Water, 99);
    }

    static void OpenTab(BattleRig battle, int tab)
    {
        // Ending in the Battle state matters here, because the tap goes through the screen and a
        // choice lying over the tab bar would be in its way.
        PlayOn(battle, 4);
        battle.Host.Tap(Hud.Tabs.TabBar[tab]);
    }

    static void ShowRowsOfOtherScreens(BattleRig battle)
    {
        WaitForTopBanner(battle);
        var sheet = new Column { Width = Length.Fill, Skin = Theme.Sheet, Padding = 36, Gap = Theme.Gap };
        // The sheet joins the canvas before it has rows, so each row is already in the scene when
        // its Init runs.
        battle.Scene._canvas_Popup.Add(sheet);
        // Just the second weather is active, which puts the active look between two inactive ones.
        for (var weather = 1; weather <= 3; weather++)
            sheet.Add(new WeatherSlot()).Init(weather, isActive: weather == 2);
        foreach (var type in (ElementStackType[])[ElementStackType.Fire, ElementStackType.Water, ElementStackType.Wind])
            sheet.Add(new ElementStackSlot_Long()).Init(type);
        sheet.Add(new BattleFrame_Equipment()).Init();
        sheet.Add(new BattleFrame_Artifact()).Init();
        // Add returns the widget it was given, so Init is called on the inner frame and not on the
        // card around it.
        sheet.Add(new Widget { Width = Length.Fill, Height = 350, Skin = Theme.Card, Padding = 16 })
            .Add(new Frame_BattleInfo()).Init();
    }
}
