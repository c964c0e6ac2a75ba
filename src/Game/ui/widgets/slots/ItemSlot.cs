namespace Ozmo.Game.UI;

/// <summary>What the icons of equipment and of artifacts share: a rarity, two levels and the tags.</summary>
public abstract class ItemSlot : IconSlot
{
    protected ItemSlot(float size) : base(size)
    {
        _starLevel_EvLevel = Pin(new StarLevel_EvLevel(), Anchors.TopLeft, 10, -10);
        _tag_Equipped = Pin(new Badge("icon_check", Theme.Green, 50), Anchors.BottomLeft, -8, -8);
        _tag_Locked = Pin(new Badge("icon_pin", Theme.Dusk, 50), Anchors.Left, -8);
        _gFont_Level = Pin(new GFont_Level(), Anchors.BottomRight, -10, 10);
        _tag_New = Pin(new Tag_New(), Anchors.Top, 26, 22);
    }

    public int Index { get; private set; }
    public GFont_Level _gFont_Level { get; }
    public StarLevel_EvLevel _starLevel_EvLevel { get; }
    public Widget _tag_Equipped { get; }
    public Widget _tag_Locked { get; }
    public Widget _tag_New { get; }

    public override void SetBookDisabledStatus()
    {
        base.SetBookDisabledStatus();
        _starLevel_EvLevel.Active = false;
    }

    /// <summary>The bare, untappable face of a reveal. The first copy of a new item is tagged so.</summary>
    /// <returns>Whether it took the tag.</returns>
    public bool Reveal()
    {
        (_gFont_Level.Active, _noti.Active) = (false, false);
        OnClick.RemoveAll();
        return _tag_New.Active = RewardManager.Instance.NewItemIndexList_Tag.Remove(Index);
    }

    /// <summary>An empty place of a grid, which holds no item and answers no tap.</summary>
    public virtual void Init_Blank()
    {
        Index = 0;
        ShowBlank();
    }

    protected void ShowItem(int index, string icon, int rarity, bool isEquipment)
    {
        Index = index;
        ShowFace(ResourceManager.GetSprite(icon), ColorManager.SetRarityColor(rarity, 255, isEquipment));
    }

    /// <summary>Shows a level above 0, in green once it has reached its cap.</summary>
    protected void ShowLevel(int level, int cap)
    {
        if (level > 0)
            _gFont_Level.Init(level, level >= cap ? Color.Green : default);
    }
}
