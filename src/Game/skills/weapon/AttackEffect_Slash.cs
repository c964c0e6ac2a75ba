namespace Ozmo.Game.Skills;

/// <summary>The flying blade of the slash. It hits every monster that it touches, until its skill takes it back.</summary>
public sealed class AttackEffect_Slash : EffectCommon
{
    public AttackEffect_Slash() : base(SwingEffects.FlyingSlash())
    {
        isLoop = true;
        Add(new Trigger(new(0.8f, 1.6f)) { Y = 0.4f }).Entered += Cut;
    }

    public DamageParameter _damageParameter { get; set; }

    void Cut(Trigger other)
    {
        if (other.Tag != Monster.Tag)
            return;
        var hit = _damageParameter with { TargetMonster = other.FindAbove<Monster>() };
        DamageManager_CharacterToMonster.Instance.SetDamageToMonster(hit);
        CameraController_GameScene.Instance.SetCamera_Shake_Skill(isBig: false);
    }
}
