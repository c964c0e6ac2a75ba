/*
 * Announces a new wave in one timed run. Init resets the banner, writes the wave number and starts
 * a sequence; 0.4 s in, SetWaveDetailInfoData fills the guide line; at 1.6 s the banner fades for
 * 0.3 s, and Finish turns it off and puts the wave info back to its normal state.
 */
namespace Ozmo.Game.BattleUI;

/// <summary>Names the wave that begins, and says how far off the next big one is. It waits while the game is paused.</summary>
public sealed class Splash_Wave : Banner
{
    public const int BigWaveInterval = 5;

    public Splash_Wave() : base(240) => Add(
        new Box { Size = new(900, 330), Floats = true, Brush = Brush.Radial(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0)) },
        new Row
        {
            Anchor = Anchors.Top,
            Height = 140,
            Gap = Theme.Gap,
            Children = [new Image("icon_flag", 112), _label_Wave = new Label(Theme.Banner)],
        },
        _label_Guide = new Label(Theme.Number.In(Theme.Cream))
        {
            Anchor = Anchors.Bottom,
            Y = 16,
            Skin = Theme.Pill,
            Padding = Insets.Symmetric(36, 10),
        });

    public Label _label_Wave { get; }
    public Label _label_Guide { get; }

    public void Init()
    {
        Restart();
        _label_Wave.Text = $"{Localize.Get("word_wave")} {GameManager.Instance.Wave}";
        // Hidden until the callback at 0.4 s, so the guide text of the wave before is not seen
        // under the new number.
        _label_Guide.Active = false;
        this.Pop();
        this.Sequence(TweenChannel.Alpha)
            .InsertCallback(0.4f, SetWaveDetailInfoData)
            .Insert(1.6f, this.TweenAlpha(0, 0.3f).SetEase(Ease.Linear))
            .OnComplete(Finish);
        SoundManager.Instance.PlaySFX("WaveStart");
    }

    public void SetWaveDetailInfoData()
    {
        // With an interval of 5, wave 10 leaves 0 and is announced as the big wave; wave 12 leaves
        // 2, so the guide says 3 remain.
        var sinceBigWave = GameManager.Instance.Wave % BigWaveInterval;
        _label_Guide.Active = true;
        (_label_Guide.Text, _label_Guide.Color) = sinceBigWave == 0
            ? (Localize.Get("gamescene_waveguide_bigwave"), ColorManager.Color_UI_Point_1)
            : (Localize.Get("gamescene_waveguide_remain", BigWaveInterval - sinceBigWave), _label_Guide.Style.Color);
        TweenManager.SetTween_SimpleScale(_label_Guide, 1.2f, isIgnoreTimeScale: false);
    }

    void Finish()
    {
        Active = false;
        GameScene.Instance._waveInfo.SetWaveData_Normal();
    }
}
