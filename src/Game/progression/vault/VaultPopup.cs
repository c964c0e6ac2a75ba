/*
 * Shows the vault's tier and gems and pays them out in one of two ways. While the vault's tier has
 * not fallen behind the chapter of the next stage, the claim button pays the released gems. Once
 * it has, the settle button takes its place, pays out the vault and moves it up one tier. Both end
 * in Refill, which stores the new amounts, redraws the popup through Init and checks the main
 * scene's notices.
 */
namespace Ozmo.Game.Progression;

/// <summary>The gem bank of a chapter: defeats release its gems, and moving past the chapter pays out the rest.</summary>
public sealed partial class VaultPopup : CommonPopup
{
    const int StagesPerTier = 20;

    static UserData Vault => _userDataManager.UserData;
    /// <summary>
    /// A tier 2 vault can be settled once the next stage lies in chapter 3.
    /// </summary>
    static bool CanSettle => Vault.VaultTier < CommonClass.NextStage.Numchapter;

    public void Init()
    {
        Open(Localize.Get("contents_vault"));
        CommonFrame.ShowInfoButton(() => PopupManager.Instance.ShowInfoPopup_Common("VaultInfo"));
        _button_Popup_Claim.Init(Localize.Get("vault_claim"), ButtonClaim);
        _button_Popup_Settle.Init(Localize.Get("vault_settle"), ButtonSettle);
        (_button_Popup_Claim.Active, _button_Popup_Settle.Active) = (!CanSettle, CanSettle);
        _button_Popup_Claim._noti.Init(Vault.VaultGem_Available > 0);
        // With no gems released the button is greyed and its notice is off.
        _button_Popup_Claim.IsAvailable = Vault.VaultGem_Available > 0;
        _button_Popup_Settle._noti.Init(CanSettle);
        // Tier 2 names stage 40 as the condition, 2 times 20. At the highest tier there is no next
        // condition to name.
        var next = Vault.VaultTier < GameRule.Vault_MaxTier
            ? Localize.Get("vault_nexttiercondition", StringClass.SetStageString(Vault.VaultTier * StagesPerTier))
            : Localize.Get("phrase_maxtier");
        _popupIconFrame.Init(Localize.Get("phrase_tier", Vault.VaultTier), next, isAnimation: false);
        ShowGems(_simplePopupInfoSlot[0], "vault_remaingem", Vault.VaultGem_Remain);
        ShowGems(_simplePopupInfoSlot[1], "vault_availablegem", Vault.VaultGem_Available);
    }

    static void ShowGems(SimplePopupInfoSlot row, string nameKey, int gems) =>
        row.Init(Localize.Get(nameKey), $"{gems}", type: SimplePopupInfoSlot.WithIcon, iconName: "res_gem");

    void ButtonClaim()
    {
        var released = Vault.VaultGem_Available;
        if (released == 0)
        {
            Toast.Refuse("simplemessage_notenoughvaultgem");
            return;
        }
        Payout.Give([new(ResType.Gem, released)]);
        Refill(Vault.VaultGem_Remain - released);
    }

    void ButtonSettle()
    {
        // Both are taken before the vault changes, since the report at the end needs the old tier
        // and the amount paid.
        var (tier, gems) = (Vault.VaultTier, Vault.VaultGem_Remain + Vault.VaultGem_Available);
        // An empty vault gets a message and a sound in place of a payout, but still moves up a
        // tier.
        if (gems > 0)
        {
            Payout.Give([new(ResType.Gem, gems)]);
        }
        else
        {
            Toast.Done("simplemessage_settlecomplete");
            SoundManager.Instance.PlaySFX("RewardGet");
        }
        // The tier must rise before Refill, whose Init chooses the button from it. A vault still
        // behind the next stage's chapter keeps the settle button, so the player settles one tier
        // at a time.
        Vault.VaultTier = tier + 1;
        Refill(_dataTableManager.ChapterTableDic[tier + 1].Vaultgem);
        AnalyticsManager.Instance.ReportVault_Settle(tier, gems);
    }

    /// <summary>Leaves the vault holding these gems, none of them released.</summary>
    void Refill(int gems)
    {
        (Vault.VaultGem_Remain, Vault.VaultGem_Available) = (gems, 0);
        _userDataManager.UserData = Vault;
        // Redraws the popup from the stored values, so this must come after they are set.
        Init();
        NotiManager.Instance.CheckNoti_MainScene_All();
    }
}
