/*
 * Shows the amount of one resource that the player holds. Init reads that amount once and nothing
 * here watches it, so the slot has to be initialised again after the amount changes. Each call
 * also plays the scale tween.
 */
namespace Ozmo.Game.UI;

/// <summary>How much of one resource the player has: its icon on the end of a dark pill.</summary>
public sealed class ResourceSlot_Info : Widget
{
    readonly Widget _frame;

    public ResourceSlot_Info()
    {
        Size = new(270, 76);
        _frame = Add(new Widget
        {
            Stretch = true,
            Skin = Theme.Pill,
            Children =
            [
                _image_Icon = new Image(null, 80) { Floats = true, Anchor = Anchors.Left, X = -4 },
                _label_Value = new Label(Theme.Outlined(40).Right())
                {
                    Stretch = true, Margin = new(Left: 80, Right: 26), Wraps = false,
                },
            ],
        });
    }

    /// <summary>
    /// The resource of the last Init, from which a caller can refresh the slot.
    /// </summary>
    public ResType _resType { get; private set; }
    public Image _image_Icon { get; }
    public Label _label_Value { get; }

    public void Init(ResType resType)
    {
        (Active, _resType, _image_Icon.Sprite) = (true, resType, ResourceManager.GetSprite_Res(resType));
        _label_Value.Text = StringClass.SetResAmountString(resType, CommonClass.SetResTypeToUserResData(resType));
        // The tween is given the inner frame, not the slot itself.
        TweenManager.SetTween_SimpleScale(_frame, 1.2f, isIgnoreTimeScale: true);
    }
}
