namespace Ozmo.Game.Data;

/// <summary>A kind of equipment: one per part and rarity.</summary>
public sealed class EquipmentTableData : TableRow
{
    public int Part { get; init; }
    public int Rarity { get; init; }
    public int Subrarity { get; init; }
    public int Weight { get; init; }
    public string Effecttype_0 { get; init; } = "";
    public float Effectvalue_0 { get; init; }
    public string Effecttype_1 { get; init; } = "";
    public float Effectvalue_1 { get; init; }
    public string Effecttype_Upgrade_0 { get; init; } = "";
    public float Effectvalue_Upgrade_0 { get; init; }
    public string Effecttype_Upgrade_1 { get; init; } = "";
    public float Effectvalue_Upgrade_1 { get; init; }
    public int Durability { get; init; }
    public int Equipmentoptionrarity_Min { get; init; }
    public int Equipmentoptionrarity_Max { get; init; }
    public int Equipmentoptioncount_Min { get; init; }
    public int Equipmentoptioncount_Max { get; init; }
    public int Equipmentoptionpincount { get; init; }
}

/// <summary>An option that equipment can roll. Rarity 99 marks the special ones.</summary>
public sealed class EquipmentOptionTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Rarity { get; init; }
    public int[] Targetpart { get; init; } = [];
    public int Weight { get; init; }
    public string Effecttype { get; init; } = "";
    public float Effectvalue { get; init; }
    public int Targetequipmentrarity_Min { get; init; }
}

/// <summary>The cost of reaching a part level.</summary>
public sealed class EquipmentUpgradeTableData : TableRow
{
    public string Costtype_0 { get; init; } = "";
    public int Costvalue_0 { get; init; }
    public string Costtype_1 { get; init; } = "";
    public int Costvalue_1 { get; init; }
}

/// <summary>An artifact. Its arrays are indexed by rarity plus evolution level.</summary>
public sealed class ArtifactTableData : TableRow
{
    public string Type { get; init; } = "";
    public int Rarity { get; init; }
    public int Weight { get; init; }
    public int Maxevolutionlevel { get; init; }
    public string Effecttype { get; init; } = "";
    public float[] Effectvalue_0 { get; init; } = [];
    public float[] Effectvalue_1 { get; init; } = [];
    public float[] Effectvalue_2 { get; init; } = [];
    public string Effecttype_Base { get; init; } = "";
    public float[] Effectvalue_Base { get; init; } = [];
    public string Effecttype_Base_Upgrade { get; init; } = "";
    public float[] Effectvalue_Base_Upgrade { get; init; } = [];
}

/// <summary>The cost of reaching an artifact upgrade level.</summary>
public sealed class ArtifactUpgradeTableData : TableRow
{
    public string Costtype_0 { get; init; } = "";
    public int Costvalue_0 { get; init; }
    public string Costtype_1 { get; init; } = "";
    public int Costvalue_1 { get; init; }
}

/// <summary>A set of artifacts that is registered level by level.</summary>
public sealed class ArtifactCollectionTableData : TableRow
{
    public int Rarity { get; init; }
    public int Maxlevel { get; init; }
    public int[] Materialindex { get; init; } = [];
    public int[] Materialevolutionlevel { get; init; } = [];
    public int[] Materialupgradelevel { get; init; } = [];
}

/// <summary>An overall collection level and the two effects to choose from.</summary>
public sealed class ArtifactCollectionLevelTableData : TableRow
{
    public int Exp { get; init; }
    public string Effecttype_0 { get; init; } = "";
    public float Effectvalue_0 { get; init; }
    public string Effecttype_1 { get; init; } = "";
    public float Effectvalue_1 { get; init; }
}
