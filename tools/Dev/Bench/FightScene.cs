using Ozmo.Desktop;

namespace Ozmo.Dev.Bench;

/// <summary>A late, long stage with every skill slot full, from its big wave on.</summary>
public static class FightScene
{
    const int Stage = 100;
    const int Frames = 900;

    static readonly int[] Skills = [5102, 5106, 5203, 5206, 5304];

    public static (Timings Logic, Timings Frame) Measure(Window window)
    {
        using var battle = new BattleRig(Stage, might: 0.7f);
        battle.RunToWave(1);
        foreach (var skill in Skills)
            battle.Take(skill, 1, 2, 3);
        battle.SkipToWave(10);
        var (logic, frame) = (new Timings(), new Timings());
        for (var measured = 0; measured < Frames && !battle.IsShowingResult;)
        {
            if (battle.Run.GameState != GameState.Battle)
            {
                battle.Step();
                continue;
            }
            frame.Measure(() =>
            {
                logic.Measure(battle.Step);
                window.Present(Director.Draw);
            });
            measured++;
        }
        return (logic, frame);
    }
}
