namespace Ozmo.Game.Battle;

/// <summary>Gives every monster and boss its address: "Monster_" or "Boss_" and its table id.</summary>
public static class MonsterTemplates
{
    const string FigurePrefix = "monster_";

    public static void Register()
    {
        foreach (var figure in Figure.Names.Where(name => name.StartsWith(FigurePrefix, StringComparison.Ordinal)))
        {
            var index = int.Parse(figure[FigurePrefix.Length..]);
            Templates.Register($"Monster_{index}", () => new Monster(index));
        }
        Templates.Register($"Monster_{Monster_Golem.Id}", () => new Monster_Golem());
        Templates.Register($"Monster_{Monster_Spirit.Id}", () => new Monster_Spirit());
        // A class named after an address takes it over from the plain monster.
        Templates.RegisterSubclassesOf<Monster>(typeof(Monster).Assembly);
    }
}
