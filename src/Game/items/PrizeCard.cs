/*
 * Shows one drawn prize as a card that is first face down and then revealed. The layers are
 * stacked in the order they are added: halo, back, slot, burst. ShowFaceDown leaves only the back
 * visible, and Show hides it, fills the slot and scales the effects by rarity.
 */
namespace Ozmo.Game.Items;

/// <summary>A drawn item, which lands with more light and weight the rarer it is.</summary>
public sealed class PrizeCard : Widget
{
    public const int GrandRarity = 5;
    const int FineRarity = 3;

    readonly Image _back = new("card_back") { Stretch = true };
    readonly Rays _halo;
    readonly UIEffect_Burst _burst;

    public PrizeCard(float size)
    {
        Size = new(size);
        Add(_halo = new Rays(size * 1.9f), _back, Slot = new RewardSlot(size), _burst = new UIEffect_Burst { UnitSize = size });
    }

    public RewardSlot Slot { get; }

    /// <summary>
    /// Equipment is found by Uid in the player's inventory, so it must already have been granted;
    /// for other prizes Value is the artifact's index.
    /// </summary>
    public static int RarityOf(RewardData prize) => prize.ResType == ResType.TargetEquipmentUid
        ? UserDataManager.Instance.EquipmentInventoryDic[prize.Uid].Row.Rarity
        : DataTableManager.Instance.ArtifactTableDic[(int)prize.Value].Rarity;

    public void ShowFaceDown() =>
        (Active, _back.Active, Slot.Active, _halo.Active, _burst.Active) = (true, true, false, false, false);

    public void Show(RewardData prize, bool isMergeTempResult = false)
    {
        var rarity = RarityOf(prize);
        (Active, _back.Active, _halo.Active) = (true, false, rarity >= FineRarity);
        Slot.Init(prize.ResType, prize.Value, prize.Uid, isGachaResult: !isMergeTempResult, isMergeTempResult: isMergeTempResult);
        _halo.Color = _burst.Color =
            ColorManager.SetRarityColor(rarity, 255, prize.ResType == ResType.TargetEquipmentUid).Lighter(0.4f);
        TweenManager.SetTween_SimpleScale(Slot, 1.2f, isIgnoreTimeScale: false);
        // Rarity 4 gets the halo and the burst; rarity 5 also shakes the card.
        if (rarity >= FineRarity)
            _burst.Init();
        if (rarity >= GrandRarity)
            TweenManager.SetTween_SimpleShake(this, isIgnoreTimeScale: false);
    }
}
