namespace Ozmo.Game.Battle;

/// <summary>The fox's element stacks, circling over her: one wisp for each.</summary>
public sealed class ElementWisps : Orbit
{
    const float IconScale = 0.2f;

    static readonly string[] Icons = ["elementstack_fire", "elementstack_water", "elementstack_wind"];

    readonly List<WorldNode>[] _wisps = [[], [], []];

    public ElementWisps() : base(new(0.42f, 0.12f), 130) => Y = 1.12f;

    public void Show(ElementStackType type, int count)
    {
        var wisps = _wisps[(int)type];
        while (wisps.Count < count)
            wisps.Add(Add(NewWisp(type)));
        for (var i = 0; i < wisps.Count; i++)
            wisps[i].Active = i < count;
    }

    public override void CollectArt(ICollection<IArt> art)
    {
        foreach (var icon in Icons)
            art.Add(Sprites.Get(icon)!);
    }

    // An icon's origin is its corner. The ring plays whenever the wisp is shown.
    static WorldNode NewWisp(ElementStackType type)
    {
        var color = Theme.OfElement(type.Element()).Light;
        var icon = new SpriteNode(Icons[(int)type]) { Scale = new(IconScale) };
        icon.Position = icon.Sprite!.Size * IconScale / ArtLoader.ArtUnitsPerWorldUnit * new Vector2(-0.5f, 0.5f);
        return new() { Children = [new SpriteNode("fx_glow") { Color = color, Scale = new(0.5f) }, icon, Fx.Ring(color, 0.8f)] };
    }
}
