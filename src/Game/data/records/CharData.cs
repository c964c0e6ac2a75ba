namespace Ozmo.Game.Data;

/// <summary>The hero's lasting growth.</summary>
public sealed class CharData
{
    public int Lv = 1;

    /// <summary>The promotion level.</summary>
    public int EvLv;

    /// <summary>Upgrade levels belong to the equipment part, not to the item worn there.</summary>
    public int[] PartLv = new int[DeckData.PartCount];
}
