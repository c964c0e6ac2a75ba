namespace Ozmo.Engine;

/// <summary>A node that is somewhere and can be seen: the base of world objects and canvas widgets. Y points up.</summary>
public abstract class Spatial : Node
{
    /// <summary>In the parent's space. On the canvas it is an offset from where the layout put the widget.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of this node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
}

/// <summary>Something with one colour of its own that can be tinted and tweened.</summary>
public interface IColored
{
    Color Color { get; set; }
}
