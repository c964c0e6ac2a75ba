/*
 * Shows a shield through a single switch, IsUp, whose state is the bubble's own visibility; the
 * shards are a sibling of the bubble, so they can still be seen once it is hidden.
 */
namespace Ozmo.Game.Battle;

/// <summary>A monster's shield: it swells when raised and shatters when it takes a hit.</summary>
sealed class ShieldBubble : WorldNode
{
    readonly SpriteNode _bubble;
    readonly Particles _shards;
    readonly Vector2 _fullScale;

    public ShieldBubble(float height, float diameter, Color color)
    {
        _bubble = Add(MonsterEffects.Shield(height, diameter, color));
        _shards = Add(MonsterEffects.Shatter(height, diameter, color));
        _fullScale = _bubble.Scale;
        _bubble.Active = false;
    }

    public bool IsUp
    {
        get => _bubble.Active;
        set
        {
            // Setting the same value again must do nothing, or each further hit would shatter a
            // shield that is already down.
            if (value == IsUp)
                return;
            _bubble.Active = value;
            if (value)
                Swell();
            else
                _shards.Play();
        }
    }

    void Swell()
    {
        // A swell from a quick earlier raise may still be running and would fight over the scale.
        _bubble.KillTweens();
        _bubble.Scale = _fullScale / 2;
        _bubble.TweenScale(_fullScale, 0.2f).SetEase(Ease.OutBack);
    }
}
