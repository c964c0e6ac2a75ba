using System.CommandLine;

namespace Ozmo.Dev.Checks;

/// <summary>One lint pass over the content. Every implementation in this assembly is run.</summary>
public interface IContentCheck
{
    /// <summary>A line for each thing that is wrong, saying where it is.</summary>
    IEnumerable<string> FindProblems();
}

public sealed class CheckCommand() : DevCommand("check", "Prove that every name in the content points at something.")
{
    protected override Outcome Run(ParseResult arguments)
    {
        var checks = Discover.All<IContentCheck>().ToList();
        var problems = checks.SelectMany(check => check.FindProblems().Select(line => $"{check.GetType().Name}: {line}"));
        return new($"{checks.Count} checks", [.. problems]);
    }
}
