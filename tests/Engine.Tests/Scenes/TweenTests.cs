/*
 * Plays tweens on one WorldNode and compares its position, and the diary its callbacks write, with
 * values worked out by hand. xUnit builds the class anew for each case, so every case starts with
 * a fresh node. Each test sets up its tweens, advances Host, and only then asserts.
 */
namespace Ozmo.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    readonly WorldNode _node;

    public TweenTests() => _node = Director.Scene.Add(new WorldNode());

    /// <summary>
    /// The moves span 0 to 1 s and 1.5 to 2.5 s. At 2 s the second is half done, so X is 10 - 3 =
    /// 7; begun from 0 it would be 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 0, "first")]
    [InlineData(1.25f, 10, 0, "first")]
    [InlineData(2, 7, 2, "first middle")]
    [InlineData(3, 4, 4, "first middle done")]
    public void ASequencePlaysEachStepFromWhereTheLastEnded(float seconds, float x, float y, string diary)
    {
        _node.Sequence()
            .AppendCallback(() => Diary.Add("first"))
            .Append(_node.TweenX(10, 1).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => Diary.Add("middle"))
            .Append(_node.TweenX(4, 1).SetEase(Ease.Linear))
            .Join(_node.TweenY(4, 1).SetEase(Ease.Linear))
            .OnComplete(() => Diary.Add("done"));
        Host.RunFor(seconds);
        Assert.Equal(x, _node.X, 0.01f);
        Assert.Equal(y, _node.Y, 0.01f);
        AssertDiary(diary);
    }

    /// <summary>
    /// At 1.25 s the second lap is a quarter done: 2.5 from the start, or 7.5 on the way back. The
    /// callback is next due at 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5f, "lap")]
    [InlineData(true, 7.5f, "lap")]
    public void ALoopingSequenceStartsOverOrPlaysBackwards(bool yoyo, float x, string diary)
    {
        _node.Sequence()
            .Append(_node.TweenX(10, 1).SetEase(Ease.Linear)).InsertCallback(0.5f, () => Diary.Add("lap")).SetLoops(-1, yoyo);
        Host.RunFor(1.25f);
        Assert.Equal(x, _node.X, 0.01f);
        AssertDiary(diary);
    }

    [Fact]
    public void KillingOneChannelWithCompletionLeavesTheOthersPlaying()
    {
        _node.Sequence().Append(_node.TweenX(10, 1)).Append(_node.ShakeScale(0.5f, 1)).OnComplete(() => Diary.Add("done"));
        var fade = _node.TweenAlpha(0, 1);
        Host.Step(5);
        // Completion also reaches the shake, whose turn had not come after five frames. The fade
        // is on another channel and lasts until its node is destroyed.
        _node.KillTweens(complete: true, TweenChannel.Transform);
        Assert.Equal((10, Vector2.One, true), (_node.X, _node.Scale, fade.IsPlaying));
        AssertDiary("done");
        _node.Destroy();
        Host.Step();
        Assert.False(fade.IsPlaying);
    }
}
