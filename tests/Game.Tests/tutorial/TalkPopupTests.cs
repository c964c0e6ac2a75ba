/*
 * Checks how the talk popup types, sounds and pages through its lines, by running a headless lobby
 * frame by frame. A test hands the popup a list of text and speaker pairs, then waits on the
 * popup's own state: IsTyping marks the start of a line and an active _image_Deco marks its end. A
 * tap on _button_Talk after that moves to the next line, or closes the popup after the last.
 * Elapsed times come from Time.RealNow, so they are only as fine as the frame step.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class TalkPopupTests
{
    const float Frame = 1 / 60f;

    static TalkPopup Talk => PopupManager.Instance._TalkPopup;

    /// <summary>
    /// At 0.03 s a letter, 5 letters would take 0.15 s and are held to 0.2 s, while 40 letters take
    /// 1.2 s. The colour tag around the letters must add neither time nor visible characters.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(5, 0.2f)]
    [InlineData(40, 1.2f)]
    [InlineData(100, 3f)]
    public void ALineTypesInThreeHundredthsOfASecondALetterButNeverInLessThanAFifth(int letters, float seconds)
    {
        using var lobby = new LobbyRig();
        PopupManager.Instance.ShowTalkPopup([($"<color=#9F3C3C>{new string('a', letters)}</color>", Speaker.Hero)]);
        lobby.Host.RunUntil(() => Talk.IsTyping);
        var start = Time.RealNow;
        Assert.True(Talk._label_Talk.IsLive, "The line types in a box that is not shown.");

        lobby.Host.RunUntil(() => Talk._image_Deco.Active);

        // RunUntil notices the end of typing only on a frame, so the measured time may be out by
        // one frame.
        Assert.Equal(seconds, Time.RealNow - start, Frame);
        Assert.Equal(letters, Talk._label_Talk.VisibleCharacters);
    }

    [Fact]
    public void TheTypingSoundsWithTheFirstLetterOfEachLineAndThenAtMostOnceInEightHundredthsOfASecond()
    {
        using var lobby = new LobbyRig();
        List<(int Line, double At)> typed = [];
        // The line index is stored with the time, so sounds can later be told apart by line.
        SoundManager.Instance.Mixer.Started += name =>
        {
            if (name == "TalkTyping")
                typed.Add((Talk._talkIndex, Time.RealNow));
        };
        var line = new string('a', 100);
        PopupManager.Instance.ShowTalkPopup([(line, Speaker.Hero), (line, Speaker.Hero)]);
        lobby.Host.RunUntil(() => Talk.IsTyping);
        lobby.Host.RunUntil(() => Talk._image_Deco.Active);
        var firstTyped = Time.RealNow;
        lobby.Host.Tap(Talk._button_Talk);
        // One frame after the tap, the second line must show one letter and have sounded once.
        lobby.Host.Step();
        Assert.Equal((1, 1), (typed.Count(sound => sound.Line == 1), Talk._label_Talk.VisibleCharacters));
        lobby.Host.RunUntil(() => Talk._image_Deco.Active);

        // Pairs that straddle two lines are dropped, because a new line sounds at once however
        // recent the last sound was.
        var gaps = typed.Zip(typed.Skip(1)).Where(pair => pair.First.Line == pair.Second.Line)
            .Select(pair => pair.Second.At - pair.First.At).ToList();
        Assert.True(gaps.Min() >= 0.08 - 0.001, $"Two typing sounds only {gaps.Min():0.000} s apart.");
        // A hundred letters take 3 s, and 3 / 0.08 = 37.5 leaves room for at most 38 sounds, the
        // first included.
        Assert.InRange(typed.Count(sound => sound.Line == 0), 30, 38);
        Assert.True(typed[typed.FindIndex(sound => sound.Line == 1)].At - firstTyped < 0.1);
    }

    [Fact]
    public void ABurstGreetsEachNewSpeakerButNeitherTheFirstLineNorTheSameSpeakerAgain_AndThePortraitAndNameTagSayWhoSpeaks()
    {
        using var lobby = new LobbyRig();
        var (burst, name) = (Talk.Find<UIEffect_Burst>()!, Talk.Find<Tag>()!);
        Speaker[] speakers = [Speaker.Hero, Speaker.Hero, Speaker.Explain, Speaker.Explain, Speaker.Cheer, Speaker.Hero];
        PopupManager.Instance.ShowTalkPopup([.. speakers.Select((speaker, i) => ($"line {i}", speaker))]);
        List<bool> bursts = [];
        List<string> names = [];
        List<Speaker?> portraits = [];
        for (var i = 0; i < speakers.Length; i++)
        {
            lobby.Host.RunUntil(() => Talk._label_Talk.Text == $"line {i}");
            bursts.Add(burst.IsPlaying);
            names.Add(name.Text);
            // The index of the one active frame is read as the speaker. No active frame, or
            // several, gives null and fails the comparison below.
            portraits.Add(Talk._frame_Portrait_Tutorial.Count(frame => frame.Active) == 1
                ? (Speaker)Talk._frame_Portrait_Tutorial.ToList().FindIndex(frame => frame.Active) : null);
            // A six-letter line types in 0.2 s, so after a second the tap falls on a finished
            // line.
            lobby.Host.RunFor(1);
            lobby.Host.Tap(Talk._button_Talk);
        }

        // Explain and Cheer share the fox's name, yet the change from one to the other still
        // bursts: the speaker value counts, not the name tag.
        Assert.Equal([false, false, true, false, true, true], bursts);
        var (hero, fox) = (Localize.Get("Tutorial/speaker_hero"), Localize.Get("Tutorial/speaker_fox"));
        Assert.NotEqual(hero, fox);
        Assert.Equal([hero, hero, fox, fox, fox, hero], names);
        Assert.Equal(speakers.Select(speaker => (Speaker?)speaker), portraits);
        Assert.False(Talk.Active);
    }

    [Fact]
    public void ALineWithNoPortraitKeepsThePortraitsAsTheyWereAndIsStillTypedAndTapped()
    {
        using var lobby = new LobbyRig();
        // The value 7 stands between two lines by Explain, so the portraits seen on the first line
        // are what the middle one must leave untouched.
        PopupManager.Instance.ShowTalkPopup([("first", Speaker.Explain), ("nobody's", (Speaker)7), ("last", Speaker.Explain)]);
        lobby.Host.RunUntil(() => Talk._image_Deco.Active);
        var shown = Talk._frame_Portrait_Tutorial.Select(frame => frame.Active).ToList();
        lobby.Host.RunFor(1);
        lobby.Host.Tap(Talk._button_Talk);

        lobby.Host.RunUntil(() => Talk._image_Deco.Active);
        Assert.Equal(("nobody's", 8), (Talk._label_Talk.Text, Talk._label_Talk.VisibleCharacters));
        Assert.Equal(shown, Talk._frame_Portrait_Tutorial.Select(frame => frame.Active));
        lobby.Host.RunFor(1);
        lobby.Host.Tap(Talk._button_Talk);
        lobby.Host.RunUntil(() => Talk._image_Deco.Active);
        lobby.Host.RunFor(1);
        lobby.Host.Tap(Talk._button_Talk);
        Assert.False(Talk.Active);
    }
}
