/*
 * Runs the life of a pooled pick-up, from lying on the field to being collected. Init places it
 * and turns its trigger on; contact with the hero turns the trigger off, gives the subclass's
 * reward through SetCollectingAction, and plays a fade that ends by handing the object back to its
 * pool. Since objects are reused, Init must undo whatever collecting changed.
 */
namespace Ozmo.Game.Battle;

/// <summary>Something that lies on the field until the hero walks into it.</summary>
public abstract class DropObject : WorldNode
{
    protected const float PickUpWidth = 0.5f;

    const float HoverHeight = 0.36f;
    const float Scatter = 0.3f;
    const float HopSeconds = 0.45f;

    readonly SpriteNode _sprite;
    readonly SpriteNode _light;
    readonly GroundShadow _shadow;
    readonly string _sound;
    readonly string? _voice;
    float _age;

    protected DropObject(string sprite, Color glow, string sound, string? voice = null)
    {
        (_sound, _voice) = (sound, voice);
        Order = DrawOrder.Drops;
        _shadow = Add(new GroundShadow(0.45f));
        _sprite = Add(new SpriteNode(sprite) { Scale = new(0.8f) });
        // A child of the sprite, so it hops and bobs along.
        _light = _sprite.Add(new SpriteNode("fx_glow") { Scale = new(1.6f), Order = -1, Color = glow, Blend = Blend.Add });
        _boxCollider = Add(new Trigger(new(PickUpWidth, 1)) { Y = 0.5f });
        _boxCollider.Entered += OnContact;
    }

    public Trigger _boxCollider { get; }

    /// <summary>It is on the field and has not been collected.</summary>
    public bool IsLying => Active && _boxCollider.Enabled;

    protected static Character Hero => GameManager.Instance.Character;
    protected static LeftSplash Notices => GameScene.Instance._leftSplash;

    public virtual void Init(Vector2 targetPos, float value)
    {
        // Scatters to one side only, by up to 0.3.
        Position = targetPos + new Vector2(Rng.Range(0, Scatter), 0);
        // The last collection faded it to zero.
        Alpha = 1;
        _age = 0;
        ShowLying(true);
    }

    /// <summary>Gives the reward.</summary>
    protected abstract void SetCollectingAction();

    // It hops out of the monster, then bobs.
    protected override void OnLateUpdate()
    {
        _age += GameManager.ScaledDeltaTime;
        // Half a sine wave: nothing at the start, 0.7 up at 0.225 seconds, and back down at 0.45.
        // Only the sprite moves; shadow and trigger stay put.
        var hop = _age < HopSeconds ? 0.7f * MathF.Sin(_age / HopSeconds * MathF.PI) : 0;
        _sprite.Y = HoverHeight + hop + 0.04f * MathF.Sin(_age * 5);
    }

    void OnContact(Trigger other)
    {
        if (other.Tag != "Character")
            return;
        SetCollect();
        SoundManager.Instance.PlaySFX(_sound);
        if (_voice != null)
            SoundManager.Instance.PlayVoice(_voice);
    }

    void SetCollect()
    {
        // Must come first: with the trigger off, no second contact can pay the reward during the
        // fade.
        ShowLying(false);
        SetCollectingAction();
        EffectManager.Instance.ShowDropObjectGetEffect();
        // Twice the play speed halves the fade, to 0.5.
        var seconds = 1 / GameManager.PlayTimeScale;
        this.Sequence()
            .Append(this.TweenY(Y + Rng.Cosmetic.Range(1, 1.5f), seconds))
            .Join(this.TweenAlpha(0, seconds))
            .OnComplete(SetDestroy);
    }

    /// <summary>
    /// Relies on the object sitting somewhere under a Pool.
    /// </summary>
    void SetDestroy() => FindAbove<Pool>()!.ReturnObject(this);

    void ShowLying(bool isLying) => _boxCollider.Enabled = _shadow.Active = _light.Active = isLying;
}
