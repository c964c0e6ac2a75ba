/*
 * Tests each figure for the clips it needs, the length of its attack and the place of its
 * portrait. FindProblems maps figure names to needed clips, from fixed lists for the hero and the
 * fox and from the monster table for the rest. ProblemsOf then loads each figure and returns its
 * faults as lines.
 */
namespace Ozmo.Dev.Checks;

/// <summary>Every figure reads and draws, and the hero, the fox and each monster have the clips that the game triggers.</summary>
public sealed class FigureCheck : IContentCheck
{
    const float MonsterAttackSeconds = 1;

    static readonly string[] HeroClips =
    [
        "idle", "run", "die", "win", "fall", "landing", "roll_lobby", "roll_run", "inventory", "floating",
        "attack_0", "attack_1", "attack_2", "attack_back", "attack_dash", "attack_strike", "attack_hack",
    ];

    static readonly string[] CommonBossClips = ["idle", "move", "die", "pattern1"];

    /// <summary>
    /// A row listed here is treated as a boss whatever its Type, and needs this clip besides the
    /// common four.
    /// </summary>
    static readonly Dictionary<int, string> SecondBossPatterns = new()
    {
        [2008003] = "pattern2",
        [2008004] = "pattern1_2",
        [2010001] = "pattern2",
    };

    public IEnumerable<string> FindProblems()
    {
        Dictionary<string, string[]> needed = new() { ["hero"] = HeroClips, ["fox"] = ["idle", "crouch", "run"] };
        foreach (var row in DataTableManager.Instance.MonsterTable.dataArray)
        {
            if (row.Type is "StageBoss" or "RegionBoss" || SecondBossPatterns.ContainsKey(row.Index))
                needed[$"boss_{row.Index}"] = BossClips(row.Index);
            else
                needed[$"monster_{row.Index}"] = ["idle", "move", "attack"];
        }
        // The union adds figures that nothing above asks for, which then need only idle, and keeps
        // needed names that Figure.Names lacks.
        return needed.Keys.Union(Figure.Names).SelectMany(name => ProblemsOf(name, needed.GetValueOrDefault(name, ["idle"])));
    }

    static string[] BossClips(int index) =>
        SecondBossPatterns.TryGetValue(index, out var second) ? [.. CommonBossClips, second] : CommonBossClips;

    static List<string> ProblemsOf(string name, string[] clips)
    {
        // Data that cannot be read becomes one problem line, so the remaining figures are still
        // checked.
        try
        {
            var figure = Figure.Get(name);
            List<string> problems = [.. clips.Except(figure.Clips.Keys).Select(clip => $"{name} has no clip {clip}")];
            // Only a clip named exactly attack is held to this, not attack_0 or pattern1.
            if (figure.Clips.TryGetValue("attack", out var attack) && attack.Seconds != MonsterAttackSeconds)
                problems.Add($"{name}: the attack must last one second to keep in step with its blow");
            if (!figure.Art.Bounds.Contains(figure.Art.Portrait.Center))
                problems.Add($"{name}: the portrait misses the figure");
            return problems;
        }
        catch (InvalidDataException exception)
        {
            return [exception.Message];
        }
    }
}
