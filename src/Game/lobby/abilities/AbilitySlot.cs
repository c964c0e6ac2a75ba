/*
 * Shows one ability's icon, level and maximum, coloured by whether it is a weapon skill. Init
 * covers both uses: outside the tree it stops after the face and the level, while inside the tree
 * it goes on to the promotion lock, the unlearnt look and the tap that opens the ability popup.
 * Init_Promotion builds on the path outside the tree and adds its own tap. Index holds the ability
 * last passed to Init, and the taps read it when they happen.
 */
namespace Ozmo.Game.Lobby;

/// <summary>The card of a normal ability.</summary>
public sealed class AbilitySlot : IconSlot
{
    readonly GFont_Count_Simple _gFont_Count_Simple = new();
    readonly Widget _frame_Level;

    public AbilitySlot(float size = Theme.SlotSize) : base(size)
    {
        _frame_Level = Pin(
            new Widget { Skin = Theme.Pill, Padding = Insets.Symmetric(18, 7), Children = [_gFont_Count_Simple] },
            Anchors.Bottom,
            0,
            -14);
        _frame_Lock = Pin(new Image("icon_lock", 64), Anchors.Center);
        _image_Recommend = Pin(new Badge("icon_increase", Theme.Green, 58), Anchors.TopRight, 14, 14);
    }

    public int Index { get; private set; }
    public Image _frame_Lock { get; }
    public Image _image_Recommend { get; }

    public void Init(int abilityIndex, bool isTree)
    {
        var row = Tables.AbilityTableDic[Index = abilityIndex];
        var level = CommonClass.GetAbilityLevel_Normal(Index);
        ShowFace(
            ResourceManager.GetSprite($"icon_ability_{Index}"),
            row.Type == AbilityRules.WeaponSkillType ? Theme.Red.Main : Theme.Blue.Main);
        _frame_Level.Active = true;
        _gFont_Count_Simple.Init(level, row.Maxlevel);
        if (!isTree)
            return;
        // A locked card returns here, so its tap only explains the promotion level needed and the
        // unlearnt look is not applied.
        if (!AbilityRules.IsPromotedFor(row))
        {
            SetLockStatus();
            OnClick.Add(() => Toast.Refuse("ability_conditionguide_promotion", row.Conditionpromotionlevel));
            return;
        }
        if (level == 0)
            ShowUnlearnt(AbilityRules.CanRaise(row));
        OnClick.Add(() => PopupManager.Instance.ShowAbilityPopup(Index, isShowAwakeningButton: true));
    }

    public void Init_Promotion(int abilityIndex)
    {
        Init(abilityIndex, isTree: false);
        // Must follow Init, which switches the level plate on.
        _frame_Level.Active = false;
        OnClick.Add(() => PopupManager.Instance.ShowAbilityPopup(Index, isShowAwakeningButton: false));
    }

    void SetLockStatus()
    {
        Plate.Fade(Theme.NightDeep.WithAlpha(0.8f));
        (_frame_Lock.Active, _frame_Level.Active, _image_Icon.Color) = (true, false, Color.Clear);
    }

    void ShowUnlearnt(bool isRecommended)
    {
        SetBookDisabledStatus();
        // The fade loops without end, so a card shown again has to stop the old one and return
        // alpha to 1 before a new one starts.
        _image_Recommend.KillTweens();
        (_image_Recommend.Active, _image_Recommend.Alpha) = (isRecommended, 1);
        if (isRecommended)
            _image_Recommend.TweenAlpha(0.4f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, yoyo: true);
    }
}
