/*
 * Holds the typed rows of the login reward, shop, pass and gift code tables. TableReader creates
 * each row empty and fills it by reflection, matching properties to header cells by exact name, so
 * renaming, adding or removing a property calls for the same change in the CSV file. The classes
 * have no logic of their own, and their init setters keep ordinary code from changing a row once
 * it is built.
 */
namespace Ozmo.Game.Data;

/// <summary>A day of the login reward cycle.</summary>
public sealed class DailyRewardTableData : TableRow
{
    /// <summary>
    /// The reader skips empty cells, so the "" is what a blank one yields; without it the property
    /// would be null.
    /// </summary>
    public string Rewardtype_New { get; init; } = "";
    public int Rewardvalue_New { get; init; }
    public string Rewardtype_Repeat { get; init; } = "";
    public int Rewardvalue_Repeat { get; init; }
}

/// <summary>A product that the daily shop can offer.</summary>
public sealed class DailyShopProductTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Weight { get; init; }
    public string Producttype { get; init; } = "";
    public int Productvalue { get; init; }
    public string Costtype { get; init; } = "";
    public int Costvalue { get; init; }
    public int Maxcount { get; init; }
    public int Conditionnormalstage { get; init; }
    public float Discountrate { get; init; }
    /// <summary>
    /// Kept apart from Index, so products can be reordered without changing the key they are looked
    /// up by.
    /// </summary>
    public int Order { get; init; }
}

/// <summary>A product of the shop, or the price of a paid action.</summary>
public sealed class ShopProductTableData : TableRow
{
    public string Type { get; init; } = "";
    public string Producttype { get; init; } = "";
    public int Productvalue { get; init; }
    public string Costtype { get; init; } = "";
    public int Costvalue { get; init; }
    public int Maxcount { get; init; }
    public string Periodtype { get; init; } = "";
    /// <summary>
    /// The three reward pairs are fixed columns: a pair left blank reads as "" and 0, but its
    /// columns must still be in the header.
    /// </summary>
    public string Packagerewardtype_0 { get; init; } = "";
    public int Packagerewardvalue_0 { get; init; }
    public string Packagerewardtype_1 { get; init; } = "";
    public int Packagerewardvalue_1 { get; init; }
    public string Packagerewardtype_2 { get; init; } = "";
    public int Packagerewardvalue_2 { get; init; }
    public float Subvalue_0 { get; init; }
    public float Subvalue_1 { get; init; }
    public float Subvalue_2 { get; init; }
    public float Subvalue_3 { get; init; }
    public int Recommendvalue { get; init; }
}

/// <summary>A step of the stage pass.</summary>
public sealed class PassTableData : TableRow
{
    public int Order { get; init; }
    public string Passtype { get; init; } = "";
    public int Passvalue { get; init; }
    /// <summary>
    /// Both rewards sit in one row, so a step has a single Passvalue for the normal and the pass
    /// reward.
    /// </summary>
    public string Rewardtype_Normal { get; init; } = "";
    public int Rewardvalue_Normal { get; init; }
    public string Rewardtype_Pass { get; init; } = "";
    public int Rewardvalue_Pass { get; init; }
    public int Tier { get; init; }
}

/// <summary>A gift code, looked up by its exact text.</summary>
public sealed class GiftcodeTableData : TableRow
{
    public string Giftcodetype { get; init; } = "";
    /// <summary>
    /// DataTableManager keys GiftcodeTableDic by this text instead of by Index.
    /// </summary>
    public string Giftcodeuid { get; init; } = "";
    public string Conditiontype { get; init; } = "";
    public int Conditionvalue { get; init; }
    public string Rewardtype { get; init; } = "";
    /// <summary>
    /// A float, unlike the other reward values here, so 0.5 can be read and a caller that needs a
    /// whole amount has to convert it.
    /// </summary>
    public float Rewardvalue { get; init; }
    public int Expirationday { get; init; }
    public int Specialvalue { get; init; }
}
