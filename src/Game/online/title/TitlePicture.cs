/*
 * Draws the title illustration and makes the fox open its eyes by swapping two images laid over
 * it. Blink and Wake both start in OpenEyes, which stops the tween held in _sequence_Eyes and
 * shows the open eyes squinting, then play their own tween from there. Blink ends by swapping the
 * closed eyes back in, while Wake leaves them open and sets off the burst.
 */
namespace Ozmo.Game.Online;

/// <summary>The title's illustration, grown to cover the screen, with its logo and the dozing fox's eyes.</summary>
public sealed class TitlePicture : Widget
{
    const float LogoHeight = 560;
    const float LogoSway = 10;
    const float Squint = 0.1f;

    readonly Image _logo = new("title_logo") { Floats = true, Y = LogoHeight, Shines = true };
    readonly Image _image_Eye_Close = new("title_eyes_closed");
    readonly Image _image_Eye_Open = new("title_eyes_open") { Active = false };
    readonly UIEffect_Burst _burst = new() { Active = false, Scale = new(2) };
    Tween? _sequence_Eyes;

    public TitlePicture()
    {
        (Size, Floats) = (Screen.ReferenceSize, true);
        Add(
            new Image("title_picture") { Stretch = true },
            new WorldView
            {
                Floats = true,
                Children =
                [
                    new Particles("fx_glow")
                    {
                        Loops = true, Rate = 6, Area = new(6, 9), Lifetime = (3, 5), Size = (0.12f, 0.3f), Direction = (60, 120),
                        Speed = (0.1f, 0.35f), Fade = (0.3f, 0.4f), Color = Theme.Sun, Blend = Blend.Add,
                    },
                ],
            },
            _image_Eye_Close,
            _image_Eye_Open,
            _logo,
            _burst);
    }

    /// <summary>
    /// Read from the image itself, so it is also true during a Blink, until that sequence
    /// completes.
    /// </summary>
    public bool IsAwake => _image_Eye_Open.Active;

    /// <summary>The fox looks up once, and dozes off again.</summary>
    public void Blink()
    {
        OpenEyes();
        _sequence_Eyes = _image_Eye_Open.Sequence()
            .Append(_image_Eye_Open.TweenScaleY(1, 0.2f).SetEase(Ease.OutQuad))
            .AppendInterval(0.5f)
            .Append(_image_Eye_Open.TweenScaleY(Squint, 0.2f).SetEase(Ease.Linear))
            .OnComplete(() => (_image_Eye_Close.Active, _image_Eye_Open.Active) = (true, false));
    }

    public void Wake()
    {
        OpenEyes();
        _sequence_Eyes = _image_Eye_Open.TweenScaleY(1, 0.15f).SetEase(Ease.OutQuad);
        _burst.Init();
    }

    protected override void OnUpdate()
    {
        // The larger ratio wins, so no edge is left bare: a canvas 1.2 times the reference width
        // and 1.0 times its height gives a scale of 1.2, and the height overflows.
        var cover = Screen.CanvasSize / Screen.ReferenceSize;
        Scale = new(Math.Max(cover.X, cover.Y));
        _logo.Y = LogoHeight + LogoSway * (float)Math.Sin(Time.RealNow * 1.5);
    }

    void OpenEyes()
    {
        // The old tween has to go first, or it would keep driving the scale that is reset here.
        _sequence_Eyes?.Kill();
        (_image_Eye_Close.Active, _image_Eye_Open.Active, _image_Eye_Open.Scale) = (false, true, new(1, Squint));
    }
}
