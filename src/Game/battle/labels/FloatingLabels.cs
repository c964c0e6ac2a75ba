namespace Ozmo.Game.Battle;

/// <summary>
/// Animates and recycles floating labels. Each starts in a free spot, and when no spot is free, the oldest label in the
/// way makes room. Labels follow their actors, so those of actors that walk into one another would meet, and so would a
/// label that rises into a slower word such as the hero's level-up: every frame each label is nudged off the words and the
/// labels older than itself, by the shortest way.
/// </summary>
public sealed class FloatingLabels : Node
{
    const float Lifetime = 0.8f;
    const float FadeTime = 0.2f;
    const float PopTime = 0.12f;
    const float PopScale = 1.5f;
    const float RiseSpeed = 0.8f;
    const float StartHeight = 0.45f;

    // Clear of the hero's face, and on a tall boss short of the bars at the top of the screen.
    const float LowestStart = 1.5f;
    const float HighestStart = 2.1f;

    // Room left between two labels that have been nudged apart.
    const float Gap = 0.08f;
    const int MostNudges = 2;

    // Nearest first.
    static readonly Vector2[] Spots =
    [
        .. (from row in Enumerable.Range(0, 6) from column in (int[])[0, 1, -1] select new Vector2(column * 0.6f, row * 0.33f))
            .OrderBy(spot => spot.LengthSquared()),
    ];

    readonly List<FloatingLabel> _shown = [];
    readonly HashSet<WorldLabel> _keptClear = [];
    readonly Pool _pool;

    public FloatingLabels() => _pool = CommonClass.SetNewPool("Pool_DamageLabel", () => new FloatingLabel(), 24, this);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<WorldLabel> Shown => _shown;

    /// <summary>A word of another kind, such as the hero's level-up, that new labels start clear of while it shows.</summary>
    public void KeepClearOf(WorldLabel word) => _keptClear.Add(word);

    public void Show(WorldNode actor, Vector2 offset, string text, TextStyle style, Color color, float scale = 1)
    {
        var label = (FloatingLabel)_pool.GetObject()!;
        (label.Text, label.Style, label.Color, label.RestScale) = (text, style, color, scale);
        (label.Actor, label.ActorPosition, label.Age, label.Scale) = (actor, actor.WorldPosition, 0, new(scale));
        offset.Y = Math.Clamp(offset.Y + StartHeight, LowestStart, HighestStart);
        label.Offset = offset + FreeSpot(label.ActorPosition + offset, label.Footprint.Size);
        label.Nudge = Vector2.Zero;
        label.Place();
        _shown.Add(label);
    }

    protected override void OnLateUpdate()
    {
        foreach (var label in _shown)
            label.Age += GameManager.ScaledDeltaTime;
        RecycleWhere(static label => label.Age >= Lifetime);
        for (var i = 0; i < _shown.Count; i++)
        {
            var label = _shown[i];
            label.Place();
            // The shortest way first; a label caught between others then climbs over them, which always ends.
            for (var nudges = 0; FirstInTheWay(i) is { } other && nudges <= MostNudges + i + _keptClear.Count; nudges++)
            {
                label.Nudge += nudges < MostNudges ? Away(label.Footprint, other) : Over(label.Footprint, other);
                label.Place();
            }
        }
    }

    /// <summary>What the label at this place of the list lies on: a word kept clear, or a label older than itself.</summary>
    Rect? FirstInTheWay(int index)
    {
        var area = _shown[index].Footprint;
        foreach (var word in _keptClear)
        {
            if (word.IsLive && WordArea(word) is var taken && taken.Overlaps(area))
                return taken;
        }
        for (var i = 0; i < index; i++)
        {
            if (_shown[i].Footprint is var taken && taken.Overlaps(area))
                return taken;
        }
        return null;
    }

    /// <summary>The shortest move that takes the area off the other, with a little room to spare.</summary>
    static Vector2 Away(Rect area, Rect other)
    {
        var (left, right) = (other.Max.X - area.X, area.Max.X - other.X);
        var (down, up) = (other.Max.Y - area.Y, area.Max.Y - other.Y);
        var sideways = area.Center.X >= other.Center.X ? left + Gap : -(right + Gap);
        var upright = area.Center.Y >= other.Center.Y ? down + Gap : -(up + Gap);
        return Math.Abs(sideways) < Math.Abs(upright) ? new(sideways, 0) : new(0, upright);
    }

    static Vector2 Over(Rect area, Rect other) => new(0, other.Max.Y - area.Y + Gap);

    static Rect WordArea(WorldLabel word) => Rect.Around(word.WorldPosition, word.Size * word.Scale);

    Vector2 FreeSpot(Vector2 origin, Vector2 size)
    {
        Rect[] words = [.. _keptClear.Where(word => word.IsLive).Select(WordArea)];
        var open = Spots.Where(spot => !words.Any(word => word.Overlaps(Rect.Around(origin + spot, size)))).ToList();
        var (best, bestAge) = (open.Count > 0 ? open[0] : Vector2.Zero, -1f);
        foreach (var spot in open.Count > 0 ? open : (IEnumerable<Vector2>)Spots)
        {
            var (area, youngest) = (Rect.Around(origin + spot, size), float.MaxValue);
            foreach (var other in _shown)
                youngest = other.Footprint.Overlaps(area) ? Math.Min(youngest, other.Age) : youngest;
            if (youngest == float.MaxValue)
                return spot;
            if (youngest > bestAge)
                (best, bestAge) = (spot, youngest);
        }
        var taken = Rect.Around(origin + best, size);
        RecycleWhere(other => other.Footprint.Overlaps(taken));
        return best;
    }

    void RecycleWhere(Predicate<FloatingLabel> isDone)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            if (!isDone(_shown[i]))
                continue;
            _pool.ReturnObject(_shown[i]);
            _shown.RemoveAt(i);
        }
    }

    sealed class FloatingLabel : WorldLabel
    {
        public FloatingLabel() : base(Theme.Number) => Order = DrawOrder.Labels;

        public WorldNode? Actor { get; set; }
        public Vector2 ActorPosition { get; set; }
        public Vector2 Offset { get; set; }

        /// <summary>How far it has been moved off other labels since it started.</summary>
        public Vector2 Nudge { get; set; }
        public float RestScale { get; set; }
        public float Age { get; set; }

        // The ink is shorter than the line. A label that has just popped up is still larger than at rest.
        public Rect Footprint => Rect.Around(Position, Size * new Vector2(1, 0.8f) * Math.Max(RestScale, Scale.X));

        public void Place()
        {
            // An actor that has gone back to its pool may come out again somewhere else.
            Actor = Actor is { IsLive: true } ? Actor : null;
            ActorPosition = Actor?.WorldPosition ?? ActorPosition;
            Position = ActorPosition + Offset + Nudge + new Vector2(0, RiseSpeed * Age);
            Scale = new(RestScale * float.Lerp(PopScale, 1, Ease.OutQuad.Apply(Age / PopTime)));
            Alpha = Maths.Clamp01((Lifetime - Age) / FadeTime);
        }
    }
}
