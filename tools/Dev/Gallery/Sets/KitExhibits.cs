/*
 * Shows the building blocks of the interface and a few small popups and messages. Sampler puts the
 * kit's widgets in one column, on the skins they are used with, so that a change to the theme can
 * be judged in one picture. It needs no game state. ButtonIn makes its buttons, one per tone. The
 * other exhibits call PopupManager, ContentLock or Toast directly.
 */
namespace Ozmo.Dev.Gallery;

public sealed class KitExhibits : IExhibitSet
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.OfWidgets("Theme", Sampler),
        new("QuitPopup", _ => PopupManager.Instance.ShowQuitPopup()),
        new("SimpleInfoPopup", _ =>
            PopupManager.Instance.ShowSimpleInfoPopup(
                Localize.Get("Resources/res_name_gem"), Localize.Get("Resources/res_description_gem"))),
        new("ServerLoadingPopup", _ => PopupManager.Instance.ShowServerLoadingPopup("LoadRanking")),
        new("SimpleMessage", _ => ContentLock.Of(TutorialType_MainScene.Patrol).Explain(TutorialType_MainScene.Patrol)),
        // The longest refusal: a preset name, with the rule that it breaks.
        new("SimpleMessage-long", _ => Toast.Refuse("simplemessage_artifactpresetnamenotavailable")),
    ];

    /// <summary>
    /// Builds the column from the inside out: the tones and the list first, then the column that
    /// holds them. The sample texts mix Latin, Korean and Chinese, and some carry sprite and colour
    /// tags, so fonts, wrapping and markup are seen together.
    /// </summary>
    static Column Sampler()
    {
        // Six tones in a grid of three columns make two full rows.
        Tone[] tones = [Theme.Gold, Theme.Blue, Theme.Green, Theme.Red, Theme.Violet, Theme.Dusk];
        // The list gets a function that makes a blank cell, not the cells themselves. Cells are
        // reused, so nothing that depends on the index may be set here; that belongs in the
        // SetCount callback.
        var list = new RecyclingList<Label>(
            () => new(Theme.OnNight) { Width = Length.Fill, Skin = Theme.CardLight, Padding = 24 })
        {
            Height = 380,
            Skin = Theme.Well,
            Padding = 16,
            Columns = 3,
            Gap = new(Theme.GapSmall),
        };
        // Index counts from 0, so the cells read 1 to 200. In three columns that is 67 rows, the
        // last with two cells, far more than a height of 380 can show.
        list.SetCount(200, (cell, index) => cell.Text = $"{index + 1}");
        // The gauge's label is plain text and not worked out from its amounts: 1840 / 2300 is 0.8,
        // the trail, while the fill stands at 0.7 and leaves a strip of trail visible.
        return new Column
        {
            Width = Theme.ContentWidth,
            Gap = Theme.Gap,
            Children =
            [
                new Ribbon { Label = { Text = "Ribbon 리본 缎带" } },
                new Grid { Width = Length.Fill, Columns = 3, Gap = new(Theme.Gap), Children = [.. tones.Select(ButtonIn)] },
                new Gauge(Theme.Green, 56) { FillAmount = 0.7f, TrailAmount = 0.8f, Label = { Text = "1840 / 2300" } },
                new Column
                {
                    Width = Length.Fill, Skin = Theme.Card, Padding = 30,
                    Children =
                    [
                        new Label(Theme.Banner, "Banner"),
                        new Label(Theme.Heading, "Heading 제목 标题 <sprite name=\"fire\">902"),
                        new Label(Theme.OnNight, "Damage 180% <color=#0FF5A0>(+40%)</color> 치명타 확률 暴击率"),
                        new Label(Theme.NoteOnNight with { Underline = true }, "Bursts on the nearest monster."),
                    ],
                },
                new Column
                {
                    Width = Length.Fill, Skin = Theme.Sheet, Padding = 44, Gap = Theme.Gap,
                    Children =
                    [
                        new Label(Theme.OnPaper, "A label wraps to fit its room. 글은 자리에 맞춰 줄을 바꿉니다. 文字会自动换行，不会被截断。"),
                        new TextField(Theme.OnPaper)
                        {
                            Width = Length.Fill,
                            Height = 110,
                            Skin = Theme.PaperWell,
                            Padding = 20,
                            Placeholder = "Text field",
                        },
                    ],
                },
                list,
            ],
        };
    }

    /// <summary>
    /// The braces after _label_Name and _noti set properties on objects that the button already has
    /// and create none, so both must exist once the constructor is done.
    /// </summary>
    static RaisedButton ButtonIn(Tone tone) =>
        new(tone) { Width = Length.Fill, Icon = "res_gem", _label_Name = { Text = "Shuffle" }, _noti = { Active = true } };
}
