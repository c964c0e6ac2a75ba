/*
 * Sets up one run from the mode and stage that the lobby chose. OnStart reads the mode, Init fills
 * the record (stage, element, weather, monster lists) and asks for the monster templates, and
 * Scene.Init then displays that record. Meanwhile a routine plays the opening, waits for the
 * templates and starts the first wave. Stage, Wave and Element must be set before anything is read
 * from the tables, because the rows are picked by them.
 */
namespace Ozmo.Game.Battle;

/// <summary>Drives one run from its opening to its result, and holds its record. Every battle scene has a fresh one.</summary>
public sealed partial class GameManager : MonoSingleton<GameManager>
{
    public const float FastSpeed = 1.2f;

    const int HeroIndex = 1001001;
    /// <summary>
    /// Star-quest level 3 borrows the row of stage 15.
    /// </summary>
    const int StagesPerStarQuestLevel = 5;
    /// <summary>
    /// Goes into Wave_Max, where a real count of spawn entries can never be negative.
    /// </summary>
    const int Endless = -1;

    public GameManager() =>
        Add(Fox, Character, EventObject_SkillScroll, EventObject_Quest, EventObject_LuckyCoinShop);

    /// <summary>The game speed. It is apart from the engine's time scale, which slow motion and popups act on.</summary>
    public static float PlayTimeScale { get; set; } = 1;

    /// <summary>What every timer, movement and cooldown of the battle advances by.</summary>
    public static float ScaledDeltaTime { get; private set; }

    public Character Character { get; } = new();
    public Fox Fox { get; } = new();
    /// <summary>
    /// The scene's boss bar and break display read this as present, so it must be set before they
    /// are called.
    /// </summary>
    public Boss? Boss { get; set; }

    public GameMode GameMode { get; private set; }
    public GameState GameState { get; set; }

    /// <summary>The stage, the star-quest level, or the level at which a dungeon was entered.</summary>
    public int Stage { get; private set; }

    public int Element { get; private set; }
    public int Weather { get; set; }
    public int Wave { get; set; }

    /// <summary>The number of waves before the boss; -1 in the dungeons.</summary>
    public int Wave_Max { get; private set; }

    public List<int> MonsterSpawnList { get; private set; } = [];
    public List<int> MonsterList_Index { get; private set; } = [];
    public List<int> BossList_Index { get; private set; } = [];

    /// <summary>
    /// Wave counts from 1, hence the minus one: a dungeon entered at level 7 is at level 7 in wave
    /// 1 and at level 9 in wave 3.
    /// </summary>
    public int DungeonLevel => Stage + Wave - 1;
    /// <summary>
    /// Starts one below the level entered, so that entering at 7 and winning nothing leaves 6.
    /// </summary>
    public int DungeonClearLevel { get; private set; }

    /// <summary>The last level has been cleared, and now repeats.</summary>
    public bool IsDungeonMaxLevel { get; private set; }

    public bool IsDungeon => GameMode is GameMode.Dungeon_Equipment or GameMode.Dungeon_Artifact;

    static DataTableManager Tables => DataTableManager.Instance;
    static GameScene Scene => GameScene.Instance;
    static CameraController_GameScene Cameras => CameraController_GameScene.Instance;
    static SoundManager Sound => SoundManager.Instance;

    /// <summary>The element of the run that the lobby has chosen; 0 for a mode that has no run.</summary>
    public static int ElementOfChosenRun() => SceneLoadingManager.Instance._enterGameMode switch
    {
        GameMode.HuntingZone => 0,
        GameMode.Dungeon_Equipment => CommonClass.GetDungeonElement(ChallengeType.Dungeon_Equipment),
        GameMode.Dungeon_Artifact => CommonClass.GetDungeonElement(ChallengeType.Dungeon_Artifact),
        var mode => Tables.StageTableDic[StageRowOf(mode, ChosenStage(mode))].Element,
    };

    /// <summary>The normal stage whose monsters a stage or level borrows.</summary>
    public static int StageRowOf(GameMode mode, int stage) =>
        mode == GameMode.StarQuest ? stage * StagesPerStarQuestLevel : stage;

    public void SetGameSpeed(float speed)
    {
        // Assigned first, because the scene's speed label reads it back.
        PlayTimeScale = speed;
        Scene.SetGameSpeedUI();
        Cameras.SetCameraBlendSpeed(speed);
    }

    protected override void OnStart()
    {
        // The mode has to be known before Init, which branches on it, and the scene comes last
        // because its title and element icon are read from the finished record.
        Cameras.SetCamera(BattleShot.Normal);
        GameMode = SceneLoadingManager.Instance._enterGameMode;
        Init();
        Scene.Init();
    }

    /// <summary>
    /// The last arm stands for the artifact dungeon. Callers must rule out the hunting zone first,
    /// or it would be given that dungeon's level.
    /// </summary>
    static int ChosenStage(GameMode mode) => mode switch
    {
        GameMode.NormalStage => UserDataManager.Instance.Local_EnterStage_Normal,
        GameMode.StarQuest => UserDataManager.Instance.Local_EnterStage_StarQuest,
        GameMode.Dungeon_Equipment => UserDataManager.Instance.Local_EnterStage_Dungeon_Equipment,
        _ => UserDataManager.Instance.Local_EnterStage_Dungeon_Artifact,
    };

    static List<int> MonstersOfType(string type) =>
        [.. Tables.MonsterTable.dataArray.Where(row => row.Type == type).Select(row => row.Index)];

    static Wait Seconds(float seconds) => YieldInstructionCache.WaitForSeconds(seconds);

