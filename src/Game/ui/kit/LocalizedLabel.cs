namespace Ozmo.Game.UI;

/// <summary>A label with one fixed text, looked up whenever it is shown so that it follows the language.</summary>
public sealed class LocalizedLabel(TextStyle style, string key) : Label(style)
{
    protected override void OnEnable() => Text = Localize.Get(key);
}
