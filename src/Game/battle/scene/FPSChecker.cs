/*
 * Averages the unscaled frame time on each update and writes the rate and the managed heap size to
 * two labels every half second. It starts hidden, and enabling it starts the routine.
 */
namespace Ozmo.Game.Battle;

/// <summary>The developer's overlay of frame rate and managed memory.</summary>
public sealed class FPSChecker : Column
{
    const float Smoothing = 0.1f;
    const float BytesPerMegabyte = 1024 * 1024;

    readonly Label _label_FPS = new(Theme.Caption.Right().In(Theme.Mint));
    readonly Label _label_Memory = new(Theme.Caption.Right().In(Theme.Mint));
    float deltaTime;

    public FPSChecker()
    {
        (Active, Anchor, Position, Width) = (false, Anchors.TopRight, new(-Theme.Gap, -330), 320);
        Add(_label_FPS, _label_Memory);
    }

    protected override void OnEnable() => StartRoutine(Display());

    /// <summary>
    /// Closes a tenth of the gap per frame: at 0.020 s, one frame of 0.030 s gives 0.021 s.
    /// </summary>
    protected override void OnUpdate() => deltaTime += (Time.UnscaledDeltaTime - deltaTime) * Smoothing;

    IEnumerator Display()
    {
        while (true)
        {
            // Shows 0 rather than infinity before the first update.
            _label_FPS.Text = StringClass.Format("FPS: {0:0.}", deltaTime > 0 ? 1 / deltaTime : 0);
            _label_Memory.Text = StringClass.Format("GC: {0:F2}MB", GC.GetTotalMemory(false) / BytesPerMegabyte);
            yield return YieldInstructionCache.WaitForSeconds(0.5f);
        }
    }
}
