namespace Ozmo.Game.Data;

/// <summary>One diary entry.</summary>
public sealed class DiaryData
{
    public const int NoValue = -1;

    public int Id;
    public string Date = "";

    /// <summary>What the entry is about: a rarity, a stage, a picture.</summary>
    public int Value = NoValue;

    /// <summary>0 unread, 1 read.</summary>
    public int Status;
}
