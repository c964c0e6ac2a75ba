namespace Ozmo.Game.BattleUI;

/// <summary>A quest's icon card, with its reward on a badge.</summary>
public sealed class BattleQuestSlot : Widget
{
    readonly Image _image_Icon;

    /// <param name="isChoice">A card of the quest choice, whose reward must read at a glance: its badge is large and
    /// stands on the card's lower edge, off the picture.</param>
    public BattleQuestSlot(float size = Theme.SlotSize, bool isChoice = false)
    {
        (Size, Skin, Padding) = (new(size), Theme.Dusk.Flat, 16);
        Add(
            _image_Icon = new Image { Stretch = true },
            _starLevel_BattleQuest = new(isChoice) { Floats = true, Anchor = Anchors.Bottom, Y = isChoice ? -36 : -20 });
    }

    public int Index { get; private set; }
    public StarLevel_BattleQuest _starLevel_BattleQuest { get; }

    public static Sprite? IconOf(int battleQuestIndex) =>
        ResourceManager.GetSprite($"icon_battlequest_{DataTableManager.Instance.BattleQuestTableDic[battleQuestIndex].Iconname}");

    /// <param name="isReel">It is spinning past, and keeps its reward to itself.</param>
    public void Init(int battleQuestIndex, bool isReel)
    {
        (Active, Index, _image_Icon.Sprite) = (true, battleQuestIndex, IconOf(battleQuestIndex));
        _starLevel_BattleQuest.Init(battleQuestIndex);
        _starLevel_BattleQuest.Active = !isReel;
        SetAnimationStop();
    }

    /// <summary>Blinks the reward until stopped.</summary>
    public void SetAnimation()
    {
        SetAnimationStop();
        _starLevel_BattleQuest._label_Value.TweenAlpha(0, 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true).Unscaled();
    }

    public void SetAnimationStop()
    {
        _starLevel_BattleQuest._label_Value.KillTweens(channels: TweenChannel.Alpha);
        _starLevel_BattleQuest._label_Value.Alpha = 1;
    }
}
