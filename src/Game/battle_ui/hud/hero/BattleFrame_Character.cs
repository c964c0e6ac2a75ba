/*
 * Shows the hero's level, experience bar and element stacks side by side, with the level card and
 * the stack card doubling as buttons that open help popups. Init fills the whole frame and decides
 * whether the stack button works yet; SetCharacterLevelData refreshes the level and the bar on its
 * own afterwards. The click handlers reach two copies of this frame, one in the game scene and one
 * in the battle info popup, and put out the hint dot in both. Tutorial flags record which dots
 * were seen, and Init reads them back.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>The hero's level and experience, and the companion's element stacks.</summary>
public sealed class BattleFrame_Character : Row
{
    const int StackLessonStage = 2;
    const int StackLessonWave = 6;

    public BattleFrame_Character()
    {
        (Width, Height, Gap) = (Length.Fill, 92, 14);
        Add(
            _button_Slot_LevelUpEffect = new KitButton
            {
                Width = 190,
                Height = Length.Fill,
                Skin = Theme.CardLight,
                IsStill = true,
                Padding = Insets.Symmetric(14, 0),
                Children = [_label_Level = new Label(Theme.Heading) { Wraps = false }, _noti_LevelUpEffect = new()],
            },
            _expBar = new(),
            _button_Slot_ElementStack = new KitButton
            {
                Width = 340,
                Height = Length.Fill,
                Skin = Theme.CardLight,
                IsStill = true,
                Children = [_elementStackBar = new(), _noti_ElementStack = new()],
            });
        _button_Slot_LevelUpEffect.OnClick.Set(ButtonSlot_LevelUpEffect);
        _button_Slot_ElementStack.OnClick.Set(ButtonSlot_ElementStack);
    }

    public Label _label_Level { get; }
    public Label _label_Exp => _expBar.Label;
    public ExpBar _expBar { get; }
    public ElementStackBar _elementStackBar { get; }
    public KitButton _button_Slot_LevelUpEffect { get; }
    public KitButton _button_Slot_ElementStack { get; }
    public Noti _noti_LevelUpEffect { get; }
    public Noti _noti_ElementStack { get; }

    /// <summary>
    /// False below normal stage 2 and in waves 1 to 5 of that stage; true from its wave 6 on and in
    /// every other game mode. Both negated patterns must hold: stage 3, wave 1 passes because
    /// neither stage test fits it, although its wave is below 6.
    /// </summary>
    static bool AreStacksTaught => GameManager.Instance
        is not { GameMode: GameMode.NormalStage, Stage: < StackLessonStage }
        and not { GameMode: GameMode.NormalStage, Stage: StackLessonStage, Wave: < StackLessonWave };

    public void Init()
    {
        SetCharacterLevelData(isLevelUp: false);
        _elementStackBar.Init();
        // Worked out only here, so a run that reaches the lesson wave gets a working button at the
        // next Init, not by itself.
        _button_Slot_ElementStack.Interactable = _button_Slot_ElementStack.Animation.Enabled = AreStacksTaught;

        var tutorials = TutorialManager_GameScene.Instance;
        _noti_LevelUpEffect.Init(!tutorials.CheckBoolCondition(TutorialType_GameScene.G_Noti_LevelUpEffect));
        _noti_ElementStack.Init(AreStacksTaught && !tutorials.CheckBoolCondition(TutorialType_GameScene.G_Noti_ElementStack));
    }

    public void SetCharacterLevelData(bool isLevelUp)
    {
        _label_Level.Text = $"LV. {GameManager.Instance.Character.Level}";
        _expBar.SetDataUpdate();
        if (!isLevelUp)
            return;

        _label_Level.Pop(1.5f);
        _label_Level.Flash(ColorManager.Color_UI_Point_1, ColorManager.Color_UI_Normal, 0.15f, 0.15f);
    }

    public static void ButtonSlot_LevelUpEffect()
    {
        PopupManager.Instance.ShowInfoPopup_LevelUp();
        PutOutDot(frame => frame._noti_LevelUpEffect, TutorialType_GameScene.G_Noti_LevelUpEffect);
    }

    public static void ButtonSlot_ElementStack()
    {
        PopupManager.Instance.ShowInfoPopup_Common("ElementStackInfo", 0);
        PutOutDot(frame => frame._noti_ElementStack, TutorialType_GameScene.G_Noti_ElementStack);
    }

    /// <summary>
    /// dotOf picks the same dot out of each copy of the frame. Setting the flag is what keeps the
    /// dot off when Init runs again.
    /// </summary>
    static void PutOutDot(Func<BattleFrame_Character, Noti> dotOf, TutorialType_GameScene flag)
    {
        dotOf(GameScene.Instance._battleFrame_Character).Init(false);
        dotOf(PopupManager.Instance._BattleInfoPopup._battleFrame_Character).Init(false);
        TutorialManager_GameScene.Instance.SetTutorialData_Direct(flag);
    }
}
