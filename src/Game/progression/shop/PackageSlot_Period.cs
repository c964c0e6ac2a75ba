/*
 * Shows one run of three packages, chosen by the period's name. Init sets the picture and the
 * first row, and the base class turns the pages.
 */
namespace Ozmo.Game.Progression;

/// <summary>The three tiers of the daily, the weekly or the monthly package.</summary>
public sealed class PackageSlot_Period(Tone tone) : PagedPackageSlot(tone)
{
    const int FirstDaily = 1411001;
    const int FirstWeekly = 1412001;
    const int FirstMonthly = 1413001;
    const int MaxTier = 3;

    public void Init(string periodType)
    {
        _image_Icon.Sprite = ResourceManager.GetSprite($"icon_periodpackage_{StringClass.KeyOf(periodType)}");
        // Any name other than "Daily" or "Weekly" gets the monthly run.
        Show(periodType switch { "Daily" => FirstDaily, "Weekly" => FirstWeekly, _ => FirstMonthly });
    }

    /// <summary>
    /// The tag is set here and not in Init, so it follows the tier on every page turn.
    /// </summary>
    protected override void Show(int index)
    {
        base.Show(index);
        // Monthly rows have the highest numbers, so one comparison tells them apart.
        if (index >= FirstMonthly)
            Praise("phrase_iapproduct_recommend");
        else
            PraiseValue(Product.Subvalue_0);
    }

    protected override bool CanGoNext => Page < MaxTier;

    protected override void ButtonNext()
    {
        if (CanGoNext)
            Show(_index + 1);
    }
}
