/*
 * Carries the run from the last monster's exit to the next wave. CheckWaveClear either ends the
 * run or rewards the hero and starts SetWaveClearSequence, which walks him past the event objects,
 * raises the wave or dungeon level and hands over to SetNextWave. Each stop waits on
 * IsEventObjectComplete, while the reward and shop routines slow time down and open the popup
 * whose choice releases it.
 */
namespace Ozmo.Game.Battle;

// From the clear of one wave, past the event objects, to the start of the next.
public sealed partial class GameManager
{
    const int ShopInterval = 5;
    const float SlowMotionScale = 0.2f;
    const float SlowMotionSeconds = 0.4f;
    const float UsualMoveSpeed = 5.5f;

    static readonly string[] SkillSelectVoices = ["VO_SkillSelect_1", "VO_SkillSelect_2", "VO_SkillSelect_3"];

    public EventObject_SkillScroll EventObject_SkillScroll { get; } = new();
    public EventObject_Quest EventObject_Quest { get; } = new();
    public EventObject_LuckyCoinShop EventObject_LuckyCoinShop { get; } = new();

    /// <summary>A choice popup sets this as it closes, and the hero goes on.</summary>
    public bool IsEventObjectComplete { get; set; }

    public bool IsBattleQuest { get; private set; }
    public bool IsLuckyCoinShop { get; private set; }

    /// <summary>It grows with every wave that brings no quest.</summary>
    public float BattleQuestChanceRate_Add { get; private set; }

    static int BattleQuestCount => BattleQuestManager.Instance.BattleQuestListDic_Total.Count;

    /// <summary>A monster calls this once it has left the field.</summary>
    public void CheckWaveClear()
    {
        if (!IsDungeon)
            Scene._waveInfo.UpdateMonsterCountData();
        if (GameState == GameState.Over || MonsterList_Active.Count > 0)
            return;
        Sound.PlayVoice("VO_WaveClear");
        // The boss wave is numbered Wave_Max + 1, so with 20 waves the clear of wave 21 wins the
        // run.
        if (IsPastLastWave)
        {
            SetOver(isWin: true);
            return;
        }
        CelebrateWaveClear();
        RewardWaveClear();
        GameState = GameState.Wait;
        StartRoutine(SetWaveClearSequence());
    }

    public IEnumerator SetWaveRewardResult_Skill() =>
        SlowDownInto(popups => popups.ShowSkillSelectPopup(1, isLuckyCoinShop: false));

    public IEnumerator SetWaveRewardResult_BattleQuest() => SlowDownInto(popups => popups.ShowBattleQuestSelectPopup());

    public IEnumerator SetLuckyCoinShopResult() => SlowDownInto(popups => popups.ShowLuckyCoinShopPopup());

    void CelebrateWaveClear()
    {
        // A boss wave that gets here belongs to the artifact dungeon, as the clear of a stage's
        // boss has already ended the run.
        if (!IsBossWave)
        {
            Scene.ShowTalkBalloon_Character("WaveClear");
            Sound.SetDeviceVibration("WaveClear");
        }
        if (!IsDungeon)
            Scene._waveInfo.SetWaveData_NormalClear();
        EffectManager.Instance.ShowWaveClearEffect();
        Cameras.SetCamera_Shake_Skill(isBig: true);
    }

    void RewardWaveClear()
    {
        Character.RemoveDebuff_All();
        if (Character.WaveClearHealRate > 0)
            Character.SetHeal(Character.WaveClearHealRate * Character.HpMax);
        Character.SetWaveClearEffect();
        if (!IsDungeon)
            return;
        // Taken before AdvanceDungeon moves on, so it is the level just beaten.
        DungeonClearLevel = DungeonLevel;
        Log.Info($"Cleared dungeon level {DungeonClearLevel}");
    }

    IEnumerator SetWaveClearSequence()
    {
        yield return Seconds(0.3f);
        GameState = GameState.ForceMove;
        Character.SetCharacterState(CharacterState.Run);
        // AdvanceDungeon sets this flag on the last level's first clear, after the event objects
        // have had their turn; only later clears skip them.
        if (!IsDungeonMaxLevel)
        {
            yield return SetEventObjectSequence();
            yield return Seconds(1);
        }
        if (IsDungeon)
            AdvanceDungeon();
        else
            Wave++;
        Scene.SetBaseData();
        Scene.RefreshDungeonPage();
        // Once Wave has risen, a zero for each listed skill gives it a row in the new wave before
        // its first hit.
        foreach (var row in Scene.DealMeter._sortedList)
            AddToStatistics_Damage(row.Key, 0);
        yield return SetNextWave();
    }

