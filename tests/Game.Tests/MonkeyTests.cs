/*
 * Plays 4000 random taps from seed 1 and expects no problem.
 */
using Ozmo.Dev;

namespace Ozmo.Game.Tests;

public sealed class MonkeyTests
{
    [Fact]
    [Trait("Speed", "Slow")]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd() => Assert.Empty(MonkeyCommand.Play(taps: 4000, seed: 1).Problems);
}
