/*
 * Pictures the hero's weapon skills and the effects worn by hero and fox, as strips of frames with
 * one common crop. Face sets up the scene for both kinds: it starts a sparring battle, places the
 * monsters, lets the opening pass and puts the hero in the ready state. Weapon then lines the
 * monsters up again and casts, while Wearing applies buffs, debuffs or bare effects to the run.
 * Times are short because a strike is over quickly.
 */
namespace Ozmo.Dev.Gallery;

/// <summary>Each weapon skill in action, and what the hero and the fox wear while a buff or a debuff lasts.</summary>
public sealed class HeroExhibits : IExhibitSet
{
    /// <summary>
    /// The distances handed to LineUp unless an exhibit brings its own, as Dash does with two that
    /// are farther away.
    /// </summary>
    static readonly float[] Pack = [1.25f, 2, 2.75f, 3.5f];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Weapon(CharacterSkillIndex.BaseAttack, settle: 0.08f, interval: 0.04f),
        Weapon(CharacterSkillIndex.Horizontal, settle: 0.12f, interval: 0.05f),
        Weapon(CharacterSkillIndex.Stab, settle: 0.12f, interval: 0.05f),
        Weapon(CharacterSkillIndex.Slash, settle: 0.12f, interval: 0.1f),
        Weapon(CharacterSkillIndex.Dash, settle: 0.03f, interval: 0.07f, distances: [4.8f, 5.6f]),
        Weapon(CharacterSkillIndex.Strike, settle: 0.25f, interval: 0.07f),
        Weapon(CharacterSkillIndex.Hack, settle: 0.35f, interval: 0.07f),
        Weapon(CharacterSkillIndex.AttackSpeedBuff, settle: 0.1f, interval: 0.15f),
        Weapon(CharacterSkillIndex.DrainBuff, settle: 0.1f, interval: 0.15f),
        Wearing("Defense-Amplification", run => Start(run.Character._skillEffect_Defense, run.Fox._skillEffect_Amplification)),
        Wearing("Heal-Haste", run => Start(run.Character._skillEffect_Heal, run.Fox._skillEffect_Haste)),
        Wearing("Shield-MagicDrain", run =>
        {
            // The shield comes from a real buff, while the fox's effect next to it is only
            // started.
            run.Character.GetBuff(BuffType.Shield, 2, 0);
            Start(run.Fox._skillEffect_MagicDrain);
        }),
        Wearing("Invincible-Curse", run =>
        {
            run.Character.GetBuff(BuffType.Invincibility, 1, 5);
            Start(run.Fox._skillEffect_Curse);
        }),
        Wearing("Debuffs-Stacks", run =>
        {
            foreach (var debuff in (DebuffType[])[DebuffType.Wound, DebuffType.Decay, DebuffType.Blind])
                run.Character.GetDebuff(debuff);
            foreach (var element in Enum.GetValues<ElementStackType>())
                run.Fox.GetElementStack(element, 2);
        }),
    ];

    /// <summary>
    /// The strip is named after the skill, which is created for that purpose when the exhibit is
    /// built. Eight frames leave seven gaps, so an interval of 0.04 covers 0.28 from first to last.
    /// </summary>
    static Exhibit Weapon(int skill, float settle, float interval, float[]? distances = null) =>
        Strip(CharacterSkillManager.Create(skill)!.Name, game =>
        {
            // Learning happens in the prepare action, before the battle starts, so the skill is
            // known by the time it is cast.
            var battle = Face(game, () => Sparring.Learn(skill));
            // Placed again just before the cast, because the fight has run for 2.5 since Face
            // placed them.
            battle.LineUp(distances ?? Pack);
            battle.Cast(skill);
        }) with
        { Settle = settle, Frames = 8, FrameInterval = interval };

    /// <summary>
    /// Four frames at 0.2 cover 0.6, starting once the effect has had 0.25 to appear.
    /// </summary>
    static Exhibit Wearing(string state, Action<GameManager> apply) =>
        Strip($"Character-{state}", game => apply(Face(game).Run)) with { Settle = 0.25f, Frames = 4, FrameInterval = 0.2f };

    static Exhibit Strip(string name, Action<GameRig> arrange) => new(name, arrange) { Crop = (0.2f, 0.56f) };

    // He stands until the wave's banner and his greeting have gone.
    static BattleRig Face(GameRig game, Action? prepare = null)
    {
        var battle = Sparring.Start(game, prepare);
        battle.LineUp(Pack);
        battle.RunFor(2.5f);
        // Set last, after the run, so that the hero is in the ready state when the caller takes
        // over.
        battle.Hero.SetCharacterState(CharacterState.Ready);
        return battle;
    }

    /// <summary>
    /// Starts the effects themselves with no buff behind them, so only the look is shown and the
    /// stats stay as they were.
    /// </summary>
    static void Start(params EffectCommon[] effects)
    {
        foreach (var effect in effects)
            effect.Init(null, false);
    }
}
