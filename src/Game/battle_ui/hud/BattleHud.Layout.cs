/*
 * Builds the battle canvas as a single widget tree and keeps references to the parts that other
 * code drives. The constructor does it all, and the get-only properties are filled in the middle
 * of the tree expression, so the order of that expression decides both what is drawn on top and
 * which parts exist when another needs them. Monster bars lie at the bottom, then the hero's bar,
 * the panel and the top bar, and the splashes come last, over everything else.
 */
namespace Ozmo.Game.BattleUI;

public sealed partial class BattleHud
{
    /// <summary>
    /// Shared inset of the bottom panel and the corner columns, so they line up. The left column
    /// adds 14 to its top margin, which puts it 42 down.
    /// </summary>
    const float Edge = 28;

    public BattleHud()
    {
        Stretch = true;
        // The factory runs when the pool needs a bar, and hands each one MonsterBars as its layer.
        // That layer comes from a property initialiser, so it exists before this body runs.
        _pool_HpBar_Monster = new Pool { PoolObject = () => new HpBar_Monster(MonsterBars) };
        // Made ahead of the tree because three splashes take this same instance: wave clear,
        // battle start and boss.
        _dim_Black_Splash = new Dim(DimType.Black_NoButton) { Active = false };
        // Held in a local because it is needed twice: _waveInfo takes it as an argument, and the
        // splash layer further down gives it its place on the canvas.
        var waveClear = new Splash_WaveClear(_dim_Black_Splash);

        // Arguments are evaluated from first to last, and later children are drawn over earlier
        // ones. _hpBar_Boss must therefore stay ahead of the splash layer: _splash_BossBreak
        // receives it there, and would get null if the two changed places.
        Add(
            _pool_HpBar_Monster,
            MonsterBars,
            _hpBar_Character = new(),
            _talkBalloon_Character = new(),
            new Column
            {
                Width = Length.Fill,
                Height = BattleLayout.PanelHeight,
                Anchor = Anchors.Bottom,
                Skin = Theme.Panel,
                Padding = Edge,
                Gap = 16,
                Children =
                [
                    new Box { Floats = true, Height = 10, Anchor = Anchors.Top, Y = 5, Color = Theme.Ink },
                    _battleFrame_Character = new(),
                    Tabs = new(),
                ],
            },
            new Row
            {
                Width = Length.Fill,
                Height = 104,
                Anchor = Anchors.Top,
                Margin = new(262, Edge, 150),
                Padding = new(Right: 60),
                Gap = Theme.GapSmall,
                IsStill = true,
                Children =
                [
                    _image_Element = new Image(null, 68),
                    _label_Stage = new Label(Theme.Heading) { Wraps = false },
                    _button_Dev = new Button { Floats = true, Stretch = true },
                ],
            },
            new Column
            {
                Anchor = Anchors.TopLeft,
                Margin = new(Edge, Edge + 14),
                Gap = 14,
                Children =
                [
                    _resourceSlot_Info_LuckyCoin = new() { Width = 210, IsStill = true },
                    new Row
                    {
                        Size = new(190, 58), Anchor = Anchors.Left, Skin = Theme.Pill, Gap = 8,
                        Children =
                        [
                            new Image("icon_clock", 40),
                            _label_Time = new Label(Theme.Caption, "00:00") { Width = 104, Wraps = false },
                        ],
                    },
                ],
            },
            new Column
            {
                Anchor = Anchors.TopRight,
                Margin = Edge,
                Gap = 14,
                IsStill = true,
                Children =
                [
                    _button_Pause = new IconButton("icon_pause", Theme.Blue) { Anchor = Anchors.Right },
                    _frame_GameSpeed = new Row
                    {
                        Size = new(156, 58), Skin = Theme.Pill, Gap = 6, Active = false,
                        Children =
                        [
                            new Image("icon_speed", 40),
                            _label_GameSpeed = new Label(Theme.Caption.In(Theme.Sun)) { Wraps = false },
                        ],
                    },
                ],
            },
            _frame_StageInfo_NormalStage = new Column
            {
                Anchor = Anchors.Top,
                Margin = new(Top: 138),
                Gap = 10,
                Children = [new WaveTrack(), _waveInfo = new(waveClear)],
            },
            _stageInfo_Dungeon = new() { Anchor = Anchors.Top, Margin = new(Top: 146) },
            _hpBar_Boss = new() { Anchor = Anchors.Top, Margin = new(Top: 240) },
            new Widget
            {
                Stretch = true,
                PassesTouches = true,
                Children =
                [
                    _leftSplash = new() { Anchor = Anchors.TopLeft, Margin = new(16, 420) },
                    _splash_Combo = new() { Anchor = Anchors.TopRight, Margin = new(Top: 420, Right: Edge) },
                    _splash_Timer = new(),
                    _splash_Wave = new(),

                    // Lighter than a popup's dim: it comes with every wave, and the fight goes on under it.
                    new Widget { Stretch = true, Alpha = 0.45f, Children = [_dim_Black_Splash] },
                    waveClear,
                    _splash_BattleStart = new(_dim_Black_Splash),
                    _splash_Boss = new(_dim_Black_Splash),
                    _splash_BossBreak = new(_hpBar_Boss),
                    _splash_Scatter = new(),
                    _splash_Top = new(),
                ],
            });
    }