    /// <summary>
    /// Null means that there is nothing to teach, so a caller can pass the result of a switch
    /// directly.
    /// </summary>
    static void Teach(TutorialType_GameScene? tutorial)
    {
        if (tutorial is { } type)
            TutorialManager_GameScene.Instance.CheckAndSetTargetTutorial(type);
    }

    void Init()
    {
        // The speed is static and outlives the scene, so the 1.2 of an earlier challenge would
        // otherwise carry over.
        SetGameSpeed(1);
        ScaledDeltaTime = Time.DeltaTime;
        NotiManager.Instance.Init_GameScene();
        TutorialManager_GameScene.Instance.TutorialList_Clear.Clear();
        // For the hunting zone, Init chooses no stage, wave or element and starts no opening.
        if (GameMode != GameMode.HuntingZone)
        {
            (Stage, Wave, Element) = (ChosenStage(GameMode), 1, ElementOfChosenRun());
            // Both branches use the three values just assigned: the rows depend on Stage and Wave,
            // and a dungeon's monsters on Element.
            if (IsDungeon)
                SetUpDungeon();
            else
                SetUpStage();
            // Must follow the set-up: the opening waits on _isLoadComplete, which is also true
            // while no load has been asked for (0 >= 0).
            StartRoutine(GameMode == GameMode.NormalStage ? Init_NormalStage() : Init_Challenge());
        }
        AddToStatistics_Damage(CharacterSkillIndex.BaseAttack, 0);
        Scene._environmentEffect.Init(Weather);
        BackgroundManager.Instance.SetElement(Element);
    }

    void SetUpStage()
    {
        var row = Tables.StageTableDic[StageRowOf(GameMode, Stage)];
        Weather = row.Weather;
        // Spread into a new list, so that changing it leaves the table's row as it was.
        MonsterList_Index = [.. row.Monsterindexlist];
        BossList_Index = [row.Bossindex];
        // Uses the borrowed row's index, not Stage, so star-quest level 2 spawns as stage 10 does.
        // Each entry is one wave.
        MonsterSpawnList = [.. GameRule.MonsterSpawnListOf(row.Index)];
        Wave_Max = MonsterSpawnList.Count;
        PoolManager_Monster.Instance.LoadAssets(MonsterList_Index, BossList_Index);
    }

    void SetUpDungeon()
    {
        (Wave_Max, DungeonClearLevel) = (Endless, Stage - 1);
        // Wave is 1 here, so this reads the row of the level entered.
        ReadDungeonLevel();
        if (GameMode == GameMode.Dungeon_Equipment)
        {
            DungeonStageClearTime = GameRule.DungeonClearTime_Equipment;
            // Loads by type rather than from MonsterList_Index, since the level rises with the
            // wave and a later row may list other monsters.
            PoolManager_Monster.Instance.LoadAssets(MonstersOfType("Normal"), null);
        }
        else
        {
            DungeonStageClearTime = GameRule.DungeonClearTime_Artifact;
            PoolManager_Monster.Instance.LoadAssets(null, MonstersOfType("RegionBoss"));
        }
    }

    /// <summary>
    /// Refreshes weather and enemies from the row of DungeonLevel. Only the list that the mode uses
    /// is replaced: monsters for equipment, bosses for artifacts.
    /// </summary>
    void ReadDungeonLevel()
    {
        if (GameMode == GameMode.Dungeon_Equipment)
        {
            var row = Tables.DungeonEquipmentTableDic[DungeonLevel];
            Weather = row.Weather;
            MonsterList_Index =
                OfElement(row.Monsterindexlist_1, row.Monsterindexlist_2, row.Monsterindexlist_3, row.Monsterindexlist_4);
        }
        else
        {
            var row = Tables.DungeonArtifactTableDic[DungeonLevel];
            Weather = row.Weather;
            BossList_Index = OfElement([row.Bossindex_1], [row.Bossindex_2], [row.Bossindex_3], [row.Bossindex_4]);
        }

        // Elements 1 to 4 pick the lists at 0 to 3, so element 3 takes the third. An element
        // outside that range gives an empty list instead of an exception.
        List<int> OfElement(params int[][] lists) => [.. lists.ElementAtOrDefault(Element - 1) ?? []];
    }

    IEnumerator Init_NormalStage()
    {
        yield return Opening();
        // Runs as a routine of its own, so the tutorial check below does not wait for the wave.
        StartRoutine(SetNextWave());
        Teach(Stage switch
        {
            1 => TutorialType_GameScene.G_Start,
            5 => TutorialType_GameScene.G_LongStage,
            21 => TutorialType_GameScene.G_Weather,
            41 => TutorialType_GameScene.G_Weather2,
            61 => TutorialType_GameScene.G_Weather3,
            _ => null,
        });
    }

    IEnumerator Init_Challenge()
    {
        yield return Opening();
        // Raised only now, so the opening plays at speed 1 and the first wave already runs at 1.2.
        SetGameSpeed(FastSpeed);
        StartRoutine(SetNextWave());
    }

    IEnumerator Opening()
    {
        ArtifactManager.Instance.Init();
        SkillManager.Instance.Init();
        BattleQuestManager.Instance.Init();
        Character.Init(HeroIndex);
        CharacterSkillManager.Instance.Init();
        RewardManager.Instance.GetRes_Battle(
            ResType.LuckyCoin, (int)CommonClass.CalculateGameRuleValue(GameRuleValue.LuckyCoin_Base));
        yield return Seconds(0.3f);
        Scene.ShowSplash_BattleStart();
        yield return Seconds(2);
        // Slow loading prolongs the opening beyond its two fixed waits. A failed load counts as
        // finished too, so it does not hold the run here.
        yield return Wait.Until(() => PoolManager_Monster.Instance._isLoadComplete);
    }
}
