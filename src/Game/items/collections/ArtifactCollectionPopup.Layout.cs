/*
 * Builds the collection popup's frame, a tab bar over one area that holds both tabs.
 */
namespace Ozmo.Game.Items;

public sealed partial class ArtifactCollectionPopup
{
    public ArtifactCollectionPopup() => Frame = new PopupFrame(Theme.ContentWidth - 20)
    {
        Children =
        [
            Tabs,
            new Widget
            {
                Width = Length.Fill, Height = 1480, Children = [_artifactCollectionTab_List, _artifactCollectionTab_Effect],
            },
        ],
    };

    public TabBar Tabs { get; } = new(2);
    /// <summary>
    /// Both tabs sit in the same area, so ShowList and ShowEffects each turn the other one off.
    /// </summary>
    public ArtifactCollectionTab_List _artifactCollectionTab_List { get; } = new();
    public ArtifactCollectionTab_Effect _artifactCollectionTab_Effect { get; } = new();
}
