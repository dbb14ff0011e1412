/*
 * Mixes and scales colours by value; each operation returns a new colour and clamps nothing.
 */
namespace Tidekeep.Engine;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Takes red from the highest of three bytes: 0xFF8000 gives 1, 128 / 255 and 0. Alpha stays 1.
    /// </summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// The target takes this colour's alpha, so only the colour channels shift.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    /// <summary>
    /// Scales the present alpha instead of replacing it: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
