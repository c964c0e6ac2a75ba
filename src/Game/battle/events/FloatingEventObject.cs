/*
 * Gives event objects a floating icon with turning rays and sparkles, and an ending for when the
 * hero touches them. Init puts everything back to the resting look, and the base class calls
 * SetDestroy on the touch, which swaps the halo for a burst and tweens icon and shadow away. The
 * two classes at the end supply only picture, glow, sound and the choice to open.
 */
namespace Ozmo.Game.Battle;

/// <summary>An event object that hovers in a halo, and rises and fades when it is taken.</summary>
public abstract class FloatingEventObject : EventObject
{
    const float RestHeight = 1;
    const float TakenHeight = 1.5f;

    readonly WorldNode _deco;
    readonly SpriteNode _rays;
    readonly WorldNode _icon;
    readonly SpriteNode _picture;
    readonly Particles _effect_get;
    Tween? _sequence;

    protected FloatingEventObject(string sprite, Color glow) : base(shadowWidth: 0.8f, reach: 0.9f)
    {
        _rays = new("fx_rays") { Color = glow.WithAlpha(0.8f), Blend = Blend.Add };
        // Scales the rays to 240 divided by the sprite's width, so a sprite 480 wide gets 0.5.
        _rays.Scale = new(240 / _rays.Sprite!.Size.X);
        var sparkles = new Particles("fx_star")
        {
            Rate = 9,
            Loops = true,
            Area = new(1.3f),
            Direction = 90,
            Speed = 0.5f,
            Lifetime = 0.8f,
            Size = (0.12f, 0.26f),
            Fade = (0.2f, 0.5f),
        };
        Add(
            _deco = new() { Y = RestHeight, Children = [_rays, sparkles] },
            _icon = new() { Children = [_picture = new(sprite)] },
            _effect_get = new("fx_star")
            {
                Y = RestHeight,
                Order = DrawOrder.Effects - DrawOrder.Drops,
                IsUnscaled = true,
                Burst = 18,
                Speed = (2, 5),
                Drag = 4,
                Lifetime = (0.4f, 0.8f),
                Size = (0.2f, 0.4f),
                EndScale = 0.3f,
                Palette = [Color.White, glow],
            });
    }

    public override void Init(Vector2 target)
    {
        // Must come before the reset, or a sequence still running from the last time would
        // overwrite the restored height and alpha.
        _sequence?.Kill();
        base.Init(target);
        (_effect_get.Active, _deco.Active) = (false, true);
        (_icon.Y, _icon.Alpha, _sprite_Shadow.Alpha) = (RestHeight, 1, 1);
    }

    protected override void SetDestroy()
    {
        (_effect_get.Active, _deco.Active) = (true, false);
        base.SetDestroy();
        // The sequence is unscaled, so the game's pace is worked in by hand: at a PlayTimeScale of
        // 2 it lasts 0.5 seconds. Being unscaled, it is not stretched by the slow motion around
        // the choice.
        var seconds = 1 / GameManager.PlayTimeScale;
        _sequence = this.Sequence()
            .Append(_icon.TweenY(TakenHeight, seconds).SetEase(Ease.OutQuad))
            .Join(_icon.TweenAlpha(0, seconds))
            .Join(_sprite_Shadow.TweenAlpha(0, seconds / 2))
            .Unscaled();
    }

    protected override void OnUpdate()
    {
        _rays.Rotation += 50 * Time.DeltaTime;
        // The bob moves the picture inside _icon, while the sequence moves _icon itself, so
        // neither overwrites the other's Y.
        _picture.Y = 0.07f * (float)Math.Sin(Time.Now * 5);
    }
}

/// <summary>The scroll that follows every wave, and offers a skill.</summary>
public sealed class EventObject_SkillScroll() : FloatingEventObject("event_skillscroll", Theme.Sun)
{
    protected override string Sound => "PopupOpenSkillSelect";

    protected override IEnumerator OpenChoice(GameManager run) => run.SetWaveRewardResult_Skill();
}

/// <summary>The notice that follows some waves, and offers battle quests.</summary>
public sealed class EventObject_Quest() : FloatingEventObject("event_quest", Theme.Mint)
{
    protected override string Sound => "PopupOpenBattleQuestSelect";

    protected override IEnumerator OpenChoice(GameManager run) => run.SetWaveRewardResult_BattleQuest();
}
