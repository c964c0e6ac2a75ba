namespace Ozmo.Game.Items;

/// <summary>What a select ticket lets the player choose from. The names are those of the tickets.</summary>
public enum ItemSelectType
{
    SelectTicket_Artifact_4, SelectTicket_Artifact_5, SelectTicket_Equipment_3, SelectTicket_Equipment_4,
    SelectTicket_Equipment_5,
    SelectTicket_Equipment_6, SelectTicket_Equipment_7, SelectTicket_Equipment_8, SelectTicket_Equipment_9,
    SelectTicket_Equipment_10,
}
