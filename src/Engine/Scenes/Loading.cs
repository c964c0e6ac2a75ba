using System.Collections;

namespace Ozmo.Engine;

/// <summary>Builds a tree of nodes on a later frame and has its art rasterised off the main thread.</summary>
public abstract class Loading : Wait
{
    readonly HashSet<IArt> _art = [];

    protected Loading() => Director.KeepAlive.StartRoutine(Load());

    public event Action? Completed;

    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }

    protected Node? Built { get; set; }

    /// <summary>Lets go of the rasterised art that no other load holds.</summary>
    public void Release()
    {
        ArtLoader.Release(_art);
        _art.Clear();
    }

    internal override bool IsOver(in WaitStart start) => IsDone;

    protected abstract Node Build();

    IEnumerator Load()
    {
        yield return null;
        Log.Guard(() => Built = Build());
        foreach (var node in Built?.FindAll<Node>() ?? [])
            node.CollectArt(_art);
        yield return ArtLoader.Hold(_art);
        (IsDone, Succeeded) = (true, Built != null);
        Completed?.Invoke();
    }
}
