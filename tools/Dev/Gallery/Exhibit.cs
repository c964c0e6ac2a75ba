namespace Ozmo.Dev.Gallery;

/// <summary>The pictures of one feature. Every implementation in this assembly is in the gallery.</summary>
public interface IExhibitSet
{
    IEnumerable<Exhibit> Exhibits { get; }
}

/// <summary>One screen in one state, arranged in a freshly started game that shows an empty scene.</summary>
/// <param name="Name">The class that it shows, then a dash and the state if there are several.</param>
public sealed record Exhibit(string Name, Action<GameRig> Arrange)
{
    /// <summary>Seconds between arranging and the picture, for opening animations to end.</summary>
    public float Settle { get; init; } = 0.6f;

    /// <summary>More than one makes a strip: that many pictures, <see cref="FrameInterval"/> apart.</summary>
    public int Frames { get; init; } = 1;

    public float FrameInterval { get; init; } = 0.15f;

    /// <summary>The rows of the screen that are kept, as shares of its height from the top.</summary>
    public (float From, float To) Crop { get; init; } = (0, 1);

    /// <summary>Its texts are meant to lie over one another, as a banner's do over the battle's.</summary>
    public bool AllowsOverlap { get; init; }

    /// <summary>Widgets side by side on a night panel, filled once they are in the scene.</summary>
    public static Exhibit OfWidgets<T>(string name, Func<T> create, Action<T>? fill = null) where T : Widget => new(name, _ =>
    {
        var widget = create();
        SceneRoot.Current.Interface.Add(new Widget { Stretch = true, Skin = Theme.Panel, Padding = 30, Children = [widget] });
        fill?.Invoke(widget);
    });
}
