namespace Ozmo.Game.Data;

/// <summary>The altar of one element.</summary>
public sealed class AltarData(int element, int lv)
{
    public int Element = element;
    public int Lv = lv;
    public List<int> Opt = [];
}
