/*
 * Shows one skill from its table row and, in battle, from the run's own skill list. The
 * constructor pins the marks, and Init then fills them for one skill. SetBookDisabledStatus
 * belongs after Init, which would switch the element mark on again.
 */
namespace Ozmo.Game.UI;

/// <summary>
/// A skill's icon on its element's colour. In battle it also shows the run's level, and opens the skill's card.
/// </summary>
public sealed class SkillSlot : IconSlot
{
    const int LastElement = 4;

    public SkillSlot(float size = Theme.SlotSize) : base(size)
    {
        _Image_Special = Pin(new Image("icon_star", 50), Anchors.TopRight, 9, 9);
        _frame_Element_Sub = Pin(new Image(null, 44), Anchors.TopLeft, -6, -34);
        _frame_Element = Pin(new Image(null, 52), Anchors.TopLeft, -10, 10);
        _starLevel_Skill = Pin(new StarLevel_Skill(), Anchors.Bottom, 0, -8);
        _tag_New = Pin(new Tag_New(), Anchors.Top, 6, 18);
        _uIEffect_Burst = Add(new UIEffect_Burst());
    }

    public int Index { get; private set; }
    public string _type { get; private set; } = "";
    public Image _frame_Element { get; }
    public Image _frame_Element_Sub { get; }
    public Image _Image_Special { get; }
    public StarLevel_Skill _starLevel_Skill { get; }
    public Widget _tag_New { get; }
    public UIEffect_Burst _uIEffect_Burst { get; }

    // A skill's picture is a whole tile.
    protected override float IconInset => 0;

    /// <param name="isShowNextLevel">Shows the level that taking the skill would give.</param>
    public void Init(int skillIndex, bool isShowNextLevel = false)
    {
        var row = Tables.SkillTableDic[skillIndex];
        (Index, _type) = (skillIndex, row.Type);
        // Only a Normal skill takes its element's colour; the other types get the night rim and,
        // below, the star.
        var rim = _type == "Normal" ? Theme.OfElement(row.Element).Main : Theme.Night;
        ShowFace(ResourceManager.GetSprite($"icon_skill_{Index}"), rim);
        _Image_Special.Active = _type != "Normal";
        // Element 2 takes the sprite element_2, while 0 or 5 leaves the mark as it was.
        if (row.Element is >= 1 and <= LastElement)
            ShowElement(_frame_Element, row.Element);
        if (SceneLoadingManager.IsBattle)
            ShowRunState(isShowNextLevel);
    }

    public override void SetBookDisabledStatus()
    {
        base.SetBookDisabledStatus();

        // A tile has no silhouette, so it is sunk in shadow instead.
        _image_Icon.Color = Theme.NightLight.WithAlpha(0.6f);
        (_frame_Element.Active, _starLevel_Skill.Active, _Image_Special.Active) = (false, false, false);
    }

    static void ShowElement(Image mark, int element) =>
        (mark.Active, mark.Sprite) = (true, ResourceManager.GetSprite($"element_{element}"));

    void ShowRunState(bool isShowNextLevel)
    {
        // Null when the run does not hold the skill: the pattern below then fails, so no second
        // element is set, and the level counts as 0.
        var owned = SkillManager.Instance.SkillList.GetValueOrDefault(Index);
        if (owned is { Element_Sub: not 0 })
            ShowElement(_frame_Element_Sub, owned.Element_Sub);
        _starLevel_Skill.Init(Index, owned?.Level ?? 0, isShowNextLevel);
        // Needs all three: the skill is on offer, it is no Item, and the player's book has no
        // entry for it.
        _tag_New.Active = isShowNextLevel && _type != "Item" && !User.Book_Skill.ContainsKey(Index);
        // Index is read at the click, not now.
        OnClick.Add(() => PopupManager.Instance.ShowSkillPopup(Index));
    }
}
