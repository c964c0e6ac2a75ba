/*
 * Lists one strip for each of skills 5101 to 5106 and 5201 to 5206, with a second, evolved one for
 * 5103 and 5203; interval, settle and options are tuned per skill.
 */
namespace Ozmo.Dev.Gallery;

public sealed class FireAndWaterSkillExhibits : IExhibitSet
{
    /// <summary>
    /// The option passed to the evolved strips, which otherwise keep the timing of the plain ones.
    /// </summary>
    const int Evolution = 8;

    public IEnumerable<Exhibit> Exhibits =>
    [
        SkillStrip.Of(5101, interval: 0.05f),
        SkillStrip.Of(5102, interval: 0.15f),
        SkillStrip.Of(5103, interval: 0.06f),
        SkillStrip.Of(5103, interval: 0.06f, "evolved", [Evolution]),
        SkillStrip.Of(5104, interval: 0.12f),
        SkillStrip.Of(5105, interval: 0.08f, settle: 0.25f),
        SkillStrip.Of(5106, interval: 0.1f, options: [2, 2], settle: 0.5f),
        SkillStrip.Of(5201, interval: 0.05f),
        SkillStrip.Of(5202, interval: 0.04f),
        SkillStrip.Of(5203, interval: 0.1f, settle: 0.3f),
        SkillStrip.Of(5203, interval: 0.1f, "evolved", [Evolution], settle: 0.3f),
        SkillStrip.Of(5204, interval: 0.09f),
        SkillStrip.Of(5205, interval: 0.15f),
        SkillStrip.Of(5206, interval: 0.05f, options: [1, 1, 1], settle: 0.3f),
    ];
}
