namespace Ozmo.Game.Data;

/// <summary>A row of a data table. Each property is read from the column of the same name.</summary>
public abstract class TableRow
{
    public int Index { get; init; }
}
