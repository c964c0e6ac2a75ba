/*
 * Lists the film strips of skills 5301 to 5306 and 5401 to 5406. SkillStrip.Of stages and films
 * each cast; an entry here sets the time between its eight frames and, where needed, the options
 * taken with the skill.
 */
namespace Ozmo.Dev.Gallery;

public sealed class WindAndNeutralSkillExhibits : IExhibitSet
{
    /// <summary>
    /// A skill listed twice needs a look for its second strip, because the name otherwise comes
    /// from the skill's class alone and both would be the same.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
    [
        SkillStrip.Of(5301, interval: 0.05f),
        SkillStrip.Of(5302, interval: 0.12f),
        SkillStrip.Of(5303, interval: 0.05f),
        SkillStrip.Of(5304, interval: 0.2f),
        SkillStrip.Of(5305, interval: 0.3f),
        SkillStrip.Of(5305, interval: 0.3f, "evolved", [8]),
        SkillStrip.Of(5306, interval: 0.14f),
        SkillStrip.Of(5401, interval: 0.08f),
        SkillStrip.Of(5402, interval: 0.07f),
        SkillStrip.Of(5403, interval: 0.05f),
        SkillStrip.Of(5403, interval: 0.08f, "evolved", [6]),
        SkillStrip.Of(5404, interval: 0.07f),
        SkillStrip.Of(5405, interval: 0.05f, options: [3]),
        SkillStrip.Of(5406, interval: 0.16f),
        SkillStrip.Of(5406, interval: 0.16f, "grown", [4]),
    ];
}
