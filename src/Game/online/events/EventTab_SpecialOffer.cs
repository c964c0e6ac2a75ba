namespace Ozmo.Game.Online;

/// <summary>A tab for featured equipment. No button chooses it, and nothing fills its list.</summary>
public sealed class EventTab_SpecialOffer : Widget
{
    /// <summary>Each is the first item of a row of the equipment book.</summary>
    public static readonly IReadOnlyList<int> FeaturedEquipment =
        [3000010, 3000020, 3000030, 3000040, 3000050, 3000051, 3000060, 3000061, 3000062, 3000070];

    public EventTab_SpecialOffer() => (Stretch, Skin, Active) = (true, Theme.PaperWell, false);

    public void Init() => Active = true;

    public void SetDisable() => Active = false;
}
