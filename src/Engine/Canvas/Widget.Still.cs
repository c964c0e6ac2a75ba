using SkiaSharp;

namespace Ozmo.Engine;

public partial class Widget
{
    StillPrint? _print;

    private protected override void LetGo() => _print?.Forget();

    /// <summary>
    /// Shows it, with its children, as one image, printed again whenever what they draw changes. For parts of a screen
    /// that stand still for seconds at a time and are drawn in many pieces: without a graphics card each piece costs the
    /// driver a pass of its own. While they change from one frame to the next they are drawn piece by piece, as usual.
    /// </summary>
    public bool IsStill
    {
        get => _print != null;
        set
        {
            if (value == IsStill)
                return;
            _print?.Forget();
            _print = value ? new(this) : null;
        }
    }

    /// <summary>The image that a still widget is shown as, and what was drawn to make it.</summary>
    sealed class StillPrint(Widget widget)
    {
        /// <summary>
        /// A widget that changes again within this many frames of its last print is drawn piece by piece for as long,
        /// and then tried again: a print costs several times what it saves in one frame. Each time running it rests twice
        /// as long, up to the longest rest.
        /// </summary>
        const int RestingFrames = 30;

        const int LongestRest = 16 * RestingFrames;

        /// <summary>Printing more than this, in pixels a side, would cost more than it saves.</summary>
        const int LargestSide = 2048;

        // Asking what a widget draws, and printing it, happen on the main thread.
        static readonly Painter Writer = new() { DrawsAside = true };
        static readonly Painter Printer = new() { DrawsAside = true };
        static readonly SKCanvas Nowhere = new SKNoDrawCanvas(1, 1);
        static Journal _asked = new();

        /// <summary>What it drew when last asked.</summary>
        Journal _seen = new();
        SKImage? _image;
        Raster? _kept;
        Vector2 _corner;
        long _printedAt = long.MinValue;
        long _askedAt = long.MinValue;
        long _restsUntil = long.MinValue;
        int _rest = RestingFrames;

        /// <summary>Draws the print, made again if the widget now draws something else.</summary>
        /// <returns>Whether it was drawn so. If not, the widget is to be drawn piece by piece.</returns>
        public bool TryDraw(Painter painter, Matrix3x2 transform, float alpha)
        {
            // Inside another still widget, it is a part of that one's drawing.
            if (painter.DrawsAside || Rasters.Frame < _restsUntil)
                return false;
            // Turned or stretched, it would be printed anew each frame, and a print shown so would blur.
            if (transform.M12 != 0 || transform.M21 != 0 || transform.M11 != transform.M22 || transform.M11 <= 0)
                return false;

            // The print is made at the same share of a pixel as the widget stands, and shown on whole pixels, unblurred.
            var origin = new Vector2(MathF.Floor(transform.Translation.X), MathF.Floor(transform.Translation.Y));
            var local = transform with { Translation = transform.Translation - origin };
            var asked = Ask(local, alpha);
            if (asked.IsUnsteady)
            {
                Rest();
                return false;
            }
            if (asked.Covered.IsEmpty)
            {
                Forget();
                return true;
            }
            var (isAsSeen, wasAskedLastFrame) = (asked.IsSameAs(_seen), _askedAt == Rasters.Frame - 1);
            _askedAt = Rasters.Frame;
            if (_image == null || !isAsSeen)
            {
                // A change is drawn in pieces, and printed once it has stood for a frame. A widget that changes again
                // soon after is left in pieces for a while: each print costs several frames' worth of what it saves.
                var isSettled = _image == null && isAsSeen && wasAskedLastFrame;
                var isRestless = _image == null ? wasAskedLastFrame : Rasters.Frame - _printedAt < RestingFrames;
                var isPrinted = isSettled && Print(local, alpha);
                if (!isPrinted)
                {
                    Forget();
                    (_seen, _asked) = (asked, _seen);
                    // Settled, but too large to print.
                    if (isSettled || isRestless)
                        Rest();
                    return false;
                }
            }
            _kept!.Use();
            (painter.Transform, painter.Alpha, painter.Blend) = (Matrix3x2.CreateTranslation(origin + _corner), 1, Blend.Normal);
            painter.Target.DrawImage(_image!, 0, 0, Painter.Sampling, painter.PrepareImage(Color.White));
            return true;
        }

        public void Forget()
        {
            if (_kept != null)
                Rasters.Remove(_kept);
            _image?.Dispose();
            (_image, _kept) = (null, null);
        }

        Journal Ask(Matrix3x2 local, float alpha)
        {
            var asked = _asked;
            asked.Clear();
            asked.Add(local);
            asked.Add(alpha);
            Writer.Journal = asked;
            Writer.Begin(Nowhere);
            try
            {
                widget.DrawContent(Writer, local, alpha);
            }
            finally
            {
                Writer.End();
                Writer.Journal = null;
            }
            return asked;
        }

        bool Print(Matrix3x2 local, float alpha)
        {
            var covered = _seen.Covered;
            var corner = new Vector2(MathF.Floor(covered.Left), MathF.Floor(covered.Top));
            var (width, height) = ((int)MathF.Ceiling(covered.Right - corner.X), (int)MathF.Ceiling(covered.Bottom - corner.Y));
            if (width > LargestSide || height > LargestSide)
                return false;
            Forget();
            Tally.Print();
            using (var surface = SKSurface.Create(new SKImageInfo(width, height)))
            {
                surface.Canvas.Clear();
                Printer.Begin(surface.Canvas);
                try
                {
                    widget.DrawContent(Printer, local * Matrix3x2.CreateTranslation(-corner), alpha);
                }
                finally
                {
                    Printer.End();
                }
                _image = surface.Snapshot();
            }
            _kept = Rasters.Add((long)width * height * _image.Info.BytesPerPixel, static () => false, Forget, isRemadeOnMainThread: true);
            // A print that lasted shows that the widget has calmed down.
            if (Rasters.Frame - _printedAt > _rest)
                _rest = RestingFrames;
            (_corner, _printedAt) = (corner, Rasters.Frame);
            return true;
        }

        void Rest()
        {
            Forget();
            _seen.Clear();
            _restsUntil = Rasters.Frame + _rest;
            _rest = Math.Min(2 * _rest, LongestRest);
        }
    }
}
