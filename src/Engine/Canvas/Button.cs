namespace Ozmo.Engine;

/// <summary>The handlers of a button. A click runs those it had at that moment, in order, whatever they then change.</summary>
public sealed class ClickHandlers
{
    Action[] _handlers = [];

    public bool IsEmpty => _handlers.Length == 0;

    public void Add(Action handler) => _handlers = [.. _handlers, handler];

    public void Remove(Action handler) => _handlers = [.. _handlers.Where(other => other != handler)];

    public void RemoveAll() => _handlers = [];

    /// <summary>Replaces all handlers with this one, or with none.</summary>
    public void Set(Action? handler) => _handlers = handler == null ? [] : [handler];

    internal void Invoke()
    {
        foreach (var handler in _handlers)
            Log.Guard(handler);
    }
}

/// <summary>Anything that can be tapped. It has no look of its own.</summary>
public class Button : Widget
{
    public Button() => BlocksTouches = true;

    /// <summary>Raised after the handlers, and untouched by replacing them: for onlookers such as a tutorial.</summary>
    public event Action? Clicked;

    public ClickHandlers OnClick { get; } = new();
    public bool IsHovered => Input.Hovered == this;

    /// <summary>Does what a tap does, whether or not one could reach it.</summary>
    public void Click()
    {
        var onlookers = Clicked;
        OnClick.Invoke();
        Log.Guard(onlookers);
    }

    protected internal virtual void OnPointerDown() { }

    /// <summary>The press ended: by a click, by letting go elsewhere, or because a list took it as a drag.</summary>
    protected internal virtual void OnPointerUp() { }
}
