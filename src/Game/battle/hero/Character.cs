namespace Ozmo.Game.Battle;

// TODO(#6): the hero.
public sealed class Character : Node
{
    public float Hp { get; set; }
    public float HpMax { get; set; }
    public float Exp { get; set; }
    public int Level { get; set; }
    public Vector2 Offset_DamageLabel { get; set; }

    public void GetExp(float amount) => Exp += amount;

    public void SetDamaged(DamageParameter damageParameter, Node? fromMonster) { }
}
