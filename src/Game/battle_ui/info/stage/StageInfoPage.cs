/*
 * Lays out what the stage and dungeon pages share, and gives them helpers to fill it. A derived
 * Fill writes the title, then calls ShowFacts for the three rows and ShowMonsters for the ten
 * cards. The widgets are reused at each opening, so the helpers go through every row and card.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A page that tells where the fight is: a title, its length, element and weather, and who lives there.</summary>
public abstract class StageInfoPage : BattlePage
{
    protected StageInfoPage(ButtonType_Menu_Tab tabType) : base(tabType) => Add(
        new Row
        {
            Width = Length.Fill,
            Height = 76,
            Gap = Theme.Gap,
            Children =
            [
                _label_Stage = new Label(Theme.Heading.In(Theme.Sun)) { Wraps = false },
                _label_ChapterName = new Label(Theme.Heading) { Wraps = false },
            ],
        },
        new Column { Width = Length.Fill, Gap = 8, Children = _infoSlot },
        new Widget
        {
            Stretch = true,
            Skin = Theme.Well,
            Children = [new Grid { Columns = 5, Gap = new(Theme.Gap, 16), Justify = 0.5f, Children = _monsterSlot }],
        });

    public Label _label_Stage { get; }
    /// <summary>
    /// Only the normal stage writes a chapter here; the dungeon pages put their whole title in
    /// _label_Stage.
    /// </summary>
    public Label _label_ChapterName { get; }
    /// <summary>
    /// Initialised before the constructor's body runs, which hands the array over as children. The
    /// same goes for _monsterSlot.
    /// </summary>
    public InfoSlot[] _infoSlot { get; } = [InfoSlot.OnNight(), InfoSlot.OnNight(), InfoSlot.OnNight()];
    public MonsterSlot[] _monsterSlot { get; } = [.. Enumerable.Range(0, 10).Select(_ => new MonsterSlot())];

    protected void ShowFacts(string lengthName, string length)
    {
        // Each row has a fixed role. The first is the length, which a normal stage counts in waves
        // and a dungeon in seconds.
        _infoSlot[0].Init(lengthName, length, default, null);
        _infoSlot[1].Init_Element(Run.Element);
        _infoSlot[2].Init_Weather(Run.Weather);
        foreach (var row in _infoSlot)
            row.Pop();
    }

    protected void ShowMonsters(IReadOnlyList<int> monsters, int stage, bool showsEmptyCards)
    {
        // Goes through the cards and not the monsters, so nothing is left over from an earlier
        // stage. With 6 monsters, cards 0 to 5 are filled and 6 to 9 are empty or hidden; monsters
        // past the tenth are not shown.
        foreach (var (i, card) in _monsterSlot.Index())
        {
            if (i < monsters.Count)
                card.Init(monsters[i], stage, Run.GameMode);
            else if (showsEmptyCards)
                card.Init_Empty();
            else
                card.Active = false;
            card.Pop();
        }
    }
}

/// <summary>A stage of the story, with its boss as the last card.</summary>
public sealed class GFrame_StageInfo_Normal() : StageInfoPage(ButtonType_Menu_Tab.GameScene_StageInfo_Normal)
{
    protected override void Fill()
    {
        var stage = DataTableManager.Instance.StageTableDic[Run.Stage];
        _label_Stage.Text = StringClass.SetStageString(Run.Stage);
        _label_ChapterName.Text = Localize.Get($"Chapter/chapter_{stage.Numchapter}");
        ShowFacts(Localize.Get("word_wave"), $"{GameRule.MonsterSpawnListOf(Run.Stage).Length}");
        // The boss takes the card after the last monster, so it is shown with up to nine others
        // before it.
        ShowMonsters([.. stage.Monsterindexlist, stage.Bossindex], Run.Stage, showsEmptyCards: false);
    }
}
