/*
 * Builds small effects on EffectCommon, mostly by passing Fx presets to its constructor. Only the
 * level-up effect adds behaviour: each Init resets its label and plays a tween sequence on it. The
 * figure at the end is no effect but a node that switches animations by trigger.
 */
namespace Ozmo.Game.Battle;

/// <summary>A pillar of light on the hero, and the words floating over it.</summary>
public sealed class LevelUpEffect : EffectCommon
{
    const float LabelHeight = 1.75f;

    public LevelUpEffect() : base(
        Fx.Pop("fx_beam", Theme.Cream, 1.1f, 1.5f, 0.7f),
        Fx.GroundRing(Theme.Sun, 2.4f, 0.5f),
        Fx.Rising("fx_arrow", Theme.Sun, 14, new(1.1f, 0.7f)).With(arrows => arrows.Y = 0.4f)) =>
        _label_Value = Add(new WorldLabel(Theme.Heading.In(Theme.Sun)) { Order = DrawOrder.Labels });

    public WorldLabel _label_Value { get; }

    public override void Init(Pool? returnPool, bool isApplyingAttackSpeed)
    {
        base.Init(returnPool, isApplyingAttackSpeed);
        var label = _label_Value;
        // The effect is reused, so a sequence from the last level-up may still be running. Left
        // alive, it would fight over the values set next, and its OnComplete would hide the new
        // label.
        label.KillTweens();
        (label.Active, label.Scale, label.Y, label.Alpha) = (true, new(1.5f), LabelHeight, 1);
        label.Text = Localize.Get("word_levelupeffect");
        // Takes 1.3 seconds: 0.1 shrinking from 1.5 to 1, 0.2 at rest, then 1 rising from 1.75 to
        // 2.05 while fading out.
        label.Sequence()
            .Append(label.TweenScale(1, 0.1f).SetEase(Ease.Linear))
            .AppendInterval(0.2f)
            .Append(label.TweenY(LabelHeight + 0.3f, 1).SetEase(Ease.Linear))
            .Join(label.TweenAlpha(0, 1).SetEase(Ease.Linear))
            .OnComplete(() => label.Active = false);
    }
}

/// <summary>A rune that turns around the hero as a quest is taken.</summary>
public sealed class GetBattleQuestEffect() : EffectCommon(
    Fx.Pop("fx_rune", Theme.Mint, 1.2f, 2.1f, 0.8f).With(rune => rune.Spin = 140),
    Fx.Rising("fx_spark", Theme.Cream, 22, new(1.4f, 1.2f)));

/// <summary>Rays and confetti around the hero.</summary>
public sealed class WaveClearEffect() : EffectCommon(
    Fx.Pop("fx_rays", Theme.Cream, 1.5f, 3.6f, 0.7f).With(rays => (rays.Spin, rays.Order) = (50, -DrawOrder.Effects)),
    Fx.Debris("fx_confetti", Color.White, 22, 7, 0.15f).With(confetti =>
        (confetti.Palette, confetti.Lifetime) = ([Theme.Sun, Theme.Coral, Theme.Mint, Theme.Water.Light], (0.7f, 1f))));

/// <summary>A figure driven by trigger names at the game's speed. Nothing shows one yet.</summary>
public sealed class Mercenary_RenderTexture : WorldNode
{
    readonly Animator _characterAnimator;
    readonly float _animatorSpeed_Original;
    string? _lastAnimation;

    public Mercenary_RenderTexture(string figure)
    {
        Add(new GroundShadow(0.8f));
        _characterAnimator = Add(new FigureNode(figure)).Animator;
        _animatorSpeed_Original = _characterAnimator.Speed;
    }

    public void SetAnimation(string animation)
    {
        // Clears the previous trigger in case the animator has not consumed it, or it could still
        // fire after the new one.
        if (_lastAnimation != null)
            _characterAnimator.ResetTrigger(_lastAnimation);
        _characterAnimator.SetTrigger(_lastAnimation = animation);
        // Multiplies the speed saved at construction, so repeated calls do not compound. A later
        // change of PlayTimeScale shows only at the next call.
        _characterAnimator.Speed = _animatorSpeed_Original * GameManager.PlayTimeScale;
    }
}
