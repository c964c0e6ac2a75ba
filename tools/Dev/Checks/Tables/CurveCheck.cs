using Ozmo.Dev.Tables;

namespace Ozmo.Dev.Checks;

/// <summary>The curve tables are what their formulas give.</summary>
public sealed class CurveCheck : IContentCheck
{
    public IEnumerable<string> FindProblems() =>
        CurveTable.All().Where(table => !table.IsUpToDate).Select(table => $"{table.FileName} is stale: run ./dev tables");
}
