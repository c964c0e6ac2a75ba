namespace Ozmo.Game.UI;

/// <summary>A price, red when the player cannot pay it. It reads on any surface, a button's included.</summary>
public sealed class ResourceSlot_Cost : Widget
{
    readonly Row _frame;

    public ResourceSlot_Cost() => _frame = Add(new Row
    {
        Gap = 8,
        Children = [_image_Icon = new Image(null, 60), _label_Value = new Label(Theme.Number) { Wraps = false }],
    });

    public Image _image_Icon { get; }
    public Label _label_Value { get; }

    /// <summary>A price on a dark pill, to stand on its own above a button.</summary>
    public static ResourceSlot_Cost OnPill() =>
        new() { Skin = Theme.Pill, Padding = Insets.Symmetric(28, 8), MinSize = new(220, 76) };

    /// <param name="index">The artifact, when the price is in copies of one.</param>
    /// <param name="isShowInfo">Shows what the player owns before the price.</param>
    public void Init(ResType resType, float value, int index = 0, bool isShowInfo = false, bool isIgnoreTween = false)
    {
        if (resType == ResType.GoldHour_TargetNormalStage)
            (resType, value) = (ResType.Gold, (float)RewardManager.Appraise(resType, value).Amount);
        var own = CommonClass.SetResTypeToUserResData(resType, index);
        var isCounted = resType is not (ResType.Null or ResType.Free or ResType.Ad);
        (Active, _image_Icon.Active) = (true, isCounted && resType != ResType.TargetArtifactIndex);
        _image_Icon.Sprite = ResourceManager.GetSprite_Res(resType);
        _label_Value.Text = TextOf(resType, value, own, isShowInfo);
        _label_Value.Color = isCounted && value > own ? ColorManager.Color_UI_Negative : ColorManager.Color_UI_Normal;
        if (!isIgnoreTween)
            TweenManager.SetTween_SimpleScale(_frame, 1.2f, isIgnoreTimeScale: true);
    }

    static string TextOf(ResType kind, float value, float own, bool isShowInfo)
    {
        return kind switch
        {
            ResType.Null => "",
            ResType.Free => Localize.Get("word_free"),
            ResType.Ad => Localize.Get("word_ad"),
            ResType.Hp => StringClass.Format("{0:p0}", value),
            ResType.TargetArtifactIndex when isShowInfo => StringClass.Format("{0}: {1}/{2:f0}", OwnWord(), Amount(own), value),
            ResType.TargetArtifactIndex => StringClass.Format("{0}: {1:f0}", OwnWord(), own),
            _ => isShowInfo ? $"{Amount(own)}/{Amount(value)}" : Amount(value),
        };

        static string OwnWord() => Localize.Get("word_own");
        string Amount(float amount) => kind is ResType.EquipmentBox or ResType.ArtifactBox
            ? StringClass.Format("{0}", amount)
            : StringClass.SetResAmountString(kind, amount);
    }
}
