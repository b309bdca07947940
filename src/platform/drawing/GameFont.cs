using SkiaSharp;

namespace Pellumar.Platform;

/// <summary>The one typeface of the game; the system's Hangul font if the build could not fetch it.</summary>
public static class GameFont
{
    internal static SKTypeface Typeface { get; } = Open();

    public static bool Has(char character)
    {
        using var font = At(10);
        return char.IsControl(character) || font.ContainsGlyph(character);
    }

    /// <summary>Unhinted, so that text keeps its shape while it is scaled and moved.</summary>
    internal static SKFont At(float size) => new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    static SKTypeface Open()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "font", "Jua_400Regular.ttf");
        return (File.Exists(file) ? SKTypeface.FromFile(file) : null) ?? SKFontManager.Default.MatchCharacter('한') ?? SKTypeface.Default;
    }
}
