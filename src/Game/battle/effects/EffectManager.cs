/*
 * Shows the battle's effects from pools: the constructor builds one for each fixed kind, and skill
 * pools are loaded later by name. Most calls end in the private Show, which takes an effect from
 * its pool, places it and starts it with Init; Follow and FollowHero then record whom it follows
 * and at what offset. The hero's own attack and level-up effects are started in place without a
 * pool, and UI bursts are returned by a routine here. The red alert is a single widget that a
 * restartable routine holds and fades.
 */
namespace Ozmo.Game.Battle;

/// <summary>Owns the pools of the run's effects, and shows each with one call.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    /// <summary>
    /// Goes into the name of a skill's pool only. The keys of _skillEffectPools are the bare effect
    /// names.
    /// </summary>
    const string PoolPrefix = "Pool_";
    const float AlertHoldTime = 0.5f;
    const float AlertFadeTime = 0.5f;

    // These are on the field all the time; counting them would keep a combo going by itself.
    static readonly string[] NeverCombo = ["SkillEffect_FireRain", "SkillEffect_IceFlower", "SkillEffect_WindZone"];

    readonly Pool Pool_HitEffect, Pool_DieEffect, Pool_DropObjectGetEffect, Pool_KnockBackEffect, Pool_DieEffect_Boss;
    readonly Pool Pool_StunEffect_Boss, Pool_BattleItemGetEffect, Pool_StunEffect, Pool_HealEffect, Pool_GetBattleQuestEffect;
    readonly Pool Pool_WaveClearEffect, Pool_AttackEffect_Slash, Pool_AttackEffect_Hack, Pool_BossAppearanceEffect,
    Pool_UIEffect_Burst;
    /// <summary>
    /// Filled by the callback in SetSkillEffectPool, so a name is missing until its pool has
    /// arrived. Check HasSkillEffectPool before indexing.
    /// </summary>
    readonly Dictionary<string, Pool> _skillEffectPools = [];
    /// <summary>
    /// The last quest effect shown, kept so that a second call can tell whether it is still active.
    /// </summary>
    EffectCommon? _getBattleQuestEffect_Temp;
    /// <summary>
    /// The latest alert routine, kept so that the next hit can stop it before starting its own.
    /// </summary>
    Routine? _sequence_Dim_HpAlert;

    public EffectManager()
    {
        // EffectTr has to be assigned before the pools are made, because NewPool hands it to each
        // of them.
        Add(
            EffectTr = new Node { Name = nameof(EffectTr) },
            new Canvas { Order = -1, Children = [Dim_HpAlert = new HitAlert()] },
            new Canvas { Order = 15, Children = [EffectTr_UIEffect = new Widget { Stretch = true }] });
        Pool_HitEffect = NewPool(nameof(Pool_HitEffect), EffectLooks.Hit);
        Pool_DieEffect = NewPool(nameof(Pool_DieEffect), EffectLooks.Die);
        Pool_DropObjectGetEffect = NewPool(nameof(Pool_DropObjectGetEffect), EffectLooks.PickUp);
        Pool_KnockBackEffect = NewPool(nameof(Pool_KnockBackEffect), EffectLooks.KnockBack);
        Pool_DieEffect_Boss = NewPool(nameof(Pool_DieEffect_Boss), EffectLooks.BossDie);
        Pool_StunEffect_Boss = NewPool(nameof(Pool_StunEffect_Boss), EffectLooks.BossStun);
        Pool_BattleItemGetEffect = NewPool(nameof(Pool_BattleItemGetEffect), EffectLooks.ItemGet);
        Pool_StunEffect = NewPool(nameof(Pool_StunEffect), EffectLooks.Stun);
        Pool_HealEffect = NewPool(nameof(Pool_HealEffect), EffectLooks.Heal);
        Pool_GetBattleQuestEffect = NewPool(nameof(Pool_GetBattleQuestEffect), () => new GetBattleQuestEffect());
        Pool_WaveClearEffect = NewPool(nameof(Pool_WaveClearEffect), () => new WaveClearEffect());
        Pool_AttackEffect_Slash = NewPool(nameof(Pool_AttackEffect_Slash), () => new AttackEffect_Slash());
        Pool_AttackEffect_Hack = NewPool(nameof(Pool_AttackEffect_Hack), () => new AttackEffect_Hack());
        Pool_CharacterGhostEffect = NewPool(nameof(Pool_CharacterGhostEffect), () => new PoseNode("hero"));
        Pool_BossAppearanceEffect = NewPool(nameof(Pool_BossAppearanceEffect), EffectLooks.BossAppearance);
        Pool_UIEffect_Burst = NewPool(nameof(Pool_UIEffect_Burst), () => new UIEffect_Burst());
    }

    public Node EffectTr { get; }
    public Widget EffectTr_UIEffect { get; }
    public Widget Dim_HpAlert { get; }
    public Pool Pool_CharacterGhostEffect { get; }

    /// <summary>
    /// Looked up from GameManager at every use, not cached here.
    /// </summary>
    static Character Hero => GameManager.Instance.Character;

    public void ShowHitEffect(Monster monster) => Follow(Pool_HitEffect, monster, monster.Offset_Body);

    public void ShowHitEffect_Character() => FollowHero(Pool_HitEffect);

    public void ShowDieEffect(Monster monster) => FollowAndShake(Pool_DieEffect, monster, monster.Offset_Body);

    public void ShowDieEffect_Boss(Monster boss) => FollowAndShake(Pool_DieEffect_Boss, boss, boss.Offset_Effect);

    public void ShowHealEffect(Monster monster) => Follow(Pool_HealEffect, monster, monster.Offset_Body);

    /// <summary>
    /// Goes straight to Show, so no follow target is set: the effect is placed where the monster is
    /// at the moment of the blow.
    /// </summary>
    public void ShowKnockBackEffect(Monster monster) => Show(Pool_KnockBackEffect, monster.Pos_Update + monster.Offset_Body);

    public void ShowKnockBackEffect_Character() => Show(Pool_KnockBackEffect, Hero.pos_Update + Hero.Offset_Effect);

    /// <summary>It loops: the caller hands it back when the stun ends.</summary>
    public EffectCommon ShowStunEffect(Monster monster) => Follow(Pool_StunEffect, monster, monster.Offset_DamageLabel);

    /// <inheritdoc cref="ShowStunEffect"/>
    public EffectCommon ShowStunEffect_Boss(Monster boss) => FollowAndShake(Pool_StunEffect_Boss, boss, boss.Offset_DamageLabel);

    /// <summary>
    /// Takes only the boss's x. The y is fixed at 0, whatever height the boss is at.
    /// </summary>
    public void ShowBossAppearanceEffect(Monster boss) => Show(Pool_BossAppearanceEffect, new(boss.Pos_Update.X, 0));

    public void ShowDropObjectGetEffect() => FollowHero(Pool_DropObjectGetEffect);

    public void ShowBattleItemGetEffect() => FollowHero(Pool_BattleItemGetEffect);

    public void ShowWaveClearEffect() => FollowHero(Pool_WaveClearEffect);

    public void ShowGetBattleQuestEffect()
    {
        // Null and inactive both fail the pattern and start a new effect. While the last one is
        // active the call does nothing, so quests taken in quick succession share one rune.
        if (_getBattleQuestEffect_Temp is not { Active: true })
            _getBattleQuestEffect_Temp = FollowHero(Pool_GetBattleQuestEffect);
    }

    public void ShowCharacterAttackEffect(int type, bool isApplyingAttackSpeed)
    {
        // Reach shifts the effect along x: for type 2, a hero whose position plus offset is (3, 1)
        // gets it at (3.55, 1). An unlisted type yields a null effect, and the null-conditional
        // lines below then do nothing.
        var (effect, reach) = type switch
        {
            0 => (Hero._attackEffect_0, 0),
            1 => (Hero._attackEffect_1, 0),
            2 => (Hero._attackEffect_2, 0.55f),
            12 => (Hero._attackEffect_Strike, 0),
            _ => default((EffectCommon?, float)),
        };
        // These effects belong to the hero and come from no pool, hence the null.
        effect?.Init(null, isApplyingAttackSpeed);
        effect?.WorldPosition = Hero.pos_Update + Hero.Offset_Effect + new Vector2(reach, 0);
    }

    public AttackEffect_Slash ShowCharacterAttackEffect_Slash(bool isApplyingAttackSpeed)
    {
        // Show does not store an offset, so it is set afterwards. The cast below holds because
        // this pool's template creates nothing but AttackEffect_Slash.
        var slash = Show(Pool_AttackEffect_Slash, Hero.pos_Update + Hero.Offset_Effect, isApplyingAttackSpeed);
        slash.offset = Hero.Offset_Effect;
        return (AttackEffect_Slash)slash;
    }

    public EffectCommon ShowCharacterAttackEffect_Hack(bool isApplyingAttackSpeed) =>
        Show(Pool_AttackEffect_Hack, new(Hero.pos_Update.X + 1, 0), isApplyingAttackSpeed);

    /// <summary>The caller places, fades and returns it.</summary>
    public PoseNode ShowCharacterGhostEffect() => (PoseNode)Pool_CharacterGhostEffect.GetObject()!;

    public void ShowLevelUpEffect()
    {
        // With any popup open the effect is skipped, not postponed.
        if (PopupManager.Instance.OpenPopupStack.Count != 0)
            return;
        Hero._effect_LevelUp.Init(null, isApplyingAttackSpeed: false);
        DamageLabelManager.Instance.KeepClearOf(Hero._effect_LevelUp._label_Value);
    }

    /// <param name="position">A point of the canvas.</param>
    public void ShowUIEffect_Burst(
        Vector2 position, UIEffectBurstType type = default, int count = 0, UIParticleAttractor? attractor = null)
    {
        // Passes the UI widget to GetObject, unlike Show, because the position is a point of the
        // canvas and not of the field.
        var burst = (UIEffect_Burst)Pool_UIEffect_Burst.GetObject(EffectTr_UIEffect)!;
        burst.Position = position;
        // This Init takes no pool, so the routine started next has to return the burst.
        burst.Init(type, count, attractor);
        StartRoutine(RecycleWhenSpent(burst));
    }

    /// <summary>Starts loading the pool of a skill's effect. It is ready long before the skill's first cooldown ends.</summary>
    public void SetSkillEffectPool(string effectName)
    {
        // A name without a template is skipped silently; ShowSkillEffect then keeps returning null
        // for it. One that exists is stored only when the callback runs, not when this method
        // returns.
        if (Templates.Exists(effectName))
            StartRoutine(
                CommonClass.SetNewPool_SkillEffect(PoolPrefix + effectName, 1, pool => _skillEffectPools[effectName] = pool));
    }

    /// <summary>
    /// False both for a name that has no entry and for a pool whose PoolObject is null.
    /// </summary>
    public bool HasSkillEffectPool(string effectName) => _skillEffectPools.GetValueOrDefault(effectName)?.PoolObject != null;

    /// <param name="monster">The monster to follow, if any.</param>
    /// <returns>The started effect, or null while its pool has not loaded (or failed to).</returns>
    public EffectCommon? ShowSkillEffect(
        string effectName, Vector2 position, Vector2 offset, bool isFollowingCharacter, Monster? monster, bool isComboCheck)
    {
        if (!HasSkillEffectPool(effectName))
            return null;
        // The offset is used twice: added to the starting point, and stored on the effect.
        // Position (2, 0) with offset (0, 1) starts it at (2, 1).
        var effect = Show(_skillEffectPools[effectName], position + offset);
        (effect._followingMonster, effect.isFollowingCharacter, effect.offset) = (monster, isFollowingCharacter, offset);
        // Reached only when an effect was really shown, so a skill whose pool is not ready cannot
        // feed the combo. The names in NeverCombo are left out even if the caller asks for the
        // check.
        if (isComboCheck && !NeverCombo.Contains(effectName))
            GameManager.Instance.ComboChecker();
        return effect;
    }

    public void LoadDim_HpAlert()
    {
        // A setting of zero or less turns the alert off.
        if (UserDataManager.Instance.LocalSettingData.Settings_HitShow <= 0)
            return;
        // Without this, the earlier routine would go on writing Alpha and switch the widget off in
        // the middle of the new flash.
        _sequence_Dim_HpAlert?.Stop();
        _sequence_Dim_HpAlert = StartRoutine(FlashHpAlert());
    }

    /// <summary>
    /// The common path for pooled battle effects. Callers set follow target and offset on the
    /// result, after Init has run.
    /// </summary>
    static EffectCommon Show(Pool pool, Vector2 position, bool isApplyingAttackSpeed = false)
    {
        var effect = (EffectCommon)pool.GetObject()!;
        effect.Position = position;
        effect.Init(pool, isApplyingAttackSpeed);
        return effect;
    }

    static EffectCommon Follow(Pool pool, Monster monster, Vector2 offset)
    {
        // Starts at the spot given by the monster's position plus offset, and stores the same
        // offset with the monster.
        var effect = Show(pool, monster.Pos_Update + offset);
        (effect._followingMonster, effect.offset) = (monster, offset);
        return effect;
    }

    static EffectCommon FollowAndShake(Pool pool, Monster monster, Vector2 offset)
    {
        // One shake serves ordinary deaths, boss deaths and a boss's stun alike.
        CameraController_GameScene.Instance.SetCamera_Shake_MonsterKill();
        return Follow(pool, monster, offset);
    }

    static EffectCommon FollowHero(Pool pool)
    {
        var effect = Show(pool, Hero.pos_Update + Hero.Offset_Effect);
        (effect.isFollowingCharacter, effect.offset) = (true, Hero.Offset_Effect);
        return effect;
    }

    Pool NewPool(string name, Func<Node> template) => CommonClass.SetNewPool(name, template, 1, EffectTr);

    IEnumerator RecycleWhenSpent(UIEffect_Burst burst)
    {
        yield return Wait.While(() => burst.IsPlaying);
        Pool_UIEffect_Burst.ReturnObject(burst);
    }

    IEnumerator FlashHpAlert()
    {
        (Dim_HpAlert.Active, Dim_HpAlert.Alpha) = (true, 1);
        yield return YieldInstructionCache.WaitForSeconds(AlertHoldTime);
        // Scaled time makes the fade keep the game's pace, and stand still while that is zero.
        // After 0.25 of the 0.5 seconds Alpha is 0.5; a last step that overshoots to 0.6 would
        // give -0.2, which the clamp turns into 0.
        for (var elapsed = 0f; elapsed < AlertFadeTime;)
        {
            elapsed += GameManager.ScaledDeltaTime;
            Dim_HpAlert.Alpha = Maths.Clamp01(1 - elapsed / AlertFadeTime);
            yield return null;
        }
        yield return null;
        Dim_HpAlert.Active = false;
    }

    /// <summary>Red at the field's edges. The hero is hit most of the time, so it leaves the middle clear.</summary>
    sealed class HitAlert : Widget
    {
        const float Depth = 150;

        /// <summary>
        /// Starts hidden; FlashHpAlert switches it on and off.
        /// </summary>
        public HitAlert() => (Stretch, Active) = (true, false);

        protected override void Draw(Painter painter)
        {
            // Both ends of the gradient are the same red, so only the alpha changes across a
            // strip.
            var (red, clear) = (Theme.Red.Main.WithAlpha(0.42f), Theme.Red.Main.WithAlpha(0));
            var field = Area.Inset(new(Bottom: BattleLayout.PanelHeight));
            painter.FillRect(field with { Width = Depth }, Brush.Horizontal(red, clear));
            // The left inset leaves just the last 150 units: a field 1080 wide is filled from 930
            // on. The brush is reversed to keep the strong red at the outer edge.
            painter.FillRect(field.Inset(new(Left: field.Width - Depth)), Brush.Horizontal(clear, red));
        }
    }
}
