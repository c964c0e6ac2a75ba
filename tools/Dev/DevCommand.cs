using System.CommandLine;

namespace Ozmo.Dev;

/// <summary>One command of <c>./dev</c>. Every subclass in this assembly is offered; none needs registering.</summary>
public abstract class DevCommand : Command
{
    protected DevCommand(string name, string description) : base(name, description) =>
        SetAction(arguments => Run(arguments).Print());

    protected abstract Outcome Run(ParseResult arguments);
}

/// <summary>What a command found. Its figures are always the last line it prints.</summary>
public sealed record Outcome(string Figures, IReadOnlyCollection<string> Problems)
{
    public int Print()
    {
        foreach (var problem in Problems)
            Console.WriteLine(problem);
        Console.WriteLine($"{Figures}, {Problems.Count} problems");
        return Problems.Count == 0 ? 0 : 1;
    }
}
