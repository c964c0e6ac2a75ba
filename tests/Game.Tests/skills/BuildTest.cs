/*
 * Gives the skill tests a controlled battle and short ways to shape it. Start builds a BattleRig,
 * runs it to wave 1 and calls StandStill, which keeps one monster as Dummy and freezes it and the
 * hero. Whatever must exist before the battle, such as equipped artifacts, belongs in the prepare
 * callback; cards are picked afterwards. The game's state lives in singletons, so an earlier rig
 * is disposed before a new one is built.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests.Skills;

/// <summary>A real battle in which the hero and one harmless monster stand still, far apart, until a test moves them.</summary>
public abstract class BuildTest : IDisposable
{
    protected const float Frame = HeadlessHost.FrameTime;
    protected const float MonsterHp = 100_000;

    BattleRig? _battle;

    protected BattleRig Battle => _battle!;
    protected Monster Dummy { get; private set; } = null!;

    protected static GameManager Run => GameManager.Instance;
    protected static Character Hero => Run.Character;
    protected static SkillManager Build => SkillManager.Instance;
    protected static UserDataManager User => UserDataManager.Instance;
    protected static DataTableManager Tables => DataTableManager.Instance;

    /// <summary>
    /// Adds the cost of every level already passed, so a gain stays visible across a level-up. At
    /// level 1 the range is empty and only Exp counts.
    /// </summary>
    protected static float TotalExp =>
        Hero.Exp + Enumerable.Range(1, Hero.Level - 1).Sum(level => Tables.CharacterLevelExpDic[level]);

    /// <summary>
    /// Only labels still live are read, so a notice must be checked before it fades.
    /// </summary>
    protected static List<string> Notices =>
        [.. GameScene.Instance._leftSplash.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    public void Dispose()
    {
        _battle?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Pick(params int[] options)
    {
        foreach (var option in options)
            Build.GetSkillOption(option);
    }

    /// <summary>Picks each skill's unlocking card.</summary>
    /// <returns>The last of the skills.</returns>
    protected static Skill Give(params int[] skills)
    {
        // An unlocking card is the skill index times 1000: 5111 gives 5111000.
        Pick([.. skills.Select(skill => skill * 1000)]);
        return Build.SkillList[skills[^1]];
    }

    protected static void RaiseTo(Skill skill, int level)
    {
        var option = Tables.SkillOptionTable.First(row => row.Skillindex == skill.Index && row.Type != SkillOptionType.Unlock);
        while (skill.Level < level)
            Pick(option.Index);
    }

    protected static void Equip(int artifact, int evolution = 0)
    {
        RewardManager.Instance.GetTargetIndexArtifact(artifact);
        // The inventory entry exists only once the artifact has been granted, so the grade is set
        // after that.
        User.ArtifactInventoryDic[artifact].EvLv = evolution;
        User.DeckData.ArtifactDeck.Add(artifact);
    }

    /// <summary>
    /// Allows 0.01% of the expected value, but at least 0.0001: 280 may be off by 0.028.
    /// </summary>
    protected static void Near(float expected, float actual) =>
        Assert.Equal(expected, actual, Math.Max(0.0001f, expected * 0.0001f));

    /// <summary>Stage 3 is the first without a beginner's protection.</summary>
    protected void Start(int stage = 3, Action? prepare = null, GameMode mode = GameMode.NormalStage)
    {
        _battle?.Dispose();
        _battle = new BattleRig(stage, mode, prepare: () =>
        {
            Localize.SetLanguageChange(Language.English.SystemLanguage, isFirstInit: true);
            prepare?.Invoke();
        });
        Battle.RunToWave(1);
        StandStill();
    }

    protected void GoToWave(int wave)
    {
        // StandStill froze both, and the battle needs them moving to reach the next wave.
        Hero.Enabled = Dummy.Enabled = true;
        Battle.SkipToWave(wave);
        Battle.RunToWave(wave);
        StandStill();
    }

    protected void PlaceDummy(float distance) => Dummy.Position = Dummy.Pos_Update = new(Hero.X + distance, 0);

    void StandStill()
    {
        Dummy = Run.MonsterList_Active[0];
        // Loops over a copy, so that SetDestroy may change the active list meanwhile.
        foreach (var other in Run.MonsterList_Active.Skip(1).ToList())
            other.SetDestroy();
        Hero.Enabled = Dummy.Enabled = false;
        Dummy.Hp = Dummy.HpMax = MonsterHp;
        // Without defense or dodge, a hit's damage shows unreduced in the dummy's HP.
        Dummy.Defense = Dummy.Defense_Skill = Dummy.Dodge = Dummy.Dodge_Skill = 0;
        PlaceDummy(30);
    }
}
