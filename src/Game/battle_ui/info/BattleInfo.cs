namespace Ozmo.Game.BattleUI;

/// <summary>What a choice popup shows of the run: a bar along its top and two buttons along its bottom.</summary>
public sealed partial class BattleInfo : Widget
{
    const float SlideDistance = 50;

    /// <param name="group">The popup's own content, which fades while the information popup is open.</param>
    public void Init(Widget group, bool isIgnoreTween)
    {
        Active = true;
        SlideIn(_frame, isIgnoreTween ? 0 : SlideDistance);
        SlideIn(_buttons, isIgnoreTween ? 0 : -SlideDistance);
        SetBaseData();
        _button_Show.Init(Localize.Get("battleinfo_show"), () => PopupManager.Instance.ShowBattleInfoPopup(group));
        _button_Pause.OnClick.Set(ButtonPause);
    }

    public void SetBaseData()
    {
        _resourceSlot_Info_LuckyCoin.Init(ResType.LuckyCoin);
        _label_Stage.Text = GameScene.Instance.Hud._label_Stage.Text;
        _label_Time.Text = GameScene.Instance.Hud._label_Time.Text;
        _image_Element.Sprite = ResourceManager.GetSprite($"element_{GameManager.Instance.Element}");
        SetInfo();
    }

    public void SetInfo()
    {
        var hero = GameManager.Instance.Character;
        _gauge_Hp.FillAmount = hero.Hp / hero.HpMax;
        var (hp, hpMax) = (StringClass.SetBigIntToString(hero.Hp), StringClass.SetBigIntToString(hero.HpMax));
        _label_Guide.Text = Localize.Get("battleinfo_remainhp", hp, hpMax, _gauge_Hp.FillAmount);
    }

    public static void ButtonPause() => PopupManager.Instance.ShowPausePopup();

    static void SlideIn(Widget part, float from)
    {
        part.KillTweens();
        part.Y = from;
        part.TweenY(0, 0.25f).Unscaled();
    }
}
