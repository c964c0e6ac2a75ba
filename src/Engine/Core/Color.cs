/*
 * Mixes and scales colours as immutable bytes: float alphas are clamped and rounded in Channel,
 * while Lerp and multiplication cut fractions off.
 */
using SkiaSharp;

namespace Ozmo.Engine;

/// <summary>An 8-bit colour with straight alpha. The default value is transparent black.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color Clear = default;
    public static readonly Color White = new(255, 255, 255);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(255, 0, 0);
    public static readonly Color Green = new(0, 255, 0);

    public float Alpha => A / 255f;

    /// <summary>"RRGGBB", as colour tags spell it.</summary>
    public string Hex => $"{R:X2}{G:X2}{B:X2}";

    internal SKColor Skia => new(R, G, B, A);

    public static Color Rgb(uint rgb, float alpha = 1) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, Channel(alpha));

    public static Color Lerp(Color from, Color to, float t)
    {
        // Keeping t within 0 to 1 keeps each mix between its two bytes, so the casts cannot wrap;
        // 0 to 255 at 0.5 gives 127.
        t = Math.Clamp(t, 0, 1);
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        byte Mix(byte a, byte b) => (byte)(a + (b - a) * t);
    }

    /// <summary>
    /// Treats channels as fractions of 255, so White leaves the other colour unchanged and 128 *
    /// 128 gives 64.
    /// </summary>
    public static Color operator *(Color a, Color b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public Color WithAlpha(float alpha) => this with { A = Channel(alpha) };

    public Color Faded(float factor) => WithAlpha(Alpha * factor);

    /// <summary>
    /// White takes this colour's alpha first, so the mix moves only R, G and B.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>
    /// Clamps before scaling, so Faded with a factor above 1 stops at opaque.
    /// </summary>
    static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
