namespace Ozmo.Game.Online;

/// <summary>The sizes and waits for store screenshots. Nothing in the game reads them.</summary>
public static class ScreenshotHelper
{
    public static readonly IReadOnlyList<ResolutionPreset> TargetResolutions =
        [new("IOS5.5", 1242, 2208), new("IOS6.9", 1290, 2796), new("IOSiPad", 2048, 2732)];

    public static readonly Wait WaitForResize = Wait.RealSeconds(0.3f);
    public static readonly Wait WaitForCapture = Wait.RealSeconds(0.3f);

    public sealed record ResolutionPreset(string Label, int Width, int Height);
}
