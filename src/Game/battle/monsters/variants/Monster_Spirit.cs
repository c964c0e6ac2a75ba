namespace Ozmo.Game.Battle;

/// <summary>Dew Spirit: has no trick.</summary>
public sealed class Monster_Spirit() : Monster(Id)
{
    public const int Id = 2002002;
}
