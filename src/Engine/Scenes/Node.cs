using System.Collections;
using System.Runtime.CompilerServices;

namespace Ozmo.Engine;

/// <summary>
/// An object of a scene together with its behaviour. A node is live while it and all its ancestors are active and its
/// root is held by the <see cref="Director"/>. A behaviour that several kinds of object share is a child node.
/// </summary>
public partial class Node
{
    readonly List<Node> _children = [];
    string? _name;

    public string Name { get => _name ?? GetType().Name; set => _name = value; }
    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Assigning adds to the children that the constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get => _children;
        init => Add([.. value]);
    }

    public int SiblingIndex => Parent?._children.IndexOf(this) ?? 0;

    internal List<Node> ChildList => _children;
    internal List<Routine>? Routines { get; set; }

    [OverloadResolutionPriority(1)]
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void Add(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            child.SetParent(this);
    }

    /// <summary>Moves this node to the end of another's children. Between two live parents it stays live.</summary>
    public void SetParent(Node? parent)
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?._children.Add(this);
        parent?.OnChildrenChanged();
        RefreshLiveness();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings })
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.OnChildrenChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>This node and everything under it, inactive nodes included, parents first.</summary>
    public IEnumerable<T> FindAll<T>()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node is T match)
                yield return match;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public T? Find<T>(string? name = null) where T : Node =>
        FindAll<T>().FirstOrDefault(node => name == null || node.Name == name);

    /// <summary>The nearest node of a type among this one and its ancestors.</summary>
    public T? FindAbove<T>() where T : class => this as T ?? Parent?.FindAbove<T>();

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Runs the steps at once up to their first wait. They stop when this node stops being live.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>
    /// Names the art that this node may come to draw, so that it is rasterised while its scene or template loads.
    /// </summary>
    public virtual void CollectArt(ICollection<IArt> art) { }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, moved, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }
}
