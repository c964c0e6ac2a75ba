/*
 * Nodes enlist here when they begin running; each frame the director calls Update, then
 * LateUpdate, and both first drain the one queue of pending starts.
 */
namespace Ozmo.Engine;

/// <summary>The nodes that are owed a start or a frame step, in the order in which they were enabled.</summary>
static class FrameSchedule
{
    static readonly Queue<Node> Starting = [];
    static readonly List<Node> Updating = [];
    static readonly List<Node> LateUpdating = [];

    public static void Enlist(Node node, bool start, bool update, bool lateUpdate)
    {
        if (start)
            Starting.Enqueue(node);
        // The flag mirrors list membership, so a node disabled and enabled again keeps its place
        // and is not stepped twice.
        if (update && !node.IsListedForUpdate)
            Updating.Add(node);
        if (lateUpdate && !node.IsListedForLateUpdate)
            LateUpdating.Add(node);
        (node.IsListedForUpdate, node.IsListedForLateUpdate) = (update, lateUpdate);
    }

    public static void Update()
    {
        Run(Updating, static node => node.RunUpdate());
        // Disabled nodes that are still live stay listed; the others lose entry and flag together,
        // so they can enlist again.
        Updating.RemoveAll(static node => !(node.IsListedForUpdate = node.IsLive));
    }

    public static void LateUpdate()
    {
        Run(LateUpdating, static node => node.RunLateUpdate());
        LateUpdating.RemoveAll(static node => !(node.IsListedForLateUpdate = node.IsLive));
    }

    public static void Clear()
    {
        Starting.Clear();
        Updating.Clear();
        LateUpdating.Clear();
    }

    static void Run(List<Node> nodes, Action<Node> step)
    {
        // A start queued by another start still runs in this loop.
        while (Starting.TryDequeue(out var starting))
            Log.Guard(starting, static node => node.RunStart());
        // With the count fixed beforehand, nodes enlisted during a step wait for the next pass.
        for (int i = 0, count = nodes.Count; i < count; i++)
        {
            if (nodes[i].IsStepping)
                Log.Guard(nodes[i], step);
        }
    }
}
