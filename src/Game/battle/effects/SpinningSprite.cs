namespace Ozmo.Game.Battle;

/// <summary>A sprite that turns for as long as it is shown, at the battle's pace.</summary>
public sealed class SpinningSprite(string sprite, float degreesPerSecond) : SpriteNode(sprite)
{
    protected override void OnUpdate() => Rotation = (Rotation + degreesPerSecond * GameManager.ScaledDeltaTime) % 360;
}
