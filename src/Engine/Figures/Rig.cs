/*
 * Splits an SVG drawing into pieces that can move separately. The constructor reads the frame,
 * adds a root piece and walks the groups depth first, which puts each parent before its children,
 * as Pose.Resolve needs. The same walk gathers the loose shapes into layers, and SvgOf later turns
 * one layer back into a document of its own.
 */
using System.Xml.Linq;
using SkiaSharp;
using static System.StringSplitOptions;

namespace Ozmo.Engine;

/// <summary>
/// Parent is an index into the rig's Pieces, or -1 for the root.
/// </summary>
internal sealed record RigPiece(string Name, int Parent, Vector2 Pivot, float Alpha)
{
    public float RestValue(PoseChannel channel) => channel switch
    {
        PoseChannel.X or PoseChannel.Y or PoseChannel.Rotate => 0,
        PoseChannel.Alpha => Alpha,
        _ => 1,
    };
}

/// <summary>A run of shapes that move as one, with no other piece drawn between them.</summary>
internal sealed record RigLayer(int Piece, List<XElement> Shapes);

/// <summary>A figure's drawing, taken apart into its tree of pieces and their layers in painting order.</summary>
internal sealed class Rig
{
    const string PivotAttribute = "data-pivot";

    readonly XElement _svg;

    public Rig(string svg)
    {
        _svg = XElement.Parse(svg);
        ViewBox = Numbers(_svg, "viewBox") is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException("A figure needs a viewBox.");
        // The three numbers are a square's centre and side; with any other count Portrait stays
        // null.
        if (Numbers(_svg, "data-portrait") is [var centreX, var centreY, var side])
            Portrait = Rect.Around(new(centreX, centreY), new(side));
        // Must come first: shapes outside any marked group belong to piece 0.
        Pieces.Add(new("root", -1, Vector2.Zero, 1));
        Collect(_svg, 0);
    }

    public List<RigPiece> Pieces { get; } = [];

    public List<RigLayer> Layers { get; } = [];

    public SKRect ViewBox { get; }

    public Rect? Portrait { get; }

    public int IndexOf(string piece) => Pieces.FindIndex(candidate => candidate.Name == piece);

    /// <summary>A document of one layer alone, inside copies of the groups whose styles and transforms it inherits.</summary>
    public string SvgOf(RigLayer layer)
    {
        IEnumerable<XElement> content = layer.Shapes;
        // Ancestors run from the innermost outward, so each pass wraps the last. They are all
        // pieces, whose opacity already is their rest alpha; keeping it here would apply it twice.
        foreach (var group in layer.Shapes[0].Ancestors().Where(ancestor => ancestor != _svg))
            content = [new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "opacity"), content)];
        var document = new XElement(_svg.Name, _svg.Attributes(), _svg.Elements().Where(IsDefinitions), content);
        document.SetAttributeValue("width", ViewBox.Width);
        document.SetAttributeValue("height", ViewBox.Height);
        return document.ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>
    /// Only direct children are tested for a pivot, so a marked group inside an unmarked one stays
    /// part of that shape.
    /// </summary>
    void Collect(XElement group, int piece)
    {
        RigLayer? layer = null;
        foreach (var child in group.Elements().Where(widget => !IsDefinitions(widget)))
        {
            if (child.Attribute(PivotAttribute) != null)
            {
                Collect(child, AddPiece(child, piece));
                // A shape after a child piece must paint over it, so it starts a new layer: shape,
                // piece, shape gives three layers when the piece holds only shapes.
                layer = null;
                continue;
            }
            if (layer == null)
                Layers.Add(layer = new(piece, []));
            layer.Shapes.Add(child);
        }
    }

    int AddPiece(XElement group, int parent)
    {
        var name = group.Attribute("id")?.Value;
        // The name "root" is already taken, so a group with that id is refused too.
        if (name == null || IndexOf(name) >= 0 || Numbers(group, PivotAttribute) is not [var x, var y])
            throw new InvalidDataException($"A piece needs an id of its own and a pivot \"x y\": {name}");
        Pieces.Add(new(name, parent, new(x, y), (float?)group.Attribute("opacity") ?? 1));
        return Pieces.Count - 1;
    }

    static bool IsDefinitions(XElement widget) => widget.Name.LocalName == "defs";

    /// <summary>
    /// A missing attribute gives an empty array, which fails the callers' length patterns.
    /// </summary>
    static float[] Numbers(XElement widget, string attribute) =>
        Array.ConvertAll(widget.Attribute(attribute)?.Value.Split([' ', ','], RemoveEmptyEntries) ?? [], ClipReader.Number);
}
