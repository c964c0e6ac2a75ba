/*
 * Moves the hero from state to state and plays what belongs to each. SetCharacterState stops the
 * attack loop, records the new state, and starts its clip or routine. The entrance and the
 * knock-back routines end by calling it again with Ready, from where OnUpdate sends him to fight
 * or run. Once he has died or won, it ignores further calls.
 */
namespace Ozmo.Game.Battle;

// What happens on entering each state: the entrance, the knock-back, defeat and victory.
public sealed partial class Character
{
    const float EntryStartX = -3;
    const float EntryEndX = 0.4f;
    const float DropHeight = 5;
    const float TouchDownHeight = 0.3f;
    const float EntryBeatSeconds = 0.5f;
    /// <summary>
    /// A strength of 5 moves him back by half a unit.
    /// </summary>
    const float KnockBackUnitsPerStrength = 0.1f;
    const float KnockBackSeconds = 0.3f;
    const float VictoryStrikeSeconds = 2.3f;

    /// <param name="value">The strength of a knock-back.</param>
    public void SetCharacterState(CharacterState state, float value = 0)
    {
        // Asking for the current state does nothing, so a second knock-back during the first
        // neither pushes him again nor restarts the wait.
        if (state == State || IsFinished)
            return;
        // Without this, the old loop would go on starting swings in the new state. The loop may
        // also stop itself here, when it asks for Ready.
        _attackLoop?.Stop();
        State = state;
        _runEffect.IsOn = state == CharacterState.Run;
        // Ready has no case: the clip plays on, and FightOrAdvance picks Attack or Run on a
        // following update.
        switch (state)
        {
            case CharacterState.Init:
                SetCharacterAnimation("idle");
                CameraController_GameScene.Instance.SetCamera(BattleShot.Init);
                StartRoutine(Sequence_Entry());
                break;
            case CharacterState.Idle:
                SetCharacterAnimation("idle");
                Fox.SetFoxState(FoxState.Idle);
                break;
            case CharacterState.Run:
                if (!_isDash)
                    SetCharacterAnimation("run");
                Fox.SetFoxState(FoxState.Run);
                break;
            case CharacterState.Attack:
                // No swing may be ready yet, and he must not run on the spot until one is.
                if (Figure.Animator.Clip.Name == "run")
                    SetCharacterAnimation("idle");
                _attackLoop = StartRoutine(Sequence_Attack());
                Fox.SetFoxState(FoxState.Ready);
                break;
            case CharacterState.KnockBack:
                StartRoutine(Sequence_KnockBack(value));
                break;
            case CharacterState.Die:
                ShowDefeat();
                break;
            case CharacterState.Win:
                StartRoutine(Sequence_Win());
                break;
        }
    }

    IEnumerator Sequence_Entry()
    {
        // WalkIn relies on OnUpdate to move him, while DropIn moves him itself and stays in the
        // Init state.
        yield return Run.GameMode == GameMode.NormalStage ? WalkIn() : DropIn();
        CameraController_GameScene.Instance.SetCamera(BattleShot.Normal);
        yield return YieldInstructionCache.WaitForSeconds(EntryBeatSeconds);

        // From here on, movement uses his own MoveSpeed and clip rates follow his stats again.
        _isInitRun = false;
        SetCharacterState(CharacterState.Idle);
        // Has to follow the state change, which itself triggers the idle clip.
        SetCharacterAnimation("attack_0");
        GameScene.Instance.ShowTalkBalloon_Character("BattleStart");
        yield return YieldInstructionCache.WaitForSeconds(EntryBeatSeconds);
        // The entrance can end before the battle opens. Ready any earlier would let OnUpdate set
        // him running.
        yield return Wait.Until(() => Run.GameState == GameState.Battle);
        _hpBar_Character?.Scale = Vector2.One;
        SetCharacterState(CharacterState.Ready);
    }

    IEnumerator WalkIn()
    {
        Teleport(new(EntryStartX, 0), new(EntryStartX - FoxDistance, 0));
        // Set before Run, so that he covers the 3.4 units at the entrance speed of 2.5, about 1.4
        // seconds at normal pace.
        _isInitRun = true;
        SetCharacterState(CharacterState.Run);
        yield return Wait.Until(() => pos_Update.X >= EntryEndX);
        SetCharacterAnimation("roll_lobby");
    }

    IEnumerator DropIn()
    {
        // The fox already waits on the ground, one unit behind the landing point, while he hangs
        // in the air.
        var foxSeat = new Vector2(EntryEndX - FoxDistance, 0);
        Teleport(new(EntryEndX, DropHeight), foxSeat);
        yield return YieldInstructionCache.WaitForSeconds(EntryBeatSeconds);

        SetCharacterAnimation("fall");
        // Falls from 5 to 0.3 at an even speed; the Teleport below closes the last gap as the
        // landing clip starts. It also refreshes pos_Update, which the range checks read.
        yield return this.TweenY(TouchDownHeight, EntryBeatSeconds).SetEase(Ease.Linear);
        SetCharacterAnimation("landing");
        Teleport(new(EntryEndX, 0), foxSeat);
        _landingEffect.Init(null, false);
    }

    IEnumerator Sequence_KnockBack(float strength)
    {
        // A dash left on would keep FightOrAdvance from choosing Attack afterwards.
        SetDashEnd();
        EffectManager.Instance.ShowKnockBackEffect_Character();
        Run.SetComboReset();

        var push = new Vector2(strength * KnockBackUnitsPerStrength, 0);
        // Hero and fox get the same push, so the distance between them stays as it was.
        Teleport(pos_Update - push, Fox.Pos_Update - push);
        foreach (var skill in SkillManager.Instance.SkillList.Values)
        {
            // Ready skills keep their readiness. The others wait longer, but never beyond a full
            // cooldown: with a rate of 0.1, 9.5 left of 10 becomes 10, not 10.5.
            if (!skill.IsPassiveType && !skill.IsReady)
                skill._cooltime = Math.Min(skill._cooltime + skill.Cooltime * GameRule.KnockBackCoolTimeAddRate, skill.Cooltime);
        }
        yield return YieldInstructionCache.WaitForSeconds(KnockBackSeconds);
        // The battle may have ended during the wait, and he must not start running then.
        if (Run.GameState == GameState.Battle)
            SetCharacterState(CharacterState.Ready);
    }

    void ShowDefeat()
    {
        SetDashEnd();
        SetCharacterAnimation("die");
        GameScene.Instance.ShowTalkBalloon_Character("Defeat");
        SoundManager.Instance.PlaySFX("CharacterDie");
    }

    IEnumerator Sequence_Win()
    {
        SetDashEnd();
        SetCharacterAnimation("win");
        // Holds the strike effect and the voice back until 2.3 seconds into the win clip.
        yield return YieldInstructionCache.WaitForSeconds(VictoryStrikeSeconds);
        EffectManager.Instance.ShowCharacterAttackEffect(SwingEffects.StrikeType, false);
        SoundManager.Instance.PlayVoice("VO_CharacterWin", isForce: true);
    }
}
