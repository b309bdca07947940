using System.Globalization;

namespace Pellumar.Platform;

/// <summary>
/// Red, green, blue and alpha from 0 to 1; values outside are kept, and clamped when drawn. "#rrggbb[aa]" converts to one.
/// </summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public static implicit operator Colour(string hex)
    {
        if (hex is not (['#', ..] and { Length: 7 or 9 })) throw new FormatException($"\"{hex}\" is not a colour.");
        int Channel(int index) => int.Parse(hex.AsSpan(1 + 2 * index, 2), NumberStyles.HexNumber);
        return FromBytes(Channel(0), Channel(1), Channel(2), hex.Length == 9 ? Channel(3) : 255);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
