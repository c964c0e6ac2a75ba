/*
 * Two columns that build their package cards once and pass Init on to them. The cards are made by
 * the property initializers, which run before the constructor body and so are ready when it adds
 * them. Calling Init again redraws the same cards and takes the paged ones back to their first
 * page.
 */
namespace Ozmo.Game.Progression;

/// <summary>The chapter package, the membership and the ad removal.</summary>
public sealed class PackageTab_Special : Column
{
    public PackageTab_Special()
    {
        (Stretch, Gap) = (true, Theme.Gap);
        Add(_packageSlot_Chapter, _packageSlot_Membership, _packageSlot_AdRemoval);
    }

    public PackageSlot_Chapter _packageSlot_Chapter { get; } = new();
    public PackageSlot_Membership _packageSlot_Membership { get; } = new();
    public PackageSlot_AdRemoval _packageSlot_AdRemoval { get; } = new();

    public void Init()
    {
        _packageSlot_Chapter.Init();
        // Reads the claim flag anew, so the daily gems show their present state.
        _packageSlot_Membership.Init();
        _packageSlot_AdRemoval.Init();
    }
}

/// <summary>The daily, weekly and monthly packages.</summary>
public sealed class PackageTab_Period : Column
{
    public PackageTab_Period()
    {
        (Stretch, Gap) = (true, Theme.Gap);
        Add(_packageSlot_Period_Daily, _packageSlot_Period_Weekly, _packageSlot_Period_Monthly);
    }

    public PackageSlot_Period _packageSlot_Period_Daily { get; } = new(Theme.Wind);
    public PackageSlot_Period _packageSlot_Period_Weekly { get; } = new(Theme.Blue);
    public PackageSlot_Period _packageSlot_Period_Monthly { get; } = new(Theme.Violet);

    public void Init()
    {
        // The word picks the card's picture and its first product, while the tone was fixed when
        // the card was made.
        _packageSlot_Period_Daily.Init("Daily");
        _packageSlot_Period_Weekly.Init("Weekly");
        _packageSlot_Period_Monthly.Init("Monthly");
    }
}
