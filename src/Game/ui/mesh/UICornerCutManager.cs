namespace Ozmo.Game.UI;

/// <summary>Gives every corner cut under it one set of settings and its own corners, so that layers share one outline.</summary>
public class UICornerCutManager : Widget
{
    public CornerSettings Settings { get; init; } = new();

    public void Apply()
    {
        foreach (var graphic in FindAll<Graphic>())
        {
            foreach (var cut in graphic.MeshEffects.OfType<UICornerCut>())
            {
                (cut.Settings, cut.ClipSource) = (Settings, () => BoundsSeenFrom(graphic));
                cut.Refresh();
                graphic.SetVerticesDirty();
            }
        }
    }

    protected override void OnCreate() => Apply();

    Rect BoundsSeenFrom(Graphic graphic)
    {
        var (mine, theirs) = (CanvasBounds, graphic.CanvasBounds);
        var toLocal = graphic.Size / theirs.Size;
        return new((mine.Min - theirs.Center) * toLocal, mine.Size * toLocal);
    }
}
