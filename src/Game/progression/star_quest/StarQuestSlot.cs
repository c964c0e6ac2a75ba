/*
 * Draws one condition as a row with a check box, its text and a star. Init takes the condition and
 * its earned state from StarConditions, and can be called again to point the row at another quest
 * or order.
 */
namespace Ozmo.Game.Progression;

/// <summary>One of a star quest's five conditions, with its star lit once it has been met.</summary>
public sealed class StarQuestSlot : Row
{
    readonly Label _label_Name;

    public StarQuestSlot()
    {
        (Width, Height, Skin, Padding, Gap) = (Length.Fill, 108, Theme.CardLight, Insets.Symmetric(22, 8), 18);
        // The check, the label and the star are assigned while the tree is being built, so Init
        // can reach them later.
        Add(
            new Widget
            {
                Size = new(62),
                Skin = Theme.Well with { Radius = 18 },
                Children = [_image_Complete = new Image("icon_check", 50)],
            },
            _label_Name = new Label(Theme.OnNight.Left() with { LineHeight = 1.1f }) { Stretch = true },
            _image_Reward = new Image("icon_star", 72));
    }

    public Image _image_Complete { get; }

    /// <summary>The star, lit once the condition is met.</summary>
    public Image _image_Reward { get; }

    /// <summary>
    /// Holds the state found by the last Init, so it does not change when stars are earned until
    /// Init runs again.
    /// </summary>
    public bool _isClaimed { get; private set; }

    public void Init(int targetStage, int order)
    {
        var (token, value) = StarConditions.Of(targetStage, order);
        _label_Name.Text = Localize.Get($"starquest_quest_{StringClass.KeyOf(token)}", value);
        _isClaimed = StarConditions.IsEarned(targetStage, order);
        // An unmet condition keeps its check in the tree and makes it transparent.
        _image_Complete.Color = _isClaimed ? ColorManager.Color_UI_Point_1 : Color.Clear;
        (Active, _image_Reward.Alpha) = (true, _isClaimed ? 1 : 0.15f);
    }
}
