/*
 * Adds a chapter's number and name to the shared notice, and fills them in when Init announces it.
 */
namespace Ozmo.Game.Progression;

/// <summary>Names the chapter that the last clear has opened.</summary>
public sealed class ChapterPopup : NoticePopup
{
    public ChapterPopup() => Body.Add(
        new Widget { Children = [new Rays(1100), new Image("icon_chapter", 420) { Shines = true }] },
        new Row
        {
            Gap = Theme.Gap,
            Children = [new LocalizedLabel(Theme.Title.In(Theme.Cream), "chapter_notice"), _label_Chapter],
        },
        _label_Name);

    public Label _label_Chapter { get; } = new(Theme.Banner.In(Theme.Sun));
    public Label _label_Name { get; } = new(Theme.Outlined(88));

    public void Init()
    {
        // The chapter comes from the next stage to play, so the clear must already be recorded
        // when Init is called.
        var chapter = CommonClass.NextStage.Numchapter;
        Announce(Localize.Get("phrase_newchapter"));
        (_label_Chapter.Text, _label_Name.Text) = ($"{chapter}", Localize.Get($"Chapter/chapter_{chapter}"));
    }
}
