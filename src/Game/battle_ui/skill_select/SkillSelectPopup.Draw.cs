namespace Ozmo.Game.BattleUI;

// Which three options are dealt: a random draw, over which the first stages lay the cards that their tutorials point at.
public sealed partial class SkillSelectPopup
{
    const int CardCount = 3;
    const int Drawn = 0;

    static readonly int[] Fillers = [5601000, 5602000, 5603000];

    int[] ScriptedOptions => StoryPoint switch
    {
        (1, 1) => [5103000, 5201000, 5304000],
        (1, 2) => [5101000, 5105000, 5106000],
        (1, 3) => [5206000, 5402000, 5102000],
        (1, 4) => [5103001, 5102002, 5301000],
        (1, 7) => [5115000, Drawn, Drawn],
        (1, 8) => [Drawn, 5215000, Drawn],
        (1, 9) => [Drawn, Drawn, 5114000],
        (2, 1) => [5301000, 5203000, 5404000],
        (2, 2) => [Drawn, Drawn, 5213000],
        (2, 4) => [Drawn, 5216000, Drawn],
        (2, 6) => [5203002, Drawn, Drawn],
        _ when _shuffleCount > 0 => [],
        (4, 1) => [5202000, 5306000, 5201000],
        (6, 1) => [5303000, 5402000, 5305000],
        (11, 1) => [5103000, 5301000, 5203000],
        _ => [],
    };

    List<int> DrawOptions()
    {
        var options = SkillManager.Instance.GachaSkillOption(CardCount);
        if (options.Count < CardCount)
        {
            List<int> fillers = [.. Fillers, .. Fillers];
            fillers.ShuffleList();
            options.AddRange(fillers.Take(CardCount - options.Count));
        }
        LayScripted(options, ScriptedOptions, WouldHaveEffect);
        return options;
    }

    /// <summary>
    /// Lays each scripted card at its place over the draw, whatever else the draw dealt, but only where taking it would
    /// do something: a card that gave nothing would spend the pick on nothing.
    /// </summary>
    public static void LayScripted(List<int> options, IReadOnlyList<int> scripted, Func<int, bool> wouldHaveEffect)
    {
        List<int> putAside = [], notLaid = [], laid = [];
        foreach (var (place, option) in scripted.Index().Where(card => card.Item != Drawn))
        {
            if (!wouldHaveEffect(option))
            {
                notLaid.Add(place);
                continue;
            }
            putAside.Add(options[place]);
            laid.Add(option);
            options[place] = option;
        }
        // Where a card was not laid, the draw's card would otherwise show twice if the script laid that one beside it.
        foreach (var place in notLaid.Where(place => laid.Contains(options[place])))
        {
            if (putAside.Except(options).FirstOrDefault(Drawn) is var spare and not Drawn)
                options[place] = spare;
        }
    }

    // Unlocking a skill that is held, or improving one that is not, would spend the pick on nothing.
    static bool WouldHaveEffect(int option) =>
        _dataTableManager.SkillOptionTableDic.TryGetValue(option, out var row)
        && SkillManager.Instance.SkillList.ContainsKey(row.Skillindex) != (row.Type == SkillOptionType.Unlock);
}
