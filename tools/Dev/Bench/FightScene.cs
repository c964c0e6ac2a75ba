using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>
/// A late, long stage's big wave, fought again and again with every skill slot full, at the highest level and evolved.
/// </summary>
public static class FightScene
{
    const int Stage = 100;
    const int BigWave = 10;

    /// <summary>Five normal skills, three of which evolve, and three special ones, each with the furthest options.</summary>
    static readonly (int Skill, int[] Options)[] Build =
    [
        (5103, [2, 5, 6, 8]),
        (5203, [2, 5, 6, 8]),
        (5305, [3, 5, 7, 8]),
        (5403, [4, 8, 2, 6]),
        (5104, [6, 7, 3, 2]),
        (5111, [1, 2]),
        (5212, [1, 2]),
        (5311, [1, 2]),
    ];

    /// <param name="FullCollections">Full garbage collections from the first cast to the last frame.</param>
    public sealed record Figures(Timings Logic, Timings Frame, int FullCollections, long BytesPerFrame, FrameLog Log);

    /// <param name="warmUp">
    /// Frames of the big wave, drawn but not counted: the battle is first drawn here, and that frame makes the textures of all
    /// its art, which the game makes while the battle loads.
    /// </param>
    /// <param name="notesFirsts">Whether the log names the things that each frame shows for the first time.</param>
    public static Figures Measure(Window window, int warmUp, int frames, bool notesFirsts = false)
    {
        using var battle = new BattleRig(Stage, might: 0.7f);
        battle.RunToWave(1);
        foreach (var (skill, options) in Build)
        {
            foreach (var option in options.Prepend(0))
                SkillManager.Instance.GetSkillOption(skill * 1000 + option);
        }
        battle.RunUntil(() => SkillManager.Instance.SkillList.Values.OfType<ElementSkill>().All(skill => skill.HasEffectPool));
        battle.SkipToWave(BigWave);

        using var pace = new LivePace();
        var (logic, frame, log) = (new Timings(), new Timings(), new FrameLog(window, notesFirsts));
        var (collections, allocated) = (GC.CollectionCount(2), 0L);
        for (var measured = -warmUp; measured < frames && !battle.IsShowingResult;)
        {
            if (battle.Run.GameState != GameState.Battle)
            {
                // Once the big wave falls, it comes again.
                if (battle.Run.GameState == GameState.ForceMove && battle.Run.Wave == BigWave)
                    battle.Run.Wave = BigWave - 1;
                battle.Step();
                continue;
            }
            var isCounted = measured++ >= 0;
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            log.Begin();
            var (stepped, drawn, total) = FrameLog.Time(battle, window);
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (!isCounted)
                continue;
            log.End(total, stepped, drawn, total - stepped - drawn, battle.Run.Wave, bytes);
            (frame, logic, allocated) = (frame.With(total), logic.With(stepped), allocated + bytes);
        }
        return new(logic, frame, GC.CollectionCount(2) - collections, allocated / Math.Max(1, frame.Count), log);
    }
}
