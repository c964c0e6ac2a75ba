namespace Ozmo.Dev.Gallery;

public static class SkillStrip
{
    /// <summary>Eight frames of one cast of an element skill at a row of dummies.</summary>
    /// <param name="look">Names the picture apart when the options change the look.</param>
    public static Exhibit Of(int skillIndex, float interval, string look = "", int[]? options = null, float settle = 0.04f) =>
        new(SkillOfAttribute.ClassOf(skillIndex).Name + (look == "" ? "" : $"-{look}"), game =>
        {
            var battle = Sparring.Start(game);
            battle.LineUp(1.25f, 2, 2.75f, 3.5f);
            battle.RunFor(2.5f); // The wave's banner and the hero's greeting go.
            battle.Cast(battle.Take(skillIndex, options ?? []));
        })
        { Settle = settle, Frames = 8, FrameInterval = interval, Crop = (0.14f, 0.56f) };
}
