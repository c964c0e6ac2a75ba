namespace Ozmo.Game.Data;

/// <summary>A table cannot be read. The message says where, for whoever edits the file.</summary>
public sealed class TableException(string message) : Exception(message)
{
    public TableException(string file, int line, string column, string problem)
        : this($"{file}, line {line}, column {column}: {problem}")
    {
    }
}
