/*
 * Describes one weather with an icon, a name, an effect text and a tag for the weather that
 * applies. Init gets the effect's numbers from EffectOf and hands them to the localised text, so
 * the text shows the same GameRule values that are defined for the rules.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One weather in the help panel: what it does, and whether it is today's.</summary>
public sealed class WeatherSlot : Row
{
    readonly Image _image_Icon;
    readonly Label _label_Name;
    readonly Label _label_Effect;
    /// <summary>
    /// Its text key is given once, in the constructor, so Init only has to switch its visibility.
    /// </summary>
    readonly Label _tag_Applying;

    public WeatherSlot()
    {
        (Width, Skin, Padding, Gap) = (Length.Fill, Theme.Card, Theme.Gap, Theme.Gap);
        Add(
            _image_Icon = new Image(null, 124),
            new Column
            {
                Width = Length.Fill,
                Gap = 6,
                Children =
                [
                    _label_Name = new Label(Theme.Number.Left()) { Width = Length.Fill },
                    _label_Effect = new Label(Theme.NoteOnNight.Left()) { Width = Length.Fill },
                ],
            },
            _tag_Applying = new LocalizedLabel(Theme.Caption, "weather_applying")
            {
                Floats = true,
                Anchor = Anchors.TopRight,
                Position = new(-18, -16),
                Skin = Theme.Green.Tag,
                Padding = Insets.Symmetric(20, 6),
            });
    }

    /// <summary>
    /// isActive governs the tag alone; the row is shown either way.
    /// </summary>
    public void Init(int weather, bool isActive)
    {
        var (stacks, bonus, chance) = EffectOf(weather);
        (Active, _tag_Applying.Active, _image_Icon.Sprite) =
            (true, isActive, ResourceManager.GetSprite($"icon_weather_{weather}"));
        _label_Name.Text = Localize.Get($"weather_name_{weather}");
        // The numbers are passed as stacks, bonus and chance, and this order has to stay in step
        // with the weather_effect texts.
        _label_Effect.Text = Localize.Get($"weather_effect_{weather}", stacks, bonus, chance);
    }

    /// <summary>
    /// Weathers 1 to 3 add stacks of fire, water or wind, with a chance for each. The bonus differs
    /// in kind: health recovery, accuracy or defence. Another number gives three zeros, which are
    /// still passed to the text.
    /// </summary>
    static (int Stacks, float Bonus, float Chance) EffectOf(int weather) => weather switch
    {
        1 => (GameRule.WeatherEffect_Sunny_AddElementStackPerWave_Fire, GameRule.WeatherEffect_Sunny_HpRecoveryRate,
            GameRule.WeatherEffect_Sunny_AddElementStackPerWave_Fire_ChanceRate),
        2 => (GameRule.WeatherEffect_Rain_AddElementStackPerWave_Water, GameRule.WeatherEffect_Rain_Accuracy,
            GameRule.WeatherEffect_Rain_AddElementStackPerWave_Water_ChanceRate),
        3 => (GameRule.WeatherEffect_Snow_AddElementStackPerWave_Wind, GameRule.WeatherEffect_Snow_Defense,
            GameRule.WeatherEffect_Snow_AddElementStackPerWave_Wind_ChanceRate),
        _ => default,
    };
}
