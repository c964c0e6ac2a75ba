namespace Ozmo.Game.BattleUI;

/// <summary>Three places of the shop's grid, counted row by row, on which three equal symbols win.</summary>
/// <param name="Bonus">The rule that adds skill picks to a win on this kind of line.</param>
public sealed record PayLine(GameRuleValue Bonus, params int[] Places)
{
    const GameRuleValue Row = GameRuleValue.LuckyCoinShop_AddSkillCount_Row;
    const GameRuleValue Column = GameRuleValue.LuckyCoinShop_AddSkillCount_Column;
    const GameRuleValue Diagonal = GameRuleValue.LuckyCoinShop_AddSkillCount_Diagonal;

    public static readonly IReadOnlyList<PayLine> All =
    [
        new(Row, 0, 1, 2), new(Row, 3, 4, 5), new(Row, 6, 7, 8),
        new(Column, 0, 3, 6), new(Column, 1, 4, 7), new(Column, 2, 5, 8),
        new(Diagonal, 0, 4, 8), new(Diagonal, 2, 4, 6),
    ];

    /// <summary>The extra picks of a row, a column and a diagonal together.</summary>
    public static int TotalBonus => ChoicePopup.Rule(Row) + ChoicePopup.Rule(Column) + ChoicePopup.Rule(Diagonal);

    public bool Pays => Bonus != Diagonal || ChoicePopup.Rule(GameRuleValue.LuckyCoinShop_AddPayLine) > 0;
    public int Picks => 1 + Math.Max(0, ChoicePopup.Rule(Bonus));
}
