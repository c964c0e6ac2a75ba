/*
 * Feeds one second of a generated sine wave to Inspection.FindFaults as a "loop" sound. The sound
 * tone must give an empty list; each spoiled one must give at least the named fault, and others
 * may come with it.
 */
using Ozmo.Dev.Sounds;

namespace Ozmo.Game.Tests.Data;

public class InspectionTests
{
    /// <summary>
    /// At 440 Hz the second holds whole cycles, so its end meets its start. At 440.25 Hz it stops a
    /// quarter cycle on, near the peak, and jumps by about 0.115 when it loops.
    /// </summary>
    [Theory]
    [InlineData(440, 0.115f, 0, null)]
    [InlineData(440.25f, 0.115f, 0, "clicks where it loops")]
    [InlineData(440, 0.115f, 0.01f, "DC offset")]
    [InlineData(440, 0.05f, 0, "where its kind is")]
    [InlineData(440, 0.95f, 0, "peaks")]
    public void A_looping_tone_is_measured_for_each_fault(float hertz, float amplitude, float offset, string? fault)
    {
        var tone = new float[Signal.Rate];
        for (var i = 0; i < tone.Length; i++)
            tone[i] = offset + amplitude * (float)Math.Sin(Math.Tau * hertz * i / Signal.Rate);
        var faults = Inspection.FindFaults([tone], SoundKind.ByName["loop"]);
        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault));
    }
}
