/*
 * Moves its active children along an ellipse in each late update, sharing out the circle afresh so
 * that hidden ones leave no gap.
 */
namespace Ozmo.Game.Battle;

/// <summary>Carries the nodes under it round its owner, evenly spaced, in front of him and then behind.</summary>
public class Orbit(Vector2 radius, float degreesPerSecond) : WorldNode
{
    const int Depth = DrawOrder.Effects + 1;
    const float Perspective = 0.18f;

    float _angle;

    protected override void OnLateUpdate()
    {
        _angle = (_angle + degreesPerSecond * GameManager.ScaledDeltaTime) % 360;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i].Active ? 1 : 0;
        for (int i = 0, place = 0; i < Children.Count; i++)
        {
            if (Children[i] is not WorldNode { Active: true } rider)
                continue;
            // Three active riders stand 120 degrees apart. The count cannot be zero here, because
            // this rider is in it.
            var direction = Maths.Direction(_angle + 360f * place++ / count);
            rider.Position = direction * radius;
            // From 0.82 at the back to 1.18 at the front.
            rider.Scale = new(1 - Perspective * direction.Y);
            rider.Order = direction.Y > 0 ? -Depth : 1;
        }
    }
}
