namespace Ozmo.Game.BattleUI;

/// <summary>A line from the hero, in a balloon that follows them for a moment. The lobby has one too.</summary>
public sealed class TalkBalloon_Character : Widget
{
    static readonly Vector2 Offset = new(70, 175);
    const float Widest = 520;
    const float Narrowest = 300;

    static readonly string[] TalkTypes =
    [
        "BattleStart", "BigWave", "BossWave", "WaveClear", "Defeat",
        "SkillSelect", "BattleQuest_Get", "BattleQuest_Deny", "LuckyCoinShop",
    ];

    Func<Vector2>? _followPoint;

    /// <param name="lift">How far the balloon stands above its place, to clear the speaker's head.</param>
    public TalkBalloon_Character(float lift = 110)
    {
        (Floats, PassesTouches) = (true, true);
        _frame = Add(new Widget
        {
            Floats = true,
            Width = Widest,
            Anchor = Anchors.BottomLeft,
            Position = new(-90, lift),
            Pivot = new(0.1f, 0),
            Active = false,
            Children =
            [
                new Bubble { Anchor = Anchors.Left, Children = [_label_Talk = new Label(Theme.OnPaper with { Size = 40 })] },
            ],
        });
    }

    public Widget _frame { get; }
    public Label _label_Talk { get; }

    /// <summary>How far right on the canvas the balloon may reach, where buttons stand beside the speaker.</summary>
    public Func<float>? RightLimit { get; set; }

    /// <summary>Says one of the battle's lines; anything else is said as it stands.</summary>
    public void Init(string talkType)
    {
        var hero = GameManager.Instance.Character;
        var talk = TalkTypes.Contains(talkType) ? Localize.Get($"Talk/talk_{StringClass.KeyOf(talkType)}") : talkType;
        Say(talk, () => hero.pos_Update).Unscaled();
    }

    public void Init_MainScene(string talk, WorldNode hero) => Say(talk, () => hero.WorldPosition);

    public void SetPositionUpdate()
    {
        if (_followPoint == null)
            return;
        CanvasPosition = Director.Scene.Camera.ToCanvas(_followPoint()) + Offset;
        // A long line wraps sooner rather than run under the buttons.
        if (RightLimit != null)
            _frame.Width = Math.Clamp(RightLimit() - (CanvasPosition.X + _frame.Position.X), Narrowest, Widest);
    }

    public void SetDisable() => (_frame.Active, _followPoint) = (false, null);

    protected override void OnLateUpdate() => SetPositionUpdate();

    Tween Say(string talk, Func<Vector2> followPoint)
    {
        _frame.KillTweens();
        (_label_Talk.Text, _followPoint, _frame.Active, _frame.Scale) = (talk, followPoint, true, Vector2.Zero);
        return _frame.Sequence().Append(_frame.TweenScale(1, 0.2f)).AppendInterval(1.5f).OnComplete(SetDisable);
    }

    sealed class Bubble : Widget
    {
        public Bubble() => (Skin, Padding, MinSize) = (Theme.Bubble, Insets.Symmetric(32, 22), new(170, 0));

        protected override void Draw(Painter painter)
        {
            using var _ = painter.Within(Matrix3x2.CreateTranslation(60, Area.Height - Theme.Stroke / 2));
            painter.Path("M0 -6V0L-10 34L42 0V-6Z", Color.White);
            painter.Path("M0 0L-10 34L42 0", Theme.Ink, Theme.Stroke);
        }
    }
}
