/*
 * Asks SkillStrip for strips of skills 5101 and 5201, both at interval 0.05.
 */
namespace Ozmo.Dev.Gallery;

public sealed class BoltSkillExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits => [SkillStrip.Of(5101, interval: 0.05f), SkillStrip.Of(5201, interval: 0.05f)];
}
