/*
 * Shows a dungeon run's remaining time, level and collected upgrade stones. The column starts
 * hidden; Init shows it, picks the stone icon for the game mode and calls the three setters, which
 * can then be called separately as each value changes.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>A dungeon's clock, its level, and the stones collected so far.</summary>
public sealed class StageInfo_Dungeon : Column
{
    readonly Image _image_Stone;

    public StageInfo_Dungeon()
    {
        (Width, Gap, Active) = (520, 16, false);
        Add(
            Clock = new ClockGauge(54) { Margin = new(Left: 30) },
            new Row
            {
                Gap = Theme.GapSmall,
                Children =
                [
                    _label_StageLevel = new Label(Theme.Number)
                    {
                        Size = new(260, 68), Skin = Theme.Violet.Tag, Padding = Insets.Symmetric(14, 0), Wraps = false,
                    },
                    new Row
                    {
                        Size = new(230, 68), Skin = Theme.Pill, Gap = 8,
                        Children =
                        [
                            _image_Stone = new Image(null, 54),
                            _label_UpgradeStone = new Label(Theme.Number) { Width = 130, Wraps = false },
                        ],
                    },
                ],
            });
    }

    public ClockGauge Clock { get; }
    public Label _label_StageLevel { get; }
    public Label _label_UpgradeStone { get; }

    static GameManager Run => GameManager.Instance;

    public void Init()
    {
        Active = true;
        _image_Stone.Sprite = ResourceManager.GetSprite_Res(
            Run.GameMode == GameMode.Dungeon_Artifact ? ResType.ArtifactUpgradeStone : ResType.EquipmentUpgradeStone);
        SetLevelData();
        SetResourceData();
        SetTimeData();
    }

    /// <summary>
    /// Stage and wave both count from 1, so stage 5, wave 3 reads as level 7.
    /// </summary>
    public void SetLevelData() => _label_StageLevel.Text = $"{Localize.Get("word_level")} {Run.Stage + Run.Wave - 1}";

    public void SetResourceData()
    {
        // Must choose by the same test as the icon in Init, or the amount would stand beside the
        // wrong stone. Every mode but the artifact dungeon counts equipment stones.
        _label_UpgradeStone.Text = StringClass.SetBigIntToString(
            Run.GameMode == GameMode.Dungeon_Artifact ? Run.Result_GetArtifactUpgradeStone : Run.Result_GetEquipmentUpgradeStone);
        _label_UpgradeStone.Pop();
    }

    /// <summary>
    /// The time left includes added time, but the full length does not. With a limit of 70 of which
    /// 10 was added, after 25 played, the clock gets 45 out of 60.
    /// </summary>
    public void SetTimeData() =>
        Clock.Show(Run.DungeonStageClearTime - Run.PlayTime_Total, Run.DungeonStageClearTime - Run.DungeonStageClearTime_AddTime);
}
