namespace Ozmo.Game.Battle;

/// <summary>What is drawn over what in the field. An order adds to those of the node's ancestors.</summary>
public static class DrawOrder
{
    public const int Sky = -500;
    public const int Shadows = -100;
    public const int Drops = -50;
    public const int Actors = 0;
    public const int Hero = 50;
    public const int Effects = 100;
    public const int Bushes = 200;
    public const int Weather = 300;
    public const int Labels = 400;
}
