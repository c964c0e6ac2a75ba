using Ozmo.Dev;

namespace Ozmo.Game.Tests.Skills;

/// <summary>The four skills that grow with their kills, and the two head starts that they can be given.</summary>
public sealed class GrowthSkillTests : ElementSkillTest
{
    const int Flame = 5103, Wave = 5203, Tornado = 5305, Darkness = 5406, HeadStart = 5510;
    const int DirectCount = 4;

    // The head start gives 15 kills; the direct count gives 30 to a fire or water skill, and 40 to a wind or dark one,
    // whose option also raises its cap from 30 to 40.
    [Theory]
    [InlineData(Flame, false, 15)]
    [InlineData(Wave, false, 15)]
    [InlineData(Tornado, false, 15)]
    [InlineData(Darkness, false, 15)]
    [InlineData(Flame, true, 30)]
    [InlineData(Wave, true, 30)]
    [InlineData(Tornado, true, 40)]
    [InlineData(Darkness, true, 40)]
    public void EachHeadStartIsGivenOnceForTheWholeRun(int index, bool isDirectCount, int count)
    {
        var skill = Take(index);
        SkillManager.Instance.GetSkillOption(isDirectCount ? index * 1000 + DirectCount : HeadStart * 1000);
        Assert.Equal(count, skill._addDamageCount);
        var told = Notices;
        Assert.Single(told);

        // Every later pick, and the start of every wave, works the skill's stats out afresh.
        SkillManager.Instance.GetSkillOption(index * 1000 + 1);
        SkillManager.Instance.UpdateAllSkillData(isWaveClear: true);
        SkillManager.Instance.UpdateAllSkillData(isWaveClear: true);
        Assert.Equal(count, skill._addDamageCount);

        // A gain that the cap swallows would still be told again, at every wave.
        Assert.Equal(told, Notices);
    }

    static List<string> Notices =>
        [.. GameScene.Instance._leftSplash.FindAll<Label>().Where(label => label.IsLive).Select(label => label.Text)];

    // The orb and the wave fly for the same battle time as they last, however fast the game runs.
    [Theory]
    [InlineData(Wave, 1, 9)]
    [InlineData(Wave, 1.2f, 9)]
    [InlineData(Darkness, 1, 8.5f)]
    [InlineData(Darkness, 1.2f, 8.5f)]
    public void TheirFlightReachesAsFarAtAnyGameSpeed(int index, float gameSpeed, float far)
    {
        var row = LineUp(1.5f, far);
        var skill = Take(index, null, (SkillStatsType.AddDamage_ChanceRate, 0));
        GameManager.PlayTimeScale = gameSpeed;
        try
        {
            Play(skill);
        }
        finally
        {
            GameManager.PlayTimeScale = 1;
        }
        Assert.All(row, dummy => Assert.True(dummy.Hp < Sparring.DummyHp));
    }
}
