namespace Ozmo.Game.Online;

/// <summary>What the screens ask about a code that the player holds.</summary>
public static class Giftcodes
{
    public static GiftcodeTableData Row(this GiftcodeData code) => DataTableManager.Instance.GiftcodeTableDic[code.Uid];

    public static string Title(this GiftcodeData code) =>
        Localize.Get($"Giftcode/giftcode_name_{StringClass.KeyOf(code.Row().Giftcodetype)}");

    /// <summary>Neither used nor expired.</summary>
    public static bool IsWaiting(this GiftcodeData code) => code.UseDate == "" && CommonClass.CheckGiftcodeExpiredDate(code);

    public static bool IsUsable(this GiftcodeData code) => code.IsWaiting() && CommonClass.CheckGiftcodeUseCondition(code.Uid);
}
