namespace Ozmo.Engine;

/// <summary>The layers of the world, back to front. The camera can switch each off.</summary>
[Flags]
public enum WorldLayer { Background = 1, Play = 2, Weather = 4, All = 7 }

/// <summary>An object in the world, in world units with y up.</summary>
public class WorldNode : Spatial
{
    /// <summary>The layer of this node and of those under it that name none. Without any it is the play layer.</summary>
    public WorldLayer? Layer { get; set; }

    /// <summary>Higher is drawn later, whatever the layer. It adds to the ancestors'; ties are drawn in tree order.</summary>
    public int Order { get; set; }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, ParentToWorld);
        set => Position = Vector2.Transform(value, ParentToWorld.Inverse());
    }

    public Matrix3x2 LocalToWorld => LocalToParent * ParentToWorld;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, X, Y);
        }
    }

    Matrix3x2 ParentToWorld => Parent?.FindAbove<WorldNode>()?.LocalToWorld ?? Matrix3x2.Identity;

    /// <summary>Draws this node alone, in its own space.</summary>
    protected internal virtual void Draw(Painter painter) { }
}

/// <summary>A sprite in the world. A negative x scale flips it.</summary>
public class SpriteNode(string? sprite = null) : WorldNode, IColored
{
    public Sprite? Sprite { get; set; } = sprite == null ? null : Sprites.Get(sprite);
    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    public override void CollectArt(ICollection<IArt> art)
    {
        if (Sprite != null)
            art.Add(Sprite);
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Blend = Blend;
        if (Sprite != null)
            painter.Sprite(Sprite, Color);
    }
}