    void AdvanceDungeon()
    {
        var lastLevel =
            GameMode == GameMode.Dungeon_Equipment ? GameRule.DungeonEquipment_MaxStage : GameRule.DungeonArtifact_MaxStage;
        // Wave stops rising at the last level, though further waves still follow.
        if (DungeonLevel >= lastLevel)
            IsDungeonMaxLevel = true;
        else
            Wave++;
        ReadDungeonLevel();
        Scene._environmentEffect.Init(Weather);
    }

    IEnumerator SetEventObjectSequence()
    {
        ChooseEventObjects();
        Cameras.SetCamera(BattleShot.WaveClear);
        yield return Visit(EventObject_SkillScroll, GameRule.SpawnOffsetX_EventObject_SkillScroll);
        yield return RollOn("SkillSelect", SkillSelectVoices[Rng.Cosmetic.Range(0, SkillSelectVoices.Length)]);
        if (IsBattleQuest)
        {
            yield return Visit(EventObject_Quest, GameRule.SpawnOffsetX_EventObject_BattleQuest);
            yield return BattleQuestCount == 0
                ? RollOn("BattleQuest_Deny", "VO_BattleQuest_Deny")
                : RollOn("BattleQuest_Get", "VO_BattleQuest_Get");
        }
        if (IsLuckyCoinShop)
        {
            yield return Visit(EventObject_LuckyCoinShop, GameRule.SpawnOffsetX_EventObject_LuckyCoinShop);
            yield return RollOn("LuckyCoinShop", "VO_LuckyCoinShop_Complete");
        }
    }

    void ChooseEventObjects()
    {
        var chance =
            CommonClass.CalculateGameRuleValue(GameRuleValue.BattleQuestSelect_GetChanceRate) + BattleQuestChanceRate_Add;
        IsLuckyCoinShop = Wave % ShopInterval == 0;
        // Waves 5, 10 and 15 bring the shop and no draw, and a full quest list fails it; both
        // still raise the bonus, which only a successful draw clears.
        var isDrawn = !IsLuckyCoinShop && Rng.Chance(chance) && BattleQuestCount < GameRule.BattleQuestCount_Max;
        BattleQuestChanceRate_Add = isDrawn ? 0 : BattleQuestChanceRate_Add + GameRule.BattleQuestSelect_GetChanceRate_Add;

        // The first stages offer their quests where the tutorials expect them.
        IsBattleQuest = GameMode != GameMode.NormalStage ? isDrawn : (Stage, Wave) switch
        {
            (1, 2) or (2, 1 or 3) or (4, 2) => true,
            (1, _) or (2, 2) or (4, 1) => false,
            _ => isDrawn,
        };
    }

    Wait Visit(EventObject eventObject, float distance)
    {
        eventObject.Init(new(Character.X + distance, 0));
        // A true left over from the last stop would end this wait at once.
        IsEventObjectComplete = false;
        return Wait.Until(() => IsEventObjectComplete);
    }

    /// <summary>
    /// The animation, balloon and voice start on the call itself; the caller has to yield the
    /// returned wait to get the pause.
    /// </summary>
    Wait RollOn(string talk, string voice)
    {
        Character.SetCharacterAnimation("roll_run");
        Scene.ShowTalkBalloon_Character(talk);
        Sound.PlayVoice(voice);
        return Seconds(0.3f);
    }

    // The slow motion runs on the driver, so that the end of the run stops it and the popup never opens.
    IEnumerator SlowDownInto(Action<PopupManager> showPopup)
    {
        Scene.InputEnabled = false;
        yield return StartRoutine(SetTimeScaleEffect());
        showPopup(PopupManager.Instance);
    }

    IEnumerator SetTimeScaleEffect()
    {
        // A faster run shortens the effect: at play scale 2 and move speed 11 it lasts 0.4 / 2 / 2
        // = 0.1 seconds.
        var duration = SlowMotionSeconds / PlayTimeScale / (Character.MoveSpeed / UsualMoveSpeed);
        // Counts unscaled time, as the loop would otherwise stretch itself by slowing the clock it
        // reads.
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.UnscaledDeltaTime)
        {
            // Most of the drop comes early: halfway through, the ease gives 0.75 and the scale is
            // already 0.4.
            Time.Scale = float.Lerp(1, SlowMotionScale, Ease.OutQuad.Apply(elapsed / duration));
            yield return null;
        }
        // The last step of the loop falls short of the end, so the target is set outright.
        Time.Scale = SlowMotionScale;
    }
}
