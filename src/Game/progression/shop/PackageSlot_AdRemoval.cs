/*
 * Puts one fixed product on the common package card and adds a description line under its name.
 */
namespace Ozmo.Game.Progression;

/// <summary>The ad removal, on show.</summary>
public sealed class PackageSlot_AdRemoval : PackageSlot
{
    const int AdRemoval = 1407001;

    public PackageSlot_AdRemoval() : base(Theme.Wind, "package_adremoval") => Contents.Add(_label_Description);

    public Label _label_Description { get; } = new(Theme.OnNight.In(Theme.Cream));

    public void Init()
    {
        // Show comes first, because it sets _index, from which the description key is built.
        Show(AdRemoval);
        _label_Description.Text = Localize.Get($"ShopProduct/shopproduct_description_{_index}");
        Praise("phrase_iapproduct_best");
    }
}
