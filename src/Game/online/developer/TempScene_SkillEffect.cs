/*
 * Records effects one after another, each shown alone while the others are inactive. Insert starts
 * CaptureAllEffects, which fixes the frame rate and waits for CaptureEffect to finish with one
 * effect before it goes on to the next. _isCapturing keeps a second press from starting another
 * run over the first.
 */
namespace Ozmo.Game.Online;

/// <summary>
/// An authoring scene that the game never loads. On Insert it records each of its effects, alone on black, as a folder of
/// numbered pictures.
/// </summary>
public sealed class TempScene_SkillEffect : Scene
{
    const int CaptureFrameRate = 30;
    /// <summary>
    /// At 30 frames a second this is ten seconds, and the limit for looping effects is one.
    /// </summary>
    const int MaxFramesPerEffect = 300;
    const int MaxFramesForLoopingEffect = 30;

    readonly WorldNode _effectsRoot;

    public TempScene_SkillEffect(params Node[] effects) => _effectsRoot = Add(new WorldNode { Children = effects });

    public string Folder { get; init; } = "Screenshots/SkillEffects";
    public bool _isCapturing { get; private set; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Insert) && !_isCapturing)
            StartRoutine(CaptureAllEffects());
    }

    IEnumerator CaptureAllEffects()
    {
        _isCapturing = true;
        try
        {
            Directory.CreateDirectory(Folder);
            HideEffects();
            Time.CaptureFrameRate = CaptureFrameRate;
            // The loop lasts many frames, so it walks a copy that a change to the children cannot
            // upset.
            foreach (var effect in _effectsRoot.Children.ToList())
                yield return CaptureEffect(effect);
        }
        finally
        {
            // The finally block also runs when a capture throws, so the frame rate is put back and
            // Insert works again.
            Time.CaptureFrameRate = 0;
            HideEffects();
            _isCapturing = false;
        }
    }

    IEnumerator CaptureEffect(Node effect)
    {
        effect.Active = true;
        var systems = effect.FindAll<Particles>().ToList();
        foreach (var system in systems)
        {
            // Clearing first removes leftover particles, so the pictures start from the effect's
            // beginning.
            system.Stop(clear: true);
            system.Play();
        }
        // One looping system is enough for the short limit, as it would not die out by itself.
        var limit = systems.Exists(system => system.Loops) ? MaxFramesForLoopingEffect : MaxFramesPerEffect;
        var count = 0;
        // The test comes last, so an effect without particles still gives one picture, 0001.png.
        do
        {
            yield return Wait.EndOfFrame;
            Director.SaveScreenshot(Path.Combine(Folder, effect.Name, $"{++count:D4}.png"));
            yield return null;
        }
        while (count < limit && systems.Exists(system => system.IsAlive));
        Log.Info($"{effect.Name}: {count} frames captured");
        effect.Active = false;
    }

    void HideEffects()
    {
        foreach (var effect in _effectsRoot.Children)
            effect.Active = false;
    }
}
