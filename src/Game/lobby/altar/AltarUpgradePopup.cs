/*
 * Previews an altar one level up: the present and next badge, both base effects, a line about
 * options and the cost. Init fills it from the altar it is given, without altering that altar, and
 * hands the same one to the button, which has the cost checked before it consumes the first
 * resource.
 */
namespace Ozmo.Game.Lobby;

/// <summary>An altar's next level. Nothing opens it, and its upgrade only spends.</summary>
public sealed class AltarUpgradePopup : CommonPopup
{
    const int LevelsPerOption = 5;

    readonly AltarSlot[] _altarSlot = [new(), new()];
    readonly EffectSlot_Delta[] _effectSlot_Delta = [new(), new()];
    readonly SlotGrid<ResourceSlot_Cost> _resourceSlot_Cost = Altar.NewCostRow();
    readonly Button_Popup _button_Popup_LevelUp_Altar = new();

    public AltarUpgradePopup() => Frame = new PopupFrame(Theme.DialogWidth)
    {
        Children =
        [
            new Row { Gap = 60, Children = [_altarSlot[0], new Image("icon_arrow_right", 90), _altarSlot[1]] },
            .. _effectSlot_Delta,
            _resourceSlot_Cost,
            _button_Popup_LevelUp_Altar,
        ],
    };

    public void Init(AltarData altar)
    {
        Open(Localize.Get("contents_altarupgrade"));
        _button_Popup_LevelUp_Altar.Init(Localize.Get("altarupgrade_upgrade"), () => ButtonUpgrade(altar));
        foreach (var (step, badge) in _altarSlot.Index())
        {
            // Step 0 is the present level and step 1 the next, each on a fresh AltarData.
            badge.Init(new(altar.Element, altar.Lv + step));
            TweenManager.SetTween_SimpleScale(badge, 1.2f, isIgnoreTimeScale: true);
        }
        _altarSlot[1]._label_Level.Color = Color.Green;
        // Reads the table at Lv + 1 as well, so the altar needs a row for its next level.
        _effectSlot_Delta[0].Init_Altar_BaseEffect(
            Altar.StatKey(altar), Altar.BaseEffect(altar.Lv), Altar.BaseEffect(altar.Lv + 1), Altar.EffectName(altar));
        // An option comes at each multiple of five: from level 4 the next is 5, and 5 % 5 = 0;
        // from level 5 the next is 6, which leaves 1.
        var gainsOption = (altar.Lv + 1) % LevelsPerOption == 0;
        _effectSlot_Delta[1].Init_Value2(Localize.Get(gainsOption ? "altarupgrade_optiongain" : "altarupgrade_optionevery"), gainsOption);
        Altar.ShowCost(_resourceSlot_Cost, altar);
    }

    static void ButtonUpgrade(AltarData altar)
    {
        if (!CommonClass.CheckAltarUpgradeAvailable(altar))
        {
            SceneRoot.Current.ShowSimpleMessage(Localize.Get("simplemessage_notenoughcost"), Color.Red);
            return;
        }
        foreach (var (kind, amount) in CommonClass.GetAltarUpgradeCost(altar))
            RewardManager.Instance.ConsumeRes(kind, amount);
    }
}
