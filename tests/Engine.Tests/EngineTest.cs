namespace Ozmo.Engine.Tests;

/// <summary>An empty scene on a stepped clock, and a diary of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        TearDown();
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts back what a test changed beyond its scene.</summary>
    protected virtual void TearDown()
    {
    }

    /// <summary>Checks the diary, and starts a new page.</summary>
    protected void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }
}
