/*
 * Plays one pooled notice and hands it back at the end. Init first resets the alpha and offset
 * that the last showing left behind, since the same object is used again.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>One notice: it slides in, stays a second, and fades back into its pool.</summary>
public sealed class Splash_Left : Widget
{
    readonly Pool _pool;
    /// <summary>
    /// Slides in place of the notice itself, whose position belongs to the column.
    /// </summary>
    readonly Widget _frame;
    readonly Image _image_Icon;

    public Splash_Left(Pool pool)
    {
        (_pool, Anchor) = (pool, Anchors.Left);
        _frame = Add(new Row
        {
            Height = 62,
            Skin = Theme.Pill with { Fill = Theme.NightDeep.WithAlpha(0.75f), Stroke = 0 },
            Padding = new(Left: 12, Right: 26),
            Gap = Theme.GapSmall,
            Children =
            [
                _image_Icon = new Image(null, 52),
                _label_Name = new Label(Theme.NoteOnNight.In(Color.White)) { Wraps = false },
            ],
        });
    }

    public Label _label_Name { get; }

    public void Init(string text, string iconName)
    {
        (_label_Name.Text, _image_Icon.Sprite) = (text, ResourceManager.GetSprite(iconName));
        (Alpha, _frame.X) = (1, -50);
        SetSiblingIndex(0);
        SoundManager.Instance.PlaySFX("SplashLeft");
        // The slide out outlasts the fade, so the notice returns to the pool after 0.2 + 1 + 0.3 =
        // 1.5 real seconds.
        this.Sequence()
            .Append(_frame.TweenX(0, 0.2f))
            .AppendInterval(1)
            .Append(this.TweenAlpha(0, 0.2f))
            .Join(_frame.TweenX(-25, 0.3f))
            .OnComplete(() => _pool.ReturnObject(this))
            .Unscaled();
    }
}
