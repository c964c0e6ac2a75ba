/*
 * Shows one gift code and pays its reward when the button is pressed. Init reads the table row for
 * the reward and the words, and ButtonUse checks the code again before it marks it as used and
 * hands over to PayAndSave.
 */
namespace Ozmo.Game.Online;

/// <summary>An opened gift code, which pays once its condition is met.</summary>
public sealed class GiftcodePopup() : GiftPopup("giftcode_remaintime", "word_giftcodeexpired")
{
    const string TypeThatNamesItsStage = "OzmoDiscordGem";

    public void Init(GiftcodeData giftcodeData)
    {
        var row = giftcodeData.Row();
        var reward = new RewardData(CommonClass.SetResStringToEnum(row.Rewardtype), (long)row.Rewardvalue);
        var body = Localize.Get($"Giftcode/giftcode_description_{StringClass.KeyOf(row.Giftcodetype)}");
        // Only this type's text has a place for a stage, which is filled from the row's condition
        // value.
        if (row.Giftcodetype == TypeThatNamesItsStage)
            body = StringClass.Format(body, StringClass.SetStageString(row.Conditionvalue));
        _button_Popup.Init(Localize.Get("phrase_use"), () => ButtonUse(giftcodeData, reward));
        Show(giftcodeData.Title(), body, reward, giftcodeData.ExpiredDate, giftcodeData.IsUsable());
    }

    void ButtonUse(GiftcodeData code, RewardData reward)
    {
        // A code that has a use date is spent, so a further press must not pay again.
        if (!LobbyAction.IsOnline() || code.UseDate != "")
            return;
        // Time may have run out while the popup was open, so expiry is checked at the press. An
        // expired code closes the popup, while an unmet condition leaves it open.
        if (!CommonClass.CheckGiftcodeExpiredDate(code))
        {
            Toast.Refuse("simplemessage_giftcodeexpired");
            CloseAndRefresh();
        }
        else if (!CommonClass.CheckGiftcodeUseCondition(code.Uid))
        {
            Toast.Refuse("simplemessage_giftcodeuseconditionnotmet");
        }
        else
        {
            // The use date goes into the records before PayAndSave, which counts on the claim
            // being there already. The use is reported only after the save has ended.
            var record = _userDataManager.OperationData;
            record.GiftcodeList.First(held => held.Uid == code.Uid).UseDate = TimeManager.Instance.GetUtcTimeString();
            _userDataManager.OperationData = record;
            PayAndSave(reward, () => AnalyticsManager.Instance.ReportGiftcode_Use(code.Row().Index));
        }
    }
}
