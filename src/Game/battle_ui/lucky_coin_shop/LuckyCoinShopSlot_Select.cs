namespace Ozmo.Game.BattleUI;

/// <summary>A card of the shop's grid: a back with a price, a flip, and a product that may be an item to take at once.</summary>
public sealed partial class LuckyCoinShopSlot_Select : Widget
{
    const float HalfFlipTime = 0.2f;
    const float TakenAlpha = 0.4f;

    /// <summary>The product, from the moment the card starts to turn; 0 while it is face down.</summary>
    public int Index { get; private set; }

    public bool IsItemGet { get; private set; }
    public LuckyCoinShopProductTableData Product => DataTableManager.Instance.LuckyCoinShopProductTableDic[Index];

    /// <summary>Deals it face down.</summary>
    public void Init(Action buy)
    {
        (Index, IsItemGet) = (0, false);
        this.KillTweens();
        _body.KillTweens();
        (Alpha, _body.Scale, _body.Y) = (1, Vector2.One, 50);
        _luckyCoinShopSlot.Active = _tag_Purchased.Active = _resourceSlot_Cost.Active = false;
        _deco_Scatter.Active = _image_Win.Active = false;
        _button_Slot_Open.Active = true;
        _button_Slot_Open.OnClick.Set(buy);
        _body.TweenY(0, 0.2f).Unscaled();
    }

    public void Init_Open(int product)
    {
        (Index, _resourceSlot_Cost.Active, _deco_Scatter.Active) = (product, false, product == LuckyCoinShopPopup.ScatterCard);
        _body.Sequence()
            .Append(Turn(0, 90).SetEase(Ease.InQuad))
            .AppendCallback(ShowFront)
            .Append(Turn(90, 0))
            .Unscaled();
    }

    public void SetCostData() => CardPrice.Show(_resourceSlot_Cost);

    public void SetItemGet()
    {
        Grant(Product.Effecttype, Product.Effectvalue);
        IsItemGet = true;
        Stamp();
        SoundManager.Instance.PlaySFX("RewardGet");
        TweenManager.SetTween_CanvasGroupFadeOut(this, TakenAlpha, isIgnoreTimeScale: true);
    }

    /// <summary>It is part of a winning line, or one of three scatters.</summary>
    public void SetSymbolGet()
    {
        Stamp();
        _image_Win.KillTweens();
        (_image_Win.Active, _image_Win.Alpha, _image_Win.Scale) = (true, 1, Vector2.One);
        _image_Win.Sequence().Append(_image_Win.PunchScale(0.1f, 0.4f)).Join(_image_Win.TweenAlpha(0, 0.4f)).Unscaled();
    }

    static void Grant(string effect, float amount)
    {
        var run = GameManager.Instance;
        switch (effect)
        {
            case "Heal":
                run.Character.SetHeal(amount * run.Character.HpMax);
                break;
            case "GetExp":
                RewardManager.Instance.GetRes(ResType.Exp, (int)amount);
                break;
            case "GetLuckyCoin":
                RewardManager.Instance.GetRes(ResType.LuckyCoin, (int)amount);
                break;
            case "AddClearTime":
                run.DungeonStageClearTime += amount;
                run.DungeonStageClearTime_AddTime += amount;
                GameScene.Instance._splash_Timer.SetStop();
                break;
        }
    }

    // A turn about the upright axis, seen from the front, is a change of width.
    Tween Turn(float fromDegrees, float toDegrees) =>
        _body.TweenValue(fromDegrees, toDegrees, HalfFlipTime, angle => _body.Scale = new(Maths.Direction(angle).X, 1));

    void ShowFront()
    {
        _button_Slot_Open.Active = false;
        _luckyCoinShopSlot.Init(Index);
        _image_Flash.Play();
    }

    void Stamp()
    {
        _tag_Purchased.Active = true;
        EffectManager.Instance.ShowUIEffect_Burst(CanvasPosition);
    }
}
