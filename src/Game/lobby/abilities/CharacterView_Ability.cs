/*
 * Hosts the tree tab and the random tab under one tab bar and sells the reset that clears both.
 * Refresh sets up the bar, whose first two actions go through Show to switch the visible tab and
 * initialise it. A reset starts from the offer dialog: the refund is worked out, the price paid,
 * the stones given back and the ability data replaced, before the dialog closes and the lobby
 * action is finished.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The ability tree and the random abilities, and the reset of both.</summary>
public sealed class CharacterView_Ability : SubView
{
    const int _shopProductIndex_AbilityReset = 1409001;

    public CharacterView_Ability() : base(ButtonType_Menu_View.Character_Ability)
    {
        AddToHeader(_button_Reset, Anchors.TopRight).OnClick.Add(ButtonReset);
        Body.Add(_button_Menu_Tab_MainScene, _abilityTab_Normal, _abilityTab_Random);
    }

    public IconButton _button_Reset { get; } = new("icon_reset", Theme.Blue);
    public TabBar _button_Menu_Tab_MainScene { get; } = new(3);
    public AbilityTab_Normal _abilityTab_Normal { get; } = new();
    public AbilityTab_Random _abilityTab_Random { get; } = new();

    protected override ResType Currency => ResType.AbilityStone;

    static ShopProductTableData ResetPrice => _dataTableManager.ShopProductTableDic[_shopProductIndex_AbilityReset];

    protected override void Refresh()
    {
        Shade?.Init_MainScene_CharacterView_Ability();
        NotiManager.Instance.CheckNoti_MainScene_Character_Ability();
        // The third tab has an empty action, so it never reaches Show and the visible tab stays.
        _button_Menu_Tab_MainScene.Init(
            (ButtonType_Menu_Tab.Ability_Normal, () => Show(_abilityTab_Normal.Init)),
            (ButtonType_Menu_Tab.Ability_Random, () => Show(_abilityTab_Random.Init)),
            (ButtonType_Menu_Tab.Ability_Special, () => { }
        ));
    }

    static void ButtonReset() => Dialog.Offer(
        Localize.Get("abilityreset_header"), Localize.Get("abilityreset_guide"), Localize.Get("abilityreset_reset"),
        ResetPrice, Reset, new(ResType.AbilityStone, AbilityRules.Refund), isAnswerable: HasAnythingToReset);

    /// <summary>
    /// Both tests are needed: a lone first awakening was free, so it adds max(0, 1 - 1) = 0 to the
    /// refund, yet there is still something to clear.
    /// </summary>
    static bool HasAnythingToReset => AbilityRules.Refund > 0 || _userDataManager.AbilityData.AbilityRandomAwakeningCount > 0;

    static void Reset()
    {
        // Read before the data is replaced, because Refund is computed from the levels and
        // awakenings held at that moment.
        var refund = AbilityRules.Refund;
        if (!HasAnythingToReset)
        {
            Toast.Refuse("simplemessage_abilityresetfail");
            return;
        }
        if (!LobbyAction.TryPay(ResetPrice.Costtype, ResetPrice.Costvalue))
            return;
        RewardManager.Instance.GetRes(ResType.AbilityStone, refund);
        _userDataManager.AbilityData = new();
        CommonClass.SetPurchaseData(_shopProductIndex_AbilityReset, 1, isDaily: false);
        Dialog.Close();
        Toast.Done("simplemessage_abilityresetcomplete");
        LobbyAction.Finish(changesStats: true);
    }

    void Show(Action initTab)
    {
        _abilityTab_Normal.Active = _button_Menu_Tab_MainScene._lastTab == 0;
        _abilityTab_Random.Active = !_abilityTab_Normal.Active;
        initTab();
    }
}
