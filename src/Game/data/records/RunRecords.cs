namespace Ozmo.Game.Data;

/// <summary>A buff on a fighter.</summary>
public sealed class BuffData(BuffType buffType)
{
    public BuffType BuffType = buffType;
    public float Duration;
    public int Count;
}

/// <summary>A debuff on a fighter.</summary>
public sealed class DebuffData(DebuffType debuffType)
{
    public DebuffType DebuffType = debuffType;
    public float Duration;
}

/// <summary>The companion's stacks of one element.</summary>
public sealed class ElementStackData(ElementStackType elementStackType)
{
    public ElementStackType ElementStackType = elementStackType;
    public int Count;
}

/// <summary>One sample of the damage meter.</summary>
public sealed class StatisticsData(float value, float startTime)
{
    public float Value = value;
    public float StartTime = startTime;
}

/// <summary>One win on the lucky-coin board: the cells of the line, and the card that fills them.</summary>
public sealed record SymbolWinResultData(int[] WinLine, int WinIndex);
