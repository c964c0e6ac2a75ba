namespace Ozmo.Engine;

/// <summary>
/// A box around its position that reports when another begins to touch it. Switching either off and on
/// (<see cref="Node.Enabled"/> or <see cref="Node.Active"/>) makes a lasting touch a new contact.
/// </summary>
public sealed class Trigger(Vector2 size, string tag = "") : WorldNode
{
    readonly List<(Trigger Other, int Activation)> _touching = [];
    int _activation;

    public event Action<Trigger>? Entered;

    public Vector2 Size { get; set; } = size;
    public string Tag => tag;
    public Rect Bounds => Rect.Around(Vector2.Zero, Size).Transformed(LocalToWorld);

    internal Rect BoundsThisFrame { get; set; }
    bool IsOn => IsLive && Enabled;

    internal void ReportContacts(List<Trigger> all)
    {
        if (Entered == null)
            return;
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            if (_touching[i].Other._activation != _touching[i].Activation || !Touches(_touching[i].Other))
                _touching.RemoveAt(i);
        }
        foreach (var other in all)
        {
            if (!IsOn || !Touches(other) || _touching.Contains((other, other._activation)))
                continue;
            _touching.Add((other, other._activation));
            Log.Guard((Entered, other), static call => call.Entered?.Invoke(call.other));
        }
    }

    protected override void OnEnable()
    {
        _activation++;
        _touching.Clear();
        Triggers.Enabled.Add(this);
    }

    protected override void OnDisable() => Triggers.Enabled.Remove(this);

    bool Touches(Trigger other) => other != this && other.IsOn && BoundsThisFrame.Overlaps(other.BoundsThisFrame);
}

public static class Triggers
{
    static readonly List<Trigger> Snapshot = [];

    internal static List<Trigger> Enabled { get; } = [];

    /// <summary>The triggers with a tag that a circle touches.</summary>
    public static IEnumerable<Trigger> OverlapCircle(Vector2 center, float radius, string tag) =>
        Enabled.FindAll(trigger => trigger.Tag == tag && Touches(trigger, center, radius));

    /// <summary>Fills <paramref name="into"/> with at most its capacity of the triggers with a tag that a circle touches.</summary>
    /// <returns>How many were found.</returns>
    public static int OverlapCircle(Vector2 center, float radius, string tag, List<Trigger> into)
    {
        into.Clear();
        foreach (var trigger in Enabled)
        {
            if (into.Count == into.Capacity)
                break;
            if (trigger.Tag == tag && Touches(trigger, center, radius))
                into.Add(trigger);
        }
        return into.Count;
    }

    static bool Touches(Trigger trigger, Vector2 center, float radius) =>
        trigger.Bounds is var box && Vector2.Distance(center, Vector2.Clamp(center, box.Min, box.Max)) <= radius;

    /// <summary>Once a frame while scaled time runs, before the frame steps.</summary>
    internal static void ReportContacts()
    {
        if (Time.DeltaTime == 0)
            return;
        Snapshot.AddRange(Enabled);
        foreach (var trigger in Snapshot)
            trigger.BoundsThisFrame = trigger.Bounds;
        foreach (var trigger in Snapshot)
            trigger.ReportContacts(Snapshot);
        Snapshot.Clear();
    }
}
