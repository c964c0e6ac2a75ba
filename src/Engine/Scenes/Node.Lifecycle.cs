using System.Reflection;

namespace Ozmo.Engine;

public partial class Node
{
    static readonly Dictionary<Type, (bool Update, bool LateUpdate)> FrameStepsByType = [];

    bool _isLiveRoot;
    bool _isCreated;
    bool _isStarted;
    bool _isRunning;

    /// <summary>This node's own switch; see <see cref="IsLive"/> for the effect of its ancestors'.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshLiveness();
        }
    } = true;

    /// <summary>Switches this node's own callbacks, leaving its children and routines running.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    internal bool IsStepping => _isRunning && _isStarted;
    internal bool IsListedForUpdate { get; set; }
    internal bool IsListedForLateUpdate { get; set; }

    /// <summary>Removes this node and everything under it for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        _isLiveRoot = false;
        Active = false;
        RefreshLiveness();
        foreach (var node in FindAll<Node>().ToList())
        {
            node.IsDestroyed = true;
            if (node._isCreated)
                Log.Guard(node, static self => self.OnDestroy());
            node.LetGo();
        }
        SetParent(null);
    }

    /// <summary>Once, the first time the node goes live, even when it is not <see cref="Enabled"/>. Parents come first.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame step, when everything that went live with this node has been created.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, before routines and tweens.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after routines, tweens and the camera.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>The node was hidden, disabled or destroyed.</summary>
    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Frees what the engine keeps for a node that is gone.</summary>
    private protected virtual void LetGo() { }

    protected internal virtual void OnApplicationPause(bool isPaused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void MakeLiveRoot()
    {
        _isLiveRoot = true;
        RefreshLiveness();
    }

    internal void RunStart()
    {
        if (_isStarted || !_isRunning)
            return;
        _isStarted = true;
        OnStart();
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    // The whole subtree changes state before any callback runs, so callbacks never see it half switched.
    void RefreshLiveness()
    {
        var isLive = Active && !IsDestroyed && (Parent?.IsLive ?? _isLiveRoot);
        if (isLive == IsLive)
            return;
        var changed = new List<Node>();
        MarkLive(isLive, changed);
        foreach (var node in changed)
            node.Settle();
    }

    void MarkLive(bool isLive, List<Node> changed)
    {
        IsLive = isLive;
        changed.Add(this);
        foreach (var child in _children)
        {
            if (child.Active)
                child.MarkLive(isLive, changed);
        }
    }

    void Settle()
    {
        if (!IsLive)
        {
            StopAllRoutines();
        }
        else if (!_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }
        RefreshRunning();
    }

    void RefreshRunning()
    {
        var isRunning = IsLive && Enabled && _isCreated;
        if (isRunning == _isRunning)
            return;
        _isRunning = isRunning;
        if (!isRunning)
        {
            Log.Guard(this, static self => self.OnDisable());
            return;
        }
        var (update, lateUpdate) = FrameSteps();
        FrameSchedule.Enlist(this, start: !_isStarted, update, lateUpdate);
        Log.Guard(this, static self => self.OnEnable());
    }

    // Most nodes have no frame step, and a screen has thousands of them: only those that override one are called.
    (bool Update, bool LateUpdate) FrameSteps()
    {
        if (!FrameStepsByType.TryGetValue(GetType(), out var steps))
            FrameStepsByType[GetType()] = steps = (Overrides(nameof(OnUpdate)), Overrides(nameof(OnLateUpdate)));
        return steps;

        bool Overrides(string method) =>
            GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic,
                Type.EmptyTypes)!.DeclaringType != typeof(Node);
    }
}
