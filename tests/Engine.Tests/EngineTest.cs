namespace Ozmo.Engine.Tests;

/// <summary>An empty scene on a stepped clock, and a diary of what happened in it.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks the diary, and starts a new page.</summary>
    protected void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Diary));
        Diary.Clear();
    }
}
