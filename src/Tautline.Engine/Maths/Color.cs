/*
 * Holds a colour as four floats and does its arithmetic on all channels at once, by way of Vector4
 * and back. Nothing clamps a channel, so results can leave 0 to 1.
 */
using System.Globalization;

namespace Tautline.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, as they appear on the screen and not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    /// <summary>From a number written as <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1)
    {
        // The byte casts keep only the low 24 bits, so anything above them is ignored.
        return new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);
    }

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(string text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return false;
        }

        // Eight digits carry alpha in the lowest byte: #FF800080 shifts down to 0xFF8000 and
        // leaves 0x80, an alpha of 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