    /// <summary>
    /// A layer of its own for the monsters' bars. They move themselves to the end of their parent's
    /// children when hit, and this keeps that reordering below the hero's bar and the panels.
    /// </summary>
    public Widget MonsterBars { get; } = new() { Stretch = true };
    /// <summary>
    /// Bars come back here through HpBar_Monster.SetDestroy, which finds this hud by walking up
    /// from the bar.
    /// </summary>
    public Pool _pool_HpBar_Monster { get; }
    public HpBar_Character _hpBar_Character { get; }
    public HpBar_Boss _hpBar_Boss { get; }
    public TalkBalloon_Character _talkBalloon_Character { get; }
    public Label _label_Stage { get; }
    public Label _label_Time { get; }
    /// <summary>
    /// Starts with no sprite, so it shows no picture until one is assigned.
    /// </summary>
    public Image _image_Element { get; }
    public ResourceSlot_Info _resourceSlot_Info_LuckyCoin { get; }
    /// <summary>
    /// Its click, like that of _button_Dev, is wired in OnCreate and not here.
    /// </summary>
    public IconButton _button_Pause { get; }

    /// <summary>Unseen, over the title.</summary>
    public Button _button_Dev { get; }

    public Widget _frame_StageInfo_NormalStage { get; }
    public WaveInfo _waveInfo { get; }
    public StageInfo_Dungeon _stageInfo_Dungeon { get; }
    public BattleFrame_Character _battleFrame_Character { get; }
    /// <summary>
    /// Owns the frames that the hud's _gFrame_ properties pass on.
    /// </summary>
    public BattleTabs Tabs { get; }
    /// <summary>
    /// Starts inactive, so text written to _label_GameSpeed stays unseen until this row is turned
    /// on.
    /// </summary>
    public Widget _frame_GameSpeed { get; }
    public Label _label_GameSpeed { get; }
    /// <summary>
    /// Shared state: when one splash turns it on or off, the other two that hold it are affected as
    /// well.
    /// </summary>
    public Dim _dim_Black_Splash { get; }
    public Splash_BattleStart _splash_BattleStart { get; }
    public Splash_Boss _splash_Boss { get; }
    public Splash_BossBreak _splash_BossBreak { get; }
    public Splash_Top _splash_Top { get; }
    /// <summary>
    /// Stands in the splash layer only until OnCreate moves it to the scene's overlay.
    /// </summary>
    public Splash_Scatter _splash_Scatter { get; }
    public Splash_Timer _splash_Timer { get; }
    public Splash_Combo _splash_Combo { get; }
    public Splash_Wave _splash_Wave { get; }
    public LeftSplash _leftSplash { get; }
}
