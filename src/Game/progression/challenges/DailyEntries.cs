/*
 * Counts a challenge's daily entries against a maximum, and lets them be taken, given back or
 * bought back. The count lives in the user's ChallengeData, in the field that the Counter delegate
 * picks, and changes to it go through Store. OfferReset shows the dialog whose answer runs
 * BuyReset, which puts the count back to zero.
 */
namespace Ozmo.Game.Progression;

/// <summary>A challenge's entries for the day. It always reads the record, as the day may turn under an open popup.</summary>
/// <param name="resetProduct">The shop row that prices buying them back.</param>
public sealed class DailyEntries(int max, int resetProduct, DailyEntries.Counter used)
{
    /// <summary>
    /// Returns a reference, so one delegate serves both to read the count and to write it.
    /// </summary>
    public delegate ref int Counter(ChallengeData record);

    public int Left => max - used(User.ChallengeData);
    public string Text => Localize.Get("dungeon_entercount", Left, max);
    public int GuideType => Left > 0 ? Frame_Guide.Point : Frame_Guide.Negative;

    static UserDataManager User => UserDataManager.Instance;

    ShopProductTableData Product => DataTableManager.Instance.ShopProductTableDic[resetProduct];
    int ResetsLeft => Product.Maxcount - CommonClass.GetPurchaseCount_Daily(resetProduct);

    /// <summary>Takes an entry, or refuses with a toast.</summary>
    public bool TryUse()
    {
        if (Left <= 0)
        {
            Toast.Refuse("simplemessage_dungeonentercountmax");
            return false;
        }
        Store(used(User.ChallengeData) + 1);
        return true;
    }

    /// <summary>
    /// Stops at zero: if the count was cleared after the entry was taken, -1 would leave one more
    /// than max.
    /// </summary>
    public void GiveBack() => Store(Math.Max(0, used(User.ChallengeData) - 1));

    public void OfferReset(string description, Action redraw) => Dialog.Offer(
        Localize.Get("dungeonentercountreset_header"), description, Localize.Get("dungeonentercountreset_reset"), Product,
        timesLeft: ResetsLeft, isAnswerable: Left <= 0 && ResetsLeft > 0,
        onYes: () =>
        {
            BuyReset();
            redraw();
        });

    void BuyReset()
    {
        // Checked again on the answer, as the count may have changed while the dialog was open.
        if (Left > 0 || ResetsLeft <= 0)
        {
            Toast.Refuse(Left > 0 ? "simplemessage_dungeonentercountremained" : "simplemessage_dungeonenternoresetcount");
            return;
        }
        if (!LobbyAction.TryPay(Product.Costtype, Product.Costvalue))
            return;
        Store(0);
        CommonClass.SetPurchaseData(resetProduct, 1, isDaily: true);
        Dialog.Close();
        Toast.Done("simplemessage_dungeonentercountresetcomplete");
        LobbyAction.Finish();
    }

    void Store(int count)
    {
        // The delegate changes the record in place; assigning it back makes the property's setter
        // run.
        var record = User.ChallengeData;
        used(record) = count;
        User.ChallengeData = record;
    }
}
