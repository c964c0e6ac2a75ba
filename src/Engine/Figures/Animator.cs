namespace Ozmo.Engine;

/// <summary>Plays a figure's clips by trigger, fading briefly from each to the next. It starts in "idle".</summary>
public sealed class Animator
{
    public const string IdleClip = "idle";

    const float FadeSeconds = 0.07f;

    readonly Dictionary<string, float> _rates = [];
    readonly Pose _pose;
    readonly Pose _fadingOut;
    Clip? _triggered;
    float _fadeLeft;

    public Animator(Figure figure)
    {
        Figure = figure;
        _pose = new(figure);
        _fadingOut = new(figure);
        Clip = figure.Clips[IdleClip];
    }

    public Figure Figure { get; }

    public Clip Clip { get; private set; }

    /// <summary>How far the clip has played, in its own seconds.</summary>
    public float ClipTime { get; private set; }

    public float Speed { get; set; } = 1;

    /// <summary>Sampled when asked for, so a figure that nobody draws costs next to nothing. Copy it to keep it.</summary>
    public Pose Pose
    {
        get
        {
            Clip.Sample(ClipTime, _pose);
            if (_fadeLeft > 0)
                _pose.BlendToward(_fadingOut, _fadeLeft / FadeSeconds);
            return _pose;
        }
    }

    /// <summary>Asks for a clip, which starts at the next step. A loop that is already playing plays on.</summary>
    public void SetTrigger(string trigger) => _triggered = Find(trigger) ?? _triggered;

    /// <summary>Withdraws a trigger that has not fired yet.</summary>
    public void ResetTrigger(string? trigger)
    {
        if (_triggered?.Name == trigger)
            _triggered = null;
    }

    public void SetFloat(string parameter, float value) => _rates[parameter] = value;

    /// <summary>Jumps to a moment of a clip at once, with no fade: for a figure fresh from a pool.</summary>
    public void Play(string clip, float seconds = 0)
    {
        Clip = Find(clip) ?? Clip;
        ClipTime = seconds;
        _triggered = null;
        _fadeLeft = 0;
    }

    public void Advance(float seconds)
    {
        if (_triggered != null && !(_triggered == Clip && Clip.Loops))
            FadeTo(_triggered);
        _triggered = null;

        var step = seconds * Speed * (Clip.RateParameter is { } parameter ? _rates.GetValueOrDefault(parameter, 1) : 1);
        ClipTime += step;
        _fadeLeft -= Math.Max(step, seconds * Speed);
        if (Clip.Loops)
            ClipTime %= Clip.Seconds;
        else if (ClipTime >= Clip.Seconds && Clip.Next != null)
            FadeTo(Figure.Clips[Clip.Next]);
    }

    void FadeTo(Clip clip)
    {
        _fadingOut.CopyFrom(Pose);
        _fadeLeft = FadeSeconds;
        Clip = clip;
        ClipTime = 0;
    }

    Clip? Find(string name)
    {
        if (!Figure.Clips.TryGetValue(name, out var clip))
            Log.Error($"Figure {Figure.Name} has no clip {name}.");
        return clip;
    }
}
