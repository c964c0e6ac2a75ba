/*
 * Announces one newly opened content: an icon in front of rays, with a heading under it. The
 * constructor builds the widgets once, and Init fills them from a single enum value, IconOf
 * choosing the sprite and KeyName the localized text. Init can be called again for another
 * content, since it replaces both and replays the scale tween.
 */
using Content = Ozmo.Game.Tutorial.TutorialType_MainScene;

namespace Ozmo.Game.UI;

/// <summary>A content that has just opened: the icon of the button that leads to it, and its name.</summary>
public sealed class ContentsUnlockSlot : Column
{
    public ContentsUnlockSlot(float iconSize = 220)
    {
        Gap = Theme.GapSmall;
        Add(
            new Widget { Children = [new Rays(iconSize * 1.9f), _image_Icon = new Image(null, iconSize) { Shines = true }] },
            _image_Name = new Label(Theme.Heading));
    }

    public Image _image_Icon { get; }
    public Label _image_Name { get; }

    public void Init(Content tutorialType)
    {
        (Active, _image_Icon.Sprite) = (true, ResourceManager.GetSprite(IconOf(tutorialType)));
        _image_Name.Text = Localize.Get($"contents_{tutorialType.KeyName()}");
        TweenManager.SetTween_SimpleScale(this, 1.2f, isIgnoreTimeScale: false);
    }

    /// <summary>
    /// Several contents share the icon of the screen they belong to, while Diary to Ranking build
    /// theirs from KeyName, so renaming a key changes the sprite asked for. A content with no arm
    /// of its own gets icon_contents_levelup instead of throwing.
    /// </summary>
    static string IconOf(Content content) => content switch
    {
        Content.LevelUp or Content.Ability_Normal or Content.Character_Promotion or Content.Ability_Random => "icon_character",
        Content.Inventory_Equipment or Content.Equipment_Merge or Content.Equipment_Upgrade or Content.Equipment_Refinement
            or Content.Inventory_Artifact or Content.Artifact_Upgrade or Content.Artifact_Evolution or Content.Artifact_Collection
            => "icon_inventory",
        Content.Challenge_StarQuest or Content.Challenge_Dungeon_Equipment or Content.Challenge_Dungeon_Artifact
            => "icon_challenge",
        Content.Shop_Gacha => "icon_shop",
        Content.Diary or Content.Patrol or Content.Book or Content.Event or Content.Vault or Content.Mission or Content.DailyShop
            or Content.Pass or Content.Ranking => $"icon_{content.KeyName()}",
        _ => "icon_contents_levelup",
    };
}
