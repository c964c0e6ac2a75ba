namespace Ozmo.Game.Lobby;

/// <summary>An altar's badge: its element and its level.</summary>
public sealed class AltarSlot : Column
{
    readonly Image _image_Icon = new(null, 190);

    public AltarSlot() => Add(_image_Icon, _label_Level);

    public Label _label_Level { get; } = new(Theme.Heading) { Wraps = false };

    public void Init(AltarData altar) =>
        (_image_Icon.Sprite, _label_Level.Text) = (ResourceManager.GetSprite($"element_{altar.Element}"), $"Lv. {altar.Lv}");
}

/// <summary>What the two altar screens share. The altar is not open: nothing in the lobby leads to either.</summary>
static class Altar
{
    static readonly string[] StatElements = ["Fire", "Water", "Wind", "Neutral"];

    /// <summary>What the altar's own effect raises: the skill damage of its element.</summary>
    public static string EffectName(AltarData altar)
    {
        var key = $"altar_skilldamage_{altar.Element}";
        return Localize.Has(key) ? Localize.Get(key) : "";
    }

    /// <summary>The stat that the altar's own effect raises, by its key.</summary>
    public static string StatKey(AltarData altar) =>
        altar.Element is >= 1 and <= 4 ? $"SkillDamage_{StatElements[altar.Element - 1]}" : "";

    public static float BaseEffect(int level) => DataTableManager.Instance.AltarUpgradeTableDic[level].Effectvalue;

    public static SlotGrid<ResourceSlot_Cost> NewCostRow() => new(ResourceSlot_Cost.OnPill, columns: 2);

    public static void ShowCost(SlotGrid<ResourceSlot_Cost> row, AltarData altar) =>
        row.Show([.. CommonClass.GetAltarUpgradeCost(altar)], (slot, cost) => slot.Init(cost.Key, cost.Value, isShowInfo: true));
}
