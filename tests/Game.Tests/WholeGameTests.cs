/*
 * Plays the whole game through GameRig and the Ozmo.Dev commands: a new player's first five
 * stages, random taps, and a game killed three times. The commands return a list of problems,
 * which has to be empty.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

[Trait("Speed", "Slow")]
public sealed class WholeGameTests
{
    [Fact]
    public void ANewPlayerWinsTheFirstFiveStagesAtTheFirstTryAndMeetsEachLobbyTutorialOnce()
    {
        using var game = GameRig.Launch();
        game.EnterLobby();
        var player = new Player(game);

        for (var run = 0; run < 5; run++)
            player.PlayNextStage();
        // Tutorials still open are finished first, so that the lists compared below are complete.
        player.EndTutorials();

        Assert.Equal(5, Player.Cleared);
        Assert.Equal(TutorialManager_MainScene._tutorialTypeList_ContentsUnlock.Take(6), player.LobbyTutorials);
        Assert.Empty(player.TutorialProblems);
    }

    [Fact]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd() => Assert.Empty(MonkeyCommand.Play(taps: 4000, seed: 1).Problems);

    [Fact]
    public void RandomPlayFromAGivenSaveLeavesThatSaveAsItWas()
    {
        var late = Directory.CreateTempSubdirectory("ozmo-late-");
        try
        {
            using (var game = GameRig.Launch(folder: late))
            {
                game.EnterLobby();
                Monkey.MakeVeteran();
            }
            // The rig that made the save is already disposed of, so whatever it wrote until then
            // is part of this fingerprint. The random play may use the folder as its source but
            // must leave it the same.
            var before = DataFolder.Fingerprint(late);

            Assert.Empty(MonkeyCommand.Play(taps: 1000, seed: 2, data: late).Problems);
            Assert.Equal(before, DataFolder.Fingerprint(late));
        }
        finally
        {
            late.Delete(recursive: true);
        }
    }

    [Fact]
    public void AKilledGameComesBackWithAllThatWasFlushed() => Assert.Empty(CrashCommand.Play(kills: 3).Problems);
}
