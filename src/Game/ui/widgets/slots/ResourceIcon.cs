/*
 * Draws a resource with a caption under it. The Init that takes a kind works out the sprite and
 * the text, hands them to the Init that takes a sprite and a caption, then adjusts the result for
 * a zero amount or a ticket. The caption and the rarity tag both sit at the bottom, so a ticket
 * hides the one to show the other.
 */
namespace Ozmo.Game.UI;

/// <summary>The face of a <see cref="RewardSlot"/> for a resource and its amount, or for a ticket and its rarity.</summary>
public sealed class ResourceIcon : IconSlot
{
    public ResourceIcon() : base(Theme.SlotSize)
    {
        _label_Count = Pin(new Label(Theme.Outlined(38)) { Wraps = false }, Anchors.Bottom, 0, 4);
        _tag_Rarity = Pin(new Tag_Rarity(), Anchors.Bottom, 0, -8);
    }

    public Label _label_Count { get; }
    public Tag_Rarity _tag_Rarity { get; }

    public void Init(ResType kind, float amount)
    {
        Init(ResourceManager.GetSprite_Res(kind), AmountText(kind, amount));
        // This must follow the call above, which sets the caption back to full white.
        if (amount == 0)
            _label_Count.Color = Color.White with { A = 30 };
        if (TicketRarity(kind) is not { } rarity)
            return;
        _label_Count.Active = false;
        _tag_Rarity.Init(rarity, isSetColor: true, isEquipment: true);
    }

    public void Init(Sprite? icon, string caption)
    {
        ShowFace(icon, Theme.Blue.Dark.Darker(0.3f));
        (_label_Count.Active, _label_Count.Text, _label_Count.Color) = (true, caption, Color.White);
    }

    /// <summary>
    /// The unknown amount is tested before the kind, or -1 would be printed as a number. Hp and Exp
    /// are fractions: 0.25 reads as 25 percent.
    /// </summary>
    static string AmountText(ResType kind, float amount) => kind switch
    {
        _ when amount == RewardSlot.UnknownAmount => "?",
        ResType.Hp or ResType.Exp => StringClass.Format("{0:p0}", amount),
        _ => StringClass.SetResAmountString(kind, amount),
    };

    /// <summary>
    /// The rarity is the distance from the first equipment ticket plus 3, so
    /// SelectTicket_Equipment_5 gives 5 only while those enum members stay consecutive. Null means
    /// that the kind is no such ticket.
    /// </summary>
    public static int? TicketRarity(ResType kind) => kind switch
    {
        >= ResType.SelectTicket_Equipment_3 and <= ResType.SelectTicket_Equipment_10 =>
            3 + (kind - ResType.SelectTicket_Equipment_3),
        ResType.SelectTicket_Artifact_4 => 4,
        ResType.SelectTicket_Artifact_5 => 5,
        _ => null,
    };
}
