namespace Ozmo.Game.Skills;

// TODO(#7): an element skill held in the run.
public class Skill : Node
{
    public int Level { get; set; }
    public int Element { get; set; }
    public int Element_Sub { get; set; }
}
