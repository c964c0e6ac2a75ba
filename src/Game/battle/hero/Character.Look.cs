/*
 * Assembles the hero's figure, shadow, trigger and effects into one node tree, and switches or
 * tints them as the battle goes on. The constructor builds the tree; Init then moves the swing
 * effects to the field and clears leftovers through SetAllEffectOff. State changes trigger clips
 * through SetCharacterAnimation, while movement and SetStats keep the clip rates in step with his
 * speeds. A hit flash is started by ShowHitFlash and ended by FadeHitFlash, which OnUpdate calls
 * each frame.
 */
namespace Ozmo.Game.Battle;

// His figure, and the effects that he carries.
public sealed partial class Character
{
    public const string Tag = "Character";

    const float TintStrength = 0.15f;
    const float HitFlashStrength = 0.6f;
    const float HitFlashSeconds = 0.08f;

    // Fire Rain, Ice Flower and Wind Zone never finish by themselves.
    static readonly int[] LastingSkills = [5106, 5206, 5304];

    /// <summary>
    /// Created in the constructor because it needs Figure, which a field initialiser cannot read.
    /// </summary>
    readonly CharacterGhostEffect _ghostEffect;
    readonly Aura _runEffect = HeroEffects.RunDust(0.42f);
    readonly Aura _invincibleEffect = HeroEffects.Invincible();
    readonly Aura _thirstEffect = HeroEffects.Thirst();
    readonly Aura[] _debuffEffects = [HeroEffects.Wound(), HeroEffects.Decay(), HeroEffects.Blind()];
    readonly EffectCommon _skillEffect_Shield = HeroEffects.Shield();
    readonly EffectCommon _effect_Heal = HeroEffects.Heal();
    readonly EffectCommon _landingEffect = HeroEffects.Landing();
    /// <summary>
    /// Seconds until the flash is cleared. It may run below zero between hits, since ShowHitFlash
    /// overwrites it.
    /// </summary>
    float _hitFlashLeft;

    /// <summary>
    /// Property and field initialisers run before this body, so the figure and the effects already
    /// exist when they are added.
    /// </summary>
    public Character()
    {
        Order = DrawOrder.Hero;
        _ghostEffect = new(Figure);
        Add(new GroundShadow(0.85f), Figure, new Trigger(new(0.6f, 1.2f), Tag) { Y = 0.6f }, _ghostEffect);
        Add(_runEffect, _landingEffect, _effect_Heal, _effect_LevelUp, _invincibleEffect, _thirstEffect);
        Add(_skillEffect_Defense, _skillEffect_Shield, _skillEffect_Heal, _skillEffect_Fury);
        Add([.. _debuffEffects, .. SwingEffectNodes]);
    }

    public FigureNode Figure { get; } = new("hero");
    public EffectCommon _attackEffect_0 { get; } = SwingEffects.Vertical();
    public EffectCommon _attackEffect_1 { get; } = SwingEffects.Horizontal();
    public EffectCommon _attackEffect_2 { get; } = SwingEffects.Stab();
    public EffectCommon _attackEffect_Strike { get; } = SwingEffects.Strike();
    public EffectCommon _skillEffect_Defense { get; } = HeroEffects.Defense();
    public EffectCommon _skillEffect_Heal { get; } = HeroEffects.HealSpell();
    public EffectCommon _skillEffect_Fury { get; } = HeroEffects.Fury();
    public LevelUpEffect _effect_LevelUp { get; } = new();

    EffectCommon[] SwingEffectNodes => [_attackEffect_0, _attackEffect_1, _attackEffect_2, _attackEffect_Strike];

    /// <summary>
    /// Copies the play time scale along with the trigger, so a new clip starts at the pace the
    /// battle has at that moment.
    /// </summary>
    public void SetCharacterAnimation(string animation)
    {
        Figure.Animator.SetTrigger(animation);
        Figure.Animator.Speed = GameManager.PlayTimeScale;
    }

    /// <summary>
    /// Tint and aura are switched together here; setting one alone would leave the figure and its
    /// effect in disagreement.
    /// </summary>
    public void SetInvincibleEffect(bool isOn)
    {
        Figure.Look.Metal = isOn ? TintStrength : 0;
        _invincibleEffect.IsOn = isOn;
    }

    public void SetThirstEffect(bool isOn)
    {
        Figure.Look.AddColorFade = isOn ? TintStrength : 0;
        _thirstEffect.IsOn = isOn;
    }

    public void SetAllEffectOff()
    {
        _runEffect.IsOn = false;
        _skillEffect_Defense.Active = _skillEffect_Shield.Active = _skillEffect_Heal.Active = _skillEffect_Fury.Active = false;
        SetInvincibleEffect(false);
        foreach (var effect in _debuffEffects)
            effect.IsOn = false;
        // A lasting skill that is missing from SkillList yields null and is passed over.
        foreach (var index in LastingSkills)
            SkillManager.Instance.SkillList.GetValueOrDefault(index)?.SwitchOff();
    }

    // A swing's sparks stay where it landed when he runs on.
    void LeaveSwingEffectsOnField()
    {
        // The constructor made these nodes his children. Init reparents them before the first
        // swing; as children they would move along with him.
        foreach (var effect in SwingEffectNodes)
            effect.SetParent(EffectManager.Instance.EffectTr);
    }

    void SetAnimationSpeed_MoveSpeed(float moveSpeed) =>
        SetAnimationRate("moveSpeedRate", moveSpeed, StatsType_Character.MoveSpeed);

    void SetAnimationSpeed_Attack() => SetAnimationRate("attackSpeedRate", AttackSpeed, StatsType_Character.AttackSpeed);

    /// <summary>
    /// The rate is the current value over the base stat: a speed of 3 on a base of 2 plays the clip
    /// at 1.5. During the walk-in the rate stays 1, because he then moves at the entrance speed and
    /// not at his own.
    /// </summary>
    void SetAnimationRate(string parameter, float value, StatsType_Character stat) =>
        Figure.Animator.SetFloat(parameter, _isInitRun ? 1 : value / StatsManager.Instance.CalculateStats_Base(stat));

    /// <summary>
    /// A new hit restarts the countdown at its full length and does not add to what is left.
    /// </summary>
    void ShowHitFlash() => (Figure.Look.Flash, _hitFlashLeft) = (HitFlashStrength, HitFlashSeconds);

    // On real time: paying a card with HP flashes him while the battle stands still.
    void FadeHitFlash()
    {
        _hitFlashLeft -= Time.Delta(true);
        if (_hitFlashLeft <= 0)
            Figure.Look.Flash = 0;
    }
}
