namespace Ozmo.Game.Data;

/// <summary>Keeps idle copies of one template, so that a fight makes and destroys nothing.</summary>
public class Pool : Node
{
    readonly Queue<Node> poolingObjectQueue = [];

    /// <summary>Makes a copy; missing when the template failed to load.</summary>
    public Func<Node>? PoolObject { get; set; }

    public int initialPoolCount { get; set; }
    public Node SavingPool => this;

    /// <summary>How many copies are out.</summary>
    public int InUse { get; private set; }

    public void Init()
    {
        for (var i = 0; i < initialPoolCount && CreateNewObject() is { } copy; i++)
            poolingObjectQueue.Enqueue(copy);
    }

    public Node? CreateNewObject()
    {
        var copy = PoolObject?.Invoke();
        copy?.Active = false;
        copy?.SetParent(SavingPool);
        return copy;
    }

    /// <summary>The oldest idle copy or a new one, shown under <paramref name="parent"/>; nothing without a template.</summary>
    public Node? GetObject(Node? parent = null)
    {
        if ((poolingObjectQueue.TryDequeue(out var idle) ? idle : CreateNewObject()) is not { } copy)
            return null;
        InUse++;
        copy.SetParent(parent ?? SavingPool);
        copy.Active = true;
        return copy;
    }

    /// <summary>Callers return each copy once; the pool does not check.</summary>
    public void ReturnObject(Node? copy)
    {
        if (copy == null)
            return;
        InUse--;
        copy.Active = false;
        copy.SetParent(SavingPool);
        poolingObjectQueue.Enqueue(copy);
    }

    // An empty pool makes its first copy now, so that the art of that copy is found with the rest of the scene's.
    public override void CollectArt(ICollection<IArt> art)
    {
        if (Children.Count == 0 && CreateNewObject() is { } sample)
            poolingObjectQueue.Enqueue(sample);
    }
}
