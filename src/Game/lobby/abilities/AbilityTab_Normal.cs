/*
 * Lays out the ability tree as stacked rows and draws the branches between them. AbilityTab_Normal
 * builds the rows once, and its Init hands each one a tier number, counted from 1. The row then
 * picks its abilities out of the table, fills the cards by column and collects the branch paths
 * with their lit state. Draw only paints that stored list, so a changed level reaches the branches
 * with the next Init.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The ability tree, from its root down.</summary>
public sealed class AbilityTab_Normal : ScrollView
{
    const int Tiers = 13;

    readonly AbilityRowSlot[] _abilityRowSlot = [.. Enumerable.Range(0, Tiers).Select(_ => new AbilityRowSlot())];

    public AbilityTab_Normal()
    {
        (Skin, ClipRadius) = (Theme.Well with { Fill = Theme.NightDeep.WithAlpha(0.6f) }, Theme.Radius);
        Add(
            new Column
            {
                Width = Length.Fill,
                Padding = Insets.Symmetric(0, 50),
                Gap = AbilityRowSlot.RowGap,
                Children = _abilityRowSlot,
            });
    }

    /// <summary>
    /// A hidden card can keep the index of an earlier Init, hence the Active test. First throws
    /// when no visible card has the ability.
    /// </summary>
    public AbilitySlot SlotOf(int abilityIndex) =>
        FindAll<AbilitySlot>().First(slot => slot.Active && slot.Index == abilityIndex);

    public void Init()
    {
        foreach (var (index, row) in _abilityRowSlot.Index())
            row.Init(tier: index + 1);
    }
}

/// <summary>
/// One tier of the tree, with the branches that lead down to its cards. A branch lights up once its top is learnt.
/// </summary>
public sealed class AbilityRowSlot : Widget
{
    public const float RowGap = 100;

    const int Columns = 3;
    const float ColumnPitch = 300;
    const float CardSize = 176;

    readonly AbilitySlot[] _abilitySlot;
    readonly List<(string Path, bool IsLit)> _branches = [];

    public AbilityRowSlot()
    {
        Size = new(0, CardSize);
        _abilitySlot =
        [
            .. Enumerable.Range(0, Columns).Select(column => Add(new AbilitySlot(CardSize) { Floats = true, X = XOf(column) })),
        ];
    }

    public void Init(int tier)
    {
        _branches.Clear();
        var rows = AbilityRules.TreeAbilities.Where(row => row.Tabtype == "Normal" && row.Tier == tier).ToList();
        foreach (var (column, slot) in _abilitySlot.Index())
            slot.Active = rows.Exists(row => row.Column == column);
        foreach (var row in rows)
        {
            _abilitySlot[row.Column].Init(row.Index, isTree: true);
            // Index 0 means that nothing above is required, so it gets no branch.
            foreach (var above in row.Conditionindex.Where(index => index > 0)
                .Select(index => DataTableManager.Instance.AbilityTableDic[index]))
                _branches.Add((Branch(XOf(above.Column), XOf(row.Column)), CommonClass.GetAbilityLevel_Normal(above.Index) > 0));
        }
        // Unlit branches sort first, so lit ones are painted over them where they meet.
        _branches.Sort((a, b) => a.IsLit.CompareTo(b.IsLit));
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (path, isLit) in _branches)
            painter.Path(path, isLit ? Theme.Sun : Theme.Dusk.Main, strokeWidth: 12);
    }

    /// <summary>
    /// Columns 0, 1 and 2 give -300, 0 and 300.
    /// </summary>
    static float XOf(int column) => (column - 1) * ColumnPitch;

    /// <summary>
    /// With a row gap of 100 the curve runs from y = -86 to y = 6, with control points at -20 and
    /// -80, whatever the tier of the ability above. Invariant formatting keeps a decimal comma out
    /// of the path.
    /// </summary>
    static string Branch(float from, float to) =>
        FormattableString.Invariant($"M{from} {14 - RowGap}C{from} -20 {to} {20 - RowGap} {to} 6");
}
