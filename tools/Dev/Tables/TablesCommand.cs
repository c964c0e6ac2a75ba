/*
 * Rewrites just the tables whose IsUpToDate is false, then reports both counts.
 */
using System.CommandLine;

namespace Ozmo.Dev.Tables;

public sealed class TablesCommand() : DevCommand("tables", "Write the tables that are curves from their formulas.")
{
    protected override Outcome Run(ParseResult arguments)
    {
        var tables = CurveTable.All().ToList();
        // The stale list is fixed before writing starts, so its count matches the files written.
        var stale = tables.FindAll(table => !table.IsUpToDate);
        foreach (var table in stale)
            File.WriteAllText(table.Path, table.Text);
        return new($"{tables.Count} tables, {stale.Count} rewritten", []);
    }
}
