/*
 * Drops a tinted copy of the target's pose at short intervals while ghosting is on, and fades the
 * copies out afterwards. Play and Stop only flip a flag; OnUpdate does the work, first ageing the
 * copies in _fading and then spawning at most one more. Copies are borrowed from EffectManager's
 * pool and handed back there once their time is up.
 */
namespace Ozmo.Game.Battle;

/// <summary>Leaves fading copies of the hero behind him while he dashes.</summary>
public sealed class CharacterGhostEffect(FigureNode target) : Node
{
    const float GhostSpawnInterval = 0.03f;
    const float FadeDuration = 0.3f;

    static readonly Color GhostColor = Color.Rgb(0x3FA9FF, 0.5f);

    readonly List<(PoseNode Copy, float Age)> _fading = [];
    bool _isGhosting;
    float _timer;

    /// <summary>
    /// Starting the timer at a full interval makes the next update spawn a copy at once.
    /// </summary>
    public void Play() => (_isGhosting, _timer) = (true, GhostSpawnInterval);

    /// <summary>The copies already made finish fading.</summary>
    public void Stop() => _isGhosting = false;

    protected override void OnUpdate()
    {
        // Runs ahead of the ghosting check, so copies keep fading after Stop.
        FadeCopies();
        if (!_isGhosting)
            return;
        _timer += GameManager.ScaledDeltaTime;
        if (_timer < GhostSpawnInterval)
            return;
        _timer = 0;
        SpawnCopy();
    }

    void SpawnCopy()
    {
        var copy = EffectManager.Instance.ShowCharacterGhostEffect();
        copy.Capture(target);
        copy.WorldPosition = target.WorldPosition;
        copy.Order = DrawOrder.Actors + 1;
        copy.Color = GhostColor;
        (copy.Look.AddColor, copy.Look.AddColorFade) = (GhostColor, 0.6f);
        _fading.Add((copy, 0));
    }

    void FadeCopies()
    {
        // Backwards, so that RemoveAt does not shift entries still to be visited.
        for (var i = _fading.Count - 1; i >= 0; i--)
        {
            var (copy, age) = _fading[i];
            if (age >= FadeDuration)
            {
                EffectManager.Instance.Pool_CharacterGhostEffect.ReturnObject(copy);
                _fading.RemoveAt(i);
                continue;
            }
            age += GameManager.ScaledDeltaTime;
            // At age 0.15 of 0.3 the copy has half its colour left.
            copy.Color = GhostColor.Faded(1 - Maths.Clamp01(age / FadeDuration));
            // The entry is a value tuple, so the new age must be written back.
            _fading[i] = (copy, age);
        }
    }
}
