/*
 * Plays one seeded run in a BattleRig and returns a line about it, with whatever went wrong as
 * problems. Run first checks that the stage exists, then builds the rig, hooks up the pictures if
 * asked, and plays until the result popup shows. Describe reads the run's record afterwards, so a
 * run that got stuck is described as well.
 */
using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>Plays one run without a window and says how it went.</summary>
public sealed class BattleCommand : DevCommand
{
    const int FramesPerPicture = 30;

    readonly Option<int> _stage = new("--stage") { Description = "The stage, or the level of the mode.", Required = true };
    readonly Option<GameMode> _mode = new("--mode") { Description = "A normal stage unless given." };
    readonly Option<int> _seed =
        new("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
    readonly Option<DirectoryInfo> _frames = new("--frames") { Description = "Save a picture here every half second." };

    public BattleCommand() : base("battle", "Play one run with a hero grown to suit the stage.")
    {
        Add(_stage);
        Add(_mode);
        Add(_seed);
        Add(_frames);
    }

    /// <summary>Enough of a run's record to tell it from any other.</summary>
    public static string Describe(GameManager run)
    {
        // IsWin stays null while a run has no result, as when it got stuck.
        var outcome = run.IsWin switch { true => "won", false => "lost", null => "unfinished" };
        var damage = run.Statistics_Damage[0].Values.Sum(row => row.Value);
        return $"{run.GameMode} {run.Stage} {outcome} in wave {run.Wave} after {run.PlayTime_Total:0.0} s, "
            + $"level {run.Character.Level}, HP {run.Character.Hp:0}/{run.Character.HpMax:0}, {damage:0} damage dealt";
    }

    protected override Outcome Run(ParseResult arguments)
    {
        var (mode, stage) = (arguments.GetValue(_mode), arguments.GetValue(_stage));
        // Checked before the rig is built, because growing the hero looks up the same stage row
        // and would throw if it were missing.
        if (mode == GameMode.HuntingZone
            || !DataTableManager.Instance.StageTableDic.ContainsKey(GameManager.StageRowOf(mode, stage)))
            return new("Nothing played", [$"There is no {mode} {stage} to play."]);

        using var battle = new BattleRig(stage, mode, arguments.GetValue(_seed));
        // Hooked up before the run is played, but after the rig has entered the scene, so loading
        // frames are not counted.
        if (arguments.GetValue(_frames) is { } folder)
            SavePictures(battle, folder);
        List<string> problems = [];
        try
        {
            battle.RunToResult();
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            problems.Add(exception.Message);
        }
        // The host's warnings count as problems too, with repeats told once.
        return new(Describe(battle.Run), [.. problems, .. battle.Host.Warnings.Distinct()]);
    }

    static void SavePictures(BattleRig battle, DirectoryInfo folder)
    {
        var frame = 0;
        battle.Stepped += () =>
        {
            // Frames count from 1, so frame 30 is saved as 0001.png and frame 60 as 0002.png.
            if (++frame % FramesPerPicture == 0)
                battle.Host.SaveScreenshot(Path.Combine(folder.FullName, $"{frame / FramesPerPicture:0000}.png"));
        };
    }
}
